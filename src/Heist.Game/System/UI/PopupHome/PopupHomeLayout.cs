/*
 * Builds the home popup's object tree in code and hands the finished parts to the popup through
 * its public fields. Build creates the frame and the area backdrops, then runs one helper per
 * screen region; each helper creates widgets, binds their clicks to the popup's own handlers and
 * stores the references the popup works with later. Repeated pieces (map cards, quick-equip items,
 * feature icons) are static templates, filled by the last three methods and passed to the popup as
 * prefabs. Positions are offsets from each widget's anchor in the 1920 x 1080 reference, so the
 * constants depend on one another and need checking together when one changes.
 */
using System.Numerics;
using Heist.Engine;
using Heist.Engine.Core;
using Heist.Engine.Rendering;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The home screen: the area's backdrop; the feature buttons down the left edge; right of them the map
/// carousel, showing the selected map whole between its neighbours, with the arrows in the gaps and
/// Play below; the slide-out menu under the top bar; the equipped car in the bottom right corner with
/// the quick-equip button, and the quick-equip panel that slides up over the bottom strip, Play
/// included. In the 1920 x 1080 reference nothing overlaps and nothing leaves the screen.
/// </summary>
public static class PopupHomeLayout
{
    public const float FeatureSize = 132f;
    public const float MenuButtonSize = 110f;
    public static readonly Vector2 MapSize = new(460f, 420f);

    /// <summary>Between map centres: a map's width and a gap that holds an arrow.</summary>
    public const float MapSpacing = 600f;

    /// <summary>The centre of the carousel, Play and the quick-equip panel: the middle of the room right of the feature buttons.</summary>
    public const float CentreX = 110f;

    /// <summary>
    /// Shared by the carousel and its arrows, so the arrows stay level with the maps when this
    /// moves.
    /// </summary>
    private const float CarouselY = 20f;
    /// <summary>
    /// Must fit the gap between two maps: 600 - 460 = 140, which leaves 15 on each side of an
    /// arrow.
    /// </summary>
    private const float ArrowSize = 110f;
    /// <summary>
    /// From one button centre to the next: 190 - 132 leaves 58 for the caption under each button.
    /// </summary>
    private const float FeaturePitch = 190f;
    /// <summary>
    /// Tall enough for the tab row and one row of items: 100 above the list, 190 for an item and 10
    /// below.
    /// </summary>
    private const float ShortcutHeight = 300f;

    public static readonly Template MapItem = ScreenKit.Template(nameof(HomeMapItem), BuildMapItem);
    public static readonly Template ShortcutItem = ScreenKit.Template(nameof(HomeShortcutItem), BuildShortcutItem);
    public static readonly Template FeatureIcon = ScreenKit.Template(nameof(Feature), BuildFeatureIcon);

    /// <summary>
    /// Returns the popup's root object. The backdrops are added first and the quick-equip panel
    /// last, since the panel has to cover what it slides over.
    /// </summary>
    public static GameObject Build()
    {
        var ui = new UiBuilder();
        var popup = PopupFrame.Create(new PopupHome());
        var config = ConfigLibrary.Current.Map;
        // One backdrop per configured area, all filling the same rectangle. The index stored on
        // each is the area's position in areaData, and the popup's list keeps that order, so the
        // third area gets index 2 at list position 2.
        for (var i = 0; i < config.areaData.Count; i++)
        {
            var backdrop = ui.Image(popup, "area/" + config.areaData[i].type, Color.White.WithAlpha(0.5f), "Area " + i).Fill();
            // The backdrop covers the whole screen, so it must not take pointer input.
            backdrop.RaycastTarget = false;
            popup.homeAreaBackgrounds.Add(backdrop.GameObject.AddComponent(new HomeAreaBackground { areaIndex = i }));
        }

        BuildCarousel(ui, popup);
        BuildFeatures(ui, popup);
        BuildMenu(ui, popup);
        BuildCar(ui, popup);
        BuildShortcut(ui, popup);
        popup.featurePrefab = FeatureIcon;
        return popup.GameObject;
    }

