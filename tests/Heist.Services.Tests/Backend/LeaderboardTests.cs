/*
 * Exercises the leaderboards of an initialised local backend through its public services: ranking,
 * page limits, score replacement and the checks on scores, metadata and names. Submitting a score
 * and reading one's own row act for the player signed in last, so tests sign someone in before
 * they do either. FourPlayers fills the gold board with a known order and leaves Dan signed in.
 * Names are read back through leaderboard rows, which is why the name tests submit a score first.
 */
using Heist.Services.Backend;
using Microsoft.Data.Sqlite;

namespace Heist.Services.Tests.Backend;

public class LeaderboardTests : BackendTest
{
    private const string Gold = LeaderboardRules.Gold;

    private ILeaderboards Boards => Backend.Leaderboards;

    /// <summary>
    /// With two dollar signs single braces are literal and double ones insert a value. The name
    /// goes in unescaped, so pass one without quotes or backslashes.
    /// </summary>
    private static string Metadata(string name, int mask) => $$"""{"playerName":"{{name}}","playerMask":{{mask}}}""";

    /// <summary>Ann 30, Bob 120.5, Cat 75, Dan 120.5 reached later: each signed in in turn, Dan last.</summary>
    private Dictionary<string, string> FourPlayers()
    {
        var ids = new Dictionary<string, string>();
        foreach (var (name, score) in new[] { ("Ann", 30.0), ("Bob", 120.5), ("Cat", 75.0), ("Dan", 120.5) })
        {
            ids[name] = SignInNewPlayer(name);
            // Moves the clock so that each score has its own time; Bob and Dan tie at 120.5, and
            // the earlier time decides between them.
            Host.Clock.Advance(TimeSpan.FromSeconds(1));
            // The count already includes this player, so the masks run from 1 for Ann to 4 for
            // Dan.
            Assert.True(Answer(Boards.SubmitScoreAsync(Gold, score, Metadata(name, ids.Count))).Succeeded);
        }

        return ids;
    }

    [Fact]
    public void The_top_rows_come_highest_first_with_ranks_and_equal_scores_by_who_reached_them_first()
    {
        var ids = FourPlayers();

        var top = Answer(Boards.GetTopScoresAsync(Gold, 10)).Value!;

        Assert.Equal(new[] { "Bob", "Dan", "Cat", "Ann" }, top.Select(e => e.PlayerName));
        Assert.Equal(new[] { 1, 2, 3, 4 }, top.Select(e => e.Rank));
        Assert.Equal(new[] { 120.5, 120.5, 75, 30 }, top.Select(e => e.Score));
        Assert.Equal(ids["Bob"], top[0].PlayerId);
        Assert.Equal(Metadata("Bob", 2), top[0].Metadata);
    }

    /// <summary>
    /// Covers both ends of the accepted range, 1 and MaxRows. A limit above the number of rows
    /// returns the four there are.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(4, 4)]
    [InlineData(LeaderboardRules.MaxRows, 4)]
    public void A_page_holds_at_most_the_limit(int limit, int rows)
    {
        FourPlayers();

        var top = Answer(Boards.GetTopScoresAsync(Gold, limit)).Value!;

        Assert.Equal(rows, top.Count);
        Assert.Equal("Bob", top[0].PlayerName);
    }

    /// <summary>
    /// The limits lie just outside the range, or below zero. A board must be known by its exact
    /// name; other text, even with SQL in it, is rejected like any unknown board.
    /// </summary>
    [Theory]
    [InlineData(Gold, 0)]
    [InlineData(Gold, -1)]
    [InlineData(Gold, LeaderboardRules.MaxRows + 1)]
    [InlineData("Silver", 10)]
    [InlineData("Gold'; DROP TABLE scores;--", 10)]
    [InlineData("", 10)]
    public void An_unknown_board_or_a_limit_out_of_range_is_rejected(string board, int limit)
    {
        Assert.Equal(ServiceStatus.Rejected, Answer(Boards.GetTopScoresAsync(board, limit)).Status);
    }

    [Fact]
    public void The_players_own_row_has_their_rank_and_a_new_score_replaces_the_old_one()
    {
        FourPlayers();
        var before = Answer(Boards.GetPlayerScoreAsync(Gold)).Value!;

        // Dan drops from 120.5 to 10, below Ann's 30, so his rank goes from 2 to 4. The newest
        // score counts even when it is lower, and the board still has four rows, so the old one
        // was replaced.
        var submitted = Answer(Boards.SubmitScoreAsync(Gold, 10, Metadata("Dan", 4))).Value!;
        var after = Answer(Boards.GetPlayerScoreAsync(Gold)).Value!;

        Assert.Equal(("Dan", 2, 120.5), (before.PlayerName, before.Rank, before.Score));
        Assert.Equal(("Dan", 4, 10.0), (submitted.PlayerName, submitted.Rank, submitted.Score));
        Assert.Equal(submitted, after);
        Assert.Equal(4, Answer(Boards.GetTopScoresAsync(Gold, 10)).Value!.Count);
    }

