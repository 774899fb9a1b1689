/*
 * Holds the game's real content to its own rules: tables must read, names must lead to something
 * that exists, keys must be complete and unique, and numbers must lie in range. One ContentFixture
 * is built for the class and shared by its tests, which only read from it. Most tests gather
 * readable problem texts, through a list or a lazy query, and hand them to AssertNone, which fails
 * once with all of them. The small helpers at the end turn a broken rule into such a text. A table
 * that cannot be read is replaced by its defaults, so look at the table test first when several
 * fail together.
 */
namespace Heist.Game.Tests.Config;

/// <summary>Every configuration table reads and every name it refers to exists.</summary>
public sealed class ContentValidatorTests(ContentFixture content) : IClassFixture<ContentFixture>
{
    private readonly ConfigLibrary _c = content.Library;

    /// <summary>
    /// The fixture loads the library strictly, so a misspelt member counts as a problem here,
    /// although a tolerant reader would skip it.
    /// </summary>
    [Fact]
    public void Every_table_reads_without_an_unknown_member() => AssertNone("tables that did not read", _c.Problems);

    [Fact]
    public void Every_sprite_exists()
        => AssertNone("sprites missing from content/sprites", ContentReferences.Sprites(_c).Where(r => !content.Sprites.Contains(r.Name)));

    /// <summary>
    /// Clip names are looked up as files in the asset store, whereas sprites are matched against
    /// the names in the atlas manifests.
    /// </summary>
    [Fact]
    public void Every_sound_clip_exists()
        => AssertNone("sound clips missing from content", ContentReferences.SoundClips(_c).Where(r => !content.Assets.Exists(r.Name)));

    [Fact]
    public void Every_term_has_an_english_text()
    {
        // Empty dialog lines are left out because they have no term to translate; the range test
        // separately demands at least one line that is not empty. The table name travels with each
        // line so that a failure says where to look.
        var dialogLines = ContentReferences.Dialogs(_c)
            .SelectMany(d => d.Dialog.contents.Where(line => line.Length > 0).Select(line => new Reference(d.Table, line)));

        AssertNone("terms missing from content/localization", ContentReferences.Terms(_c).Concat(dialogLines).Where(r => !content.Localizer.HasTerm(r.Name)));
    }

    [Fact]
    public void Every_mask_wears_a_skin_of_the_thief()
    {
        // Only days of type Skin are asked for a skinID, from both the first days and the loop. A
        // money day may leave it empty without failing.
        var skinDays = _c.DailyReward.dailyRewardData.Concat(_c.DailyReward.loopDailyRewardData)
            .Where(d => d.dailyRewardType == DailyRewardType.Skin)
            .Select(d => new Reference("daily_reward skinID", d.skinID));
        var masks = _c.Masks.gameplayMaskData.Select(d => new Reference($"masks {d.type} skeletonSkinName", d.skeletonSkinName));

        AssertNone("skins missing from content/skeletons", masks.Concat(skinDays).Where(r => !content.Skins.Contains(r.Name)));
    }

    [Fact]
    public void Every_skeleton_reads_and_shows_only_sprites_that_exist()
    {
        // A null value marks a skeleton the parser refused. The attachments were gathered from the
        // raw JSON and not from the parsed skeletons, so missing sprites are reported even for a
        // file that is listed as unread.
        var unread = content.Skeletons.Where(s => s.Value is null).Select(s => $"{s.Key} does not read");
        var missing = content.Attachments.Where(a => !content.Sprites.Contains(a.Sprite)).Select(a => $"{a.Where} shows the missing sprite {a.Sprite}");

        AssertNone("skeleton problems in content/skeletons", unread.Concat(missing));
    }

