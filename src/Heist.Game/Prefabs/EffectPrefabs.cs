/*
 * Registers the one-shot effects as templates and hands out the car's exhaust as a bare particle
 * system. Register gives Add a colour, a dot count and a top speed per effect; Add stores a
 * factory, so each build runs Burst again and wraps the new system in its own holder object. Burst
 * keeps the settings that the one-shot effects share, and Shatter goes through it too, under a
 * fixed name. Exhaust has no template: the car's prefab attaches it as an inactive child.
 */
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Rendering;

namespace Heist.Game;

/// <summary>
/// The short particle effects: the named effects "Effects/&lt;EffectName&gt;" that the effects controller
/// spawns, the shatter of broken loot, the flask's power burst and the car's exhaust.
/// </summary>
internal static class EffectPrefabs
{
    public const string Prefix = "Effects/";
    public const string Shatter = Prefix + "Shatter";

    public static void Register(TemplateRegistry registry)
    {
        Add(registry, EffectName.SparkleCoin, NightPalette.Sparkle, 14, 1.6f);
        Add(registry, EffectName.SparkleDiamond, NightPalette.Diamond, 14, 1.6f);
        Add(registry, EffectName.SparkleEnergy, NightPalette.Energy, 14, 1.6f);
        Add(registry, EffectName.SparkleFeature, NightPalette.Sparkle, 24, 2.2f);
        Add(registry, EffectName.NukeExplosion, NightPalette.Blast, 60, 5f);
        Add(registry, EffectName.WaterSplash, NightPalette.Water, 20, 2.5f);
        registry.Register(Shatter, () => Holder("Shatter", Burst(NightPalette.Dust, 16, 2f)));
    }

    /// <summary>A one-shot burst of dots flying out all round and fading.</summary>
    public static ParticleSystem Burst(Color color, int count, float speed, bool playOnEnable = true)
    {
        // Speed is the upper bound: each dot starts at between half of it and all of it, so 1.6
        // gives 0.8 to 1.6.
        var burst = new ParticleSystem
        {
            SortingLayer = SortingLayer.Glow,
            Additive = true,
            Looping = false,
            PlayOnAwake = playOnEnable,
            Duration = 1f,
            RateOverTime = 0f,
            StartLifetime = new FloatRange(0.4f, 0.8f),
            StartSpeed = new FloatRange(speed * 0.5f, speed),
            StartSize = new FloatRange(0.08f, 0.18f),
            StartColor = color,
            Spread = 360f,
            Gravity = new Vector2(0f, -2f),
            SimulationSpace = ParticleSimulationSpace.World,
            SizeOverLifetime = new FloatCurve((0f, 1f), (1f, 0.2f)),
            ColorOverLifetime = new ColorGradient((0f, Color.White), (1f, Color.White.WithAlpha(0f))),
        };
        // With RateOverTime at zero, this burst at time 0 is the only source of dots, and its
        // count is the size of the whole effect.
        burst.Bursts.Add(new ParticleBurst(0f, count));
        return burst;
    }

    /// <summary>Grey puffs drifting back from the exhaust pipe.</summary>
    public static ParticleSystem Exhaust() => new()
    {
        SortingLayer = SortingLayer.Foreground,
        SortingOrder = -1,
        SimulationSpace = ParticleSimulationSpace.World,
        RateOverTime = 14f,
        StartLifetime = new FloatRange(0.8f, 1.4f),
        StartSpeed = new FloatRange(0.6f, 1.1f),
        StartSize = new FloatRange(0.14f, 0.24f),
        StartColor = NightPalette.Smoke.WithAlpha(0.6f),
        Direction = 15f,
        Spread = 30f,
        Gravity = new Vector2(0f, 0.4f),
        SizeOverLifetime = new FloatCurve((0f, 1f), (1f, 4f)),
        ColorOverLifetime = new ColorGradient((0f, Color.White), (1f, Color.White.WithAlpha(0f))),
    };

    /// <summary>
    /// The key is the prefix plus the enum member's own name, such as "Effects/SparkleCoin", so
    /// renaming an EffectName member also renames its template.
    /// </summary>
    private static void Add(TemplateRegistry registry, EffectName name, Color color, int count, float speed)
        => registry.Register(Prefix + name, () => Holder(name.ToString(), Burst(color, count, speed)));

    private static GameObject Holder(string name, ParticleSystem effect)
    {
        var go = new GameObject(name);
        go.AddComponent(effect);
        return go;
    }
}
