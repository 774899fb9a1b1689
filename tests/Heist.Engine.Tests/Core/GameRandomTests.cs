/*
 * Tests GameRandom's ranges, its repeatable sequences and its points in the unit circle. The seeds
 * are fixed, so repeated runs draw the same numbers and the checks over many draws do not pass
 * once and fail the next time.
 */
using Heist.Engine.Core;

namespace Heist.Engine.Tests.Core;

public class GameRandomTests
{
    [Theory]
    [InlineData(0, 2)]
    [InlineData(-3, 1)]
    [InlineData(10, 11)]
    public void A_whole_range_gives_every_number_from_min_but_never_the_upper_bound(int min, int maxExclusive)
    {
        var random = new GameRandom(seed: 7);

        // At most four values share the 1000 draws, so each has ample chances to turn up.
        // Comparing sets catches a missing value as well as one out of range.
        var seen = Enumerable.Range(0, 1000).Select(_ => random.Range(min, maxExclusive)).ToHashSet();

        Assert.Equal(Enumerable.Range(min, maxExclusive - min).ToHashSet(), seen);
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(5, 2)]
    public void An_empty_range_gives_min(int min, int maxExclusive)
    {
        var random = new GameRandom(seed: 7);

        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(min, random.Range(min, maxExclusive)));
    }

    [Fact]
    public void The_same_seed_gives_the_same_sequence_and_reseeding_starts_it_again()
    {
        var first = new GameRandom(seed: 42);
        var second = new GameRandom(seed: 42);

        var a = Draw(first);
        var b = Draw(second);
        first.Seed(42);
        var again = Draw(first);

        Assert.Equal(a, b);
        Assert.Equal(a, again);
        Assert.NotEqual(a, Draw(new GameRandom(seed: 43)));
    }

    [Fact]
    public void Points_inside_the_unit_circle_lie_within_radius_one_and_reach_its_edge()
    {
        var random = new GameRandom(seed: 3);

        var lengths = Enumerable.Range(0, 10_000).Select(_ => random.InsideUnitCircle().Length()).ToArray();

        Assert.All(lengths, length => Assert.InRange(length, 0f, 1f));
        Assert.Contains(lengths, length => length > 0.99f);
    }

    /// <summary>
    /// Alternates whole and fractional draws from one generator, so comparing two sequences covers
    /// both kinds of Range call.
    /// </summary>
    private static float[] Draw(GameRandom random)
        => Enumerable.Range(0, 10).Select(i => i % 2 == 0 ? random.Range(0, 1000) : random.Range(0f, 1f)).ToArray();
}
