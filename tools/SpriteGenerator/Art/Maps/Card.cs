using Heist.SpriteGenerator.Drawing;

namespace Heist.SpriteGenerator.Art.Maps;

/// <summary>One map's picture: its area, where the moon hangs and the building drawn on the card's frame.</summary>
public sealed record MapPicture(string Name, AreaLook Look, float MoonX, Action<Painter> Building);

/// <summary>
/// A map card: night backdrop of the map's area, its building standing on the ground line, a vignette.
/// Buildings are drawn on a 512x320 frame with their base on <see cref="Ground"/>.
/// </summary>
public static class Card
{
    public const int Width = 512;
    public const int Height = 320;
    public const float Horizon = 236;
    public const float Ground = 272;
    public const float Middle = Width / 2f;

    public static void Draw(Painter p, MapPicture map, uint seed)
    {
        Sky(p, map.Look, Horizon, seed, map.MoonX, 60);
        Terrain(p, map.Look, Horizon, Ground, seed);
        map.Building(p);
        Backdrop.Vignette(p);
    }

    /// <summary>Night sky with stars and the moon.</summary>
    public static void Sky(Painter p, AreaLook look, float horizon, uint seed, float moonX, float moonY)
    {
        Backdrop.Sky(p, look, horizon);
        Backdrop.Stars(p, horizon, seed);
        Backdrop.Moon(p, moonX, moonY);
    }

    /// <summary>The area's far land and the ground in front of it.</summary>
    public static void Terrain(Painter p, AreaLook look, float horizon, float ground, uint seed)
    {
        if (look.Rural)
        {
            Backdrop.Hills(p, look, horizon, seed);
            Backdrop.Field(p, look, horizon, seed);
        }
        else
        {
            Backdrop.Rooftops(p, look, horizon, seed);
            Backdrop.Street(p, look, horizon, ground);
        }
    }

    /// <summary>A map's building on a larger picture, its ground line's middle at (x, ground).</summary>
    public static void Building(Painter p, MapPicture map, float x, float ground) =>
        p.Transformed(x - Middle, ground - Ground, 0, 1, () => map.Building(new Painter(p.Canvas, Width, Height)));
}
