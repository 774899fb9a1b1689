/*
 * Builds the console's object tree in code and wires its components to each other. Build creates
 * the popup first, since buttons bind to its methods, then the frame with its tabs and four
 * panels, and last the floating button. Each panel method creates its item, lays out the controls,
 * stores their references in the item and attaches the item at the end. Fact and Switch are the
 * shared pieces for value lines and toggles. Nothing here runs after construction except LogRow, a
 * template kept for the log panel to make rows from.
 */
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The developer console: a draggable frame with its tab row (log, commands, profiler, device) and the
/// fold and exit buttons, over the four panels; and the floating button that stands in for the folded frame.
/// </summary>
public static class PopupDebugConsoleLayout
{
    public const float FrameWidth = 1240f;
    public const float FrameHeight = 800f;
    public const float HeaderHeight = 96f;
    /// <summary>
    /// Also the length of the graph's history, because FpsColumnProfiler drops samples beyond its
    /// number of bars. At 60 frames a second, 50 bars cover about 0.83 seconds.
    /// </summary>
    public const int FpsBarCount = 50;
    public const float RowHeight = 46f;

    /// <summary>The height the panels fill under the tab row.</summary>
    private const float PanelHeight = FrameHeight - HeaderHeight - 28f;

    private static readonly Color s_rowTint = Color.FromHex("#FFFFFF14");

    /// <summary>One captured log row: type icon, message, and its count while collapsing.</summary>
    public static readonly Template LogRow = ScreenKit.Template("LogItem", (ui, root) =>
    {
        root.Sized(FrameWidth - 120f, RowHeight);
        // Repeats the row's size as its preferred size, so that a layout group arranging the rows
        // works with the same 1120 by 46.
        root.GameObject.AddComponent(new LayoutElement { PreferredHeight = RowHeight, PreferredWidth = FrameWidth - 120f });
        ui.Image(root, null, s_rowTint, "Back").Fill().RaycastTarget = false;
        var icon = ui.Image(root, "icon/console_log", name: "Icon").Anchor(AnchorPreset.Left).Sized(36f, 36f).At(26f, 0f);
        icon.RaycastTarget = false;
        // The side insets keep the message clear of the icon on the left and the counter on the
        // right; a longer message ends in an ellipsis on its single line.
        var text = ui.Label(root, string.Empty, 24f, ui.Theme.Colors.Text, Alignment.MiddleLeft, "Description").Fill(70f, 2f, 90f, 2f);
        text.Wrapping = TextWrapping.NoWrap;
        text.Overflow = TextOverflow.Ellipsis;
        text.RaycastTarget = false;
        var counterBack = ui.Image(root, "panel/slot", name: "Counter").Anchor(AnchorPreset.Right).Sized(70f, 36f).At(-44f, 0f);
        counterBack.Type = ImageType.Sliced;
        counterBack.RaycastTarget = false;
        var counter = ui.Label(counterBack, "1", 22f, ui.Theme.Colors.Accent, name: "Count").Fill();
        counter.RaycastTarget = false;
        // counterGo is the counter's background, so switching it off hides the number inside it
        // too.
        root.GameObject.AddComponent(new LogItem { icon = icon, description = text, counterGo = counterBack.GameObject, counter = counter });
        return root.GameObject;
    });

