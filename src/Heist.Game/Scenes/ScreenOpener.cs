using Heist.Engine.Core;
using Heist.Engine.Logging;

namespace Heist.Game;

/// <summary>
/// Opens one screen by its type name after start-up, for looking at it: the home screen and the lobby
/// over the home screen through the game flow, the inventory and the small shops over the home screen,
/// any other screen as it is, without animation. A testing build's console is folded away so that the
/// screen shows.
/// </summary>
[ExecutionOrder(100)]
public sealed class ScreenOpener : Component
{
    public string screen = string.Empty;

    protected override void Start()
    {
        PopupController.Instance?.DebugConsole?.FoldAtOnce();
        if (screen is nameof(PopupHome) or nameof(PopupLobby) or nameof(PopupInventory) or nameof(PopupGoldShop) or nameof(PopupDiamondShop) or nameof(PopupEnergy))
        {
            GameManager.Instance?.ReturnHome();
        }

        if (screen == nameof(PopupHome))
        {
            return;
        }

        if (screen == nameof(PopupLobby))
        {
            PopupController.Instance?.Get<PopupHome>()?.OnClickStart();
            return;
        }

        if (ShopScreenOpener.TryOpen(screen))
        {
            return;
        }

        if (ScreenLinks.Find(screen) is not { } popup)
        {
            Log.Error($"There is no screen named \"{screen}\" to show.");
            return;
        }

        popup.Show(PopupAnimation.None);
    }
}
