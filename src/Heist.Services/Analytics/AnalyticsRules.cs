/*
 * Checks an event's name, parameter count, parameter names and values in that order, and answers
 * the first problem as a sentence, or null when the event can be kept. LocalAnalytics relies on
 * this before writing, since its JSON writer throws on numbers that are not finite.
 */
using System.Text.RegularExpressions;

namespace Heist.Services.Analytics;

/// <summary>What an event must look like to be kept.</summary>
internal static partial class AnalyticsRules
{
    public const int MaxParameters = 25;
    public const int MaxTextLength = 100;

    /// <summary>Why the event cannot be kept, or none.</summary>
    public static string? Problem(string? name, AnalyticsParameter[] parameters)
    {
        if (!IsName(name))
        {
            return "An event name is 1 to 40 letters, digits and underscores, starting with a letter.";
        }

        if (parameters.Length > MaxParameters)
        {
            return $"An event has at most {MaxParameters} parameters.";
        }

        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var parameter in parameters)
        {
            // Add answers false for a name already seen. The comparison is ordinal, so "gold" and
            // "Gold" count as two names.
            if (!IsName(parameter.Name) || !names.Add(parameter.Name))
            {
                return $"Parameter names of {name} must be valid names and distinct.";
            }

            if (ValueProblem(parameter.Value) is { } problem)
            {
                return $"Parameter {parameter.Name} of {name}: {problem}";
            }
        }

        return null;
    }

    /// <summary>
    /// The order of the cases matters: a text of 101 characters stops at the first, one of 100
    /// passes at the second, and NaN falls through to the plain double case.
    /// </summary>
    private static string? ValueProblem(object? value) => value switch
    {
        string text when text.Length > MaxTextLength => $"a text is at most {MaxTextLength} characters.",
        string or long => null,
        double number when double.IsFinite(number) => null,
        double => "a number must be finite.",
        _ => "a value is a text or a number.",
    };

    private static bool IsName(string? name) => name is not null && NamePattern().IsMatch(name);

    [GeneratedRegex("^[A-Za-z][A-Za-z0-9_]{0,39}$", RegexOptions.CultureInvariant)]
    private static partial Regex NamePattern();
}