    public static GameObject Build()
    {
        var ui = new UiBuilder();
        var popup = PopupFrame.Create(new PopupDebugConsole());
        // The anchor carries the position and the frame inside it carries the scale. Dragging and
        // unfolding move the anchor while pinching and folding scale the frame, so neither
        // disturbs the other.
        popup.frameAnchor = ui.Rect(popup, "FrameAnchor").Sized(0f, 0f);
        var frame = ui.Panel(popup.frameAnchor, ui.Theme.Sprites.Panel, "Frame").Sized(FrameWidth, FrameHeight);
        // DraggableConsole looks this group up when it starts; without it the frame would not turn
        // translucent or let pointers through during a drag.
        frame.GameObject.AddComponent(new CanvasGroup());
        frame.GameObject.AddComponent(new DraggableConsole { anchorRectTransform = popup.frameAnchor });
        popup.frame = frame.RectTransform;
        popup.container = frame.RectTransform;

        var header = ui.Row(frame, 12f, Padding.All(14f), Alignment.MiddleLeft, "Tabs").Anchor(AnchorPreset.TopStretch).Sized(0f, HeaderHeight).At(0f, 0f);
        Tab(ui, header, popup, ConsoleTabType.DebugLog, "Log");
        Tab(ui, header, popup, ConsoleTabType.Command, "Commands");
        Tab(ui, header, popup, ConsoleTabType.Profiler, "Profiler");
        Tab(ui, header, popup, ConsoleTabType.Information, "Device");
        ScreenKit.IconButton(ui, frame, "icon/back", 72f, popup.OnClickHideFrame, "Fold").Anchor(AnchorPreset.TopRight).At(-110f, -12f);
        ScreenKit.IconButton(ui, frame, ui.Theme.Sprites.Close, 72f, popup.OnClickExit, "Exit").Anchor(AnchorPreset.TopRight).At(-24f, -12f);

        // The gaps of 8 above and 20 below are the 28 that PanelHeight subtracts, so they have to
        // change together: 800 - 96 - 28 = 676. The width left for the panels is 1240 - 40 = 1200.
        var body = ui.Rect(frame, "Panels").Fill(20f, HeaderHeight + 8f, 20f, 20f);
        popup.panels.Add(LogPanel(ui, body));
        popup.panels.Add(CommandPanel(ui, body));
        popup.panels.Add(ProfilerPanel(ui, body));
        popup.panels.Add(InformationPanel(ui, body));

        // Its rest place, at the top between the home screen's feature buttons and the play time, is clear of every screen's controls.
        var button = ui.Image(popup, ui.Theme.Sprites.ButtonRound, name: "ShowConsole").Anchor(AnchorPreset.TopLeft).Sized(84f, 84f).At(450f, -70f);
        ui.Image(button, "icon/console", name: "Icon").Fill(18f, 18f, 18f, 18f).RaycastTarget = false;
        // The popup swaps this button and the frame, and unfolding moves the frame's anchor to
        // wherever the button then is.
        button.GameObject.AddComponent(new DebugConsoleShortcut { action = popup.OnClickShowFrame });
        popup.btnShow = button.GameObject;
        return popup.GameObject;
    }

    private static void Tab(UiBuilder ui, Component row, PopupDebugConsole popup, ConsoleTabType type, string title)
    {
        // The item comes before its button because each needs the other: the button calls the
        // item's handler, and the item keeps the button.
        var item = new ConsoleTabItem { consoleTabType = type };
        var button = ScreenKit.TextButton(ui, row, title, ui.Theme.Sprites.ButtonSecondary, 210f, 68f, item.OnClickSelect, title, 28f).GreyWhenDisabled();
        item.customButton = button;
        button.GameObject.AddComponent(item);
        popup.tabs.Add(item);
    }

    private static DebugLogPanelItem LogPanel(UiBuilder ui, Component body)
    {
        var panel = ui.Rect(body, "LogPanel").Fill();
        var switches = ui.Row(panel, 12f, default, Alignment.MiddleLeft, "Switches").Anchor(AnchorPreset.TopStretch).Sized(0f, 64f).At(0f, 0f);
        // Created ahead of the switches, which bind to its UpdateContent, and attached last, when
        // its references are in place.
        var item = new DebugLogPanelItem { logItemPrefab = LogRow };
        item.btnSwitchCollapse = Switch(ui, switches, "Collapse", isOn: false, item);
        item.btnSwitchInfo = Switch(ui, switches, "Info", isOn: true, item);
        item.btnSwitchWarning = Switch(ui, switches, "Warning", isOn: true, item);
        item.btnSwitchError = Switch(ui, switches, "Error", isOn: true, item);
        ScreenKit.TextButton(ui, panel, "Clear", ui.Theme.Sprites.ButtonDanger, 150f, 60f, item.OnClickClearContent, "Clear", 26f).Anchor(AnchorPreset.TopRight).At(-4f, -2f);
        // The top inset of 76 is the 64 of the switch row plus a gap of 12.
        var list = ui.ScrollView(panel, vertical: true, name: "Rows").Fill(0f, 76f, 0f, 0f);
        if (list.Content?.GetComponent<VerticalLayoutGroup>() is { } column)
        {
            column.Spacing = 4f;
            column.Padding = Padding.All(6f);
        }

        item.scrollRect = list;
        item.content = list.Content;
        return panel.GameObject.AddComponent(item);
    }

