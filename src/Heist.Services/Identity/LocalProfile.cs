using System.Text;

namespace Heist.Services.Identity;

/// <summary>The local profile an account belongs to: its display name and e-mail-like label, such as "sam@heist.local".</summary>
public sealed class LocalProfile
{
    public const string Domain = "heist.local";
    public const int MaxNameLength = 32;

    private const string Fallback = "player";

    public LocalProfile(string? userName)
    {
        var name = new string((userName ?? string.Empty).Where(c => !char.IsControl(c)).ToArray()).Trim();
        DisplayName = name.Length == 0 ? Fallback : name[..Math.Min(name.Length, MaxNameLength)];
        Email = $"{Label(DisplayName)}@{Domain}";
    }

    public string DisplayName { get; }

    public string Email { get; }

    /// <summary>Lower-case letters, digits, dots, dashes and underscores of the name; others become underscores.</summary>
    private static string Label(string name)
    {
        var label = new StringBuilder(name.Length);
        foreach (var c in name.ToLowerInvariant())
        {
            label.Append(char.IsAsciiLetterOrDigit(c) || c is '.' or '-' or '_' ? c : '_');
        }

        return label.ToString();
    }
}
