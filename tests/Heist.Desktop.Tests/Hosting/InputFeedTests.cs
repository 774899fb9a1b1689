/*
 * Checks how window key and mouse events that arrive between frames reach the engine's input. A
 * test queues events on the feed, then calls Frame, which hands them to the world's input and
 * steps the world. Finger events and a key-watching component write what they notice to one shared
 * list, so the tests can compare both content and order.
 */
using Heist.Desktop.Hosting;
using Heist.Engine.Core;
using Heist.Engine.Hosting;
using Heist.Engine.Input;
using Microsoft.Xna.Framework.Input;
using XnaPoint = Microsoft.Xna.Framework.Point;

namespace Heist.Desktop.Tests.Hosting;

public sealed class InputFeedTests : IDisposable
{
    private static readonly XnaPoint s_window = new(1280, 720);
    /// <summary>
    /// The view has the size of the window, so a screen X equals the window X given in a test.
    /// </summary>
    private static readonly ViewPlacement s_placement = ViewPlacement.Of(s_window, s_window);

    private readonly HeadlessHost _host = new();
    private readonly InputFeed _feed = new(mouseEvents: true);
    private readonly List<string> _seen = new();

    public InputFeedTests()
    {
        var input = _host.World.Input;
        input.FingerDown += f => _seen.Add($"down {f.Index} at {f.ScreenPosition.X}");
        input.FingerUp += f => _seen.Add($"up {f.Index} at {f.ScreenPosition.X}");
        _host.World.Scenes.ActiveScene.Create("Keys").AddComponent(new KeyWatch(_seen));
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_key_tapped_between_two_frames_goes_down_and_up_once_whatever_its_repeats()
    {
        _feed.KeyDown(Keys.E);
        // A second press without a release stands for the keyboard's auto-repeat and must not
        // count as another press.
        _feed.KeyDown(Keys.E);
        _feed.KeyDown(Keys.Insert);
        _feed.KeyUp(Keys.E);
        Frame();
        Assert.True(_feed.WentDown(Key.E));

        // The release may need this second frame to be seen, and the press must no longer be
        // reported after it.
        Frame();

        Assert.Equal(["E down", "E up"], _seen);
        Assert.False(_feed.WentDown(Key.E));
    }

    [Fact]
    public void A_click_between_two_frames_presses_and_releases_where_it_was_made()
    {
        Point(WindowPointerKind.Move, 100);
        Point(WindowPointerKind.Down, 100);
        Point(WindowPointerKind.Up, 120);
        Frame();

        Assert.Equal(["down 0 at 100", "up 0 at 120"], _seen);
        // With the button up the mouse stays on as a hovering finger.
        Assert.Contains(_host.World.Input.Fingers, f => f.IsHover);
    }

    [Fact]
    public void A_drag_keeps_the_mouse_outside_the_window_until_the_button_is_let_go()
    {
        Point(WindowPointerKind.Down, 100);
        Point(WindowPointerKind.Move, 300);
        // Leaving the window with the button held must not end the drag. The next move, to 1500,
        // lies beyond the 1280 wide window and is still followed.
        Point(WindowPointerKind.Leave, 0);
        Point(WindowPointerKind.Move, 1500);
        Frame();
        Assert.Equal(1500f, Assert.Single(_host.World.Input.Fingers).ScreenPosition.X);

        Point(WindowPointerKind.Up, 1500);
        Frame();

        Assert.Equal(["down 0 at 100", "up 0 at 1500"], _seen);
        // Released outside the window, the mouse does not turn into a hovering finger.
        Assert.Empty(_host.World.Input.Fingers);
    }

    private void Point(WindowPointerKind kind, int x) => _feed.AddPointerEvent(new WindowPointerEvent(kind, new XnaPoint(x, 50)));

    private void Frame()
    {
        // Feeding comes before the step so that components see this frame's input in their Update.
        _feed.Feed(_host.World.Input, s_window, s_placement);
        _host.Step();
    }

    /// <summary>
    /// Polls the key as game code would. It asks for the press first, so a press and release seen
    /// in one frame are still listed in that order.
    /// </summary>
    private sealed class KeyWatch(List<string> seen) : Component
    {
        protected override void Update()
        {
            if (World.Input.GetKeyDown(Key.E))
            {
                seen.Add("E down");
            }

            if (World.Input.GetKeyUp(Key.E))
            {
                seen.Add("E up");
            }
        }
    }
}