    private static void BuildCarousel(UiBuilder ui, PopupHome popup)
    {
        // Wide enough for three maps, 2 x 600 + 460 = 1660. Around the centre at 110 that spans
        // -720 to 940, inside the screen's right edge at 960. The extra 20 in height leaves 10
        // above and below a map.
        var carousel = ui.Carousel(popup, MapSpacing, "Maps").Sized(2f * MapSpacing + MapSize.X, MapSize.Y + 20f).At(CentreX, CarouselY);

        // Only the selected map and its two neighbours show; maps further out stay hidden.
        carousel.GameObject.AddComponent<RectMask>();
        popup.carousel = carousel;
        popup.mapContent = carousel.Content;
        popup.homeMapItemPrefab = MapItem;
        popup.btnPreviousMap = Arrow(ui, popup, -1f, popup.OnClickPreviousMap);
        popup.btnNextMap = Arrow(ui, popup, 1f, popup.OnClickNextMap);
        // The caption starts empty; the label is picked up below as playText, so the popup can
        // write it.
        popup.btnPlay = ScreenKit.TextButton(ui, popup, string.Empty, "button/yellow", MapSize.X, 120f, popup.OnClickStart, "Play", ui.Theme.FontSizes.Heading).GreyWhenDisabled();
        popup.btnPlay.disablePressContent = "Win the map before it to play here";
        // The carousel's lower edge is at 20 - 220 = -200 and Play's upper edge at -300 + 60 =
        // -240, which keeps 40 between them.
        popup.btnPlay.RectTransform!.At(CentreX, -300f);
        popup.playText = popup.btnPlay.GetComponentInChildren<Label>();
    }

    /// <summary>
    /// Builds one arrow; side is -1 for the left one and 1 for the right one, and it drives the
    /// name, the position and the mirroring.
    /// </summary>
    private static CustomButton Arrow(UiBuilder ui, PopupHome popup, float side, Action onClick)
    {
        var arrow = ScreenKit.IconButton(ui, popup, ui.Theme.Sprites.Back, ArrowSize, onClick, side < 0f ? "Previous" : "Next");
        // Half a spacing from the centre is the middle of a gap. On the left that is 110 - 300 =
        // -190, between the neighbour's edge at -260 and the selected map's edge at -120.
        var rect = arrow.RectTransform!.At(CentreX + side * MapSpacing / 2f, CarouselY);
        // One sprite serves both directions: the left arrow keeps scale 1, the right one gets -1
        // and is mirrored.
        rect.LocalScale = new Vector3(-side, 1f, 1f);
        return arrow;
    }

    private static void BuildFeatures(UiBuilder ui, PopupHome popup)
    {
        // High enough that a notice of the lowest button clears the open quick-equip panel.
        var column = ui.Rect(popup, "Features").Anchor(AnchorPreset.Left).Sized(200f, 4f * FeaturePitch).At(24f, 95f);
        // Four rows centred on the column: offsets of 1.5, 0.5, -0.5 and -1.5 pitches give 285,
        // 95, -95 and -285. A fifth button needs new offsets and a taller column.
        popup.btnShop = Feature(ui, popup, column, FeatureType.Shop, "icon/shop", "Shop", 1.5f * FeaturePitch, popup.OnClickShop, out popup.shopNotifyGo);
        popup.btnTask = Feature(ui, popup, column, FeatureType.Task, "icon/task", "Tasks", 0.5f * FeaturePitch, popup.OnClickTasks, out popup.taskNotifyGo);
        // The dot is created hidden like the others, but its reference is dropped here.
        popup.btnCollection = Feature(ui, popup, column, FeatureType.Collection, "icon/collection", "Collection", -0.5f * FeaturePitch, popup.OnClickCollection, out _);
        popup.btnLucky = Feature(ui, popup, column, FeatureType.Lucky, "icon/lucky", "Claw Machine", -1.5f * FeaturePitch, popup.OnClickLucky, out popup.luckyNotifyGo);
    }

    /// <summary>
    /// Creates a feature button with a hidden notification dot, and registers a HomeFeature of the
    /// given type with the popup. The dot goes out to the caller, which decides where to keep it.
    /// </summary>
    private static CustomButton Feature(UiBuilder ui, PopupHome popup, RectTransform column, FeatureType type, string icon, string caption, float y, Action onClick, out GameObject? dot)
    {
        var button = ScreenKit.IconButton(ui, column, icon, FeatureSize, onClick, caption, ScreenKit.Text(caption)).GreyWhenDisabled();
        button.RectTransform!.At(0f, y);
        var notify = ui.Image(button, "notification/dot", name: "Dot").Anchor(AnchorPreset.TopRight).Sized(40f, 40f).At(-12f, -12f);
        // The dot lies over the button's corner and would otherwise take presses meant for the
        // button.
        notify.RaycastTarget = false;
        notify.GameObject.SetActive(false);
        dot = notify.GameObject;
        popup.homeFeatures.Add(button.GameObject.AddComponent(new HomeFeature { featureType = type }));
        return button;
    }

