/*
 * Tests the debug console as a player meets it, and the frame-rate graph on its own.
 * ConsoleScreenTests opens the console popup in its constructor, then acts through log calls,
 * raised tab events, pointer input or click handlers and steps the world so that animations and
 * input take effect before it asserts. The record editor tests use a second popup, which the
 * console's "data" command also opens. FpsGraphTests needs no screen: it checks the static bar
 * maths and feeds one graph component by hand.
 */
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Logging;
using Heist.Engine.UI;
using Heist.Game.Tests.UI;

namespace Heist.Game.Tests.Screens.Console;

/// <summary>The console over a testing build's screens, unfolded on its log tab.</summary>
public sealed class ConsoleScreenTests : ScreensTest
{
    public ConsoleScreenTests()
        : base(testingBuild: true)
    {
        // Registration has to come before Create, which looks the console up by name in these
        // templates; a missing or wrong template ends in the exception.
        ScreenTemplates.Register(Templates);
        DebugConsole = PopupRegistry.Create(nameof(PopupDebugConsole), Templates, Controller.canvasTransform!, PopupController.ConsoleSortingOrder) as PopupDebugConsole
            ?? throw new InvalidOperationException("No console template.");
        DebugConsole.Show(PopupAnimation.None);
        Step();
    }

    private PopupDebugConsole DebugConsole { get; }

    private DebugLogPanelItem LogPanel => DebugConsole.panels.OfType<DebugLogPanelItem>().Single();

    private RectTransform Button => (RectTransform)DebugConsole.btnShow!.Transform;

    /// <summary>
    /// Three equal messages give one row with a counter of 3 while collapsing, else three rows with
    /// a counter of 1 each.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 3)]
    [InlineData(false, 3, 1)]
    public void The_same_message_thrice_makes_one_counted_row_while_collapsing_or_three_rows(bool collapse, int rows, int count)
    {
        // Set before logging, since the rows are formed as the messages arrive.
        LogPanel.btnSwitchCollapse!.isOn = collapse;

        for (var i = 0; i < 3; i++)
        {
            Log.Info("the same line");
        }

        Assert.Equal(rows, LogPanel.LogItems.Count);
        Assert.Equal(count, LogPanel.LogItems[0].CollapseCounter);
    }

    [Fact]
    public void A_message_whose_switch_is_off_is_not_kept_for_later()
    {
        LogPanel.btnSwitchWarning!.isOn = false;
        Log.Warning("dropped");
        LogPanel.btnSwitchWarning.isOn = true;
        // Redraws with the switch on again; the row is still missing, so filtering happens on
        // arrival and not at display.
        LogPanel.UpdateContent();

        Assert.DoesNotContain(LogPanel.LogItems, row => row.CacheContent == "dropped");
    }

    [Fact]
    public void The_log_keeps_its_newest_rows_and_a_cleared_log_counts_from_one_again()
    {
        // Empties the panel first, so that rows logged while the console opened cannot shift the
        // count.
        LogPanel.ClearContent();
        for (var i = 0; i < DebugLogPanelItem.MaxRows + 5; i++)
        {
            Log.Info($"line {i}");
        }

        Assert.Equal(DebugLogPanelItem.MaxRows, LogPanel.LogItems.Count);
        Assert.Equal("line 5", LogPanel.LogItems[0].CacheContent);

        LogPanel.btnSwitchCollapse!.isOn = true;
        Log.Info("again");
        Log.Info("again");
        // The counter stands at 2 here. If clearing removed the row but kept the tally, the next
        // "again" would read 3 instead of 1.
        LogPanel.ClearContent();
        Log.Info("again");
        Assert.Equal(1, LogPanel.LogItems.Single().CollapseCounter);
    }

    [Fact]
    public void Another_tab_empties_the_log_and_shows_only_its_own_panel()
    {
        Log.Info("kept while shown");
        Observer.SelectConsoleTab.Raise(ConsoleTabType.Profiler);

        Assert.Empty(LogPanel.LogItems);
        Assert.Equal(ConsoleTabType.Profiler, DebugConsole.CurrentTab);
        Assert.Equal([ConsoleTabType.Profiler], DebugConsole.panels.Where(p => p.GameObject.ActiveSelf).Select(p => p.consoleTabType));
        // The button of the open tab is disabled, so the tab cannot be picked a second time.
        Assert.False(DebugConsole.tabs.Single(t => t.consoleTabType == ConsoleTabType.Profiler).customButton!.interactable);
    }

