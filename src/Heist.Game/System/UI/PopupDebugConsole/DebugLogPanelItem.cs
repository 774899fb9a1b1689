using Heist.Engine.Core;
using Heist.Engine.Logging;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The console's captured log: while the panel is active each message the switches let through becomes
/// a pooled row (or, while collapsing, counts on the row of the same text). At most
/// <see cref="MaxRows"/> rows are kept; the oldest go first.
///
/// Life cycle: enable listens to the engine's log; disable stops and clears the rows.
/// </summary>
public sealed class DebugLogPanelItem : ConsolePanelItem
{
    public const int MaxRows = 300;

    public ScrollView? scrollRect;
    public Template? logItemPrefab;
    public RectTransform? content;
    public CustomSwitchButton? btnSwitchCollapse;
    public CustomSwitchButton? btnSwitchInfo;
    public CustomSwitchButton? btnSwitchWarning;
    public CustomSwitchButton? btnSwitchError;

    private readonly List<LogItem> _logItems = new();
    private Logger? _logger;
    private bool _capturing;

    public override ConsoleTabType consoleTabType => ConsoleTabType.DebugLog;

    public IReadOnlyList<LogItem> LogItems => _logItems;

    private bool IsCollapse => btnSwitchCollapse?.isOn ?? false;

    private bool IsLogInfo => btnSwitchInfo?.isOn ?? true;

    private bool IsLogWarning => btnSwitchWarning?.isOn ?? true;

    private bool IsLogError => btnSwitchError?.isOn ?? true;

    public void OnClickClearContent()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        ClearContent();
    }

    /// <summary>Shows every row as the four switches now say.</summary>
    public void UpdateContent()
    {
        foreach (var item in _logItems)
        {
            item.Refresh(IsCollapse, IsLogInfo, IsLogWarning, IsLogError);
        }
    }

    public void ClearContent()
    {
        _logItems.Clear();
        if (content is not null)
        {
            Utility.ClearPooledChildren(content);
        }
    }

    protected override void OnEnable()
    {
        _logger = World.Logger;
        _logger.MessageReceived += OnMessage;
    }

    protected override void OnDisable()
    {
        ClearContent();
        if (_logger is not null)
        {
            _logger.MessageReceived -= OnMessage;
            _logger = null;
        }
    }

    private void OnMessage(string text, string stack, LogType type)
    {
        // A row's own set-up may log; that line is not captured again.
        if (_capturing || !LogItem.IsShown(type, IsLogInfo, IsLogWarning, IsLogError))
        {
            return;
        }

        _capturing = true;
        try
        {
            Capture(text, type);
        }
        finally
        {
            _capturing = false;
        }
    }

    private void Capture(string text, LogType type)
    {
        var collapse = IsCollapse;
        if (collapse && _logItems.Find(item => item.CacheContent == text) is { } same)
        {
            same.IncreaseCollapseCounter();
            return;
        }

        if (Utility.SpawnPooled<LogItem>(logItemPrefab, content) is not { } row)
        {
            return;
        }

        row.Setup(type, text, collapse);
        _logItems.Add(row);
        if (_logItems.Count > MaxRows)
        {
            World.Pool.Despawn(_logItems[0].GameObject);
            _logItems.RemoveAt(0);
        }

        scrollRect?.ScrollToEnd();
    }
}
