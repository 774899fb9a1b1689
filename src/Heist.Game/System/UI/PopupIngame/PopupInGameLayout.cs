/*
 * Builds the in-game popup's object tree in code and wires it to a new PopupInGame, whose fields
 * receive the controls. Build is the entry point: it creates the frame and container, adds the
 * children from back to front, and shares one UiBuilder with the private helpers. Buttons and hint
 * cards call back into that same popup instance. Item slots and running chips are handed over as
 * templates, with BuildSlot and BuildChip putting together the parts of one instance.
 */
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The in-game display's layout: time and gold pills at the top centre, pause in the top right, item
/// slots and running chips under the counters on the left, the stick in the bottom left, grab and
/// jump in the bottom right with Go above them, and a red edge flash behind it all.
/// </summary>
public static class PopupInGameLayout
{
    /// <summary>
    /// Sets both the height of the slot row and the sides of a slot, so the two stay in step.
    /// </summary>
    public const float SlotSize = 132f;

    /// <summary>The stick sits low in the corner, clear of the back of the car parked at the left edge, where loot goes in.</summary>
    public const float StickSize = 260f;

    /// <summary>How far the grab and jump buttons reach from the right edge of the 1920x1080 picture, and how high from its bottom: levels keep what can be stolen out of that corner.</summary>
    public const float ActionButtonsWidth = GrabInset + GrabSize;

    /// <inheritdoc cref="ActionButtonsWidth"/>
    public const float ActionButtonsHeight = JumpRise + JumpSize;

    private const float GrabSize = 190f;
    /// <summary>
    /// Grab covers 300 to 490 units from the right edge. Jump, 220 wide at an inset of 60, ends at
    /// 280, which leaves 20 units between them.
    /// </summary>
    private const float GrabInset = 300f;
    private const float JumpSize = 220f;
    /// <summary>
    /// Jump covers 150 to 370 units above the bottom edge, so Go, placed at 420, clears it by 50.
    /// Raising this value or JumpSize also raises ActionButtonsHeight and closes that gap.
    /// </summary>
    private const float JumpRise = 150f;

