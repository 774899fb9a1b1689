using Heist.Engine.Core;

namespace Heist.Showcase.Gallery;

/// <summary>Turns its rectangle clockwise at a steady speed on unscaled time, like a loading spinner.</summary>
internal sealed class Spinner : Component
{
    public float DegreesPerSecond { get; init; } = 240f;

    protected override void Update()
        => Transform.LocalRotation = (Transform.LocalRotation - DegreesPerSecond * World.Time.UnscaledDeltaTime) % 360f;
}
