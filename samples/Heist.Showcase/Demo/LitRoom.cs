/*
 * Places the cutaway house from a few constants, so walls, floor, beam and roof keep meeting when
 * its edges or ceiling move. Build lays the shell from back to front by sorting order, -14 for the
 * wallpaper up to -8 for the roof, then AddLamp and AddFurniture add what stands before it. Right
 * and RoofTop are public because NightStreet uses them to leave out windows behind the house. Loot
 * and furniture have fixed x positions and do not follow the edges.
 */
using System.Numerics;
using Heist.Engine.Lighting;
using Heist.Engine.Rendering;
using Heist.Engine.Scenes;
using static Heist.Showcase.Demo.DemoObjects;
using static Heist.Showcase.Demo.DemoPalette;

namespace Heist.Showcase.Demo;

/// <summary>
/// A house cut open at the street's left: tiled wallpaper, brick and parquet, a tiled roof, a
/// window and loot, lit in the night by its hanging lamp (a point light and a cone sprite light).
/// The gold bag flashes as if grabbed; the vase sways as if just revealed.
/// </summary>
internal static class LitRoom
{
    public const float Right = -4.65f;
    /// <summary>
    /// The roof's upper edge: its centre lies 0.58 above the ceiling and half its height is 0.48,
    /// together 1.06. Change it along with the roof in Build.
    /// </summary>
    public const float RoofTop = Ceiling + 1.06f;

    private const float Left = -8.95f;
    private const float Ceiling = NightStreet.Ground + 3f;
    /// <summary>
    /// Works out as -6.8, with a house 4.3 wide.
    /// </summary>
    private const float CentreX = (Left + Right) / 2f;

    public static void Build(Scene scene, SpriteLibrary sprites)
    {
        const float ground = NightStreet.Ground;
        var width = Right - Left;
        var height = Ceiling - ground;
        Add(scene, null, "Wallpaper", new Vector2(CentreX, ground + height / 2f), Tiled(sprites, "suburb/wallpaper", new Vector2(width, height), -14));
        Add(scene, null, "Window", new Vector2(-5.65f, ground + 1.75f), Sprite(sprites, "suburb/window", -13));
        Add(scene, null, "Picture", new Vector2(-7.75f, ground + 2.1f), Sprite(sprites, "pictureFrame", -13));
        // Centred half its height below the ground, so the parquet's upper edge is exactly at
        // ground level.
        Add(scene, null, "Floor", new Vector2(CentreX, ground - 0.24f), Tiled(sprites, "suburb/floorParquet", new Vector2(width + 0.3f, 0.48f), -10));
        Add(scene, null, "Wall", new Vector2(Left + 0.15f, ground + height / 2f), Tiled(sprites, "suburb/brick", new Vector2(0.3f, height), -9));
        // Shorter than the left wall by 1.8 and raised by half of that, so its top still meets the
        // ceiling while the lowest 1.8 stays open. Both walls are inset by 0.15, half their
        // thickness, to keep their outer faces on Left and Right.
        Add(scene, null, "Wall", new Vector2(Right - 0.15f, ground + height / 2f + 0.9f), Tiled(sprites, "suburb/brick", new Vector2(0.3f, height - 1.8f), -9));
        Add(scene, null, "Beam", new Vector2(CentreX, Ceiling), Rect(new Vector2(width + 0.3f, 0.22f), Furniture, -9, Thin));
        Add(scene, null, "Roof", new Vector2(CentreX, Ceiling + 0.58f), Tiled(sprites, "suburb/roofTiles", new Vector2(width + 0.5f, 0.96f), -8));
        AddLamp(scene, sprites);
        AddFurniture(scene, sprites);
    }

    private static void AddLamp(Scene scene, SpriteLibrary sprites)
    {
        var lamp = Add(scene, null, "Ceiling Lamp", new Vector2(CentreX - 0.2f, Ceiling - 0.1f), Sprite(sprites, "prop/ceilingLamp", -7));
        lamp.AddComponent(new Swing { Degrees = 4f, PeriodSeconds = 3.4f });
        // Relative to the lamp; lights and halo are its children at this one point, so they stay
        // together as the lamp swings.
        var bulb = new Vector2(0f, -1.05f);
        Add(scene, lamp.Transform, "Lamp Light", bulb, new Light2D { LightMap = DemoLighting.LightMap, Color = RoomLight, Radius = 3.3f, Falloff = 0.85f, Intensity = 0.95f });
        Add(scene, lamp.Transform, "Lamp Cone", bulb, new Light2D
        {
            LightMap = DemoLighting.LightMap,
            Shape = LightShape.Sprite,
            Sprite = sprites.Get("light/cone"),
            Color = RoomLight,
            Intensity = 0.45f,
        });
        // On the Glow layer, which is drawn above the darkness, so the halo keeps its brightness.
        Add(scene, lamp.Transform, "Halo", bulb, Circle(new Vector2(0.5f), RoomLight.WithAlpha(0.25f), 1, layer: SortingLayer.Glow));
    }

    private static void AddFurniture(Scene scene, SpriteLibrary sprites)
    {
        const float ground = NightStreet.Ground;
        var table = Add(scene, null, "Table", new Vector2(-6.25f, ground + 0.78f), Rounded(new Vector2(1.5f, 0.12f), 0.05f, Furniture, -6, Thin));
        // Legs reach from 0.05 to 0.75 below the table's centre, ending just above the floor;
        // order -7 tucks their upper ends behind the top at -6.
        Add(scene, table.Transform, "Leg", new Vector2(-0.6f, -0.4f), Rect(new Vector2(0.1f, 0.7f), Furniture, -7, Thin));
        Add(scene, table.Transform, "Leg", new Vector2(0.6f, -0.4f), Rect(new Vector2(0.1f, 0.7f), Furniture, -7, Thin));

        var vase = Add(scene, null, "Vase", new Vector2(-6.55f, ground + 1.44f), Sprite(sprites, "vase", -5));
        vase.GetComponent<SpriteRenderer>()!.Look = SpriteLook.Wave;
        Add(scene, null, "Radio", new Vector2(-5.85f, ground + 1.27f), Sprite(sprites, "radio", -5));
        Add(scene, null, "Chest", new Vector2(-8.0f, ground + 0.57f), Sprite(sprites, "chest/open", -5));
        var bag = Add(scene, null, "Gold Bag", new Vector2(-5.35f, ground + 0.52f), Sprite(sprites, "goldBag", -4));
        // Needs the sprite renderer on the same object: the component looks it up at its start and
        // switches the look to Flash itself, so no look is set here.
        bag.AddComponent(new FlashPulse());
        Add(scene, null, "Clock", new Vector2(-7.05f, ground + 0.6f), Sprite(sprites, "clock", -5));
    }
}
