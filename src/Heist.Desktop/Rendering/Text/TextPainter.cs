using System.Numerics;
using FontStashSharp;
using Heist.Engine.Rendering;
using Heist.Engine.Text;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Heist.Desktop.Rendering.Text;

/// <summary>
/// Draws text renderers into a begun sprite batch through FontStashSharp, each run rasterised at
/// the pixel size it has on screen. A style's shadow is the outlined text in the shadow colour,
/// offset; its outline is copies of the text offset all around. Inline sprites draw in the fill.
/// Widths and offsets of styles are pixels of the 1080-high reference, scaled to the view.
/// </summary>
internal sealed class TextPainter(SpriteBatch batch, FontLibrary fonts, TextStyleLibrary styles, LabelLayouts layouts, SpritePainter sprites)
{
    private const int MinRasterSize = 4;
    private const int MaxRasterSize = 256;
    private const float ReferenceHeight = 1080f;

    private static readonly Vector2[] s_around =
    [
        new(1f, 0f), new(0.7071f, 0.7071f), new(0f, 1f), new(-0.7071f, 0.7071f),
        new(-1f, 0f), new(-0.7071f, -0.7071f), new(0f, -1f), new(0.7071f, -0.7071f),
    ];

    public void Paint(TextRenderer text, Matrix3x2 worldToViewport, Vector2 viewSize)
    {
        var style = styles.Get(text.StyleName);
        if (text.Runs.Count == 0 || fonts.Get(style.Font) is not { } font)
        {
            return;
        }

        var placements = layouts.For(text, font);
        var map = new ScreenMapping(text.Transform.WorldMatrix * worldToViewport);
        var reference = viewSize.Y / ReferenceHeight;
        var outline = style.HasOutline ? style.OutlineWidth * reference : 0f;
        if (style.HasShadow)
        {
            var shadow = PremultipliedColor.From(style.ShadowColor.WithAlpha(style.ShadowColor.A * text.Color.A));
            DrawShape(font, placements, map, style.ShadowOffset * reference, outline, shadow);
        }

        if (outline > 0f)
        {
            var color = PremultipliedColor.From(style.OutlineColor.WithAlpha(style.OutlineColor.A * text.Color.A));
            DrawAround(font, placements, map, Vector2.Zero, outline, color);
        }

        foreach (var placement in placements)
        {
            if (placement.Sprite is { } sprite)
            {
                var centre = Local(placement.Position + placement.Size / 2f);
                sprites.PaintWhole(sprite, map, centre, placement.Size / LabelLayouts.PixelsPerUnit, XnaColor.White * Math.Clamp(text.Color.A, 0f, 1f));
            }
            else
            {
                var own = placement.Color is { } c ? c.WithAlpha(c.A * text.Color.A) : text.Color;
                DrawRun(font, placement, map, Vector2.Zero, PremultipliedColor.From(own));
            }
        }
    }

    /// <summary>The text with its outline, all in one colour.</summary>
    private void DrawShape(FontSystem font, IReadOnlyList<TextPlacement> placements, in ScreenMapping map, Vector2 offset, float outline, XnaColor color)
    {
        DrawAround(font, placements, map, offset, outline, color);
        foreach (var placement in placements)
        {
            if (!placement.IsSprite)
            {
                DrawRun(font, placement, map, offset, color);
            }
        }
    }

    private void DrawAround(FontSystem font, IReadOnlyList<TextPlacement> placements, in ScreenMapping map, Vector2 offset, float width, XnaColor color)
    {
        if (width <= 0f)
        {
            return;
        }

        foreach (var placement in placements)
        {
            if (placement.IsSprite)
            {
                continue;
            }

            foreach (var direction in s_around)
            {
                DrawRun(font, placement, map, offset + direction * width, color);
            }
        }
    }

    /// <param name="offset">Screen pixels, y down.</param>
    private void DrawRun(FontSystem font, in TextPlacement placement, in ScreenMapping map, Vector2 offset, XnaColor color)
    {
        var screenSize = placement.FontSize * MathF.Abs(map.Scale.Y) / LabelLayouts.PixelsPerUnit;
        var raster = Math.Clamp((int)MathF.Round(screenSize), MinRasterSize, MaxRasterSize);
        var scale = map.Scale * (placement.FontSize / (LabelLayouts.PixelsPerUnit * raster));
        var position = map.Map(Local(placement.Position)) + offset;
        font.GetFont(raster).DrawText(batch, placement.Text, new XnaVector2(position.X, position.Y), color, map.Rotation, XnaVector2.Zero, new XnaVector2(scale.X, scale.Y));
    }

    /// <summary>Layout pixels (y down) to the label's local units (y up).</summary>
    private static Vector2 Local(Vector2 layout) => new Vector2(layout.X, -layout.Y) / LabelLayouts.PixelsPerUnit;
}
