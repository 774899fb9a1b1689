/*
 * Builds the pause card and ties its three buttons straight to the PopupPause methods, as that
 * class adds no listeners of its own.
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
        var card = ScreenKit.DialogCard(ui, popup, ScreenKit.Text("Paused"), 760f, 640f);
        // The insets leave 640 − 130 − 50 = 460 units of height; three buttons of 120 with two
        // gaps of 28 need 416.
        var column = ui.Column(card, spacing: 28f, alignment: Alignment.MiddleCenter, name: "Buttons").Fill(60f, 130f, 60f, 50f);
        ScreenKit.TextButton(ui, column, ScreenKit.Text("Continue"), ui.Theme.Sprites.ButtonPrimary, 460f, 120f, popup.OnClickContinue, "Continue");
        ScreenKit.TextButton(ui, column, ScreenKit.Text("Replay"), ui.Theme.Sprites.ButtonWarning, 460f, 120f, popup.OnClickReplay, "Replay");
        ScreenKit.TextButton(ui, column, ScreenKit.Text("Surrender"), ui.Theme.Sprites.ButtonDanger, 460f, 120f, popup.OnClickSurrender, "Surrender");
        return popup.GameObject;
    }
}
