using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>
/// Implemented by the energy controller: the record asks it, when energy drops, whether the drop leaves
/// the ceiling and so starts the refill clock. Without a live energy controller the clock is left alone.
/// </summary>
[Role]
public interface IEnergyCeiling
{
    /// <summary>The ceiling that the refill fills toward.</summary>
    int MaxEnergy { get; }

    /// <summary>Minutes per refilled point.</summary>
    int EnergyRefillMinute { get; }
}
