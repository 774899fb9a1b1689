/*
 * Start captures the local scale and builds the wave, and Update then multiplies that stored
 * scale, never the current one, so rounding cannot build up; at the default Amount the factor runs
 * from 0.95 to 1.05.
 */
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Timing;

namespace Heist.Showcase.Demo;

/// <summary>Breathes in and out by <see cref="Amount"/> of its starting scale.</summary>
internal sealed class Pulse : Component
{
    private Vector3 _baseScale;
    private Wave _wave;

    public float Amount { get; set; } = 0.05f;

    public float PeriodSeconds { get; set; } = 3f;

    protected override void Start()
    {
        _baseScale = Transform.LocalScale;
        _wave = new Wave(PeriodSeconds, 0f);
    }

    protected override void Update() => Transform.LocalScale = _baseScale * (1f + Amount * _wave.Advance(Time.DeltaTime));
}
