/*
 * Composes one sample frame from five saved atlases and writes it as a PNG. The order of calls is
 * the depth order: outdoors, rooms, fittings and figures, then light, then the interface. Lights
 * brightens whatever is already on the canvas, so it must come after the scene and before Hud.
 * Positions are screen pixels, while sprite sizes are multiplied by S. Many coordinates depend on
 * each other, such as the room top at 300 and the floor at 600.
 */
using Heist.SpriteGenerator.Drawing;
using SkiaSharp;

namespace Heist.SpriteGenerator.Review;

/// <summary>
/// A mock 1280x720 frame built only from the atlases: night outside, a lamp-lit suburb room and a country
/// barn room, the thief among loot, and a strip of UI, to judge the look at game size.
/// </summary>
public static class ScenePreview
{
    private const float S = ContactSheet.Scale;

    public static void Render(string atlasFolder, string outputPath)
    {
        using var rooms = new SavedAtlas(atlasFolder, "rooms");
        using var objects = new SavedAtlas(atlasFolder, "objects");
        using var characters = new SavedAtlas(atlasFolder, "characters");
        using var cars = new SavedAtlas(atlasFolder, "cars");
        using var ui = new SavedAtlas(atlasFolder, "ui");
        using var sheet = new SKBitmap(1280, 720);
        using var canvas = new SKCanvas(sheet);

        Outside(rooms, canvas);
        const float floorY = 600;
        // The two rooms share the wall line at x = 640. The second is drawn later, so its roof
        // overhang covers 20 pixels of the first roof.
        Room(rooms, canvas, new SKRect(150, 300, 640, floorY), "suburb/wallpaper", "suburb/floorParquet", "suburb/roofTiles");
        Room(rooms, canvas, new SKRect(640, 300, 1060, floorY), "country/wallWood", "country/floorPlanks", "country/roofThatch");
        rooms.Draw(canvas, "suburb/window", 300, 420, S);
        rooms.Draw(canvas, "suburb/door", 560, floorY, S);
        rooms.Draw(canvas, "country/hay", 960, floorY, S);
        rooms.Draw(canvas, "country/window", 820, 420, S);
        rooms.Draw(canvas, "prop/ceilingLamp", 420, 300, S);
        rooms.Draw(canvas, "prop/wallLamp", 720, 400, S);

        foreach (var (name, x) in new[] { ("television", 200f), ("vase", 470f), ("goldBag", 700f), ("chest/closed", 880f) })
            objects.Draw(canvas, name, x, floorY - objects.Size(name).Height * S / 2, S);
        objects.Draw(canvas, "item/Loupe", 1010, 520, S);
        characters.Draw(canvas, "animal/chicken", 1030, floorY, S);
        // Thief takes the hip position, so the hips are set 72 sprite pixels, about 52 on screen,
        // above the floor.
        FigurePreview.Thief(characters, canvas, 380, floorY - 72 * S, "mask/PaperBag");
        cars.Draw(canvas, "car/PickupTruck", 1180, 680, S * 0.8f);

        Lights(rooms, canvas, floorY);
        Hud(ui, canvas);
        ContactSheet.Save(sheet, outputPath);
    }

    private static void Outside(SavedAtlas rooms, SKCanvas canvas)
    {
        var size = rooms.Size("sky/gradient");
        canvas.Save();
        // Width and height scale separately to fill the frame, which DrawTopLeft cannot do with
        // its single scale. The state is restored before the moon so that it isn't stretched.
        canvas.Scale(1280f / size.Width, 720f / size.Height);
        rooms.DrawTopLeft(canvas, "sky/gradient", 0, 0, 1);
        canvas.Restore();
        rooms.Draw(canvas, "sky/moon", 1120, 90, S);
        // A fixed seed repeats the same sky each run. Each star takes two values, x then y, so an
        // extra draw in between would move the stars after it.
        var random = new Scatter(5);
        // Every third star is the larger sprite: 14 of the 40.
        for (var i = 0; i < 40; i++)
            rooms.Draw(canvas, i % 3 == 0 ? "sky/star" : "sky/starSmall", random.Range(0, 1280), random.Range(0, 280), S);
        rooms.Draw(canvas, "tree/round", 80, 640, S);
        rooms.Draw(canvas, "tree/pine", 1120, 640, S);
        rooms.Draw(canvas, "tree/bush", 1230, 650, S);
        // Painted after the trees, so the ground hides the foot of each trunk. Grass then overlaps
        // the earth's top edge, ending at about 646, and fog goes over both.
        using var earth = new SKPaint { Color = Palette.WoodDark.Darker(0.5f) };
        canvas.DrawRect(new SKRect(0, 640, 1280, 720), earth);
        rooms.Tile(canvas, "ground/grass", new SKRect(0, 600, 1280, 600 + 64 * S), S);
        rooms.Tile(canvas, "fog", new SKRect(0, 560, 1280, 560 + 96 * S), S);
    }

