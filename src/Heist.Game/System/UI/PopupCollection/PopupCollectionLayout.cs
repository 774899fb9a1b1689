/*
 * Builds the collection screen and the template for one object in it. Build creates the card,
 * arrows, object row, progress bar and claim button and stores them in PopupCollection's fields.
 * Item goes into collectionItemPrefab, from which OnChangedArea spawns an entry per object. Texts
 * that depend on the area start empty or as 0/0, since the screen fills them in when it is
 * enabled.
 */
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The collection screen: a card under the area's name with arrows to the other areas, a row of the
/// area's objects, the bar of objects collected, and the diamonds with their claim button.
/// </summary>
public static class PopupCollectionLayout
{
    /// <summary>
    /// One shared template: Build hands this same instance to each screen it makes, and BuildItem
    /// describes the object behind it.
    /// </summary>
    public static readonly Template Item = ScreenKit.Template(nameof(CollectionItem), BuildItem);

    public static GameObject Build()
    {
        var ui = new UiBuilder();
        var theme = ui.Theme;
        var popup = PopupFrame.Create(new PopupCollection());
        var card = ScreenKit.DialogCard(ui, popup, ScreenKit.Text("Collection"), 1400f, 820f, -50f);
        popup.btnBack = ScreenKit.CloseButton(ui, card, null);

        popup.areaNameText = ui.Label(card, string.Empty, theme.FontSizes.Heading, theme.Colors.Accent, name: "AreaName").Anchor(AnchorPreset.Top).Sized(900f, 70f).At(0f, -130f);
        popup.areaNameText.Wrapping = TextWrapping.NoWrap;
        popup.btnPreviousArea = ScreenKit.IconButton(ui, card, theme.Sprites.Back, 96f, null, "PreviousArea");
        popup.btnPreviousArea.RectTransform!.Anchor(AnchorPreset.Left).At(110f, 40f);
        popup.btnNextArea = ScreenKit.IconButton(ui, card, theme.Sprites.Back, 96f, null, "NextArea");
        popup.btnNextArea.RectTransform!.Anchor(AnchorPreset.Right).At(-110f, 40f);
        // Both arrows use the Back sprite; the scale of -1 on x mirrors this one to point the
        // other way.
        popup.btnNextArea.Transform.LocalScale = new System.Numerics.Vector3(-1f, 1f, 1f);

        var objects = ui.Row(card, 30f, alignment: Alignment.MiddleCenter, name: "Objects").Anchor(AnchorPreset.Top).Sized(1060f, 300f).At(0f, -220f);
        // Starts empty: OnChangedArea clears and refills it on each change of area.
        popup.collectionContent = objects.RectTransform;
        popup.collectionItemPrefab = Item;

        var bar = ui.ProgressBar(card, 0f, "Collected");
        popup.fillAmountImage = bar;
        // Size and position go to the bar's back, while fillAmountImage keeps the image whose
        // FillAmount shows the progress.
        var barBack = PopupTaskLayout.BarOf(bar).Anchor(AnchorPreset.Bottom).Sized(700f, 56f).At(-150f, 90f);
        // A child of the bar's back that fills it, so the count lies over the bar and moves with
        // it.
        popup.fillAmountText = ui.Label(barBack, "0/0", theme.FontSizes.Body, name: "CollectedText").Fill();
        popup.rewardText = ui.Label(card, string.Empty, theme.FontSizes.Heading, theme.Colors.Accent, name: "Reward").Anchor(AnchorPreset.Bottom).Sized(200f, 70f).At(320f, 83f);
        popup.btnReward = ScreenKit.TextButton(ui, card, ScreenKit.Text("Claim"), theme.Sprites.ButtonPrimary, 240f, 110f, null, "Claim").GreyWhenDisabled();
        popup.btnReward.disablePressContent = "Collect every object first";
        popup.btnReward.RectTransform!.Anchor(AnchorPreset.Bottom).At(530f, 60f);
        return popup.GameObject;
    }

    private static GameObject BuildItem(UiBuilder ui, RectTransform root)
    {
        var theme = ui.Theme;
        root.Sized(250f, 300f);
        var frame = ui.Panel(root, theme.Sprites.PanelLight, "Frame").Fill();
        // Neither frame nor icon takes touches, as the entry has nothing to click.
        frame.RaycastTarget = false;
        var icon = ui.Image(frame, null, name: "Icon").Anchor(AnchorPreset.Top).Sized(170f, 170f).At(0f, -30f);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var name = ui.Label(frame, string.Empty, theme.FontSizes.Body, theme.Colors.TextDark, name: "Name").Anchor(AnchorPreset.Bottom).Sized(230f, 70f).At(0f, 20f);
        name.StyleName = "Default";
        name.Overflow = TextOverflow.Ellipsis;
        // Added once the icon and label exist, because the component receives them here.
        // CollectionItem.Images later finds the frame and the icon beneath this root, which is how
        // both turn grey.
        root.GameObject.AddComponent(new CollectionItem { iconImage = icon, nameText = name });
        return root.GameObject;
    }
}
