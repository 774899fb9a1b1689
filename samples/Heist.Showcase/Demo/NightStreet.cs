/*
 * Builds the outdoor part of the demo, where nearly everything is a plain shape placed relative to
 * Ground. Build makes one seeded random and passes it to AddSky and then AddSkyline, so the order
 * of those two calls and the number of draws in each shape the result. Depth comes from sorting
 * layers and orders: Background for haze and skyline, Glow for what shines above the darkness, the
 * default layer for bank, road and lamp post. Lights are added to the "Night" light map that
 * DemoLighting sets up. The getaway van and the house also take their height from Ground.
 */
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Lighting;
using Heist.Engine.Rendering;
using Heist.Engine.Scenes;
using static Heist.Showcase.Demo.DemoObjects;
using static Heist.Showcase.Demo.DemoPalette;

namespace Heist.Showcase.Demo;

/// <summary>
/// The street of the demo in shapes: sky, stars and moon, drifting clouds, a skyline with lit
/// windows, a bank, the road, a street lamp whose light cuts the night, a bobbing coin and a
/// spinning gem. The sky's lights (stars, moon, clouds before them) and the bulb are drawn above
/// the darkness; lit windows shine into the light map instead, as things stand in front of them.
/// </summary>
internal static class NightStreet
{
    /// <summary>
    /// World y of the line buildings stand on; the pavement begins here and goes down.
    /// </summary>
    public const float Ground = -3.3f;

    /// <summary>The bank's roof, the widest part of it.</summary>
    private const float BankLeft = 0.8f;
    /// <summary>
    /// The bank's centre is 3.6 and its roof 5.6 wide, giving 0.8 to 6.4. AddBank writes its sizes
    /// out on its own, so change them together with these bounds.
    /// </summary>
    private const float BankRight = 6.4f;
    private const float BankTop = Ground + 3.25f;

    public static void Build(Scene scene, SpriteLibrary sprites)
    {
        // A fixed seed gives the same stars and buildings on each run. Every star takes five
        // draws, so 36 stars use 180 before the skyline begins, and changing their number changes
        // the buildings too.
        var random = new Random(7);
        AddSky(scene, random);
        AddMoon(scene);
        AddClouds(scene);
        AddSkyline(scene, random);
        AddBank(scene);
        AddStreet(scene);
        AddLamp(scene, sprites, new Vector2(-3.4f, 0.9f));
        AddCoin(scene);
        AddGem(scene);
    }

    private static void AddSky(Scene scene, Random random)
    {
        AddGradient(scene, "Haze", SkyHaze.WithAlpha(0.07f), 3.5f, 14);
        AddGradient(scene, "Horizon", Horizon.WithAlpha(0.06f), 0.2f, 10);
        for (var i = 0; i < 36; i++)
        {
            var position = new Vector2(Range(random, -8.8f, 8.8f), Range(random, 0.3f, 4.9f));
            var size = Range(random, 0.04f, 0.12f);
            var star = Add(scene, null, "Star", position, Circle(new Vector2(size), Star, -90, layer: SortingLayer.Glow));
            star.AddComponent(new Twinkle { PeriodSeconds = Range(random, 1.5f, 4f), Phase = (float)random.NextDouble(), MinAlpha = 0.25f });
        }
    }

    private static void AddMoon(Scene scene)
    {
        var moon = Add(scene, null, "Moon", new Vector2(5.8f, 3.2f), Circle(new Vector2(1.5f), Moon, -80, layer: SortingLayer.Glow));
        // The smallest ring, 1.6 across, is just wider than the moon's 1.5, and order -81 keeps
        // the rings behind the disc.
        AddGlow(scene, moon.Transform, 1.6f, 4.8f, 12, Moon.WithAlpha(0.018f), -81);
        Add(scene, moon.Transform, "Crater", new Vector2(-0.25f, 0.2f), Circle(new Vector2(0.32f), MoonShade, -79, layer: SortingLayer.Glow));
        Add(scene, moon.Transform, "Crater", new Vector2(0.3f, -0.25f), Circle(new Vector2(0.22f), MoonShade, -79, layer: SortingLayer.Glow));
        Add(scene, moon.Transform, "Crater", new Vector2(0.15f, 0.4f), Circle(new Vector2(0.13f), MoonShade, -79, layer: SortingLayer.Glow));
        moon.AddComponent(new Light2D { LightMap = DemoLighting.LightMap, Color = Moonlight, Intensity = 0.55f, Radius = 9f, Falloff = 1f });
    }

