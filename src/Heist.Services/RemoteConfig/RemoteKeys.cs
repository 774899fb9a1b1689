/*
 * Checks keys for both the defaults and the remote file, so one rule covers either source.
 */
namespace Heist.Services.RemoteConfig;

/// <summary>What a remote configuration key may be.</summary>
internal static class RemoteKeys
{
    public const int MaxLength = 256;

    /// <summary>
    /// The 256 is written out, so it has to change together with MaxLength.
    /// </summary>
    public const string Rule = "A remote configuration key is 1 to 256 characters without control characters.";

    public static bool IsValid(string? key) => key is { Length: > 0 and <= MaxLength } && !key.Any(char.IsControl);
}
