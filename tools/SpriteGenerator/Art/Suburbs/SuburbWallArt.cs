using Heist.SpriteGenerator.Drawing;

namespace Heist.SpriteGenerator.Art.Suburbs;

/// <summary>Tiling walls of the suburbs' far streets: painted clapboard siding and greenhouse glazing.</summary>
public static class SuburbWallArt
{
    public static void Siding(Painter p)
    {
        var paint = Palette.Blue.Lighter(0.35f);
        HomeArt.Clapboard(p, _ => paint, 7, paint.Darker(0.25f), paint.Lighter(0.25f));
    }

    /// <summary>Four panes in a white frame, the glass see-through.</summary>
    public static void Glazing(Painter p)
    {
        using var glass = Paths.Rect(0, 0, p.Width, p.Height);
        p.Fill(glass, Palette.Diamond.WithAlpha(0x40));
        using var sheen = Paths.Poly(20, 230, 110, 20, 150, 20, 60, 230);
        p.Fill(sheen, Palette.White.WithAlpha(0x30));
        var frame = Palette.White.Darker(0.1f);
        foreach (var at in new[] { 0f, p.Width / 2f - 4, p.Width - 8f })
        {
            using var upright = Paths.Rect(at, 0, 8, p.Height);
            p.Fill(upright, frame);
            using var rail = Paths.Rect(0, at, p.Width, 8);
            p.Fill(rail, frame);
        }
    }
}
