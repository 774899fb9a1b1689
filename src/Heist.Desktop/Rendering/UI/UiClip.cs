using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.UI;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Heist.Desktop.Rendering.UI;

/// <summary>
/// The scissor rectangle of a graphic: its view cut by every live rect mask above it (the
/// intersection of their screen boxes), in back-buffer pixels; empty when nothing of it can show.
/// What a parent's masks leave is kept for the frame, so siblings and their children share it.
/// </summary>
internal sealed class UiClip
{
    private readonly Dictionary<Transform, (Vector2 Min, Vector2 Max)> _below = new();

    /// <summary>Forgets the last frame's masks.</summary>
    public void Reset() => _below.Clear();

    /// <param name="viewArea">Where the view lies in the back buffer.</param>
    public Rectangle Of(Graphic graphic, UiView view, Rectangle viewArea)
    {
        var (min, max) = graphic.Transform.Parent is { } parent ? Below(parent, view, viewArea) : (Vector2.Zero, new Vector2(viewArea.Width, viewArea.Height));
        var left = (int)MathF.Round(min.X);
        var top = (int)MathF.Round(min.Y);
        var right = (int)MathF.Round(max.X);
        var bottom = (int)MathF.Round(max.Y);
        return right <= left || bottom <= top ? Rectangle.Empty : new Rectangle(viewArea.X + left, viewArea.Y + top, right - left, bottom - top);
    }

    /// <summary>What the masks of a transform and those above it leave of the view, in view pixels.</summary>
    private (Vector2 Min, Vector2 Max) Below(Transform transform, UiView view, Rectangle viewArea)
    {
        if (_below.TryGetValue(transform, out var kept))
        {
            return kept;
        }

        var (min, max) = transform.Parent is { } parent ? Below(parent, view, viewArea) : (Vector2.Zero, new Vector2(viewArea.Width, viewArea.Height));
        if (transform.GameObject.GetComponent<RectMask>() is { IsActiveAndEnabled: true } mask)
        {
            var box = mask.GetScreenRect(view);
            min = Vector2.Max(min, box.Min);
            max = Vector2.Min(max, box.Max);
        }

        _below[transform] = (min, max);
        return (min, max);
    }
}
