using Heist.Engine;
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>The touch effect: a warm dot on the front layer that swells and fades where the finger came down.</summary>
public static class TouchLayout
{
    public static readonly Template Template = new("TouchEffect", Build);

    private static GameObject Build()
    {
        var go = UiLayers.CreateObject("TouchEffect", front: true);
        var dot = go.AddComponent(new Image { Sprite = "slider/handle", RaycastTarget = false, Color = Color.White.WithAlpha(0.8f) });
        dot.Sized(64f, 64f);
        go.AddComponent(new TouchRipple { image = dot });
        return go;
    }
}
