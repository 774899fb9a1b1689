/*
 * Runs the debug console's typed words against the player record, the level being played and the
 * engine's time scale. The type of the number picks the overload: whole numbers go to WithInteger,
 * fractions only to the time scale, and a word alone runs as a routine that reports through a
 * callback. Immediate commands pass through Guarded, which turns an exception into a failed
 * outcome, while the cloud commands carry theirs in a task. Helpers such as WithLevel and Add
 * check their own conditions and answer with a CommandOutcome.
 */
using System.Collections;
using System.Globalization;
using Heist.Engine;
using Heist.Engine.Logging;
using Heist.Engine.Routines;

namespace Heist.Game;

/// <summary>
/// The console's three command tables: words with a whole number, with a fraction and without a
/// number. Each answers what really happened: executed, not found, or failed with the reason (a level
/// that doesn't exist, no level being played, a refused value, a failed cloud call).
/// </summary>
/// <param name="editorOpened">Run once the record editor is shown, so the console can get out of its way.</param>
public sealed class ConsoleCommands(World world, Action? editorOpened = null)
{
    public const int VipCurrency = 100000;
    public const int VipChips = 100;
    public const int VipItemCount = 100;
    public const float WinDelaySeconds = 2.5f;

    /// <summary>
    /// Read anew on each use, so a command works on the record that is current when it runs.
    /// </summary>
    private static PlayerData Record => Data.PlayerData;

    private ConfigLibrary Config => ConfigLibrary.For(world);

    public CommandOutcome ExecuteCommand(string word, int value) => Guarded(() => WithInteger(word, value));

    /// <summary>
    /// A fraction is known to one word only: "timescale 0.5" runs, while "gold 1.5" answers not
    /// found.
    /// </summary>
    public CommandOutcome ExecuteCommand(string word, float value)
        => Guarded(() => word == "timescale" ? SetTimeScale(value) : CommandOutcome.NotFound);

    /// <summary>A command that throws failed: its message is shown and the exception logged.</summary>
    private static CommandOutcome Guarded(Func<CommandOutcome> command)
    {
        try
        {
            return command();
        }
        catch (Exception e)
        {
            Log.Exception(e, "the console command");
            return CommandOutcome.Failed(e.Message);
        }
    }

    private CommandOutcome WithInteger(string word, int value)
    {
        switch (word)
        {
            case "gold":
                // The checked sum throws before the assignment, so on overflow the count keeps its
                // value and Add reports the refusal.
                return Add(value, static (record, n) => record.CurrentGold = checked(record.CurrentGold + n));
            case "diamond":
                return Add(value, static (record, n) => record.CurrentDiamond = checked(record.CurrentDiamond + n));
            case "chip":
                return Add(value, static (record, n) => record.CurrentChip = checked(record.CurrentChip + n));
            case "area":
                return SelectArea(value);
            case "level":
                return StartLevel(value);
            case "timescale":
                return SetTimeScale(value);
            case "tpc":
                return WithLevel(level => level.TimePlayCounter = value);
            case "special":
                return AddItemSlot(value);
            default:
                return CommandOutcome.NotFound;
        }
    }

    /// <summary>Runs a word without a number; the cloud commands wait for their call to end before reporting.</summary>
    public IEnumerator ExecuteCommand(string word, Action<CommandOutcome> report)
    {
        switch (word)
        {
            case "savedata":
            case "loaddata":
                if (ServicesController.Instance is not { } services)
                {
                    report(CommandOutcome.Failed("The online services are not running."));
                    yield break;
                }

                // Both methods are async, so an exception thrown inside them is kept in the task
                // and reported below instead of breaking this routine.
                var call = word == "savedata" ? SaveToCloud(services) : LoadFromCloud(services);
                // A failed or cancelled task also counts as completed, so the wait ends in those
                // cases too.
                yield return new WaitUntil(() => call.IsCompleted);
                // Result is read only after success, because reading it from a failed task would
                // throw.
                report(call.IsCompletedSuccessfully ? call.Result : CommandOutcome.Failed(call.Exception?.GetBaseException().Message ?? "The cloud call was cancelled."));
                yield break;
            default:
                report(Guarded(() => ExecuteNow(word)));
                yield break;
        }
    }

    private CommandOutcome ExecuteNow(string word)
    {
        switch (word)
        {
            case "vip":
                return Vip();
            case "win":
                return WithLevel(_ => GameManager.Instance?.OnWinGame(WinDelaySeconds));
            case "ct":
                return WithLevel(static level => level.GoldCollect = level.targetGold);
            case "st":
                return WithLevel(static level => level.StopTime = true);
            case "ts":
                // Zero passes the check in SetTimeScale; "tr" then sets 1, whatever the scale was
                // before "ts".
                return SetTimeScale(0f);
            case "tr":
                return SetTimeScale(1f);
            case "training":
                if (LevelController.Instance is not { } levels)
                {
                    return CommandOutcome.Failed("There is no level controller.");
                }

                levels.StartTrainingLevel();
                return CommandOutcome.Executed;
            case "data":
                // Looked up before showing, so that a build without the editor gets a reason, and
                // the console stays open to display it.
                if (PopupController.Instance?.Get<PopupDebug>() is null)
                {
                    return CommandOutcome.Failed("The record editor is not in this build.");
                }

                PopupController.Instance.Show<PopupDebug>(PopupAnimation.None);
                editorOpened?.Invoke();
                return CommandOutcome.Executed;
            case "market":
                Record.MarketData = Config.BlackMarket.GenerateMarketData(world.Random);
                return CommandOutcome.Executed;
            default:
                return CommandOutcome.NotFound;
        }
    }

