using System.Security.Cryptography;
using System.Text.RegularExpressions;

namespace Heist.Services;

/// <summary>Identifiers drawn from the cryptographic random generator: 32 lower-case hex digits.</summary>
internal static partial class SecureIds
{
    public static string New() => RandomNumberGenerator.GetHexString(32, lowercase: true);

    public static bool IsValid(string? id) => id is not null && Pattern().IsMatch(id);

    [GeneratedRegex("^[0-9a-f]{32}$", RegexOptions.CultureInvariant)]
    private static partial Regex Pattern();
}
