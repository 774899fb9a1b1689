/*
 * Turns a verified ID token into a player id and keeps that id in the shared session, which the
 * gate reads for work that needs a player. Sign-in therefore has to succeed before a rename can.
 * Database work goes through the gate, while signing out only clears the session.
 */
using Heist.Engine.Logging;
using Heist.Engine.Timing;
using Heist.Services.Identity;
using Microsoft.Data.Sqlite;

namespace Heist.Services.Backend;

/// <summary>Backend sign-in by a verified ID token: the token's account maps to one backend player, made on first use.</summary>
internal sealed class LocalAuthentication(BackendGate gate, BackendSession session, IdTokenCodec tokens, IUtcClock clock) : IBackendAuthentication
{
    public bool IsSignedIn => PlayerId is not null;

    public string? PlayerId => session.PlayerId;

    public async Task<ServiceResult<string>> SignInWithIdTokenAsync(IdToken token)
    {
        var result = await gate.Run(ServiceOperation.Authenticate, null, connection => PlayerOf(connection, token));
        // Set after the await; a failed attempt also clears a player who was signed in before.
        session.PlayerId = result.Succeeded ? result.Value : null;
        return result;
    }

    /// <summary>
    /// The name is checked before the work is queued, and an update count of 0 means the player's
    /// row is gone.
    /// </summary>
    public Task<ServiceResult> UpdatePlayerNameAsync(string name)
        => gate.ForPlayer(ServiceOperation.UpdatePlayerName, PlayerNames.Problem(name), (connection, playerId) =>
            connection.Execute("UPDATE players SET name = $name WHERE id = $id", ("$name", PlayerNames.Stored(name)), ("$id", playerId)) == 1
                ? ServiceResult.Ok()
                : ServiceResult.Failure(ServiceStatus.NotFound, "The signed-in player is not in the backend."));

    public void SignOut()
    {
        session.PlayerId = null;
        Log.Info("Signed out of the backend.");
    }

    private ServiceResult<string> PlayerOf(SqliteConnection connection, IdToken token)
    {
        if (tokens.Verify(token) is not { } claims)
        {
            return ServiceResult<string>.Failure(ServiceStatus.Rejected, "The ID token is not valid.");
        }

        // A known subject returns early, so a later token's name never overwrites a rename.
        if (connection.Scalar("SELECT id FROM players WHERE subject = $subject", ("$subject", claims.Subject)) is string known)
        {
            return ServiceResult<string>.Ok(known);
        }

        // A missing or unusable name, such as one of 41 characters, becomes the fallback, which
        // satisfies the table's name check.
        var id = SecureIds.New();
        connection.Execute(
            "INSERT INTO players (id, subject, name, created_ticks) VALUES ($id, $subject, $name, $now)",
            ("$id", id), ("$subject", claims.Subject), ("$name", PlayerNames.Initial(claims.Name)), ("$now", clock.UtcNow.Ticks));
        return ServiceResult<string>.Ok(id);
    }
}
