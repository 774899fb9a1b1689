using Heist.Engine.Core;
using Heist.Engine.Timing;

namespace Heist.Game;

/// <summary>Spins steadily about the axes switched on, a quarter turn a second at speed 1.</summary>
public sealed class GoRotate : Component
{
    private const float QuarterTurn = 90f;

    public bool ignoreTimeScale;
    public float speed = 1f;
    public bool rotateX;
    public bool rotateY;
    public bool rotateZ;

    protected override void FixedUpdate()
    {
        var turn = QuarterTurn * speed * Time.DeltaTime;
        var euler = Transform.LocalEulerAngles;
        Transform.LocalEulerAngles = new(
            euler.X + (rotateX ? turn : 0f),
            euler.Y + (rotateY ? turn : 0f),
            euler.Z + (rotateZ ? turn : 0f));
    }
}
