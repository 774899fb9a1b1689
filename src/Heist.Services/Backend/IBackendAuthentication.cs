using Heist.Services.Identity;

namespace Heist.Services.Backend;

/// <summary>Who plays, as the backend knows it.</summary>
public interface IBackendAuthentication
{
    bool IsSignedIn { get; }

    /// <summary>The signed-in player's backend id; none when signed out.</summary>
    string? PlayerId { get; }

    /// <summary>
    /// Signs in the player of a verified ID token, making the player on first use, and answers the player id.
    /// A token that is forged, altered or expired is rejected; any failure leaves nobody signed in.
    /// </summary>
    Task<ServiceResult<string>> SignInWithIdTokenAsync(IdToken token);

    /// <summary>The name shown on leaderboards, stored trimmed; one that breaks the rule of <see cref="PlayerNames"/> is rejected.</summary>
    Task<ServiceResult> UpdatePlayerNameAsync(string name);

    /// <summary>Signs out; the player and their data stay for the next sign-in.</summary>
    void SignOut();
}
