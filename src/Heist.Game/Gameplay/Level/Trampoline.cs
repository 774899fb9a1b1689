using System.Numerics;
using Heist.Engine.Physics;

namespace Heist.Game;

/// <summary>
/// Loot that throws up whatever lands in its trigger: every object with the same upward speed, the thief
/// with its own push.
/// </summary>
public sealed class Trampoline : SellableObject
{
    public float objectForce = 7f;
    public float characterForce = 70f;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        base.OnTriggerEnter2D(other);
        if (other.IsTrigger || other.AttachedRigidbody is not { } body)
        {
            return;
        }

        body.Velocity = body.Velocity with { Y = 0f };
        var push = body.GameObject.Tag == ThiefPrefab.PlayerTag ? characterForce : objectForce * body.Mass;
        body.AddForce(new Vector2(0f, push), ForceMode2D.Impulse);
    }
}
