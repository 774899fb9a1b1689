using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Timing;

namespace Heist.Showcase.Demo;

/// <summary>Swings back and forth along <see cref="Offset"/> around where the object started.</summary>
internal sealed class Oscillate : Component
{
    private Vector3 _home;
    private Wave _wave;

    public Vector3 Offset { get; set; } = new(0f, 0.2f, 0f);

    public float PeriodSeconds { get; set; } = 2f;

    /// <summary>Where in the swing it starts, 0 to 1.</summary>
    public float Phase { get; set; }

    protected override void Start()
    {
        _home = Transform.LocalPosition;
        _wave = new Wave(PeriodSeconds, Phase);
    }

    protected override void Update() => Transform.LocalPosition = _home + Offset * _wave.Advance(Time.DeltaTime);
}
