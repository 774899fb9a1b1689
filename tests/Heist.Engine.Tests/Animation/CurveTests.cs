/*
 * Checks how a curve gives a value at a time: it sorts its keys, holds the first and last value
 * outside their range, and between two keys mixes or holds.
 */
using Heist.Engine.Animation;

namespace Heist.Engine.Tests.Animation;

public class CurveTests
{
    /// <summary>
    /// Given out of order on purpose. The interpolation of a key rules the stretch after it: from 1
    /// to 2 the curve is linear, so 1.5 gives 15, and from 2 to 3 it holds 20.
    /// </summary>
    private static readonly Curve<float> s_mixed = new(
        [new(2f, 20f, Interpolation.Stepped), new(1f, 10f), new(3f, 0f)],
        Lerps.Float);

    [Theory]
    [InlineData(-1f, 10f)] // before the first key
    [InlineData(1f, 10f)]
    [InlineData(1.5f, 15f)] // linear towards the stepped key
    [InlineData(2f, 20f)]
    [InlineData(2.9f, 20f)] // stepped key holds
    [InlineData(3f, 0f)]
    [InlineData(9f, 0f)] // after the last key
    public void Keys_are_sorted_and_mix_linearly_or_hold(float time, float expected)
        => Assert.Equal(expected, s_mixed.Evaluate(time), 4);

    [Fact]
    public void Without_a_mixing_function_every_key_holds_and_a_curve_needs_keys()
    {
        // Null is a value like any other here, and holds from 1 until the key at 2.
        var names = new Curve<string?>([new(0f, "a"), new(1f, null), new(2f, "c")], null);

        Assert.Equal(["a", "a", null, "c"], new[] { 0f, 0.99f, 1.5f, 2f }.Select(names.Evaluate));
        Assert.Throws<ArgumentException>(() => new Curve<float>([], Lerps.Float));
    }
}
