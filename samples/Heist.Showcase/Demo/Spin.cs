using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Timing;

namespace Heist.Showcase.Demo;

/// <summary>Turns steadily; about y it reads as a coin flipping.</summary>
internal sealed class Spin : Component
{
    /// <summary>Degrees per second about x, y and z.</summary>
    public Vector3 DegreesPerSecond { get; set; } = new(0f, 0f, 90f);

    protected override void Update() => Transform.LocalEulerAngles += DegreesPerSecond * Time.DeltaTime;
}
