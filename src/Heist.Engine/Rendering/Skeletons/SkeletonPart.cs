using System.Numerics;
using Heist.Engine.Core;

namespace Heist.Engine.Rendering;

/// <summary>One slot's picture: its sprite, the sprite's local space to world space, and its tint.</summary>
public readonly record struct SkeletonPart(Sprite Sprite, Matrix3x2 LocalToWorld, Color Color);
