using System.Globalization;
using Heist.Engine.Logging;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The console's profiler: the target and current frame rates, the frame-rate graph (frozen by its
/// button) and the battery temperature, read once a second ("n/a" where the machine cannot tell).
/// </summary>
public sealed class ProfilerPanelItem : ConsolePanelItem
{
    public const float TemperatureReadSeconds = 1f;

    public Label? deviceTemperatureText;
    public Label? targetFrameRateText;
    public Label? fpsCounterText;
    public FpsColumnProfiler? fpsColumnProfiler;

    private bool _isStop;
    private float _sinceTemperature = float.PositiveInfinity;

    public override ConsoleTabType consoleTabType => ConsoleTabType.Profiler;

    public bool IsStopped => _isStop;

    public void OnClickButton() => _isStop = !_isStop;

    /// <summary>The battery's temperature in degrees Celsius; none where it cannot be read.</summary>
    public float? GetBatteryTemperature()
    {
        try
        {
            return GameServices.Of(World)?.Device.BatteryTemperatureCelsius;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Log.Error("Failed to get battery temperature: " + e.Message);
            return null;
        }
    }

    protected override void Start()
    {
        if (targetFrameRateText is not null)
        {
            targetFrameRateText.Text = World.Time.TargetFrameRate.ToString(CultureInfo.InvariantCulture);
        }
    }

    protected override void Update()
    {
        var frame = World.Time.UnscaledDeltaTime;
        if (!_isStop)
        {
            if (fpsCounterText is not null)
            {
                fpsCounterText.Text = FpsColumnProfiler.RateText(FpsColumnProfiler.FramesPerSecond(frame));
            }

            fpsColumnProfiler?.TickUpdate(frame);
        }

        _sinceTemperature += frame;
        if (_sinceTemperature >= TemperatureReadSeconds && deviceTemperatureText is not null)
        {
            _sinceTemperature = 0f;
            deviceTemperatureText.Text = GetBatteryTemperature() is { } celsius
                ? string.Format(CultureInfo.InvariantCulture, "~{0}°C", celsius)
                : "n/a (no battery here)";
        }
    }
}
