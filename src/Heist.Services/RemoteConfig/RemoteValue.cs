using System.Globalization;

namespace Heist.Services.RemoteConfig;

/// <summary>A remote configuration value: its text, read as numbers with the invariant culture.</summary>
public sealed record RemoteValue(string Text, RemoteValueSource Source)
{
    /// <summary>The value as the first type its text reads as: a whole number, then true or false, then a float, else the text.</summary>
    public object Typed => Infer(Text);

    /// <summary>A text read as in <see cref="Typed"/>.</summary>
    public static object Infer(string text)
    {
        var value = new RemoteValue(text ?? string.Empty, RemoteValueSource.Static);
        if (value.TryGetInt(out var whole))
        {
            return whole;
        }

        if (value.TryGetBool(out var flag))
        {
            return flag;
        }

        return value.TryGetFloat(out var number) ? number : value.Text;
    }

    public bool TryGetInt(out int value) => int.TryParse(Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    /// <summary>"true" or "false" in any case.</summary>
    public bool TryGetBool(out bool value) => bool.TryParse(Text, out value);

    /// <summary>A finite number with a point as the decimal separator; "0,5" is not one.</summary>
    public bool TryGetFloat(out float value)
        => float.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
}
