using System.Numerics;
using Heist.Engine.Core;

namespace Heist.Engine.Rendering;

/// <summary>
/// A flat shape drawn at its object's world transform (position, rotation and scale), centred on
/// the object. Sizes are in world units before scaling. The outline lies inside the shape's edge.
/// </summary>
public sealed class ShapeRenderer : Renderer
{
    public ShapeKind Shape { get; set; } = ShapeKind.Rectangle;

    /// <summary>Width and height; a circle with unequal sides is an ellipse.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Corner radius of a rounded rectangle, at most half the shorter side.</summary>
    public float CornerRadius { get; set; } = 0.2f;

    public Color FillColor { get; set; } = Color.White;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Outline thickness in world units; 0 draws no outline.</summary>
    public float OutlineWidth { get; set; }

    public override RenderBounds? Bounds => RenderBounds.Around(-Size / 2f, Size / 2f, Transform.WorldMatrix);
}
