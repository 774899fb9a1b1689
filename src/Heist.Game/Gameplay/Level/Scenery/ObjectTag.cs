using System.Numerics;
using Heist.Engine;
using Heist.Engine.Core;
using Heist.Engine.Tweening;

namespace Heist.Game;

/// <summary>
/// A tag that floats over a grabbed object for <see cref="LifeSeconds"/> after its last setup, then goes
/// back to the pool; it lets go of an object that has left play (sold, broken or switched off).
///
/// Life cycle: each setup restarts its life; the per-frame step follows the object; destruction stops the life.
/// </summary>
public abstract class ObjectTag : Component
{
    public const float LifeSeconds = 0.8f;

    private Transform? _target;
    private Tween? _tween;

    protected abstract Vector3 Offset { get; }

    public Transform? Target => _target;

    protected void Follow(Transform target)
    {
        _tween?.Kill();
        _target = target;
        Transform.Position = target.Position + Offset;
        var world = World;
        _tween = Tween.DelayedCall(LifeSeconds, () => world.Pool.Despawn(GameObject)).SetTarget(this);
    }

    protected override void Update()
    {
        if (_target is null)
        {
            return;
        }

        if (!_target.GameObject.ActiveInHierarchy)
        {
            _target = null;
            return;
        }

        Transform.Position = _target.Position + Offset;
    }

    protected override void OnDestroy() => _tween?.Kill();
}
