/*
 * Binds the claim logic inherited from SmallShop to diamonds. The overrides give the base the
 * player's claim counters and refresh stamp, read and written straight through to Data.PlayerData,
 * along with the daily limits and amounts from smallShopConfig. No value is copied into a field
 * here, so a read sees the current record.
 */
using System.Numerics;

namespace Heist.Game;

/// <summary>The diamond shop, opened from the diamond bar: free and extra diamonds each day; its purchase button sells nothing.</summary>
public sealed class PopupDiamondShop : SmallShop
{
    public CustomButton? btnPurchaseIap;

    protected override string Currency => "diamond";

    protected override int FreeClaimsLeft { get => Data.PlayerData.NumberOfClaimDiamondFree; set => Data.PlayerData.NumberOfClaimDiamondFree = value; }

    protected override int AdsClaimsLeft { get => Data.PlayerData.NumberOfClaimDiamondAds; set => Data.PlayerData.NumberOfClaimDiamondAds = value; }

    protected override int FreeClaimsPerDay => smallShopConfig.numberOfClaimDiamondFree;

    protected override int AdsClaimsPerDay => smallShopConfig.numberOfClaimDiamondAds;

    protected override int FreeValue => smallShopConfig.diamondFreeValue;

    protected override int AdsValue => smallShopConfig.diamondAdsValue;

    protected override string LastRefresh { get => Data.PlayerData.LastRefreshDiamond; set => Data.PlayerData.LastRefreshDiamond = value; }

    public void OnClickPurchaseIap() => GameSounds.PlayFX(SoundName.ClickButton);

    protected override void SetFrom(Vector3 position) => ResourceHandler.Instance?.SetFrom(position);

    protected override void Add(int amount) => Data.PlayerData.CurrentDiamond += amount;

    /// <summary>
    /// The true and false calls must pair up: a subscription left in place keeps the static
    /// Observer calling Setup on a popup that should have stopped following.
    /// </summary>
    protected override void FollowClaims(bool follow)
    {
        if (follow)
        {
            Observer.NumberOfClaimDiamondChanged += Setup;
        }
        else
        {
            Observer.NumberOfClaimDiamondChanged -= Setup;
        }
    }
}
