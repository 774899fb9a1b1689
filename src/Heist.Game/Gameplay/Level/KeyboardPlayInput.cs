using Heist.Engine;
using Heist.Engine.Core;
using Heist.Engine.Input;
using Heist.Engine.Timing;

namespace Heist.Game;

/// <summary>
/// Keyboard play on the desktop: while a level is being played and time runs, the move keys set the
/// thief's movement flags when they go down or up (so that an on-screen stick can steer in between),
/// and the jump, grab and Go keys press those buttons. Go drives off only when the in-game display
/// would offer it: the thief on the car roof with the target met. Esc presses the in-game display's
/// pause button whenever a click could reach it, which is only while a level is played.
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
        if (input.WasPressed(PlayAction.Pause))
        {
            PopupController.Instance?.Get<PopupInGame>()?.pause?.GetComponent<CustomButton>()?.PressWhereClickable();
        }

        if (GameManager.Instance is not { gameState: GameState.PlayingGame } || LevelController.Instance?.currentLevel is not { Player: { } player } level)
        {
            return;
        }

        var horizontal = input.Horizontal();
        if (horizontal != _horizontal)
        {
            _horizontal = horizontal;
            player.IsMoveLeft = horizontal < 0f;
            player.IsMoveRight = horizontal > 0f;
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
}
