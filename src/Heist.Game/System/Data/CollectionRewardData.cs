namespace Heist.Game;

/// <summary>Whether an area's collection reward was claimed.</summary>
public sealed class CollectionRewardData(AreaType areaType, bool isClaimReward)
{
    public AreaType areaType = areaType;
    public bool isClaimReward = isClaimReward;
}
