/*
 * Checks the console's typed commands in two stages: ConsoleInput.Parse turns raw text into a word
 * and a number text, and ConsoleCommands.ExecuteCommand acts on a word, alone or with an int or a
 * float. Parsing is tested on its own; the command tests skip it and pass the word directly.
 * Effects are read back from the player record, the engine's time scale or the selected area, next
 * to the reported outcome. Commands without a number are routines that answer through a callback,
 * so they go through Run, which drives the routine to its end.
 */
using System.Globalization;
using Heist.Engine.Timing;

namespace Heist.Game.Tests.Screens.Console;

public sealed class ConsoleCommandTests : GameTest
{
    /// <summary>
    /// Builds a new ConsoleCommands on each access, so whatever carries over between two commands
    /// in a test lives in the world or the record.
    /// </summary>
    private ConsoleCommands Commands => new(World);

    private static PlayerData Record => Data.PlayerData;

    /// <summary>
    /// Letters are lower-cased and joined across digits and spaces, and digits are joined likewise,
    /// so "go1ld2" gives "gold" and "12". The first dot stays and sets the fraction flag while
    /// later dots go: "1.2.3" becomes "1.23". A minus sign is dropped, so "gold -5" reads as 5.
    /// </summary>
    [Theory]
    [InlineData("Gold 1 000", "gold", "1000", false)]
    [InlineData("go1ld2", "gold", "12", false)]
    [InlineData("timescale 0.5", "timescale", "0.5", true)]
    [InlineData("1.2.3", "", "1.23", true)]
    [InlineData("gold -5", "gold", "5", false)]
    [InlineData("  VIP ", "vip", "", false)]
    [InlineData("ti\tme-scale: 2!", "timescale", "2", false)]
    [InlineData("", "", "", false)]
    public void Typed_text_becomes_a_word_and_a_number(string typed, string word, string number, bool fraction)
        => Assert.Equal(new ConsoleInput(word, number, fraction), ConsoleInput.Parse(typed));

