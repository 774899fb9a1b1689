/*
 * Path lookups happen once, in the constructor, so ClipPlayer can sample each frame without
 * searching the hierarchy; an object added later is not picked up until the clip is played again.
 */
using Heist.Engine.Core;
using Heist.Engine.Logging;

namespace Heist.Engine.Animation;

/// <summary>A clip's tracks tied to the objects they drive under one root; tracks whose object is missing are logged and skipped.</summary>
internal sealed class ClipBinding
{
    private readonly ClipAnimation _clip;
    /// <summary>
    /// Parallel to the clip's tracks: index i here is the target of track i, and null marks a
    /// skipped track.
    /// </summary>
    private readonly GameObject?[] _targets;

    public ClipBinding(ClipAnimation clip, Transform root)
    {
        // Set before the targets are resolved, because the warning in Resolve reads the clip's
        // name.
        _clip = clip;
        _targets = clip.Tracks.Select(t => Resolve(t, root)).ToArray();
    }

    public ClipAnimation Clip => _clip;

    public void Sample(float time)
    {
        for (var i = 0; i < _targets.Length; i++)
        {
            if (_targets[i] is { IsAlive: true } target)
            {
                _clip.Tracks[i].Apply(target, time);
            }
        }
    }

    private GameObject? Resolve(ClipTrack track, Transform root)
    {
        var target = (track.Path.Length == 0 ? root : root.Find(track.Path))?.GameObject;
        var problem = target is null ? $"nothing at \"{track.Path}\"" : track.Problem(target);
        if (problem is null)
        {
            return target;
        }

        Log.Warning($"Clip {_clip.Name} on {root.GameObject.Name}: {track.GetType().Name} skipped, {problem}.");
        return null;
    }
}
