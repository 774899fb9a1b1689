using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>A lamp on a rope from the ceiling: <see cref="OnRopeLengthChanged"/> stretches the rope and hangs the lamp at its end.</summary>
public sealed class HangingLamp : Component
{
    public const float MinRopeLength = 0.5f;
    public const float MaxRopeLength = 5f;

    public float ropeLength = 1f;
    public Transform? ropeTransform;
    public Transform? lastPointTransform;
    public Transform? lampTransform;

    /// <summary>Scales the rope to <see cref="ropeLength"/> (kept within its limits), then puts the lamp at the rope's last point.</summary>
    public void OnRopeLengthChanged()
    {
        if (lastPointTransform is null || ropeTransform is null || lampTransform is null)
        {
            return;
        }

        ropeLength = Math.Clamp(ropeLength, MinRopeLength, MaxRopeLength);
        var scale = ropeTransform.LocalScale;
        ropeTransform.LocalScale = scale with { Y = ropeLength };
        lampTransform.Position = lastPointTransform.Position;
    }

    protected override void Awake() => OnRopeLengthChanged();
}
