using System.Numerics;
using Heist.Engine.UI;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Heist.Desktop.Rendering.UI;

/// <summary>
/// The scissor rectangle of a graphic: its view cut by every live rect mask above it (the
/// intersection of their screen boxes), in back-buffer pixels; empty when nothing of it can show.
/// </summary>
internal static class UiClip
{
    /// <param name="viewArea">Where the view lies in the back buffer.</param>
    public static Rectangle Of(Graphic graphic, UiView view, Rectangle viewArea)
    {
        var min = Vector2.Zero;
        var max = new Vector2(viewArea.Width, viewArea.Height);
        for (var t = graphic.Transform.Parent; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<RectMask>() is { IsActiveAndEnabled: true } mask)
            {
                var box = mask.GetScreenRect(view);
                min = Vector2.Max(min, box.Min);
                max = Vector2.Min(max, box.Max);
            }
        }

        var left = (int)MathF.Round(min.X);
        var top = (int)MathF.Round(min.Y);
        var right = (int)MathF.Round(max.X);
        var bottom = (int)MathF.Round(max.Y);
        return right <= left || bottom <= top ? Rectangle.Empty : new Rectangle(viewArea.X + left, viewArea.Y + top, right - left, bottom - top);
    }
}
