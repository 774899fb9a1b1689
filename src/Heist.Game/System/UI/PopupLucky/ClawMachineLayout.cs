/*
 * Builds the claw machine inside a given parent and fills the claw, chip and button fields of
 * PopupLucky, which drives them. Build stacks the marquee, the glass and the deck in one cabinet;
 * the glass holds the rail, the pit and the claw and clips them to its edges. The claw is a chain
 * of nested parts, cap, head and fingers, so moving or turning one carries those below it. The two
 * clips at the end turn and scale the head by its name.
 */
using System.Numerics;
using Heist.Engine.Animation;
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The claw machine's cabinet: a lit marquee, the glass with the rail, the claw on its cable (cap, swinging
/// head, two two-part fingers and the prize it holds) over a pit heaped with prizes, and the deck with the
/// chip count and the two grab buttons. The claw's clips: <c>idle</c> sways the head, <c>hitItem</c> jolts it.
/// </summary>
public static class ClawMachineLayout
{
    public const float Width = 760f;
    public const float Height = 720f;
    /// <summary>
    /// Names the object in the tree and is also the target of both clips, so the two uses must stay
    /// the same or the clips lose the head.
    /// </summary>
    public const string Head = "Head";

    /// <summary>
    /// Sets the width of the deck as well, and of the rail, which is 40 shorter.
    /// </summary>
    private const float GlassWidth = 680f;
    private const float GlassHeight = 460f;
    /// <summary>
    /// Finger negates this and multiplies it by the side, so the arms stand at 26 on the right and
    /// -26 on the left.
    /// </summary>
    private const float OpenFingerAngle = -26f;

    /// <summary>Where the claw drops to: its fingertips reach into the heap's top.</summary>
    private const float DropY = -170f;
    private static readonly Color s_outline = Color.FromHex("#1E1430");
    private static readonly Color s_steel = Color.FromHex("#B8C0CC");
    private static readonly Color s_steelDark = Color.FromHex("#7D8797");
    private static readonly Color s_cabinet = Color.FromHex("#D9534F");
    private static readonly Color s_glass = Color.FromHex("#6C80B8");

    /// <summary>The pit's heap: sprite, place, size and turn.</summary>
    private static readonly (string Sprite, float X, float Y, float Size, float Turn)[] s_heap =
    [
        ("icon/gold", -280f, 40f, 90f, -12f), ("mask/Capybara", -190f, 58f, 110f, 8f), ("icon/diamond", -95f, 36f, 80f, 15f),
        ("icon/gift", 0f, 62f, 110f, -6f), ("item/BlueClock", 95f, 40f, 84f, 10f), ("icon/chip", 180f, 54f, 84f, -18f),
        ("car/Jeep", 270f, 46f, 120f, 4f), ("icon/gold", -235f, 96f, 74f, 22f), ("icon/chip", -45f, 104f, 70f, -25f),
        ("mask/Dog", 135f, 104f, 92f, -10f), ("icon/diamond", 250f, 104f, 70f, 12f),
    ];

    public static void Build(UiBuilder ui, Component parent, PopupLucky popup)
    {
        var theme = ui.Theme;
        var cabinet = ui.Panel(parent, theme.Sprites.PanelLight, "Cabinet").Anchor(AnchorPreset.TopLeft).Pivoted(0f, 1f).Sized(Width, Height).At(50f, -130f);
        cabinet.Color = s_cabinet;
        Marquee(ui, cabinet);
        var glass = ui.Panel(cabinet, theme.Sprites.PanelLight, "Glass").Anchor(AnchorPreset.Top).Sized(GlassWidth, GlassHeight).At(0f, -110f);
        glass.Color = s_glass;
        // Cuts off what reaches past the glass. The cable is 900 long and the shine 620, both more
        // than the glass's height of 460.
        glass.GameObject.AddComponent(new RectMask());
        Bar(ui, glass, "Rail", GlassWidth - 40f, 16f, s_steelDark).Anchor(AnchorPreset.Top).At(0f, -24f);
        Pit(ui, glass);
        Claw(ui, glass, popup);
        var shine = ui.Image(glass, null, Color.White.WithAlpha(0.08f), "Shine").Sized(60f, 620f).At(-180f, 0f);
        shine.Transform.LocalRotation = -28f;
        shine.RaycastTarget = false;
        Deck(ui, cabinet, popup);
    }

