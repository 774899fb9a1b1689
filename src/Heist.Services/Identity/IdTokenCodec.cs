using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Heist.Engine.Timing;

namespace Heist.Services.Identity;

/// <summary>
/// Issues and checks ID tokens: base64url(claims JSON) "." base64url(HMAC-SHA256 of the first part),
/// keyed with the installation secret. A token is valid for <see cref="Lifetime"/> from its issue.
/// </summary>
public sealed class IdTokenCodec(InstallationSecret secret, IUtcClock clock)
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromHours(1);

    /// <summary>A clock set back a little does not reject a fresh token.</summary>
    private static readonly TimeSpan s_skew = TimeSpan.FromMinutes(1);

    public IdToken Issue(string subject, string email, string name)
    {
        var now = clock.UtcNow;
        var claims = new IdTokenClaims(subject, email, name, Unix(now), Unix(now + Lifetime));
        var body = Base64Url.EncodeToString(JsonSerializer.SerializeToUtf8Bytes(claims, IdTokenJsonContext.Default.IdTokenClaims));
        return new IdToken($"{body}.{Base64Url.EncodeToString(Sign(body))}");
    }

    /// <summary>The claims of a genuine, unexpired token; none for anything else.</summary>
    public IdTokenClaims? Verify(IdToken? token)
    {
        var parts = token?.Value.Split('.');
        if (parts is not { Length: 2 } || !TryDecode(parts[1], out var signature)
            || !CryptographicOperations.FixedTimeEquals(signature, Sign(parts[0])) || !TryDecode(parts[0], out var body))
        {
            return null;
        }

        var claims = ReadClaims(body);
        var now = Unix(clock.UtcNow);
        return claims is { Email: not null, Name: not null } && SecureIds.IsValid(claims.Subject)
            && claims.IssuedAt <= now + (long)s_skew.TotalSeconds && now < claims.ExpiresAt
            ? claims
            : null;
    }

    private byte[] Sign(string body) => HMACSHA256.HashData(secret.Key, Encoding.ASCII.GetBytes(body));

    private static bool TryDecode(string text, out byte[] bytes)
    {
        bytes = [];
        if (!Base64Url.IsValid(text))
        {
            return false;
        }

        bytes = Base64Url.DecodeFromChars(text);
        return true;
    }

    private static IdTokenClaims? ReadClaims(byte[] body)
    {
        try
        {
            return JsonSerializer.Deserialize(body, IdTokenJsonContext.Default.IdTokenClaims);
        }
        catch (JsonException)
        {
            // Signed by us yet unreadable: treated as any other invalid token.
            return null;
        }
    }

    private static long Unix(DateTime utc) => new DateTimeOffset(DateTime.SpecifyKind(utc, DateTimeKind.Utc)).ToUnixTimeSeconds();
}
