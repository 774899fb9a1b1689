namespace Heist.Game;

/// <summary>A rank title and the least gold that earns it.</summary>
public sealed class RankTitleItemData
{
    public RankTitle titleType;

    /// <summary>Term of the title.</summary>
    public string title = string.Empty;

    public int gold;
}

/// <summary>The rank titles, thresholds ascending.</summary>
public sealed class RankConfig
{
    public List<RankTitleItemData> rankTitleItemData = new();

    /// <summary>The title of the last entry whose threshold the gold reaches; none below every threshold.</summary>
    public string? GetRankTitle(int gold) => rankTitleItemData.FindLast(r => r.gold <= gold)?.title;
}
