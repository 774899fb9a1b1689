/*
 * Checks the on-screen stick with pointer events sent through the world's input. A press must
 * begin on the stick to take hold of it, and lifting the finger returns it to zero. A frame is
 * stepped after each event so that the screens can handle it before the next.
 */
using System.Numerics;

namespace Heist.Game.Tests.Screens.InGame;

public class ThumbstickTests : InGameScreensTest
{
    /// <summary>
    /// Works out to the point (230, 870).
    /// </summary>
    private static readonly Vector2 StickCentre = new(230f, 1080f - 210f);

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

    [Fact]
    public void A_finger_away_from_the_stick_does_not_take_it()
    {
        Display.Show(PopupAnimation.None);
        Step();

        World.Input.PointerDown(new Vector2(960f, 540f));
        Step();
        // Moves 240 to the right, more than the 100 that steers in the test above, so only the
        // starting point keeps the stick at rest.
        World.Input.PointerMove(new Vector2(1200f, 540f));
        Step();

        Assert.Equal(0f, Display.thumbstick!.Horizontal);
    }
}
