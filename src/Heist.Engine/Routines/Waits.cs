namespace Heist.Engine.Routines;

/// <summary>
/// What a routine may yield. <c>null</c> waits one frame; an <see cref="IEnumerator"/> runs as a
/// nested routine and is waited for; a <see cref="Routine"/> is waited for until it ends.
/// </summary>
public abstract class Wait
{
    internal abstract bool KeepWaiting(float scaledDelta, float unscaledDelta);

    /// <summary>Called when the routine starts waiting on it, so that one instance can be yielded again.</summary>
    internal virtual void Begin() { }
}

/// <summary>Waits scaled seconds: stands still at time scale 0.</summary>
public sealed class WaitForSeconds(float seconds) : Wait
{
    private float _left;

    public float Seconds { get; } = seconds;

    internal override void Begin() => _left = Seconds;

    internal override bool KeepWaiting(float scaledDelta, float unscaledDelta)
    {
        _left -= scaledDelta;
        return _left > 0f;
    }
}

/// <summary>Waits real seconds, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime(float seconds) : Wait
{
    private float _left;

    public float Seconds { get; } = seconds;

    internal override void Begin() => _left = Seconds;

    internal override bool KeepWaiting(float scaledDelta, float unscaledDelta)
    {
        _left -= unscaledDelta;
        return _left > 0f;
    }
}

/// <summary>Waits until the condition holds; checked once a frame.</summary>
public sealed class WaitUntil(Func<bool> condition) : Wait
{
    internal override bool KeepWaiting(float scaledDelta, float unscaledDelta) => !condition();
}

/// <summary>Waits while the condition holds; checked once a frame.</summary>
public sealed class WaitWhile(Func<bool> condition) : Wait
{
    internal override bool KeepWaiting(float scaledDelta, float unscaledDelta) => condition();
}

/// <summary>Resumes after the frame's late step, before destruction at the end of the frame.</summary>
public sealed class WaitForEndOfFrame : Wait
{
    internal override bool KeepWaiting(float scaledDelta, float unscaledDelta) => false;
}
