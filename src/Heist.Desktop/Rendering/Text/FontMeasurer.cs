using System.Text;
using FontStashSharp;
using Heist.Engine.Rendering;
using Heist.Engine.Text;

namespace Heist.Desktop.Rendering.Text;

/// <summary>
/// Measures text in one font at pixel sizes. Bold and italic runs measure like plain ones (the
/// font has one face). An inline sprite is as tall as a line and as wide as its shape gives.
/// Text is measured through one kept buffer, so measuring a word cut from a run makes no string.
/// </summary>
internal sealed class FontMeasurer(FontSystem font, Func<TextRun, Sprite?> sprites) : ITextMeasurer
{
    private readonly StringBuilder _buffer = new();

    public float MeasureText(ReadOnlySpan<char> text, RunStyle style, float size)
    {
        _buffer.Clear().Append(text);
        return font.GetFont(size).MeasureString(_buffer).X;
    }

    public float MeasureSprite(TextRun sprite, float size)
        => sprites(sprite) is { } found ? LineHeight(size) * found.Size.X / found.Size.Y : 0f;

    public float LineHeight(float size) => font.GetFont(size).LineHeight;
}
