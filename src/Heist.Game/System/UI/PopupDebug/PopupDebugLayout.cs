/*
 * Builds the record editor in code: the popup component is created first so that the field, the
 * message label and the Update button's handler can be tied to it.
 */
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>The record editor: the record's JSON in a large multi-line field, the reason of a refusal, and Update.</summary>
public static class PopupDebugLayout
{
    private const float CardWidth = 1720f;
    private const float CardHeight = 980f;

    public static GameObject Build()
    {
        var ui = new UiBuilder();
        var popup = PopupFrame.Create(new PopupDebug());
        var card = ScreenKit.DialogCard(ui, popup, "Player record", CardWidth, CardHeight);
        var field = ui.InputField(card, string.Empty, multiLine: true, name: "Record").Fill(50f, 140f, 50f, 150f);
        if (field.TextLabel is { } text)
        {
            text.FontSize = 24f;
            // The record is shown character for character, so markup inside a value stays visible
            // and editable.
            text.RichText = false;
        }

        popup.inputField = field;
        // The label is 110 high (980 - 845 - 25), level with the button, and its right inset of
        // 430 clears the button's 390.
        popup.messageText = ui.Label(card, string.Empty, 28f, ui.Theme.Colors.Negative, Alignment.MiddleLeft, "Message").Fill(50f, CardHeight - 135f, 430f, 25f);
        ScreenKit.TextButton(ui, card, "Update", ui.Theme.Sprites.ButtonPrimary, 340f, 110f, popup.OnClickUpdate, "Update").Anchor(AnchorPreset.BottomRight).At(-50f, 25f);
        return popup.GameObject;
    }
}