    private static void Marquee(UiBuilder ui, Image cabinet)
    {
        var marquee = ui.Panel(cabinet, ui.Theme.Sprites.Panel, "Marquee").Anchor(AnchorPreset.Top).Sized(600f, 84f).At(0f, -14f);
        // The side insets of 70 keep the title off the lamps: the marquee reaches 300 from its
        // middle and a lamp's inner edge is at 262 - 20 = 242, which is 58 from the end.
        var title = ui.Label(marquee, ScreenKit.Text("Lucky Claw"), ui.Theme.FontSizes.Heading, ui.Theme.Colors.Accent, name: "Title").Fill(70f, 4f, 70f, 12f);
        title.Wrapping = TextWrapping.NoWrap;
        for (var i = 0; i < 2; i++)
        {
            var lamp = ui.Image(marquee, ui.Theme.Sprites.ButtonRound, ui.Theme.Colors.Accent, i == 0 ? "LampLeft" : "LampRight").Sized(40f, 40f).At(i == 0 ? -262f : 262f, 2f);
            lamp.RaycastTarget = false;
        }
    }

    private static void Pit(UiBuilder ui, Image glass)
    {
        var pit = ui.Rect(glass, "Pit").Anchor(AnchorPreset.BottomStretch).Pivoted(0.5f, 0f).Sized(0f, 150f).At(0f, 0f);
        foreach (var (sprite, x, y, size, turn) in s_heap)
        {
            // Heap heights are raised by 20, so the gift listed at 62 is placed at 82.
            var prize = ui.Image(pit, sprite, name: "Prize").Anchor(AnchorPreset.Bottom).Sized(size, size).At(x, y + 20f);
            prize.PreserveAspect = true;
            prize.RaycastTarget = false;
            prize.Transform.LocalRotation = turn;
        }

        // Added after the prizes, so that it covers the foot of the heap.
        var lip = ui.Panel(pit, ui.Theme.Sprites.Panel, "Lip").Anchor(AnchorPreset.BottomStretch).Pivoted(0.5f, 0f).Sized(0f, 44f).At(0f, 0f);
        lip.RaycastTarget = false;
    }

    private static void Claw(UiBuilder ui, Image glass, PopupLucky popup)
    {
        // A point without size that fixes the raised position. The cap is placed relative to it,
        // so 0 is up and DropY is fully down.
        var lane = ui.Rect(glass, "ClawLane").Anchor(AnchorPreset.Top).Sized(0f, 0f).At(0f, -54f);
        var cap = ui.Image(lane, null, s_outline, "Claw").Sized(76f, 40f);
        cap.RaycastTarget = false;
        // The pivot is at the cable's lower end, which stays on the cap while the rest runs
        // upward. Its length keeps the upper end out of sight even when the claw has dropped by
        // 170.
        Bar(ui, cap, "Cable", 10f, 900f, s_steelDark).Anchor(AnchorPreset.Top).Pivoted(0.5f, 0f).At(0f, -4f);
        ui.Image(cap, null, s_steel, "CapFace").Fill(4f, 4f, 4f, 4f).RaycastTarget = false;

        // The pivot is at the top middle, so the clips swing the head from where it hangs on the
        // cap.
        var head = ui.Rect(cap, Head).Anchor(AnchorPreset.Bottom).Pivoted(0.5f, 1f).Sized(84f, 84f).At(0f, 4f);
        popup.leftClawHand = Finger(ui, head, "LeftClawHand", -1f);
        popup.rightClawHand = Finger(ui, head, "RightClawHand", 1f);
        // The hub covers the upper 64 of the head's 84. The finger joints sit 20 above the head's
        // bottom, exactly on the hub's lower edge.
        Bar(ui, head, "Hub", 84f, 64f, s_steel).Anchor(AnchorPreset.Top).Pivoted(0.5f, 1f).At(0f, 0f);
        // Being a child of the head, the held prize swings with it. It has no sprite yet and stays
        // inactive until the popup has something to show.
        popup.claimImg = ui.Image(head, null, name: "Prize").Anchor(AnchorPreset.Bottom).Sized(84f, 84f).At(0f, -66f);
        popup.claimImg.PreserveAspect = true;
        popup.claimImg.RaycastTarget = false;
        popup.claimImg.GameObject.SetActive(false);

        popup.clawImg = cap;
        popup.clawMoveY = DropY;
        var clips = cap.GameObject.AddComponent(new ClipPlayer());
        clips.Add(IdleClip()).Add(HitItemClip());
        popup.clawClips = clips;
    }

