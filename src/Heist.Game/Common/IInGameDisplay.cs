using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>Implemented by the in-game display: what the level and the thief tell it during play.</summary>
[Role]
public interface IInGameDisplay
{
    /// <summary>Shows the display without animation.</summary>
    void Show();

    /// <summary>Hides the display without animation.</summary>
    void Hide();

    void UpdateTimeCounter(float timeRemain);

    void UpdateGoldCounter(int totalGold);

    /// <summary>Shows the Go button when true, hides it when false.</summary>
    void SetCarMoveState(bool enableToMove);
}
