using Heist.SpriteGenerator.Atlas;
using Heist.SpriteGenerator.Drawing;
using SkiaSharp;

namespace Heist.SpriteGenerator.Art;

/// <summary>Broken pieces: a whole object's drawing cut by a polygon, outlined, in a sprite of its own.</summary>
public static class Fragments
{
    private const float Margin = Painter.OutlineWidth + 2;

    public static SpriteDefinition Piece(string name, SKPath silhouette, SKPath cut, Action<Painter> drawWhole)
    {
        var piece = Paths.Intersect(silhouette, cut);
        var bounds = piece.Bounds;
        var width = (int)MathF.Ceiling(bounds.Width + 2 * Margin);
        var height = (int)MathF.Ceiling(bounds.Height + 2 * Margin);
        return new SpriteDefinition(name, width, height, p => p.Transformed(Margin - bounds.Left, Margin - bounds.Top, 0, 1, () =>
        {
            p.Outline(piece);
            p.Within(piece, () => drawWhole(p));
        }));
    }
}