    private static void BuildMenu(UiBuilder ui, PopupHome popup)
    {
        // Anchored to the screen's top right corner but pivoted on its own left edge, so the X
        // position says where the menu's left edge lies relative to the screen's right edge: at 0
        // the panel is wholly outside, at -800 wholly inside.
        var menu = ui.Panel(popup, name: "Menu").Anchor(AnchorPreset.TopRight).Pivoted(0f, 1f).Sized(800f, 140f);
        // The start position comes from the popup's own field, so the layout and the popup's
        // sliding share one value.
        menu.RectTransform.AnchoredPosition = new Vector2(popup.openMenuPosition.X, popup.openMenuPosition.Y);
        popup.topRightMenu = menu.RectTransform;
        var toggle = ScreenKit.IconButton(ui, menu, "icon/home", 100f, popup.OnClickTopRightMenu, "Toggle");
        // Sticks out 45 past the menu's left edge, so part of it can still be reached when the
        // panel itself is off the screen.
        toggle.RectTransform!.Anchor(AnchorPreset.Left).At(-45f, 0f);
        (string Icon, string Name, Action Click)[] entries =
        [
            ("icon/settings", "Settings", popup.OnClickSetting),
            ("icon/star", "World", popup.OnClickWorld),
            ("icon/gift", "Daily", popup.OnClickDailyReward),
            ("icon/leaderboard", "Ranking", popup.OnClickRank),
            ("icon/BlueClock", "Inventory", popup.OnClickEquipment),
        ];
        for (var i = 0; i < entries.Length; i++)
        {
            var entry = ScreenKit.IconButton(ui, menu, entries[i].Icon, MenuButtonSize, entries[i].Click, entries[i].Name);
            // Entries start at 150, clear of the toggle, and step by 130: 150, 280, 410, 540, 670.
            // The last one ends at 780 of the panel's 800, so another entry needs a wider menu.
            entry.RectTransform!.Anchor(AnchorPreset.Left).At(150f + i * 130f, 4f);
        }
    }

    private static void BuildCar(UiBuilder ui, PopupHome popup)
    {
        var stand = ui.Rect(popup, "Garage").Anchor(AnchorPreset.BottomRight).Sized(360f, 260f).At(-30f, 20f);
        var car = ui.Image(stand, null, name: "Car").Fill(20f, 10f, 20f, 70f);
        car.PreserveAspect = true;
        car.RaycastTarget = false;
        // The picture has no sprite yet; HomeCar receives the image so that it can be filled
        // later.
        stand.GameObject.AddComponent(new HomeCar { icon = car });
        var skins = ScreenKit.TextButton(ui, stand, ScreenKit.Text("Masks & Cars"), "button/blue", 320f, 90f, popup.OnClickShortcutMask, "Shortcut", ui.Theme.FontSizes.Body);
        skins.RectTransform!.Anchor(AnchorPreset.Bottom).At(0f, 0f);
    }

    private static void BuildShortcut(UiBuilder ui, PopupHome popup)
    {
        var theme = ui.Theme;
        // Pivoted on its lower edge, so the Y position is the height of that edge above the
        // screen's bottom; -300 would hide the panel completely. It is 1680 wide, 10 more than the
        // carousel on each side, and ends at 110 + 840 = 950, still on the screen.
        var panel = ui.Panel(popup, name: "Shortcut").Anchor(AnchorPreset.Bottom).Pivoted(0.5f, 0f).Sized(2f * MapSpacing + MapSize.X + 20f, ShortcutHeight);
        panel.RectTransform.AnchoredPosition = new Vector2(CentreX, popup.shortcutMinY);
        popup.skinShortcut = panel.RectTransform;
        popup.btnHideShortcut = ScreenKit.IconButton(ui, panel, theme.Sprites.Close, 90f, popup.OnClickHideShortcut, "Hide");
        popup.btnHideShortcut.RectTransform!.Anchor(AnchorPreset.TopRight).At(-10f, -10f);
        // Tab centres are 260 apart and tabs 240 wide, leaving 20 between them.
        popup.homeTabItems.Add(Tab(ui, panel, HomeShortcutTabType.Mask, "Masks", -560f));
        popup.homeTabItems.Add(Tab(ui, panel, HomeShortcutTabType.Car, "Cars", -300f));
        // The top inset of 100 clears the tabs, which end at 14 + 80 = 94. What remains is 300 -
        // 100 - 10 = 190, exactly the height of a quick-equip item, so a taller item needs a
        // taller panel.
        var list = ui.ScrollView(panel, vertical: false, name: "Items").Fill(20f, 100f, 20f, 10f);
        popup.shortcutContent = list.Content;
        popup.homeShortcutItemPrefab = ShortcutItem;
    }

