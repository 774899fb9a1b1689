/*
 * Builds the two confirmation dialogs of the cloud backup as object trees ready to show. BuildSave
 * and BuildLoad each create their own popup first, so that its handlers can be passed with the
 * wording to the shared Build. Both dialogs therefore share one layout and differ only in text and
 * in what confirming does. Nothing is saved or loaded here; the buttons only call into the popup.
 */
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>The two confirmation cards of the backup: their question, a pulsing warning line, and cancel and confirm side by side.</summary>
public static class BackupWarningLayouts
{
    public static GameObject BuildSave()
    {
        var popup = new PopupWarningSaveData();
        return Build(popup, "Save to cloud?", "The copy in the cloud is replaced by the progress on this computer.", "Save", popup.OnClickBack, popup.OnClickSaveData);
    }

    public static GameObject BuildLoad()
    {
        var popup = new PopupWarningLoadData();
        return Build(popup, "Load from cloud?", "The progress on this computer is replaced by the copy in the cloud.", "Load", popup.OnClickBack, popup.OnClickLoadData);
    }

    private static GameObject Build(Popup popup, string title, string warning, string confirm, Action back, Action agree)
    {
        var ui = new UiBuilder();
        var theme = ui.Theme;
        PopupFrame.Create(popup);
        popup.background = ui.Blocker(popup).RectTransform;
        var card = ScreenKit.Card(ui, popup, ScreenKit.Text(title), 900f, 560f);
        TermLabels.Title(card, title);
        // The scale animations act on the container, so the card grows and shrinks while the
        // blocker behind it keeps its size.
        popup.container = card.RectTransform;
        var text = TermLabels.Label(ui, card, warning, theme.FontSizes.Body, name: "Warning").Fill(70f, 130f, 70f, 290f);
        text.Wrapping = TextWrapping.Wrap;
        var undo = TermLabels.Label(ui, card, "This cannot be undone.", theme.FontSizes.Body, theme.Colors.Negative, name: "Undo").Anchor(AnchorPreset.Bottom).Sized(760f, 56f).At(0f, 200f);
        undo.GameObject.AddComponent(new EffectForAllUI { graphic = undo, shaderAttributeName = "alpha", startValue = 1f, endValue = 0.45f, duration = 0.8f, isLoop = true, delayLoop = 0.4f });
        var row = ui.Row(card, spacing: 40f, alignment: Alignment.MiddleCenter, name: "Buttons").Anchor(AnchorPreset.Bottom).Sized(760f, 130f).At(0f, 50f);
        // The button is made with empty text because TermLabels.Text then sets the term on its
        // "Text" child. Two 300-wide buttons and the 40 gap take 640 of the row's 760.
        TermLabels.Text(ScreenKit.TextButton(ui, row, string.Empty, theme.Sprites.ButtonSecondary, 300f, 116f, back, "Back"), "Cancel");
        TermLabels.Text(ScreenKit.TextButton(ui, row, string.Empty, theme.Sprites.ButtonWarning, 300f, 116f, agree, "Confirm"), confirm);
        return popup.GameObject;
    }
}