    /// <summary>
    /// The limit is exclusive: 9 pixels still count as a click, 10 already count as a drag.
    /// </summary>
    [Theory]
    [InlineData(9f, true)]
    [InlineData(10f, false)]
    public void A_press_on_the_floating_button_that_moves_under_ten_pixels_unfolds_the_frame(float moved, bool unfolds)
    {
        Fold();
        var at = ScreenOf(Button);
        var before = Button.AnchoredPosition;

        // Each pointer event gets its own step, so that the loop sees press, move and release as
        // separate frames.
        World.Input.PointerDown(at);
        Step();
        World.Input.PointerMove(at + new Vector2(moved, 0f));
        Step();
        World.Input.PointerUp(at + new Vector2(moved, 0f));
        Step(20);

        Assert.Equal(unfolds, DebugConsole.IsActiveFrame);
        if (!unfolds)
        {
            // A drag carries the button along by the pointer's full distance and leaves the frame
            // folded.
            Assert.Equal(before.X + moved, Button.AnchoredPosition.X, 0.01f);
        }
    }

    [Fact]
    public void Folding_and_unfolding_brings_back_a_pinched_scale()
    {
        // Stands in for a pinch by setting the scale directly; folding has to remember 1.5 and not
        // the scale its own animation ends on.
        DebugConsole.frame!.LocalScale = new Vector3(1.5f);
        Fold();
        Assert.False(DebugConsole.frame.GameObject.ActiveSelf);

        DebugConsole.OnClickShowFrame();
        Step(20);

        Assert.True(DebugConsole.IsActiveFrame);
        Assert.Equal(1.5f, DebugConsole.frame.LocalScale.X, 0.001f);
    }

    [Fact]
    public void Folded_at_once_the_console_leaves_only_its_button_and_unfolds_to_its_size()
    {
        DebugConsole.FoldAtOnce();
        // Asserted without a step, because this way of folding must take effect within the call
        // and not over an animation.
        Assert.False(DebugConsole.IsActiveFrame);
        Assert.False(DebugConsole.frame!.GameObject.ActiveSelf);
        Assert.True(DebugConsole.btnShow!.ActiveSelf);

        DebugConsole.OnClickShowFrame();
        Step(20);
        // Guards against unfolding to a shrunken size after a fold that skipped the animation.
        Assert.Equal(1f, DebugConsole.frame.LocalScale.X, 0.001f);
    }

    /// <summary>
    /// The scale changes by 0.005 for each unit of distance, not by the ratio: 100 to 200 adds 0.5
    /// to 1, giving 1.5. The last two rows hit the bounds: 1.8 + 2 is cut to 2, and 0.6 - 2 is
    /// raised to 0.5.
    /// </summary>
    [Theory]
    [InlineData(1f, 100f, 200f, 1.5f)]
    [InlineData(1f, 200f, 100f, 0.5f)]
    [InlineData(1.8f, 0f, 400f, 2f)]
    [InlineData(0.6f, 400f, 0f, 0.5f)]
    public void A_pinch_scales_by_its_change_of_distance_within_its_bounds(float scale, float before, float after, float expected)
        => Assert.Equal(expected, DraggableConsole.PinchedScale(scale, before, after, 0.5f, 2f), 0.001f);

    [Fact]
    public void The_record_editor_keeps_bad_text_with_the_reason_and_leaves_the_record_and_file_alone()
    {
        var record = Data.PlayerData;
        record.CurrentGold = 42;
        Controller.Show<PopupDebug>(PopupAnimation.None);
        var editor = Controller.Get<PopupDebug>()!;
        Assert.Contains("\"currentGold\": 42", editor.inputField!.Text);

        editor.inputField.Text = "{ not a record";
        editor.OnClickUpdate();
        Step();

        Assert.True(editor.IsShown);
        Assert.NotEqual(string.Empty, editor.messageText!.Text);
        // The same object, not an equal one: the failed parse must not have swapped the record.
        // The missing save file shows that nothing was written either.
        Assert.Same(record, Data.PlayerData);
        Assert.False(File.Exists(SavePath));
    }

