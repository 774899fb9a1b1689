using Heist.Engine.Logging;
using Heist.Engine.Timing;

namespace Heist.Game;

/// <summary>
/// Refills energy toward the ceiling, one point per interval of wall-clock time, also for the time the
/// game was closed. The refill never lifts energy above the ceiling; bought or claimed energy may be above it.
/// The record's refill point is when the next point is due; the record's energy setter starts it when
/// energy leaves the ceiling.
///
/// Life cycle: creation fills a first-time player's energy; every frame the time left until the point is
/// read from the UTC clock, and a point that is due is paid at once, so the first frame catches up the
/// time spent away.
/// </summary>
public sealed class EnergyController : SingletonDontDestroy<EnergyController>, IEnergyCeiling
{
    /// <summary>The scene may give another table.</summary>
    public EnergyConfig energyConfig = ConfigLibrary.Current.Energy;

    private TimeSpan _timeRefillLife;
    private string? _pointText;
    private DateTime _point;

    public int MaxEnergy => energyConfig.maxEnergy;

    public int EnergyRefillMinute => energyConfig.energyRefillMinute;

    /// <summary>Time left until the next point is due; at zero or below, with energy under the ceiling, the due points are paid.</summary>
    public TimeSpan TimeRefillLife
    {
        get => _timeRefillLife;
        set
        {
            _timeRefillLife = value;
            if (value <= TimeSpan.Zero && Data.PlayerData.CurrentEnergy < MaxEnergy)
            {
                RefillEnergy();
            }
        }
    }

    /// <summary>Without an interval (0 or less minutes) the refill fills up to the ceiling at once.</summary>
    private TimeSpan Interval => TimeSpan.FromMinutes(Math.Max(EnergyRefillMinute, 0));

    public TimeSpan GetTimeRefill() => _timeRefillLife;

    /// <summary>Kept for screen layouts; always 0.</summary>
    public int GetTimeRemain() => 0;

    /// <summary>
    /// Pays the points due since the refill point: the point itself and one more per full interval after
    /// it, up to the ceiling. Then the point moves on by the paid intervals, or to now when the ceiling is reached.
    /// </summary>
    public void RefillEnergy()
    {
        var record = Data.PlayerData;
        var missing = MaxEnergy - record.CurrentEnergy;
        if (missing <= 0)
        {
            return;
        }

        var now = Time.UtcNow;
        var point = ReadPoint(now);
        var interval = Interval;
        if (interval > TimeSpan.Zero && now < point)
        {
            _timeRefillLife = point - now;
            return;
        }

        var due = interval > TimeSpan.Zero ? (int)Math.Min(missing, Math.Floor((now - point) / interval) + 1) : missing;
        AddRefilled(due);
        if (record.CurrentEnergy >= MaxEnergy)
        {
            StorePoint(now);
            return;
        }

        var next = point + due * interval;
        StorePoint(next);
        _timeRefillLife = next - now;
    }

    protected override void Awake()
    {
        base.Awake();
        if (IsDuplicate)
        {
            return;
        }

        if (EnergyRefillMinute <= 0)
        {
            Log.Warning($"energyRefillMinute is {EnergyRefillMinute}: energy refills to the ceiling at once.");
        }

        var record = Data.PlayerData;
        if (record.IsFirstPlaying)
        {
            record.CurrentEnergy = MaxEnergy;
        }
    }

    protected override void Update()
    {
        var now = Time.UtcNow;
        TimeRefillLife = ReadPoint(now) - now;
    }

    private void AddRefilled(int points)
    {
        var counter = World.Services.Find<IEnergyRefillCounter>();
        if (counter is not null)
        {
            counter.DisableGenerate = true;
        }

        try
        {
            Data.PlayerData.CurrentEnergy += points;
        }
        finally
        {
            if (counter is not null)
            {
                counter.DisableGenerate = false;
            }
        }
    }

    /// <summary>
    /// The stored refill point, parsed once per stored text. Under the ceiling the point is never more than
    /// one interval ahead unless the clock was set back; it is then pulled in to one interval from now.
    /// An unreadable point counts as now.
    /// </summary>
    private DateTime ReadPoint(DateTime now)
    {
        var record = Data.PlayerData;
        if (!ReferenceEquals(record.RefillEnergyPoint, _pointText))
        {
            _point = DayStamp.Read(record.RefillEnergyPoint, "refillEnergyPoint") ?? now;
            _pointText = record.RefillEnergyPoint;
        }

        var interval = Interval;
        if (interval > TimeSpan.Zero && record.CurrentEnergy < MaxEnergy && _point - now > interval)
        {
            StorePoint(now + interval);
        }

        return _point;
    }

    private void StorePoint(DateTime point)
    {
        var record = Data.PlayerData;
        record.RefillEnergyPoint = Utility.ToTimeStamp(point);
        _pointText = record.RefillEnergyPoint;
        _point = Utility.ParseTimeStamp(_pointText);
    }
}
