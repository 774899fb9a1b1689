using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>The vibration switch: flips the record's setting and names the state, "On" or "Off".</summary>
public sealed class VibrationSwitcher : Component
{
    public LocalizedTerm? stateText;

    public void UpdateState() => stateText?.Set(Data.PlayerData.VibrationState ? "On" : "Off");

    public void OnChangeState()
    {
        var record = Data.PlayerData;
        record.VibrationState = !record.VibrationState;
        UpdateState();
    }

    protected override void OnEnable() => UpdateState();
}
