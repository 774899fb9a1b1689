using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>The game flow's screen steps over the popup controller's screens.</summary>
public sealed class GameFlowScreens : Component, IGameFlowScreens
{
    public void ShowHome()
    {
        var controller = PopupController.Instance;
        controller?.Show<PopupBackground>(PopupAnimation.None);
        controller?.Show<PopupHome>(PopupAnimation.None);
    }

    public void HideAll() => PopupController.Instance?.HideAll();

    public void SetupItemSlots(IReadOnlyList<SpecialItemType>? specialItemTypes) => PlayScreensLink.SetupItemSlots(specialItemTypes);

    public bool HasResultScreen(LevelResult result) => PlayScreensLink.HasResultScreen(result);

    public void SetupResult(LevelResult result, GameReward reward) => PlayScreensLink.SetupResult(result, reward);

    public void ShowResult(LevelResult result) => PlayScreensLink.ShowResult(result);
}
