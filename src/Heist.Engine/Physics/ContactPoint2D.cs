using System.Numerics;

namespace Heist.Engine.Physics;

/// <summary>Where two colliders touch; the normal points from the other collider toward the receiving one.</summary>
public readonly record struct ContactPoint2D(Vector2 Point, Vector2 Normal);
