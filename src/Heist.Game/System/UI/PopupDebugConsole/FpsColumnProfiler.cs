using System.Globalization;
using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>
/// The frame-rate graph: one bar per recent frame, the oldest on the first bar, tall in proportion
/// to the frame rate up to 60, green above 54, red below 40 and yellow between.
/// </summary>
public sealed class FpsColumnProfiler : Component
{
    public const float FullHeight = 150f;
    public const float FullRate = 60f;

    public static readonly Color Good = new(0f, 1f, 0f);
    public static readonly Color Fair = new(1f, 235f / 255f, 4f / 255f);
    public static readonly Color Poor = new(1f, 0f, 0f);

    public List<FpsColumn> fpsColumns = new();

    /// <summary>The texts of the rates a graph shows, made once each so that drawing the bars allocates nothing.</summary>
    private static readonly string?[] s_rateTexts = new string?[1000];

    private readonly Queue<int> _cacheFps = new();

    public IReadOnlyCollection<int> Samples => _cacheFps;

    /// <summary>
    /// Whole frames a second for a frame of <paramref name="seconds"/>, truncated after a thousandth so that
    /// rounding in the frame time never drops a whole frame; 0 for a frame that took no time.
    /// </summary>
    public static int FramesPerSecond(float seconds) => seconds > 0f && float.IsFinite(seconds) ? (int)Math.Min(1f / seconds + 0.001f, int.MaxValue) : 0;

    public static float BarHeight(int fps) => Math.Min(fps / FullRate * FullHeight, FullHeight);

    public static Color BarColor(int fps) => fps > 54 ? Good : fps < 40 ? Poor : Fair;

    /// <summary>A rate as a whole number, from a kept text for the rates a screen can show.</summary>
    public static string RateText(int fps)
        => (uint)fps < (uint)s_rateTexts.Length ? s_rateTexts[fps] ??= fps.ToString(CultureInfo.InvariantCulture) : fps.ToString(CultureInfo.InvariantCulture);

    /// <summary>Adds the sample of a frame of <paramref name="unscaledDeltaTime"/> and redraws the bars.</summary>
    public void TickUpdate(float unscaledDeltaTime)
    {
        _cacheFps.Enqueue(FramesPerSecond(unscaledDeltaTime));
        while (_cacheFps.Count > fpsColumns.Count)
        {
            _cacheFps.Dequeue();
        }

        var i = 0;
        foreach (var fps in _cacheFps)
        {
            fpsColumns[i++].Setup(BarHeight(fps), BarColor(fps), RateText(fps));
        }
    }

    /// <summary>Refills the bar list from the graph's child bars.</summary>
    public void GetFpsColumns()
    {
        fpsColumns.Clear();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i).GameObject.GetComponent<FpsColumn>() is { } column)
            {
                fpsColumns.Add(column);
            }
        }
    }

    protected override void OnEnable()
    {
        _cacheFps.Clear();
        foreach (var column in fpsColumns)
        {
            column.Setup(0f, Color.White, string.Empty);
        }
    }
}
