using System.Numerics;
using Heist.Engine.Core;

namespace Heist.Engine.UI;

/// <summary>
/// Clips everything below its object to its rectangle: pointers outside it miss the children,
/// and the renderer cuts their drawing to <see cref="GetScreenRect"/> (a scissor rectangle).
/// </summary>
public sealed class RectMask : Component
{
    public RectTransform RectTransform => UiObjects.RectOf(this);

    /// <summary>The screen-aligned box around the rectangle, in pixels (x, y of the top-left corner, y down).</summary>
    public UiRect GetScreenRect(UiView view)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        RectTransform.GetWorldCorners(corners);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in corners)
        {
            var screen = view.WorldToScreen(corner);
            min = Vector2.Min(min, screen);
            max = Vector2.Max(max, screen);
        }

        return UiRect.FromMinMax(min, max);
    }
}
