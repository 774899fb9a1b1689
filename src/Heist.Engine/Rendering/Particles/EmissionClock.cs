namespace Heist.Engine.Rendering;

/// <summary>
/// Counts what an emitter emits as its playback time moves through cycles of a duration: the rate
/// over time (fractions carried to the next step) and the bursts whose time falls in [from, to) of
/// each step, so a burst at 0 fires as each cycle starts. A cycle that does not loop ends emission.
/// </summary>
internal sealed class EmissionClock
{
    /// <summary>What float sums of frame times miss by: less time is no time, a count this short of whole is whole.</summary>
    private const float TimeDust = 1e-6f;
    private const float CountDust = 1e-4f;

    private float _carry;

    /// <summary>Seconds into the current cycle.</summary>
    public float Time { get; private set; }

    public bool IsEmitting { get; private set; }

    public void Start()
    {
        Time = 0f;
        _carry = 0f;
        IsEmitting = true;
    }

    public void Stop() => IsEmitting = false;

    /// <summary>Moves on by <paramref name="seconds"/> and answers how many particles to emit.</summary>
    public int Advance(float seconds, float duration, bool looping, float rate, IReadOnlyList<ParticleBurst> bursts)
    {
        var count = 0;
        var remaining = seconds;
        while (IsEmitting && remaining > TimeDust)
        {
            var from = Time;
            var step = Math.Min(remaining, duration - from);
            var to = from + step;
            foreach (var burst in bursts)
            {
                if (burst.Time >= from && burst.Time < to)
                {
                    count += Math.Max(burst.Count, 0);
                }
            }

            _carry += Math.Max(rate, 0f) * step;
            var whole = (int)(_carry + CountDust);
            _carry -= whole;
            count += whole;
            remaining -= step;
            Time = to;
            if (Time >= duration)
            {
                EndCycle(looping);
            }
        }

        return count;
    }

    private void EndCycle(bool looping)
    {
        Time = 0f;
        if (!looping)
        {
            IsEmitting = false;
        }
    }
}
