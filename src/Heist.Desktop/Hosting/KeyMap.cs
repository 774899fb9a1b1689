/*
 * Pairs is the table InputFeed.Feed walks on each feed, comparing a device key's state with the
 * last one to send the engine a press or a release. A key without a row here never reaches the
 * engine that way.
 */
using Heist.Engine.Input;
using Microsoft.Xna.Framework.Input;

namespace Heist.Desktop.Hosting;

/// <summary>Which MonoGame key stands for each of the engine's keys.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Each engine key has one row; with two, releasing one device key would release the engine's
    /// key while the other is still held.
    /// </summary>
    public static readonly (Keys Device, Key Engine)[] Pairs =
    [
        (Keys.Left, Key.Left),
        (Keys.Right, Key.Right),
        (Keys.Up, Key.Up),
        (Keys.Down, Key.Down),
        (Keys.A, Key.A),
        (Keys.D, Key.D),
        (Keys.W, Key.W),
        (Keys.S, Key.S),
        (Keys.E, Key.E),
        (Keys.F, Key.F),
        (Keys.Q, Key.Q),
        (Keys.R, Key.R),
        (Keys.Space, Key.Space),
        (Keys.Enter, Key.Enter),
        (Keys.Escape, Key.Escape),
        (Keys.Tab, Key.Tab),
        (Keys.Back, Key.Backspace),
        (Keys.LeftShift, Key.LeftShift),
        (Keys.LeftControl, Key.LeftControl),
        (Keys.F1, Key.F1),
        (Keys.F11, Key.F11),
        (Keys.OemTilde, Key.BackQuote),
    ];
}
