/*
 * Gates TimelinePlayer's stepping and seeking; Stopped, being zero, is the initial state.
 */
namespace Heist.Engine.Animation;

public enum TimelineState
{
    Stopped,
    Playing,
    Paused,
}
