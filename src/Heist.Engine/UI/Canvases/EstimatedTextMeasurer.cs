using System.Globalization;
using Heist.Engine.Text;

namespace Heist.Engine.UI;

/// <summary>
/// Measures text without a font: every character is <see cref="Advance"/> of the size wide and a
/// line is <see cref="LineSpacing"/> of the size high. Headless runs use it until the host sets its
/// font measurer.
/// </summary>
public sealed class EstimatedTextMeasurer : ITextMeasurer
{
    public float Advance { get; init; } = 0.5f;

    public float LineSpacing { get; init; } = 1.25f;

    public float MeasureText(ReadOnlySpan<char> text, RunStyle style, float size) => CountTextElements(text) * Advance * size;

    public float MeasureSprite(TextRun sprite, float size) => size;

    public float LineHeight(float size) => LineSpacing * size;

    /// <summary>Characters as a reader counts them, a letter with its accents as one.</summary>
    private static int CountTextElements(ReadOnlySpan<char> text)
    {
        var count = 0;
        for (var i = 0; i < text.Length; i += StringInfo.GetNextTextElementLength(text[i..]))
        {
            count++;
        }

        return count;
    }
}
