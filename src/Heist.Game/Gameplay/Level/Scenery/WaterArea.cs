using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Physics;

namespace Heist.Game;

/// <summary>
/// A pool of water: whatever falls in at a vertical speed of <see cref="minVelocityYToSpawnFx"/> or more
/// splashes, and the thief is told when it goes in and comes out (it jumps lower in water).
///
/// Life cycle: creation keeps its collider.
/// </summary>
public sealed class WaterArea : Component
{
    private const float SplashSeconds = 2f;

    public float minVelocityYToSpawnFx = 3f;

    private Collider2D? _collider2D;

    protected override void Awake() => _collider2D = GetComponent<Collider2D>();

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.IsTrigger && other.AttachedRigidbody is { } body && MathF.Abs(body.Velocity.Y) >= minVelocityYToSpawnFx)
        {
            Splash(other);
        }

        other.GetComponent<IWaterTriggerEnter>()?.OnTriggerEnterWater();
    }

    protected override void OnTriggerExit2D(Collider2D other) => other.GetComponent<IWaterTriggerExit>()?.OnTriggerExitWater();

    private void Splash(Collider2D other)
    {
        GameSounds.PlayFX(SoundName.WaterSplash);
        var at = other.Transform.Position;
        var point = _collider2D?.ClosestPoint(new Vector2(at.X, at.Y)) ?? new Vector2(at.X, at.Y);
        var level = LevelController.Instance?.currentLevel?.Transform;
        var local = level?.InverseTransformPoint(new Vector3(point, 0f)) ?? new Vector3(point, 0f);
        VisualEffectsController.Instance?.SpawnEffect(EffectName.WaterSplash, local, level, SplashSeconds);
    }
}
