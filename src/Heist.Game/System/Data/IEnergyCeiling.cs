namespace Heist.Game;

/// <summary>What the record asks the energy controller when energy leaves the ceiling.</summary>
public interface IEnergyCeiling
{
    /// <summary>The ceiling that the refill fills toward.</summary>
    int MaxEnergy { get; }

    /// <summary>Minutes per refilled point.</summary>
    int EnergyRefillMinute { get; }
}
