namespace Heist.Engine.Localization;

/// <summary>The one parameter a term's text may hold, written "{value}".</summary>
public static class TermParameter
{
    public const string Value = "{value}";

    public static bool IsIn(string text) => text.Contains(Value, StringComparison.Ordinal);

    public static string Fill(string text, string value) => text.Replace(Value, value, StringComparison.Ordinal);
}
