/*
 * Builds a clip by collecting tracks and timed events in two lists. The typed track methods wrap
 * their keys in a curve and go through Add, while events go through EventList. Each building call
 * changes this instance and returns it, so a chain makes one clip and not copies.
 */
using System.Numerics;

namespace Heist.Engine.Animation;

/// <summary>
/// A named keyframed clip over an object and its descendants, built fluently:
/// <c>new ClipAnimation("open").Alpha("panel", new(0f, 0f), new(0.3f, 1f)).Event(0.3f, "opened")</c>.
/// Its duration is the given one, else its last key or event.
/// </summary>
public sealed class ClipAnimation(string name, bool loop = false, float? duration = null)
{
    private readonly List<ClipTrack> _tracks = new();
    private readonly List<AnimationEvent> _events = new();

    public string Name { get; } = name;

    public bool Loop { get; } = loop;

    /// <summary>
    /// Worked out on each read, so it follows later additions. A given duration wins even when
    /// shorter than the keys; without one, tracks ending at 0.3 and an event at 0.5 give 0.5, and
    /// an empty clip gives 0.
    /// </summary>
    public float Duration => duration ?? _tracks.Select(t => t.EndTime).Concat(_events.Select(e => e.Time)).DefaultIfEmpty(0f).Max();

    public IReadOnlyList<ClipTrack> Tracks => _tracks;

    /// <summary>Sorted by time.</summary>
    public IReadOnlyList<AnimationEvent> Events => _events;

    public ClipAnimation Add(ClipTrack track)
    {
        _tracks.Add(track);
        return this;
    }

    public ClipAnimation Position(string path, params Keyframe<Vector3>[] keys) => Add(new PositionTrack(path, new Curve<Vector3>(keys, Lerps.Vector3)));

    public ClipAnimation Rotation(string path, params Keyframe<float>[] keys) => Add(new RotationTrack(path, new Curve<float>(keys, Lerps.Float)));

    public ClipAnimation Scale(string path, params Keyframe<Vector3>[] keys) => Add(new ScaleTrack(path, new Curve<Vector3>(keys, Lerps.Vector3)));

    public ClipAnimation Alpha(string path, params Keyframe<float>[] keys) => Add(new AlphaTrack(path, new Curve<float>(keys, Lerps.Float)));

    /// <summary>
    /// No interpolation function is passed, as a bool has nothing between false and true.
    /// </summary>
    public ClipAnimation Active(string path, params Keyframe<bool>[] keys) => Add(new ActiveTrack(path, new Curve<bool>(keys, null)));

    public ClipAnimation Event(float time, string name) => Event(new AnimationEvent(name, time));

    public ClipAnimation Event(AnimationEvent e)
    {
        // Not a plain append, since Events promises time order whatever the order of calls.
        EventList.Insert(_events, e);
        return this;
    }

    public override string ToString() => Name;
}
