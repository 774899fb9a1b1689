namespace Heist.Game;

/// <summary>Angles of the claw's fingers.</summary>
public static class ClawMotion
{
    /// <summary>The turn from <paramref name="from"/> to <paramref name="to"/> the shorter way, in (−180, 180].</summary>
    public static float ShorterTurn(float from, float to)
    {
        var turn = (to - from) % 360f;
        if (turn < 0f)
        {
            turn += 360f;
        }

        return turn > 180f ? turn - 360f : turn;
    }
}
