using System.Numerics;
using Heist.Engine.Core;

namespace Heist.Engine.Rendering;

/// <summary>
/// A flat shape drawn at its object's world transform (position, rotation and scale), centred on
/// the object. Sizes are in world units before scaling. The outline lies inside the shape's edge.
/// Shapes are drawn by <see cref="SortingOrder"/>, lowest first; within one order, farther
/// (greater world z) first; ties keep scene order.
/// </summary>
public sealed class ShapeRenderer : Component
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

    public int SortingOrder { get; set; }
}
