using System.Numerics;
using Heist.Engine.Core;

namespace Heist.Engine.Rendering;

/// <summary>
/// One live particle. Position and velocity are in the system's simulation space; <see cref="Color"/>
/// and <see cref="Size"/> are the start values shaped by the over-lifetime curves at its age.
/// </summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float StartSize;
    public Color StartColor;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation;

    public float Size;
    public Color Color;

    /// <summary>Age over lifetime, 0 to 1.</summary>
    public readonly float NormalizedAge => Lifetime > 0f ? Math.Clamp(Age / Lifetime, 0f, 1f) : 1f;
}
