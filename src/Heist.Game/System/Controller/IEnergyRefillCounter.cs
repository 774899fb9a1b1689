using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>
/// Implemented by the energy counter of the top bar: while the refill adds its points the counter counts
/// up without flying icons.
/// </summary>
[Role]
public interface IEnergyRefillCounter
{
    bool DisableGenerate { get; set; }
}
