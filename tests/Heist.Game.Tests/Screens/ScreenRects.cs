using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game.Tests.Screens;

/// <summary>Where controls land on the screen, in screen pixels, and how two such boxes relate (half a pixel of slack).</summary>
internal static class ScreenRects
{
    /// <summary>The screen box around an object's rectangle and those of its active descendants.</summary>
    public static UiRect Bounds(GameObject go)
    {
        var view = go.GetComponentInParent<Canvas>()!.View;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        Span<Vector3> corners = stackalloc Vector3[4];
        foreach (var rect in go.GetComponentsInChildren<RectTransform>())
        {
            rect.GetWorldCorners(corners);
            foreach (var corner in corners)
            {
                var screen = view.WorldToScreen(corner);
                min = Vector2.Min(min, screen);
                max = Vector2.Max(max, screen);
            }
        }

        return UiRect.FromMinMax(min, max);
    }

    public static bool Inside(UiRect area, UiRect rect)
        => rect.X >= area.X - 0.5f && rect.XMax <= area.XMax + 0.5f && rect.Y >= area.Y - 0.5f && rect.YMax <= area.YMax + 0.5f;

    public static bool Overlap(UiRect a, UiRect b)
        => a.X < b.XMax - 0.5f && b.X < a.XMax - 0.5f && a.Y < b.YMax - 0.5f && b.Y < a.YMax - 0.5f;

    /// <summary>Fails naming the first pair of boxes that overlap.</summary>
    public static void AssertApart(IReadOnlyList<(string Name, UiRect Rect)> boxes)
    {
        for (var i = 0; i < boxes.Count; i++)
        {
            for (var j = i + 1; j < boxes.Count; j++)
            {
                Assert.False(Overlap(boxes[i].Rect, boxes[j].Rect), $"{boxes[i].Name} {boxes[i].Rect} overlaps {boxes[j].Name} {boxes[j].Rect}");
            }
        }
    }
}
