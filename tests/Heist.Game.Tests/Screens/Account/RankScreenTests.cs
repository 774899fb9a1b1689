/*
 * Checks the leaderboard screen: how a rank is written, what a signed-in player sees and what
 * remains when the service fails. The record is filled before signing in and opening the screen,
 * because the player's own row and score come from it. The own row is separate from the list, so
 * it can still be shown when the list is empty.
 */
using Heist.Engine.UI;
using Heist.Services;

namespace Heist.Game.Tests.Screens.Account;

public sealed class RankScreenTests : AccountScreensTest
{
    private PopupRank Rank => Screen<PopupRank>();

    private RankItem Own => Rank.playerRankItem!;

    /// <summary>
    /// 1000 is the last rank shown plainly; 1001 already reads "&gt;1001", and a player who is not
    /// listed reads "&gt;9999".
    /// </summary>
    [Theory]
    [InlineData(1, "1")]
    [InlineData(1000, "1000")]
    [InlineData(1001, ">1001")]
    [InlineData(PopupRank.UnlistedRank, ">9999")]
    public void A_rank_beyond_a_thousand_reads_with_a_greater_than_sign(int rank, string shown)
        => Assert.Equal(shown, RankItem.RankText(rank));

    [Fact]
    public void A_player_at_the_top_sees_their_own_row_and_the_first_cell_at_1_with_the_selected_frames()
    {
        Record.CurrentGold = 2500;
        Record.PlayerName = "Sam";
        SignIn();

        Open<PopupRank>();

        Assert.False(BlockerIsOn);
        Assert.True(Own.GameObject.ActiveSelf);
        Assert.Equal("1", Own.rankText!.Text);
        Assert.Equal("<sprite name=\"gold\">2500 G", Own.goldText!.Text);
        Assert.Equal(Own.selectedSprite, Own.frameImg!.Sprite);
        // With nobody else on the board the player is first and the only entry, so the first cell
        // must repeat the rank and the selected frame of the own row.
        var cell = Rank.listView!.Cells[0].GetComponent<RankItem>()!;
        Assert.Equal(1, Rank.GetItemCount());
        Assert.Equal(("1", "Sam", Own.selectedSprite), (cell.rankText!.Text, cell.nameText!.Text, cell.frameImg!.Sprite));
        Assert.Equal(ConfigLibrary.Current.Ranks.GetRankTitle(2500), Own.titleText!.Term);
    }

    [Theory]
    [InlineData(ServiceOperation.FetchTopScores)]
    [InlineData(ServiceOperation.SubmitScore)]
    public void A_failed_fetch_or_upload_releases_the_blocker_and_shows_the_own_row_from_the_record(ServiceOperation failing)
    {
        Record.CurrentGold = 40;
        // The name holds markup on purpose: it must be shown escaped, as typed, and not turn the
        // text bold.
        Record.PlayerName = "<b>Sam</b>";
        Record.PlayerAvatar = ThiefMaskType.Dog;
        SignIn();
        // The fault is set after signing in and hits each call of the operation, so asking again
        // would not help. Failing either the upload or the fetch has to end in the same empty
        // list.
        Faults.FailAlways(failing, new ServiceFault(ServiceStatus.Failed, "down"));

        Open<PopupRank>();

        Assert.False(BlockerIsOn);
        Assert.Equal(0, Rank.GetItemCount());
        Assert.Equal(">9999", Own.rankText!.Text);
        Assert.Equal(RichTextEscape.Escape("<b>Sam</b>"), Own.nameText!.Text);
        Assert.Equal(ConfigLibrary.Current.Masks.GetGameplayMaskData(ThiefMaskType.Dog)!.sprite, Own.maskImg!.Sprite);
        Assert.Equal("<sprite name=\"gold\">40 G", Own.goldText!.Text);
    }
}
