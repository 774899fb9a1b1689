/*
 * Register hands the world's registry a builder for each scenery name, and a builder makes a new
 * root object, hangs its visual, light, trigger or sound children on it through Parts, then adds
 * the component that drives them. Where that component has to reach a child, the builder passes
 * the reference in the initializer, so renaming or moving a child here needs no lookup changed.
 * The map is the only template that depends on others, taking its two tags from the same registry.
 * The forge and the ambience also need a current world while they are being built, one for spark
 * collisions and one to load its clip.
 */
using System.Numerics;
using Heist.Engine;
using Heist.Engine.Animation;
using Heist.Engine.Audio;
using Heist.Engine.Core;
using Heist.Engine.Lighting;
using Heist.Engine.Physics;
using Heist.Engine.Rendering;

namespace Heist.Game;

/// <summary>
/// The night around a level: the map's scenery keeper with its tags, room covers, fireflies, thunder,
/// hanging lamps, water, the forge with its sparks, the level's ambient sound and plain marker points.
/// Sizes come from the level's "size"; links (the map's sky, fog and backdrop, a lamp's rope length)
/// from its "set".
/// </summary>
internal static class AmbiencePrefabs
{
    /// <summary>
    /// These strings are the keys the templates are registered under, and BuildMap looks up two of
    /// them again. Some share their name with a component class: after "new", Map means the class,
    /// while Map passed as an argument means this string.
    /// </summary>
    public const string Map = "Scenery/Map";
    public const string PriceTag = "Scenery/PriceTag";
    public const string SpecialTag = "Scenery/SpecialTag";
    public const string RoomCover = "Scenery/RoomCover";
    public const string FireFlies = "Scenery/FireFlies";
    public const string Thunder = "Scenery/Thunder";
    public const string HangingLamp = "Scenery/HangingLamp";
    public const string Water = "Scenery/Water";
    public const string Forge = "Scenery/Forge";
    public const string Ambience = "Scenery/Ambience";
    public const string Point = "Scenery/Point";
    private const string NightLoop = "sounds/night_ambience.wav";

    private static readonly Color s_firefly = Color.FromHex("#D8FF70");
    /// <summary>
    /// Shared by the forge's light, its glow and its sparks, so a change here tints all three
    /// together.
    /// </summary>
    private static readonly Color s_ember = Color.FromHex("#FF9E45");
    private static readonly Color s_tagPlate = Color.FromHex("#0B0A14B0");

    public static void Register(TemplateRegistry registry)
    {
        // The lambda captures the registry because BuildMap needs it. The tag lookups run when the
        // map is built, not here, which is why Map can be registered ahead of the two tags it asks
        // for.
        registry.Register(Map, () => BuildMap(registry));
        registry.Register(PriceTag, BuildPriceTag);
        registry.Register(SpecialTag, BuildSpecialTag);
        registry.Register(RoomCover, BuildRoomCover);
        registry.Register(FireFlies, BuildFireFlies);
        registry.Register(Thunder, BuildThunder);
        registry.Register(HangingLamp, BuildHangingLamp);
        registry.Register(Water, BuildWater);
        registry.Register(Forge, BuildForge);
        registry.Register(Ambience, BuildAmbience);
        // A bare object with no component: it draws nothing and collides with nothing, and only
        // its transform is of use.
        registry.Register(Point, () => new GameObject("Point"));
    }

    private static GameObject BuildMap(TemplateRegistry registry)
    {
        var go = new GameObject("Map");
        go.AddComponent(new Map { priceTagPrefab = registry.Get(PriceTag), specialTagPrefab = registry.Get(SpecialTag) });
        return go;
    }

    private static GameObject BuildPriceTag()
    {
        var go = new GameObject("Price Tag");
        // The orders 40, 41 and 42 within the Glow layer stack the plate, the coin and the price,
        // so the plate never hides the text.
        Parts.Child(go, "Plate", Vector2.Zero, Parts.Shape(ShapeKind.RoundedRectangle, new Vector2(1.3f, 0.5f), s_tagPlate, 40, layer: SortingLayer.Glow));
        Parts.Child(go, "Gold", new Vector2(-0.38f, 0f), Parts.Sprite("icon/gold", SortingLayer.Glow, 41)).Transform.LocalScale = new Vector3(0.4f);
        var text = Parts.Child(go, "Price", new Vector2(0.15f, 0f), Parts.Label(string.Empty, 0.4f, NightPalette.LoadLabel, 42));
        go.AddComponent(new PriceTag { priceTagText = text });
        return go;
    }

