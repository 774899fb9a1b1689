/*
 * Holds a leaderboard row's values, copied once from the constructor's arguments into public
 * fields that stay writable.
 */
namespace Heist.Game;

/// <summary>One row of the leaderboard.</summary>
public sealed class PlayerRankDataInfo(string id, string playerName, ThiefMaskType playerMask, int gold)
{
    public string id = id;

    public string playerName = playerName;

    public ThiefMaskType playerMask = playerMask;

    public int gold = gold;
}