    [Fact]
    public void Every_good_sound_and_effect_has_one_entry()
    {
        // CoversOnce is for tables keyed by an enumeration, where each value needs an entry.
        // Unique is for free ids, where nothing says which ones must exist.
        var problems = new List<string>();
        CoversOnce(problems, "special_items", _c.SpecialItems.specialItemData.Select(d => d.specialItemType));
        CoversOnce(problems, "cars", _c.Cars.gameplayCarData.Select(d => d.type));
        CoversOnce(problems, "masks", _c.Masks.gameplayMaskData.Select(d => d.type));
        CoversOnce(problems, "map areas", _c.Map.areaData.Select(a => a.type));
        // The maps of all areas are flattened into one list, so a map that stands in two areas
        // counts as repeated, and a map missing from every area is found.
        CoversOnce(problems, "map maps", _c.Map.areaData.SelectMany(a => a.mapData).Select(m => m.mapName));
        CoversOnce(problems, "sounds", _c.Sounds.soundData.Select(d => d.name));
        CoversOnce(problems, "visual_effects", _c.VisualEffects.visualEffectData.Select(d => d.name));
        CoversOnce(problems, "features", _c.Features.featureItemData.Select(d => d.type));
        CoversOnce(problems, "ranks", _c.Ranks.rankTitleItemData.Select(d => d.titleType));
        CoversOnce(problems, "collections areas", _c.Collections.collectionItemData.Select(d => d.areaType));
        CoversOnce(problems, "collections objects", _c.Collections.collectionItemData.SelectMany(a => a.collectionObjectItemData).Select(o => o.collectionObjectType));
        Unique(problems, "lucky quest ids", _c.Lucky.luckyQuestData.Select(q => q.id));
        // Daily tasks and missions share one id space here: the same id in both lists is a repeat,
        // even if each list is unique by itself.
        Unique(problems, "task and mission ids", _c.Tasks.taskItemData.Concat(_c.Tasks.missionItemData).Select(t => t.id));
        Unique(problems, "notification channels", _c.Notifications.channels.Select(ch => ch.channelId));
        Unique(problems, "notification ids", _c.Notifications.channels.SelectMany(ch => ch.notifications).Select(n => n.id));
        Unique(problems, "popups", _c.Popups.popups);
        // An entry can exist and still be of no use, so sounds without clips, effects without
        // templates and empty template names are added to the same list.
        problems.AddRange(_c.Sounds.soundData.Where(d => d.clips.Count == 0).Select(d => $"sounds {d.name} has no clip"));
        problems.AddRange(_c.VisualEffects.visualEffectData.Where(d => d.effects.Count == 0).Select(d => $"visual_effects {d.name} has no template"));
        problems.AddRange(ContentReferences.Templates(_c).Where(r => r.Name.Length == 0).Select(r => $"{r.Where} names no template"));

        AssertNone("entries missing or repeated", problems);
    }

    [Fact]
    public void Map_references_name_real_areas_and_maps()
    {
        var areas = _c.Map.areaData;
        var problems = new List<string>();
        foreach (var mission in _c.Tasks.missionItemData)
        {
            // areaUnlock is an index from zero and is checked first, because the next branch uses
            // it to index the areas and would throw on a bad value.
            if (mission.areaUnlock < 0 || mission.areaUnlock >= areas.Count)
            {
                problems.Add($"tasks {mission.id}: no area {mission.areaUnlock}");
            }
            else if (mission.mapUnlock < 0 || mission.mapUnlock > areas[mission.areaUnlock].mapData.Count)
            {
                // The upper bound is inclusive, unlike the one for areas: in an area of 5 maps, 0
                // to 5 pass and 6 is reported.
                problems.Add($"tasks {mission.id}: no map {mission.mapUnlock} in area {mission.areaUnlock}");
            }
        }

        // Without any area the count is 0, so each feature is reported as out of range instead of
        // the test failing on areas[0]. Features count maps from 1: with 5 maps, levels 1 to 5
        // pass.
        var firstAreaMaps = areas.Count == 0 ? 0 : areas[0].mapData.Count;
        problems.AddRange(_c.Features.featureItemData.Where(f => f.levelUnlock < 1 || f.levelUnlock > firstAreaMaps).Select(f => $"features {f.type}: no map {f.levelUnlock} on the home screen's first area"));
        // GetAreaIndex answers -1 for an area type that no area has.
        problems.AddRange(_c.Collections.collectionItemData.Where(col => _c.Map.GetAreaIndex(col.areaType) < 0).Select(col => $"collections {col.areaType}: no such area"));
        problems.AddRange(_c.Tasks.taskItemData.Where(t => t.taskType != TaskType.Daily).Select(t => $"tasks {t.id}: a daily candidate of type {t.taskType}"));
        problems.AddRange(_c.Tasks.missionItemData.Where(t => t.taskType != TaskType.Mission).Select(t => $"tasks {t.id}: a mission candidate of type {t.taskType}"));

        AssertNone("map references that lead nowhere", problems);
    }

