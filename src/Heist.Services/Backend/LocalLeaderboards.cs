using Heist.Engine.Logging;
using Heist.Engine.Timing;
using Microsoft.Data.Sqlite;

namespace Heist.Services.Backend;

/// <summary>Leaderboards in the backend database; only the ids it was made with exist.</summary>
internal sealed class LocalLeaderboards(BackendGate gate, IReadOnlySet<string> known, IUtcClock clock) : ILeaderboards
{
    /// <summary>Every entry of one board, best first; a constant, the board goes in as a parameter.</summary>
    private const string Board = """
        SELECT s.player_id, p.name, s.score, s.metadata
        FROM scores s JOIN players p ON p.id = s.player_id
        WHERE s.leaderboard_id = $board
        ORDER BY s.score DESC, s.submitted_ticks, s.player_id
        """;

    /// <summary>A score equal to the stored one keeps its time, so re-sending it does not lose the tie.</summary>
    private const string Store = """
        INSERT INTO scores (leaderboard_id, player_id, score, metadata, submitted_ticks) VALUES ($board, $player, $score, $metadata, $now)
        ON CONFLICT (leaderboard_id, player_id) DO UPDATE SET
            metadata = excluded.metadata,
            submitted_ticks = CASE WHEN score = excluded.score THEN submitted_ticks ELSE excluded.submitted_ticks END,
            score = excluded.score
        """;

    public Task<ServiceResult<LeaderboardEntry>> SubmitScoreAsync(string leaderboardId, double score, string metadataJson)
        => gate.ForPlayer(ServiceOperation.SubmitScore, BoardProblem(leaderboardId) ?? LeaderboardRules.ScoreProblem(score, metadataJson), (connection, playerId) =>
        {
            connection.Execute(Store, ("$board", leaderboardId), ("$player", playerId), ("$score", score), ("$metadata", metadataJson), ("$now", clock.UtcNow.Ticks));
            return OwnEntry(connection, leaderboardId, playerId);
        });

    public Task<ServiceResult<IReadOnlyList<LeaderboardEntry>>> GetTopScoresAsync(string leaderboardId, int limit)
        => gate.Run(ServiceOperation.FetchTopScores, BoardProblem(leaderboardId) ?? LeaderboardRules.LimitProblem(limit), connection =>
            ServiceResult<IReadOnlyList<LeaderboardEntry>>.Ok(Ranked(connection, leaderboardId).Take(limit).ToList()));

    public Task<ServiceResult<LeaderboardEntry>> GetPlayerScoreAsync(string leaderboardId)
        => gate.ForPlayer(ServiceOperation.FetchPlayerScore, BoardProblem(leaderboardId), (connection, playerId) => OwnEntry(connection, leaderboardId, playerId));

    private static ServiceResult<LeaderboardEntry> OwnEntry(SqliteConnection connection, string leaderboardId, string playerId)
        => Ranked(connection, leaderboardId).Find(entry => entry.PlayerId == playerId) is { } entry
            ? ServiceResult<LeaderboardEntry>.Ok(entry)
            : ServiceResult<LeaderboardEntry>.Failure(ServiceStatus.NotFound, $"The player has no score on {leaderboardId}.");

    /// <summary>The board's usable entries ranked from 1; a row that breaks the rules of a stored score or name is skipped.</summary>
    private static List<LeaderboardEntry> Ranked(SqliteConnection connection, string leaderboardId)
    {
        var entries = new List<LeaderboardEntry>();
        var skipped = 0;
        foreach (var row in connection.Query(Board, Read, ("$board", leaderboardId)))
        {
            if (row is null)
            {
                skipped++;
                continue;
            }

            entries.Add(row with { Rank = entries.Count + 1 });
        }

        if (skipped > 0)
        {
            Log.Warning($"Leaderboard {leaderboardId}: skipped {skipped} rows that could not be used.");
        }

        return entries;
    }

    /// <summary>The row as an entry without its rank; none when a value has the wrong type or breaks its rule.</summary>
    private static LeaderboardEntry? Read(SqliteDataReader row)
        => row.GetValue(0) is string playerId
            && row.GetValue(1) is string name && PlayerNames.Problem(name) is null
            && BackendSchema.StoredNumber(row.GetValue(2)) is { } score
            && row.GetValue(3) is string metadata && LeaderboardRules.ScoreProblem(score, metadata) is null
                ? new LeaderboardEntry(playerId, name, 0, score, metadata)
                : null;

    private string? BoardProblem(string? leaderboardId)
        => !LeaderboardRules.IsValidId(leaderboardId) ? "A leaderboard id is 1 to 50 letters, digits, dashes and underscores."
            : !known.Contains(leaderboardId!) ? $"There is no leaderboard {leaderboardId}."
            : null;
}
