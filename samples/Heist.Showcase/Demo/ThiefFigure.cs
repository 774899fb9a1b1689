using System.Numerics;
using Heist.Engine.Animation;
using Heist.Engine.Core;
using Heist.Engine.Lighting;
using Heist.Engine.Rendering;
using Heist.Engine.Scenes;
using static Heist.Showcase.Demo.DemoObjects;
using static Heist.Showcase.Demo.DemoPalette;

namespace Heist.Showcase.Demo;

/// <summary>
/// The masked thief, a skeletal figure walking along the pavement mid-stride, with the loot it
/// just took floating over it as rich text (an inline gold icon) in a shower of sparkles.
/// </summary>
internal static class ThiefFigure
{
    public const string SkeletonPath = "skeletons/thief.json";
    private const string Mask = "PaperBag";
    private const string Walk = "walk";

    public static void Build(Scene scene)
    {
        var thief = scene.Create("Thief");
        thief.Transform.LocalPosition = new Vector3(-3.9f, NightStreet.Ground - 0.37f, 0f);

        // The walk's stride covers 1.5 units a second.
        thief.AddComponent(new Drift { Speed = 1.5f, MinX = -4.2f, MaxX = 3.2f });
        AddFigure(scene.World, thief);
        Add(scene, thief.Transform, "Torch", new Vector2(0.1f, 1.25f), new Light2D { LightMap = DemoLighting.LightMap, Color = Torch, Radius = 1.9f, Intensity = 0.45f });
        AddLoot(scene, thief.Transform);
    }

    /// <summary>The figure of skeletons/thief.json, its origin under the feet; a file that does not read (the store logs why) leaves it out.</summary>
    private static void AddFigure(Heist.Engine.World world, GameObject thief)
    {
        SkeletonJson.Register(world.Assets);
        if (world.Assets.Load<SkeletonData>(SkeletonPath) is not { } data)
        {
            return;
        }

        var figure = thief.AddComponent(new SkeletonAnimation(data));
        figure.SetSkin(Mask);
        figure.SetAnimation(0, Walk, loop: true);
        figure.ApplyPose();
        thief.AddComponent(new SkeletonRenderer { SortingOrder = 20 });
    }

    private static void AddLoot(Scene scene, Transform thief)
    {
        var label = Add(scene, thief, "Loot", new Vector2(0f, 2.8f), new TextRenderer
        {
            Text = "Loot <sprite name=gold> <color=#FFD24A>+250</color>",
            FontSize = 0.46f,
            Color = LootText,
            StyleName = "OutlineShadow",
            SortingLayer = SortingLayer.Glow,
            SortingOrder = 5,
        });
        label.AddComponent(new Oscillate { Offset = new Vector3(0f, 0.08f, 0f), PeriodSeconds = 1.8f });

        Add(scene, label.Transform, "Sparkles", Vector2.Zero, new ParticleSystem
        {
            SortingLayer = SortingLayer.Glow,
            Additive = true,
            RateOverTime = 18f,
            Radius = 1f,
            StartLifetime = new FloatRange(0.6f, 1.1f),
            StartSpeed = new FloatRange(0.2f, 0.6f),
            StartSize = new FloatRange(0.08f, 0.18f),
            StartColor = Sparkle,
            Spread = 360f,
            SizeOverLifetime = new FloatCurve((0f, 0.4f), (0.3f, 1f), (1f, 0f)),
            ColorOverLifetime = new ColorGradient((0f, Color.White), (1f, Color.White.WithAlpha(0f))),
        });
    }
}
