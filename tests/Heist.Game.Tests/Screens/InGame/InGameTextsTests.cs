/*
 * Checks the pure functions behind the in-game display: the texts for time, gold and item chips,
 * and the turning of the stick's position into move flags. They need no world or screens, so the
 * class has no base.
 */
namespace Heist.Game.Tests.Screens.InGame;

public class InGameTextsTests
{
    /// <summary>
    /// Fractions are cut, not rounded: 59.9 stays 00:59, and 75 is one minute and 15 seconds.
    /// </summary>
    [Theory]
    [InlineData(75f, "01:15")]
    [InlineData(59.9f, "00:59")]
    [InlineData(0f, "00:00")]
    public void Time_reads_whole_minutes_and_seconds(float seconds, string text) => Assert.Equal(text, InGameTexts.Time(seconds));

    [Fact]
    public void Gold_shows_the_target_in_yellow_until_it_is_met_and_then_all_green()
    {
        // Before the target is met the colour tag stands after the slash and tints only the
        // target; afterwards it leads the whole text.
        Assert.Equal("49/<color=yellow>50", InGameTexts.Gold(49, 50, false));
        Assert.Equal("<color=green>50/50", InGameTexts.Gold(50, 50, true));
    }

    [Theory]
    [InlineData(9.99f, "9s")]
    [InlineData(0.5f, "0s")]
    public void A_chip_shows_its_seconds_cut_toward_zero(float seconds, string text) => Assert.Equal(text, InGameTexts.Chip(seconds));

    /// <summary>
    /// The limit itself does not count: 0.1 rests and 0.11 moves right, with the same on the left.
    /// </summary>
    [Theory]
    [InlineData(0.1f, false, false)]
    [InlineData(-0.1f, false, false)]
    [InlineData(0f, false, false)]
    [InlineData(0.11f, false, true)]
    [InlineData(-0.11f, true, false)]
    public void The_stick_moves_the_thief_only_beyond_a_tenth(float h, bool left, bool right)
        => Assert.Equal(new MoveFlags(left, right), MoveFlags.FromHorizontal(h));
}
