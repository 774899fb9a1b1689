using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>The root of a screen template: a rectangle filling the canvas, with the popup's own canvas and canvas group.</summary>
public static class PopupFrame
{
    public static T Create<T>(T popup, string? name = null) where T : Popup
    {
        var go = UiLayers.CreateObject(name ?? typeof(T).Name);
        go.AddComponent(new Canvas { OverrideSorting = true });
        go.AddComponent(new CanvasGroup());
        go.AddComponent(popup);
        return popup.Fill();
    }
}
