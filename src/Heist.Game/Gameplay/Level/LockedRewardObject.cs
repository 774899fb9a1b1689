using Heist.Engine.Core;
using Heist.Engine.Physics;

namespace Heist.Game;

/// <summary>A locked box that releases its list of loot at its spawn point, once, when it is opened.</summary>
public sealed class LockedRewardObject : KeyLock
{
    public Transform? spawnPoint;
    public List<Template> sellableObjects = new();

    public override void Unlock()
    {
        if (!IsLocked)
        {
            return;
        }

        IsLocked = false;
        canvas?.SetActive(false);
        var at = (spawnPoint ?? Transform).Position;
        foreach (var template in sellableObjects)
        {
            Release(template, at);
        }
    }

    protected override bool IsThief(Collider2D other) => IsTaggedThief(other);
}
