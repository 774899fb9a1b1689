using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// Chooses how the UI scales: on screens wider than 1.8 to 1 it keeps the reference height, on the
/// others the reference width. Life cycle: creation applies the rule to the screen.
/// </summary>
public sealed class CanvasScaleHandler : Component
{
    public const float WideRatio = 1.8f;

    public CanvasScaler? canvasScaler;

    /// <summary>1 (match height) above <see cref="WideRatio"/>, else 0 (match width).</summary>
    public static float MatchFor(float ratio) => ratio > WideRatio ? 1f : 0f;

    public void SetupCanvasScaler(float ratio)
    {
        if (canvasScaler is not null)
        {
            canvasScaler.MatchWidthOrHeight = MatchFor(ratio);
        }
    }

    protected override void Awake()
    {
        var screen = UiContext.For(this).ScreenSize;
        SetupCanvasScaler(screen.X / screen.Y);
    }
}
