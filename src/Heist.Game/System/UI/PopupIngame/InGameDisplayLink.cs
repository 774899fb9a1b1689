using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>
/// Stands for the in-game display on its always-active parent, so the level and the thief find the
/// display while it is still hidden.
/// </summary>
public sealed class InGameDisplayLink : Component, IInGameDisplay
{
    public PopupInGame? display;

    public void Show()
    {
        if (display is { IsShown: false })
        {
            display.Show(PopupAnimation.None);
        }
    }

    public void Hide()
    {
        if (display is { IsActiveAndEnabled: true })
        {
            display.Hide(PopupAnimation.None);
        }
    }

    public void UpdateTimeCounter(float timeRemain) => display?.UpdateTimeCounter(timeRemain);

    public void UpdateGoldCounter(int totalGold) => display?.UpdateGoldCounter(totalGold);

    public void SetCarMoveState(bool enableToMove) => display?.SetCarMoveState(enableToMove);
}