    [Fact]
    public void Claw_prizes_are_real_goods_and_every_lucky_good_is_a_prize()
    {
        var prizes = _c.Lucky.gachaRewardData;
        var problems = new List<string>();
        foreach (var prize in prizes)
        {
            // Each kind of good is looked up in its own table by the key that belongs to that
            // kind. The remaining kinds have no table and only need an amount above zero. A null
            // result means the prize holds.
            var missing = prize.gachaRewardType switch
            {
                GachaRewardType.Car => _c.Cars.GetGameplayCarData(prize.carType) is null ? $"car {prize.carType}" : null,
                GachaRewardType.Mask => _c.Masks.GetGameplayMaskData(prize.thiefMaskType) is null ? $"mask {prize.thiefMaskType}" : null,
                GachaRewardType.SpecialItem => _c.SpecialItems.GetSpecialItemData(prize.specialItemType) is null ? $"special item {prize.specialItemType}" : null,
                _ => prize.amount > 0 ? null : $"{prize.gachaRewardType} of amount {prize.amount}",
            };
            if (missing is not null)
            {
                problems.Add($"lucky prize: {missing}");
            }
        }

        // A good of type Lucky can be bought with neither gold nor diamonds, so the machine is its
        // only source. A prize entry of weight 0 does not count, since it would not be drawn: the
        // good would be listed but out of reach.
        problems.AddRange(_c.Cars.gameplayCarData
            .Where(car => car.buyType == BuyType.Lucky && !prizes.Exists(p => p.gachaRewardType == GachaRewardType.Car && p.carType == car.type && p.gachaWeight > 0))
            .Select(car => $"cars {car.type}: sold only by the claw machine, which never gives it"));
        problems.AddRange(_c.Masks.gameplayMaskData
            .Where(mask => mask.buyType == BuyType.Lucky && !prizes.Exists(p => p.gachaRewardType == GachaRewardType.Mask && p.thiefMaskType == mask.type && p.gachaWeight > 0))
            .Select(mask => $"masks {mask.type}: sold only by the claw machine, which never gives it"));

        AssertNone("claw prizes that do not hold", problems);
    }

    [Fact]
    public void Numbers_lie_in_their_ranges()
    {
        var problems = new List<string>();
        Percent(problems, "game characterFallDownPercent", _c.Game.characterFallDownPercent);
        Percent(problems, "game idleNightSoundPercent", _c.Game.idleNightSoundPercent);
        Percent(problems, "game endNightSoundPercent", _c.Game.endNightSoundPercent);
        foreach (var item in _c.SpecialItems.specialItemData)
        {
            Percent(problems, $"special_items {item.specialItemType} dropPercent", item.dropPercent);
            // The duration matters only for countdown items; others may leave it at zero.
            Check(problems, !item.isCountdownObject || item.duration > 0, $"special_items {item.specialItemType}: a countdown item without a duration");
        }

        // The seed is fixed so the result repeats from run to run. The draw gives null only when
        // no item can come out, so which item it gives does not matter.
        Check(problems, _c.SpecialItems.GetRandomSpecialObjectPrefab(new Heist.Engine.Core.GameRandom(1)) is not null, "special_items: nothing can come out of a chest");
        // The cast to the base type lets cars and masks join the same sequence, so one pair of
        // price rules covers all three tables.
        foreach (var good in _c.SpecialItems.specialItemData.Cast<ShopGoodData>().Concat(_c.Cars.gameplayCarData).Concat(_c.Masks.gameplayMaskData))
        {
            // A gold price of 0 passes, while a diamond price must be above 0. Each rule applies
            // only if the good is sold for that currency, so an unused price is not looked at.
            Check(problems, !good.EnableBuyGold() || good.goldShopPrice >= 0, $"{Name(good)}: a negative gold price");
            Check(problems, !good.EnableBuyDiamond() || good.diamondShopPrice > 0, $"{Name(good)}: sold for diamonds without a diamond price");
        }

        problems.AddRange(_c.Cars.gameplayCarData.Where(car => car.capacity <= 0).Select(car => $"cars {car.type}: no room for loot"));
        problems.AddRange(_c.Lucky.gachaRewardData.Where(p => p.gachaWeight < 0).Select(p => $"lucky prize {p.gachaRewardType}: a negative weight"));
        // Single weights may be 0, but their sum may not, or the draw would have no share to give
        // out.
        Check(problems, _c.Lucky.gachaRewardData.Sum(p => p.gachaWeight) > 0, "lucky: the claw machine has no prize with a weight");
        problems.AddRange(_c.Lucky.luckyQuestData.Where(q => q.chipNumber <= 0 || q.totalPlayMinute < 0).Select(q => $"lucky {q.id}: pays {q.chipNumber} chips after {q.totalPlayMinute} minutes"));
        problems.AddRange(_c.Tasks.taskItemData.Concat(_c.Tasks.missionItemData).Where(t => t.number <= 0 || t.rewardValue <= 0).Select(t => $"tasks {t.id}: needs {t.number}, pays {t.rewardValue}"));
        Check(problems, _c.DailyReward.dailyRewardData.Count > 0 && _c.DailyReward.loopDailyRewardData.Count > 0, "daily_reward: the first days and the loop must both have days");
        problems.AddRange(_c.DailyReward.dailyRewardData.Concat(_c.DailyReward.loopDailyRewardData).Where(d => d.dailyRewardType == DailyRewardType.Money && d.value <= 0).Select(d => $"daily_reward: a money day of {d.value}"));
        var thresholds = _c.Ranks.rankTitleItemData.Select(r => r.gold).ToList();
        // The count is tested before the first element is read, so an empty table is reported
        // instead of throwing. Starting at 0 gives a new player a title.
        Check(problems, thresholds.Count > 0 && thresholds[0] == 0, "ranks: the first title must start at 0 gold");
        // Zipping the list with itself shifted by one pairs neighbours: 0, 500, 1500 gives (0,
        // 500) and (500, 1500). Equal neighbours fail too, as one of the two titles could not be
        // told from the other by gold.
        Check(problems, thresholds.Zip(thresholds.Skip(1)).All(pair => pair.First < pair.Second), "ranks: thresholds must rise");
        foreach (var (table, dialog) in ContentReferences.Dialogs(_c))
        {
            Check(problems, dialog.contents.Exists(line => line.Length > 0), $"{table}: no line to say");
        }

        // Hours run from 0 to 23 and minutes from 0 to 59, both ends included.
        problems.AddRange(_c.Notifications.channels.SelectMany(ch => ch.notifications).Where(n => n.hourUTC is < 0 or > 23 || n.minuteUTC is < 0 or > 59).Select(n => $"notifications {n.id}: no time {n.hourUTC}:{n.minuteUTC}"));
        // With a maximum below the cost of a play, no amount of waiting would let the player
        // start.
        Check(problems, _c.Energy.maxEnergy >= _c.Game.playEnergyCost && _c.Energy.energyRefillMinute > 0, "energy: a full bar must pay for a play and the refill must take time");

        AssertNone("numbers out of range", problems);
    }