    private static void AddClouds(Scene scene)
    {
        (Vector2 Position, float Width, float Speed)[] clouds = [(new(-6f, 3.6f), 3.2f, 0.22f), (new(1.5f, 2.6f), 2.4f, 0.15f), (new(8f, 4.2f), 2.8f, 0.28f)];
        foreach (var (position, width, speed) in clouds)
        {
            // Order -70 is above the moon's -80 on the same layer, so a cloud can pass in front of
            // it.
            var cloud = Add(scene, null, "Cloud", position, Rounded(new Vector2(width, 0.45f), 0.22f, Cloud, -70, layer: SortingLayer.Glow));
            // Shares the cloud's colour and order, so the two read as one mass, and as a child it
            // drifts along.
            Add(scene, cloud.Transform, "Puff", new Vector2(-width * 0.12f, 0.33f), Rounded(new Vector2(width * 0.45f, 0.4f), 0.2f, Cloud, -70, layer: SortingLayer.Glow));
            cloud.AddComponent(new Drift { Speed = speed });
        }
    }

    private static void AddSkyline(Scene scene, Random random)
    {
        // No step in the loop header: each pass moves x on by the building's width plus a gap, at
        // least 1.15, so the loop ends after 17 buildings at most. The last one may reach past
        // 9.4.
        for (var x = -9.4f; x < 9.4f;)
        {
            var width = Range(random, 1.1f, 2f);
            var height = Range(random, 1.6f, 4.2f);
            var building = Add(scene, null, "Building", new Vector2(x + width / 2f, Ground + height / 2f), Rect(new Vector2(width, height), FarBuilding, -60, Thin, SortingLayer.Background));
            AddWindows(scene, building.Transform, new Vector2(width, height), random);
            x += width + Range(random, 0.05f, 0.3f);
        }
    }