    [Fact]
    public void Numbers_read_the_same_whatever_the_machine_s_language()
    {
        var before = CultureInfo.CurrentCulture;
        // German writes the decimal sign as a comma, so a parse that followed the current culture
        // would not read "0.5" as one half.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            Assert.True(ConsoleInput.Parse("timescale 0.5").TryFraction(out var half));
            Assert.Equal(0.5f, half);
        }
        finally
        {
            // Restored even when an assertion throws, so the German culture does not leak into
            // code that runs afterwards.
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// A lone dot sets the fraction flag but holds no digit, and 99999999999 is above int.MaxValue
    /// (2147483647). The bool picks which reader is tried.
    /// </summary>
    [Theory]
    [InlineData(".", false)]
    [InlineData("99999999999", true)]
    public void A_number_text_that_does_not_read_is_refused(string typed, bool whole)
    {
        var input = ConsoleInput.Parse(typed);
        Assert.False(whole ? input.TryInteger(out _) : input.TryFraction(out _));
    }

    [Fact]
    public void Currency_commands_add_to_the_record()
    {
        Record.CurrentGold = 10;
        Assert.Equal(CommandOutcome.Executed, Commands.ExecuteCommand("gold", 1000));
        Assert.Equal(CommandOutcome.Executed, Commands.ExecuteCommand("diamond", 7));
        Assert.Equal(CommandOutcome.Executed, Commands.ExecuteCommand("chip", 3));

        // Gold started at 10, so 1010 proves adding rather than setting.
        Assert.Equal((1010, 7, 3), (Record.CurrentGold, Record.CurrentDiamond, Record.CurrentChip));
    }

    [Fact]
    public void Vip_twice_sets_the_currencies_and_owns_everything_once_with_two_hundred_of_each_item()
    {
        var config = ConfigLibrary.For(World);
        Assert.Equal(CommandOutcome.Executed, Run("vip"));
        Assert.Equal(CommandOutcome.Executed, Run("vip"));

        // The same totals after two runs show that the currencies are set, not added.
        Assert.Equal((100000, 100000, 100), (Record.CurrentGold, Record.CurrentDiamond, Record.CurrentChip));
        Assert.All(config.SpecialItems.specialItemData, item => Assert.Equal(200, Record.Inventory.SpecialItemData.Single(owned => owned.type == item.specialItemType).number));
        // The config is counted by distinct type, so a type listed twice there still has to be
        // owned once.
        Assert.Equal(config.Cars.gameplayCarData.Select(c => c.type).Distinct().Count(), Record.Inventory.CarData.Count);
        Assert.Equal(config.Masks.gameplayMaskData.Select(m => m.type).Distinct().Count(), Record.Inventory.MaskData.Count);
    }

    [Fact]
    public void The_time_scale_takes_fractions_and_whole_numbers_and_refuses_a_negative_one()
    {
        Assert.Equal(CommandOutcome.Executed, Commands.ExecuteCommand("timescale", 0.5f));
        Assert.Equal(0.5f, Time.TimeScale);
        // An int argument picks another overload than the float above; both have to reach the same
        // time scale.
        Assert.Equal(CommandOutcome.Executed, Commands.ExecuteCommand("timescale", 2));
        Assert.Equal(2f, Time.TimeScale);

        Assert.Equal(CommandResult.Failed, Commands.ExecuteCommand("timescale", -1f).Result);
        Assert.Equal(2f, Time.TimeScale);
    }

    [Fact]
    public void A_word_no_table_knows_is_not_found()
    {
        // The number's type is part of the lookup: "gold" is known with an int, as above, but not
        // with a float.
        Assert.Equal(CommandOutcome.NotFound, Commands.ExecuteCommand("gold", 1.5f));
        Assert.Equal(CommandOutcome.NotFound, Commands.ExecuteCommand("jump", 3));
        Assert.Equal(CommandOutcome.NotFound, Run(""));
    }

    [Theory]
    [InlineData("level", 0)]
    [InlineData("level", 99)]
    [InlineData("area", 99)]
    [InlineData("special", 99)]
    [InlineData("tpc", 10)]
    [InlineData("gold", int.MaxValue)]
    public void A_command_that_cannot_do_what_it_says_fails_and_changes_nothing(string word, int value)
    {
        // With 1 gold already held, adding int.MaxValue would pass the int range, so the command
        // must refuse instead of wrapping round.
        Record.CurrentGold = 1;
        var area = WorldController.CurrentSelectedAreaIndex;

        var outcome = Commands.ExecuteCommand(word, value);

        Assert.Equal(CommandResult.Failed, outcome.Result);
        Assert.NotEqual(CommandOutcome.ExecutedText, outcome.Message);
        Assert.Equal(1, Record.CurrentGold);
        Assert.Equal(area, WorldController.CurrentSelectedAreaIndex);
    }

    [Theory]
    [InlineData("win")]
    [InlineData("ct")]
    [InlineData("st")]
    [InlineData("training")]
    [InlineData("data")]
    [InlineData("savedata")]
    [InlineData("loaddata")]
    public void A_command_without_what_it_acts_on_says_so(string word)
        => Assert.Equal(CommandResult.Failed, Run(word).Result);

    [Fact]
    public void Market_deals_a_new_set_of_offers()
    {
        // Kept as a reference, because the check is that the market data object is replaced, not
        // altered in place.
        var before = Record.MarketData;

        Assert.Equal(CommandOutcome.Executed, Run("market"));

        Assert.NotSame(before, Record.MarketData);
    }

    private CommandOutcome Run(string word)
    {
        CommandOutcome? outcome = null;
        var routine = Commands.ExecuteCommand(word, o => outcome = o);
        // Runs the routine without stepping the world and ignores what it yields, so a command
        // that waits for frames to pass would loop here forever.
        while (routine.MoveNext())
        {
        }

        // Null means the routine ended without calling back; that fails loudly instead of passing
        // as an outcome.
        return outcome ?? throw new InvalidOperationException("The command reported nothing.");
    }
}
