/*
 * Pins down the lookups and draws of the configuration classes on small tables built in memory,
 * with no content files involved. The cases sit at the edges: empty lists, missing or repeated
 * keys, indexes past the end, weights of zero and thresholds met exactly. Lookups by key answer
 * with null or -1 when nothing matches, while lookups by index throw. Tests that draw at random
 * share one generator and check only what holds for any draw, so their order does not matter.
 * Helpers at the end build areas, prizes and days with just the fields a test needs.
 */
using Heist.Engine.Core;
using Heist.Engine.Localization;

namespace Heist.Game.Tests.Config;

public sealed class LookupTests
{
    /// <summary>
    /// Shared and advanced by each draw, so a test that expected one particular random value would
    /// depend on which tests ran before it.
    /// </summary>
    private static readonly GameRandom s_random = new(seed: 7);

    [Theory]
    [InlineData(BuyType.Gold, true, false)]
    [InlineData(BuyType.Diamond, false, true)]
    [InlineData(BuyType.GoldAndDiamond, true, true)]
    [InlineData(BuyType.Lucky, false, false)]
    public void The_buy_type_decides_the_currencies(BuyType buyType, bool gold, bool diamond)
    {
        // All three kinds of goods go through the same check, so a kind that answered differently
        // from the others would show.
        ShopGoodData[] goods = [new SpecialItemGameplayData { buyType = buyType }, new CarGameplayData { buyType = buyType }, new MaskGameplayData { buyType = buyType }];

        Assert.All(goods, good => Assert.Equal((gold, diamond), (good.EnableBuyGold(), good.EnableBuyDiamond())));
    }

    [Theory]
    [InlineData(AreaType.Country, 0)]
    [InlineData(AreaType.Suburb, -1)]
    public void An_area_type_that_no_area_has_is_at_minus_one(AreaType type, int index)
    {
        var map = new MapConfig { areaData = [Area(AreaType.Country, MapName.StrawHut, MapName.FarmerBarn)] };

        Assert.Equal(index, map.GetAreaIndex(type));
    }

    /// <summary>
    /// The two numbers differ in scope: the first searches only the Country area, the second all
    /// areas. TiledHouse is -1 in Country but 0 as a level index, because that counts within the
    /// map's own area and does not run on from the two maps before it.
    /// </summary>
    [Theory]
    [InlineData(MapName.StrawHut, 0, 0)]
    [InlineData(MapName.FarmerBarn, 1, 1)]
    [InlineData(MapName.TiledHouse, -1, 0)]
    [InlineData(MapName.MayorHouse, -1, -1)]
    public void Maps_are_found_in_their_area_and_a_foreign_map_is_at_minus_one(MapName name, int indexInCountry, int levelIndex)
    {
        var map = new MapConfig { areaData = [Area(AreaType.Country, MapName.StrawHut, MapName.FarmerBarn), Area(AreaType.Suburb, MapName.TiledHouse)] };

        Assert.Equal(indexInCountry, map.GetAreaData(0).GetMapIndex(name));
        Assert.Equal(levelIndex, map.GetMapLevelIndex(name));
    }

    [Fact]
    public void A_lookup_by_key_returns_the_first_entry_with_the_key_or_none()
    {
        // Both entries have the same key, and the titles only help a reader tell them apart;
        // Assert.Same proves that the first is returned.
        var first = new MapData { mapName = MapName.StrawHut, title = "first" };
        var area = new AreaData { mapData = [first, new MapData { mapName = MapName.StrawHut, title = "second" }] };

        Assert.Same(first, area.GetMapData(MapName.StrawHut));
        Assert.Null(area.GetMapData(MapName.LocalInn));
        Assert.Null(new CarConfig().GetGameplayCarData(CarType.Van));
    }

    [Fact]
    public void A_lookup_by_index_fails_outside_the_list()
    {
        var map = new MapConfig { areaData = [Area(AreaType.Country, MapName.StrawHut)] };

        Assert.Throws<ArgumentOutOfRangeException>(() => map.GetAreaData(1));
        // Area 0 exists, so the exception here comes from the map index: the area has one map, and
        // 1 is just past it.
        Assert.Throws<ArgumentOutOfRangeException>(() => map.GetAreaData(0).GetMapData(1));
    }

