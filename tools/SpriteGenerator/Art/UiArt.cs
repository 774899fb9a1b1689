using Heist.SpriteGenerator.Drawing;
using SkiaSharp;

namespace Heist.SpriteGenerator.Art;

/// <summary>Rounded, outlined UI bodies: buttons with a pressed-in lip, panels, tracks.</summary>
public static class UiArt
{
    public const float Inset = Painter.OutlineWidth + 1;
    public const float Lip = 10;

    /// <summary>A raised button face over a darker lip, filling the whole sprite.</summary>
    public static void Button(Painter p, SKColor color, float radius)
    {
        var w = p.Width - 2 * Inset;
        var h = p.Height - 2 * Inset;
        using var body = Paths.RoundRect(Inset, Inset, w, h, radius);
        p.Shape(body, color.Darker(0.4f));
        using var face = Paths.RoundRect(Inset, Inset, w, h - Lip, radius);
        p.Fill(face, color);
        p.Gloss(face, 0.5f);
        using var glint = Paths.RoundRect(Inset + radius * 0.6f, Inset + 5, Math.Min(w * 0.3f, 40), 7, 3.5f);
        p.Fill(glint, Palette.White.WithAlpha(0x90));
    }

    /// <summary>A round button of the given colour.</summary>
    public static void RoundButton(Painter p, SKColor color)
    {
        var r = p.Width / 2f - Inset;
        using var body = Paths.Circle(p.CenterX, p.CenterX, r);
        p.Shape(body, color.Darker(0.4f));
        using var face = Paths.Circle(p.CenterX, p.CenterX - Lip / 2, r - Lip / 2);
        p.Fill(face, color);
        p.Gloss(face, 0.5f);
        ItemArt.Shine(p, p.CenterX - r * 0.45f, p.CenterX - r * 0.5f, r / 30);
    }

    /// <summary>A flat panel with a thin inner edge line.</summary>
    public static void Panel(Painter p, SKColor fill, SKColor edge, float radius)
    {
        using var body = Paths.RoundRect(Inset, Inset, p.Width - 2 * Inset, p.Height - 2 * Inset, radius);
        p.Shape(body, fill);
        using var rim = Paths.RoundRect(Inset + 6, Inset + 6, p.Width - 2 * Inset - 12, p.Height - 2 * Inset - 12, radius - 5);
        p.Stroke(rim, edge, 2.5f);
    }

    /// <summary>A sunken well: dark fill with a shadow along its top edge.</summary>
    public static void Well(Painter p, SKColor fill, float radius)
    {
        using var body = Paths.RoundRect(Inset, Inset, p.Width - 2 * Inset, p.Height - 2 * Inset, radius);
        p.Shape(body, fill);
        p.Within(body, () =>
        {
            using var shadow = Paths.RoundRect(Inset - 6, Inset - 6, p.Width - 2 * Inset + 12, 14, 6);
            p.Fill(shadow, Palette.Shadow);
        });
    }

    /// <summary>A horizontal pill (progress bars, slider tracks, toggles).</summary>
    public static SKPath Pill(Painter p) => Paths.RoundRect(Inset, Inset, p.Width - 2 * Inset, p.Height - 2 * Inset, (p.Height - 2 * Inset) / 2);
}
