using System.Numerics;

namespace Heist.Engine.UI;

/// <summary>
/// Fluent placement of a UI component's rectangle for screens built in code:
/// <c>ui.Button(panel, "Play", Play).Anchor(AnchorPreset.Bottom).At(0, 80).Sized(320, 110)</c>.
/// </summary>
public static class UiPlacement
{
    /// <summary>Sets the anchors and the pivot of a preset; the size stays along point axes and stretched axes fill the parent.</summary>
    public static T Anchor<T>(this T component, AnchorPreset preset)
        where T : Core.Component
    {
        var rect = UiObjects.RectOf(component);
        var (min, max, pivot) = Shape(preset);
        var size = rect.Size;
        var sizeDelta = new Vector2(min.X == max.X ? size.X : 0f, min.Y == max.Y ? size.Y : 0f);
        rect.SetShape(min, max, pivot, sizeDelta, rect.AnchoredPosition);
        return component;
    }

    public static T At<T>(this T component, float x, float y)
        where T : Core.Component
    {
        UiObjects.RectOf(component).AnchoredPosition = new Vector2(x, y);
        return component;
    }

    /// <summary>Sets the size along the axes that are not stretched.</summary>
    public static T Sized<T>(this T component, float width, float height)
        where T : Core.Component
    {
        var rect = UiObjects.RectOf(component);
        if (rect.AnchorMin.X == rect.AnchorMax.X)
        {
            rect.SetSizeWithCurrentAnchors(Axis.Horizontal, width);
        }

        if (rect.AnchorMin.Y == rect.AnchorMax.Y)
        {
            rect.SetSizeWithCurrentAnchors(Axis.Vertical, height);
        }

        return component;
    }

    /// <summary>Fills the parent less the insets.</summary>
    public static T Fill<T>(this T component, float left = 0f, float top = 0f, float right = 0f, float bottom = 0f)
        where T : Core.Component
    {
        var rect = UiObjects.RectOf(component);
        rect.SetShape(Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        rect.OffsetMin = new Vector2(left, bottom);
        rect.OffsetMax = new Vector2(-right, -top);
        return component;
    }

    public static T Pivoted<T>(this T component, float x, float y)
        where T : Core.Component
    {
        UiObjects.RectOf(component).Pivot = new Vector2(x, y);
        return component;
    }

    private static (Vector2 Min, Vector2 Max, Vector2 Pivot) Shape(AnchorPreset preset)
    {
        return preset switch
        {
            AnchorPreset.Fill => (Vector2.Zero, Vector2.One, new Vector2(0.5f)),
            AnchorPreset.TopStretch => (new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f)),
            AnchorPreset.MiddleStretch => (new Vector2(0f, 0.5f), new Vector2(1f, 0.5f), new Vector2(0.5f)),
            AnchorPreset.BottomStretch => (Vector2.Zero, new Vector2(1f, 0f), new Vector2(0.5f, 0f)),
            AnchorPreset.LeftStretch => (Vector2.Zero, new Vector2(0f, 1f), new Vector2(0f, 0.5f)),
            AnchorPreset.CenterStretch => (new Vector2(0.5f, 0f), new Vector2(0.5f, 1f), new Vector2(0.5f)),
            AnchorPreset.RightStretch => (new Vector2(1f, 0f), Vector2.One, new Vector2(1f, 0.5f)),
            _ => Point((int)preset),
        };
    }

    /// <summary>The nine point presets, in reading order from the top left.</summary>
    private static (Vector2, Vector2, Vector2) Point(int index)
    {
        var anchor = new Vector2(index % 3 * 0.5f, 1f - index / 3 * 0.5f);
        return (anchor, anchor, anchor);
    }
}
