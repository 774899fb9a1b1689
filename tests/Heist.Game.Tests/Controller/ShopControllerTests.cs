/*
 * Checks the sets of eight offers that BlackMarketConfig generates and the shop dot that
 * ShopController derives from the set stored in the player record. Generation is tested with
 * seeded generators, so its order of draws is part of what these tests pin down. The last offer
 * also depends on the masks in the current record's inventory, which must be filled before
 * generating. The dot tests start a controller, put a set into Record.MarketData and change which
 * offers are bought.
 */
using Heist.Engine.Core;

namespace Heist.Game.Tests.Controller;

public sealed class ShopControllerTests : EconomyTest
{
    /// <summary>
    /// The order of the masks decides the last offer: the first one in this list that the player
    /// lacks.
    /// </summary>
    private static readonly BlackMarketConfig Market = new()
    {
        maskConfig = new MaskConfig
        {
            gameplayMaskData = [new MaskGameplayData { type = ThiefMaskType.PaperBag }, new MaskGameplayData { type = ThiefMaskType.Dog }, new MaskGameplayData { type = ThiefMaskType.Pirate }],
        },
    };

    /// <summary>
    /// Must stay in ascending enum order, because one test compares it with sorted offers. It is
    /// also the starting order for the replayed shuffle, so moving an entry changes that result
    /// too.
    /// </summary>
    private static readonly SpecialItemType[] NonFreeItems =
        [SpecialItemType.ErlenmeyerFlask, SpecialItemType.Loupe, SpecialItemType.ChestKey, SpecialItemType.RedClock, SpecialItemType.GrapplingHook];

    private PlayerData Record => Data.PlayerData;

