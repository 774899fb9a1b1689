/*
 * Start stores the rest position, and each physics step sets the position afresh from it, so the
 * bobbing does not drift.
 */
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Timing;

namespace Heist.Game;

/// <summary>Bobs up and down about where it started, and may spin about the upright axis.</summary>
public sealed class GoBounce : Component
{
    public bool isRotate;
    public float degreesPerSecond = 15f;
    public float amplitude = 0.5f;
    public float frequency = 1f;

    private Vector3 _posOffset;
    private Vector3 _tempPos;

    protected override void Start() => _posOffset = Transform.Position;

    protected override void FixedUpdate()
    {
        if (isRotate)
        {
            var euler = Transform.LocalEulerAngles;
            Transform.LocalEulerAngles = euler with { Y = euler.Y + degreesPerSecond * Time.DeltaTime };
        }

        _tempPos = _posOffset;
        // The sine's argument is time times pi times frequency, so at frequency 1 a full bob takes
        // 2 seconds, peaking 0.5 up at 0.5 s.
        _tempPos.Y += amplitude * MathF.Sin((float)Time.TimeSinceStart * MathF.PI * frequency);
        Transform.Position = _tempPos;
    }
}
