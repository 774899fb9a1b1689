namespace Heist.Engine.Timing;

/// <summary>The source of the date and time for everything that reads the calendar.</summary>
public interface IUtcClock
{
    DateTime UtcNow { get; }
}

/// <summary>The machine's clock.</summary>
public sealed class SystemUtcClock : IUtcClock
{
    public DateTime UtcNow => DateTime.UtcNow;
}

/// <summary>A clock that moves only when told to; for tests.</summary>
public sealed class ManualUtcClock(DateTime start) : IUtcClock
{
    private DateTime _now = DateTime.SpecifyKind(start, DateTimeKind.Utc);

    public ManualUtcClock()
        : this(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc))
    {
    }

    public DateTime UtcNow => _now;

    public void Set(DateTime utc) => _now = DateTime.SpecifyKind(utc, DateTimeKind.Utc);

    public void Advance(TimeSpan by) => _now += by;
}
