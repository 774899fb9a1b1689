/*
 * Translates each step of the game flow into calls on the popup controller, looked up afresh for
 * each call. The null-conditional calls turn a step into a no-op when the controller, or the
 * screen a setup step needs, is absent. Any result other than Win is handled as a loss.
 */
using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>The game flow's screen steps over the popup controller's screens.</summary>
public sealed class GameFlowScreens : Component, IGameFlowScreens
{
    private static PopupController? Controller => PopupController.Instance;

    public void ShowHome()
    {
        Controller?.Show<PopupBackground>(PopupAnimation.None);
        Controller?.Show<PopupHome>(PopupAnimation.None);
    }

    public void HideAll() => Controller?.HideAll();

    public void SetupItemSlots(IReadOnlyList<SpecialItemType>? specialItemTypes) => Controller?.Get<PopupInGame>()?.SetupItemSlots(specialItemTypes);

    /// <summary>
    /// False also when there is no controller, since the null-conditional call then yields null for
    /// either screen.
    /// </summary>
    public bool HasResultScreen(LevelResult result)
        => result == LevelResult.Win ? Controller?.Get<PopupWin>() is not null : Controller?.Get<PopupLose>() is not null;

    public void SetupResult(LevelResult result, GameReward reward)
    {
        if (result == LevelResult.Win)
        {
            Controller?.Get<PopupWin>()?.SetupReward(reward);
        }
        else
        {
            Controller?.Get<PopupLose>()?.SetupReward(reward);
        }
    }

    public void ShowResult(LevelResult result)
    {
        if (result == LevelResult.Win)
        {
            Controller?.Show<PopupWin>(PopupAnimation.ScaleFade);
        }
        else
        {
            Controller?.Show<PopupLose>(PopupAnimation.None);
        }
    }
}
