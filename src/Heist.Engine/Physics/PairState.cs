using System.Numerics;

namespace Heist.Engine.Physics;

/// <summary>What the tracker knows of a touching pair between steps.</summary>
internal struct PairState
{
    /// <summary>The scan that last found the pair touching.</summary>
    public int SeenInScan;

    /// <summary>The last scan that keeps the pair although Aether does not report it.</summary>
    public int HeldUntilScan;

    /// <summary>Its enter hooks have run; only then does it get stay and exit hooks.</summary>
    public bool Announced;

    /// <summary>Whether it was announced as a trigger or as a collision.</summary>
    public bool AnnouncedAsTrigger;

    public bool HasImpact;

    /// <summary>Velocity of B relative to A when the pair began to touch, before the solver changed it.</summary>
    public Vector2 ImpactVelocity;
}
