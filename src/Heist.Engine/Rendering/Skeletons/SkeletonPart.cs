using System.Numerics;
using Heist.Engine.Core;

namespace Heist.Engine.Rendering;

/// <summary>One slot's picture: its sprite, the sprite's local space to world space, and its tint.</summary>
public readonly record struct SkeletonPart(Sprite Sprite, Matrix3x2 LocalToWorld, Color Color)
{
    /// <summary>Lower left corner of the sprite in its local space, where the pivot is the origin, in world units.</summary>
    public Vector2 Min => -Sprite.Pivot * Sprite.Size;

    /// <summary>Upper right corner of the sprite in its local space.</summary>
    public Vector2 Max => (Vector2.One - Sprite.Pivot) * Sprite.Size;
}
