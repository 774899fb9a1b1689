using Heist.Engine.Core;
using Heist.Engine.Text;

namespace Heist.Engine.Rendering;

/// <summary>
/// Rich text in the world at its object's transform: colour, bold, size, line-break and inline
/// sprite tags (see <see cref="RichTextParser"/>), a font size in world units, a colour for the
/// untagged runs, alignment about the object's origin, wrapping at <see cref="MaxWidth"/> and a
/// text style ("font material") by name for outline and shadow. <see cref="Revision"/> changes
/// with anything that changes the layout, so a renderer can keep its layout until then.
/// </summary>
public sealed class TextRenderer : Renderer
{
    private string _text = string.Empty;
    private IReadOnlyList<TextRun> _runs = [];
    private float _fontSize = 0.5f;
    private float _maxWidth = float.PositiveInfinity;

    public string Text
    {
        get => _text;
        set
        {
            if (_text == value)
            {
                return;
            }

            _text = value;
            _runs = RichTextParser.Parse(value);
            Revision++;
        }
    }

    /// <summary>The parsed text.</summary>
    public IReadOnlyList<TextRun> Runs => _runs;

    /// <summary>The font size in world units (about the height of a line).</summary>
    public float FontSize
    {
        get => _fontSize;
        set
        {
            _fontSize = value;
            Revision++;
        }
    }

    /// <summary>Width in world units at which lines wrap; infinite for none.</summary>
    public float MaxWidth
    {
        get => _maxWidth;
        set
        {
            _maxWidth = value;
            Revision++;
        }
    }

    public Color Color { get; set; } = Color.White;

    public HorizontalAlignment Alignment { get; set; } = HorizontalAlignment.Center;

    public VerticalAlignment VerticalAlignment { get; set; } = VerticalAlignment.Middle;

    /// <summary>The text style by name from the style library; none for the default.</summary>
    public string? StyleName { get; set; }

    public int Revision { get; private set; }
}
