using Heist.Engine.Logging;

namespace Heist.Engine.Animation;

/// <summary>
/// Plays animations of one skeleton on numbered tracks; a higher track overrides what a lower one keys.
/// Handlers run inside the figure's frame step and may set other animations, which take over at once.
/// </summary>
public sealed class AnimationState
{
    private readonly List<TrackEntry?> _tracks = new();

    public AnimationState(SkeletonData data) => Data = data;

    /// <summary>An entry reached its end (each loop of a looped one).</summary>
    public event Action<TrackEntry>? Complete;

    /// <summary>An entry crossed one of its animation's events.</summary>
    public event Action<TrackEntry, AnimationEvent>? Event;

    public SkeletonData Data { get; }

    public IReadOnlyList<TrackEntry?> Tracks => _tracks;

    public TrackEntry? GetCurrent(int track) => track >= 0 && track < _tracks.Count ? _tracks[track] : null;

    /// <summary>Starts an animation from its beginning; an unknown name is logged and changes nothing.</summary>
    public TrackEntry? SetAnimation(int track, string name, bool loop)
    {
        if (track < 0)
        {
            Log.Error($"Track {track} of {Data.Name} does not exist.");
            return null;
        }

        var animation = Data.FindAnimation(name);
        if (animation is null)
        {
            Log.Error($"Skeleton {Data.Name} has no animation named {name}.");
            return null;
        }

        while (_tracks.Count <= track)
        {
            _tracks.Add(null);
        }

        var entry = new TrackEntry(this, track, animation, loop);
        _tracks[track] = entry;
        return entry;
    }

    public void ClearTrack(int track)
    {
        if (track >= 0 && track < _tracks.Count)
        {
            _tracks[track] = null;
        }
    }

    public void ClearTracks() => _tracks.Clear();

    /// <summary>Moves every track on by <paramref name="delta"/> seconds, raising events and completions.</summary>
    internal void Update(float delta)
    {
        var count = _tracks.Count;
        for (var i = 0; i < count && i < _tracks.Count; i++)
        {
            _tracks[i]?.Advance(delta);
        }
    }

    /// <summary>Sets the skeleton's bones to the setup pose, then poses it as the tracks say; false with no track playing.</summary>
    internal bool Apply(Skeleton skeleton)
    {
        if (_tracks.TrueForAll(t => t is null))
        {
            return false;
        }

        skeleton.SetBonesToSetupPose();
        foreach (var entry in _tracks)
        {
            entry?.Apply(skeleton);
        }

        return true;
    }

    internal void RaiseEvent(TrackEntry entry, AnimationEvent e) => Callbacks.Run(Event, entry, e, this);

    internal void RaiseComplete(TrackEntry entry) => Callbacks.Run(Complete, entry, this);

    public override string ToString() => $"animation state of {Data.Name}";
}
