/*
 * Tells CustomButton whether to fade to its press or rest colour.
 */
namespace Heist.Game;

public enum ButtonPressState
{
    Normal = 0,
    Pressed = 1,
}
