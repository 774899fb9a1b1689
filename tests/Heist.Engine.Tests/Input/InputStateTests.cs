/*
 * Feeds raw pointer, touch, wheel and key reports into the world's input state and checks what a
 * frame makes of them. Reports gather between steps; the next step turns them into finger events
 * and into edges that last one frame. Edge values are therefore read by small components inside
 * their update, not after the step. Other tests journal the finger events as text to compare their
 * order. A thumbstick driven by the same events is checked at the end.
 */
using System.Numerics;
using Heist.Engine.Input;

namespace Heist.Engine.Tests.Input;

public class InputStateTests : EngineTest
{
    private readonly List<string> _events = new();

    private InputState Input => World.Input;

    /// <summary>
    /// Records events from this call on, so a test may step first to keep earlier events out of the
    /// journal.
    /// </summary>
    private void Listen()
    {
        Input.FingerDown += f => _events.Add($"down {f.Index}");
        Input.FingerUpdate += f => _events.Add($"update {f.Index}");
        Input.FingerUp += f => _events.Add($"up {f.Index}");
    }

    [Fact]
    public void The_wheel_s_turns_between_two_frames_add_up_and_show_for_one_frame()
    {
        var reader = Spawn().AddComponent(new WheelReader());
        Input.Scroll(1f);
        Input.Scroll(0.5f);
        Host.Step();
        Assert.Equal([1.5f], reader.Seen);

        Host.Step();
        // The first frame shows 1 + 0.5 = 1.5; with no new turn the second shows 0, so the sum
        // does not carry over.
        Assert.Equal([1.5f, 0f], reader.Seen);
    }

    [Fact]
    public void The_mouse_is_finger_zero_while_pressed_and_the_hover_finger_otherwise()
    {
        Listen();
        Input.PointerMove(new Vector2(10, 10));
        Host.Step();
        Input.PointerDown(new Vector2(10, 10));
        Host.Step();
        Input.PointerUp(new Vector2(30, 10));
        Host.Step();

        // The hover finger, -42, updates in the first frame. Pressing replaces it with finger 0,
        // which goes down and updates in the same frame, and releasing brings the hover finger
        // back in the frame of the release.
        Assert.Equal(new[] { "update -42", "down 0", "update 0", "up 0", "update -42" }, _events);
        Assert.Equal(0, Input.TouchCount);
    }

    [Theory]
    [InlineData("down,up", "down 0,up 0,update -42", false)]
    [InlineData("down,up,down", "down 0,up 0,down 0,update 0", true)]
    [InlineData("touch,lift", "down 1,up 1,update -42", false)]
    public void Presses_and_releases_between_two_frames_all_raise_their_events_in_order(string reports, string expected, bool heldAfter)
    {
        Input.PointerMove(new Vector2(10, 10));
        Host.Step();
        // Hooked up after a settling step, so the journal starts with the reports made below.
        Listen();
        foreach (var report in reports.Split(','))
        {
            switch (report)
            {
                case "down": Input.PointerDown(new Vector2(10, 10)); break;
                case "up": Input.PointerUp(new Vector2(10, 10)); break;
                // Touch 0 is reported as finger 1, since finger 0 is the mouse.
                case "touch": Input.TouchDown(0, new Vector2(50, 50)); break;
                case "lift": Input.TouchUp(0); break;
            }
        }

        var pressed = false;
        var released = false;
        // Copies both edges out during the frame, while they still hold.
        Spawn().AddComponent(new Ticker(() => (pressed, released) = (Input.PointerPressed, Input.PointerReleased)));
        Host.Step();

        Assert.Equal(expected.Split(','), _events);
        Assert.Equal(heldAfter, Input.PointerHeld);
        // The mouse rows expect both edges in the same frame. The touch row expects them not to
        // appear together.
        Assert.Equal(reports.StartsWith("down", StringComparison.Ordinal), pressed && released);
    }

    [Fact]
    public void A_finger_that_goes_down_and_moves_before_a_frame_starts_where_it_went_down()
    {
        var seen = new List<string>();
        Input.FingerDown += f => seen.Add($"down {f.ScreenPosition.X}");
        Input.FingerUpdate += f => seen.Add($"update {f.ScreenPosition.X} by {f.ScreenDelta.X}");
        Input.FingerUp += f => seen.Add($"up {f.ScreenPosition.X}");
        Input.TouchDown(0, new Vector2(100, 0));
        Input.TouchMove(0, new Vector2(130, 0));
        Host.Step();
        Input.TouchMove(0, new Vector2(150, 0));
        Input.TouchUp(0);
        Host.Step();

        // The down event keeps the place of the first contact even though the finger had moved on
        // to 130, and the update carries the 30 in between. In the second frame the move and lift
        // give a single up event at 150, with no update.
        Assert.Equal(new[] { "down 100", "update 130 by 30", "up 150" }, seen);
    }

    [Theory]
    [InlineData(false, "press,release", true, true, false)]
    [InlineData(true, "release,press", true, true, true)]
    [InlineData(true, "press", false, false, true)]
    [InlineData(false, "release", false, false, false)]
    public void A_key_can_go_down_and_up_in_one_frame(bool heldBefore, string reports, bool down, bool up, bool heldAfter)
    {
        if (heldBefore)
        {
            Input.PressKey(Key.E);
            // Spends the first press in an earlier frame, so the frame under test starts with the
            // key held and no edge pending.
            Host.Step();
        }

        foreach (var report in reports.Split(','))
        {
            if (report == "press")
            {
                Input.PressKey(Key.E);
            }
            else
            {
                Input.ReleaseKey(Key.E);
            }
        }

        var seen = (Down: false, Up: false, Held: false, Grab: false);
        Spawn().AddComponent(new Ticker(() => seen = (Input.GetKeyDown(Key.E), Input.GetKeyUp(Key.E), Input.GetKey(Key.E), Input.WasPressed(PlayAction.Grab))));
        Host.Step();

        // Pressing a key already held, or releasing one that is up, gives no edge. The last value
        // repeats the down edge because E is also bound to grabbing.
        Assert.Equal((down, up, heldAfter, down), seen);
    }

