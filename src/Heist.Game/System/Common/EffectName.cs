/*
 * Keys that callers pass to GameEffects.SpawnEffect to choose the effect spawned.
 */
namespace Heist.Game;

/// <summary>Named visual effects.</summary>
public enum EffectName
{
    SparkleCoin = 0,
    NukeExplosion = 1,
    SparkleDiamond = 2,
    SparkleEnergy = 3,
    SparkleFeature = 4,
    WaterSplash = 5,
}
