/*
 * Checks the input blocker of the popup canvas: its full-screen shade, the hole cut around a
 * spotlit control, and the frame, hand, spinner and corner markers. The tests drive it mostly
 * through Controller.SetBlockUIState and Controller.SetTargetUI, advance the host's clock past or
 * short of a delay, then read the state back from Blocker. All share one target of known screen
 * position, set up in the constructor, so the expected rectangles can be worked out by hand.
 * Pending delays are part of the state under test: switching off or removing a spotlight must also
 * cancel what still waits.
 */
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game.Tests.UI;

public class BlockUITests : ScreensTest
{
    private readonly UiBuilder _ui = new();
    private readonly RectTransform _target;

    public BlockUITests()
    {
        // A 100 x 50 control whose lower-left corner is at screen pixel (200, 300), counted from the lower left.
        _target = _ui.Rect(Controller.canvasTransform!, "Target");
        // The anchored position counts from the centre of the 1920 x 1080 canvas to the centre of
        // the control. So x is 200 - 960 + 50 = -710 and y is 300 - 540 + 25 = -215, where 50 and
        // 25 are half the size.
        _target.SizeDelta = new Vector2(100f, 50f);
        _target.AnchoredPosition = new Vector2(200f - 960f + 50f, 300f - 540f + 25f);
    }

    private Image Frame => Blocker.frameImg!;

    private Image Hand => Blocker.handImg!;

    private Image Spinner => Blocker.fetchImg!;

    /// <summary>
    /// The margin of 15 is split over both sides: 200 - 7.5 = 192.5 and 300 - 7.5 = 292.5, while
    /// the size grows by the whole 15 to 115 x 65. The same numbers are asked of the blocker and of
    /// SpotlightHole.Grow, which takes the two opposite corners and the margin.
    /// </summary>
    [Fact]
    public void The_hole_is_the_targets_screen_rectangle_grown_by_half_the_margin_on_every_side()
    {
        Blocker.SetRectangle(_target);

        Assert.Equal(new UiRect(192.5f, 292.5f, 115f, 65f), Rounded(Blocker.HoleScreenRect));
        Assert.Equal(new UiRect(192.5f, 292.5f, 115f, 65f), SpotlightHole.Grow(new Vector2(200f, 300f), new Vector2(300f, 350f), 15f));
    }

    [Fact]
    public void Switching_off_never_runs_the_completion_and_switching_on_without_delay_runs_it_at_once()
    {
        // One counter serves both calls, so the final 1 also proves that the first completion was
        // not merely postponed.
        var completions = 0;
        Controller.SetBlockUIState(false, BlockType.Black, false, 0f, () => completions++);
        Assert.Equal(0, completions);
        Assert.False(Blocker.GameObject.ActiveSelf);

        Controller.SetBlockUIState(true, BlockType.Transparent, false, 0f, () => completions++);

        // No frame is stepped before this check, so the completion has to run inside the call
        // itself.
        Assert.Equal(1, completions);
        Assert.True(Blocker.GameObject.ActiveSelf);
        Assert.Equal(Color.Clear, Blocker.blockImg!.Color);
    }

    [Fact]
    public void With_a_delay_the_colour_fades_in_on_game_time_and_the_completion_runs_at_its_end()
    {
        var completions = 0;
        // A clear start makes the final colour the result of the fade and not a leftover.
        Blocker.blockImg!.Color = Color.Clear;

        Controller.SetBlockUIState(true, BlockType.Black, false, 0.5f, () => completions++);
        // The two steps bracket the 0.5 s delay: at 0.25 s the completion must still wait, at 0.55
        // s it must have run exactly once.
        Host.StepSeconds(0.25f);
        Assert.Equal(0, completions);
        Host.StepSeconds(0.3f);

        Assert.Equal(1, completions);
        Assert.Equal(Blocker.blackColor, Blocker.blockImg.Color);
    }

    [Fact]
    public void Switching_off_during_the_fade_drops_its_completion()
    {
        var completions = 0;
        Controller.SetBlockUIState(true, BlockType.Black, false, 0.5f, () => completions++);
        Step(5);

        Controller.SetBlockUIState(false, BlockType.Black, false, 0f, null);
        // One second is well past the 0.5 s fade, so a completion that was still queued would have
        // run by now.
        Host.StepSeconds(1f);

        Assert.Equal(0, completions);
    }

