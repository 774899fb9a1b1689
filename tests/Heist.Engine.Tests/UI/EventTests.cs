/*
 * Checks which control a pointer or finger reaches, and when that becomes a click, a highlight or
 * a scroll. Most tests build controls on a canvas, run a Frame so that there are laid-out places
 * to aim at, feed input at screen points and then read click counters or CurrentState. Two tests
 * skip the pointer path and call the button directly. Arrange builds the scenes for the stacking
 * test and hands back a counter for the front and the back button.
 */
using System.Numerics;
using Heist.Engine.Logging;
using Heist.Engine.Rendering;
using Heist.Engine.UI;

namespace Heist.Engine.Tests.UI;

public class EventTests : UiTest
{
    public enum Stacking
    {
        LaterSibling,
        HigherSortingOrder,
        FrontLayerOverHigherOrder,
        DeeperCameraOverFrontLayer,
        NestedCanvasOverridingOrder,
    }

    [Theory]
    [InlineData(Stacking.LaterSibling)]
    [InlineData(Stacking.HigherSortingOrder)]
    [InlineData(Stacking.FrontLayerOverHigherOrder)]
    [InlineData(Stacking.DeeperCameraOverFrontLayer)]
    [InlineData(Stacking.NestedCanvasOverridingOrder)]
    public void A_click_reaches_the_front_control_and_never_the_one_hidden_behind_it(Stacking stacking)
    {
        var (front, back) = Arrange(stacking);
        Frame();

        Tap(Screen(0f, 0f));

        Assert.Equal(1, front());
        Assert.Equal(0, back());
    }

    /// <summary>
    /// The first entry is the press, the last the release, and those between are moves.
    /// "on,off,on,on" strays off and comes back, which still clicks once; "off,on,on" ends in the
    /// same place but gives 0 because the press landed elsewhere.
    /// </summary>
    [Theory]
    [InlineData("on,on", 1)]
    [InlineData("on,off,off", 0)]
    [InlineData("on,off,on,on", 1)]
    [InlineData("off,on,on", 0)]
    public void A_release_clicks_only_over_the_control_that_took_the_press(string path, int clicks)
    {
        var (button, count) = CountingButton(Canvas);
        Frame();
        var points = path.Split(',').Select(p => p == "on" ? ScreenOf(button) : Screen(700f, 400f)).ToArray();

        Press(points[0]);
        // With two entries this range is empty. A path needs at least two, since a single entry
        // would make the range end before it starts and throw.
        foreach (var point in points[1..^1])
        {
            MoveTo(point);
        }

        Release(points[^1]);

        Assert.Equal(clicks, count());
        Assert.NotEqual(SelectionState.Pressed, button.CurrentState);
    }

    [Fact]
    public void A_click_pressed_and_released_between_two_frames_still_clicks()
    {
        var (button, count) = CountingButton(Canvas);
        Frame();

        // Both events arrive before the one Frame that handles them, so code that looked just at
        // the button's state at frame time would miss the click.
        Input.PointerDown(ScreenOf(button));
        Input.PointerUp(ScreenOf(button));
        Frame();

        Assert.Equal(1, count());
        Assert.NotEqual(SelectionState.Pressed, button.CurrentState);
    }