    /// <summary>
    /// The third row wins StrawHut twice and a map from another area, and still counts 1. The last
    /// row shows that the order of winning does not matter.
    /// </summary>
    [Theory]
    [InlineData(new MapName[0], 0, false)]
    [InlineData(new[] { MapName.StrawHut }, 1, false)]
    [InlineData(new[] { MapName.StrawHut, MapName.StrawHut, MapName.TiledHouse }, 1, false)]
    [InlineData(new[] { MapName.FarmerBarn, MapName.StrawHut }, 2, true)]
    public void Won_maps_count_once_each_within_their_area(MapName[] won, int unlocked, bool all)
    {
        var area = Area(AreaType.Country, MapName.StrawHut, MapName.FarmerBarn);

        Assert.Equal(unlocked, area.GetNumberUnlockedMap(won));
        Assert.Equal(all, area.IsUnlockedAllMaps(won));
    }

    /// <summary>
    /// Zero won out of zero maps would match by count alone, so the empty area needs its own
    /// answer.
    /// </summary>
    [Fact]
    public void An_area_without_maps_is_never_complete() => Assert.False(new AreaData().IsUnlockedAllMaps([MapName.StrawHut]));

    [Fact]
    public void A_sound_without_clips_gives_no_clip()
    {
        Assert.Null(new SoundData().GetRandomAudioClip(s_random));
        // With a single clip the random choice has only one outcome, so the exact path can be
        // expected.
        Assert.Equal("sounds/a.wav", new SoundData { clips = ["sounds/a.wav"] }.GetRandomAudioClip(s_random));
    }

    [Fact]
    public void Sound_upkeep_adds_every_missing_sound_and_keeps_the_first_of_each()
    {
        // The delay times tell the two Typing entries apart; the one with 1 stands first and must
        // survive.
        var first = new SoundData { name = SoundName.Typing, delayTime = 1 };
        var sounds = new SoundConfig { soundData = [first, new SoundData { name = SoundName.ClickButton }, new SoundData { name = SoundName.Typing, delayTime = 2 }] };

        sounds.UpdateSoundData();

        // The repeated Typing is removed and each missing sound added, so the count equals the
        // number of sound names. The kept entries stay in front, and the slot the repeat had at
        // index 2 now holds the first sound that was added.
        Assert.Equal(Enum.GetValues<SoundName>().Length, sounds.soundData.Count);
        Assert.Same(first, sounds.soundData[0]);
        Assert.Equal(SoundName.ClickButton, sounds.soundData[1].name);
        Assert.Equal(SoundName.HomeBackgroundMusic, sounds.soundData[2].name);
        Assert.True(sounds.IsItemExistedBySoundType(SoundName.CarHorn));
    }

    [Fact]
    public void A_chest_with_one_item_of_drop_percent_zero_gives_it_at_once()
    {
        // dropPercent acts as a bar to clear, not as a chance: 0 lets the item out at once, 100
        // makes it rare and anything above 100 shuts it out.
        var items = new SpecialItemConfig { specialItemData = [new SpecialItemGameplayData { gameplayPrefab = "SpecialObjects/Loupe", dropPercent = 0 }] };

        Assert.Equal("SpecialObjects/Loupe", items.GetRandomSpecialObjectPrefab(s_random));
    }