    [Fact]
    public void The_record_editor_written_back_unchanged_keeps_the_record_and_closes()
    {
        Data.PlayerData.CurrentGold = 42;
        Controller.Show<PopupDebug>(PopupAnimation.None);
        var editor = Controller.Get<PopupDebug>()!;
        // Taken before the update, as the yardstick: reading this text and writing the resulting
        // record again must give the identical string, so no field is lost on the way.
        var text = editor.inputField!.Text;

        editor.OnClickUpdate();
        Step();

        Assert.False(editor.IsShown);
        Assert.Equal(text, PlayerDataJson.Write(Data.PlayerData));
        Assert.True(File.Exists(SavePath));
        Assert.True(Controller.Get<PopupUI>()!.IsShown);
    }

    [Fact]
    public void The_data_command_opens_the_editor_and_folds_the_console_out_of_its_way()
    {
        Observer.SelectConsoleTab.Raise(ConsoleTabType.Command);
        var commands = DebugConsole.panels.OfType<CommandPanelItem>().Single();
        commands.Run("data");
        // Gives the command's routine and the folding animation time to finish.
        Step(20);

        Assert.True(Controller.Get<PopupDebug>()!.IsShown);
        Assert.False(DebugConsole.IsActiveFrame);
        Assert.Equal(CommandOutcome.ExecutedText, commands.resultText!.Text);
    }

    private void Fold()
    {
        DebugConsole.OnClickHideFrame();
        // Twenty steps let the folding animation end; the assertion then guarantees callers a
        // fully folded console.
        Step(20);
        Assert.False(DebugConsole.IsActiveFrame);
    }
}

public sealed class FpsGraphTests
{
    /// <summary>
    /// The edges are 54 and 40: both are still yellow, while 55 is green and 39 is red. Yellow is
    /// full red with 235/255 green.
    /// </summary>
    [Theory]
    [InlineData(55, 1f, 0f)]
    [InlineData(54, 1f, 235f / 255f)]
    [InlineData(40, 1f, 235f / 255f)]
    [InlineData(39, 1f, 0f)]
    public void A_bar_is_green_above_54_red_below_40_and_yellow_between(int fps, float red, float green)
    {
        var color = FpsColumnProfiler.BarColor(fps);
        // Above 54 the row's colour values are ignored and pure green is expected, so the 1 and 0
        // listed for 55 are not what is compared.
        Assert.Equal(fps > 54 ? 0f : red, color.R, 0.001f);
        Assert.Equal(fps > 54 ? 1f : green, color.G, 0.001f);
    }

    /// <summary>
    /// Each frame per second adds 2.5 to the height: 30 gives 75 and 60 gives 150. At 90 it would
    /// be 225, but the bar is capped at 150.
    /// </summary>
    [Theory]
    [InlineData(30, 75f)]
    [InlineData(60, 150f)]
    [InlineData(90, 150f)]
    public void A_bar_grows_with_the_rate_up_to_its_full_height(int fps, float height)
        => Assert.Equal(height, FpsColumnProfiler.BarHeight(fps), 0.001f);

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(-1f, 0)]
    [InlineData(1f / 60f, 60)]
    public void A_frame_that_took_no_time_reads_zero_rather_than_dividing_by_it(float seconds, int fps)
        => Assert.Equal(fps, FpsColumnProfiler.FramesPerSecond(seconds));

    [Fact]
    public void The_bars_show_the_newest_samples_oldest_first()
    {
        var graph = new GameObject("Graph").AddComponent(new FpsColumnProfiler());
        for (var i = 0; i < 8; i++)
        {
            graph.fpsColumns.Add(new FpsColumn());
        }

        // Nine samples go into eight columns, so the first one, 10, has to fall out. TickUpdate
        // takes a frame's duration, hence 1 / fps.
        for (var fps = 10; fps <= 90; fps += 10)
        {
            graph.TickUpdate(1f / fps);
        }

        Assert.Equal([20, 30, 40, 50, 60, 70, 80, 90], graph.Samples);
    }
}
