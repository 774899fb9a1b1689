using Heist.SpriteGenerator.Drawing;

namespace Heist.SpriteGenerator.Art.Maps;

/// <summary>Places art drawn for a sprite of its own size (a tree, a sheep, a crate) inside a larger picture.</summary>
public static class Stamp
{
    /// <summary>The art with the middle of its bottom edge at (x, y).</summary>
    public static void Standing(Painter p, float x, float y, float scale, int width, int height, Action<Painter> art) =>
        p.Transformed(x - width * scale / 2, y - height * scale, 0, scale, () => art(new Painter(p.Canvas, width, height)));

    /// <summary>The art with its centre at (x, y).</summary>
    public static void Centred(Painter p, float x, float y, float scale, int width, int height, Action<Painter> art) =>
        p.Transformed(x - width * scale / 2, y - height * scale / 2, 0, scale, () => art(new Painter(p.Canvas, width, height)));

    /// <summary>The art mirrored left to right, bottom centre at (x, y).</summary>
    public static void Mirrored(Painter p, float x, float y, float scale, int width, int height, Action<Painter> art)
    {
        p.Canvas.Save();
        p.Canvas.Translate(x, y);
        p.Canvas.Scale(-1, 1);
        Standing(p, 0, 0, scale, width, height, art);
        p.Canvas.Restore();
    }

    /// <summary>A picture designed on a canvas of another size, scaled to fill this one.</summary>
    public static void Fitted(Painter p, int designWidth, int designHeight, Action<Painter> art) =>
        p.Transformed(0, 0, 0, p.Width / (float)designWidth, () => art(new Painter(p.Canvas, designWidth, designHeight)));
}
