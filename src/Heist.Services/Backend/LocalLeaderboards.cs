/*
 * Stores one score per player and board, and works out ranks in SQL at each read instead of
 * storing them. Submitting and reading one's own score go through gate.ForPlayer, while the top
 * list uses gate.Run and needs no player id. Arguments are checked first and passed to the gate as
 * a problem text or null. Both read queries wrap the same ranking, so a player's own rank agrees
 * with the top list.
 */
using Heist.Engine.Timing;
using Microsoft.Data.Sqlite;

namespace Heist.Services.Backend;

/// <summary>Leaderboards in the backend database; only the ids it was made with exist.</summary>
internal sealed class LocalLeaderboards(BackendGate gate, IReadOnlySet<string> known, IUtcClock clock) : ILeaderboards
{
    /// <summary>Every entry of one board with its rank; a constant, the board and player go in as parameters.</summary>
    private const string Ranked = """
        SELECT s.player_id, p.name, s.score, s.metadata,
               ROW_NUMBER() OVER (ORDER BY s.score DESC, s.submitted_ticks, s.player_id) AS rank
        FROM scores s JOIN players p ON p.id = s.player_id
        WHERE s.leaderboard_id = $board
        """;

    /// <summary>
    /// Ties go to the earlier submission, then the lower player id, so ranks are never shared:
    /// scores 90, 90 and 80 get 1, 2 and 3.
    /// </summary>
    private const string Top = $"SELECT player_id, name, rank, score, metadata FROM ({Ranked}) ORDER BY rank LIMIT $limit";

    /// <summary>
    /// The player filter must stay outside the ranked subquery; inside it, only one row would be
    /// numbered and every player would rank 1.
    /// </summary>
    private const string Own = $"SELECT player_id, name, rank, score, metadata FROM ({Ranked}) WHERE player_id = $player";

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
            // The latest score wins, not the best: 80 sent after 100 replaces it and takes the new
            // time. Sending 100 again would replace only the metadata.
            connection.Execute(Store, ("$board", leaderboardId), ("$player", playerId), ("$score", score), ("$metadata", metadataJson), ("$now", clock.UtcNow.Ticks));
            return OwnEntry(connection, leaderboardId, playerId);
        });

    public Task<ServiceResult<IReadOnlyList<LeaderboardEntry>>> GetTopScoresAsync(string leaderboardId, int limit)
        => gate.Run(ServiceOperation.FetchTopScores, BoardProblem(leaderboardId) ?? LeaderboardRules.LimitProblem(limit), connection =>
            ServiceResult<IReadOnlyList<LeaderboardEntry>>.Ok(connection.Query(Top, Read, ("$board", leaderboardId), ("$limit", limit))));

    public Task<ServiceResult<LeaderboardEntry>> GetPlayerScoreAsync(string leaderboardId)
        => gate.ForPlayer(ServiceOperation.FetchPlayerScore, BoardProblem(leaderboardId), (connection, playerId) => OwnEntry(connection, leaderboardId, playerId));

    /// <summary>
    /// The list pattern matches exactly one row; a player without a score gives an empty list and
    /// so NotFound.
    /// </summary>
    private static ServiceResult<LeaderboardEntry> OwnEntry(SqliteConnection connection, string leaderboardId, string playerId)
        => connection.Query(Own, Read, ("$board", leaderboardId), ("$player", playerId)) is [var entry]
            ? ServiceResult<LeaderboardEntry>.Ok(entry)
            : ServiceResult<LeaderboardEntry>.Failure(ServiceStatus.NotFound, $"The player has no score on {leaderboardId}.");

    /// <summary>
    /// Reads by position, so the column order in Top and Own must stay player_id, name, rank,
    /// score, metadata. A rank beyond int throws instead of wrapping.
    /// </summary>
    private static LeaderboardEntry Read(SqliteDataReader row)
        => new(row.GetString(0), row.GetString(1), checked((int)row.GetInt64(2)), row.GetDouble(3), row.GetString(4));

    /// <summary>
    /// The format check comes first, so a null id is refused before it reaches the set lookup.
    /// </summary>
    private string? BoardProblem(string? leaderboardId)
        => !LeaderboardRules.IsValidId(leaderboardId) ? "A leaderboard id is 1 to 50 letters, digits, dashes and underscores."
            : !known.Contains(leaderboardId!) ? $"There is no leaderboard {leaderboardId}."
            : null;
}
