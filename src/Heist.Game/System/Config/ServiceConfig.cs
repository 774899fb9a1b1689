namespace Heist.Game;

/// <summary>Online player services.</summary>
public sealed class ServiceConfig
{
    /// <summary>Identifier of the gold leaderboard.</summary>
    public string goldRankId = "Gold";
}
