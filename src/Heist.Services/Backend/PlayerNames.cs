namespace Heist.Services.Backend;

/// <summary>What a player name on the backend may be. Rich-text tags are kept as text: the game escapes them when shown.</summary>
public static class PlayerNames
{
    public const int MaxLength = 40;

    public const string Fallback = "player";

    public static string? Problem(string? name)
        => string.IsNullOrWhiteSpace(name) ? "A player name cannot be empty."
            : name.Length > MaxLength ? $"A player name has at most {MaxLength} characters."
            : name.Any(char.IsControl) ? "A player name cannot hold control characters."
            : null;

    /// <summary>The name a new player starts with: the one given when valid, else <see cref="Fallback"/>.</summary>
    public static string Initial(string? name) => Problem(name) is null ? name! : Fallback;
}
