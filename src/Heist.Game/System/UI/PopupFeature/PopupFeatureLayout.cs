using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>The feature announcement: a bright card with the feature's icon and name over a dim backdrop, and the button that takes it.</summary>
public static class PopupFeatureLayout
{
    public static GameObject Build()
    {
        var ui = new UiBuilder();
        var theme = ui.Theme;
        var popup = PopupFrame.Create(new PopupFeature());
        popup.background = ui.Blocker(popup, "Dim").RectTransform;
        var card = ui.Panel(popup, name: "Container").Sized(760f, 640f);
        popup.container = card.RectTransform;
        ScreenKit.Ribbon(ui, card, ScreenKit.Text("New feature!"), 640f);
        var glow = ui.Image(card, theme.Sprites.ButtonRound, theme.Colors.Accent.WithAlpha(0.35f), "Glow").Sized(300f, 300f).At(0f, 40f);
        glow.RaycastTarget = false;
        popup.iconFeature = ui.Image(glow, null, name: "Icon").Fill(50f, 50f, 50f, 50f);
        popup.iconFeature.PreserveAspect = true;
        popup.nameText = ui.Label(card, string.Empty, theme.FontSizes.Title, theme.Colors.Accent, name: "Name").Anchor(AnchorPreset.Bottom).Sized(700f, 90f).At(0f, 220f);
        popup.btnBack = ScreenKit.TextButton(ui, card, ScreenKit.Text("Great!"), theme.Sprites.ButtonPrimary, 340f, 120f, null, "Claim");
        popup.btnBack.RectTransform!.Anchor(AnchorPreset.Bottom).At(0f, 90f);
        return popup.GameObject;
    }
}
