namespace Heist.Game;

/// <summary>The thief's move flags from a thumbstick's horizontal value: beyond 0.1 either way moves.</summary>
public readonly record struct MoveFlags(bool IsMoveLeft, bool IsMoveRight)
{
    public const float DeadZone = 0.1f;

    public static MoveFlags FromHorizontal(float h)
        => new(h < 0f && Math.Abs(h) > DeadZone, h > 0f && Math.Abs(h) > DeadZone);
}
