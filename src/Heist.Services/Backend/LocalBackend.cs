/*
 * Wires one database, one session and one gate into the authentication, cloud save and leaderboard
 * services that callers reach through the properties. All three services share the gate, and
 * authentication also holds the session. The constructor does not open the database:
 * InitialiseAsync does, as an operation run by the service calls, and IsInitialised passes on the
 * database's own readiness.
 */
using Heist.Engine.Storage;
using Heist.Engine.Timing;
using Heist.Services.Identity;

namespace Heist.Services.Backend;

/// <summary>The backend on this machine: an SQLite database in the data folder, reached through the service calls.</summary>
public sealed class LocalBackend : IGameBackend
{
    private readonly BackendDatabase _database;
    private readonly ServiceCalls _calls;

    /// <param name="leaderboards">The leaderboards that exist, such as <see cref="LeaderboardRules.Gold"/>.</param>
    public LocalBackend(DataFolder folder, IdTokenCodec tokens, IUtcClock clock, ServiceCalls calls, IEnumerable<string> leaderboards)
    {
        var known = leaderboards.ToHashSet(StringComparer.Ordinal);
        // The count is checked separately because All is true for an empty set. Ids compare
        // ordinally, so "Gold" and "gold" would be two boards, while exact duplicates collapse
        // into one.
        if (known.Count == 0 || !known.All(LeaderboardRules.IsValidId))
        {
            throw new ArgumentException("The backend needs leaderboards with valid ids.", nameof(leaderboards));
        }

        _database = new BackendDatabase(folder.GetFilePath(BackendDatabase.FileName));
        _calls = calls;
        var session = new BackendSession();
        var gate = new BackendGate(calls, _database, session);
        Authentication = new LocalAuthentication(gate, session, tokens, clock);
        CloudSave = new LocalCloudSave(gate, clock);
        Leaderboards = new LocalLeaderboards(gate, known, clock);
    }

    public bool IsInitialised => _database.IsReady;

    public IBackendAuthentication Authentication { get; }

    public ICloudSave CloudSave { get; }

    public ILeaderboards Leaderboards { get; }

    public Task<ServiceResult> InitialiseAsync() => _calls.Run(ServiceOperation.BackendInitialise, () =>
    {
        _database.Open();
        return ServiceResult.Ok();
    });
}
