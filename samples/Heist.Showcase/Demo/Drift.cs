using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Timing;

namespace Heist.Showcase.Demo;

/// <summary>Moves along x at a steady speed and comes back in at the other side of [MinX, MaxX].</summary>
internal sealed class Drift : Component
{
    public float Speed { get; set; } = 0.3f;

    public float MinX { get; set; } = -11f;

    public float MaxX { get; set; } = 11f;

    protected override void Update()
    {
        var x = Transform.LocalPosition.X + Speed * Time.DeltaTime;
        var span = MaxX - MinX;
        if (x > MaxX)
        {
            x -= span;
        }
        else if (x < MinX)
        {
            x += span;
        }

        Transform.LocalPosition = Transform.LocalPosition with { X = x };
    }
}
