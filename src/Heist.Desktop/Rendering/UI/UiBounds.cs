using System.Numerics;
using Heist.Engine.UI;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Heist.Desktop.Rendering.UI;

/// <summary>Whether a graphic's drawn area, a local rectangle (y up) carried to the screen, meets its clip: one that cannot is skipped before it is built.</summary>
internal static class UiBounds
{
    /// <param name="clip">The graphic's clip in back-buffer pixels.</param>
    /// <param name="viewArea">Where the view lies in the back buffer.</param>
    public static bool Meets(UiRect local, Matrix3x2 localToScreen, Rectangle clip, Rectangle viewArea)
    {
        var screen = local.Transformed(localToScreen);
        var min = screen.Min + new Vector2(viewArea.X, viewArea.Y);
        var max = screen.Max + new Vector2(viewArea.X, viewArea.Y);
        return max.X > clip.Left && min.X < clip.Right && max.Y > clip.Top && min.Y < clip.Bottom;
    }
}
