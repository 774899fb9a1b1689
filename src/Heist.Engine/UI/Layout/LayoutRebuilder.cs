using Heist.Engine.Core;
using Heist.Engine.Logging;

namespace Heist.Engine.UI;

/// <summary>
/// Runs layout over a tree of rectangles: horizontal inputs (children before parents), widths
/// (parents before children, a fitter before its object's group), vertical inputs, heights.
/// Inactive objects take no part. A canvas rebuilds its whole tree at its late step when marked;
/// <see cref="ForceRebuildImmediate"/> does one rectangle's tree at once.
/// </summary>
public static class LayoutRebuilder
{
    /// <summary>Asks the canvas above <paramref name="rect"/> to rebuild its layout at its next late step.</summary>
    public static void MarkForRebuild(RectTransform rect)
    {
        var canvas = UiObjects.CanvasAbove(rect)?.RootCanvas;
        if (canvas is { IsRebuildingLayout: false })
        {
            canvas.LayoutDirty = true;
        }
    }

    /// <summary>Lays out <paramref name="rect"/> and everything below it now, as a screen does before reading sizes.</summary>
    public static void ForceRebuildImmediate(RectTransform rect)
    {
        UiTree.Sync(rect);
        Rebuild(rect);
    }

    internal static void Rebuild(RectTransform root)
    {
        CalculateInputs(root, horizontal: true);
        SetLayout(root, horizontal: true);
        CalculateInputs(root, horizontal: false);
        SetLayout(root, horizontal: false);
    }

    private static void CalculateInputs(Transform t, bool horizontal)
    {
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i);
            if (child.GameObject.ActiveSelf)
            {
                CalculateInputs(child, horizontal);
            }
        }

        var components = t.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayoutElement element and Component { IsActiveAndEnabled: true } live)
            {
                Run(live, element, horizontal, static (e, h) =>
                {
                    if (h)
                    {
                        e.CalculateLayoutInputHorizontal();
                    }
                    else
                    {
                        e.CalculateLayoutInputVertical();
                    }
                });
            }
        }
    }

    private static void SetLayout(Transform t, bool horizontal)
    {
        SetControllers(t, horizontal, selfControllers: true);
        SetControllers(t, horizontal, selfControllers: false);
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i);
            if (child.GameObject.ActiveSelf)
            {
                SetLayout(child, horizontal);
            }
        }
    }

    private static void SetControllers(Transform t, bool horizontal, bool selfControllers)
    {
        var components = t.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayoutController controller and Component { IsActiveAndEnabled: true } live
                && controller is ILayoutSelfController == selfControllers)
            {
                Run(live, controller, horizontal, static (c, h) =>
                {
                    if (h)
                    {
                        c.SetLayoutHorizontal();
                    }
                    else
                    {
                        c.SetLayoutVertical();
                    }
                });
            }
        }
    }

    private static void Run<T>(Component source, T target, bool horizontal, Action<T, bool> step)
    {
        try
        {
            step(target, horizontal);
        }
        catch (Exception e)
        {
            Log.Exception(e, source);
        }
    }
}
