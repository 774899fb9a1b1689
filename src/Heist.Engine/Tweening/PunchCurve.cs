using System.Numerics;

namespace Heist.Engine.Tweening;

/// <summary>
/// A punch: out to the punch at once, then swinging back and forth, smaller each time, to rest.
/// <c>vibrato</c> is the number of swings; <c>elasticity</c> (0 to 1) is how far the swings past the
/// start go compared with those toward the punch (0: never past the start).
/// </summary>
internal sealed class PunchCurve(int vibrato, float elasticity) : IOffsetCurve
{
    private readonly float _swings = Math.Max(1, vibrato);
    private readonly float _elasticity = Math.Clamp(elasticity, 0f, 1f);

    public Vector2 At(float t)
    {
        if (t <= 0f || t >= 1f)
        {
            return Vector2.Zero;
        }

        var wave = MathF.Sin(MathF.PI * _swings * t);
        if (wave < 0f)
        {
            wave *= _elasticity;
        }

        return new Vector2(wave * (1f - t), 0f);
    }
}