    private static void Room(SavedAtlas rooms, SKCanvas canvas, SKRect wall, string wallName, string floorName, string roofName)
    {
        rooms.Tile(canvas, wallName, wall, S);
        using var dim = new SKPaint { Color = Palette.Night.WithAlpha(0x70) };
        // Darkens only the wall, by about 44% (112 of 255). The floor and roof follow at full
        // colour, as do the furnishings drawn after this method.
        canvas.DrawRect(wall, dim);
        rooms.Tile(canvas, floorName, new SKRect(wall.Left, wall.Bottom, wall.Right, wall.Bottom + 48 * S), S);
        // The roof is 96 sprite pixels high, about 69 on screen, and ends at the wall's top with
        // 20 pixels of overhang on each side.
        rooms.Tile(canvas, roofName, new SKRect(wall.Left - 20, wall.Top - 96 * S, wall.Right + 20, wall.Top), S);
    }

    private static void Lights(SavedAtlas rooms, SKCanvas canvas, float floorY)
    {
        // Modulate multiplies the light sprite by the lamp colour and weakens it to about 56%.
        // Plus then adds the result to the scene, so it can only brighten.
        using var tint = SKColorFilter.CreateBlendMode(Palette.Lamp.WithAlpha(0x90), SKBlendMode.Modulate);
        using var add = new SKPaint { ColorFilter = tint, BlendMode = SKBlendMode.Plus };
        // Repeats the ceiling lamp's height of 300 and adds 76 sprite pixels, giving 354.72.
        // Moving that lamp means changing this, and the cone's x of 420 as well.
        const float bulbY = 300 + 76 * S;
        // Scaled so that 320 sprite pixels span the drop from bulb to floor: 245.28 / 320 is about
        // 0.77.
        rooms.Draw(canvas, "light/cone", 420, bulbY, (floorY - bulbY) / 320, 0, add);
        rooms.Draw(canvas, "light/radial", 720, 390, S * 1.4f, 0, add);
    }

    private static void Hud(SavedAtlas ui, SKCanvas canvas)
    {
        ui.NineSlice(canvas, "panel/dark", new SKRect(16, 16, 330, 76), S);
        ui.Draw(canvas, "icon/gold", 50, 46, S * 0.7f);
        ui.Draw(canvas, "icon/diamond", 180, 46, S * 0.7f);
        ui.NineSlice(canvas, "progress/background", new SKRect(380, 30, 700, 60), S);
        // Shares the background's left, top and bottom and is drawn over it. Its 210 of 320 pixels
        // show a bar about 66% full.
        ui.NineSlice(canvas, "progress/fill", new SKRect(380, 30, 590, 60), S);
        ui.NineSlice(canvas, "button/green", new SKRect(1040, 24, 1200, 88), S);
        // Centred across the 1040 to 1200 button but 4 pixels above its middle, as the pause icon
        // is on the round button.
        ui.Draw(canvas, "icon/play", 1120, 52, S * 0.55f);
        ui.Draw(canvas, "button/round", 1236, 56, S * 0.7f);
        ui.Draw(canvas, "icon/pause", 1236, 52, S * 0.45f);
        ui.NineSlice(canvas, "ribbon", new SKRect(470, 90, 810, 150), S);
        ui.Draw(canvas, "thumbstick/base", 110, 610, S);
        // Offset 20 pixels right and 10 up from the base, showing the stick pushed.
        ui.Draw(canvas, "thumbstick/knob", 130, 600, S);
    }
}
