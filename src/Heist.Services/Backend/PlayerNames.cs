using System.Globalization;

namespace Heist.Services.Backend;

/// <summary>
/// The one rule for a player name, wherever one is stored, sent or shown: trimmed, 1 to
/// <see cref="MaxLength"/> characters, no control or format characters (no line breaks, bidirectional
/// overrides or zero-width spaces). Rich-text tags are kept as text: the game escapes them when shown.
/// </summary>
public static class PlayerNames
{
    public const int MaxLength = 40;

    public const string Fallback = "player";

    /// <summary>Why the name, once trimmed, breaks the rule; none when it keeps it.</summary>
    public static string? Problem(string? name)
    {
        var trimmed = name?.Trim();
        return string.IsNullOrEmpty(trimmed) ? "A player name cannot be empty."
            : trimmed.Length > MaxLength ? $"A player name has at most {MaxLength} characters."
            : trimmed.Any(IsHidden) ? "A player name cannot hold control or format characters."
            : null;
    }

    /// <summary>The name as it is stored: trimmed.</summary>
    public static string Stored(string name) => name.Trim();

    /// <summary>The name a new player starts with: the one given when it keeps the rule, else <see cref="Fallback"/>.</summary>
    public static string Initial(string? name) => Problem(name) is null ? Stored(name!) : Fallback;

    private static bool IsHidden(char c) => char.GetUnicodeCategory(c) is UnicodeCategory.Control or UnicodeCategory.Format;
}
