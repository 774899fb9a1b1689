using Heist.SpriteGenerator.Art.Rooms;
using Heist.SpriteGenerator.Drawing;

namespace Heist.SpriteGenerator.Art.Maps;

/// <summary>A wide night view of an area for the world overview: a few of its buildings side by side.</summary>
public static class AreaBanner
{
    public const int Width = 768;
    public const int Height = 256;
    private const float Horizon = 186;
    private const float Ground = 212;
    // Buildings and ground are drawn smaller than on a card; the sky keeps its stars' size.
    private const float Scale = 0.55f;
    private const float Spacing = 330;

    public static void Draw(Painter p, AreaLook look, IReadOnlyList<MapPicture> buildings, uint seed, float moonX)
    {
        Card.Sky(p, look, Horizon, seed, moonX, 52);
        p.Transformed(0, 0, 0, Scale, () =>
        {
            var scene = new Painter(p.Canvas, (int)(Width / Scale), (int)(Height / Scale));
            Card.Terrain(scene, look, Horizon / Scale, Ground / Scale, seed);
            var ground = Ground / Scale;
            var first = (scene.Width - Spacing * (buildings.Count - 1)) / 2;
            for (var i = 0; i <= buildings.Count; i++)
                Tree(scene, look, first + (i - 0.5f) * Spacing, ground - 30);
            for (var i = 0; i < buildings.Count; i++)
                Card.Building(scene, buildings[i], first + i * Spacing, ground);
        });
        Backdrop.Vignette(p);
    }

    private static void Tree(Painter p, AreaLook look, float x, float ground)
    {
        if (look.Rural)
            Stamp.Standing(p, x, ground, 0.8f, 180, 340, NightArt.Pine);
        else
            Stamp.Standing(p, x, ground, 0.7f, 260, 320, NightArt.RoundTree);
    }
}
