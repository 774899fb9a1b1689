using Heist.Engine.Core;

namespace Heist.Game.Tests.Screens.Home;

/// <summary>
/// A world with the screens' rig whose popup list holds the backdrop, home, lobby, top bar, feature announcement, reward screen and curtain,
/// after the first frame (the screens exist, hidden), for a returning player.
/// </summary>
public abstract class MainScreensTest : GameTest
{
    protected MainScreensTest()
    {
        Record.IsFirstPlaying = false;
        Record.CurrentMapIndex = 1;
        OnDispose(static () =>
        {
            WorldController.CurrentSelectedAreaIndex = 0;
            WorldController.CurrentSelectedMapIndex = 0;
        });
        ScreenTemplates.Register(Templates);
        var rig = PopupControllerLayout.Build(Templates, new PopupConfig
        {
            popups = [nameof(PopupBackground), nameof(PopupHome), nameof(PopupLobby), nameof(PopupUI), nameof(PopupFeature), nameof(PopupReward), nameof(PopupTransition)],
            popupDebugConsole = "Console",
        });
        World.Scenes.ActiveScene.Add(rig);
        Controller = rig.GetComponent<PopupController>()!;
        Host.Step();
    }

    protected static PlayerData Record => Data.PlayerData;

    protected TemplateRegistry Templates { get; } = new();

    protected PopupController Controller { get; }

    protected PopupHome Home => Controller.Get<PopupHome>()!;

    protected PopupLobby Lobby => Controller.Get<PopupLobby>()!;

    protected static AreaData FirstArea => ConfigLibrary.Current.Map.areaData[0];
}