    [Fact]
    public void A_move_key_tapped_within_one_frame_steers_for_that_frame()
    {
        var horizontal = new List<float>();
        Spawn().AddComponent(new Ticker(() => horizontal.Add(Input.Horizontal())));
        Input.PressKey(Key.Right);
        Input.ReleaseKey(Key.Right);
        Host.Step(2);

        // The key is already up when the frame runs, yet the tap still steers for one frame.
        Assert.Equal(new[] { 1f, 0f }, horizontal);
    }

    [Fact]
    public void Touches_count_and_move_with_their_delta()
    {
        Finger? seen = null;
        // Keeps the latest update of finger 1, which is touch 0, and ignores the other finger.
        Input.FingerUpdate += f => seen = f.Index == 1 ? f : seen;
        Input.TouchDown(0, new Vector2(100, 100));
        Input.TouchDown(1, new Vector2(200, 100));
        Host.Step();
        Input.TouchMove(0, new Vector2(110, 100));
        Host.Step();

        Assert.Equal(2, Input.TouchCount);
        // The overall delta is the mean over both touches: (10 + 0) / 2 = 5.
        Assert.Equal(new Vector2(5, 0), Input.ScreenDelta);
        Assert.Equal(new Vector2(10, 0), seen!.ScreenDelta);

        Input.TouchUp(0);
        Input.TouchUp(1);
        Host.Step();
        Assert.Equal(0, Input.TouchCount);
    }

    [Fact]
    public void Key_edges_last_one_frame_and_play_keys_map_both_layouts()
    {
        var jumps = new List<bool>();
        var horizontal = new List<float>();
        Spawn().AddComponent(new Ticker(() =>
        {
            jumps.Add(Input.WasPressed(PlayAction.Jump));
            horizontal.Add(Input.Horizontal());
        }));

        Input.PressKey(Key.A);
        Input.PressKey(Key.Space);
        Host.Step(2);
        Input.PressKey(Key.Right);
        Host.Step();
        Input.ReleaseKey(Key.A);
        Host.Step();

        Assert.Equal(new[] { true, false, false, false }, jumps);
        // A alone steers left for two frames, adding the right arrow cancels it to 0, and letting
        // go of A leaves 1. Jump shows just in the first frame, although space stays held.
        Assert.Equal(new[] { -1f, -1f, 0f, 1f }, horizontal);
        Assert.True(Input.IsHeld(PlayAction.Jump));
    }

    [Fact]
    public void A_throwing_finger_handler_is_logged_and_the_frame_goes_on()
    {
        // Thrown while the step raises finger events; the component's update must still run in
        // that frame.
        Input.FingerDown += _ => throw new InvalidOperationException("bad handler");
        var ticks = 0;
        Spawn().AddComponent(new Ticker(() => ticks++));
        Input.PointerDown(Vector2.Zero);

        Host.Step();

        Assert.Equal(1, ticks);
    }

    [Theory]
    [InlineData(150f, 0.5f)]
    [InlineData(300f, 1f)]
    [InlineData(-100f, -1f)]
    [InlineData(100f, 0f)]
    public void Thumbstick_gives_a_clamped_horizontal_value(float fingerX, float expected)
    {
        // The zone test looks at height alone, so a touch at y = 500 is accepted whatever its x.
        var stick = new Thumbstick { Centre = new Vector2(100, 500), Radius = 100, Contains = p => p.Y > 400 };
        stick.Attach(Input);
        Input.TouchDown(0, new Vector2(100, 500));
        // Steps once with the finger at the centre, so the stick takes hold of it before it moves.
        Host.Step();
        Input.TouchMove(0, new Vector2(fingerX, 500));
        Host.Step();

        // The offset is divided by the radius and clamped: (150 - 100) / 100 = 0.5, while 300
        // would give 2 and is cut to 1.
        Assert.Equal(expected, stick.Horizontal, 3);

        Input.TouchUp(0);
        Host.Step();
        Assert.Equal(0f, stick.Horizontal);
    }

    [Fact]
    public void Thumbstick_ignores_fingers_that_start_outside_it()
    {
        var stick = new Thumbstick { Centre = new Vector2(100, 500), Radius = 100, Contains = p => p.Y > 400 };
        stick.Attach(Input);
        Input.TouchDown(0, new Vector2(100, 100));
        Host.Step();
        // The finger is now inside the zone at what would be full deflection, but where it started
        // decides, so the stick stays free.
        Input.TouchMove(0, new Vector2(200, 500));
        Host.Step();

        Assert.False(stick.IsHeld);
        Assert.Equal(0f, stick.Horizontal);
    }

    private sealed class Ticker(Action tick) : Heist.Engine.Core.Component
    {
        protected override void Update() => tick();
    }
}

internal sealed class WheelReader : Heist.Engine.Core.Component
{
    public List<float> Seen { get; } = new();

    /// <summary>
    /// Adds one value per frame, zeros included, so the list shows when the wheel falls back to
    /// rest.
    /// </summary>
    protected override void Update() => Seen.Add(World.Input.ScrollDelta);
}
