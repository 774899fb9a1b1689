/*
 * Builds the guide popup's object tree and connects the player, labels and close button to
 * PopupGuideItem. The texts and frames stay empty until PopupGuideItem.Setup is called with an
 * item type.
 */
using Heist.Engine.Core;
using Heist.Engine.Rendering;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>The guide: a card titled "Guide" with the item's animation on a plate, its name and what it does.</summary>
public static class PopupGuideItemLayout
{
    public static GameObject Build()
    {
        var ui = new UiBuilder();
        var theme = ui.Theme;
        var popup = PopupFrame.Create(new PopupGuideItem());
        var card = ScreenKit.DialogCard(ui, popup, ScreenKit.Text("Guide"), 1000f, 800f);
        var plate = ui.Panel(card, theme.Sprites.Slot, "Plate").Anchor(AnchorPreset.Top).Sized(720f, 450f).At(0f, -130f);
        plate.Type = ImageType.Sliced;
        var video = ui.Image(plate, null, name: "Video").Fill(20f, 20f, 20f, 20f);
        video.PreserveAspect = true;
        video.RaycastTarget = false;
        // At 6 frames a second a 12-frame clip takes 2 seconds. Unscaled time keeps it playing
        // while Time.TimeScale is 0.
        popup.videoPlayer = video.GameObject.AddComponent(new FrameSequencePlayer { FrameRate = 6f, UseUnscaledTime = true });
        popup.nameText = ui.Label(card, string.Empty, theme.FontSizes.Heading, theme.Colors.Accent, name: "Name").Anchor(AnchorPreset.Top).Sized(900f, 64f).At(0f, -600f);
        popup.descriptionText = ui.Label(card, string.Empty, theme.FontSizes.Body, name: "Description").Anchor(AnchorPreset.Top).Sized(880f, 110f).At(0f, -668f);
        // The click action is null because PopupGuideItem.Awake adds OnClickHide to this button.
        popup.btnHide = ScreenKit.CloseButton(ui, card, null);
        return popup.GameObject;
    }
}
