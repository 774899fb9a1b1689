/*
 * Assembles the walking figure of the demo street from components on one root object, so that the
 * drift set on the root moves the figure, its light and its loot label together. Build places the
 * root first, since the skeleton, torch and label are then attached to it. AddFigure chooses
 * between a skeleton loaded from JSON and one built in code, and either one gets the same walk
 * animation and renderer. The class keeps no state of its own.
 */
using System.Numerics;
using Heist.Engine.Animation;
using Heist.Engine.Core;
using Heist.Engine.Lighting;
using Heist.Engine.Logging;
using Heist.Engine.Rendering;
using Heist.Engine.Scenes;
using static Heist.Desktop.Demo.DemoObjects;
using static Heist.Desktop.Demo.DemoPalette;

namespace Heist.Desktop.Demo;

/// <summary>
/// The masked thief, a skeletal figure walking along the pavement mid-stride, with the loot it
/// just took floating over it as rich text (an inline gold icon) in a shower of sparkles.
/// </summary>
internal static class ThiefFigure
{
    public const string SkeletonPath = "skeletons/thief.json";
    private const string Mask = "PaperBag";

    public static void Build(Scene scene, SpriteLibrary sprites)
    {
        var thief = scene.Create("Thief");
        // The start x of -3.9 lies inside the drift range of -4.2 to 3.2 given below, so change
        // them together.
        thief.Transform.LocalPosition = new Vector3(-3.9f, NightStreet.Ground - 0.22f, 0f);
        thief.AddComponent(new Drift { Speed = 0.75f, MinX = -4.2f, MaxX = 3.2f });
        AddFigure(scene.World, sprites, thief);
        Add(scene, thief.Transform, "Torch", new Vector2(0.1f, 1.1f), new Light2D { LightMap = DemoLighting.LightMap, Color = Torch, Radius = 1.9f, Intensity = 0.45f });
        AddLoot(scene, thief.Transform);
    }

    /// <summary>The figure of skeletons/thief.json when the atlases hold all its pictures, else the stand-in built from the atlas.</summary>
    private static void AddFigure(Heist.Engine.World world, SpriteLibrary sprites, GameObject thief)
    {
        // Registering comes before the load, which asks the same asset store for a SkeletonData.
        SkeletonJson.Register(world.Assets);
        var data = world.Assets.Load<SkeletonData>(SkeletonPath);
        SkeletonAnimation figure;
        if (data is not null && HasAllPictures(data, sprites, Mask))
        {
            figure = thief.AddComponent(new SkeletonAnimation(data));
            figure.SetSkin(Mask);
        }
        else
        {
            Log.Info($"The demo's thief is the stand-in figure: {SkeletonPath} names pictures the atlases do not hold.");
            figure = thief.AddComponent(new SkeletonAnimation(StandInThief.Build("mask/" + Mask)));
        }

        // The walk's name comes from StandInThief for both figures, so the JSON skeleton has to
        // use that name too.
        figure.SetAnimation(0, StandInThief.Walk, loop: true);
        figure.ApplyPose();
        thief.AddComponent(new SkeletonRenderer { SortingOrder = 20 });
    }

    /// <summary>
    /// Checks only the attachment each slot names itself. The skin's picture wins over the default
    /// skin's; a slot with no attachment, or one found in neither skin, counts as fine.
    /// </summary>
    private static bool HasAllPictures(SkeletonData data, SpriteLibrary sprites, string skin)
    {
        var worn = data.FindSkin(skin);
        foreach (var slot in data.Slots)
        {
            var attachment = slot.Attachment is { } key ? worn?.Get(slot.Name, key) ?? data.DefaultSkin.Get(slot.Name, key) : null;
            if (attachment is not null && !sprites.Contains(attachment.Sprite))
            {
                return false;
            }
        }

        return true;
    }

    private static void AddLoot(Scene scene, Transform thief)
    {
        var label = Add(scene, thief, "Loot", new Vector2(0f, 2.65f), new TextRenderer
        {
            Text = "Loot <sprite name=gold> <color=#FFD24A>+250</color>",
            FontSize = 0.46f,
            Color = LootText,
            StyleName = "OutlineShadow",
            SortingLayer = SortingLayer.Glow,
            SortingOrder = 5,
        });
        label.AddComponent(new Oscillate { Offset = new Vector3(0f, 0.08f, 0f), PeriodSeconds = 1.8f });

        // At 18 a second, living 0.6 to 1.1 seconds, about 11 to 20 sparkles are alive at once.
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
