/*
 * Start looks up the ShapeRenderer and fixes the period and phase in the wave; Update rewrites
 * only the fill's alpha, and does nothing when the object has no shape.
 */
using Heist.Engine.Core;
using Heist.Engine.Rendering;
using Heist.Engine.Timing;

namespace Heist.Showcase.Demo;

/// <summary>Fades its shape's fill between <see cref="MinAlpha"/> and full.</summary>
internal sealed class Twinkle : Component
{
    private ShapeRenderer? _shape;
    private Wave _wave;

    public float MinAlpha { get; set; } = 0.3f;

    public float PeriodSeconds { get; set; } = 2.5f;

    public float Phase { get; set; }

    protected override void Start()
    {
        _shape = GetComponent<ShapeRenderer>();
        _wave = new Wave(PeriodSeconds, Phase);
    }

    protected override void Update()
    {
        if (_shape is null)
        {
            return;
        }

        // Maps the wave from -1..1 to 0..1: at -1 the alpha is MinAlpha, at 0 it is 0.65 by
        // default, at 1 it is 1.
        var t = 0.5f + 0.5f * _wave.Advance(Time.DeltaTime);
        _shape.FillColor = _shape.FillColor.WithAlpha(MinAlpha + (1f - MinAlpha) * t);
    }
}