    private static GameObject BuildSpecialTag()
    {
        var go = new GameObject("Special Tag");
        Parts.Child(go, "Star", Vector2.Zero, Parts.Sprite("icon/star", SortingLayer.Glow, 41)).Transform.LocalScale = new Vector3(0.5f);
        go.AddComponent(new SpecialTag());
        return go;
    }

    /// <summary>A room's dark cover over the placed size, and the trigger that tells the thief it is inside.</summary>
    private static GameObject BuildRoomCover()
    {
        var go = new GameObject("Room");
        // A trigger reports the overlap without blocking, so the thief can walk into the room.
        // Neither the collider nor the cover gets a size here; both have to end up matching the
        // placed size.
        go.AddComponent(new BoxCollider2D { IsTrigger = true });
        // Sliced drawing lets the cover grow to any room size without stretching its borders,
        // which scaling the transform would do.
        var cover = Parts.Child(go, "Cover", Vector2.Zero, new SpriteRenderer
        {
            Sprite = Parts.Sprites.Get("cover/room"),
            DrawMode = SpriteDrawMode.Sliced,
            SortingLayer = SortingLayer.Glow,
            SortingOrder = 10,
        });
        go.AddComponent(new RoomCanvas { spriteRenderer = cover });
        return go;
    }

    private static GameObject BuildFireFlies()
    {
        var go = new GameObject("Fireflies");
        // At 3 particles a second living 2.5 to 4 seconds, roughly 7 to 12 fireflies are alight at
        // once. World space leaves those already emitted where they are if the object moves. The
        // gradient starts and ends at zero alpha so none pops in or out; one that lives 4 seconds
        // is brightest at 1.2.
        go.AddComponent(new ParticleSystem
        {
            Sprite = Parts.Sprites.Get("firefly"),
            SortingLayer = SortingLayer.Glow,
            Additive = true,
            RateOverTime = 3f,
            Radius = 3f,
            StartLifetime = new FloatRange(2.5f, 4f),
            StartSpeed = new FloatRange(0.1f, 0.35f),
            StartSize = new FloatRange(0.16f, 0.26f),
            StartColor = s_firefly,
            Spread = 360f,
            SimulationSpace = ParticleSimulationSpace.World,
            ColorOverLifetime = new ColorGradient((0f, Color.White.WithAlpha(0f)), (0.3f, Color.White), (0.7f, Color.White.WithAlpha(0.4f)), (1f, Color.White.WithAlpha(0f))),
        });
        go.AddComponent(new FireFliesFx());
        return go;
    }

    /// <summary>The flash over the whole sky; placed under the camera like the sky.</summary>
    private static GameObject BuildThunder()
    {
        var go = new GameObject("Thunder");
        var flash = Parts.Child(go, "Flash", Vector2.Zero, Parts.Sprite("flash/lightning", SortingLayer.Background, -90));
        flash.Color = Color.White.WithAlpha(0.3f);
        // The scale comes to 62.5 by 35, which spreads a sprite 0.32 units square over 20 by 11.2
        // units. A flash image of another size needs the divisor changed with it.
        flash.Transform.LocalScale = new Vector3(20f / 0.32f, 11.2f / 0.32f, 1f);
        go.AddComponent(new ThunderEffect { spriteRenderer = flash });
        return go;
    }

    /// <summary>A lantern on a rope from the ceiling point; the level sets the rope's length.</summary>
    private static GameObject BuildHangingLamp()
    {
        var go = new GameObject("Hanging Lamp");
        var rope = Parts.Child(go, "Rope", Vector2.Zero, Parts.Sprite("lamp/rope", SortingLayer.Default, -3));
        // The end point is a child of the rope, so stretching the rope's y scale carries it along:
        // at scale 3 it sits 3 units below the ceiling point.
        var end = Parts.Child(rope.GameObject, "End", new Vector2(0f, -1f));
        // The lamp hangs from the root instead of the rope, otherwise the rope's scale would
        // stretch the lantern too. It starts level with the end point at scale 1.
        var lamp = Parts.Child(go, "Lamp", new Vector2(0f, -1f));
        Parts.Child(lamp, "Lantern", Vector2.Zero, Parts.Sprite("lamp/lantern", SortingLayer.Default, -2));
        // Shared by the light and the halos to keep them concentric, a little below the lamp's
        // pivot.
        var bulb = new Vector2(0f, -0.3f);
        Parts.Child(lamp, "Bulb", bulb, new Light2D { Color = NightPalette.LampLight, Radius = 3.6f, Falloff = 0.85f, Intensity = 1f });
        for (var i = 1; i <= 3; i++)
        {
            // The halos measure 1.2, 1.9 and 2.6 across. All three overlap at the centre and only
            // the largest reaches the rim, so the faint discs add up to a glow that fades outward.
            Parts.Child(lamp, "Halo", bulb, Parts.Shape(ShapeKind.Circle, new Vector2(0.5f + 0.7f * i), NightPalette.LampLight.WithAlpha(0.1f), 2, layer: SortingLayer.Glow));
        }

        go.AddComponent(new HangingLamp { ropeTransform = rope.Transform, lastPointTransform = end.Transform, lampTransform = lamp.Transform });
        return go;
    }