    /// <summary>
    /// Builds a tab with both looks stacked in the same rectangle; HomeTabItem gets both objects so
    /// that it can switch between them.
    /// </summary>
    private static HomeTabItem Tab(UiBuilder ui, Image panel, HomeShortcutTabType type, string text, float x)
    {
        var root = ui.Rect(panel, text + " Tab").Anchor(AnchorPreset.Top).Sized(240f, 80f).At(x, -14f);
        var unselected = ui.Image(root, ui.Theme.Sprites.TabUnselected, name: "Unselected").Fill();
        unselected.Type = ImageType.Sliced;
        var selected = ui.Image(root, ui.Theme.Sprites.TabSelected, name: "Selected").Fill();
        selected.Type = ImageType.Sliced;
        ui.Label(root, ScreenKit.Text(text), ui.Theme.FontSizes.Body, name: "Text").Fill(0f, 0f, 0f, 8f);
        // The root is a bare rectangle. A clear image gives it a graphic of its own that does not
        // depend on which look is showing.
        root.GameObject.AddComponent(new Image { Color = Color.Clear });
        var button = root.GameObject.AddComponent(new CustomButton());
        return root.GameObject.AddComponent(new HomeTabItem { tabType = type, button = button, selected = selected.GameObject, unselected = unselected.GameObject });
    }

    private static GameObject BuildMapItem(UiBuilder ui, RectTransform root)
    {
        var theme = ui.Theme;
        root.Sized(MapSize.X, MapSize.Y);
        var card = ui.Panel(root, theme.Sprites.PanelLight, "Card").Fill();
        // Card, picture and lock all give up pointer input, so it passes through to what lies
        // behind them.
        card.RaycastTarget = false;
        // The bottom inset of 96 leaves room for the title, which ends at 12 + 70 = 82.
        var picture = ui.Image(card, null, name: "Picture").Fill(20f, 20f, 20f, 96f);
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        // Raised by 38 to sit in the middle of the picture rather than of the card: the insets of
        // 96 below and 20 above shift the picture's centre by (96 - 20) / 2.
        var lockIcon = ui.Image(card, "icon/lock", name: "Lock").Sized(140f, 140f).At(0f, 38f);
        lockIcon.RaycastTarget = false;
        var title = ui.Label(card, string.Empty, theme.FontSizes.Button, theme.Colors.TextDark, name: "Title").Anchor(AnchorPreset.Bottom).Sized(MapSize.X - 30f, 70f).At(0f, 12f);
        title.StyleName = "Default";
        title.Wrapping = TextWrapping.NoWrap;
        // A long name first shrinks from the button size to the small size on one line; what still
        // does not fit ends in an ellipsis.
        title.AutoSize = true;
        title.MinFontSize = theme.FontSizes.Small;
        title.MaxFontSize = theme.FontSizes.Button;
        title.Overflow = TextOverflow.Ellipsis;
        root.GameObject.AddComponent(new HomeMapItem { mapName = title, mapIcon = picture, lockIcon = lockIcon });
        return root.GameObject;
    }

    private static GameObject BuildShortcutItem(UiBuilder ui, RectTransform root)
    {
        root.Sized(200f, 190f);
        var card = ui.Panel(root, ui.Theme.Sprites.Slot, "Card").Fill();
        // Negative insets make the frame stand out 8 beyond the card on each side, so it surrounds
        // the card.
        var selected = ui.Image(card, ui.Theme.Sprites.Frame, ui.Theme.Colors.Accent, "Selected").Fill(-8f, -8f, -8f, -8f);
        selected.Type = ImageType.Sliced;
        selected.RaycastTarget = false;
        var icon = ui.Image(card, null, name: "Icon").Fill(24f, 16f, 24f, 56f);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var name = ui.Label(card, string.Empty, ui.Theme.FontSizes.Small - 4f, name: "Name").Anchor(AnchorPreset.Bottom).Sized(190f, 44f).At(0f, 28f);
        name.Wrapping = TextWrapping.NoWrap;
        name.Overflow = TextOverflow.Ellipsis;
        var button = card.GameObject.AddComponent(new CustomButton());
        root.GameObject.AddComponent(new HomeShortcutItem { button = button, icon = icon, itemNameText = name, selected = selected.GameObject });
        return root.GameObject;
    }

    private static GameObject BuildFeatureIcon(UiBuilder ui, RectTransform root)
    {
        root.Sized(220f, 220f);
        // Its own canvas with overridden sorting places the icon by sorting order instead of by
        // its position in the hierarchy.
        root.GameObject.AddComponent(new Canvas { OverrideSorting = true, SortingOrder = CounterIconLayout.SortingOrder });
        var icon = ui.Image(root, null, name: "Icon").Fill();
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        root.GameObject.AddComponent(new Feature { icon = icon });
        return root.GameObject;
    }
}
