using System.Numerics;
using Heist.Engine;
using Heist.Engine.Core;
using Heist.Engine.Logging;

namespace Heist.Game;

/// <summary>
/// Spawns short-lived effects by name from the object pool: splashes in levels, sparkles on the screens.
/// Every overload places the effect in its parent's space; a caller holding a world position converts it
/// with the parent's <see cref="Transform.InverseTransformPoint"/>.
/// </summary>
public sealed class VisualEffectsController : SingletonDontDestroy<VisualEffectsController>
{
    public const string MissingEffect = "<color=Red> Missing visual effect </color>";

    public VisualEffectConfig vfxConfig = ConfigLibrary.Current.VisualEffects;

    /// <summary>An effect at a local position under <paramref name="parent"/>, back in the pool after <paramref name="timeDestroy"/> seconds.</summary>
    public GameObject? SpawnEffect(EffectName effectName, Vector3 position, Transform? parent, float timeDestroy)
        => ReturnLater(SpawnEffect(effectName, position, parent), timeDestroy);

    /// <summary>An effect at a local position under <paramref name="parent"/>, turned as its template is; whoever holds it returns it.</summary>
    public GameObject? SpawnEffect(EffectName effectName, Vector3 position, Transform? parent)
        => Draw(effectName) is { } template ? World.Pool.SpawnAsBuilt(template, parent, position) : null;

    /// <summary>An effect in <paramref name="parent"/>'s space at a local position and scale; whoever holds it returns it.</summary>
    public GameObject? SpawnEffect(EffectName effectName, Vector3 position, Transform parent, Vector3 localScale)
    {
        if (Draw(effectName) is not { } template)
        {
            return null;
        }

        var effect = World.Pool.SpawnLocal(template, parent, position);
        effect.Transform.LocalScale = localScale;
        return effect;
    }

    /// <summary>As the local overload, back in the pool after <paramref name="timeDestroy"/> seconds.</summary>
    public GameObject? SpawnEffect(EffectName effectName, Vector3 position, Transform parent, Vector3 localScale, float timeDestroy)
        => ReturnLater(SpawnEffect(effectName, position, parent, localScale), timeDestroy);

    private GameObject? ReturnLater(GameObject? effect, float timeDestroy)
    {
        World.Pool.Despawn(effect, timeDestroy);
        return effect;
    }

    private Template? Draw(EffectName effectName)
    {
        var name = vfxConfig.GetVisualEffectData(effectName)?.GetRandomEffect();
        var prefabs = GamePrefabs.For(World);
        if (name is null || !prefabs.Contains(name))
        {
            Log.Warning(MissingEffect);
            return null;
        }

        return prefabs.Get(name);
    }
}
