using System.Text.Json.Serialization;
using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>The black market's daily offers draw on the masks.</summary>
public sealed class BlackMarketConfig
{
    [JsonIgnore]
    public MaskConfig maskConfig = new();

    /// <summary>
    /// The day's eight offers, drawn in this order: a free blue clock; the other five items shuffled, two
    /// of them for a rewarded claim and three on sale, the last one offered twice, the second time deeper;
    /// then the first mask the player lacks on sale, or a red clock once every mask is owned.
    /// </summary>
    public MarketData GenerateMarketData(GameRandom? random = null)
    {
        var generator = RandomSource.Or(random);
        var types = Enum.GetValues<SpecialItemType>().Where(static type => type != SpecialItemType.BlueClock).ToList();
        Shuffle(types, generator);
        var offers = new List<MarketItemData>
        {
            Offer(BlackMarketItemType.Free, SpecialItemType.BlueClock, 100),
            Offer(BlackMarketItemType.AdsReward, types[0], 100),
            Offer(BlackMarketItemType.AdsReward, types[1], 100),
            Offer(BlackMarketItemType.Sale, types[2], Percent(generator, 10, 20)),
            Offer(BlackMarketItemType.Sale, types[3], Percent(generator, 10, 30)),
            Offer(BlackMarketItemType.Sale, types[4], Percent(generator, 20, 40)),
            Offer(BlackMarketItemType.Sale, types[4], Percent(generator, 30, 70)),
        };

        var mask = maskConfig.GetUnownedMaskGameplayData();
        var maskOffer = mask is null
            ? Offer(BlackMarketItemType.Sale, SpecialItemType.RedClock, Percent(generator, 10, 60))
            : new MarketItemData(BlackMarketItemType.Sale, Percent(generator, 10, 60)) { thiefMaskType = mask.type };
        offers.Add(maskOffer);
        return new MarketData { marketItemData = offers };
    }

    /// <summary>Shuffles in place: from the end down, each item swaps with one at random at or before it.</summary>
    public static void Shuffle<T>(IList<T> list, GameRandom? random = null)
    {
        var generator = RandomSource.Or(random);
        var n = list.Count;
        while (n > 1)
        {
            var k = generator.Range(0, n);
            n--;
            (list[k], list[n]) = (list[n], list[k]);
        }
    }

    private static MarketItemData Offer(BlackMarketItemType type, SpecialItemType item, int salePercent)
        => new(type, salePercent) { specialItemType = item };

    /// <summary>A whole percent from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    private static int Percent(GameRandom random, int min, int max) => random.Range(min, max + 1);
}
