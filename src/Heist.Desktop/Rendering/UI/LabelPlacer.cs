using System.Globalization;
using System.Numerics;
using Heist.Desktop.Rendering.Text;
using Heist.Engine.Rendering;
using Heist.Engine.Text;
using Heist.Engine.UI;

namespace Heist.Desktop.Rendering.UI;

/// <summary>
/// Turns a label's shown lines into placements in its local canvas units (x right, y down from its
/// pivot): each line where the label's alignment puts it, pieces of a smaller size standing on the
/// line's bottom, sprite runs as sprites (left out when the sprite cannot be found). With the
/// ellipsis overflow a cut line — the last one shown when lines are cut, or one wider than the
/// rectangle — is shortened to end in "…" within the rectangle's width.
/// </summary>
internal sealed class LabelPlacer(Func<TextRun, Sprite?> sprites)
{
    public const string Ellipsis = "…";

    private readonly List<TextPiece> _pieces = new();

    public void Place(Label label, ITextMeasurer measurer, List<TextPlacement> placements)
    {
        placements.Clear();
        var layout = label.Layout;
        var visible = label.VisibleLineCount;
        var width = label.RectTransform.Rect.Width;
        var across = label.Alignment.Horizontal();
        for (var i = 0; i < visible; i++)
        {
            var line = layout.Lines[i];
            var origin = label.LineOrigin(i);
            _pieces.Clear();
            _pieces.AddRange(line.Pieces);
            var lineWidth = line.Width;
            var cut = label.Overflow == TextOverflow.Ellipsis && ((i == visible - 1 && visible < layout.Lines.Count) || line.Width > width + 0.01f);
            if (cut)
            {
                lineWidth = Shorten(_pieces, width, measurer);
            }

            var left = origin.X + (line.Width - lineWidth) * across;
            foreach (var piece in _pieces)
            {
                var height = measurer.LineHeight(piece.Size);
                var position = new Vector2(left + piece.X, -origin.Y + line.Height - height);
                TextPlacer.AddPiece(piece, position, height, sprites, placements);
            }
        }
    }

    /// <summary>Drops characters from the line's end until it and "…" fit the width, adds the "…" and returns the line's new width.</summary>
    private static float Shorten(List<TextPiece> pieces, float width, ITextMeasurer measurer)
    {
        var last = LastText(pieces);
        var style = last?.Run.Style ?? RunStyle.Plain;
        var size = last?.Size ?? (pieces.Count > 0 ? pieces[^1].Size : 1f);
        var dots = measurer.MeasureText(Ellipsis, style, size);
        while (pieces.Count > 0 && End(pieces) + dots > width)
        {
            var piece = pieces[^1];
            var kept = piece.Run.Kind == TextRunKind.Sprite ? string.Empty : WithoutLastCharacter(piece.Text).TrimEnd(' ');
            if (kept.Length == 0)
            {
                pieces.RemoveAt(pieces.Count - 1);
            }
            else
            {
                pieces[^1] = piece with { Text = kept, Width = measurer.MeasureText(kept, piece.Run.Style, piece.Size) };
            }
        }

        var end = End(pieces);
        pieces.Add(new TextPiece(new TextRun(TextRunKind.Text, Ellipsis, style), Ellipsis, end, dots, size));
        return end + dots;
    }

    private static float End(List<TextPiece> pieces) => pieces.Count == 0 ? 0f : pieces[^1].X + pieces[^1].Width;

    private static TextPiece? LastText(List<TextPiece> pieces)
    {
        for (var i = pieces.Count - 1; i >= 0; i--)
        {
            if (pieces[i].Run.Kind == TextRunKind.Text)
            {
                return pieces[i];
            }
        }

        return null;
    }

    private static string WithoutLastCharacter(string text)
    {
        var starts = StringInfo.ParseCombiningCharacters(text);
        return starts.Length == 0 ? string.Empty : text[..starts[^1]];
    }
}