    public static GameObject Build()
    {
        var ui = new UiBuilder();
        var popup = PopupFrame.Create(new PopupInGame());
        popup.container = ui.Rect(popup, "Container").Fill();
        var root = popup.container;

        // Added before its siblings so that they draw over it, and starts at alpha 0 so nothing
        // shows until its colour changes.
        var warning = ui.Image(root, "panel/light", ui.Theme.Colors.Negative.WithAlpha(0f), "Warning").Fill();
        warning.Type = ImageType.Sliced;
        // With sliced drawing, leaving out the centre keeps only the border, which makes the tint
        // an edge glow and not a full-screen wash.
        warning.FillCenter = false;
        // The image covers the whole screen, so it must not take touches meant for the game or the
        // controls.
        warning.RaycastTarget = false;
        warning.GameObject.AddComponent(new FlashingWarning { warningImage = warning });

        // Two pills of 300 with a gap of 28 need 628 of the 900 units.
        var top = ui.Row(root, spacing: 28f, alignment: Alignment.MiddleCenter, name: "Counters").Anchor(AnchorPreset.Top).Sized(900f, 100f).At(0f, -28f);
        (popup.timeBar, popup.timeCounterText) = Pill(ui, top, "TimeBar", "icon/clock", "01:00");
        (popup.targetBar, popup.goldCounterText) = Pill(ui, top, "TargetBar", "icon/gold", "0/50");

        popup.pause = ScreenKit.IconButton(ui, root, "icon/pause", 112f, popup.OnClickPause, "Pause", inset: IconInset.Raised).Anchor(AnchorPreset.TopRight).At(-40f, -28f).GameObject;

        // Five slots take 5 x 132 + 4 x 18 = 732 units and fit the width of 760; a sixth would
        // need 882.
        var slots = ui.Row(root, spacing: 18f, alignment: Alignment.MiddleLeft, name: "ItemSlots").Anchor(AnchorPreset.TopLeft).Sized(760f, SlotSize).At(40f, -40f);
        popup.itemSlotsTransform = slots.RectTransform;
        popup.itemSlotPrefab = ScreenKit.Template(nameof(ItemSlot), BuildSlot);
        popup.btnAddSlots = ScreenKit.IconButton(ui, root, "icon/gift", 96f, popup.OnClickAddSlot, "AddSlot", inset: IconInset.Raised).Anchor(AnchorPreset.TopLeft).At(40f, -190f).GameObject;

        // Four chips take 4 x 84 + 3 x 12 = 372 units of the 400 in height; a fifth would need
        // 468.
        var chips = ui.Column(root, spacing: 12f, alignment: Alignment.UpperLeft, name: "ItemChips").Anchor(AnchorPreset.TopLeft).Sized(300f, 400f).At(40f, -200f);
        popup.itemUsingSlotsTransform = chips.RectTransform;
        popup.itemUsingPrefab = ScreenKit.Template(nameof(ItemUsing), BuildChip);

        BuildStick(ui, root, popup);

        var grab = ScreenKit.IconButton(ui, root, popup.grabSprite, GrabSize, popup.OnClickGrab, "Grab", inset: IconInset.Raised).Anchor(AnchorPreset.BottomRight).At(-GrabInset, 70f);
        popup.btnGrab = grab.GameObject;
        // Relies on IconButton making the icon its first child; another child placed before it
        // would be picked up here instead.
        popup.grabIcon = grab.GameObject.Transform.GetChild(0).GameObject.GetComponent<Image>();
        popup.btnJump = ScreenKit.IconButton(ui, root, "icon/jump", JumpSize, popup.OnClickJump, "Jump", inset: IconInset.Raised).Anchor(AnchorPreset.BottomRight).At(-60f, JumpRise).GameObject;
        popup.btnMove = ScreenKit.TextButton(ui, root, ScreenKit.Text("Go!"), ui.Theme.Sprites.ButtonPrimary, 300f, 120f, popup.OnClickGo, "Go").Anchor(AnchorPreset.BottomRight).At(-90f, 420f).GameObject;

        // Created before the hint cards so that they draw above the dark blocker. It starts
        // inactive, since an active one would cover the controls.
        popup.tutorialCanvas = ui.Image(root, null, ui.Theme.Colors.Blocker, "Tutorial").Fill().GameObject;
        popup.tutorialCanvas.SetActive(false);
        // Each card's tap starts the part numbered one higher than its field, so tutorial1 leads
        // to part 2 and tutorial7 to part 8. Fields and callbacks must be kept paired when a card
        // is added or moved.
        popup.tutorial1 = Hint(ui, root, "Welcome, thief! Grab the loot and load it into your car before time runs out.", popup.SetupTutorialPart2);
        popup.tutorial2 = Hint(ui, root, "Every object you load adds its gold to the haul.", popup.SetupTutorialPart3);
        popup.tutorial3 = Hint(ui, root, "Move with the stick, jump and grab with the buttons on the right.", popup.SetupTutorialPart4);
        popup.tutorial7 = Hint(ui, root, "This is the time left. Escape before dawn!", popup.SetupTutorialPart8);
        popup.tutorial8 = Hint(ui, root, "Reach the gold target to be able to escape.", popup.SetupTutorialPart9);
        popup.tutorial9 = Hint(ui, root, "Stand on the car roof with the target met and press Go!", popup.SetupTutorialPart10);
        return popup.GameObject;
    }

    /// <summary>A hint card in the lower middle, hidden until its step; a tap goes on.</summary>
    private static CanvasGroup Hint(UiBuilder ui, RectTransform root, string term, Action next)
    {
        var card = ui.Panel(root, ui.Theme.Sprites.PanelLight, "Hint").Anchor(AnchorPreset.Bottom).Sized(1000f, 220f).At(0f, 330f);
        // The bottom inset of 60 keeps wrapped text off the tap line, which reaches from 12 to 56.
        var text = ui.Label(card, ScreenKit.Text(term), ui.Theme.FontSizes.Heading, ui.Theme.Colors.TextDark, name: "Text").Fill(40f, 20f, 40f, 60f);
        text.Wrapping = TextWrapping.Wrap;
        text.StyleName = "Default";
        var tap = ui.Label(card, ScreenKit.Text("Tap to continue"), ui.Theme.FontSizes.Small, ui.Theme.Colors.TextDark, name: "Tap").Anchor(AnchorPreset.Bottom).Sized(600f, 44f).At(0f, 12f);
        tap.StyleName = "Default";
        // The button sits on the card itself, so a tap anywhere on the card goes on, not just one
        // on the caption.
        card.GameObject.AddComponent(new CustomButton { useScaleMotion = false }).onClick.Add(next);
        var group = card.GameObject.AddComponent(new CanvasGroup());
        // Deactivated last, once the card is complete. The returned group belongs to an inactive
        // object, so showing the hint means activating that object.
        card.GameObject.SetActive(false);
        return group;
    }

