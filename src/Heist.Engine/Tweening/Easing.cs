namespace Heist.Engine.Tweening;

/// <summary>
/// The ease curves. Each family is written once as its In curve; Out mirrors it
/// (1 - In(1 - t)) and InOut plays In over the first half and Out over the second.
/// Every curve gives exactly 0 at t = 0 and exactly 1 at t = 1.
/// </summary>
public static class Easing
{
    /// <summary>How far the Back eases pull beyond their ends.</summary>
    public const float DefaultOvershoot = 1.70158f;

    private const int FamilySize = 3;

    private enum Family
    {
        Quad,
        Cubic,
        Quart,
        Quint,
        Sine,
        Expo,
        Circ,
        Back,
        Elastic,
        Bounce,
    }

    /// <summary>The eased progress at <paramref name="t"/> (0 to 1); <paramref name="overshoot"/> shapes the Back eases only.</summary>
    public static float Evaluate(Ease ease, float t, float overshoot = DefaultOvershoot)
    {
        if (t <= 0f)
        {
            return 0f;
        }

        if (t >= 1f)
        {
            return 1f;
        }

        if (ease == Ease.Linear)
        {
            return t;
        }

        var index = (int)ease - 1;
        var family = (Family)(index / FamilySize);
        return (index % FamilySize) switch
        {
            0 => In(family, t, overshoot),
            1 => 1f - In(family, 1f - t, overshoot),
            _ => t < 0.5f ? In(family, 2f * t, overshoot) / 2f : 1f - In(family, 2f - 2f * t, overshoot) / 2f,
        };
    }

    private static float In(Family family, float t, float overshoot) => family switch
    {
        Family.Quad => t * t,
        Family.Cubic => t * t * t,
        Family.Quart => t * t * t * t,
        Family.Quint => t * t * t * t * t,
        Family.Sine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Family.Expo => MathF.Pow(2f, 10f * t - 10f),
        Family.Circ => 1f - MathF.Sqrt(1f - t * t),
        Family.Back => t * t * ((overshoot + 1f) * t - overshoot),
        Family.Elastic => -MathF.Pow(2f, 10f * t - 10f) * MathF.Sin((10f * t - 10.75f) * (2f * MathF.PI / 3f)),
        Family.Bounce => 1f - OutBounce(1f - t),
        _ => throw new ArgumentOutOfRangeException(nameof(family), family, "Not an ease family."),
    };

    /// <summary>A ball dropped from 1 bouncing three times, each bounce lower.</summary>
    private static float OutBounce(float t)
    {
        const float gravity = 7.5625f;
        const float span = 2.75f;
        if (t < 1f / span)
        {
            return gravity * t * t;
        }

        if (t < 2f / span)
        {
            t -= 1.5f / span;
            return gravity * t * t + 0.75f;
        }

        if (t < 2.5f / span)
        {
            t -= 2.25f / span;
            return gravity * t * t + 0.9375f;
        }

        t -= 2.625f / span;
        return gravity * t * t + 0.984375f;
    }
}
