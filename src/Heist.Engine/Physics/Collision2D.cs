using System.Numerics;
using Heist.Engine.Core;

namespace Heist.Engine.Physics;

/// <summary>
/// A collision as one of its two objects sees it. The physics world reuses one instance for every
/// report, so read it inside the hook and do not keep it.
/// </summary>
public sealed class Collision2D
{
    private ContactPoint2D _contact0;
    private ContactPoint2D _contact1;

    /// <summary>The other object's collider.</summary>
    public Collider2D Collider { get; private set; } = null!;

    /// <summary>The receiving object's own collider in this collision.</summary>
    public Collider2D OwnCollider { get; private set; } = null!;

    public GameObject GameObject => Collider.GameObject;

    public Transform Transform => Collider.Transform;

    /// <summary>The other object's body, or none when its collider is static.</summary>
    public Rigidbody2D? Rigidbody { get; private set; }

    /// <summary>Velocity of the other object relative to this one; on enter, as it was at the moment of impact.</summary>
    public Vector2 RelativeVelocity { get; private set; }

    /// <summary>Points where the two touch; none on exit.</summary>
    public int ContactCount { get; private set; }

    public ContactPoint2D GetContact(int index) => index switch
    {
        0 when ContactCount > 0 => _contact0,
        1 when ContactCount > 1 => _contact1,
        _ => throw new ArgumentOutOfRangeException(nameof(index), index, $"The collision has {ContactCount} contact points."),
    };

    /// <summary>Fills the report for the receiver on side A (<paramref name="asA"/>) or side B of the event.</summary>
    internal void Set(in ContactEvent report, bool asA)
    {
        var sign = asA ? 1f : -1f;
        OwnCollider = asA ? report.Pair.A : report.Pair.B;
        Collider = asA ? report.Pair.B : report.Pair.A;
        Rigidbody = asA ? report.BodyB : report.BodyA;
        RelativeVelocity = report.RelativeVelocity * sign;
        ContactCount = report.Ended ? 0 : report.PointCount;
        // The event's normal runs from A to B; the receiver's points from the other toward itself.
        var normal = report.Normal * -sign;
        _contact0 = new ContactPoint2D(report.Point0, normal);
        _contact1 = new ContactPoint2D(report.Point1, normal);
    }
}
