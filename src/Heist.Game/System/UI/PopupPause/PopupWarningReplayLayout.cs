/*
 * Builds the replay question and passes the cancel and agree methods of PopupWarningReplay
 * straight to the buttons, so the popup keeps no references to them.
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
        popup.background = ui.Blocker(popup).RectTransform;
        var card = ScreenWidgets.Card(ui, popup, "Replay?", 860f, 520f);
        popup.container = card.RectTransform;
        // The bottom inset of 190 keeps the text above the button row, which reaches 50 + 130 =
        // 180. That leaves a height of 200 for the wrapped lines.
        var text = ui.Label(card, ScreenWidgets.Translate("The energy of this play is not given back."), ui.Theme.FontSizes.Body, name: "Warning").Fill(70f, 130f, 70f, 190f);
        text.Wrapping = TextWrapping.Wrap;
        var row = ui.Row(card, spacing: 40f, alignment: Alignment.MiddleCenter, name: "Buttons").Anchor(AnchorPreset.Bottom).Sized(760f, 130f).At(0f, 50f);
        ScreenWidgets.TextButton(ui, row, "Cancel", ui.Theme.Sprites.ButtonSecondary, popup.OnClickExit, 300f, 116f, "Exit");
        ScreenWidgets.TextButton(ui, row, "Replay", ui.Theme.Sprites.ButtonWarning, popup.OnClickAgree, 300f, 116f, "Agree");
        return popup.GameObject;
    }
}
