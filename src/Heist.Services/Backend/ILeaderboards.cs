namespace Heist.Services.Backend;

/// <summary>
/// Scores of the known leaderboards, one entry per player: a new score replaces the player's previous
/// one. Ranks count from 1, highest score first; equal scores rank by who reached them first.
/// </summary>
public interface ILeaderboards
{
    /// <summary>
    /// Stores the signed-in player's score (finite) with metadata (a JSON object, such as the name and
    /// avatar mask number, up to <see cref="LeaderboardRules.MaxMetadataLength"/> characters) and answers the stored entry.
    /// </summary>
    Task<ServiceResult<LeaderboardEntry>> SubmitScoreAsync(string leaderboardId, double score, string metadataJson);

    /// <summary>The best <paramref name="limit"/> entries (1 to <see cref="LeaderboardRules.MaxRows"/>) in rank order.</summary>
    Task<ServiceResult<IReadOnlyList<LeaderboardEntry>>> GetTopScoresAsync(string leaderboardId, int limit);

    /// <summary>The signed-in player's entry; <see cref="ServiceStatus.NotFound"/> before their first score.</summary>
    Task<ServiceResult<LeaderboardEntry>> GetPlayerScoreAsync(string leaderboardId);
}

/// <summary>One leaderboard row: the player's id and current backend name, rank, score and the metadata sent with it.</summary>
public sealed record LeaderboardEntry(string PlayerId, string PlayerName, int Rank, double Score, string Metadata);