    /// <summary>Water filling the placed size, its trigger the same size.</summary>
    private static GameObject BuildWater()
    {
        var go = new GameObject("Water");
        // Tiling repeats the picture over a larger area instead of stretching it.
        go.AddComponent(new SpriteRenderer { Sprite = Parts.Sprites.Get("water/body"), DrawMode = SpriteDrawMode.Tiled, SortingOrder = 30 });
        go.AddComponent(new BoxCollider2D { IsTrigger = true });
        go.AddComponent(new WaterArea());
        return go;
    }

    /// <summary>The blacksmith's furnace and anvil, glowing, with sparks that bounce on the floor and tinkle.</summary>
    private static GameObject BuildForge()
    {
        var go = new GameObject("Forge");
        Parts.Child(go, "Furnace", Vector2.Zero, Parts.Sprite("forge/furnace", SortingLayer.Default, -14));
        Parts.Child(go, "Anvil", new Vector2(1.9f, 0f), Parts.Sprite("forge/anvil", SortingLayer.Default, 4));
        Parts.Child(go, "Fire", new Vector2(0f, 0.4f), new Light2D { Color = s_ember, Radius = 3.4f, Intensity = 1f, Falloff = 0.7f });
        Parts.Child(go, "Glow", new Vector2(0f, 0.5f), Parts.Shape(ShapeKind.Circle, new Vector2(1.8f), s_ember.WithAlpha(0.16f), 2, layer: SortingLayer.Glow));
        // Placed at the anvil's x, so the sparks rise from the anvil and not from the furnace.
        var sparks = Parts.Child(go, "Sparks", new Vector2(1.9f, 0.8f));
        var world = World.Require();
        // Launched straight up at 1.5, a spark takes about 0.62 seconds to drop from 0.8 to the
        // forge's base height under this gravity, so the shortest-lived, at 0.5 seconds, fade in
        // the air and only longer-lived ones can hit the floor.
        sparks.AddComponent(new ParticleSystem
        {
            SortingLayer = SortingLayer.Glow,
            Additive = true,
            RateOverTime = 5f,
            StartLifetime = new FloatRange(0.5f, 0.9f),
            StartSpeed = new FloatRange(1.5f, 3f),
            StartSize = new FloatRange(0.05f, 0.1f),
            StartColor = s_ember,
            Direction = 90f,
            Spread = 120f,
            Gravity = new Vector2(0f, -9f),
            SimulationSpace = ParticleSimulationSpace.World,
            Collider = new GroundParticleCollider(world),
            Bounce = 0.3f,
            LifetimeLoss = 0.3f,
            ColorOverLifetime = new ColorGradient((0f, Color.White), (1f, Color.White.WithAlpha(0f))),
        });
        var tinkle = sparks.AddComponent(new AudioSource { Channel = AudioChannel.Effects, Volume = 0.4f });
        // Sits on the same object as the particle system whose collisions it sounds, and plays
        // through the source added just above.
        sparks.AddComponent(new ParticleCollisionSound { audioSource = tinkle, audioClips = ["sounds/spark_tink.wav"] });
        return go;
    }

    /// <summary>The level's own night loop.</summary>
    private static GameObject BuildAmbience()
    {
        var go = new GameObject("Ambience");
        // The clip is set in the initializer, before the source is attached, so it is already
        // there when PlayOnEnable takes effect.
        var loop = go.AddComponent(new AudioSource { Channel = AudioChannel.Effects, Loop = true, PlayOnEnable = true, Clip = World.Require().Audio.LoadClip(NightLoop) });
        go.AddComponent(new GameplaySoundEffect { audioSource = loop });
        return go;
    }
}
