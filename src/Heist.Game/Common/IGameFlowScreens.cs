using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>The result screen a level ends on.</summary>
public enum LevelResult
{
    Win,
    Lose,
}

/// <summary>
/// Implemented by the popup controller: the screen steps of the game flow. Until it exists the flow
/// runs without screens.
/// </summary>
[Role]
public interface IGameFlowScreens
{
    /// <summary>Shows the background and the home screen, without animation.</summary>
    void ShowHome();

    void HideAll();

    /// <summary>One item slot of the in-game display per entry; none gives no slots.</summary>
    void SetupItemSlots(IReadOnlyList<SpecialItemType>? specialItemTypes);

    /// <summary>Whether the result screen exists.</summary>
    bool HasResultScreen(LevelResult result);

    /// <summary>Hands the level's reward to the result screen.</summary>
    void SetupResult(LevelResult result, GameReward reward);

    /// <summary>Shows the result screen: the win with its scale-and-fade, the loss without animation.</summary>
    void ShowResult(LevelResult result);
}
