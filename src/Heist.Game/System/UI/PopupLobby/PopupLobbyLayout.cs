/*
 * Builds the lobby popup as a tree of UI objects and hands the widgets to a PopupLobby component
 * through its fields. Build makes the frame, the panel and the map card, then calls BuildInventory
 * and BuildSlots for the two areas that hold rows. Those pass on the static templates, whose
 * builder methods each make one row or slot and attach its component to the root. Titles, play
 * time and picture stay empty here; PopupLobby.Refresh fills them once it has an area and a map.
 * Play and the close button get no click handler here, because PopupLobby.Awake adds both.
 */
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The lobby: a wide panel under a ribbon with the stage's name; on the left the map's picture, title
/// and play time; on the right the owned items; along the bottom the equipment slots and Play.
/// </summary>
public static class PopupLobbyLayout
{
    /// <summary>
    /// Shared by the equipment slot, the two buying slots and the height of the row that holds
    /// them, so a change here keeps all of them in step.
    /// </summary>
    public const float SlotSize = 150f;
    /// <summary>
    /// Sizes the hint tile and its row, and also feeds the bottom inset of the empty note, which
    /// must stay clear of that row.
    /// </summary>
    public const float HintSize = 100f;

    public static readonly Template Slot = ScreenKit.Template(nameof(LobbyEquipmentItem), BuildSlot);
    /// <summary>
    /// The widget is created inside the lambda, so each run of the builder attaches a component of
    /// its own instead of sharing one between slots.
    /// </summary>
    public static readonly Template GoldSlot = ScreenKit.Template(nameof(LobbyFirstSlotBuying), (ui, root) => BuildBuying(ui, root, new LobbyFirstSlotBuying(), "button/yellow"));
    public static readonly Template DiamondSlot = ScreenKit.Template(nameof(LobbySecondSlotBuying), (ui, root) => BuildBuying(ui, root, new LobbySecondSlotBuying(), "button/blue"));
    public static readonly Template InventoryItem = ScreenKit.Template(nameof(LobbyInventoryItem), BuildInventoryItem);
    public static readonly Template HintItem = ScreenKit.Template(nameof(LobbyHintItem), BuildHintItem);

    public static GameObject Build()
    {
        var ui = new UiBuilder();
        var theme = ui.Theme;
        var popup = PopupFrame.Create(new PopupLobby());
        popup.background = ui.Blocker(popup, "Dim").RectTransform;
        var panel = ui.Panel(popup, name: "Container").Sized(1560f, 860f).At(0f, -50f);
        // OnClickPlay puts the Play button back into this container after the tutorial has brought
        // it to the front, so it must be the panel that Play is created under.
        popup.container = panel.RectTransform;
        popup.stageTitle = ScreenKit.Ribbon(ui, panel, string.Empty, 820f);
        popup.btnHide = ScreenKit.CloseButton(ui, panel, null);

        // The card's 640 and the inventory's 790, with an offset of 50 at either side, use 1530 of
        // the panel's 1560. Widening one means narrowing the other.
        var mapCard = ui.Panel(panel, theme.Sprites.PanelLight, "MapCard").Anchor(AnchorPreset.TopLeft).Sized(640f, 470f).At(50f, -130f);
        // The last inset, 100, keeps a strip free below the picture for the map's title.
        popup.mapIcon = ui.Image(mapCard, null, name: "MapIcon").Fill(24f, 24f, 24f, 100f);
        popup.mapIcon.PreserveAspect = true;
        popup.mapTitle = ui.Label(mapCard, string.Empty, theme.FontSizes.Heading, theme.Colors.TextDark, name: "MapTitle").Anchor(AnchorPreset.Bottom).Sized(600f, 64f).At(0f, 24f);
        popup.mapTitle.StyleName = "Default";
        var time = ui.Panel(mapCard, theme.Sprites.Panel, "Time").Anchor(AnchorPreset.TopRight).Sized(190f, 74f).At(-36f, -36f);
        popup.timeText = ui.Label(time, string.Empty, theme.FontSizes.Body, name: "TimeText").Fill(8f, 4f, 8f, 8f);

        popup.lobbyInventory = BuildInventory(ui, panel);
        popup.lobbyEquipmentSlots = BuildSlots(ui, panel);
        // The cost in the label is read once, while the popup is built. Whether the button is
        // enabled is decided later by SetupButtonPlay from the popup's own gameConfig, which by
        // default comes from the same library; giving the popup another config does not change
        // this text.
        popup.btnPlay = ScreenKit.TextButton(ui, panel, ScreenKit.Text("Play") + "  <sprite name=energy>" + ConfigLibrary.Current.Game.playEnergyCost, theme.Sprites.ButtonPrimary, 380f, 140f, null, "Play", theme.FontSizes.Heading).GreyWhenDisabled();
        popup.btnPlay.disablePressContent = "Not enough energy";
        popup.btnPlay.RectTransform!.Anchor(AnchorPreset.BottomRight).At(-50f, 45f);
        return popup.GameObject;
    }

