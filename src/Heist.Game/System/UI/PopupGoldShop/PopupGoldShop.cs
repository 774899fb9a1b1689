/*
 * Supplies the gold side of the claiming and trading flow in TradingSmallShop. The overrides read
 * and write the player's gold counters, refresh stamp and balance directly in Data.PlayerData, and
 * take limits, amounts and the diamond price from smallShopConfig. A price or reward is therefore
 * changed in the config, not here.
 */
using System.Numerics;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>The gold shop, opened from the gold bar: free and extra gold each day, and gold for diamonds.</summary>
public sealed class PopupGoldShop : TradingSmallShop
{
    public Label? goldValueTradeText;

    protected override string Currency => "gold";

    protected override int FreeClaimsLeft { get => Data.PlayerData.NumberOfClaimGoldFree; set => Data.PlayerData.NumberOfClaimGoldFree = value; }

    protected override int AdsClaimsLeft { get => Data.PlayerData.NumberOfClaimGoldAds; set => Data.PlayerData.NumberOfClaimGoldAds = value; }

    protected override int FreeClaimsPerDay => smallShopConfig.numberOfClaimGoldFree;

    protected override int AdsClaimsPerDay => smallShopConfig.numberOfClaimGoldAds;

    protected override int FreeValue => smallShopConfig.goldFreeValue;

    protected override int AdsValue => smallShopConfig.goldAdsValue;

    protected override string LastRefresh { get => Data.PlayerData.LastRefreshGold; set => Data.PlayerData.LastRefreshGold = value; }

    protected override Label? ValueTradeText => goldValueTradeText;

    protected override int TradePrice => smallShopConfig.diamondTradeGold;

    protected override int TradeValue => smallShopConfig.goldTradeValue;

    /// <summary>
    /// With 20 in place of {0}, the diamond sprite comes first and the number after it.
    /// </summary>
    protected override string DiamondTradeFormat => "<sprite name=diamond> {0}";

    protected override void SetFrom(Vector3 position) => ResourceHandler.Instance?.SetFrom(position);

    protected override void Add(int amount) => Data.PlayerData.CurrentGold += amount;

    /// <summary>
    /// Follow and unfollow must use the same method, Setup, because a subscription is removed by
    /// matching the handler that was added. A call with true that is never answered by false leaves
    /// the popup reacting to gold claims.
    /// </summary>
    protected override void FollowClaims(bool follow)
    {
        if (follow)
        {
            Observer.NumberOfClaimGoldChanged += Setup;
        }
        else
        {
            Observer.NumberOfClaimGoldChanged -= Setup;
        }
    }
}
