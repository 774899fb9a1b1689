/*
 * Draws windows, doors and their lamplight straight onto a Painter, mostly from back to front: the
 * spill of light, the wooden frame, the pane, then its outline and bars. The rectangle passed in
 * is the outer edge of the frame, and the glass is inset from it. Arched windows and doors share
 * ArchPath, while plain windows are handed to BuildingArt. Nothing is remembered between calls, so
 * walls have to be painted before the openings that sit on them.
 */
using Heist.SpriteGenerator.Art.Rooms;
using Heist.SpriteGenerator.Drawing;
using SkiaSharp;

namespace Heist.SpriteGenerator.Art.Maps;

/// <summary>Windows and doors; a lit window spills warm light onto the wall around it.</summary>
public static class Openings
{
    public static readonly SKColor Trim = Palette.White.Darker(0.2f);

    public static void Window(Painter p, SKRect frame, SKColor wood, bool lit = true, float border = 5)
    {
        // The light goes down before the frame; painted later, it would tint the wood and glass as
        // well as the wall.
        if (lit)
            Spill(p, frame.MidX, frame.MidY, Math.Max(frame.Width, frame.Height));
        BuildingArt.Window(p, frame, wood, border, lit);
    }

    /// <summary>A big lit shop window split by mullions, with what is on show drawn inside its glass.</summary>
    public static void ShopWindow(Painter p, SKRect frame, SKColor wood, float spacing, Action<SKRect>? wares = null)
    {
        Spill(p, frame.MidX, frame.MidY, frame.Width * 0.8f);
        using var outer = Paths.Rect(frame.Left, frame.Top, frame.Width, frame.Height);
        p.Shape(outer, wood);
        var glass = SKRect.Inflate(frame, -5, -5);
        using var pane = Paths.Rect(glass.Left, glass.Top, glass.Width, glass.Height);
        BuildingArt.Pane(p, pane, lit: true);
        // Wares come before the mullions, so the bars pass in front of the goods.
        if (wares is not null)
            p.Within(pane, () => wares(glass));
        // Spacing is a target, not an exact width. Glass 110 wide with spacing 40 gives 2.75,
        // rounded to 3 equal panes of about 36.7 with 2 mullions. Max keeps one undivided pane
        // when the glass is very narrow.
        var count = Math.Max(1, (int)MathF.Round(glass.Width / spacing));
        for (var i = 1; i < count; i++)
            p.Line(glass.Left + i * glass.Width / count, glass.Top, glass.Left + i * glass.Width / count, glass.Bottom, wood, 4);
        p.Ink(pane, 2);
    }

    /// <summary>A tall window with a round top.</summary>
    public static void Arched(Painter p, SKRect frame, SKColor wood, bool lit = true, float border = 5)
    {
        if (lit)
            Spill(p, frame.MidX, frame.MidY, frame.Height);
        using var outer = ArchPath(frame);
        p.Shape(outer, wood);
        var inner = SKRect.Inflate(frame, -border, -border);
        using var pane = ArchPath(inner);
        BuildingArt.Pane(p, pane, lit);
        p.Ink(pane, 2);
        p.Line(inner.MidX, inner.Top, inner.MidX, inner.Bottom, wood, border * 0.6f);
        // The arch is a half circle of radius inner.Width / 2, so this crossbar lies 4 units below
        // where the curve meets the straight sides.
        p.Line(inner.Left, inner.Top + inner.Width / 2 + 4, inner.Right, inner.Top + inner.Width / 2 + 4, wood, border * 0.6f);
    }

    /// <summary>A round window (attic, porthole).</summary>
    public static void Round(Painter p, float cx, float cy, float r, SKColor wood, bool lit = true)
    {
        if (lit)
            Spill(p, cx, cy, r * 2.4f);
        using var frame = Paths.Circle(cx, cy, r);
        p.Shape(frame, wood);
        using var pane = Paths.Circle(cx, cy, r * 0.72f);
        BuildingArt.Pane(p, pane, lit);
        p.Ink(pane, 2);
        p.Line(cx - r * 0.72f, cy, cx + r * 0.72f, cy, wood, 3);
        p.Line(cx, cy - r * 0.72f, cx, cy + r * 0.72f, wood, 3);
    }