    private static LobbyInventory BuildInventory(UiBuilder ui, Image panel)
    {
        var theme = ui.Theme;
        var box = ui.Panel(panel, theme.Sprites.Slot, "Inventory").Anchor(AnchorPreset.TopRight).Sized(790f, 470f).At(-50f, -130f);
        ui.Label(box, ScreenKit.Text("Your items"), theme.FontSizes.Body, theme.Colors.Accent, name: "Heading").Anchor(AnchorPreset.Top).Sized(760f, 56f).At(0f, -12f);
        // The second inset, 76, leaves the top of the box to the heading. The list is then 770
        // wide inside the 790 box, which fits the 760 of an inventory row.
        var list = ui.ScrollView(box, vertical: true, name: "List").Fill(10f, 76f, 10f, 10f);
        var empty = ui.Rect(box, "Empty").Fill(40f, 90f, 40f, 40f);
        // The bottom inset is 100 + 40 = 140, so the note ends above the row of hints.
        ui.Label(empty, ScreenKit.Text("No special items yet. Win them in levels or buy them in the shop."), theme.FontSizes.Body, theme.Colors.TextMuted, name: "Note").Fill(20f, 0f, 20f, HintSize + 40f);
        var hints = ui.Row(empty, 20f, alignment: Alignment.MiddleCenter, name: "Hints").Anchor(AnchorPreset.BottomStretch).Sized(0f, HintSize).At(0f, 10f);
        // The list and the empty block share the box and are both left active here; the component
        // receives emptyGo to tell them apart. Its fields are set in the initialiser, so they are
        // in place before it is attached.
        return box.GameObject.AddComponent(new LobbyInventory
        {
            lobbyInventoryItemPrefab = InventoryItem,
            content = list.Content,
            emptyGo = empty.GameObject,
            lobbyHintItemPrefab = HintItem,
            hintContent = hints.RectTransform,
        });
    }

    private static LobbyEquipmentSlots BuildSlots(UiBuilder ui, Image panel)
    {
        ui.Label(panel, ScreenKit.Text("Take into the level"), ui.Theme.FontSizes.Body, ui.Theme.Colors.Accent, Alignment.MiddleLeft, "SlotsHeading").Anchor(AnchorPreset.BottomLeft).Sized(600f, 50f).At(56f, 200f);
        var row = ui.Row(panel, 24f, name: "Slots").Anchor(AnchorPreset.BottomLeft).Sized(760f, SlotSize).At(50f, 40f);
        // The row starts without slots; the component gets the three templates to fill it with,
        // one for a usable slot and two for slots still to be bought.
        return row.GameObject.AddComponent(new LobbyEquipmentSlots
        {
            lobbyEquipmentItemPrefab = Slot,
            lobbyFirstSlotBuyingPrefab = GoldSlot,
            lobbySecondSlotBuyingPrefab = DiamondSlot,
        });
    }

    private static GameObject BuildSlot(UiBuilder ui, RectTransform root)
    {
        root.Sized(SlotSize, SlotSize);
        var frame = ui.Image(root, ui.Theme.Sprites.Slot, name: "Frame").Fill();
        frame.Type = ImageType.Sliced;
        var icon = ui.Image(frame, null, name: "Icon").Fill(22f, 22f, 22f, 22f);
        icon.PreserveAspect = true;
        // The icon lies over the button's frame, so it is kept out of pointer hits and presses
        // land on the frame.
        icon.RaycastTarget = false;
        // Unlike Play and the buy buttons, this one is not set to grey out when disabled. The text
        // is for a press made in that state.
        var button = frame.GameObject.AddComponent(new CustomButton { disableType = ButtonDisableType.None, disablePressContent = "Pick an item from your list" });
        root.GameObject.AddComponent(new LobbyEquipmentItem { btnEquipmentItem = button, icon = icon });
        return root.GameObject;
    }

