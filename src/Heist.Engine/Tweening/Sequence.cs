using Heist.Engine.Logging;

namespace Heist.Engine.Tweening;

/// <summary>
/// Tweens and callbacks placed on one timeline and played as one tween: it loops, eases (linear by
/// default), completes and is killed like any tween, and the tweens in it go with it. Build it
/// before it starts; a tween placed in it belongs to it. Callbacks run when the play head passes
/// them going forward. Incremental loops play like restart loops.
/// </summary>
public sealed class Sequence : Tween
{
    // Ordered by time; entries at the same time keep the order they were added in.
    private readonly List<Entry> _entries = new();
    private float _lastAt;
    private int _loop = -1;

    // Where the last render left the play head in this pass; below zero before the pass begins.
    private double _head = -1.0;

    internal Sequence()
        : base(0f)
    {
        EaseKind = Ease.Linear;
    }

    /// <summary>Places a tween at the current end.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Places a tween at the same time as the one placed last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAt, tween);

    public Sequence Insert(float at, Tween tween)
    {
        if (!CanPlace(tween))
        {
            return this;
        }

        if (tween.Loops < 0)
        {
            Log.Warning($"{tween} loops forever, which a sequence cannot hold; it plays once.");
            tween.Loops = 1;
        }

        at = MathF.Max(0f, at);
        tween.Owner = this;
        Place(new Entry(at, tween, null), at + (float)tween.FullDuration);
        _lastAt = at;
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        if (CanEdit(nameof(AppendInterval), timing: true))
        {
            Duration += MathF.Max(0f, seconds);
        }

        return this;
    }

    /// <summary>Adds empty time before everything placed so far.</summary>
    public Sequence PrependInterval(float seconds)
    {
        if (!CanEdit(nameof(PrependInterval), timing: true))
        {
            return this;
        }

        seconds = MathF.Max(0f, seconds);
        for (var i = 0; i < _entries.Count; i++)
        {
            _entries[i] = _entries[i] with { At = _entries[i].At + seconds };
        }

        Duration += seconds;
        _lastAt += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public Sequence InsertCallback(float at, Action callback)
    {
        if (CanEdit(nameof(InsertCallback), timing: true))
        {
            at = MathF.Max(0f, at);
            Place(new Entry(at, null, callback), at);
        }

        return this;
    }

    private protected override void Render(int loop, float fraction)
    {
        if (loop != _loop)
        {
            _loop = loop;
            if (!IsBackwardLoop(loop))
            {
                if (loop > 0 && LoopType != LoopType.Yoyo)
                {
                    RewindEntries();
                }

                _head = -1.0;
            }
        }

        var position = (double)Eased(fraction) * Duration;
        if (position >= _head)
        {
            PlayForward(position);
        }
        else
        {
            PlayBackward(position);
        }
    }

    private protected override void ApplyStart()
    {
        RewindEntries();
        _loop = -1;
        _head = -1.0;
    }

    private protected override void OnKilled()
    {
        for (var i = 0; i < _entries.Count; i++)
        {
            _entries[i].Tween?.Die();
        }
    }

    private static void Drive(Tween tween, double localTime)
    {
        if (!tween.IsActive)
        {
            return;
        }

        if (!tween.IsTargetAlive)
        {
            tween.Die();
            return;
        }

        tween.MoveTo(localTime);
    }

    private void PlayForward(double position)
    {
        var version = Version;
        for (var i = 0; i < _entries.Count; i++)
        {
            var entry = _entries[i];
            if (entry.At > position)
            {
                break;
            }

            if (entry.Tween is { } tween)
            {
                Drive(tween, position - entry.At);
            }
            else if (entry.At > _head)
            {
                entry.Callback!();
            }

            if (version != Version)
            {
                return;
            }
        }

        _head = position;
    }

    private void PlayBackward(double position)
    {
        var version = Version;
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            if (_entries[i].Tween is { HasStarted: true } tween)
            {
                Drive(tween, Math.Max(0.0, position - _entries[i].At));
                if (version != Version)
                {
                    return;
                }
            }
        }

        _head = position;
    }

    /// <summary>Latest first, so that where two tweens share a value the earliest start wins.</summary>
    private void RewindEntries()
    {
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            if (_entries[i].Tween is { IsActive: true } tween)
            {
                tween.Rewind();
            }
        }
    }

    private void Place(Entry entry, float end)
    {
        var index = _entries.Count;
        while (index > 0 && _entries[index - 1].At > entry.At)
        {
            index--;
        }

        _entries.Insert(index, entry);
        Duration = MathF.Max(Duration, end);
    }

    private bool CanPlace(Tween tween)
    {
        if (!CanEdit(nameof(Insert), timing: true))
        {
            return false;
        }

        var reason = tween == this ? "a sequence cannot hold itself"
            : !tween.IsActive ? "it was killed"
            : tween.Owner is not null ? "it is already in a sequence"
            : tween.HasStarted ? "it has already started"
            : null;
        if (reason is null)
        {
            return true;
        }

        Log.Warning($"{tween} is not placed in {this}: {reason}.");
        return false;
    }

    private readonly record struct Entry(float At, Tween? Tween, Action? Callback);
}
