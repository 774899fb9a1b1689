using System.Numerics;
using FontStashSharp;
using Heist.Engine.Core;
using TextStyle = Heist.Engine.Text.TextStyle;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Heist.Desktop.Rendering.Text;

/// <summary>
/// Draws placed text in a text style through FontStashSharp, each run rasterised at the pixel size
/// it has on screen. A style's shadow is the outlined text in the shadow colour, offset; its outline
/// is copies of the text offset all around; inline sprites draw in the fill. Widths and offsets of
/// styles are pixels of the 1080-high reference, scaled to the view.
/// </summary>
internal sealed class StyledTextPainter(FontLibrary fonts)
{
    private const int MinRasterSize = 4;
    private const int MaxRasterSize = 256;
    private const float ReferenceHeight = 1080f;

    private static readonly Vector2[] s_around =
    [
        new(1f, 0f), new(0.7071f, 0.7071f), new(0f, 1f), new(-0.7071f, 0.7071f),
        new(-1f, 0f), new(-0.7071f, -0.7071f), new(0f, -1f), new(0.7071f, -0.7071f),
    ];

    /// <param name="color">The colour of runs without their own; its alpha fades every part.</param>
    /// <param name="unitsPerPixel">Local units of the mapping per layout pixel of the placements.</param>
    public void Paint(IGlyphTarget target, IReadOnlyList<TextPlacement> placements, TextStyle style, Color color, in ScreenMapping map, float unitsPerPixel, Vector2 viewSize)
    {
        if (placements.Count == 0)
        {
            return;
        }

        var run = new RunDrawer(target, fonts.Get(style.Font), map, unitsPerPixel);
        var reference = viewSize.Y / ReferenceHeight;
        var outline = style.HasOutline ? style.OutlineWidth * reference : 0f;
        if (style.HasShadow)
        {
            var shadow = PremultipliedColor.From(style.ShadowColor.WithAlpha(style.ShadowColor.A * color.A));
            DrawAround(run, placements, style.ShadowOffset * reference, outline, shadow);
            DrawFill(run, placements, style.ShadowOffset * reference, shadow);
        }

        if (outline > 0f)
        {
            DrawAround(run, placements, Vector2.Zero, outline, PremultipliedColor.From(style.OutlineColor.WithAlpha(style.OutlineColor.A * color.A)));
        }

        for (var i = 0; i < placements.Count; i++)
        {
            var placement = placements[i];
            if (placement.Sprite is { } sprite)
            {
                var centre = run.Local(placement.Position + placement.Size / 2f);
                target.DrawSprite(sprite, map, centre, placement.Size * unitsPerPixel, XnaColor.White * Math.Clamp(color.A, 0f, 1f));
            }
            else
            {
                var own = placement.Color is { } c ? c.WithAlpha(c.A * color.A) : color;
                run.Draw(placement, Vector2.Zero, PremultipliedColor.From(own));
            }
        }
    }

    /// <summary>Every text placement in one colour; indexed, as a list's enumerator through its interface is garbage.</summary>
    private static void DrawFill(in RunDrawer run, IReadOnlyList<TextPlacement> placements, Vector2 offset, XnaColor color)
    {
        for (var i = 0; i < placements.Count; i++)
        {
            if (!placements[i].IsSprite)
            {
                run.Draw(placements[i], offset, color);
            }
        }
    }

    private static void DrawAround(in RunDrawer run, IReadOnlyList<TextPlacement> placements, Vector2 offset, float width, XnaColor color)
    {
        if (width <= 0f)
        {
            return;
        }

        foreach (var direction in s_around)
        {
            DrawFill(run, placements, offset + direction * width, color);
        }
    }

    /// <summary>Draws runs of one font through one mapping.</summary>
    private readonly struct RunDrawer(IGlyphTarget target, FontSystem font, ScreenMapping map, float unitsPerPixel)
    {
        /// <param name="offset">Screen pixels, y down.</param>
        public void Draw(in TextPlacement placement, Vector2 offset, XnaColor color)
        {
            var size = placement.FontSize * unitsPerPixel;
            var raster = Math.Clamp((int)MathF.Round(size * MathF.Abs(map.Scale.Y)), MinRasterSize, MaxRasterSize);
            var position = map.Map(Local(placement.Position)) + offset;
            target.DrawText(font.GetFont(raster), placement.Text, position, color, map.Rotation, map.Scale * (size / raster));
        }

        /// <summary>Layout pixels (y down) to local units (y up).</summary>
        public Vector2 Local(Vector2 layout) => new Vector2(layout.X, -layout.Y) * unitsPerPixel;
    }
}
