using System.Numerics;
using Heist.Engine.Rendering;
using Heist.Engine.Text;

namespace Heist.Desktop.Rendering.Text;

/// <summary>
/// Turns a laid-out label into placements: each line aligned across the block, the block aligned
/// about the label's origin, pieces of a smaller size standing on the line's bottom. Sprite runs
/// become sprite placements (never text); a sprite that cannot be found is left out.
/// </summary>
internal sealed class TextPlacer(ITextMeasurer measurer, Func<TextRun, Sprite?> sprites)
{
    public void Place(TextLayout layout, HorizontalAlignment alignment, VerticalAlignment vertical, List<TextPlacement> placements)
    {
        placements.Clear();
        var across = Share(alignment);
        var top = -layout.Height * vertical switch
        {
            VerticalAlignment.Top => 0f,
            VerticalAlignment.Middle => 0.5f,
            _ => 1f,
        };
        var left = -layout.Width * across;
        for (var l = 0; l < layout.Lines.Count; l++)
        {
            var line = layout.Lines[l];
            var lineLeft = left + (layout.Width - line.Width) * across;
            for (var p = 0; p < line.Pieces.Count; p++)
            {
                var piece = line.Pieces[p];
                var height = measurer.LineHeight(piece.Size);
                AddPiece(piece, new Vector2(lineLeft + piece.X, top + line.Y + line.Height - height), height, sprites, placements);
            }
        }
    }

    /// <summary>The placement of one piece with its top left at <paramref name="position"/>: a sprite, text, or nothing for blank text and missing sprites.</summary>
    public static void AddPiece(TextPiece piece, Vector2 position, float height, Func<TextRun, Sprite?> sprites, List<TextPlacement> placements)
    {
        var size = new Vector2(piece.Width, height);
        if (piece.Run.Kind == TextRunKind.Sprite)
        {
            if (sprites(piece.Run) is { } sprite)
            {
                placements.Add(new TextPlacement(string.Empty, sprite, position, size, piece.Size, null));
            }
        }
        else if (!string.IsNullOrWhiteSpace(piece.Text))
        {
            placements.Add(new TextPlacement(piece.Text, null, position, size, piece.Size, piece.Run.Style.Color));
        }
    }

    private static float Share(HorizontalAlignment alignment) => alignment switch
    {
        HorizontalAlignment.Left => 0f,
        HorizontalAlignment.Center => 0.5f,
        _ => 1f,
    };
}
