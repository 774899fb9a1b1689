/*
 * Shows one log entry and counts its repeats. Setup binds the row to a message and restarts the
 * count, IncreaseCollapseCounter adds a repeat, and Refresh reapplies the collapse and type
 * switches without touching message or count. The stored type, message and count are the state
 * from which icon, texts and visibility are derived.
 */
using System.Globalization;
using Heist.Engine.Core;
using Heist.Engine.Logging;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>One captured log row: its type's icon, the message and, while collapsing, how often it came.</summary>
public sealed class LogItem : Component
{
    public Image? icon;
    public Label? description;
    public GameObject? counterGo;
    public Label? counter;
    public string logIcon = "icon/console_log";
    public string warningIcon = "icon/console_warning";
    public string errorIcon = "icon/console_error";

    /// <summary>
    /// Starts at 1 because the row itself stands for the first occurrence.
    /// </summary>
    private int _collapseCounter = 1;

    public string CacheContent { get; private set; } = string.Empty;

    public LogType CurrentLogType { get; private set; }

    public int CollapseCounter => _collapseCounter;

    /// <summary>Whether the switch of a type lets it show: info, warning, error (exceptions with errors).</summary>
    public static bool IsShown(LogType type, bool isLogInfo, bool isLogWarning, bool isLogError) => type switch
    {
        LogType.Info => isLogInfo,
        LogType.Warning => isLogWarning,
        _ => isLogError,
    };

    public void Setup(LogType logType, string desc, bool isCollapse)
    {
        CurrentLogType = logType;
        if (icon is not null)
        {
            icon.Sprite = logType switch
            {
                LogType.Info => logIcon,
                LogType.Warning => warningIcon,
                _ => errorIcon,
            };
        }

        // Kept whole even where the label cuts it short; a null message becomes empty text.
        CacheContent = desc ?? string.Empty;
        if (description is not null)
        {
            description.Text = CacheContent;
        }

        // Must come before ShowCounter, which writes the count into the label.
        _collapseCounter = 1;
        ShowCounter(isCollapse);
    }

    public void Refresh(bool isCollapse, bool isLogInfo, bool isLogWarning, bool isLogError)
    {
        ShowCounter(isCollapse);
        GameObject.SetActive(IsShown(CurrentLogType, isLogInfo, isLogWarning, isLogError));
    }

    public void IncreaseCollapseCounter()
    {
        _collapseCounter++;
        ShowCount();
    }

    private void ShowCounter(bool isCollapse)
    {
        // Only visibility follows the switch; the number is written even while hidden, so it is
        // right once collapsing is turned on.
        counterGo?.SetActive(isCollapse);
        ShowCount();
    }

    private void ShowCount()
    {
        if (counter is not null)
        {
            counter.Text = _collapseCounter.ToString(CultureInfo.InvariantCulture);
        }
    }
}
