using System.Numerics;
using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>Implemented by the visual effects controller: spawns a named effect from the pool.</summary>
public interface IVisualEffects
{
    /// <summary>Spawns under <paramref name="parent"/> at local <paramref name="position"/>, returned to the pool after <paramref name="timeDestroy"/> seconds.</summary>
    void SpawnEffect(EffectName effectName, Vector3 position, Transform parent, float timeDestroy);
}

/// <summary>Spawns effects through the live visual effects controller; nothing while there is none.</summary>
public static class GameEffects
{
    public static void SpawnEffect(EffectName effectName, Vector3 position, Transform parent, float timeDestroy)
        => LiveControllers.Find<IVisualEffects>()?.SpawnEffect(effectName, position, parent, timeDestroy);
}
