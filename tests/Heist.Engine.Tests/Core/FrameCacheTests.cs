/*
 * Steps a frame cache by hand to check when unread values leave it. The constructor's number is
 * the count it tolerates before dropping, and the optional callback receives what is dropped.
 */
using Heist.Engine.Core;

namespace Heist.Engine.Tests.Core;

public class FrameCacheTests
{
    [Fact]
    public void Values_no_frame_asks_for_are_dropped_once_they_pile_up_and_handed_back_while_asked_ones_stay()
    {
        var dropped = new List<int>();
        var cache = new FrameCache<string, int>(2, dropped.Add);
        foreach (var key in new[] { "a", "b", "c", "d", "e" })
        {
            cache.Set(key, key[0]);
        }

        cache.NextFrame();
        Assert.True(cache.TryGet("a", out var a));
        // Five values exceed the slack of 2, so the four not read since the last call go.
        cache.NextFrame();

        Assert.Equal('a', a);
        Assert.Equal(1, cache.Count);
        Assert.Equal("bcde", string.Concat(dropped.Order().Select(v => (char)v)));
    }

    [Fact]
    public void Nothing_is_dropped_while_the_cache_is_within_its_slack()
    {
        var cache = new FrameCache<string, int>(4);
        cache.Set("a", 1);
        cache.Set("b", 2);
        cache.NextFrame();
        cache.NextFrame();

        Assert.True(cache.TryGet("b", out var b));
        Assert.Equal(2, b);
    }
}
