/*
 * Returns a text renderer's kept placements, or measures, lays out and places its runs again when
 * they are stale. Entries hang weakly on their renderers, while a font's measurer and placer are
 * made once and shared by the renderers that use it.
 */
using System.Runtime.CompilerServices;
using FontStashSharp;
using Heist.Engine.Rendering;
using Heist.Engine.Text;

namespace Heist.Desktop.Rendering.Text;

/// <summary>
/// Each text renderer's placements, laid out at <see cref="PixelsPerUnit"/> layout pixels per world
/// unit and kept until its revision or font changes.
/// </summary>
internal sealed class LabelLayouts(InlineSprites sprites)
{
    public const float PixelsPerUnit = 100f;

    private readonly ConditionalWeakTable<TextRenderer, Entry> _entries = new();
    private readonly Dictionary<FontSystem, (FontMeasurer Measurer, TextPlacer Placer)> _tools = new();

    public IReadOnlyList<TextPlacement> For(TextRenderer text, FontSystem font)
    {
        // Runs, font size and maximum width are not compared here, so a change to them is noticed
        // only through Revision.
        if (_entries.TryGetValue(text, out var kept) && kept.Revision == text.Revision && kept.Font == font
            && kept.Alignment == text.Alignment && kept.Vertical == text.VerticalAlignment)
        {
            return kept.Placements;
        }

        if (!_tools.TryGetValue(font, out var tools))
        {
            var fontMeasurer = new FontMeasurer(font, sprites.Resolve);
            tools = (fontMeasurer, new TextPlacer(fontMeasurer, sprites.Resolve));
            _tools.Add(font, tools);
        }

        var (measurer, placer) = tools;
        // A font size of 0.5 and a maximum width of 3 world units become 50 and 300 layout pixels.
        var layout = TextLayouter.Layout(text.Runs, measurer, text.FontSize * PixelsPerUnit, text.MaxWidth * PixelsPerUnit);
        // A fresh list each time leaves one returned earlier unchanged.
        var placements = new List<TextPlacement>();
        placer.Place(layout, text.Alignment, text.VerticalAlignment, placements);
        _entries.AddOrUpdate(text, new Entry(text.Revision, font, text.Alignment, text.VerticalAlignment, placements));
        return placements;
    }

    private sealed record Entry(int Revision, FontSystem Font, HorizontalAlignment Alignment, VerticalAlignment Vertical, List<TextPlacement> Placements);
}