    public static TheoryData<int> Seeds() => new(Enumerable.Range(1, 12));

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_set_has_eight_offers_with_distinct_ids_starting_with_a_free_blue_clock(int seed)
    {
        var offers = Market.GenerateMarketData(new GameRandom(seed)).marketItemData!;

        Assert.Equal(8, offers.Count);
        Assert.Equal(8, offers.Select(static o => o.id).Distinct().Count());
        // TryParseExact also accepts upper-case digits, so lower case needs its own comparison.
        Assert.All(offers, static o => Assert.True(Guid.TryParseExact(o.id, "D", out _) && o.id == o.id.ToLowerInvariant()));
        Assert.All(offers, static o => Assert.False(o.isBuy));
        Assert.Equal((BlackMarketItemType.Free, SpecialItemType.BlueClock, 100), (offers[0].blackMarketItemType, offers[0].specialItemType, offers[0].salePercent));
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Offers_one_to_five_carry_each_other_item_once_and_six_repeats_five(int seed)
    {
        var offers = Market.GenerateMarketData(new GameRandom(seed)).marketItemData!;

        // Sorting removes the effect of the shuffle, so equality means that each of the five items
        // appears exactly once.
        Assert.Equal(NonFreeItems, offers.Skip(1).Take(5).Select(static o => o.specialItemType).Order());
        Assert.Equal(offers[5].specialItemType, offers[6].specialItemType);
        Assert.Equal(
            [BlackMarketItemType.AdsReward, BlackMarketItemType.AdsReward, BlackMarketItemType.Sale, BlackMarketItemType.Sale, BlackMarketItemType.Sale, BlackMarketItemType.Sale, BlackMarketItemType.Sale],
            offers.Skip(1).Select(static o => o.blackMarketItemType));
        Assert.Equal([100, 100], offers.Skip(1).Take(2).Select(static o => o.salePercent));
        Assert.All(offers, static o => Assert.Equal(CarType.Van, o.carType));
    }

    /// <summary>
    /// Offers are counted from 0, where 0 is the free one. Comparing the whole set of seen values
    /// catches both a missing end and a value outside the range.
    /// </summary>
    [Theory]
    [InlineData(3, 10, 20)]
    [InlineData(4, 10, 30)]
    [InlineData(5, 20, 40)]
    [InlineData(6, 30, 70)]
    [InlineData(7, 10, 60)]
    public void Sale_percentages_span_their_range_with_both_ends_included(int offer, int min, int max)
    {
        // One generator serves all 1500 sets, as a new one with the same seed would repeat a
        // single value. The widest range has only 51 values, so each turns up, and the fixed seed
        // makes the run repeatable.
        var random = new GameRandom(2024);
        var seen = Enumerable.Range(0, 1500).Select(_ => Market.GenerateMarketData(random).marketItemData![offer].salePercent).ToHashSet();

        Assert.Equal(Enumerable.Range(min, max - min + 1), seen.Order());
    }

    [Fact]
    public void The_draws_follow_the_table_order()
    {
        // Repeats the expected draws by hand from the same seed: first the shuffle, then one
        // percentage for each of offers 3 to 7. An added, dropped or moved draw in the generator
        // shifts the later values and fails the test.
        var replay = new GameRandom(99);
        var types = NonFreeItems.ToList();
        BlackMarketConfig.Shuffle(types, replay);
        // The upper bound of Range is exclusive, so Range(10, 21) gives 10 to 20.
        int[] percents = [replay.Range(10, 21), replay.Range(10, 31), replay.Range(20, 41), replay.Range(30, 71), replay.Range(10, 61)];

        var offers = Market.GenerateMarketData(new GameRandom(99)).marketItemData!;

        Assert.Equal(types.Take(5).Append(types[4]), offers.Skip(1).Take(6).Select(static o => o.specialItemType));
        Assert.Equal(percents, offers.Skip(3).Select(static o => o.salePercent));
    }

    /// <summary>
    /// Owning only Dog still offers PaperBag: the search begins at the top of the mask table and
    /// not after the last mask owned.
    /// </summary>
    [Theory]
    [InlineData("", ThiefMaskType.PaperBag)]
    [InlineData("PaperBag", ThiefMaskType.Dog)]
    [InlineData("PaperBag,Dog", ThiefMaskType.Pirate)]
    [InlineData("Dog", ThiefMaskType.PaperBag)]
    public void The_last_offer_is_the_first_mask_the_player_lacks(string owned, ThiefMaskType offered)
    {
        foreach (var mask in owned.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            Record.Inventory.AddMask(Enum.Parse<ThiefMaskType>(mask));
        }

        var last = Market.GenerateMarketData(new GameRandom(5)).marketItemData![7];

        // A mask offer still carries BlueClock as its item type, so that field alone does not tell
        // it from a clock offer.
        Assert.Equal((BlackMarketItemType.Sale, offered, SpecialItemType.BlueClock), (last.blackMarketItemType, last.thiefMaskType, last.specialItemType));
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void With_every_mask_owned_the_last_offer_is_a_red_clock(int seed)
    {
        foreach (var mask in Market.maskConfig.gameplayMaskData)
        {
            Record.Inventory.AddMask(mask.type);
        }

        var last = Market.GenerateMarketData(new GameRandom(seed)).marketItemData![7];

        // In this fallback the mask type reads PaperBag although the player owns that mask; the
        // item type is what tells the offers apart.
        Assert.Equal((SpecialItemType.RedClock, ThiefMaskType.PaperBag, BlackMarketItemType.Sale), (last.specialItemType, last.thiefMaskType, last.blackMarketItemType));
        Assert.InRange(last.salePercent, 10, 60);
    }

    [Fact]
    public void Without_a_given_generator_the_world_draws()
    {
        World.Random.Seed(11);
        var first = Market.GenerateMarketData().marketItemData!.Select(static o => (o.specialItemType, o.salePercent)).ToList();
        // Seeding again rewinds the shared generator; without it the second set would continue the
        // sequence and differ.
        World.Random.Seed(11);

        Assert.Equal(first, Market.GenerateMarketData().marketItemData!.Select(static o => (o.specialItemType, o.salePercent)));
    }

    [Fact]
    public void The_dot_waits_for_the_days_free_offer_until_it_is_taken()
    {
        var shop = Start(new ShopController());
        // The record holds no set yet, which must give no dot.
        var beforeFirstVisit = shop.HasShopNotify();

        Record.MarketData = Market.GenerateMarketData(new GameRandom(1));
        var onNewSet = shop.HasShopNotify();
        Record.MarketData.SetBuyingState(Record.MarketData.marketItemData![0].id, true);

        Assert.Equal((false, true, false), (beforeFirstVisit, onNewSet, shop.HasShopNotify()));
        Assert.False(shop.HasBlackMarketNotify());
    }

    [Fact]
    public void Taking_other_offers_leaves_the_dot_on()
    {
        var shop = Start(new ShopController());
        Record.MarketData = Market.GenerateMarketData(new GameRandom(1));

        // Everything except the free offer at index 0 is marked as bought, so the dot depends on
        // that offer alone.
        foreach (var offer in Record.MarketData.marketItemData!.Skip(1))
        {
            offer.isBuy = true;
        }

        Assert.True(shop.HasBlackMarketNotify());
    }

    [Fact]
    public void A_set_without_a_free_offer_shows_no_dot()
    {
        var shop = Start(new ShopController());
        // The single offer is unbought, yet a sale does not light the dot.
        Record.MarketData = new MarketData { marketItemData = [new MarketItemData(BlackMarketItemType.Sale, 20)] };

        Assert.False(shop.HasShopNotify());
    }

    [Fact]
    public void The_shop_lists_the_loaded_tables()
    {
        var shop = Start(new ShopController());

        // Compares references: the shop must use the loaded mask table itself and not an equal
        // copy.
        Assert.Same(ConfigLibrary.Current.Masks, shop.shopConfig.blackMarketConfig.maskConfig);
    }
}
