/*
 * Builds the inventory popup's object tree in code and hands each part to the component that uses
 * it. Build creates the PopupInventory first, because the back button, the guide button and the
 * model panels bind their handlers or images to it. Tab, MaskModel, CarModel and ItemModel then
 * return components tagged with a tab type, which Build collects in the popup's lists. BuildEntry
 * works apart from that tree: it makes one grid cell, wrapped in the Entry template that the popup
 * receives as its item prefab.
 */
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The inventory: a back button in the corner, the Masks, Cars and Items tabs standing on a wide panel,
/// the owned goods in a grid on the left and, on the right, the tab's model panel over the story panel.
/// </summary>
public static class PopupInventoryLayout
{
    /// <summary>
    /// MaskModel loads this skeleton; when the load yields null, the panel is still built, only
    /// without the figure.
    /// </summary>
    public const string SkeletonPath = "skeletons/thief.json";

    /// <summary>
    /// Basis of the arithmetic in Build. Across, margin 40 + list 1000 + model 680 + margin 40 =
    /// 1760, so the list and the right column meet without a gap; widening one means narrowing
    /// another.
    /// </summary>
    private static readonly Vector2 s_panelSize = new(1760f, 790f);
    /// <summary>
    /// Shared by the grid in Build and the root in BuildEntry, so a cell and its content keep one
    /// size. Four columns take 4 * 220 = 880 of the 980 left inside the scroll view's insets.
    /// </summary>
    private static readonly Vector2 s_cellSize = new(220f, 250f);
    private static readonly Vector2 s_modelSize = new(680f, 430f);
    /// <summary>
    /// Scales the skeleton and also places the lamp glow, so the two stay aligned when it changes.
    /// </summary>
    private const float FigurePixelsPerUnit = 120f;

    /// <summary>
    /// Static fields are initialised in textual order, so this must stay below s_cellSize, which
    /// BuildEntry reads.
    /// </summary>
    public static readonly Template Entry = ScreenKit.Template(nameof(InventoryItem), BuildEntry);

    public static GameObject Build()
    {
        var ui = new UiBuilder();
        var theme = ui.Theme;
        var popup = PopupFrame.Create(new PopupInventory { inventoryItemPrefab = Entry });
        popup.background = ui.Blocker(popup, "Dim").RectTransform;
        var panel = ui.Panel(popup, name: "Container").Sized(s_panelSize.X, s_panelSize.Y).At(0f, -100f);
        popup.container = panel.RectTransform;
        var back = ScreenKit.IconButton(ui, popup, theme.Sprites.Back, 110f, popup.OnClickBack, "Back");
        back.RectTransform!.Anchor(AnchorPreset.TopLeft).At(90f, -85f);

        // With its pivot at the bottom left and its anchor at the panel's top left, the row stands
        // on the panel's upper edge and overlaps it by 6. Three tabs of 280 and two gaps of 16
        // need 872 of the 900.
        var tabs = ui.Row(panel, 16f, name: "Tabs").Anchor(AnchorPreset.TopLeft).Pivoted(0f, 0f).Sized(900f, 96f).At(60f, -6f);
        popup.inventoryTabItems.Add(Tab(ui, tabs, InventoryTabType.Mask, ScreenKit.Text("Masks")));
        popup.inventoryTabItems.Add(Tab(ui, tabs, InventoryTabType.Car, ScreenKit.Text("Cars")));
        popup.inventoryTabItems.Add(Tab(ui, tabs, InventoryTabType.Items, ScreenKit.Text("Items")));

        var listBox = ui.Panel(panel, theme.Sprites.Slot, "List").Anchor(AnchorPreset.TopLeft).Pivoted(0f, 1f).Sized(1000f, s_panelSize.Y - 80f).At(40f, -40f);
        var scroll = ui.ScrollView(listBox, vertical: true, name: "Scroll").Fill(10f, 10f, 10f, 10f);
        // The scroll content must carry a VerticalLayoutGroup, since it is used unchecked here. It
        // controls the grid's width and height, so the content can grow with the rows.
        var column = scroll.Content!.GetComponent<VerticalLayoutGroup>()!;
        column.ControlChildWidth = true;
        column.ChildForceExpandWidth = true;
        column.ControlChildHeight = true;
        var grid = ui.Grid(scroll.Content!, s_cellSize, GridConstraint.FixedColumnCount, 4, "Grid");
        grid.ChildAlignment = Alignment.UpperLeft;
        popup.content = grid.RectTransform;
        // A sibling of the scroll view rather than a child of the grid, so the note neither
        // scrolls nor takes up a cell.
        var empty = ui.Rect(listBox, "Empty").Fill(60f, 60f, 60f, 60f);
        ui.Label(empty, ScreenKit.Text("No special items yet. Win them in levels or buy them in the shop."), theme.FontSizes.Heading, theme.Colors.TextMuted, name: "Note").Fill();
        popup.emptyGo = empty.GameObject;

        var model = ui.Panel(panel, theme.Sprites.PanelLight, "Model").Anchor(AnchorPreset.TopRight).Pivoted(1f, 1f).Sized(s_modelSize.X, s_modelSize.Y).At(-40f, -40f);
        // The three model roots fill the same panel and so overlap; the tab type each one carries
        // tells them apart. They are added in the order of the tabs.
        popup.inventoryModelItems.Add(MaskModel(ui, model));
        popup.inventoryModelItems.Add(CarModel(ui, model, popup));
        popup.inventoryModelItems.Add(ItemModel(ui, model, popup));

        // The height is what the model panel leaves: 790 - 430 - 110 = 250, where 110 covers the
        // margins of 40 above and below and a gap of 30 between the two panels.
        var dialog = ui.Panel(panel, theme.Sprites.Slot, "Story").Anchor(AnchorPreset.BottomRight).Pivoted(1f, 0f).Sized(s_modelSize.X, s_panelSize.Y - s_modelSize.Y - 110f).At(-40f, 40f);
        popup.dialogGo = dialog.GameObject;
        popup.storyText = ui.Label(dialog, string.Empty, theme.FontSizes.Body, alignment: Alignment.UpperLeft, name: "StoryText").Fill(30f, 24f, 30f, 24f);
        return popup.GameObject;
    }

