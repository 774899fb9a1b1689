using System.Text.Json.Serialization;
using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>The black market's daily offers draw on the masks.</summary>
public sealed class BlackMarketConfig
{
    [JsonIgnore]
    public MaskConfig maskConfig = new();

    /// <summary>Shuffles in place: from the end down, each item swaps with one at random at or before it.</summary>
    public static void Shuffle<T>(IList<T> list, GameRandom? random = null)
    {
        var generator = RandomSource.Or(random);
        var n = list.Count;
        while (n > 1)
        {
            var k = generator.Range(0, n);
            n--;
            (list[k], list[n]) = (list[n], list[k]);
        }
    }
}
