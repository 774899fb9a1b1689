using Heist.Engine.Core;

namespace Heist.Engine.UI;

/// <summary>A rectangle's minimum, preferred and flexible size along one axis, as its layout elements give them.</summary>
public readonly record struct AxisSizes(float Min, float Preferred, float Flexible);

public static class LayoutSizes
{
    /// <summary>
    /// Each value comes from the live element of highest priority that has a say (the largest among
    /// equals); none gives 0. The preferred size is never below the minimum.
    /// </summary>
    public static AxisSizes Of(RectTransform rect, Axis axis)
    {
        var horizontal = axis == Axis.Horizontal;
        var min = Pick(rect.GameObject, horizontal ? static e => e.MinWidth : static e => e.MinHeight);
        var preferred = Pick(rect.GameObject, horizontal ? static e => e.PreferredWidth : static e => e.PreferredHeight);
        var flexible = Pick(rect.GameObject, horizontal ? static e => e.FlexibleWidth : static e => e.FlexibleHeight);
        return new AxisSizes(min, MathF.Max(min, preferred), flexible);
    }

    /// <summary>Whether a layout group leaves the rectangle out.</summary>
    public static bool IsIgnored(RectTransform rect) => rect.GameObject.GetComponent<LayoutElement>() is { IsActiveAndEnabled: true, IgnoreLayout: true };

    private static float Pick(GameObject go, Func<ILayoutElement, float> read)
    {
        var best = 0f;
        var bestPriority = int.MinValue;
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ILayoutElement element || components[i] is not { IsActiveAndEnabled: true })
            {
                continue;
            }

            var value = read(element);
            if (value < 0f)
            {
                continue;
            }

            var priority = element.LayoutPriority;
            if (priority > bestPriority || (priority == bestPriority && value > best))
            {
                best = value;
                bestPriority = priority;
            }
        }

        return best;
    }
}