    private static CustomSwitchButton Switch(UiBuilder ui, Component row, string title, bool isOn, DebugLogPanelItem panel)
    {
        var back = ui.Panel(row, ui.Theme.Sprites.ButtonDisabled, title).Sized(190f, 60f);
        ui.Label(back, title, 26f, ui.Theme.Colors.Text, name: "Text").Fill(8f, 4f, 8f, 10f).RaycastTarget = false;
        var toggle = back.GameObject.AddComponent(new CustomSwitchButton
        {
            isOn = isOn,
            affectSelf = true,
            onColor = Color.FromHex("#5BB8FF"),
            offColor = Color.FromHex("#5E5670"),
        });
        // Tints the switch for its starting state, with the same two colours the toggle is given.
        back.Color = isOn ? toggle.onColor : toggle.offColor;
        toggle.onClick.Add(panel.UpdateContent);
        return toggle;
    }

    private static CommandPanelItem CommandPanel(UiBuilder ui, Component body)
    {
        var panel = ui.Rect(body, "CommandPanel").Fill();
        // The bottom inset turns the fill into a fixed height: 676 - 10 - 586 = 80, equal to the
        // Run button's. The right inset of 210 leaves room for that button, 190 wide and 4 from
        // the edge.
        var field = ui.InputField(panel, "gold 500, timescale 0.5, vip, data…", name: "Command").Fill(0f, 10f, 210f, PanelHeight - 90f);
        var item = new CommandPanelItem { inputField = field };
        ScreenKit.TextButton(ui, panel, "Run", ui.Theme.Sprites.ButtonPrimary, 190f, 80f, item.OnClickRun, "Run", 32f).Anchor(AnchorPreset.TopRight).At(-4f, -10f);
        item.resultText = ui.Label(panel, string.Empty, 30f, ui.Theme.Colors.TextMuted, Alignment.MiddleLeft, "Result").Anchor(AnchorPreset.TopStretch).Sized(0f, 60f).At(0f, -110f);
        // Starts 20 below the result line, which takes up 110 to 170 from the top.
        var help = ui.Label(panel, CommandHelp, 24f, ui.Theme.Colors.TextMuted, Alignment.UpperLeft, "Help").Fill(0f, 190f, 0f, 0f);
        help.RichText = false;
        return panel.GameObject.AddComponent(item);
    }

    /// <summary>
    /// Display text only, so a changed command must be edited here as well. The range in the last
    /// line repeats the default minScale and maxScale of DraggableConsole by hand.
    /// </summary>
    private const string CommandHelp =
        "With a whole number: gold, diamond, chip (add) · area, level (select; level also starts it) · timescale · tpc (seconds left) · special (item slot by index)\n"
        + "With a fraction: timescale\n"
        + "Alone: vip · win · ct (target met) · st (stop the clock) · ts / tr (time stop / run) · training · data (record editor) · market · savedata / loaddata (cloud)\n"
        + "Desktop: the mouse wheel over the frame scales it (0.5 to 2), standing in for a pinch.";

    private static ProfilerPanelItem ProfilerPanel(UiBuilder ui, Component body)
    {
        var panel = ui.Rect(body, "ProfilerPanel").Fill();
        var item = new ProfilerPanelItem
        {
            targetFrameRateText = Fact(ui, panel, "Target frame rate", 0),
            fpsCounterText = Fact(ui, panel, "Frame rate", 1),
            deviceTemperatureText = Fact(ui, panel, "Battery", 2),
        };
        ScreenKit.TextButton(ui, panel, "Freeze", ui.Theme.Sprites.ButtonWarning, 190f, 64f, item.OnClickButton, "Freeze", 28f).Anchor(AnchorPreset.TopRight).At(-4f, -4f);
        // The 40 above the full bar height leaves room for the rate text over the tallest bar.
        // Fifty slots of 14 with 49 gaps of 8 take 1092 of the 1200 available; more or wider bars
        // must stay within that.
        var graph = ui.Row(panel, 8f, default, Alignment.LowerLeft, "FpsGraph").Anchor(AnchorPreset.BottomStretch).Sized(0f, FpsColumnProfiler.FullHeight + 40f).At(0f, 20f);
        var profiler = graph.GameObject.AddComponent(new FpsColumnProfiler());
        for (var i = 0; i < FpsBarCount; i++)
        {
            // List order is time order: the profiler writes its oldest sample to the first entry,
            // so bars must be added in the order the row shows them.
            profiler.fpsColumns.Add(FpsBar(ui, graph, i));
        }

        item.fpsColumnProfiler = profiler;
        return panel.GameObject.AddComponent(item);
    }

