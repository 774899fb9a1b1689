using System.Numerics;

namespace Heist.Engine.Physics;

/// <summary>
/// One contact to report after a step: a pair touching now (enter or stay is decided when it is
/// delivered) or a pair that ended. Geometry is copied out of Aether at once, since its contacts are
/// pooled and may be reused by the time the hooks run. Vectors run from A to B.
/// </summary>
internal struct ContactEvent
{
    public ColliderPair Pair;
    public bool Ended;
    public bool IsTrigger;
    public Rigidbody2D? BodyA;
    public Rigidbody2D? BodyB;
    /// <summary>Velocity of B relative to A at the contact; on enter, as it was at the moment of impact.</summary>
    public Vector2 RelativeVelocity;
    public Vector2 Normal;
    public Vector2 Point0;
    public Vector2 Point1;
    public int PointCount;

    public static ContactEvent Touching(ColliderPair pair, bool isTrigger) => new()
    {
        Pair = pair,
        IsTrigger = isTrigger,
        BodyA = pair.A.AttachedRigidbody,
        BodyB = pair.B.AttachedRigidbody,
    };

    /// <summary>The end of a pair that was reported as <paramref name="wasTrigger"/>.</summary>
    public static ContactEvent Ending(ColliderPair pair, bool wasTrigger) => Touching(pair, wasTrigger) with { Ended = true };
}
