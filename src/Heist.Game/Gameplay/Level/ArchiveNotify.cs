using System.Numerics;
using Heist.Engine;
using Heist.Engine.Core;
using Heist.Engine.Tweening;

namespace Heist.Game;

/// <summary>
/// A floating notice over the car when something is loaded. Life cycle: each time it is taken from the
/// object pool it rises one unit in a second and goes back to the pool.
/// </summary>
public abstract class ArchiveNotify : Component
{
    private const float Rise = 1f;
    private const float RiseSeconds = 1f;

    protected override void OnEnable()
        => Transform.MoveLocal(Transform.LocalPosition + new Vector3(0f, Rise, 0f), RiseSeconds)
            .SetEase(Ease.Linear)
            .OnComplete(() => World.Pool.Despawn(GameObject));
}
