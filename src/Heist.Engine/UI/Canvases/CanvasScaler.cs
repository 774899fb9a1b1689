using System.Numerics;
using Heist.Engine.Core;

namespace Heist.Engine.UI;

/// <summary>
/// Scales a root canvas from a reference resolution: with <see cref="MatchWidthOrHeight"/> 0 the
/// canvas keeps the reference width, with 1 the reference height, and between them a blend (in
/// powers of two, so halving one side and doubling the other cancel out).
/// </summary>
public sealed class CanvasScaler : Component
{
    private float _match;

    public Vector2 ReferenceResolution { get; set; } = new(1920f, 1080f);

    public float MatchWidthOrHeight
    {
        get => _match;
        set => _match = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Screen pixels per canvas unit on a screen of this size.</summary>
    public float ScaleFactorFor(Vector2 screenSize)
    {
        if (ReferenceResolution.X <= 0f || ReferenceResolution.Y <= 0f)
        {
            return 1f;
        }

        var widthScale = MathF.Log2(screenSize.X / ReferenceResolution.X);
        var heightScale = MathF.Log2(screenSize.Y / ReferenceResolution.Y);
        return MathF.Pow(2f, widthScale + (heightScale - widthScale) * _match);
    }
}