    /// <summary>
    /// Makes two full-size faces, one per state, each with its own copy of the title, and gives
    /// both to the InventoryTabItem. Neither face is hidden here.
    /// </summary>
    private static InventoryTabItem Tab(UiBuilder ui, Component row, InventoryTabType type, string title)
    {
        var tab = ui.Rect(row, type.ToString()).Sized(280f, 96f);
        var unselected = ui.Image(tab, ui.Theme.Sprites.TabUnselected, name: "Unselected").Fill();
        unselected.Type = ImageType.Sliced;
        ui.Label(unselected, title, ui.Theme.FontSizes.Button, ui.Theme.Colors.TextMuted, name: "Title").Fill(10f, 6f, 10f, 10f);
        var selected = ui.Image(tab, ui.Theme.Sprites.TabSelected, name: "Selected").Fill();
        selected.Type = ImageType.Sliced;
        ui.Label(selected, title, ui.Theme.FontSizes.Button, name: "Title").Fill(10f, 6f, 10f, 10f);
        var item = tab.GameObject.AddComponent(new InventoryTabItem { tabType = type, selected = selected.GameObject, unselected = unselected.GameObject });
        // The button sits on the tab's root, not on a face, so switching a face off leaves it in
        // place.
        var button = tab.GameObject.AddComponent(new CustomButton { scalePercent = 0.96f });
        button.onClick.Add(item.OnClickTab);
        return item;
    }

    private static InventoryModelItem MaskModel(UiBuilder ui, Image model)
    {
        var panel = ui.Rect(model, "MaskModel").Fill();
        var stand = ui.Rect(panel, "Figure").Anchor(AnchorPreset.Bottom).Sized(300f, 380f).At(0f, 20f);
        stand.Pivoted(0.5f, 0f);
        var fx = ui.Rect(stand, "SkinFx").Fill();
        // The height on the figure is 1.72 units * 120 = 206.4 pixels; less 150, half the glow's
        // own height, that gives 56.4.
        var lamp = ui.Image(fx, "bag/glow", NightPalette.LampLight.WithAlpha(0.55f), "LampGlow").Anchor(AnchorPreset.Bottom).Sized(300f, 300f).At(0f, 1.72f * FigurePixelsPerUnit - 150f);
        lamp.RaycastTarget = false;
        var skin = panel.GameObject.AddComponent(new PlayerSkinUI { skinFxGo = fx.GameObject });
        // The glow lies under SkinFx, the object given as skinFxGo, while the skeleton is added
        // beside it; hiding SkinFx therefore leaves the figure visible.
        skin.skinEffects.Add(lamp.GameObject.AddComponent(new SkinFxUI { thiefMaskType = ThiefMaskType.Lamp }));
        if (GameSkeletons.Load(SkeletonPath, "The inventory's thief") is { } data)
        {
            var figure = ui.Rect(stand, "Skeleton").Anchor(AnchorPreset.Bottom).Sized(300f, 380f);
            figure.Pivoted(0.5f, 0f);
            skin.skeletonGraphic = figure.GameObject.AddComponent(new SkeletonGraphic(data) { PixelsPerUnit = FigurePixelsPerUnit, RaycastTarget = false });
            // The animation name comes from the PlayerSkinUI, so that component has to exist
            // before the skeleton is set up.
            skin.skeletonGraphic.SetAnimation(0, skin.idle, loop: true);
            skin.skeletonGraphic.ApplyPose();
        }

        return panel.GameObject.AddComponent(new InventoryModelItem { inventoryTabType = InventoryTabType.Mask });
    }

