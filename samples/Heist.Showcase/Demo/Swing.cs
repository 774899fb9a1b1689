using Heist.Engine.Core;
using Heist.Engine.Timing;

namespace Heist.Showcase.Demo;

/// <summary>Rocks about its pivot by up to <see cref="Degrees"/> either way.</summary>
internal sealed class Swing : Component
{
    private Wave _wave;

    public float Degrees { get; set; } = 5f;

    public float PeriodSeconds { get; set; } = 3f;

    protected override void Start() => _wave = new Wave(PeriodSeconds, 0f);

    protected override void Update() => Transform.LocalRotation = Degrees * _wave.Advance(Time.DeltaTime);
}
