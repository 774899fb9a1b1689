/*
 * Ties each shop tab button to the page it opens.
 */
namespace Heist.Game;

/// <summary>The shop's pages.</summary>
public enum ShopTabType
{
    Packs = 0,
    Cars = 1,
    Masks = 2,
    Items = 3,
    BlackMarket = 4,
}