    /// <summary>A pair of shutters either side of a window frame.</summary>
    public static void Shutters(Painter p, SKRect frame, SKColor color)
    {
        var w = frame.Width * 0.42f;
        // A window 60 wide gets shutters 25.2 wide, each standing 3 units clear of the frame.
        foreach (var x in new[] { frame.Left - w - 3, frame.Right + 3 })
        {
            using var shutter = Paths.Rect(x, frame.Top, w, frame.Height);
            p.Shape(shutter, color, 2.5f);
            p.Within(shutter, () =>
            {
                for (var y = frame.Top + 5; y < frame.Bottom; y += 6)
                    p.Line(x, y, x + w, y, color.Darker(0.3f), 1.5f);
            });
        }
    }

    /// <summary>A panelled door with a brass knob; arched doors get a lit fanlight.</summary>
    public static void Door(Painter p, SKRect door, SKColor color, bool arched = false)
    {
        using var shape = arched ? ArchPath(door) : Paths.Rect(door.Left, door.Top, door.Width, door.Height);
        p.Shape(shape, color);
        // Under an arch the panels start 3 units below the fanlight, which is cut off at half the
        // door's width plus 1.
        var panelTop = door.Top + (arched ? door.Width / 2 + 4 : 8);
        if (arched)
        {
            using var fan = Paths.Intersect(ArchPath(SKRect.Inflate(door, -5, -5)), Paths.Rect(door.Left, door.Top, door.Width, door.Width / 2 + 1));
            Spill(p, door.MidX, door.Top + door.Width / 4, door.Width);
            BuildingArt.Pane(p, fan, lit: true);
            p.Ink(fan, 2);
        }
        // The 15 is two side margins and a middle gap of 5 each. A door 36 wide gets panels 10.5
        // wide at offsets 5 and 20.5. In height it is one gap of 5 and 10 left clear at the foot.
        var w = (door.Width - 15) / 2;
        var h = (door.Bottom - panelTop - 15) / 2;
        foreach (var x in new[] { door.Left + 5, door.Left + 10 + w })
        {
            foreach (var y in new[] { panelTop, panelTop + h + 5 })
            {
                using var panel = Paths.RoundRect(x, y, w, h, 2);
                p.Fill(panel, color.Darker(0.18f));
            }
        }
        using var knob = Paths.Circle(door.Right - 7, door.MidY + 6, 3);
        p.Shape(knob, Palette.Gold, 1.5f);
    }

    /// <summary>A low barred window at ground level, lit from the cellar below.</summary>
    public static void Cellar(Painter p, SKRect frame, bool lit = true)
    {
        if (lit)
            Spill(p, frame.MidX, frame.MidY, frame.Width * 0.9f);
        using var well = Paths.Rect(frame.Left, frame.Top, frame.Width, frame.Height);
        p.Shape(well, Palette.Stone.Darker(0.2f));
        using var pane = Paths.Rect(frame.Left + 4, frame.Top + 4, frame.Width - 8, frame.Height - 8);
        BuildingArt.Pane(p, pane, lit);
        // A frame 42 wide gets four bars, at offsets 10, 19, 28 and 37.
        for (var x = frame.Left + 10; x < frame.Right - 4; x += 9)
            p.Line(x, frame.Top + 4, x, frame.Bottom - 4, Palette.Outline, 2.5f);
    }

    /// <summary>Warm lamp light falling on the wall around an opening.</summary>
    public static void Spill(Painter p, float x, float y, float size) => p.Glow(x, y, size * 0.95f, Palette.Lamp.WithAlpha(0x48));

    /// <summary>
    /// Runs up the left side, over a half circle as wide as the rectangle, and down the right. The
    /// height must be at least half the width, or the curve would start below the bottom edge. The
    /// caller owns the returned path and disposes of it.
    /// </summary>
    public static SKPath ArchPath(SKRect r)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(r.Left, r.Bottom);
        path.LineTo(r.Left, r.Top + r.Width / 2);
        path.ArcTo(new SKRect(r.Left, r.Top, r.Right, r.Top + r.Width), 180, 180, false);
        path.LineTo(r.Right, r.Bottom);
        path.Close();
        return path.Detach();
    }
}
