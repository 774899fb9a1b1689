using System.Numerics;

namespace Heist.Engine.Rendering;

/// <summary>
/// What particles can hit, in world space; the physics layer can answer with a ray cast. A particle
/// system with a collider asks it for each particle's move in a step.
/// </summary>
public interface IParticleCollider
{
    /// <summary>The first hit on the segment from <paramref name="from"/> to <paramref name="to"/>, if any.</summary>
    bool Cast(Vector2 from, Vector2 to, out ParticleHit hit);
}

/// <summary>Where a particle's move met something, and the surface's normal there (world space).</summary>
public readonly record struct ParticleHit(Vector2 Point, Vector2 Normal);
