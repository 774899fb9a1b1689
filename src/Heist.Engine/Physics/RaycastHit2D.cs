using System.Numerics;
using Heist.Engine.Core;

namespace Heist.Engine.Physics;

/// <summary>
/// What a ray or shape cast found. With no hit <see cref="Collider"/> is none; the hit converts to
/// false, so `if (Physics2D.Raycast(...))` reads naturally.
/// </summary>
public readonly record struct RaycastHit2D(Collider2D? Collider, Vector2 Point, Vector2 Normal, float Distance, Vector2 Centroid)
{
    public bool Hit => Collider is not null;

    public GameObject? GameObject => Collider?.GameObject;

    public Transform? Transform => Collider?.Transform;

    public Rigidbody2D? Rigidbody => Collider?.AttachedRigidbody;

    public static implicit operator bool(RaycastHit2D hit) => hit.Hit;
}
