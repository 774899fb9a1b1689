using System.Numerics;
using Heist.Engine.Core;

namespace Heist.Engine.Tweening;

/// <summary>
/// A shake: straight runs between random points on the unit circle, each roughly opposite the last,
/// then back to rest. <c>vibrato</c> is points per second; <c>randomness</c> (0 to 180 degrees) is how
/// far each turn may stray from straight back; with fade-out the points close in toward the end.
/// </summary>
internal sealed class ShakeCurve : IOffsetCurve
{
    // Rest, the shake points, rest again.
    private readonly Vector2[] _points;

    public ShakeCurve(GameRandom random, float duration, int vibrato, float randomness, bool fadeOut)
    {
        var count = Math.Max(1, (int)(vibrato * duration));
        randomness = Math.Clamp(randomness, 0f, 180f);
        _points = new Vector2[count + 2];
        var angle = random.Range(0f, 360f);
        for (var i = 1; i <= count; i++)
        {
            var reach = fadeOut ? (count - i + 1) / (float)count : 1f;
            var radians = angle * MathF.PI / 180f;
            _points[i] = new Vector2(MathF.Cos(radians), MathF.Sin(radians)) * reach;
            angle += 180f + random.Range(-randomness, randomness);
        }
    }

    public Vector2 At(float t)
    {
        if (t <= 0f || t >= 1f)
        {
            return Vector2.Zero;
        }

        var position = t * (_points.Length - 1);
        var index = (int)position;
        return Vector2.Lerp(_points[index], _points[index + 1], position - index);
    }
}
