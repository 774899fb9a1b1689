using Heist.Engine.Core;
using Heist.Engine.Logging;

namespace Heist.Game;

/// <summary>
/// Opens one screen by its type name after start-up, for looking at it: the screens of a level in play
/// as they are, every other one over the home screen (so a fresh record's tutorial does not run behind
/// it), the lobby through the home screen's Play, the others without animation. A testing build's
/// console is folded away so that the screen shows.
/// </summary>
[ExecutionOrder(100)]
public sealed class ScreenOpener : Component
{
    public string screen = string.Empty;

    private static readonly HashSet<string> s_levelScreens = [nameof(PopupInGame), nameof(PopupPause), nameof(PopupWin), nameof(PopupLose)];

    protected override void Start()
    {
        PopupController.Instance?.DebugConsole?.FoldAtOnce();
        if (!s_levelScreens.Contains(screen))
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
