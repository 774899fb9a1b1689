using System.Numerics;
using System.Runtime.CompilerServices;
using Heist.Desktop.Rendering.Text;
using Heist.Engine.Core;
using Heist.Engine.Text;
using Heist.Engine.UI;

namespace Heist.Desktop.Rendering.UI;

/// <summary>
/// Draws labels in their text style; each label's placements, and the area they may draw in, are
/// kept until its layout (or the layout's version), rectangle, alignment or overflow changes.
/// </summary>
internal sealed class LabelPainter(IGlyphTarget glyphs, StyledTextPainter styled, WorldAssets assets)
{
    private readonly LabelPlacer _placer = new(assets.Inline.Resolve);
    private readonly ConditionalWeakTable<Label, Entry> _kept = new();

    /// <param name="color">The label's drawn colour, its groups' alpha included.</param>
    public void Paint(Label label, Matrix3x2 localToScreen, Color color, Vector2 viewSize)
        => styled.Paint(glyphs, EntryOf(label).Placements, assets.Styles.Get(label.StyleName), color, new ScreenMapping(localToScreen), 1f, viewSize);

    /// <summary>Where the label may draw, in its local units (y up): its rectangle and its text's boxes, with a font size around the text for outlines, shadows and glyphs that lean out.</summary>
    public UiRect DrawnArea(Label label) => EntryOf(label).Area;

    private Entry EntryOf(Label label)
    {
        var layout = label.Layout;
        var key = new Key(layout, layout.Version, label.RectTransform.Rect, label.Alignment, label.Overflow);
        if (!_kept.TryGetValue(label, out var entry))
        {
            entry = new Entry();
            _kept.Add(label, entry);
        }
        else if (entry.Key == key)
        {
            return entry;
        }

        entry.Key = key;
        _placer.Place(label, UiContext.For(label).TextMeasurer, entry.Placements);
        entry.Area = AreaOf(key.Rect, entry.Placements);
        return entry;
    }

    private static UiRect AreaOf(UiRect rect, List<TextPlacement> placements)
    {
        var min = rect.Min;
        var max = rect.Max;
        foreach (var placement in placements)
        {
            var margin = new Vector2(placement.FontSize);
            var topLeft = new Vector2(placement.Position.X, -placement.Position.Y);
            min = Vector2.Min(min, topLeft - new Vector2(0f, placement.Size.Y) - margin);
            max = Vector2.Max(max, topLeft + new Vector2(placement.Size.X, 0f) + margin);
        }

        return UiRect.FromMinMax(min, max);
    }

    private readonly record struct Key(TextLayout Layout, int LayoutVersion, UiRect Rect, Alignment Alignment, TextOverflow Overflow);

    private sealed class Entry
    {
        public Key? Key { get; set; }

        public List<TextPlacement> Placements { get; } = new();

        public UiRect Area { get; set; }
    }
}
