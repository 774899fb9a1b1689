using Heist.Engine.Physics;

namespace Heist.Game;

/// <summary>A lock that closes a way, such as a door or a safe: its closed shape blocks while it is locked.</summary>
public sealed class LockedObject : KeyLock
{
    public Collider2D? closeCollider;
    public Collider2D? openCollider;

    public override void Unlock()
    {
        IsLocked = false;
        canvas?.SetActive(false);
    }

    protected override void ShowState(bool locked)
    {
        if (closeCollider is not null)
        {
            closeCollider.Enabled = locked;
        }

        if (openCollider is not null)
        {
            openCollider.Enabled = !locked;
        }
    }

    protected override bool IsThief(Collider2D other) => !other.IsTrigger && IsTaggedThief(other);
}