    /// <summary>
    /// Builds both kinds of buying slot: the caller chooses the widget and the button sprite, and
    /// the rest is common. The widget is attached last, when its button and price label are already
    /// set.
    /// </summary>
    private static GameObject BuildBuying(UiBuilder ui, RectTransform root, LobbySlotBuying widget, string sprite)
    {
        root.Sized(SlotSize, SlotSize);
        var frame = ui.Image(root, ui.Theme.Sprites.Slot, Color.White.WithAlpha(0.6f), "Frame").Fill();
        frame.Type = ImageType.Sliced;
        ui.Image(frame, "icon/lock", name: "Lock").Sized(56f, 56f).At(0f, 30f).RaycastTarget = false;
        var buy = ScreenKit.TextButton(ui, frame, string.Empty, sprite, 140f, 64f, null, "Buy", ui.Theme.FontSizes.Small).GreyWhenDisabled();
        buy.disablePressContent = "Not enough to buy this slot";
        buy.RectTransform!.Anchor(AnchorPreset.Bottom).At(0f, 34f);
        widget.btnBuy = buy;
        // TextButton returns the button alone, so its label is looked up among the children. It
        // was made with an empty text, and the widget needs it to show a price.
        widget.priceText = buy.GetComponentInChildren<Label>();
        root.GameObject.AddComponent(widget);
        return root.GameObject;
    }

    private static GameObject BuildInventoryItem(UiBuilder ui, RectTransform root)
    {
        var theme = ui.Theme;
        root.Sized(760f, 120f);
        var card = ui.Panel(root, theme.Sprites.PanelLight, "Card").Fill();
        var icon = ui.Image(card, null, name: "Icon").Anchor(AnchorPreset.Left).Pivoted(0f, 0.5f).Sized(96f, 96f).At(22f, 0f);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        // The icon ends at 22 + 96 = 118, so the name and the description start at 136.
        var name = ui.Label(card, string.Empty, theme.FontSizes.Body, theme.Colors.TextDark, Alignment.MiddleLeft, "Name").Anchor(AnchorPreset.TopLeft).Pivoted(0f, 1f).Sized(460f, 48f).At(136f, -10f);
        name.StyleName = "Default";
        var description = ui.Label(card, string.Empty, theme.FontSizes.Small - 4f, Color.FromHex("#5A4A3A"), Alignment.UpperLeft, "Description").Anchor(AnchorPreset.TopLeft).Pivoted(0f, 1f).Sized(460f, 60f).At(136f, -56f);
        description.StyleName = "Default";
        // The description box is fixed at 460 by 60; a longer text is cut with an ellipsis instead
        // of running out of the card.
        description.Overflow = TextOverflow.Ellipsis;
        var amount = ui.Label(card, string.Empty, theme.FontSizes.Heading, theme.Colors.Accent, name: "Amount").Anchor(AnchorPreset.Right).Sized(120f, 80f).At(-80f, 0f);
        // The button sits on the card that fills the row, so a press anywhere on the row equips
        // the item, not just one on the icon.
        var button = card.GameObject.AddComponent(new CustomButton { scalePercent = 0.96f });
        root.GameObject.AddComponent(new LobbyInventoryItem { btnEquip = button, icon = icon, nameText = name, descriptionText = description, amountText = amount });
        return root.GameObject;
    }

    /// <summary>
    /// A hint is for looking at only: it has no button, and neither of its images takes pointer
    /// hits.
    /// </summary>
    private static GameObject BuildHintItem(UiBuilder ui, RectTransform root)
    {
        root.Sized(HintSize, HintSize);
        var frame = ui.Image(root, ui.Theme.Sprites.Slot, name: "Frame").Fill();
        frame.Type = ImageType.Sliced;
        frame.RaycastTarget = false;
        var icon = ui.Image(frame, null, name: "Icon").Fill(14f, 14f, 14f, 14f);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        root.GameObject.AddComponent(new LobbyHintItem { icon = icon });
        return root.GameObject;
    }
}