    private static FpsColumn FpsBar(UiBuilder ui, Component graph, int index)
    {
        // The slot keeps a fixed size in the row while only the bar inside it changes height, so a
        // new sample does not shift the neighbouring bars.
        var slot = ui.Rect(graph, $"Bar{index}").Sized(FpsColumn.Width + 4f, FpsColumnProfiler.FullHeight + 40f);
        slot.GameObject.AddComponent(new LayoutElement { PreferredWidth = FpsColumn.Width + 4f, PreferredHeight = FpsColumnProfiler.FullHeight + 40f });
        // The pivot at the bottom edge makes the bar grow upwards from the base line; it has no
        // height until the first sample.
        var bar = ui.Image(slot, null, Color.White, "Fill").Anchor(AnchorPreset.Bottom).Pivoted(0.5f, 0f).Sized(FpsColumn.Width, 0f).At(0f, 0f);
        bar.RaycastTarget = false;
        var text = ui.Label(slot, string.Empty, 12f, ui.Theme.Colors.TextMuted, name: "Text").Anchor(AnchorPreset.Top).Sized(30f, 20f).At(0f, 0f);
        text.Wrapping = TextWrapping.NoWrap;
        // Sits on the slot, a direct child of the graph, which is where GetFpsColumns looks for
        // it, but resizes the inner bar.
        return slot.GameObject.AddComponent(new FpsColumn { rectTransform = bar.RectTransform, image = bar, text = text });
    }

    private static InfomationPanelItem InformationPanel(UiBuilder ui, Component body)
    {
        var panel = ui.Rect(body, "InformationPanel").Fill();
        var item = new InfomationPanelItem();
        // Pairs each title with the field that receives its value label. The position in this
        // array is the position on screen, so reordering entries moves the lines. A new fact needs
        // a field, an entry here and a Show call in InfomationPanelItem.Setup.
        var facts = new (string Title, Action<Label> Bind)[]
        {
            ("Application", l => item.identificationText = l),
            ("Version", l => item.versionText = l),
            ("Language", l => item.languageText = l),
            ("Platform", l => item.platformText = l),
            ("Operating system", l => item.operatingSystemText = l),
            ("Device model", l => item.deviceModelText = l),
            ("Device type", l => item.deviceTypeText = l),
            ("Device name", l => item.deviceNameText = l),
            ("Memory", l => item.ramText = l),
            ("Processor", l => item.cpuTypeText = l),
            ("Processors", l => item.cpuCountText = l),
            ("Graphics device", l => item.gpuNameText = l),
            ("Graphics type", l => item.gpuTypeText = l),
            ("Graphics vendor", l => item.gpuVendorText = l),
            ("Graphics memory", l => item.gpuMemorySizeText = l),
            ("Refresh rate", l => item.refreshRateText = l),
            ("Resolution", l => item.resolutionText = l),
            ("Aspect ratio", l => item.aspectRatioText = l),
            ("Screen density", l => item.dpiDisplayText = l),
        };
        for (var i = 0; i < facts.Length; i++)
        {
            // Binding happens before the item is attached; a field left out would stay null, and
            // Show would silently skip its fact.
            facts[i].Bind(Fact(ui, panel, facts[i].Title, i));
        }

        return panel.GameObject.AddComponent(item);
    }

    /// <summary>A "title: value" line, in two columns of ten; returns the value's label.</summary>
    private static Label Fact(UiBuilder ui, Component panel, string title, int index)
    {
        const float lineHeight = 56f;
        var column = index / 10;
        // Index 13 gives column 1 and row 3, placed at 610, -168. Two columns end at 610 + 590 =
        // 1200, the full panel width, so an index of 20 or more would start a third column outside
        // it. Ten lines of 56 take 560 of the 676 height.
        var line = ui.Rect(panel, title).Anchor(AnchorPreset.TopLeft).Pivoted(0f, 1f).Sized(590f, lineHeight).At(column * 610f, -(index % 10) * lineHeight);
        ui.Label(line, title, 24f, ui.Theme.Colors.Accent, Alignment.MiddleLeft, "Title").Anchor(AnchorPreset.LeftStretch).Pivoted(0f, 0.5f).Sized(230f, 0f).At(0f, 0f);
        // Reads as unknown until the owning item writes a value, and starts 10 to the right of the
        // 230 wide title.
        var value = ui.Label(line, InfomationPanelItem.Unknown, 24f, ui.Theme.Colors.Text, Alignment.MiddleLeft, "Value").Fill(240f, 0f, 0f, 0f);
        value.Wrapping = TextWrapping.NoWrap;
        value.Overflow = TextOverflow.Ellipsis;
        return value;
    }
}