    /// <summary>
    /// Gives a good the table name and key used in the other messages; a kind without a case falls
    /// back to its type name.
    /// </summary>
    private static string Name(ShopGoodData good) => good switch
    {
        SpecialItemGameplayData item => $"special_items {item.specialItemType}",
        CarGameplayData car => $"cars {car.type}",
        MaskGameplayData mask => $"masks {mask.type}",
        _ => good.GetType().Name,
    };

    /// <summary>
    /// Reports three faults: a value without an entry, an entry whose value the enumeration does
    /// not define, and a value that appears twice. The second can happen because tables may give
    /// enumerations as numbers, and a number need not match a name. The keys are copied to a list
    /// first, since they are walked several times.
    /// </summary>
    private static void CoversOnce<T>(List<string> problems, string table, IEnumerable<T> keys) where T : struct, Enum
    {
        var list = keys.ToList();
        problems.AddRange(Enum.GetValues<T>().Where(v => !list.Contains(v)).Select(v => $"{table}: no entry for {v}"));
        problems.AddRange(list.Where(v => !Enum.IsDefined(v)).Select(v => $"{table}: {v} is no {typeof(T).Name}"));
        Unique(problems, table, list);
    }

    /// <summary>
    /// Groups equal keys and reports each group once: a, b, a gives a single line saying that a
    /// appears 2 times.
    /// </summary>
    private static void Unique<T>(List<string> problems, string what, IEnumerable<T> keys)
        => problems.AddRange(keys.GroupBy(k => k).Where(g => g.Count() > 1).Select(g => $"{what}: {g.Key} appears {g.Count()} times"));

    private static void Percent(List<string> problems, string what, int value) => Check(problems, value is >= 0 and <= 100, $"{what}: {value} is no percentage");

    /// <summary>
    /// The message is built by the caller before the call, even when the rule holds, so it must not
    /// rely on the rule being broken.
    /// </summary>
    private static void Check(List<string> problems, bool holds, string problem)
    {
        if (!holds)
        {
            problems.Add(problem);
        }
    }

    /// <summary>
    /// Copying to a list runs the lazy queries here, once, before the count and the text are taken.
    /// The message starts with the count and puts each problem on a line of its own, so one run
    /// shows everything there is to mend.
    /// </summary>
    private static void AssertNone<T>(string what, IEnumerable<T> problems)
    {
        var list = problems.Select(p => p!.ToString()).ToList();
        Assert.True(list.Count == 0, $"{list.Count} {what}:\n  " + string.Join("\n  ", list));
    }
}
