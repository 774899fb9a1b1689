using Heist.SpriteGenerator.Drawing;
using SkiaSharp;

namespace Heist.SpriteGenerator.Art.Suburbs;

/// <summary>Suburban walls and furniture: siding, a glass front, a picket fence, a shop shelf, a sofa, a fridge, a counter, a garage door and bark.</summary>
public static class HomeArt
{
    private static readonly SKColor Siding = new(0xb8, 0xc4, 0xc8);
    private static readonly SKColor Steel = new(0x9a, 0xa4, 0xb0);

    /// <summary>Overlapping horizontal boards; tiles both ways.</summary>
    public static void SidingBoards(Painter p)
        => Clapboard(p, row => Siding.Darker(row % 2 == 0 ? 0.05f : 0.1f), 6, Siding.Darker(0.35f), Siding.Lighter(0.3f));

    /// <summary>Rows of boards 32 px high, each painted by its row, with a dark lip at its foot and a light edge at its top.</summary>
    public static void Clapboard(Painter p, Func<int, SKColor> face, int lipHeight, SKColor lip, SKColor edge)
    {
        const int board = 32;
        for (var y = 0; y < p.Height; y += board)
        {
            using var boardFace = Paths.Rect(0, y, p.Width, board);
            p.Fill(boardFace, face(y / board));
            using var boardLip = Paths.Rect(0, y + board - lipHeight, p.Width, lipHeight);
            p.Fill(boardLip, lip);
            p.Line(0, y + 2, p.Width, y + 2, edge, 2);
        }
    }

    /// <summary>A tall shop-front pane in a metal frame.</summary>
    public static void GlassFront(Painter p)
    {
        using var frame = Paths.Rect(4, 4, p.Width - 8, p.Height - 8);
        p.Shape(frame, Steel);
        using var pane = Paths.Rect(14, 14, p.Width - 28, p.Height - 28);
        p.VerticalGradient(pane, Palette.Glass.Lighter(0.2f), Palette.Glass.Darker(0.2f));
        p.Ink(pane, 2);
        using var glint = Paths.Poly(30, 20, 60, 20, 24, 110, 14, 110);
        p.Fill(glint, Palette.Highlight);
        p.Line(14, p.Height / 2f, p.Width - 14, p.Height / 2f, Steel, 6);
    }

    /// <summary>Three white pickets on two rails; tiles sideways.</summary>
    public static void Fence(Painter p)
    {
        var white = Palette.White.Darker(0.08f);
        using var rails = Paths.Union(Paths.Rect(0, 24, p.Width, 10), Paths.Rect(0, p.Height - 30, p.Width, 10));
        p.Fill(rails, white.Darker(0.2f));
        for (var i = 0; i < 3; i++)
        {
            var x = 8 + i * p.Width / 3f;
            using var picket = Paths.Poly(x, 14, x + 12, 4, x + 24, 14, x + 24, p.Height - 2, x, p.Height - 2);
            p.Shape(picket, white, 2);
        }
    }

    /// <summary>A grocery shelf unit, three boards full of coloured packs.</summary>
    public static void Shelf(Painter p)
    {
        using var body = Paths.Rect(6, 6, p.Width - 12, p.Height - 8);
        p.Shape(body, Steel.Darker(0.2f));
        SKColor[] packs = [Palette.Red, Palette.Yellow, Palette.Blue, Palette.Green, Palette.Orange, Palette.Pink];
        var random = new Scatter(11);
        for (var row = 0; row < 3; row++)
        {
            var top = 16 + row * (p.Height - 20) / 3f;
            var bottom = top + (p.Height - 20) / 3f - 10;
            for (var x = 14f; x < p.Width - 30; x += 22)
            {
                var height = random.Range(22, bottom - top - 4);
                using var box = Paths.Rect(x, bottom - height, 18, height);
                p.Shape(box, packs[(int)random.Range(0, packs.Length - 0.01f)].Darker(0.1f), 1.5f);
            }

            using var board = Paths.Rect(8, bottom, p.Width - 16, 8);
            p.Shape(board, Steel, 2);
        }
    }

    public static void Sofa(Painter p)
    {
        var fabric = new SKColor(0x6a, 0x7a, 0x4a);
        using var back = Paths.RoundRect(14, 8, p.Width - 28, 60, 16);
        p.Shape(back, fabric.Darker(0.1f));
        using var seat = Paths.RoundRect(10, 56, p.Width - 20, 34, 10);
        p.Shape(seat, fabric);
        using var arms = Paths.Union(Paths.RoundRect(4, 40, 30, 56, 12), Paths.RoundRect(p.Width - 34, 40, 30, 56, 12));
        p.Shape(arms, fabric.Darker(0.05f));
        using var feet = Paths.Union(Paths.Rect(18, 96, 10, p.Height - 98), Paths.Rect(p.Width - 28, 96, 10, p.Height - 98));
        p.Shape(feet, Palette.WoodDark, 2);
        p.Gloss(back, 0.3f);
    }

    public static void Fridge(Painter p)
    {
        using var body = Paths.RoundRect(6, 4, p.Width - 12, p.Height - 8, 10);
        p.Shape(body, Palette.White.Darker(0.05f));
        p.Line(6, p.Height * 0.36f, p.Width - 6, p.Height * 0.36f, Palette.Outline, 3);
        using var handles = Paths.Union(Paths.RoundRect(p.Width - 26, 24, 8, 40, 4), Paths.RoundRect(p.Width - 26, p.Height * 0.42f, 8, 60, 4));
        p.Shape(handles, Steel, 2);
        p.Gloss(body, 0.35f);
    }

    /// <summary>A shop counter with a wooden top; the level stands the till on it.</summary>
    public static void Counter(Painter p)
    {
        using var body = Paths.Rect(8, 18, p.Width - 16, p.Height - 20);
        p.Shape(body, new SKColor(0x4a, 0x6a, 0x8a));
        using var stripe = Paths.Rect(8, 40, p.Width - 16, 12);
        p.Fill(stripe, Palette.Yellow.Darker(0.1f));
        using var top = Paths.RoundRect(2, 4, p.Width - 4, 18, 4);
        p.Shape(top, Palette.WoodLight);
    }

    /// <summary>A roll-up garage door, horizontal slats; tiles up and down.</summary>
    public static void GarageDoor(Painter p)
    {
        const int slat = 32;
        for (var y = 0; y < p.Height; y += slat)
        {
            using var face = Paths.Rect(0, y, p.Width, slat);
            p.Fill(face, Steel.Darker(0.15f));
            p.Line(0, y + slat - 2, p.Width, y + slat - 2, Palette.Outline, 3);
            p.Line(0, y + 4, p.Width, y + 4, Steel.Lighter(0.2f), 2);
        }
    }

    /// <summary>Vertical bark for a tree house's trunk; tiles up and down.</summary>
    public static void Bark(Painter p)
    {
        using var wood = Paths.Rect(0, 0, p.Width, p.Height);
        p.Fill(wood, Palette.WoodDark);
        var random = new Scatter(29);
        for (var x = 6f; x < p.Width; x += random.Range(12, 22))
        {
            p.Line(x, 0, x + random.Range(-4, 4), p.Height, Palette.WoodDark.Darker(0.35f), random.Range(2, 4));
        }
    }
}
