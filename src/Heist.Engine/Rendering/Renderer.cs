using Heist.Engine.Core;

namespace Heist.Engine.Rendering;

/// <summary>
/// Something a camera draws. Renderers draw by <see cref="SortingLayer"/> order, then by
/// <see cref="SortingOrder"/> (lowest first), then farther (greater world z) first, then in scene
/// order. A camera draws a renderer when its object's layer is in the camera's culling mask and
/// its <see cref="Bounds"/> (when known) meet the camera's view.
/// </summary>
public abstract class Renderer : Component
{
    public SortingLayer SortingLayer { get; set; } = SortingLayer.Default;

    /// <summary>Sets the layer by name; an unknown name is logged and gives the default layer.</summary>
    public string SortingLayerName
    {
        get => SortingLayer.Name;
        set => SortingLayer = SortingLayer.Named(value);
    }

    /// <summary>Order within the sorting layer.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Where it draws in world units; none when unknown, and then it is never culled.</summary>
    public virtual RenderBounds? Bounds => null;
}
