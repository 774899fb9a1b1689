namespace Heist.Engine.Animation;

/// <summary>
/// The position in a span of time played once or looped. An advance reports, in order, every event it
/// crosses (each once per pass, however long the step) and the end of each pass. A pass covers
/// [start, end): an event at the very end of the span belongs to the pass that reaches it.
/// </summary>
internal sealed class Playhead
{
    private IReadOnlyList<AnimationEvent> _events = Array.Empty<AnimationEvent>();

    public float Duration { get; private set; }

    public bool Loop { get; set; }

    /// <summary>Position inside the current pass, from 0 to <see cref="Duration"/>.</summary>
    public float Position { get; private set; }

    /// <summary>Time advanced since the start, over all passes.</summary>
    public float Elapsed { get; private set; }

    public int CompletedPasses { get; private set; }

    public bool IsFinished => !Loop && CompletedPasses > 0;

    public void Reset(float duration, bool loop, IReadOnlyList<AnimationEvent> events)
    {
        Duration = MathF.Max(0f, duration);
        Loop = loop;
        _events = events;
        Position = 0f;
        Elapsed = 0f;
        CompletedPasses = 0;
    }

    /// <summary>Moves to a position inside the span without reporting anything.</summary>
    public void Seek(float position)
    {
        Position = Math.Clamp(position, 0f, Duration);
        Elapsed = Position;
        CompletedPasses = 0;
    }

    public void Advance(float delta, IPlayheadListener listener)
    {
        if (delta <= 0f || IsFinished)
        {
            return;
        }

        Elapsed += delta;
        var from = Position;
        var remaining = delta;
        while (true)
        {
            var to = from + remaining;
            if (to < Duration)
            {
                Position = to;
                Raise(from, to, includeEnd: false, listener);
                return;
            }

            remaining = to - Duration;
            Position = Duration;
            if (!Raise(from, Duration, includeEnd: true, listener))
            {
                return;
            }

            CompletedPasses++;
            if (Loop)
            {
                Position = 0f;
            }

            // A zero-length loop ends one pass per advance rather than spinning.
            if (!listener.OnPassEnd() || !Loop || Duration <= 0f)
            {
                return;
            }

            from = 0f;
        }
    }

    private bool Raise(float from, float to, bool includeEnd, IPlayheadListener listener)
    {
        for (var i = 0; i < _events.Count; i++)
        {
            var t = _events[i].Time;
            if (t >= from && (t < to || (includeEnd && t <= to)) && !listener.OnEvent(_events[i]))
            {
                return false;
            }
        }

        return true;
    }
}
