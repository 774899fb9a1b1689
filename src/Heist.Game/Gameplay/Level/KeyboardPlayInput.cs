using Heist.Engine;
using Heist.Engine.Core;
using Heist.Engine.Input;
using Heist.Engine.Timing;

namespace Heist.Game;

/// <summary>
/// Keyboard play on the desktop: while a level is being played and time runs, the move keys set the
/// thief's movement flags when they go down or up (so that an on-screen stick can steer in between),
/// and the jump, grab and Go keys press those buttons. With the in-game display up, each key does only
/// what a touch could do there: it acts through its control while that control is shown and not
/// covered (so the tutorial's steps decide what works); without a display the keys drive the thief
/// directly, and Go leaves only from the car roof with the target met. Esc presses the display's pause
/// button whenever a click could reach it.
/// </summary>
public sealed class KeyboardPlayInput : Component
{
    private float _horizontal;

    protected override void Update()
    {
        if (Time.TimeScale == 0f)
        {
            return;
        }

        var input = World.Input;
        var display = PopupController.Instance?.Get<PopupInGame>();
        if (input.WasPressed(PlayAction.Pause))
        {
            Press(display?.pause);
        }

        if (GameManager.Instance is not { gameState: GameState.PlayingGame } || LevelController.Instance?.currentLevel is not { Player: { } player } level)
        {
            return;
        }

        // A held key lets go the moment the stick is hidden or covered.
        var horizontal = input.Horizontal();
        if (horizontal != 0f && display is not null && !ClickReach.IsReachable(display.thumbstick))
        {
            horizontal = 0f;
        }

        if (horizontal != _horizontal)
        {
            _horizontal = horizontal;
            player.IsMoveLeft = horizontal < 0f;
            player.IsMoveRight = horizontal > 0f;
        }

        if (display is not null)
        {
            PressOnDisplay(input, display);
            return;
        }

        if (input.WasPressed(PlayAction.Jump))
        {
            player.Jump();
        }

        if (input.WasPressed(PlayAction.Grab))
        {
            player.GrabAndDropObject();
        }

        if (input.WasPressed(PlayAction.Go) && player.IsOnCar && level.IsAchieveTarget)
        {
            level.Escape();
        }
    }

    private static void PressOnDisplay(InputState input, PopupInGame display)
    {
        if (input.WasPressed(PlayAction.Jump))
        {
            Press(display.btnJump);
        }

        if (input.WasPressed(PlayAction.Grab))
        {
            Press(display.btnGrab);
        }

        if (input.WasPressed(PlayAction.Go))
        {
            Press(display.btnMove);
        }
    }

    private static void Press(GameObject? control) => control?.GetComponent<CustomButton>()?.PressWhereClickable();
}
