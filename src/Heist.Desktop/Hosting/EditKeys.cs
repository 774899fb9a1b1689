using Heist.Engine.UI;
using Microsoft.Xna.Framework.Input;

namespace Heist.Desktop.Hosting;

/// <summary>Which window keys edit text: arrows, home, end, backspace, delete and enter, and with Ctrl held A, C, X and V for select all, copy, cut and paste.</summary>
internal static class EditKeys
{
    public static EditKey? Map(Keys key, bool control) => (key, control) switch
    {
        (Keys.Back, _) => EditKey.Backspace,
        (Keys.Delete, _) => EditKey.Delete,
        (Keys.Left, _) => EditKey.Left,
        (Keys.Right, _) => EditKey.Right,
        (Keys.Up, _) => EditKey.Up,
        (Keys.Down, _) => EditKey.Down,
        (Keys.Home, _) => EditKey.Home,
        (Keys.End, _) => EditKey.End,
        (Keys.Enter, _) => EditKey.Enter,
        (Keys.A, true) => EditKey.SelectAll,
        (Keys.C, true) => EditKey.Copy,
        (Keys.X, true) => EditKey.Cut,
        (Keys.V, true) => EditKey.Paste,
        _ => null,
    };
}
