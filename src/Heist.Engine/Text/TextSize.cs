using System.Globalization;

namespace Heist.Engine.Text;

/// <summary>A run's font size: points, or a scale of the label's own size (from "120%" or "1.2em").</summary>
public readonly record struct TextSize(float Value, bool IsScale)
{
    /// <summary>The label's own size.</summary>
    public static TextSize Label => new(1f, true);

    public static TextSize Points(float points) => new(points, false);

    public static TextSize Scale(float scale) => new(scale, true);

    public float Resolve(float labelSize) => IsScale ? labelSize * Value : Value;

    /// <summary>Reads "40", "120%" or "1.5em"; sizes that are not positive are refused.</summary>
    public static bool TryParse(string? text, out TextSize size)
    {
        size = Label;
        if (string.IsNullOrWhiteSpace(text))
        {
            return false;
        }

        var (number, divisor, isScale) = text switch
        {
            _ when text.EndsWith('%') => (text[..^1], 100f, true),
            _ when text.EndsWith("em", StringComparison.OrdinalIgnoreCase) => (text[..^2], 1f, true),
            _ => (text, 1f, false),
        };

        if (!float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) || !float.IsFinite(value) || value <= 0f)
        {
            return false;
        }

        size = new TextSize(value / divisor, isScale);
        return true;
    }
}
