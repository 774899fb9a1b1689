namespace Heist.Game;

/// <summary>The energy ceiling and how fast the refill climbs toward it.</summary>
public sealed class EnergyConfig
{
    /// <summary>The ceiling the refill fills toward; bought energy may go above it.</summary>
    public int maxEnergy = 30;

    /// <summary>Minutes per refilled point.</summary>
    public int energyRefillMinute = 5;

    /// <summary>Kept for the table's sake; the refill adds one point per interval.</summary>
    public int energyRefillPerMinute = 1;
}
