using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Rendering;

namespace Heist.Game;

/// <summary>
/// The sky behind a level, placed under the camera rig so that it stays put on screen like something
/// far away: a deep blue gradient over the whole view, a scatter of stars and the moon. They ride a
/// panorama (the child "Panorama") that holds the daybreak one view below the night: sliding the
/// panorama up to (0, 0) brings the dawn in.
/// </summary>
internal static class NightSky
{
    public const string Panorama = "Panorama";
    private const int Stars = 46;
    private const float HalfWidth = 10f;
    private const float HalfHeight = 5.6f;

    public static GameObject Build()
    {
        var sky = new GameObject("Sky");
        var panorama = Parts.Child(sky, Panorama, new Vector2(0f, -2f * HalfHeight));
        var night = new Vector2(0f, 2f * HalfHeight);
        Backdrop(panorama, "Dawn", "sky/dawn", Vector2.Zero, -101);
        Backdrop(panorama, "Gradient", "sky/gradient", night, -100);
        var random = new Random(11);
        for (var i = 0; i < Stars; i++)
        {
            var at = new Vector2(Range(random, -HalfWidth, HalfWidth), Range(random, -1f, HalfHeight));
            var star = Parts.Child(panorama, "Star", night + at, Parts.Sprite(i % 3 == 0 ? "sky/star" : "sky/starSmall", SortingLayer.Background, -99));
            star.Color = Color.White.WithAlpha(Range(random, 0.35f, 0.9f));
        }

        var moon = Parts.Child(panorama, "Moon", night + new Vector2(6.2f, 3.3f), Parts.Sprite("sky/moon", SortingLayer.Background, -97));
        Parts.Child(moon.GameObject, "Moon Glow", Vector2.Zero, Parts.Shape(ShapeKind.Circle, new Vector2(3.2f), Color.FromHex("#F3E7C0").WithAlpha(0.06f), -98, layer: SortingLayer.Background));
        return sky;
    }

    /// <summary>A picture stretched over one whole view.</summary>
    private static void Backdrop(GameObject panorama, string name, string sprite, Vector2 at, int order)
    {
        var picture = Parts.Child(panorama, name, at, new SpriteRenderer { Sprite = Parts.Sprites.Get(sprite), SortingLayer = SortingLayer.Background, SortingOrder = order });
        var size = picture.Sprite?.Size ?? Vector2.One;
        picture.Transform.LocalScale = new Vector3(2f * HalfWidth / size.X, 2f * HalfHeight / size.Y, 1f);
    }

    private static float Range(Random random, float min, float max) => min + (max - min) * (float)random.NextDouble();
}
