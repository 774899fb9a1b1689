/*
 * Composes a night scene out of plain rectangles, rounded rectangles and circles. Build calls one
 * method for each part of the picture; these make shapes with Rect, Rounded and Circle and attach
 * them through Add, either to the scene or to a parent. Depth comes from the sorting order alone,
 * from -100 for the sky to 23 for the thief's eyes, since the shapes all lie at z 0. Movement
 * comes from components such as Drift, Oscillate and Spin, so nothing here runs after Build. The
 * sky and the skyline draw from one seeded random generator, which makes their order part of the
 * result.
 */
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Rendering;
using Heist.Engine.Scenes;
using static Heist.Desktop.Demo.DemoPalette;

namespace Heist.Desktop.Demo;

/// <summary>
/// A quiet street at night, built from the engine's shapes: stars and a moon, drifting clouds, a
/// skyline and a bank, a glowing street lamp, a bobbing coin, a spinning gem and a sneaking thief.
/// </summary>
internal static class EngineDemoScene
{
    public const string Name = "engine-demo";

    /// <summary>
    /// The height on which buildings, bank and lamp stand, and the street's upper edge.
    /// </summary>
    private const float Ground = -3.3f;
    private const float Thin = 0.05f;

    public static void Build(Scene scene)
    {
        var camera = scene.Create("Camera");
        camera.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        camera.AddComponent(new Camera { BackgroundColor = Sky });

        // The fixed seed gives the same stars and buildings on each run. AddSky draws first, so
        // one more or fewer draw there changes the whole skyline.
        var random = new Random(7);
        AddSky(scene, random);
        AddMoon(scene);
        AddClouds(scene);
        AddSkyline(scene, random);
        AddBank(scene);
        AddStreet(scene);
        AddLamp(scene, new Vector2(-3.4f, 0.9f));
        AddCoin(scene);
        AddGem(scene);
        AddThief(scene);
    }

    private static void AddSky(Scene scene, Random random)
    {
        AddGradient(scene, "Haze", SkyHaze.WithAlpha(0.07f), 3.5f, 14, -100);
        AddGradient(scene, "Horizon", Horizon.WithAlpha(0.06f), 0.2f, 10, -100);
        // Each star takes five draws: x, y, size, period and phase. Reordering them gives a
        // different sky.
        for (var i = 0; i < 36; i++)
        {
            var position = new Vector2(Range(random, -8.8f, 8.8f), Range(random, 0.3f, 4.9f));
            var size = Range(random, 0.04f, 0.12f);
            var star = Add(scene, null, "Star", position, Circle(new Vector2(size), Star, -90));
            star.AddComponent(new Twinkle { PeriodSeconds = Range(random, 1.5f, 4f), Phase = (float)random.NextDouble(), MinAlpha = 0.25f });
        }
    }

    private static void AddMoon(Scene scene)
    {
        var moon = Add(scene, null, "Moon", new Vector2(5.8f, 3.2f), Circle(new Vector2(1.5f), Moon, -80));
        // Order -81 puts the halo just behind the disc at -80, while the craters at -79 lie on top
        // of it.
        AddGlow(scene, moon.Transform, 1.6f, 4.8f, 12, Moon.WithAlpha(0.018f), -81);
        Add(scene, moon.Transform, "Crater", new Vector2(-0.25f, 0.2f), Circle(new Vector2(0.32f), MoonShade, -79));
        Add(scene, moon.Transform, "Crater", new Vector2(0.3f, -0.25f), Circle(new Vector2(0.22f), MoonShade, -79));
        Add(scene, moon.Transform, "Crater", new Vector2(0.15f, 0.4f), Circle(new Vector2(0.13f), MoonShade, -79));
    }

    private static void AddClouds(Scene scene)
    {
        (Vector2 Position, float Width, float Speed)[] clouds = [(new(-6f, 3.6f), 3.2f, 0.22f), (new(1.5f, 2.6f), 2.4f, 0.15f), (new(8f, 4.2f), 2.8f, 0.28f)];
        foreach (var (position, width, speed) in clouds)
        {
            var cloud = Add(scene, null, "Cloud", position, Rounded(new Vector2(width, 0.45f), 0.22f, Cloud, -70));
            // Same colour and order as the cloud, so the two read as one shape. As a child it
            // travels with the cloud's Drift.
            Add(scene, cloud.Transform, "Puff", new Vector2(-width * 0.12f, 0.33f), Rounded(new Vector2(width * 0.45f, 0.4f), 0.2f, Cloud, -70));
            cloud.AddComponent(new Drift { Speed = speed });
        }
    }

