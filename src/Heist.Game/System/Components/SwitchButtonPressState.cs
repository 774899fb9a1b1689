/*
 * Tracks whether a pointer holds a CustomSwitchButton, independently of its on/off state.
 */
namespace Heist.Game;

public enum SwitchButtonPressState
{
    Normal = 0,
    Pressed = 1,
}
