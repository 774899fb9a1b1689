/*
 * Builds the replay question and passes the PopupWarningReplay handlers to its buttons: cancel
 * only hides the question, while agree leaves the level.
 */
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>The replay question: a card with its warning and the cancel and agree buttons side by side.</summary>
public static class PopupWarningReplayLayout
{
    public static GameObject Build()
    {
        var ui = new UiBuilder();
        var popup = PopupFrame.Create(new PopupWarningReplay());
        var card = ScreenKit.DialogCard(ui, popup, ScreenKit.Text("Replay?"), 860f, 520f);
        var text = ui.Label(card, ScreenKit.Text("The energy of this play is not given back."), ui.Theme.FontSizes.Body, name: "Warning").Fill(70f, 130f, 70f, 190f);
        // The warning is wrapped so that a longer text stays inside the card.
        text.Wrapping = TextWrapping.Wrap;
        // Two buttons of 300 and the gap of 40 take 640 of the row's 760 units.
        var row = ui.Row(card, spacing: 40f, alignment: Alignment.MiddleCenter, name: "Buttons").Anchor(AnchorPreset.Bottom).Sized(760f, 130f).At(0f, 50f);
        ScreenKit.TextButton(ui, row, ScreenKit.Text("Cancel"), ui.Theme.Sprites.ButtonSecondary, 300f, 116f, popup.OnClickExit, "Exit");
        ScreenKit.TextButton(ui, row, ScreenKit.Text("Replay"), ui.Theme.Sprites.ButtonWarning, 300f, 116f, popup.OnClickAgree, "Agree");
        return popup.GameObject;
    }
}
