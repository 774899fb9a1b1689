using System.Numerics;
using Heist.Engine.Text;

namespace Heist.Engine.UI;

public enum FontStyle
{
    Normal,
    Bold,
    Italic,
    BoldItalic,
}

public enum TextWrapping
{
    Wrap,
    NoWrap,
}

/// <summary>What happens to lines below the rectangle: drawn anyway, cut, or cut with "…" at the end of the last line shown.</summary>
public enum TextOverflow
{
    Overflow,
    Truncate,
    Ellipsis,
}

/// <summary>
/// Text in the rectangle, in rich text (colour, bold, italic, size, line break and inline sprite
/// tags) unless <see cref="RichText"/> is off. Sizes are canvas units. <see cref="StyleName"/> names
/// the text style (font, outline, shadow) of content/fonts/styles.json. With <see cref="AutoSize"/>
/// the largest whole size from <see cref="MinFontSize"/> to <see cref="MaxFontSize"/> that fits is used.
/// Its preferred layout size is the text's: the unwrapped width, and the height at the current width.
/// </summary>
public sealed class Label : Graphic, ILayoutElement
{
    private readonly LabelTypesetter _typesetter = new();
    private string _text = string.Empty;
    private bool _richText = true;
    private float _fontSize = 36f;
    private FontStyle _fontStyle;
    private TextWrapping _wrapping;
    private bool _autoSize;
    private float _minFontSize = 18f;
    private float _maxFontSize = 72f;
    private AutoSizeKey _autoKey;
    private float _autoResolved;
    private Alignment _alignment = Alignment.UpperLeft;
    private TextOverflow _overflow;

    public string Text
    {
        get => _text;
        set => Change(ref _text, value ?? string.Empty);
    }

    public bool RichText
    {
        get => _richText;
        set => Change(ref _richText, value);
    }

    public float FontSize
    {
        get => _fontSize;
        set => Change(ref _fontSize, MathF.Max(1f, value));
    }

    public FontStyle FontStyle
    {
        get => _fontStyle;
        set => Change(ref _fontStyle, value);
    }

    public TextWrapping Wrapping
    {
        get => _wrapping;
        set => Change(ref _wrapping, value);
    }

    public bool AutoSize
    {
        get => _autoSize;
        set => Change(ref _autoSize, value);
    }

    public float MinFontSize
    {
        get => _minFontSize;
        set => Change(ref _minFontSize, MathF.Max(1f, value));
    }

    public float MaxFontSize
    {
        get => _maxFontSize;
        set => Change(ref _maxFontSize, MathF.Max(1f, value));
    }

    public string StyleName { get; set; } = "Default";

    public Alignment Alignment
    {
        get => _alignment;
        set => ChangeLook(ref _alignment, value);
    }

    public TextOverflow Overflow
    {
        get => _overflow;
        set => ChangeLook(ref _overflow, value);
    }

    public IReadOnlyList<TextRun> Runs => _typesetter.Runs(Look);

    /// <summary>The size the text is set in: <see cref="FontSize"/>, or the auto size.</summary>
    public float ResolvedFontSize => _autoSize ? ResolveAutoSize() : _fontSize;

    /// <summary>The text's lines at the resolved size, wrapped at the rectangle's width when wrapping.</summary>
    public TextLayout Layout => LayoutAt(ResolvedFontSize, WrapWidth);

    /// <summary>The lines drawn: all of them, or those that fit the rectangle's height when overflow cuts.</summary>
    public int VisibleLineCount
    {
        get
        {
            var lines = Layout.Lines;
            if (Overflow == TextOverflow.Overflow)
            {
                return lines.Count;
            }

            var height = RectTransform.Rect.Height + 0.01f;
            var count = 0;
            while (count < lines.Count && lines[count].Y + lines[count].Height <= height)
            {
                count++;
            }

            return count;
        }
    }

    public bool IsTruncated => VisibleLineCount < Layout.Lines.Count;

    public float MinWidth => 0f;

    public float PreferredWidth => LayoutAt(LayoutFontSize, float.PositiveInfinity).Width;

    public float FlexibleWidth => -1f;

    public float MinHeight => 0f;

    public float PreferredHeight => LayoutAt(LayoutFontSize, WrapWidth).Height;

    public float FlexibleHeight => -1f;

    public int LayoutPriority => 0;

    private float WrapWidth => _wrapping == TextWrapping.Wrap ? MathF.Max(0f, RectTransform.Rect.Width) : float.PositiveInfinity;

    private float LayoutFontSize => _autoSize ? _maxFontSize : _fontSize;

    /// <summary>The upper-left corner of a line in local units, placed by <see cref="Alignment"/>.</summary>
    public Vector2 LineOrigin(int line)
    {
        var layout = Layout;
        var rect = RectTransform.Rect;
        var visible = VisibleLineCount;
        var height = visible == 0 ? 0f : layout.Lines[visible - 1].Y + layout.Lines[visible - 1].Height;
        var top = rect.YMax - (rect.Height - height) * Alignment.Vertical();
        var row = layout.Lines[line];
        return new Vector2(rect.X + (rect.Width - row.Width) * Alignment.Horizontal(), top - row.Y);
    }

    public void CalculateLayoutInputHorizontal()
    {
    }

    public void CalculateLayoutInputVertical()
    {
    }

    private LabelTypesetter.TextLook Look => new(_text, _richText, _fontStyle is FontStyle.Bold or FontStyle.BoldItalic, _fontStyle is FontStyle.Italic or FontStyle.BoldItalic);

    private TextLayout LayoutAt(float size, float width) => _typesetter.Layout(Look, UiContext.For(this).TextMeasurer, size, width);

    private float ResolveAutoSize()
    {
        var rect = RectTransform.Rect;
        var measurer = UiContext.For(this).TextMeasurer;
        var low = MathF.Min(_minFontSize, _maxFontSize);
        var high = MathF.Max(_minFontSize, _maxFontSize);
        var key = new AutoSizeKey(_typesetter.RunsVersion(Look), measurer, rect.Size, low, high, _wrapping);
        if (key == _autoKey)
        {
            return _autoResolved;
        }

        var best = low;
        if (Fits(high, rect))
        {
            best = high;
        }
        else
        {
            var (first, last) = (0, (int)MathF.Floor(high - low));
            while (first <= last)
            {
                var middle = (first + last) / 2;
                if (Fits(low + middle, rect))
                {
                    best = low + middle;
                    first = middle + 1;
                }
                else
                {
                    last = middle - 1;
                }
            }
        }

        _autoKey = key;
        _autoResolved = best;
        return best;
    }

    private bool Fits(float size, UiRect rect)
    {
        var layout = LayoutAt(size, WrapWidth);
        return layout.Height <= rect.Height + 0.01f && (_wrapping == TextWrapping.Wrap || layout.Width <= rect.Width + 0.01f);
    }

    private void Change<T>(ref T field, T value)
    {
        if (Update(ref field, value))
        {
            MarkLayoutDirty();
        }
    }

    private void ChangeLook<T>(ref T field, T value)
    {
        if (Update(ref field, value))
        {
            MarkLookChanged();
        }
    }

    private readonly record struct AutoSizeKey(int RunsVersion, ITextMeasurer? Measurer, Vector2 Size, float Low, float High, TextWrapping Wrapping);
}
