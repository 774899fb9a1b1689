using Heist.Engine;
using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>Implemented by the vibration controller: short haptic pulses.</summary>
[Role]
public interface IHapticPulse
{
    void HapticLight();

    void HapticMedium();
}

/// <summary>Asks the live vibration controller for a pulse; nothing happens while there is none.</summary>
public static class GameHaptics
{
    public static void Light() => World.Current?.Services.Find<IHapticPulse>()?.HapticLight();

    public static void Medium() => World.Current?.Services.Find<IHapticPulse>()?.HapticMedium();
}
