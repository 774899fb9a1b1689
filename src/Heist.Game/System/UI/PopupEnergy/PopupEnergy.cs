/*
 * Supplies the energy side of a shop whose claiming and trading flow lives in TradingSmallShop.
 * Claim counters, the refresh stamp and the energy balance pass straight through to
 * Data.PlayerData, while limits, amounts and the trade's price and value come from
 * smallShopConfig. FollowClaims connects the inherited Setup to the energy claim event, so the two
 * calls have to balance.
 */
using System.Numerics;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The energy shop, opened from the energy bar: free and extra energy each day, and energy for
/// diamonds, all added in full even above the refill's ceiling.
/// </summary>
public sealed class PopupEnergy : TradingSmallShop
{
    public Label? energyValueTradeText;

    protected override string Currency => "energy";

    protected override int FreeClaimsLeft { get => Data.PlayerData.NumberOfClaimEnergyFree; set => Data.PlayerData.NumberOfClaimEnergyFree = value; }

    protected override int AdsClaimsLeft { get => Data.PlayerData.NumberOfClaimEnergyAds; set => Data.PlayerData.NumberOfClaimEnergyAds = value; }

    protected override int FreeClaimsPerDay => smallShopConfig.numberOfClaimEnergyFree;

    protected override int AdsClaimsPerDay => smallShopConfig.numberOfClaimEnergyAds;

    protected override int FreeValue => smallShopConfig.energyFreeValue;

    protected override int AdsValue => smallShopConfig.energyAdsValue;

    protected override string LastRefresh { get => Data.PlayerData.LastRefreshEnergy; set => Data.PlayerData.LastRefreshEnergy = value; }

    protected override Label? ValueTradeText => energyValueTradeText;

    protected override int TradePrice => smallShopConfig.diamondTradeEnergy;

    protected override int TradeValue => smallShopConfig.energyTradeValue;

    /// <summary>
    /// With 20 in place of {0}, the number stands before the diamond sprite; PopupGoldShop uses the
    /// opposite order.
    /// </summary>
    protected override string DiamondTradeFormat => "{0} <sprite name=diamond>";

    protected override void SetFrom(Vector3 position) => EnergyHandler.Instance?.SetFrom(position);

    /// <summary>
    /// The sum is written as it is, with no clamp at this point.
    /// </summary>
    protected override void Add(int amount) => Data.PlayerData.CurrentEnergy += amount;

    protected override void FollowClaims(bool follow)
    {
        if (follow)
        {
            Observer.NumberOfClaimEnergyChanged += Setup;
        }
        else
        {
            Observer.NumberOfClaimEnergyChanged -= Setup;
        }
    }
}