    [Fact]
    public void The_spinner_shows_exactly_when_asked_and_the_markers_hide()
    {
        Controller.SetBlockUIState(true, BlockType.Black, true, 0f, null);
        Assert.True(Spinner.GameObject.ActiveSelf);
        Assert.False(Frame.GameObject.ActiveSelf);
        Assert.False(Hand.GameObject.ActiveSelf);

        // Asking again without the spinner, while the blocker is already on, must hide it; no
        // switching off is needed in between.
        Controller.SetBlockUIState(true, BlockType.Black, false, 0f, null);
        Assert.False(Spinner.GameObject.ActiveSelf);
    }

    [Fact]
    public void An_unknown_form_is_logged_and_leaves_input_unblocked()
    {
        // The cast gives a value outside the known forms. The blocker must stay off, since a shade
        // with no valid form would lock the player out, and the completion must not run either.
        var completions = 0;

        Controller.SetBlockUIState(true, (BlockType)7, false, 0f, () => completions++);

        Assert.False(Blocker.GameObject.ActiveSelf);
        Assert.Equal(0, completions);
        Assert.Contains(Problems, p => p.Contains("blockType", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(TargetUIType.Frame, true, false)]
    [InlineData(TargetUIType.Hand, false, true)]
    [InlineData(TargetUIType.FrameAndHand, true, true)]
    public void A_spotlight_marks_its_target_after_its_delay(TargetUIType type, bool frame, bool hand)
    {
        // The blocker starts with its spinner on, so the later check shows that the spotlight
        // hides it.
        Controller.SetBlockUIState(true, BlockType.Black, true, 0f, null);

        Controller.SetTargetUI(true, type, _target, 0.5f);
        // At 0.25 s of the 0.5 s delay there is no hole yet; at 0.55 s the hole and the markers
        // must be there.
        Host.StepSeconds(0.25f);
        Assert.True(SpotlightHole.IsNone(Blocker.HoleScreenRect));
        Host.StepSeconds(0.3f);

        Assert.Equal(new UiRect(192.5f, 292.5f, 115f, 65f), Rounded(Blocker.HoleScreenRect));
        Assert.False(Spinner.GameObject.ActiveSelf);
        Assert.Equal(frame, Frame.GameObject.ActiveSelf);
        Assert.Equal(hand, Hand.GameObject.ActiveSelf);
        // A position is compared only for a marker that this case shows.
        if (frame)
        {
            AssertAt(_target.Position, Frame.Transform.Position);
        }

        if (hand)
        {
            AssertAt(_target.Position, Hand.Transform.Position);
        }
    }

    [Fact]
    public void An_unknown_marker_is_logged_and_cuts_no_hole()
    {
        Controller.SetTargetUI(true, (TargetUIType)9, _target, 0f);
        Step();

        Assert.True(SpotlightHole.IsNone(Blocker.HoleScreenRect));
        Assert.Contains(Problems, p => p.Contains("targetUIType", StringComparison.Ordinal));
    }

    [Fact]
    public void A_spotlight_without_a_target_removes_the_hole_and_shows_no_marker()
    {
        // A real spotlight comes first, so that the call with a null target has a hole and a frame
        // to take away.
        Controller.SetTargetUI(true, TargetUIType.Frame, _target, 0f);
        Step();

        Controller.SetTargetUI(true, TargetUIType.FrameAndHand, null, 0f);
        Step();

        Assert.True(SpotlightHole.IsNone(Blocker.HoleScreenRect));
        Assert.False(Frame.GameObject.ActiveSelf);
        Assert.False(Hand.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_spotlight_removed_during_its_own_delay_stays_removed()
    {
        Controller.SetTargetUI(true, TargetUIType.FrameAndHand, _target, 0.5f);
        Step(10);

        // The removal comes while the spotlight still waits, and a full second then passes its 0.5
        // s delay. Without cancelling, the hole and both markers would appear after they had been
        // removed.
        Controller.SetTargetUI(false, TargetUIType.Frame, null, 0f);
        Host.StepSeconds(1f);

        Assert.True(SpotlightHole.IsNone(Blocker.HoleScreenRect));
        Assert.False(Frame.GameObject.ActiveSelf);
        Assert.False(Hand.GameObject.ActiveSelf);
    }

    [Fact]
    public void Switching_the_blocker_off_clears_the_hole_and_drops_waiting_spotlights()
    {
        // Two spotlights are set up: one already applied and one still waiting for 0.5 s.
        // Switching off has to deal with both, and the blocker is switched on again at the end
        // because only then would a leftover hole show.
        Controller.SetBlockUIState(true, BlockType.Black, false, 0f, null);
        Controller.SetTargetUI(true, TargetUIType.Frame, _target, 0f);
        Step();
        Controller.SetTargetUI(true, TargetUIType.Frame, _target, 0.5f);

        Controller.SetBlockUIState(false, BlockType.Black, false, 0f, null);
        Host.StepSeconds(1f);
        Controller.SetBlockUIState(true, BlockType.Black, false, 0f, null);

        Assert.True(SpotlightHole.IsNone(Blocker.HoleScreenRect));
        Assert.All(Blocker.dimImgs, d => Assert.False(d.GameObject.ActiveSelf));
    }

    [Fact]
    public void Two_spotlights_within_one_delay_each_apply_their_own_target_the_later_last()
    {
        // This control keeps its place at the canvas centre (960, 540). With a size of 40 its
        // lower-left corner is at (940, 520), and half the margin moves the hole to (932.5, 512.5)
        // with sides of 40 + 15 = 55.
        var other = _ui.Rect(Controller.canvasTransform!, "Other");
        other.SizeDelta = new Vector2(40f, 40f);
        Controller.SetTargetUI(true, TargetUIType.Frame, _target, 0.2f);
        Controller.SetTargetUI(true, TargetUIType.Frame, other, 0.4f);

        // At 0.25 s only the first delay of 0.2 s has passed; at 0.5 s the second of 0.4 s has
        // too. The later call must not cancel or retarget the earlier one.
        Host.StepSeconds(0.25f);
        Assert.Equal(new UiRect(192.5f, 292.5f, 115f, 65f), Rounded(Blocker.HoleScreenRect));
        Host.StepSeconds(0.25f);

        Assert.Equal(new UiRect(932.5f, 512.5f, 55f, 55f), Rounded(Blocker.HoleScreenRect));
    }

    [Fact]
    public void The_corner_brackets_slide_in_from_outside_onto_the_targets_corners()
    {
        // The corners come in the order lower left, upper left, upper right, lower right, which is
        // why the top-left bracket is compared with index 1.
        Span<Vector3> corners = stackalloc Vector3[4];
        _target.GetWorldCorners(corners);
        // Each bracket starts this far outside its corner on both axes, with signs pointing away
        // from the target.
        var d = 0.04f * Blocker.RectangleOffSet;

        Blocker.SetupCorners(_target);
        Assert.True(Blocker.topLeftCornerImg!.GameObject.ActiveSelf);
        AssertAt(corners[1] + new Vector3(-d, d, 0f), Blocker.topLeftCornerImg.Transform.Position);
        AssertAt(corners[3] + new Vector3(d, -d, 0f), Blocker.botRightCornerImg!.Transform.Position);
        // After 0.2 s half of the distance is left, and after 0.45 s in total the brackets sit on
        // the corners.
        Host.StepSeconds(0.2f);
        AssertAt(corners[2] + new Vector3(d / 2f, d / 2f, 0f), Blocker.topRightCornerImg!.Transform.Position);
        Host.StepSeconds(0.25f);

        AssertAt(corners[1], Blocker.topLeftCornerImg.Transform.Position);
        AssertAt(corners[2], Blocker.topRightCornerImg.Transform.Position);
        AssertAt(corners[3], Blocker.botRightCornerImg.Transform.Position);
        AssertAt(corners[0], Blocker.botLeftCornerImg!.Transform.Position);
    }

    [Fact]
    public void The_hole_is_dimmed_around_by_four_rectangles_while_the_full_screen_image_still_catches_pointers()
    {
        Controller.SetBlockUIState(true, BlockType.Black, false, 0f, null);
        Controller.SetTargetUI(true, TargetUIType.Frame, _target, 0f);
        Step();

        // The full-screen image is hidden through its tint and stays in place to catch pointers;
        // the shade is drawn by the four rectangles instead.
        Assert.Equal(Color.Clear, Blocker.blockImg!.Tint);
        var rects = Blocker.dimImgs.Select(d => Rounded(LocalRect(d.RectTransform))).ToList();
        // The order is below, above, left and right of the hole, in units from the canvas centre.
        // The hole spans x 192.5 to 307.5 and y 292.5 to 357.5, so the lower band is 292.5 high,
        // the upper one 1080 - 357.5 = 722.5, and the side pieces are only as high as the hole,
        // 65.
        Assert.Equal(new UiRect(-960f, -540f, 1920f, 292.5f - 0f), rects[0]);
        Assert.Equal(new UiRect(-960f, 357.5f - 540f, 1920f, 1080f - 357.5f), rects[1]);
        Assert.Equal(new UiRect(-960f, 292.5f - 540f, 192.5f, 65f), rects[2]);
        Assert.Equal(new UiRect(307.5f - 960f, 292.5f - 540f, 1920f - 307.5f, 65f), rects[3]);
        Assert.All(Blocker.dimImgs, d => Assert.Equal(Blocker.blackColor, d.Color));

        Controller.SetTargetUI(false, TargetUIType.Frame, null, 0f);
        Assert.Equal(Color.White, Blocker.blockImg.Tint);
    }

    [Fact]
    public void The_blocker_stops_touches_but_a_control_lifted_to_the_front_still_takes_them()
    {
        Sample.Show(PopupAnimation.None);
        var clicks = new List<string>();
        // The buttons are 200 wide and 600 apart, so neither tap can land on the other one.
        var behind = Button("Behind", -300f, clicks);
        var lifted = Button("Lifted", 300f, clicks);
        Controller.SetBlockUIState(true, BlockType.Black, false, 0f, null);
        Controller.BringToFront(lifted.GameObject);
        Step();

        Tap(ScreenOf(behind.RectTransform!));
        Tap(ScreenOf(lifted.RectTransform!));

        Assert.Equal(["Lifted"], clicks);
    }

    [Fact]
    public void The_hand_is_drawn_whole_over_a_control_lifted_after_the_spotlight_was_set()
    {
        Sample.Show(PopupAnimation.None);
        var lifted = Button("Lifted", 0f, []);
        Controller.SetTargetUI(true, TargetUIType.FrameAndHand, lifted.RectTransform, 0f);
        // Lifting after the spotlight is the hard order: the control moves to the front when the
        // hand is already placed, and the hand must still come later in the draw order.
        Controller.BringToFront(lifted.GameObject);
        var order = new UiDrawOrder();

        order.Collect(World);

        var graphics = order.Items.Select(i => i.Graphic).ToList();
        Assert.True(graphics.IndexOf(Hand) > graphics.IndexOf(lifted.GetComponent<Image>()!));
        // A mask on a parent would clip the hand at its edge.
        Assert.Null(Hand.GetComponentInParent<RectMask>());
    }

    private CustomButton Button(string name, float x, List<string> clicks)
    {
        var image = _ui.Panel(Sample.container!, "button/green", name).Sized(200f, 80f).At(x, 0f);
        var button = image.GameObject.AddComponent(new CustomButton());
        button.onClick.Add(() => clicks.Add(name));
        return button;
    }

    /// <summary>A rectangle in its parent's units from the lower-left corner of its own rectangle.</summary>
    private static UiRect LocalRect(RectTransform rect)
    {
        // Rect is relative to the control's own pivot, so adding the local position moves it into
        // the parent's units.
        var r = rect.Rect;
        var p = rect.LocalPosition;
        return new UiRect(p.X + r.X, p.Y + r.Y, r.Width, r.Height);
    }

    /// <summary>
    /// Two decimals absorb the float error of the layout sums, so that rectangles can be compared
    /// for equality.
    /// </summary>
    private static UiRect Rounded(UiRect r) => new(MathF.Round(r.X, 2), MathF.Round(r.Y, 2), MathF.Round(r.Width, 2), MathF.Round(r.Height, 2));

    /// <summary>
    /// Depth is left out, since only the place on the canvas matters here.
    /// </summary>
    private static void AssertAt(Vector3 expected, Vector3 actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
    }
}
