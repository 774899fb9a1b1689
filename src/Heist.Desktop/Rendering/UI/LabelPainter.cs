/*
 * Fetches a label's placements and hands them to the styled painter at a scale of 1, as they are
 * already in the label's local units. A key of the label's state decides whether the kept
 * placements still hold or the placer must run again. Entries are held weakly, so they do not keep
 * labels alive.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Heist.Desktop.Rendering.Text;
using Heist.Engine.Core;
using Heist.Engine.Text;
using Heist.Engine.UI;

namespace Heist.Desktop.Rendering.UI;

/// <summary>Draws labels in their text style; each label's placements are kept until its layout, rectangle, alignment or overflow changes.</summary>
internal sealed class LabelPainter(IGlyphTarget glyphs, StyledTextPainter styled, WorldAssets assets)
{
    private readonly LabelPlacer _placer = new(assets.Inline.Resolve);
    private readonly ConditionalWeakTable<Label, Entry> _kept = new();

    /// <param name="color">The label's drawn colour, its groups' alpha included.</param>
    public void Paint(Label label, Matrix3x2 localToScreen, Color color, Vector2 viewSize)
        => styled.Paint(glyphs, PlacementsOf(label), assets.Styles.Get(label.StyleName), color, new ScreenMapping(localToScreen), 1f, viewSize);

    private List<TextPlacement> PlacementsOf(Label label)
    {
        // Colour is not part of the key, since Paint passes it on with each draw.
        var key = new Key(label.Layout, label.RectTransform.Rect, label.Alignment, label.Overflow);
        if (!_kept.TryGetValue(label, out var entry))
        {
            entry = new Entry();
            _kept.Add(label, entry);
        }
        else if (entry.Key == key)
        {
            return entry.Placements;
        }

        entry.Key = key;
        // Place clears the list before filling it, so one list per label is reused.
        _placer.Place(label, UiContext.For(label).TextMeasurer, entry.Placements);
        return entry.Placements;
    }

    private readonly record struct Key(TextLayout Layout, UiRect Rect, Alignment Alignment, TextOverflow Overflow);

    private sealed class Entry
    {
        /// <summary>
        /// Null until the first placing, so a new entry matches no key.
        /// </summary>
        public Key? Key { get; set; }

        public List<TextPlacement> Placements { get; } = new();
    }
}
