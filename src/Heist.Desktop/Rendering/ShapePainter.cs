/*
 * Builds circles and rectangles, with or without rounded corners and an outline, from quads of a
 * few white textures. Paint limits the outline and radius to what the shape can hold, draws the
 * fill and then the outline over it. The helpers work in the shape's local space, centred on zero
 * with y up, and hand every piece to MappedQuad for placement. They rely on those limits, so a new
 * caller has to apply them too.
 */
using System.Numerics;
using Heist.Engine.Rendering;
using Microsoft.Xna.Framework.Graphics;
using EngineColor = Heist.Engine.Core.Color;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace Heist.Desktop.Rendering;

/// <summary>
/// Draws shapes into a begun sprite batch as tinted pieces of the shape textures. Pieces never
/// overlap, so translucent shapes blend evenly; the fill reaches halfway under the outline so no
/// seam shows between them.
/// </summary>
internal sealed class ShapePainter(SpriteBatch batch, ShapeTextures textures)
{
    /// <summary>
    /// Signs that mirror an upper right offset into each corner: upper left, upper right, lower
    /// left, lower right.
    /// </summary>
    private static readonly Vector2[] s_corners = [new(-1f, 1f), new(1f, 1f), new(-1f, -1f), new(1f, -1f)];

    /// <summary>Fills the whole viewport with one colour.</summary>
    public void Fill(Vector2 viewportSize, EngineColor color)
        => batch.Draw(textures.Pixel, new XnaRectangle(0, 0, (int)viewportSize.X, (int)viewportSize.Y), PremultipliedColor.From(color));

    public void Paint(ShapeRenderer shape, Matrix3x2 worldToViewport)
    {
        var map = new ScreenMapping(shape.Transform.WorldMatrix * worldToViewport);
        var size = shape.Size;
        var shorter = MathF.Min(size.X, size.Y);
        if (shorter <= 0f)
        {
            return;
        }

        // Half the shorter side is where opposite outlines meet: a 10 by 4 shape with width 3 gets
        // 2.
        var outline = Math.Clamp(shape.OutlineWidth, 0f, shorter / 2f);
        var fill = PremultipliedColor.From(shape.FillColor);
        var line = PremultipliedColor.From(shape.OutlineColor);
        if (shape.Shape == ShapeKind.Circle)
        {
            PaintEllipse(map, size, outline, fill, line);
            return;
        }

        var radius = shape.Shape == ShapeKind.RoundedRectangle ? Math.Clamp(shape.CornerRadius, 0f, shorter / 2f) : 0f;
        // Taking one outline width off the size moves each edge in by half of it, and the radius
        // shrinks equally to keep the arcs concentric. Size 10 by 6, radius 2 and outline 1 give a
        // fill of 9 by 5 with radius 1.5.
        FillRoundedRectangle(map, size - new Vector2(outline), MathF.Max(radius - outline / 2f, 0f), fill);
        if (outline > 0f)
        {
            OutlineRoundedRectangle(map, size, radius, outline, line);
        }
    }

    private void PaintEllipse(in ScreenMapping map, Vector2 size, float outline, XnaColor fill, XnaColor line)
    {
        Piece(map, textures.Disc, null, Vector2.Zero, size - new Vector2(outline), fill);
        if (outline > 0f)
        {
            var shorter = MathF.Min(size.X, size.Y);
            // The ratio comes from the shorter side, so that is where the line has the given
            // width: 10 with outline 1 gives 0.8, which Ring rounds to 51/64.
            Piece(map, textures.Ring((shorter - 2f * outline) / shorter), null, Vector2.Zero, size, line);
        }
    }

    /// <summary>A centre column, two side columns and four quarter discs.</summary>
    private void FillRoundedRectangle(in ScreenMapping map, Vector2 size, float radius, XnaColor color)
    {
        var half = size / 2f;
        // With radius 0 this column covers the whole rectangle, and the side columns have no width
        // and are dropped.
        Piece(map, textures.Pixel, null, Vector2.Zero, new Vector2(size.X - 2f * radius, size.Y), color);
        // For width 10 and radius 2 the column is centred at -4 and covers -5 to -3, where the
        // centre column begins.
        Piece(map, textures.Pixel, null, new Vector2(-(half.X - radius / 2f), 0f), new Vector2(radius, size.Y - 2f * radius), color);
        Piece(map, textures.Pixel, null, new Vector2(half.X - radius / 2f, 0f), new Vector2(radius, size.Y - 2f * radius), color);
        Corners(map, textures.Disc, half, radius, color);
    }

    /// <summary>Four bars between the corners, four quarter rings, and when the line is wider than the radius, the square bits it leaves.</summary>
    private void OutlineRoundedRectangle(in ScreenMapping map, Vector2 size, float radius, float width, XnaColor color)
    {
        var half = size / 2f;
        // The side bars stop at the corners or at the horizontal bars, whichever reach further in,
        // so that no translucent line is blended twice.
        var sideSpan = size.Y - 2f * MathF.Max(radius, width);
        Piece(map, textures.Pixel, null, new Vector2(0f, half.Y - width / 2f), new Vector2(size.X - 2f * radius, width), color);
        Piece(map, textures.Pixel, null, new Vector2(0f, -(half.Y - width / 2f)), new Vector2(size.X - 2f * radius, width), color);
        Piece(map, textures.Pixel, null, new Vector2(-(half.X - width / 2f), 0f), new Vector2(width, sideSpan), color);
        Piece(map, textures.Pixel, null, new Vector2(half.X - width / 2f, 0f), new Vector2(width, sideSpan), color);
        // Square corners are already covered, because the horizontal bars then run the full width.
        if (radius <= 0f)
        {
            return;
        }

        // Radius 4 and width 1 give 0.75. A line at least as wide as the radius gives 0, which is
        // the full disc.
        Corners(map, textures.Ring(MathF.Max(radius - width, 0f) / radius), half, radius, color);
        var gap = width - radius;
        if (gap > 0f)
        {
            foreach (var corner in s_corners)
            {
                // Fills what lies between the quarter disc and the side bar. Size 10 by 6, radius
                // 1 and width 2 leave a gap of 1, filled by a 1 by 1 square at (4.5, 1.5) and its
                // mirror images.
                var centre = new Vector2(half.X - radius / 2f, half.Y - radius - gap / 2f) * corner;
                Piece(map, textures.Pixel, null, centre, new Vector2(radius, gap), color);
            }
        }
    }

    private void Corners(in ScreenMapping map, Texture2D round, Vector2 half, float radius, XnaColor color)
    {
        if (radius <= 0f)
        {
            return;
        }

        // Each corner takes one quadrant of the round texture, so the four together use it exactly
        // once.
        var quarter = round.Width / 2;
        foreach (var corner in s_corners)
        {
            // The texture's top half is the shape's upper side.
            var source = new XnaRectangle(corner.X < 0f ? 0 : quarter, corner.Y > 0f ? 0 : quarter, quarter, quarter);
            Piece(map, round, source, (half - new Vector2(radius / 2f)) * corner, new Vector2(radius), color);
        }
    }

    /// <summary>
    /// Pieces without area and fully transparent colours are dropped by MappedQuad, so callers need
    /// not test for them.
    /// </summary>
    private void Piece(in ScreenMapping map, Texture2D texture, XnaRectangle? source, Vector2 centre, Vector2 size, XnaColor color)
        => MappedQuad.Draw(batch, map, texture, source, centre, size, color);
}
