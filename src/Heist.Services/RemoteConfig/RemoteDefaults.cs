/*
 * Turns typed defaults into texts, so that defaults and fetched values can be looked up and parsed
 * alike. The conversion is all or nothing: the first bad key or value returns null with a problem,
 * and the texts gathered so far are dropped.
 */
using System.Globalization;

namespace Heist.Services.RemoteConfig;

/// <summary>Typed defaults made into the texts that remote values are kept as.</summary>
internal static class RemoteDefaults
{
    /// <summary>The texts by key, or none with the <paramref name="problem"/> that rejects the set.</summary>
    public static Dictionary<string, string>? ToTexts(IReadOnlyDictionary<string, object>? defaults, out string? problem)
    {
        problem = null;
        if (defaults is null)
        {
            problem = "No defaults were given.";
            return null;
        }

        // Ordinal comparison keeps keys that differ only in case apart, as in the remote file.
        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (key, value) in defaults)
        {
            if (!RemoteKeys.IsValid(key))
            {
                problem = RemoteKeys.Rule;
                return null;
            }

            if (ToText(value) is not { } text)
            {
                problem = $"The default of {key} is a {value?.GetType().Name ?? "null"}; a default is a number, true or false, or a text.";
                return null;
            }

            texts[key] = text;
        }

        return texts;
    }

    /// <summary>
    /// The invariant culture makes 0.5f "0.5" on every machine, which RemoteValue can read back.
    /// NaN, infinities, null and other types give null, which rejects the set.
    /// </summary>
    private static string? ToText(object? value) => value switch
    {
        string text => text,
        bool flag => flag ? "true" : "false",
        int or long => Convert.ToString(value, CultureInfo.InvariantCulture),
        float number when float.IsFinite(number) => number.ToString("R", CultureInfo.InvariantCulture),
        double number when double.IsFinite(number) => number.ToString("R", CultureInfo.InvariantCulture),
        _ => null,
    };
}