    private static InventoryModelItem CarModel(UiBuilder ui, Image model, PopupInventory popup)
    {
        var panel = ui.Rect(model, "CarModel").Fill();
        // The pivot is on the lower edge, which lies 310 below the panel's top; with a height of
        // 280 the upper edge is 30 below it.
        popup.carImage = ui.Image(panel, null, name: "Car").Anchor(AnchorPreset.Top).Pivoted(0.5f, 0f).Sized(560f, 280f).At(0f, -310f);
        popup.carImage.PreserveAspect = true;
        popup.carImage.RaycastTarget = false;
        // On a stretched anchor a width of 0 means the parent's full width, so caption and badge
        // are centred in 680 and use 300 + 16 + 120 = 436.
        var row = ui.Row(panel, 16f, alignment: Alignment.MiddleCenter, name: "Capacity").Anchor(AnchorPreset.BottomStretch).Sized(0f, 80f).At(0f, 30f);
        var caption = ui.Label(row, ScreenKit.Text("Capacity"), ui.Theme.FontSizes.Heading, ui.Theme.Colors.TextDark, Alignment.MiddleRight, "Caption").Sized(300f, 80f);
        caption.StyleName = "Default";
        var badge = ui.Panel(row, ui.Theme.Sprites.Panel, "Badge").Sized(120f, 80f);
        popup.capacityText = ui.Label(badge, string.Empty, ui.Theme.FontSizes.Heading, ui.Theme.Colors.Accent, name: "CapacityText").Fill(6f, 4f, 6f, 8f);
        return panel.GameObject.AddComponent(new InventoryModelItem { inventoryTabType = InventoryTabType.Car });
    }

    private static InventoryModelItem ItemModel(UiBuilder ui, Image model, PopupInventory popup)
    {
        var panel = ui.Rect(model, "ItemModel").Fill();
        popup.specialItemModelImage = ui.Image(panel, null, name: "Item").Anchor(AnchorPreset.Top).Sized(220f, 220f).At(0f, -36f);
        popup.specialItemModelImage.PreserveAspect = true;
        popup.specialItemModelImage.RaycastTarget = false;
        popup.btnGuideItem = ScreenKit.TextButton(ui, panel, ScreenKit.Text("Guide"), ui.Theme.Sprites.ButtonSecondary, 260f, 96f, popup.OnClickGuide, "Guide");
        popup.btnGuideItem.RectTransform!.Anchor(AnchorPreset.Bottom).At(0f, 30f);
        return panel.GameObject.AddComponent(new InventoryModelItem { inventoryTabType = InventoryTabType.Items });
    }

    private static GameObject BuildEntry(UiBuilder ui, RectTransform root)
    {
        var theme = ui.Theme;
        root.Sized(s_cellSize.X, s_cellSize.Y);
        var card = ui.Panel(root, theme.Sprites.PanelLight, "Card").Fill();
        // Centred 105 below the card's top, the icon's box spans from 30 to 180 of the 250.
        var icon = ui.Image(card, null, name: "Icon").Anchor(AnchorPreset.Top).Pivoted(0.5f, 0.5f).Sized(190f, 150f).At(0f, -105f);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        // The width is relative to the stretched anchor: 220 - 20 = 200. A longer name is cut with
        // an ellipsis.
        var name = ui.Label(card, string.Empty, theme.FontSizes.Small, theme.Colors.TextDark, name: "Name").Anchor(AnchorPreset.BottomStretch).Sized(-20f, 60f).At(0f, 14f);
        name.StyleName = "Default";
        name.Overflow = TextOverflow.Ellipsis;
        // The amount label is a child of this badge, so deactivating amountGo hides number and
        // background together.
        var amount = ui.Panel(card, theme.Sprites.Panel, "Amount").Anchor(AnchorPreset.TopRight).Sized(80f, 56f).At(-8f, -8f);
        var amountText = ui.Label(amount, string.Empty, theme.FontSizes.Small, theme.Colors.Accent, name: "AmountText").Fill(4f, 2f, 4f, 6f);
        var selected = ui.Image(card, "icon/check", name: "Selected").Anchor(AnchorPreset.TopLeft).Sized(64f, 64f).At(8f, -8f);
        // Like the icon, the check mark ignores raycasts, so a press on it still reaches the
        // button on the card.
        selected.RaycastTarget = false;
        var button = card.GameObject.AddComponent(new CustomButton { scalePercent = 0.95f });
        var item = root.GameObject.AddComponent(new InventoryItem { icon = icon, itemNameText = name, amountGo = amount.GameObject, amountText = amountText, selected = selected.GameObject });
        button.onClick.Add(item.OnClickItem);
        return root.GameObject;
    }
}