    /// <summary>Windows in rows and columns; a lit one shines into the night's light map. None are made where the bank or the house stand in front.</summary>
    private static void AddWindows(Scene scene, Transform building, Vector2 size, Random random)
    {
        const float spacing = 0.45f;
        // The cast rounds down, leaving a margin at the edges. A building 1.5 by 3 gets (int)2.67
        // = 2 columns and (int)5.56 = 5 rows; the smallest, 1.1 by 1.6, still gets 1 and 2.
        var columns = (int)((size.X - 0.3f) / spacing);
        var rows = (int)((size.Y - 0.5f) / spacing);
        var centre = building.Position;
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                // Drawn before the hidden test, so a skipped window uses up its number too; moving
                // the bank or the house then leaves the other windows and buildings unchanged.
                var lit = random.NextDouble() < 0.22;
                // Columns are centred on the building, two of them at -0.225 and 0.225; rows go
                // down from 0.4 below the top.
                var position = new Vector2((column - (columns - 1) / 2f) * spacing, size.Y / 2f - 0.4f - row * spacing);
                // The test is in world space, so the building's position is added; that is enough
                // because buildings are neither turned nor scaled.
                if (IsHidden(new Vector2(centre.X, centre.Y) + position))
                {
                    continue;
                }

                var window = Add(scene, building, "Window", position, Rect(new Vector2(0.18f, 0.24f), lit ? LitWindow : DarkWindow, -59, layer: SortingLayer.Background));
                if (lit)
                {
                    window.AddComponent(new Light2D { LightMap = DemoLighting.LightMap, Color = LitWindow, Radius = 0.34f, Falloff = 0.75f, Intensity = 0.9f });
                }
            }
        }
    }

    /// <summary>
    /// The 0.2 margin is more than half a window, so none peeks out at an edge. The bank is a box
    /// open below, x from 0.6 to 6.6 under y = 0.15. The house has no left bound, as it closes off
    /// that end of the street: everything left of -4.45 and under 0.96 counts as hidden.
    /// </summary>
    private static bool IsHidden(Vector2 point)
        => (point.X > BankLeft - 0.2f && point.X < BankRight + 0.2f && point.Y < BankTop + 0.2f)
            || (point.X < LitRoom.Right + 0.2f && point.Y < LitRoom.RoofTop + 0.2f);

    private static void AddBank(Scene scene)
    {
        var bank = Add(scene, null, "Bank", new Vector2((BankLeft + BankRight) / 2f, Ground + 1.4f), Rect(new Vector2(5f, 2.8f), NearBuilding, -40, 0.07f));
        Add(scene, bank.Transform, "Roof", new Vector2(0f, 1.6f), Rounded(new Vector2(5.6f, 0.45f), 0.1f, Column, -39, 0.07f));
        Add(scene, bank.Transform, "Step", new Vector2(0f, -1.3f), Rect(new Vector2(5.4f, 0.25f), Column, -39, 0.06f));
        for (var i = 0; i < 5; i++)
        {
            // Five columns one unit apart, from -2 to 2 around the bank's centre.
            Add(scene, bank.Transform, "Column", new Vector2(-2f + i, -0.05f), Rect(new Vector2(0.32f, 2.2f), Column, -39, 0.06f));
        }

        var emblem = Add(scene, bank.Transform, "Emblem", new Vector2(0f, 1.6f), Circle(new Vector2(0.36f), Gold, -38, 0.05f, GoldEdge));
        emblem.AddComponent(new Twinkle { MinAlpha = 0.7f, PeriodSeconds = 3f });
    }

    private static void AddStreet(Scene scene)
    {
        const float kerb = Ground - 0.4f;
        Add(scene, null, "Pavement", new Vector2(0f, Ground - 0.2f), Rect(new Vector2(20f, 0.4f), Pavement, -31));
        // Fills from the kerb at -3.7 down to -5: the centre is the mean of the two, -4.35, and
        // the height their difference, 1.3.
        Add(scene, null, "Street", new Vector2(0f, (kerb - 5f) / 2f), Rect(new Vector2(20f, kerb + 5f), Street, -31));
        Add(scene, null, "Kerb", new Vector2(0f, kerb), Rect(new Vector2(20f, 0.08f), Kerb, -30));
        // Eight dashes, at -8, -5.6 and so on to 8.8, each 1.1 long with gaps of 1.3.
        for (var x = -8f; x < 9f; x += 2.4f)
        {
            Add(scene, null, "Lane", new Vector2(x, kerb - 0.75f), Rect(new Vector2(1.1f, 0.07f), Lane, -29));
        }
    }

    /// <summary>
    /// Everything hangs on the bulb's position, so the lamp can be moved or raised through that one
    /// argument.
    /// </summary>
    private static void AddLamp(Scene scene, SpriteLibrary sprites, Vector2 bulb)
    {
        // The extra 0.2 runs the pole up into the lamp head: for a bulb at 0.9 it is 4.4 high and
        // ends at 1.1, where the head covers its tip.
        var poleHeight = bulb.Y - Ground + 0.2f;
        Add(scene, null, "Pole", new Vector2(bulb.X, Ground + poleHeight / 2f), Rect(new Vector2(0.16f, poleHeight), LampMetal, -20, Thin));
        Add(scene, null, "Pole Foot", new Vector2(bulb.X, Ground + 0.12f), Rounded(new Vector2(0.46f, 0.24f), 0.08f, LampMetal, -19, Thin));
        Add(scene, null, "Lamp Head", bulb + new Vector2(0f, 0.22f), Rounded(new Vector2(0.84f, 0.3f), 0.12f, LampMetal, -19, Thin));
        var light = Add(scene, null, "Bulb", bulb, Circle(new Vector2(0.34f), Bulb, -18, layer: SortingLayer.Glow));
        AddGlow(scene, light.Transform, 0.5f, 1.4f, 6, LampGlow.WithAlpha(0.08f), -19);
        light.AddComponent(new Light2D { LightMap = DemoLighting.LightMap, Color = LampGlow, Radius = 3.6f, Falloff = 0.9f, Intensity = 0.75f });
        var cone = Add(scene, light.Transform, "Lamp Cone", Vector2.Zero, new Light2D
        {
            LightMap = DemoLighting.LightMap,
            Shape = LightShape.Sprite,
            Sprite = sprites.Get("light/cone"),
            Color = LampGlow,
            Intensity = 0.5f,
        });
        // Stretches the cone with the bulb's height above the ground, so a taller lamp still
        // lights down to the street; here 4.5 / 3.2 is about 1.41.
        cone.Transform.LocalScale = new Vector3(1.6f, (bulb.Y - Ground + 0.3f) / 3.2f, 1f);
        // An object of its own, because the flattening that turns its round light into a wide
        // ellipse would also squash the bulb and its rings.
        var pool = Add(scene, null, "Light Pool", new Vector2(bulb.X, Ground - 0.2f), new Light2D { LightMap = DemoLighting.LightMap, Color = LampGlow, Radius = 1.5f, Falloff = 1f, Intensity = 0.6f });
        pool.Transform.LocalScale = new Vector3(1.9f, 0.45f, 1f);
        light.AddComponent(new Pulse { Amount = 0.03f, PeriodSeconds = 2.8f });
    }

    private static void AddCoin(Scene scene)
    {
        var coin = Add(scene, null, "Coin", new Vector2(-0.9f, -1.2f), Circle(new Vector2(0.9f), Gold, 10, 0.07f, GoldEdge));
        Add(scene, coin.Transform, "Face", Vector2.Zero, Circle(new Vector2(0.52f), GoldLight, 11, 0.04f, GoldEdge.WithAlpha(0.6f)));
        coin.AddComponent(new Oscillate { Offset = new Vector3(0f, 0.25f, 0f), PeriodSeconds = 2.2f });
        // Turning about y makes the flat coin narrow and widen, one turn in 2.4 seconds; the bob
        // takes 2.2, so the two drift out of step.
        coin.AddComponent(new Spin { DegreesPerSecond = new Vector3(0f, 150f, 0f) });
        coin.AddComponent(new Light2D { LightMap = DemoLighting.LightMap, Color = GoldLight, Radius = 1.3f, Intensity = 0.6f });
    }

    private static void AddGem(Scene scene)
    {
        var gem = Add(scene, null, "Gem", new Vector2(0.15f, -0.2f), Rounded(new Vector2(0.62f), 0.1f, Gem, 10, 0.06f, GemEdge));
        Add(scene, gem.Transform, "Shine", new Vector2(-0.1f, 0.1f), Rounded(new Vector2(0.2f), 0.05f, GemLight, 11));
        gem.AddComponent(new Oscillate { Offset = new Vector3(0f, 0.18f, 0f), PeriodSeconds = 3f, Phase = 0.3f });
        // About z the gem turns in the picture plane, a full turn in 7.2 seconds, and carries the
        // off-centre shine around with it.
        gem.AddComponent(new Spin { DegreesPerSecond = new Vector3(0f, 0f, 50f) });
        gem.AddComponent(new Light2D { LightMap = DemoLighting.LightMap, Color = Gem, Radius = 1.1f, Intensity = 0.6f });
    }

    /// <summary>Stacked translucent bands from the ground up to <paramref name="top"/>: thickest low down.</summary>
    private static void AddGradient(Scene scene, string name, Color band, float top, int steps)
    {
        const float bottom = -5f;
        for (var i = 1; i <= steps; i++)
        {
            // Every band starts at the same bottom and only the heights differ, so a point low
            // down lies under all of them and one near the top under the last alone. For the haze
            // the heights grow by 8.5 / 14, about 0.61.
            var height = (top - bottom) * i / steps;
            Add(scene, null, name, new Vector2(0f, bottom + height / 2f), Rect(new Vector2(20f, height), band, -100, layer: SortingLayer.Background));
        }
    }

    /// <summary>Concentric translucent discs above the darkness that add up to a soft halo, brightest at the centre.</summary>
    private static void AddGlow(Scene scene, Transform centre, float from, float to, int steps, Color ring, int order)
    {
        for (var i = 0; i < steps; i++)
        {
            var diameter = from + (to - from) * i / (steps - 1);
            Add(scene, centre, "Glow", Vector2.Zero, Circle(new Vector2(diameter), ring, order, layer: SortingLayer.Glow));
        }
    }
}