    [Fact]
    public void Hovering_highlights_a_control_until_the_pointer_moves_off_or_leaves_the_window()
    {
        var (button, _) = CountingButton(Canvas);
        Frame();

        MoveTo(ScreenOf(button));
        var over = button.CurrentState;
        MoveTo(Screen(700f, 400f));
        var off = button.CurrentState;
        // The pointer returns to the button first, so the final Normal has to come from
        // PointerLeave and not from the earlier move away.
        MoveTo(ScreenOf(button));
        Input.PointerLeave();
        Frame();

        Assert.Equal(SelectionState.Highlighted, over);
        Assert.Equal(SelectionState.Normal, off);
        Assert.Equal(SelectionState.Normal, button.CurrentState);
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_scrolls_the_list_behind_it_and_clicks_nothing()
    {
        var view = Ui.ScrollView(Canvas).Sized(600f, 400f);
        var clicks = 0;
        for (var i = 0; i < 10; i++)
        {
            Ui.Button(view.Content!, $"Row {i}", () => clicks++);
        }

        Frame();
        var first = view.Content!.GetChild(0).GameObject.GetComponent<Button>()!;
        var start = view.Content.AnchoredPosition.Y;

        // Screen y grows downward, so -200 drags up and raises the content's Y. Asking for 190
        // leaves a tolerance of 10 units.
        Drag(ScreenOf(first), ScreenOf(first) + new Vector2(0f, -200f));

        Assert.True(view.Content.AnchoredPosition.Y - start >= 190f, $"The content moved {view.Content.AnchoredPosition.Y - start}.");
        Assert.Equal(0, clicks);
        Assert.NotEqual(SelectionState.Pressed, first.CurrentState);
    }

    [Fact]
    public void A_row_below_a_masked_viewport_misses_the_pointer_until_it_is_scrolled_into_view()
    {
        // A 268-unit viewport shows rows 0 and 1 of three 110-unit rows set 20 apart; row 2 lies below the panel.
        var view = Ui.ScrollView(Canvas).Sized(600f, 300f);
        CountingButton(view.Content!, "Row 0");
        CountingButton(view.Content!, "Row 1");
        var (last, clicks) = CountingButton(view.Content!, "Row 2");
        Frame();

        Tap(ScreenOf(last));
        var whileHidden = clicks();
        // The scroll moves row 2, so the second tap works out its screen point afresh after the
        // Frame. The count kept from before pins the single click on that tap.
        view.VerticalNormalizedPosition = 0f;
        Frame();
        Tap(ScreenOf(last));

        Assert.Equal((0, 1), (whileHidden, clicks()));
    }

    [Theory]
    [InlineData(0f, true, 0)]
    [InlineData(1f, true, 0)]
    [InlineData(0f, false, 1)]
    [InlineData(1f, false, 1)]
    public void A_canvas_group_stops_pointers_by_its_blocking_flag_whatever_its_alpha(float alpha, bool blocks, int clicksBehind)
    {
        // Made before the panel, the button lies behind it as the earlier sibling. Alpha 0 still
        // blocks and alpha 1 lets the tap through, so the flag alone decides.
        var (_, behind) = CountingButton(Canvas);
        var cover = Ui.Panel(Canvas).Sized(600f, 600f);
        cover.GameObject.AddComponent(new CanvasGroup { Alpha = alpha, BlocksRaycasts = blocks });
        Frame();

        Tap(Screen(0f, 0f));

        Assert.Equal(clicksBehind, behind());
    }

    [Fact]
    public void Each_finger_keeps_its_own_pressed_control()
    {
        var (left, leftClicks) = CountingButton(Canvas, "Left");
        var (right, rightClicks) = CountingButton(Canvas, "Right");
        left.At(-400f, 0f);
        right.At(400f, 0f);
        Frame();

        Input.TouchDown(0, ScreenOf(left));
        Input.TouchDown(1, ScreenOf(right));
        Frame();
        Input.TouchUp(1);
        Frame();
        // Finger 1 has clicked Right while finger 0 still holds Left. Finger 0 then lifts over
        // Right, which it did not press, so the counts must stay at (0, 1).
        var afterRight = (leftClicks(), rightClicks());
        Input.TouchMove(0, ScreenOf(right));
        Frame();
        Input.TouchUp(0);
        Frame();

        Assert.Equal((0, 1), afterRight);
        Assert.Equal((0, 1), (leftClicks(), rightClicks()));
    }

    [Theory]
    [InlineData(PointerButton.Primary, 1)]
    [InlineData(PointerButton.Secondary, 0)]
    [InlineData(PointerButton.Middle, 0)]
    public void Only_the_primary_button_clicks(PointerButton which, int clicks)
    {
        var (button, count) = CountingButton(Canvas);

        button.OnPointerClick(new PointerEventData(0) { Button = which });

        Assert.Equal(clicks, count());
    }

    [Fact]
    public void A_listener_that_throws_is_logged_and_the_next_listener_still_runs()
    {
        var log = new LogCapture(World.Logger);
        var (button, count) = CountingButton(Canvas);
        // The throwing listener is added between the button's counter and the last listener, so
        // (1, 1) shows that its neighbours on both sides ran.
        button.Clicked.Add(() => throw new InvalidOperationException("broken listener"));
        var after = 0;
        button.Clicked.Add(() => after++);

        button.Press();

        Assert.Equal((1, 1), (count(), after));
        Assert.Contains(log.Texts(LogType.Exception), t => t.Contains("broken listener"));
    }

    /// <summary>
    /// Except for LaterSibling, the front button or its canvas is made first, so being made later
    /// cannot be what brings it forward. Keep to that order when adding a case, and give a new
    /// Stacking value its own branch, or it lands in the default one.
    /// </summary>
    private (Func<int> Front, Func<int> Back) Arrange(Stacking stacking)
    {
        switch (stacking)
        {
            case Stacking.LaterSibling:
            {
                var back = CountingButton(Canvas, "Back");
                var front = CountingButton(Canvas, "Front");
                return (front.Clicks, back.Clicks);
            }

            case Stacking.HigherSortingOrder:
            {
                var front = CountingButton(Ui.Canvas("High", sortingOrder: 5), "Front");
                var back = CountingButton(Ui.Canvas("Low", sortingOrder: 1), "Back");
                return (front.Clicks, back.Clicks);
            }

            case Stacking.FrontLayerOverHigherOrder:
            {
                var front = CountingButton(Ui.Canvas("Lifted", front: true), "Front");
                var back = CountingButton(Ui.Canvas("Screens", sortingOrder: 100), "Back");
                return (front.Clicks, back.Clicks);
            }

            case Stacking.DeeperCameraOverFrontLayer:
            {
                // The back canvas is on the front layer, which beats order 100 in the case above,
                // so this win has to come from the camera's Depth.
                var camera = Spawn("Top camera").AddComponent(new Camera { Depth = 2f });
                var front = CountingButton(Ui.Canvas("Drawn last", camera), "Front");
                var back = CountingButton(Ui.Canvas("Lifted", front: true), "Back");
                return (front.Clicks, back.Clicks);
            }

            default:
            {
                // As the earlier sibling, this rectangle would lie behind the back button; the
                // overriding SortingOrder of 1 is what lifts it.
                var nested = Ui.Rect(Canvas, "Nested").Fill();
                nested.GameObject.AddComponent(new Canvas { OverrideSorting = true, SortingOrder = 1 });
                var front = CountingButton(nested, "Front");
                var back = CountingButton(Canvas, "Back");
                return (front.Clicks, back.Clicks);
            }
        }
    }
}