    [Fact]
    public void A_player_without_a_score_has_no_row_and_without_sign_in_nothing_is_submitted()
    {
        // Must come before the sign-in, as it checks a submission with nobody signed in. The two
        // outcomes differ: that is Rejected, while a signed-in player without a score gets
        // NotFound.
        var noSignIn = Answer(Boards.SubmitScoreAsync(Gold, 5, "{}"));
        SignInNewPlayer();

        Assert.Equal(ServiceStatus.Rejected, noSignIn.Status);
        Assert.Equal(ServiceStatus.NotFound, Answer(Boards.GetPlayerScoreAsync(Gold)).Status);
        Assert.Empty(Answer(Boards.GetTopScoresAsync(Gold, 10)).Value!);
    }

    [Theory]
    [InlineData(double.NaN, "{}")]
    [InlineData(double.PositiveInfinity, "{}")]
    [InlineData(5, "[1, 2]")]
    [InlineData(5, "{ broken")]
    [InlineData(5, null)]
    public void A_score_that_is_not_finite_or_metadata_that_is_not_an_object_is_rejected(double score, string? metadata)
    {
        SignInNewPlayer();

        Assert.Equal(ServiceStatus.Rejected, Answer(Boards.SubmitScoreAsync(Gold, score, metadata!)).Status);
    }

    [Fact]
    public void A_name_update_shows_on_the_players_rows()
    {
        FourPlayers();

        Assert.True(Answer(Auth.UpdatePlayerNameAsync("Dan the Quiet")).Succeeded);

        // Dan is second, behind Bob, so he is at index 1. No score was submitted after the change,
        // so the row takes its name from the player and not from the metadata sent earlier.
        Assert.Equal("Dan the Quiet", Answer(Boards.GetTopScoresAsync(Gold, 2)).Value![1].PlayerName);
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("line\nbreak")]
    [InlineData("a name that is far too long for any leaderboard")]
    [InlineData("\u202Eevil")]
    [InlineData("\u200B")]
    [InlineData("tab\tinside")]
    public void An_invalid_name_is_rejected_and_the_old_one_kept(string name)
    {
        SignInNewPlayer("Sam");
        // Gives Sam a row, through which the kept name can be read back.
        Answer(Boards.SubmitScoreAsync(Gold, 1, "{}"));

        Assert.Equal(ServiceStatus.Rejected, Answer(Auth.UpdatePlayerNameAsync(name)).Status);
        Assert.Equal("Sam", Answer(Boards.GetPlayerScoreAsync(Gold)).Value!.PlayerName);
    }

    [Fact]
    public void A_name_is_stored_trimmed()
    {
        SignInNewPlayer("Sam");
        Answer(Boards.SubmitScoreAsync(Gold, 1, "{}"));

        // The trailing line break is accepted although one inside a name is rejected, so trimming
        // comes before the check.
        Assert.True(Answer(Auth.UpdatePlayerNameAsync("  Vault Sam \n")).Succeeded);

        Assert.Equal("Vault Sam", Answer(Boards.GetPlayerScoreAsync(Gold)).Value!.PlayerName);
    }

    [Fact]
    public void Sql_in_a_name_and_in_metadata_is_stored_as_text()
    {
        const string name = "Robert'); DROP TABLE players;--";
        const string metadata = """{"playerName":"x'); DELETE FROM scores;--","playerMask":1}""";
        SignInNewPlayer(name);
        Answer(Backend.CloudSave.SaveAsync("'; DROP TABLE cloud_slots;--"));

        // Name, metadata and save data each carry SQL. Getting all three back unchanged shows they
        // were stored as plain values, and the table list shows that none of it ran.
        var entry = Answer(Boards.SubmitScoreAsync(Gold, 7, metadata)).Value!;

        Assert.Equal((name, metadata), (entry.PlayerName, entry.Metadata));
        Assert.Equal("'; DROP TABLE cloud_slots;--", Answer(Backend.CloudSave.LoadAsync()).Value);
        Assert.Equal(new[] { "cloud_slots", "players", "scores" }, Tables());
    }

    /// <summary>
    /// Reads the schema from the file itself, past the backend. Sorting by name gives the list a
    /// fixed order to compare, and turning pooling off releases the file afterwards.
    /// </summary>
    private List<string> Tables()
    {
        using var connection = new SqliteConnection($"Data Source={Folder.File("heist_backend.db")};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT name FROM sqlite_master WHERE type = 'table' ORDER BY name";
        using var reader = command.ExecuteReader();
        var names = new List<string>();
        while (reader.Read())
        {
            names.Add(reader.GetString(0));
        }

        return names;
    }
}