    /// <summary>
    /// Returns the bar and its label together so that Build can assign both popup fields in one
    /// step.
    /// </summary>
    private static (RectTransform Bar, Label Text) Pill(UiBuilder ui, Component parent, string name, string icon, string text)
    {
        var bar = ui.Panel(parent, ui.Theme.Sprites.Panel, name).Sized(300f, 92f);
        var picture = ui.Image(bar, icon, name: "Icon").Anchor(AnchorPreset.Left).Sized(96f, 96f).At(-10f, 0f);
        picture.RaycastTarget = false;
        // The icon spans -10 to 86 from the left edge, so the left inset of 90 starts the text 4
        // units after it.
        var label = ui.Label(bar, text, ui.Theme.FontSizes.Heading, name: "Count").Fill(90f, 6f, 20f, 10f);
        label.Wrapping = TextWrapping.NoWrap;
        return (bar.RectTransform, label);
    }

    private static void BuildStick(UiBuilder ui, RectTransform root, PopupInGame popup)
    {
        var area = ui.Rect(root, "StickArea").Anchor(AnchorPreset.BottomLeft).Sized(StickSize, StickSize).At(20f, 10f);
        // The knob is a child of the base because ThumbstickControl places it by an offset from
        // there and takes the stick's centre from the base.
        var background = ui.Image(area, "thumbstick/base", name: "Base").Fill();
        var knob = ui.Image(background, "thumbstick/knob", name: "Knob").Sized(112f, 112f);
        knob.RaycastTarget = false;
        popup.thumbstickBackground = area;
        // The initializer sets both references before AddComponent receives the control, so they
        // are in place when it is enabled.
        popup.thumbstick = area.GameObject.AddComponent(new ThumbstickControl { background = background.RectTransform, knob = knob.RectTransform });
    }

    private static GameObject BuildSlot(UiBuilder ui, RectTransform root)
    {
        var go = root.GameObject;
        // Added first because the icon below is parented through this component.
        var slot = go.AddComponent(new ItemSlot());
        root.Sized(SlotSize, SlotSize);
        go.AddComponent(new Image { Sprite = ui.Theme.Sprites.Slot, Type = ImageType.Sliced });
        slot.icon = ui.Image(slot, null, name: "Icon").Fill(16f, 16f, 16f, 16f);
        slot.icon.PreserveAspect = true;
        // Lets a press on the icon reach the button on the slot's root.
        slot.icon.RaycastTarget = false;
        slot.customButton = go.AddComponent(new CustomButton { disableType = ButtonDisableType.Color });
        slot.customButton.onClick.Add(slot.OnClickUseItem);
        return go;
    }

    private static GameObject BuildChip(UiBuilder ui, RectTransform root)
    {
        var go = root.GameObject;
        var chip = go.AddComponent(new ItemUsing());
        root.Sized(210f, 84f);
        go.AddComponent(new Image { Sprite = ui.Theme.Sprites.Panel, Type = ImageType.Sliced, RaycastTarget = false });
        chip.icon = ui.Image(chip, null, name: "Icon").Anchor(AnchorPreset.Left).Sized(72f, 72f).At(8f, 0f);
        chip.icon.PreserveAspect = true;
        // The icon spans 8 to 80, so the inset of 84 leaves 4 units before the counter.
        chip.counterText = ui.Label(chip, "0s", ui.Theme.FontSizes.Heading, ui.Theme.Colors.Accent, name: "Counter").Fill(84f, 4f, 12f, 8f);
        return go;
    }
}
