/*
 * Builds the extra-slot popup's object tree, whose texts and pictures are fixed here rather than
 * filled in at show time.
 */
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>The extra-slot offer: a card with the slot picture, its hint and a close button.</summary>
public static class PopupAddSlotLayout
{
    public static GameObject Build()
    {
        var ui = new UiBuilder();
        var popup = PopupFrame.Create(new PopupAddSlot());
        var card = ScreenKit.DialogCard(ui, popup, ScreenKit.Text("Extra slot"), 820f, 560f);
        var slot = ui.Image(card, ui.Theme.Sprites.Slot, name: "Slot").Anchor(AnchorPreset.Top).Sized(150f, 150f).At(0f, -140f);
        slot.Type = ImageType.Sliced;
        ui.Image(slot, "icon/lock", name: "Lock").Fill(30f, 30f, 30f, 30f).RaycastTarget = false;
        var hint = ui.Label(card, ScreenKit.Text("Buy extra slots in the lobby before a play."), ui.Theme.FontSizes.Body, name: "Hint").Fill(60f, 310f, 60f, 170f);
        hint.Wrapping = TextWrapping.Wrap;
        // The click is wired here because PopupAddSlot has no button field or Awake of its own to
        // do it. It leads to Hide, and BeforeHide sets the time scale back to 1.
        ScreenKit.TextButton(ui, card, ScreenKit.Text("OK"), ui.Theme.Sprites.ButtonPrimary, 300f, 116f, popup.OnClickClose, "Close").Anchor(AnchorPreset.Bottom).At(0f, 40f);
        return popup.GameObject;
    }
}
