/*
 * Converts each item of a timeline document into either an activation span or a clip that starts
 * at the item's time. Read makes that choice, AddKeys adds a track for each key list present, and
 * Keys drops entries that are too short before converting the rest. A bad entry therefore costs
 * only itself, and the timeline is still returned.
 */
using System.Numerics;
using Heist.Engine.Animation;
using Heist.Engine.Logging;

namespace Heist.Game;

/// <summary>Turns the timelines of a level document into engine timelines; malformed keys are logged and left out.</summary>
internal sealed class TimelineReader(string source)
{
    public Timeline Read(string name, TimelineDocument document)
    {
        var timeline = new Timeline(name, document.duration);
        foreach (var item in document.items)
        {
            // A span takes precedence: the item's start and key lists are not read, even when the
            // span is malformed.
            if (item.span is { } span)
            {
                if (span.Length == 2)
                {
                    timeline.Activation(item.target, span[0], span[1]);
                }
                else
                {
                    Log.Error($"{source}: {name} has an activation of {item.target} without a start and an end.");
                }

                continue;
            }

            var clip = new ClipAnimation($"{name} {item.target}");
            AddKeys(clip, item, name);
            timeline.Clip(item.target, clip, item.start);
        }

        return timeline;
    }

    private void AddKeys(ClipAnimation clip, TimelineItemDocument item, string name)
    {
        if (item.position is { } position)
        {
            // The key [0.5, 2, 1] puts the target at (2, 1, 0) at time 0.5; a fourth number would
            // set z.
            clip.Position(item.path, Keys(position, 3, name, k => new Keyframe<Vector3>(k[0], new Vector3(k[1], k[2], k.Length > 3 ? k[3] : 0f))));
        }

        if (item.rotation is { } rotation)
        {
            clip.Rotation(item.path, Keys(rotation, 2, name, k => new Keyframe<float>(k[0], k[1])));
        }

        if (item.scale is { } scale)
        {
            // The one scale number drives x and y alike, while z stays 1.
            clip.Scale(item.path, Keys(scale, 2, name, k => new Keyframe<Vector3>(k[0], new Vector3(k[1], k[1], 1f))));
        }

        if (item.active is { } active)
        {
            // Stepped, because an on/off value has nothing in between; any number but 0 means
            // active.
            clip.Active(item.path, Keys(active, 2, name, k => new Keyframe<bool>(k[0], k[1] != 0f, Interpolation.Stepped)));
        }
    }

    private Keyframe<T>[] Keys<T>(float[][] keys, int length, string name, Func<float[], Keyframe<T>> make)
    {
        // Short keys are dropped and the others keep their order. The error is logged once per
        // list, however many were short.
        var valid = keys.Where(k => k.Length >= length).ToArray();
        if (valid.Length != keys.Length)
        {
            Log.Error($"{source}: {name} has keys with fewer than {length} numbers.");
        }

        return valid.Select(make).ToArray();
    }
}
