/*
 * Checks that an ID token gives back its claims when intact and nothing once it is altered, forged
 * or expired. Each test issues a token with _codec, whose secret lives in a temporary folder and
 * whose time comes from a manual clock. Tamper then spoils the token in one chosen way, and Verify
 * must answer null.
 */
using Heist.Engine.Storage;
using Heist.Engine.Timing;
using Heist.Services.Identity;

namespace Heist.Services.Tests.Identity;

public class IdTokenTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly ManualUtcClock _clock = new();
    private readonly IdTokenCodec _codec;
    private readonly string _subject = SecureIds.New();

    /// <summary>
    /// The codec shares _clock with the test, so moving that clock is enough to make a token
    /// expire.
    /// </summary>
    public IdTokenTests() => _codec = new IdTokenCodec(new InstallationSecret(new DataFolder(_folder.Path)), _clock);

    /// <summary>
    /// Each value names one way for Tamper to spoil a token. A new value needs a case of its own
    /// there, because the default branch only lets the token expire.
    /// </summary>
    public enum Tampering
    {
        FlippedClaim,
        FlippedSignature,
        ClaimsOfAnotherAccount,
        SignedByAnotherInstallation,
        SignatureDropped,
        Garbage,
        Expired,
    }

    [Fact]
    public void A_fresh_token_gives_back_its_claims()
    {
        var claims = _codec.Verify(_codec.Issue(_subject, "sam@heist.local", "Sam"));

        Assert.NotNull(claims);
        Assert.Equal((_subject, "sam@heist.local", "Sam"), (claims.Subject, claims.Email, claims.Name));
        // The claims hold their times in whole units of a second, so their difference is compared
        // with the lifetime in seconds.
        Assert.Equal(IdTokenCodec.Lifetime.TotalSeconds, claims.ExpiresAt - claims.IssuedAt);
    }

    [Theory]
    [InlineData(Tampering.FlippedClaim)]
    [InlineData(Tampering.FlippedSignature)]
    [InlineData(Tampering.ClaimsOfAnotherAccount)]
    [InlineData(Tampering.SignedByAnotherInstallation)]
    [InlineData(Tampering.SignatureDropped)]
    [InlineData(Tampering.Garbage)]
    [InlineData(Tampering.Expired)]
    public void A_tampered_forged_or_expired_token_is_rejected(Tampering tampering)
    {
        var token = _codec.Issue(_subject, "sam@heist.local", "Sam");

        Assert.Null(_codec.Verify(Tamper(token, tampering)));
    }

    private IdToken Tamper(IdToken token, Tampering tampering)
    {
        // A token is two parts joined by a dot, the claims first and the signature second.
        var parts = token.Value.Split('.');
        switch (tampering)
        {
            case Tampering.FlippedClaim:
                return new IdToken($"{Flip(parts[0])}.{parts[1]}");
            case Tampering.FlippedSignature:
                return new IdToken($"{parts[0]}.{Flip(parts[1])}");
            case Tampering.ClaimsOfAnotherAccount:
                // Both halves come from this very codec, but Eve's claims now carry the signature
                // made for Sam's.
                return new IdToken($"{_codec.Issue(SecureIds.New(), "eve@heist.local", "Eve").Value.Split('.')[0]}.{parts[1]}");
            case Tampering.SignedByAnotherInstallation:
                using (var other = new TempFolder())
                {
                    // Claims and clock are the same as for the real token; only the secret
                    // differs. The other folder can go afterwards, since the token no longer needs
                    // it.
                    return new IdTokenCodec(new InstallationSecret(new DataFolder(other.Path)), _clock).Issue(_subject, "sam@heist.local", "Sam");
                }

            case Tampering.SignatureDropped:
                return new IdToken(parts[0]);
            case Tampering.Garbage:
                return new IdToken("not.a-token!");
            default:
                // The token stays as it was; the clock moves to its expiry before the caller
                // verifies it.
                _clock.Advance(IdTokenCodec.Lifetime);
                return token;
        }
    }

    /// <summary>
    /// Turns a leading "A" into "B" and any other first character into "A", so the result always
    /// differs from the input. The part must not be empty.
    /// </summary>
    private static string Flip(string part) => (part[0] == 'A' ? "B" : "A") + part[1..];

    public void Dispose()
    {
        _folder.Dispose();
        GC.SuppressFinalize(this);
    }
}