    private static CommandOutcome Add(int value, Action<PlayerData, int> add)
    {
        // Only overflow is handled here; any other exception goes on to Guarded.
        try
        {
            add(Record, value);
            return CommandOutcome.Executed;
        }
        catch (OverflowException)
        {
            return CommandOutcome.Failed($"Adding {value.ToString(CultureInfo.InvariantCulture)} goes beyond the largest count.");
        }
    }

    private CommandOutcome SelectArea(int index)
    {
        var areas = Config.Map.areaData.Count;
        // Areas count from 0: with 3 areas, 0 to 2 are accepted and 3 is refused.
        if (index < 0 || index >= areas)
        {
            return CommandOutcome.Failed($"There is no area {index.ToString(CultureInfo.InvariantCulture)}: the game has {areas.ToString(CultureInfo.InvariantCulture)}.");
        }

        // Only the selection changes here; a later "level" command reads it to know which area to
        // look in.
        WorldController.CurrentSelectedAreaIndex = index;
        return CommandOutcome.Executed;
    }

    private CommandOutcome StartLevel(int map)
    {
        // Levels count from 1, unlike areas and special items, which count from 0.
        if (map <= 0)
        {
            return CommandOutcome.Failed("The level must be greater than 0.");
        }

        var area = WorldController.CurrentSelectedAreaIndex;
        // The level must exist in the selected area, and this is checked before anything changes.
        if (LevelDocuments.For(world).Find(area, map) is null)
        {
            return CommandOutcome.Failed(string.Format(CultureInfo.InvariantCulture, "There is no level {0}.", string.Format(CultureInfo.InvariantCulture, LevelController.LevelName, area, map)));
        }

        if (GameManager.Instance is not { } game)
        {
            return CommandOutcome.Failed("There is no game manager.");
        }

        // Set only after all the checks, so a refused command leaves the selected map as it was.
        // The level is then prepared before the game starts.
        WorldController.CurrentSelectedMapIndex = map;
        game.PrepareLevel(area, map);
        game.StartGame();
        return CommandOutcome.Executed;
    }

    private static CommandOutcome SetTimeScale(float scale)
    {
        // The negated comparison also refuses NaN, for which every comparison is false; a plain
        // "scale < 0" would let it through.
        if (!(scale >= 0f) || float.IsInfinity(scale))
        {
            return CommandOutcome.Failed("The time scale is a number of 0 or more.");
        }

        Engine.Timing.Time.TimeScale = scale;
        return CommandOutcome.Executed;
    }

    private static CommandOutcome WithLevel(Action<Level> change)
    {
        // The pattern refuses both a missing level and one that is no longer alive, so the change
        // receives a live level.
        if (LevelController.Instance?.currentLevel is not { IsAlive: true } level)
        {
            return CommandOutcome.Failed("No level is being played.");
        }

        change(level);
        return CommandOutcome.Executed;
    }

    private CommandOutcome AddItemSlot(int index)
    {
        var items = Config.SpecialItems.specialItemData;
        // The number is a position in the configured list, not the value of an item type; the type
        // is read from that entry.
        if (index < 0 || index >= items.Count)
        {
            return CommandOutcome.Failed($"There is no special item {index.ToString(CultureInfo.InvariantCulture)}: the list has {items.Count.ToString(CultureInfo.InvariantCulture)}.");
        }

        if (LevelController.Instance?.currentLevel is not { IsAlive: true } || PopupController.Instance?.Get<PopupInGame>() is not { } display)
        {
            return CommandOutcome.Failed("No level is being played.");
        }

        display.AddItemSlot(items[index].specialItemType);
        return CommandOutcome.Executed;
    }

    private CommandOutcome Vip()
    {
        // One reference is held so that all the grants go to the same record.
        var record = Record;
        // Currencies are set, not added: a record with 250000 gold ends at 100000.
        record.CurrentGold = VipCurrency;
        record.CurrentDiamond = VipCurrency;
        record.CurrentChip = VipChips;
        foreach (var item in Config.SpecialItems.specialItemData)
        {
            record.Inventory.AddSpecialItem(new SpecialItemData(item.specialItemType, VipItemCount));
        }

        foreach (var car in Config.Cars.gameplayCarData)
        {
            record.Inventory.AddCar(car.type);
        }

        foreach (var mask in Config.Masks.gameplayMaskData)
        {
            record.Inventory.AddMask(mask.type);
        }

        return CommandOutcome.Executed;
    }

    private static async Task<CommandOutcome> SaveToCloud(ServicesController services)
    {
        // A failed save is announced through the callback, so the flag is read only once the
        // awaited call has ended.
        var failed = false;
        await services.SavePlayerDataToCloud(failedAction: () => failed = true);
        return failed ? CommandOutcome.Failed("The record could not be saved to the cloud; the log says why.") : CommandOutcome.Executed;
    }

    /// <summary>
    /// The record is fetched when the call starts and handed over as the argument; the answer true
    /// or false decides the outcome.
    /// </summary>
    private static async Task<CommandOutcome> LoadFromCloud(ServicesController services)
        => await services.LoadPlayerDataFromCloud(Record)
            ? CommandOutcome.Executed
            : CommandOutcome.Failed("No record was loaded from the cloud; the log says why.");
}
