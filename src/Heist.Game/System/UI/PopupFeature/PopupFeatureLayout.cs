/*
 * Builds the feature popup's object tree in code and hands its parts to the PopupFeature fields.
 * Icon and name start empty because PopupFeature.Setup fills them for each announced feature.
 */
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>The feature announcement over a dim backdrop: a card with the feature's icon, its name below the icon, and the button that takes it.</summary>
public static class PopupFeatureLayout
{
    public static GameObject Build()
    {
        var ui = new UiBuilder();
        var theme = ui.Theme;
        var popup = PopupFrame.Create(new PopupFeature());
        popup.background = ui.Blocker(popup, "Dim").RectTransform;
        var card = ui.Panel(popup, name: "Container").Sized(760f, 700f);
        popup.container = card.RectTransform;
        ScreenKit.Ribbon(ui, card, ScreenKit.Text("New feature!"), 640f);
        var glow = ui.Image(card, theme.Sprites.ButtonRound, theme.Colors.Accent.WithAlpha(0.35f), "Glow").Sized(280f, 280f).At(0f, 115f);
        glow.RaycastTarget = false;
        // Insets of 46 leave 280 - 2 × 46 = 188 units a side inside the glow, and PreserveAspect
        // keeps a sprite that is not square undistorted.
        popup.iconFeature = ui.Image(glow, null, name: "Icon").Fill(46f, 46f, 46f, 46f);
        popup.iconFeature.PreserveAspect = true;
        popup.nameText = ui.Label(card, string.Empty, theme.FontSizes.Title, theme.Colors.Accent, name: "Name").Sized(700f, 90f).At(0f, -85f);
        popup.nameText.Wrapping = TextWrapping.NoWrap;
        popup.nameText.Overflow = TextOverflow.Ellipsis;
        // No click action is passed because PopupFeature.Awake adds OnClickBack; passing it here
        // too would play the click sound twice per press.
        popup.btnBack = ScreenKit.TextButton(ui, card, ScreenKit.Text("Great!"), theme.Sprites.ButtonPrimary, 340f, 120f, null, "Claim");
        popup.btnBack.RectTransform!.At(0f, -240f);
        return popup.GameObject;
    }
}
