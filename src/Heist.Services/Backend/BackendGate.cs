using Microsoft.Data.Sqlite;

namespace Heist.Services.Backend;

/// <summary>
/// Runs backend work through the service calls, refusing it before initialisation, without a signed-in
/// player (where one is needed) or with a <c>problem</c> found in its input on the calling thread.
/// </summary>
internal sealed class BackendGate(ServiceCalls calls, BackendDatabase database, BackendSession session)
{
    public Task<TResult> Run<TResult>(ServiceOperation operation, string? problem, Func<SqliteConnection, TResult> work)
        where TResult : ServiceResult, IServiceResult<TResult>
        => calls.Run(operation, () => Refusal<TResult>(problem) ?? database.Use(work));

    /// <summary>Work for the player signed in at the time of the call.</summary>
    public Task<TResult> ForPlayer<TResult>(ServiceOperation operation, string? problem, Func<SqliteConnection, string, TResult> work)
        where TResult : ServiceResult, IServiceResult<TResult>
    {
        var playerId = session.PlayerId;
        return calls.Run(operation, () => playerId is null
            ? Refusal<TResult>(null) ?? TResult.Failure(ServiceStatus.Rejected, "No player is signed in.")
            : Refusal<TResult>(problem) ?? database.Use(connection => work(connection, playerId)));
    }

    private TResult? Refusal<TResult>(string? problem)
        where TResult : ServiceResult, IServiceResult<TResult>
        => !database.IsReady ? TResult.Failure(ServiceStatus.Failed, "The backend is not initialised.")
            : problem is not null ? TResult.Failure(ServiceStatus.Rejected, problem)
            : null;
}