    /// <summary>A finger turned about the hub: an arm splayed outward at 0° and a tip bent back under the hub.</summary>
    private static Transform Finger(UiBuilder ui, RectTransform head, string name, float side)
    {
        // The popup turns this joint, while the splay belongs to the arm below it, so a joint at 0
        // is an open finger. The side is -1 for left and 1 for right and mirrors offsets and
        // angles.
        var joint = ui.Rect(head, name).Anchor(AnchorPreset.Bottom).Sized(0f, 0f).At(side * 22f, 20f);
        var arm = Bar(ui, joint, "Arm", 22f, 84f, s_steel).Pivoted(0.5f, 1f).At(0f, 0f);
        arm.Transform.LocalRotation = side * -OpenFingerAngle;
        var tip = Bar(ui, arm, "Tip", 20f, 44f, s_steel).Anchor(AnchorPreset.Bottom).Pivoted(0.5f, 1f).At(0f, 10f);
        // This turn adds to the arm's: on the right 26 - 58 = -32, so the tip points back inward;
        // the left is its mirror image.
        tip.Transform.LocalRotation = side * -58f;
        return joint;
    }

    private static void Deck(UiBuilder ui, Image cabinet, PopupLucky popup)
    {
        var theme = ui.Theme;
        var deck = ui.Panel(cabinet, theme.Sprites.Panel, "Deck").Anchor(AnchorPreset.Bottom).Sized(GlassWidth, 140f).At(0f, 20f);
        var chips = ui.Panel(deck, theme.Sprites.Slot, "Chips").Anchor(AnchorPreset.Left).Pivoted(0f, 0.5f).Sized(170f, 90f).At(20f, 0f);
        ui.Image(chips, "icon/chip", name: "ChipIcon").Anchor(AnchorPreset.Left).Sized(64f, 64f).At(44f, 0f).RaycastTarget = false;
        popup.totalChipText = ui.Label(chips, "0", theme.FontSizes.Heading, theme.Colors.Accent, Alignment.MiddleLeft, "TotalChip").Anchor(AnchorPreset.Left).Pivoted(0f, 0.5f).Sized(80f, 70f).At(90f, 0f);
        popup.btnClawOneChip = GrabButton(ui, deck, 1, theme.Sprites.ButtonPrimary, "GrabOne", -20f);
        popup.btnClawTenChip = GrabButton(ui, deck, 10, theme.Sprites.ButtonWarning, "GrabTen", 215f);
    }

    /// <summary>
    /// The chip number only shapes the label here: 10 gives a text with x10 and a price of 10
    /// chips. No click handler is attached.
    /// </summary>
    private static CustomButton GrabButton(UiBuilder ui, Image deck, int chips, string sprite, string name, float x)
    {
        var count = chips.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var text = ScreenKit.Text("Grab x{value}", count) + "  <sprite name=chip>" + count;
        var button = ScreenKit.TextButton(ui, deck, text, sprite, 220f, 100f, null, name, ui.Theme.FontSizes.Body).GreyWhenDisabled();
        button.disablePressContent = "Not enough chips";
        // The two buttons are placed 235 apart and are 220 wide, which leaves 15 between them.
        button.RectTransform!.At(x, 0f);
        return button;
    }

    /// <summary>A flat bar with a dark outline.</summary>
    private static RectTransform Bar(UiBuilder ui, Component parent, string name, float width, float height, Color color)
    {
        // The dark image is the parent and the coloured face lies 4 inside it, so callers move or
        // turn both through the returned rectangle. A bar must be more than 8 thick to show its
        // colour; the cable's 10 leaves 2.
        var outline = ui.Image(parent, null, s_outline, name).Sized(width, height);
        outline.RaycastTarget = false;
        ui.Image(outline, null, color, "Face").Fill(4f, 4f, 4f, 4f).RaycastTarget = false;
        return outline.RectTransform;
    }

    /// <summary>
    /// The first and last keys are both -3, so the loop repeats without a jump.
    /// </summary>
    private static ClipAnimation IdleClip()
        => new ClipAnimation(PopupLucky.IdleClip, loop: true).Rotation(Head, new(0f, -3f), new(1f, 3f), new(2f, -3f));

    /// <summary>
    /// The swings shrink from -9 through 8, -5 and 3 to 0, and the scale returns to one, so the
    /// clip leaves the head upright and at its normal size.
    /// </summary>
    private static ClipAnimation HitItemClip()
        => new ClipAnimation(PopupLucky.HitItemClip)
            .Rotation(Head, new(0f, 0f), new(0.1f, -9f), new(0.2f, 8f), new(0.32f, -5f), new(0.44f, 3f), new(0.6f, 0f))
            .Scale(Head, new(0f, Vector3.One), new(0.12f, new Vector3(1.12f)), new(0.6f, Vector3.One));
}
