namespace Heist.Game;

/// <summary>A one-shot callback of a level, fired when the seconds left first reach <see cref="Time"/> or less.</summary>
public sealed class TimeTrigger(float time, Action trigger)
{
    public float Time { get; } = time;

    public Action Trigger { get; } = trigger;

    public bool HasTriggered { get; set; }
}
