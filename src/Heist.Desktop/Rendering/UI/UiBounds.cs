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
        var a = Vector2.Transform(local.Min, localToScreen);
        var b = Vector2.Transform(local.Max, localToScreen);
        var c = Vector2.Transform(new Vector2(local.X, local.YMax), localToScreen);
        var d = Vector2.Transform(new Vector2(local.XMax, local.Y), localToScreen);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)) + new Vector2(viewArea.X, viewArea.Y);
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)) + new Vector2(viewArea.X, viewArea.Y);
        return max.X > clip.Left && min.X < clip.Right && max.Y > clip.Top && min.Y < clip.Bottom;
    }
}
