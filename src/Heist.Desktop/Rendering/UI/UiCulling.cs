using Heist.Engine.UI;

namespace Heist.Desktop.Rendering.UI;

/// <summary>
/// Which UI camera draws a root canvas: a canvas without a camera is drawn by the default UI camera;
/// one with a camera only while that camera is live and its culling mask holds the canvas's layer.
/// </summary>
internal static class UiCulling
{
    public static bool IsDrawn(Canvas root)
        => root.WorldCamera is not { } camera || (camera.IsActiveAndEnabled && camera.ShowsLayer(root.GameObject.Layer));
}
