namespace Heist.Game;

/// <summary>What a leaderboard score carries besides the gold.</summary>
public sealed class PlayerRankData(string playerName, ThiefMaskType playerMask)
{
    public string playerName = playerName;

    public ThiefMaskType playerMask = playerMask;
}
