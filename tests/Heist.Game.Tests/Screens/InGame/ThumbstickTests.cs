/*
 * Drives the on-screen thumbstick with simulated pointer input and checks the horizontal value it
 * gives and where its knob is drawn. A press on the stick takes it, moves then steer it, and
 * lifting the finger brings value and knob back to rest. Each pointer event is followed by a frame
 * step, so the stick has handled it before the next one comes.
 */
using System.Numerics;
using Heist.Engine.UI;

namespace Heist.Game.Tests.Screens.InGame;

public class ThumbstickTests : InGameScreensTest
{
    /// <summary>
    /// In screen pixels for a screen 1080 high: x is 150 and y is 1080 - 140 = 940.
    /// </summary>
    private static readonly Vector2 StickCentre = new(150f, 1080f - 140f);

    private PopupInGame Display => Controller.Get<PopupInGame>()!;

    [Fact]
    public void A_finger_on_the_stick_steers_and_lifting_it_lets_the_stick_rest()
    {
        Display.Show(PopupAnimation.None);
        Step();

        World.Input.PointerDown(StickCentre);
        Step();
        World.Input.PointerMove(StickCentre + new Vector2(100f, 0f));
        Step();
        Assert.InRange(Display.thumbstick!.Horizontal, 0.5f, 1f);
        Assert.True(MoveFlags.FromHorizontal(Display.thumbstick.Horizontal).IsMoveRight);

        World.Input.PointerUp(StickCentre + new Vector2(100f, 0f));
        Step();
        Assert.Equal(0f, Display.thumbstick.Horizontal);
    }

    /// <summary>
    /// The knob goes along with the drag up to 110 pixels from the centre. A drag of (-30, 50) is
    /// about 58 long and is followed fully, while 300 is held to 110 and -200 to -110.
    /// </summary>
    [Theory]
    [InlineData(40f, 0f, 40f, 0f)]
    [InlineData(-30f, 50f, -30f, 50f)]
    [InlineData(300f, 0f, 110f, 0f)]
    [InlineData(0f, -200f, 0f, -110f)]
    public void The_knob_follows_a_mouse_drag_within_the_stick(float dragX, float dragY, float knobX, float knobY)
    {
        Display.Show(PopupAnimation.None);
        Step();
        var knob = Display.thumbstick!.knob!;
        var view = knob.GameObject.GetComponentInParent<Canvas>()!.View;
        var centre = knob.LocalToScreenPoint(view);

        World.Input.PointerDown(centre);
        Step();
        // The drag comes in two moves, so the knob has to follow the pointer's latest place. In
        // the 300 case the first move, at 150, is already past the limit.
        World.Input.PointerMove(centre + new Vector2(dragX / 2f, dragY / 2f));
        Step();
        World.Input.PointerMove(centre + new Vector2(dragX, dragY));
        Step();

        var knobAt = knob.LocalToScreenPoint(view) - centre;
        Assert.Equal(knobX, knobAt.X, 1f);
        Assert.Equal(knobY, knobAt.Y, 1f);

        World.Input.PointerUp(centre + new Vector2(dragX, dragY));
        Step();
        Assert.Equal(Vector2.Zero, knob.LocalToScreenPoint(view) - centre);
    }

    [Fact]
    public void A_finger_away_from_the_stick_does_not_take_it()
    {
        Display.Show(PopupAnimation.None);
        Step();

        World.Input.PointerDown(new Vector2(960f, 540f));
        Step();
        // Moves 240 pixels to the right, which would steer if the press in the middle of the
        // screen had taken the stick.
        World.Input.PointerMove(new Vector2(1200f, 540f));
        Step();

        Assert.Equal(0f, Display.thumbstick!.Horizontal);
    }
}
