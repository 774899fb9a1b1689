/*
 * Builds the pause card and passes the click methods of PopupPause straight to its three buttons,
 * so the popup needs no fields for them.
 */
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>The pause card over a dim backdrop: continue, replay and surrender stacked in the middle.</summary>
public static class PopupPauseLayout
{
    public static GameObject Build()
    {
        var ui = new UiBuilder();
        var popup = PopupFrame.Create(new PopupPause());
        popup.background = ui.Blocker(popup).RectTransform;
        var card = ScreenWidgets.Card(ui, popup, "Paused", 760f, 640f);
        popup.container = card.RectTransform;
        // Three buttons of 120 and two gaps of 28 need 416; the insets leave 640 - 130 - 50 = 460,
        // too little for a fourth.
        var column = ui.Column(card, spacing: 28f, alignment: Alignment.MiddleCenter, name: "Buttons").Fill(60f, 130f, 60f, 50f);
        ScreenWidgets.TextButton(ui, column, "Continue", ui.Theme.Sprites.ButtonPrimary, popup.OnClickContinue, 460f, 120f, "Continue");
        ScreenWidgets.TextButton(ui, column, "Replay", ui.Theme.Sprites.ButtonWarning, popup.OnClickReplay, 460f, 120f, "Replay");
        ScreenWidgets.TextButton(ui, column, "Surrender", ui.Theme.Sprites.ButtonDanger, popup.OnClickSurrender, 460f, 120f, "Surrender");
        return popup.GameObject;
    }
}
