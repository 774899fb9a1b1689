/*
 * Walks the loaded tables and yields the names they refer to, each paired with the place it
 * stands, so that a test can look a name up and still report the entry to mend. The names are
 * split by where they must resolve: sprites, sound clips, localization terms and templates.
 * Dialogs are handed over as whole tables for the caller to go through. The sequences filter
 * nothing, so an empty name comes through and the caller judges it. A name member added to a table
 * goes unseen here until a yield for it is added.
 */
namespace Heist.Game.Tests.Config;

/// <summary>A name that a table refers to, with where it stands.</summary>
public readonly record struct Reference(string Where, string Name)
{
    /// <summary>
    /// This text becomes the line in a failed test's message, such as: cars Jeep uiSprite: "jeep".
    /// The quotes keep an empty name visible.
    /// </summary>
    public override string ToString() => $"{Where}: \"{Name}\"";
}

/// <summary>The names the tables refer to, by kind.</summary>
public static class ContentReferences
{
    /// <summary>
    /// Runs lazily, a table at a time, as the caller enumerates. Each label gives the table, the
    /// entry's key where there is one, and the member.
    /// </summary>
    public static IEnumerable<Reference> Sprites(ConfigLibrary c)
    {
        foreach (var d in c.SpecialItems.specialItemData)
        {
            yield return new($"special_items {d.specialItemType} sprite", d.sprite);
        }

        foreach (var d in c.Cars.gameplayCarData)
        {
            yield return new($"cars {d.type} uiSprite", d.uiSprite);
            yield return new($"cars {d.type} gameplayFront", d.gameplayFront);
            yield return new($"cars {d.type} gameplayBack", d.gameplayBack);
            yield return new($"cars {d.type} wheelSprite", d.wheelSprite);
        }

        foreach (var d in c.Masks.gameplayMaskData)
        {
            yield return new($"masks {d.type} sprite", d.sprite);
        }

        foreach (var area in c.Map.areaData)
        {
            foreach (var map in area.mapData)
            {
                yield return new($"map {map.mapName} homeSprite", map.homeSprite);
                yield return new($"map {map.mapName} lobbySprite", map.lobbySprite);
                // The label is the same for each reward sprite of a map, so only the name tells
                // which one is wrong.
                foreach (var sprite in map.rewardSprites)
                {
                    yield return new($"map {map.mapName} rewardSprites", sprite);
                }
            }
        }

        // Days have no key to put in the label, and the first days and the loop share it. A bad
        // icon has to be searched for by name in both lists.
        foreach (var d in c.DailyReward.dailyRewardData.Concat(c.DailyReward.loopDailyRewardData))
        {
            yield return new("daily_reward icon", d.icon);
        }

        foreach (var o in c.Collections.collectionItemData.SelectMany(a => a.collectionObjectItemData))
        {
            yield return new($"collections {o.collectionObjectType} sprite", o.sprite);
        }

        foreach (var d in c.Features.featureItemData)
        {
            yield return new($"features {d.type} sprite", d.sprite);
        }

        foreach (var d in c.Spin.slotData)
        {
            yield return new("spin sprite", d.sprite);
        }
    }

    /// <summary>
    /// One reference per clip. A sound with an empty clip list yields nothing and so passes a check
    /// on these names; it needs a check of its own.
    /// </summary>
    public static IEnumerable<Reference> SoundClips(ConfigLibrary c)
        => c.Sounds.soundData.SelectMany(d => d.clips.Select(clip => new Reference($"sounds {d.name}", clip)));

    /// <summary>Every term but the dialog lines, whose empty lines are silences.</summary>
    public static IEnumerable<Reference> Terms(ConfigLibrary c)
    {
        foreach (var d in c.SpecialItems.specialItemData)
        {
            yield return new($"special_items {d.specialItemType} name", d.name);
            yield return new($"special_items {d.specialItemType} description", d.description);
        }

        foreach (var d in c.Cars.gameplayCarData)
        {
            yield return new($"cars {d.type} name", d.name);
            yield return new($"cars {d.type} description", d.description);
        }

        foreach (var d in c.Masks.gameplayMaskData)
        {
            yield return new($"masks {d.type} name", d.name);
            yield return new($"masks {d.type} description", d.description);
        }

        // An area's title comes before the titles of its maps. An area without maps still yields
        // its own title.
        foreach (var area in c.Map.areaData)
        {
            yield return new($"map {area.type} title", area.title);
            foreach (var map in area.mapData)
            {
                yield return new($"map {map.mapName} title", map.title);
            }
        }

        foreach (var q in c.Lucky.luckyQuestData)
        {
            yield return new($"lucky {q.id} content", q.content);
        }

        // Tasks and missions share the label "tasks", so the id alone points to the entry. That
        // works as long as an id is not used in both lists.
        foreach (var t in c.Tasks.taskItemData.Concat(c.Tasks.missionItemData))
        {
            yield return new($"tasks {t.id} content", t.content);
        }

        foreach (var o in c.Collections.collectionItemData.SelectMany(a => a.collectionObjectItemData))
        {
            yield return new($"collections {o.collectionObjectType} objectName", o.objectName);
        }

        foreach (var d in c.Features.featureItemData)
        {
            yield return new($"features {d.type} featureName", d.featureName);
        }

        foreach (var d in c.Ranks.rankTitleItemData)
        {
            yield return new($"ranks {d.titleType} title", d.title);
        }

        foreach (var channel in c.Notifications.channels)
        {
            foreach (var n in channel.notifications)
            {
                yield return new($"notifications {channel.channelId} {n.id} title", n.title);
                yield return new($"notifications {channel.channelId} {n.id} message", n.message);
            }
        }
    }

    /// <summary>
    /// The four tables share one config type, so the table name travels with each to tell them
    /// apart in a message. The lines are left unfiltered because callers ask different things of
    /// the empty ones.
    /// </summary>
    public static IEnumerable<(string Table, DialogConfig Dialog)> Dialogs(ConfigLibrary c) =>
    [
        ("dialog_opening", c.OpeningDialog),
        ("dialog_target", c.TargetDialog),
        ("dialog_steal", c.StealDialog),
        ("dialog_special_item", c.SpecialItemDialog),
    ];

    /// <summary>Template names; the templates themselves are registered by the code that builds them.</summary>
    public static IEnumerable<Reference> Templates(ConfigLibrary c)
    {
        // The training level and the debug console are single members rather than list entries, so
        // they are yielded by hand before and after the loops.
        yield return new("level trainingLevel", c.Level.trainingLevel);
        foreach (var d in c.SpecialItems.specialItemData)
        {
            yield return new($"special_items {d.specialItemType} gameplayPrefab", d.gameplayPrefab);
        }

        foreach (var d in c.VisualEffects.visualEffectData)
        {
            // As with sound clips, an entry with no effects yields nothing here and has to be
            // caught by counting its list.
            foreach (var effect in d.effects)
            {
                yield return new($"visual_effects {d.name}", effect);
            }
        }

        foreach (var popup in c.Popups.popups)
        {
            yield return new("popups popups", popup);
        }

        yield return new("popups popupDebugConsole", c.Popups.popupDebugConsole);
    }
}
