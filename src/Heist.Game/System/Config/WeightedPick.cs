namespace Heist.Game;

/// <summary>Picks by weight: a roll from 0 to the total weight − 1 lands in one entry's share.</summary>
internal static class WeightedPick
{
    public static int Total<T>(IReadOnlyList<T> items, Func<T, int> weight)
    {
        var total = 0;
        foreach (var item in items)
        {
            total += weight(item);
        }

        return total;
    }

    /// <summary>The first entry whose running sum of weights passes the roll; none when none does.</summary>
    public static T? At<T>(IReadOnlyList<T> items, Func<T, int> weight, int roll) where T : class
    {
        var running = 0;
        foreach (var item in items)
        {
            running += weight(item);
            if (roll < running)
            {
                return item;
            }
        }

        return null;
    }
}
