namespace Heist.Services.Identity;

/// <summary>
/// The proof of a sign-in that the backend checks. Opaque to the game: its text is reachable only inside
/// the services and never printed, so logging a token or a user shows nothing secret.
/// </summary>
public sealed class IdToken
{
    public const int MaxLength = 4096;

    internal IdToken(string value)
    {
        ArgumentException.ThrowIfNullOrEmpty(value);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(value.Length, MaxLength);
        Value = value;
    }

    internal string Value { get; }

    public override string ToString() => "IdToken(hidden)";
}