    /// <summary>
    /// An empty list and lists with only values above 100 have no possible result. A draw that
    /// retries until something fits would never end on them, so null is required.
    /// </summary>
    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 101 })]
    [InlineData(new[] { 101, 250 })]
    public void A_chest_with_nothing_that_can_come_out_gives_nothing_instead_of_looping(int[] dropPercents)
    {
        var items = new SpecialItemConfig { specialItemData = dropPercents.Select(p => new SpecialItemGameplayData { dropPercent = p, gameplayPrefab = "x" }).ToList() };

        Assert.Null(items.GetRandomSpecialObjectPrefab(s_random));
    }

    [Fact]
    public void An_item_above_one_hundred_never_comes_out_of_a_chest()
    {
        var items = new SpecialItemConfig
        {
            specialItemData = [new SpecialItemGameplayData { dropPercent = 101, gameplayPrefab = "never" }, new SpecialItemGameplayData { dropPercent = 100, gameplayPrefab = "rare" }],
        };

        // One draw could pick the right item by luck; 50 draws make it very likely that the barred
        // item was considered and refused.
        for (var i = 0; i < 50; i++)
        {
            Assert.Equal("rare", items.GetRandomSpecialObjectPrefab(s_random));
        }
    }

    [Fact]
    public void A_random_item_of_an_empty_list_is_none() => Assert.Null(new SpecialItemConfig().GetRandomSpecialItemGameplayData(s_random));

    /// <summary>
    /// Weights 5, 0, 5 split the rolls 0 to 9: 0 to 4 go to prize 0 and 5 to 9 to prize 2. The
    /// middle prize has an empty range, so roll 5 must skip it.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 0)]
    [InlineData(5, 2)]
    [InlineData(9, 2)]
    public void A_prize_of_weight_zero_is_never_drawn(int roll, int prize)
    {
        var lucky = Prizes(5, 0, 5);

        Assert.Same(lucky.gachaRewardData[prize], lucky.GetGachaRewardItemDataAt(roll));
    }

    [Fact]
    public void With_all_weights_zero_the_draw_gives_the_first_prize_and_every_chance_is_zero()
    {
        // The total is 0 here, so a share worked out by plain division would be no number; the
        // expected chance is 0 for each type.
        var lucky = Prizes(0, 0);

        Assert.Same(lucky.gachaRewardData[0], lucky.GetGachaRewardItemData(s_random));
        Assert.All(Enum.GetValues<GachaRewardType>(), type => Assert.Equal(0f, lucky.GetGachaRewardPercent(type)));
    }

    [Fact]
    public void Without_prizes_there_is_no_draw_and_no_chance()
    {
        Assert.Null(new LuckyConfig().GetGachaRewardItemData(s_random));
        Assert.Equal(0f, new LuckyConfig().GetGachaRewardPercent(GachaRewardType.Gold));
    }

    [Theory]
    [InlineData(GachaRewardType.Gold, 33.33f)]
    [InlineData(GachaRewardType.Diamond, 66.67f)]
    [InlineData(GachaRewardType.Car, 0f)]
    public void A_chance_is_the_share_of_the_weight_to_two_decimals(GachaRewardType type, float percent)
    {
        // The weights add up to 3, so the shares are 1/3 and 2/3, rounded to 33.33 and 66.67. The
        // first prize keeps its default type, Gold, and no prize is a Car, which gives 0.
        var lucky = Prizes(1, 2);
        lucky.gachaRewardData[1].gachaRewardType = GachaRewardType.Diamond;

        Assert.Equal(percent, lucky.GetGachaRewardPercent(type));
    }

    /// <summary>
    /// The title is the last one whose threshold is not above the gold: 499 is still Pickpocket,
    /// 500 is already Petty Thief. Below the first threshold there is none, and the last title has
    /// no upper end.
    /// </summary>
    [Theory]
    [InlineData(-1, null)]
    [InlineData(0, "Pickpocket")]
    [InlineData(499, "Pickpocket")]
    [InlineData(500, "Petty Thief")]
    [InlineData(1500, "Rookie Robber")]
    [InlineData(int.MaxValue, "Rookie Robber")]
    public void A_rank_title_starts_exactly_at_its_threshold(int gold, string? title)
    {
        var ranks = new RankConfig
        {
            rankTitleItemData =
            [
                new RankTitleItemData { title = "Pickpocket", gold = 0 },
                new RankTitleItemData { title = "Petty Thief", gold = 500 },
                new RankTitleItemData { title = "Rookie Robber", gold = 1500 },
            ],
        };

        Assert.Equal(title, ranks.GetRankTitle(gold));
    }

    [Theory]
    [InlineData(0, "first 0")]
    [InlineData(2, "first 2")]
    [InlineData(3, "loop 0")]
    [InlineData(4, "loop 1")]
    [InlineData(5, "loop 0")]
    [InlineData(7, "loop 0")]
    public void Daily_rewards_follow_the_first_days_then_the_loop(int index, string icon)
    {
        // Index 3 is the first day past the three first days, so the loop index is (index - 3) %
        // 2: 3 gives 0, 4 gives 1, and 5 and 7 give 0 again.
        var daily = new DailyRewardConfig { dailyRewardData = Days("first", 3), loopDailyRewardData = Days("loop", 2) };

        Assert.Equal(icon, daily.GetDailyRewardData(index)!.icon);
    }

    [Theory]
    [InlineData(0, "first 0")]
    [InlineData(1, "first 1")]
    [InlineData(2, "first 1")]
    [InlineData(30, "first 1")]
    public void Without_loop_days_the_last_first_day_repeats(int index, string icon)
    {
        // With no loop to go on with, the index stops at the last day: 2 and 30 both give "first
        // 1".
        var daily = new DailyRewardConfig { dailyRewardData = Days("first", 2) };

        Assert.Equal(icon, daily.GetDailyRewardData(index)!.icon);
    }

    [Fact]
    public void Without_any_day_there_is_no_daily_reward() => Assert.Null(new DailyRewardConfig().GetDailyRewardData(3));

    [Theory]
    [InlineData(0, 10, false)]
    [InlineData(9.9, 10, false)]
    [InlineData(10, 10, true)]
    [InlineData(600, 10, true)]
    [InlineData(0, 0, true)]
    public void A_lucky_quest_is_ready_after_its_minutes_of_wall_clock_time(double minutesSinceStart, int totalPlayMinute, bool ready)
    {
        // Both times are passed in, so the test does not depend on the real clock. The limit is
        // inclusive: 9.9 of 10 minutes is too early, 10 is enough, and a quest of 0 minutes is
        // ready at its start.
        var start = new DateTime(2026, 3, 1, 8, 0, 0, DateTimeKind.Utc);
        var quest = new LuckyQuestItemData { totalPlayMinute = totalPlayMinute };

        Assert.Equal(ready, quest.ReadyToClaim(start, start.AddMinutes(minutesSinceStart)));
    }

    [Fact]
    public void Keyed_lookups_of_the_economy_find_their_entries()
    {
        var lucky = new LuckyConfig { luckyQuestData = [new LuckyQuestItemData { id = "play_5" }] };
        var tasks = new TaskConfig { taskItemData = [new TaskItemData { id = "a" }], missionItemData = [new TaskItemData { id = "b" }] };
        var feature = new FeatureItemData { type = FeatureType.Lucky };
        var collection = new CollectionItemData { areaType = AreaType.Suburb, collectionObjectItemData = [new CollectionObjectItemData { collectionObjectType = CollectionObjectType.Katana }] };

        Assert.NotNull(lucky.GetLuckyQuestItemData("play_5"));
        // Ids are compared with case, so a capital letter makes another id.
        Assert.Null(lucky.GetLuckyQuestItemData("Play_5"));
        Assert.NotNull(tasks.GetTaskItemData("a"));
        // Tasks and missions are searched apart: "b" exists, but only among the missions.
        Assert.Null(tasks.GetTaskItemData("b"));
        Assert.NotNull(tasks.GetMissionItemData("b"));
        Assert.Same(feature, new FeatureConfig { featureItemData = [feature] }.GetFeatureItemData(FeatureType.Lucky));
        Assert.Same(collection, new CollectionConfig { collectionItemData = [collection] }.GetCollectionItemData(AreaType.Suburb));
        Assert.NotNull(collection.GetCollectionObjectItemData(CollectionObjectType.Katana));
        Assert.Null(collection.GetCollectionObjectItemData(CollectionObjectType.Shit));
    }

    [Fact]
    public void A_channel_without_notifications_gives_none()
    {
        Assert.Null(new ChannelData().GetRandomNotification(s_random));
        Assert.Equal(NotificationImportance.Default, new ChannelData().importance);
        // The number is fixed along with the name, so reordering the enumeration would fail here.
        Assert.Equal(3, (int)NotificationImportance.Default);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Shuffling_a_list_of_zero_or_one_item_leaves_it_as_it_is(int count)
    {
        // A count of 0 gives an empty list and 1 gives just 5, the sizes at which a shuffle has
        // nothing to swap.
        var list = Enumerable.Range(5, count).ToList();

        BlackMarketConfig.Shuffle(list, s_random);

        Assert.Equal(Enumerable.Range(5, count), list);
    }

    [Fact]
    public void A_shuffle_keeps_every_item()
    {
        var list = Enumerable.Range(0, 20).ToList();

        BlackMarketConfig.Shuffle(list, s_random);

        // Sorting the result and comparing it with 0 to 19 finds lost and doubled items. It does
        // not ask for a changed order, which a random shuffle cannot promise.
        Assert.Equal(Enumerable.Range(0, 20), list.Order());
    }

    [Fact]
    public void A_dialog_line_is_translated_and_an_empty_table_says_nothing()
    {
        // The term table is empty, so the line has no translation and comes back as it was
        // written.
        var localizer = new Localizer(LanguageList.EnglishOnly, new TermTable(LanguageList.EnglishOnly));

        Assert.Equal("Mine now!", new DialogConfig { contents = ["Mine now!"] }.GetRandomContent(localizer, s_random));
        Assert.Equal(string.Empty, new DialogConfig().GetRandomContent(localizer, s_random));
    }

    private static AreaData Area(AreaType type, params MapName[] maps) => new() { type = type, mapData = maps.Select(m => new MapData { mapName = m }).ToList() };

    /// <summary>
    /// Only the weights are set, so a prize is known by its position in the list, and its type
    /// stays at the default unless a test changes it.
    /// </summary>
    private static LuckyConfig Prizes(params int[] weights) => new() { gachaRewardData = weights.Select(w => new GachaRewardItemData { gachaWeight = w }).ToList() };

    /// <summary>
    /// The icon serves as a label, such as "loop 1", that tells which list and which position a
    /// returned day came from.
    /// </summary>
    private static List<DailyRewardData> Days(string name, int count) => Enumerable.Range(0, count).Select(i => new DailyRewardData { icon = $"{name} {i}" }).ToList();
}