    private static void AddSkyline(Scene scene, Random random)
    {
        // Here x is the left edge of the next building, moved on in the body by the width plus a
        // gap. The last one starts before 9.4 but may end beyond it, so the row has no hole at the
        // right.
        for (var x = -9.4f; x < 9.4f;)
        {
            var width = Range(random, 1.1f, 2f);
            var height = Range(random, 1.6f, 4.2f);
            // Shapes are placed by their centre, so half the height is added to set the base on
            // Ground.
            var building = Add(scene, null, "Building", new Vector2(x + width / 2f, Ground + height / 2f), Rect(new Vector2(width, height), FarBuilding, -60, Thin));
            AddWindows(scene, building.Transform, new Vector2(width, height), random);
            x += width + Range(random, 0.05f, 0.3f);
        }
    }

    private static void AddWindows(Scene scene, Transform building, Vector2 size, Random random)
    {
        const float spacing = 0.45f;
        // The cast rounds down, leaving a margin at the walls. A building 2 wide and 4.2 high
        // gives 1.7 / 0.45, so 3 columns, and 3.7 / 0.45, so 8 rows.
        var columns = (int)((size.X - 0.3f) / spacing);
        var rows = (int)((size.Y - 0.5f) / spacing);
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                // One draw for each window, so a building's size also decides which numbers the
                // next building gets.
                var lit = random.NextDouble() < 0.22;
                // Columns are centred on the building: three of them sit at -0.45, 0 and 0.45.
                // Rows count down from 0.4 below the roof.
                var position = new Vector2((column - (columns - 1) / 2f) * spacing, size.Y / 2f - 0.4f - row * spacing);
                Add(scene, building, "Window", position, Rect(new Vector2(0.18f, 0.24f), lit ? LitWindow : DarkWindow, -59));
            }
        }
    }

    private static void AddBank(Scene scene)
    {
        // The parts below are children, so their positions are offsets from the wall's centre,
        // which lies 1.4 above Ground.
        var bank = Add(scene, null, "Bank", new Vector2(3.6f, Ground + 1.4f), Rect(new Vector2(5f, 2.8f), NearBuilding, -40, 0.07f));
        Add(scene, bank.Transform, "Roof", new Vector2(0f, 1.6f), Rounded(new Vector2(5.6f, 0.45f), 0.1f, Column, -39, 0.07f));
        Add(scene, bank.Transform, "Step", new Vector2(0f, -1.3f), Rect(new Vector2(5.4f, 0.25f), Column, -39, 0.06f));
        for (var i = 0; i < 5; i++)
        {
            // Five columns one unit apart, from -2 to 2, on a wall that reaches from -2.5 to 2.5.
            Add(scene, bank.Transform, "Column", new Vector2(-2f + i, -0.05f), Rect(new Vector2(0.32f, 2.2f), Column, -39, 0.06f));
        }

        var emblem = Add(scene, bank.Transform, "Emblem", new Vector2(0f, 1.6f), Circle(new Vector2(0.36f), Gold, -38, 0.05f, GoldEdge));
        emblem.AddComponent(new Twinkle { MinAlpha = 0.7f, PeriodSeconds = 3f });
    }

    private static void AddStreet(Scene scene)
    {
        // Centred 0.9 below Ground with a height of 1.8, so its upper edge meets Ground exactly.
        Add(scene, null, "Street", new Vector2(0f, Ground - 0.9f), Rect(new Vector2(20f, 1.8f), Street, -30));
        Add(scene, null, "Kerb", new Vector2(0f, Ground - 0.06f), Rect(new Vector2(20f, 0.12f), Kerb, -30));
    }

    private static void AddLamp(Scene scene, Vector2 bulb)
    {
        // An empty object carries the discs and the Pulse, while the pole, head and bulb are
        // separate objects in the scene and have no Pulse.
        var glow = scene.Create("Glow");
        glow.Transform.LocalPosition = new Vector3(bulb, 0f);
        AddGlow(scene, glow.Transform, 0.6f, 9f, 22, LampGlow.WithAlpha(0.03f), -25);
        glow.AddComponent(new Pulse { Amount = 0.04f, PeriodSeconds = 2.8f });
        // Flat ellipses at order -29 lie over the street at -30 and under the glow at -25; the
        // smaller one brightens the middle.
        Add(scene, null, "Light Pool", new Vector2(bulb.X, Ground - 0.35f), Circle(new Vector2(5f, 0.8f), LampGlow.WithAlpha(0.14f), -29));
        Add(scene, null, "Light Pool", new Vector2(bulb.X, Ground - 0.35f), Circle(new Vector2(2.8f, 0.45f), LampGlow.WithAlpha(0.16f), -29));

        // The extra 0.2 runs the pole up into the lamp head, which hides its end. With the bulb at
        // 0.9 the height is 4.4 and the top is at 1.1, inside the head's 0.97 to 1.27.
        var poleHeight = bulb.Y - Ground + 0.2f;
        Add(scene, null, "Pole", new Vector2(bulb.X, Ground + poleHeight / 2f), Rect(new Vector2(0.16f, poleHeight), LampMetal, -20, Thin));
        Add(scene, null, "Pole Foot", new Vector2(bulb.X, Ground + 0.12f), Rounded(new Vector2(0.46f, 0.24f), 0.08f, LampMetal, -19, Thin));
        Add(scene, null, "Lamp Head", bulb + new Vector2(0f, 0.22f), Rounded(new Vector2(0.84f, 0.3f), 0.12f, LampMetal, -19, Thin));
        Add(scene, null, "Bulb", bulb, Circle(new Vector2(0.34f), Bulb, -18));
    }

    private static void AddCoin(Scene scene)
    {
        var coin = Add(scene, null, "Coin", new Vector2(-0.9f, -1.2f), Circle(new Vector2(0.9f), Gold, 10, 0.07f, GoldEdge));
        // A child without movement of its own, so it follows the coin's bobbing and turning.
        Add(scene, coin.Transform, "Face", Vector2.Zero, Circle(new Vector2(0.52f), GoldLight, 11, 0.04f, GoldEdge.WithAlpha(0.6f)));
        coin.AddComponent(new Oscillate { Offset = new Vector3(0f, 0.25f, 0f), PeriodSeconds = 2.2f });
        coin.AddComponent(new Spin { DegreesPerSecond = new Vector3(0f, 150f, 0f) });
    }

    private static void AddGem(Scene scene)
    {
        var gem = Add(scene, null, "Gem", new Vector2(0.15f, -0.2f), Rounded(new Vector2(0.62f), 0.1f, Gem, 10, 0.06f, GemEdge));
        Add(scene, gem.Transform, "Shine", new Vector2(-0.1f, 0.1f), Rounded(new Vector2(0.2f), 0.05f, GemLight, 11));
        // The period and phase differ from the coin's, so the two do not bob in step.
        gem.AddComponent(new Oscillate { Offset = new Vector3(0f, 0.18f, 0f), PeriodSeconds = 3f, Phase = 0.3f });
        gem.AddComponent(new Spin { DegreesPerSecond = new Vector3(0f, 0f, 50f) });
    }

    private static void AddThief(Scene scene)
    {
        // The walk sits on an empty root and the quick bob on the body below it, so each Oscillate
        // has a transform of its own. Sack and head hang on the body, mask and eyes on the head,
        // and they inherit both movements.
        var thief = scene.Create("Thief");
        thief.Transform.LocalPosition = new Vector3(-0.5f, Ground + 0.55f, 0f);
        thief.AddComponent(new Oscillate { Offset = new Vector3(2.6f, 0f, 0f), PeriodSeconds = 10f });

        var body = Add(scene, thief.Transform, "Body", Vector2.Zero, Rounded(new Vector2(0.56f, 0.78f), 0.22f, Thief, 20, 0.06f));
        body.AddComponent(new Oscillate { Offset = new Vector3(0f, 0.05f, 0f), PeriodSeconds = 0.5f });
        // Order 19 tucks the sack behind the body at 20.
        Add(scene, body.Transform, "Sack", new Vector2(-0.38f, 0.12f), Circle(new Vector2(0.5f, 0.56f), Sack, 19, 0.06f));
        var head = Add(scene, body.Transform, "Head", new Vector2(0f, 0.62f), Circle(new Vector2(0.46f), Thief, 21, 0.06f));
        Add(scene, head.Transform, "Mask", new Vector2(0f, 0.03f), Rounded(new Vector2(0.44f, 0.12f), 0.05f, Mask, 22));
        // Both eyes lie right of the head's centre, so the face looks to the right whichever way
        // the thief moves.
        Add(scene, head.Transform, "Eye", new Vector2(0.07f, 0.03f), Circle(new Vector2(0.06f), Bulb, 23));
        Add(scene, head.Transform, "Eye", new Vector2(0.17f, 0.03f), Circle(new Vector2(0.06f), Bulb, 23));
    }

    /// <summary>Stacked translucent bands from the ground up to <paramref name="top"/>: thickest low down.</summary>
    private static void AddGradient(Scene scene, string name, Color band, float top, int steps, int order)
    {
        const float bottom = -5f;
        // Each band starts at the bottom and is taller than the one before, so low points are
        // covered by more of them. With top 3.5 and 14 steps the heights grow from about 0.61 to
        // 8.5: the lowest strip has 14 layers, the highest one.
        for (var i = 1; i <= steps; i++)
        {
            var height = (top - bottom) * i / steps;
            Add(scene, null, name, new Vector2(0f, bottom + height / 2f), Rect(new Vector2(20f, height), band, order));
        }
    }

    /// <summary>Concentric translucent discs that add up to a soft glow, brightest at the centre.</summary>
    private static void AddGlow(Scene scene, Transform centre, float from, float to, int steps, Color ring, int order)
    {
        for (var i = 0; i < steps; i++)
        {
            // Both ends are included, so steps must be at least 2 for the division. The lamp's 0.6
            // to 9 in 22 steps gives discs 0.4 apart.
            var diameter = from + (to - from) * i / (steps - 1);
            Add(scene, centre, "Glow", Vector2.Zero, Circle(new Vector2(diameter), ring, order));
        }
    }

    /// <summary>
    /// Makes one object with one shape. A null parent makes it a root of the scene; otherwise it
    /// reaches the scene through its parent.
    /// </summary>
    private static GameObject Add(Scene scene, Transform? parent, string name, Vector2 position, ShapeRenderer shape)
    {
        var go = new GameObject(name);
        go.Transform.LocalPosition = new Vector3(position, 0f);
        go.AddComponent(shape);
        if (parent is null)
        {
            scene.Add(go);
        }
        else
        {
            // Keeping the local pose makes the position set above an offset from the parent;
            // keeping the world pose would read it as a place in the scene.
            go.Transform.SetParent(parent, keepWorldPose: false);
        }

        return go;
    }

    /// <summary>
    /// An outline width of 0 is the default, and the outline colour is fixed, unlike in the two
    /// helpers below.
    /// </summary>
    private static ShapeRenderer Rect(Vector2 size, Color fill, int order, float outline = 0f)
        => new() { Shape = ShapeKind.Rectangle, Size = size, FillColor = fill, SortingOrder = order, OutlineWidth = outline, OutlineColor = Outline };

    /// <summary>
    /// The outline colour is nullable because a palette colour is no compile-time constant and
    /// cannot be a default value; null falls back to Outline.
    /// </summary>
    private static ShapeRenderer Rounded(Vector2 size, float radius, Color fill, int order, float outline = 0f, Color? outlineColor = null)
        => new() { Shape = ShapeKind.RoundedRectangle, Size = size, CornerRadius = radius, FillColor = fill, SortingOrder = order, OutlineWidth = outline, OutlineColor = outlineColor ?? Outline };

    private static ShapeRenderer Circle(Vector2 size, Color fill, int order, float outline = 0f, Color? outlineColor = null)
        => new() { Shape = ShapeKind.Circle, Size = size, FillColor = fill, SortingOrder = order, OutlineWidth = outline, OutlineColor = outlineColor ?? Outline };

    /// <summary>
    /// Uses exactly one draw for each call, which the repeatable layout relies on.
    /// </summary>
    private static float Range(Random random, float min, float max) => min + (max - min) * (float)random.NextDouble();
}
