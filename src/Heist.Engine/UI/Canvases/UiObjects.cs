using Heist.Engine.Core;

namespace Heist.Engine.UI;

internal static class UiObjects
{
    /// <summary>The component's rectangle; a UI component on an object made without one is a setup fault.</summary>
    public static RectTransform RectOf(Component component)
        => component.Transform as RectTransform
            ?? throw new InvalidOperationException($"{component.GetType().Name} on {component.Name} needs a RectTransform: create its object with new GameObject(name, new RectTransform()).");

    /// <summary>The view the object is seen through: its canvas's, or the default UI camera's without one.</summary>
    public static UiView ViewOf(Component component)
        => CanvasAbove(component.Transform)?.View ?? UiView.Of(null, UiContext.For(component).ScreenSize);

    /// <summary>The nearest enabled canvas on the object or above it.</summary>
    public static Canvas? CanvasAbove(Transform? start)
    {
        for (var t = start; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<Canvas>() is { Enabled: true } canvas)
            {
                return canvas;
            }
        }

        return null;
    }
}
