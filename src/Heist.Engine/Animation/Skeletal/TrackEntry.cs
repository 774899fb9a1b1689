namespace Heist.Engine.Animation;

/// <summary>
/// One playback of an animation on a track of an <see cref="AnimationState"/>. <see cref="Complete"/>
/// fires at the end of every loop of a looped animation and once for one played once; <see cref="Event"/>
/// fires for each event crossed. Both fire before the same-named events of the state.
/// </summary>
public sealed class TrackEntry : IPlayheadListener
{
    private readonly AnimationState _state;
    private readonly Playhead _playhead = new();

    internal TrackEntry(AnimationState state, int trackIndex, AnimationData animation, bool loop)
    {
        _state = state;
        TrackIndex = trackIndex;
        Animation = animation;
        _playhead.Reset(animation.Duration, loop, animation.Events);
    }

    public event Action<TrackEntry>? Complete;

    public event Action<TrackEntry, AnimationEvent>? Event;

    public int TrackIndex { get; }

    public AnimationData Animation { get; }

    public string AnimationName => Animation.Name;

    public bool Loop
    {
        get => _playhead.Loop;
        set => _playhead.Loop = value;
    }

    /// <summary>Speed of this entry, multiplied with the figure's own.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Seconds played since the entry was set, over all loops.</summary>
    public float TrackTime => _playhead.Elapsed;

    /// <summary>Position inside the animation, from 0 to its duration.</summary>
    public float AnimationTime => _playhead.Position;

    /// <summary>The end was reached at least once.</summary>
    public bool IsComplete => _playhead.CompletedPasses > 0;

    /// <summary>Still the current entry of its track.</summary>
    public bool IsCurrent => _state.GetCurrent(TrackIndex) == this;

    internal void Advance(float delta) => _playhead.Advance(delta * TimeScale, this);

    internal void Apply(Skeleton skeleton) => Animation.Apply(skeleton, _playhead.Position);

    bool IPlayheadListener.OnEvent(AnimationEvent e)
    {
        Callbacks.Run(Event, this, e, this);
        if (IsCurrent)
        {
            _state.RaiseEvent(this, e);
        }

        return IsCurrent;
    }

    bool IPlayheadListener.OnPassEnd()
    {
        Callbacks.Run(Complete, this, this);
        if (IsCurrent)
        {
            _state.RaiseComplete(this);
        }

        return IsCurrent;
    }

    public override string ToString() => $"{AnimationName} on track {TrackIndex}";
}
