/*
 * Checks what the local backend does with database rows that its own code would not write. Some
 * tests first build a file of schema 1 without constraints and then start the backend, which has
 * to move the file to schema 2. Others start the backend first, so that today's tables exist, and
 * then insert rows behind its back. The order matters: FirstSchemaFile must run before
 * InitialiseAsync, and plain inserts into today's tables after it. Sql goes around the backend
 * through a connection of its own to the same file.
 */
using Heist.Engine.Logging;
using Heist.Services.Backend;
using Heist.Services.Identity;
using Microsoft.Data.Sqlite;

namespace Heist.Services.Tests.Backend;

/// <summary>Leaderboard rows that break the rules, in a file of the first schema and in one of today's.</summary>
public sealed class HostileRowsTests : ServicesTest
{
    private const string Gold = LeaderboardRules.Gold;

    /// <summary>The first schema's tables as another tool may have left them: the same columns, nothing enforced.</summary>
    private const string LooseFirstSchema = """
        CREATE TABLE players (id, subject, name, created_ticks);
        CREATE TABLE cloud_slots (player_id, data, saved_ticks);
        CREATE TABLE scores (leaderboard_id, player_id, score, metadata, submitted_ticks);
        PRAGMA user_version = 1;
        """;

    private static readonly string s_longName = new('x', 100_000);

    private string DatabasePath => Folder.File(BackendDatabase.FileName);

    [Fact]
    public void A_file_of_the_first_schema_with_hostile_rows_opens_and_lists_the_usable_rows_in_rank_order()
    {
        // An unusable name (missing, too long, with a line break, a direction override or just a
        // zero-width space) is replaced by "player" and keeps its score. An unusable score or
        // metadata costs the whole row, as for Bob and Cat. Dan's name is trimmed.
        FirstSchemaFile(
            ("Ann", 50.0, "{}"),
            (DBNull.Value, 900.0, "{}"),
            ("Bob", "lots", "{}"),
            (s_longName, 800.0, "{}"),
            ("line\nbreak", 700.0, "{}"),
            ("\u202Eevil", 600.0, "{}"),
            ("\u200B", 500.0, "{}"),
            ("Cat", 40.0, "not json"),
            ("  Dan  ", 30.0, "{}"));

        Assert.True(Answer(Services.Backend.InitialiseAsync()).Succeeded);
        var top = Answer(Services.Backend.Leaderboards.GetTopScoresAsync(Gold, 10)).Value!;

        Assert.Equal(["player", "player", "player", "player", "player", "Ann", "Dan"], top.Select(e => e.PlayerName));
        Assert.Equal([900.0, 800, 700, 600, 500, 50, 30], top.Select(e => e.Score));
        Assert.Equal([1, 2, 3, 4, 5, 6, 7], top.Select(e => e.Rank));
        // The two rows are Bob's and Cat's; rows with a replaced name do not count.
        Assert.Contains(Logs.Of(LogType.Info), line => line == $"{BackendDatabase.FileName} moved to schema 2; 2 rows that could not be used were left out.");
    }

    [Fact]
    public void Moving_a_file_of_the_first_schema_keeps_each_account_with_its_cloud_slot()
    {
        FirstSchemaFile(("\u202Eevil", 12.0, "{}"));
        Sql("INSERT INTO cloud_slots VALUES ('p0', '{\"currentGold\": 5}', 7)");

        Assert.True(Answer(Services.Backend.InitialiseAsync()).Succeeded);
        // The token must carry the subject stored for p0, or the sign-in would not find that
        // account. Its name, Eve, differs from the stored one on purpose: the later check shows
        // that the moved row's "player" stays.
        var token = new IdTokenCodec(new InstallationSecret(Data), Host.Clock).Issue(Subject(0), "x@heist.local", "Eve");

        var signIn = Answer(Services.Backend.Authentication.SignInWithIdTokenAsync(token));
        Assert.True(signIn.Succeeded, signIn.Message);
        Assert.Equal("p0", signIn.Value);
        Assert.Equal("{\"currentGold\": 5}", Answer(Services.Backend.CloudSave.LoadAsync()).Value);
        // A missing row becomes the default pair, so the test fails on the comparison and not on a
        // null.
        Assert.Equal(("player", 12.0), Answer(Services.Backend.Leaderboards.GetPlayerScoreAsync(Gold)).Value is { } own ? (own.PlayerName, own.Score) : default);
    }

    [Fact]
    public void A_file_of_the_first_schema_that_cannot_be_moved_is_left_as_it_was_and_the_backend_does_not_start()
    {
        FirstSchemaFile(("Ann", 50.0, "{}"));
        // Index names are unique within a SQLite database, so an index of this name on an
        // unrelated table makes the move fail.
        Sql("CREATE TABLE other (x); CREATE INDEX scores_by_rank ON other (x);");

        Assert.Equal(ServiceStatus.Failed, Answer(Services.Backend.InitialiseAsync()).Status);

        using var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=False");
        connection.Open();
        using var count = connection.CreateCommand();
        // One number proves three things: Ann's player row and score row are both still there, and
        // the version is still 1. If any of them had changed, the count would be 0.
        count.CommandText = "SELECT count(*) FROM players JOIN scores ON scores.player_id = players.id WHERE name = 'Ann' AND (SELECT user_version FROM pragma_user_version) = 1";
        Assert.Equal(1L, count.ExecuteScalar());
    }

    /// <summary>
    /// Each insert breaks one rule, such as a missing, empty, untrimmed or overlong name, text in
    /// place of a number, metadata that is not a JSON object, or an unknown player. The hex of
    /// 50,000 zero bytes is 100,000 characters, and SQLite reads 9e999 as infinity.
    /// </summary>
    [Theory]
    [InlineData("INSERT INTO players VALUES ('p9', 's9', NULL, 0)")]
    [InlineData("INSERT INTO players VALUES ('p9', 's9', '', 0)")]
    [InlineData("INSERT INTO players VALUES ('p9', 's9', ' Sam', 0)")]
    [InlineData("INSERT INTO players VALUES ('p9', 's9', replace(hex(zeroblob(50000)), '0', 'x'), 0)")]
    [InlineData("INSERT INTO players VALUES ('p9', 's9', 'Sam', 'yesterday')")]
    [InlineData("INSERT INTO scores VALUES ('Gold', 'p1', 'lots', '{}', 0)")]
    [InlineData("INSERT INTO scores VALUES ('Gold', 'p1', NULL, '{}', 0)")]
    [InlineData("INSERT INTO scores VALUES ('Gold', 'p1', 9e999, '{}', 0)")]
    [InlineData("INSERT INTO scores VALUES ('Gold', 'p1', 5, '[1, 2]', 0)")]
    [InlineData("INSERT INTO scores VALUES ('Gold', 'p1', 5, 'not json', 0)")]
    [InlineData("INSERT INTO scores VALUES ('Gold', 'nobody', 5, '{}', 0)")]
    [InlineData("INSERT INTO cloud_slots VALUES ('p1', x'00', 0)")]
    public void The_tables_refuse_a_row_the_backend_would_not_store(string insert)
    {
        Assert.True(Answer(Services.Backend.InitialiseAsync()).Succeeded);
        // The score and slot rows refer to p1, so it must exist; without it they would be refused
        // for the missing player and not for the value under test.
        Sql("INSERT INTO players VALUES ('p1', 's1', 'Ann', 0)");

        var refused = Assert.Throws<SqliteException>(() => Sql(insert));

        // 19 is SQLite's general constraint error, shared by check, not-null, type and foreign key
        // failures.
        Assert.Equal(19, refused.SqliteErrorCode);
    }

    [Fact]
    public void Rows_that_slip_past_the_tables_rules_are_skipped_when_read_and_the_ranks_close_up()
    {
        Assert.True(Answer(Services.Backend.InitialiseAsync()).Succeeded);
        Sql("PRAGMA ignore_check_constraints = ON;"
            + "INSERT INTO players VALUES ('p1', 's1', 'Ann', 0), ('p2', 's2', '\u202Eevil', 0), ('p3', 's3', replace(hex(zeroblob(50000)), '0', 'x'), 0), ('p4', 's4', 'Eve', 0);"
            + "INSERT INTO scores VALUES ('Gold', 'p1', 50, '{}', 0), ('Gold', 'p2', 600, '{}', 0), ('Gold', 'p3', 500, '{}', 0), ('Gold', 'p4', 400, '[1]', 0);");

        var top = Answer(Services.Backend.Leaderboards.GetTopScoresAsync(Gold, 10)).Value!;

        var only = Assert.Single(top);
        Assert.Equal(("p1", 1), (only.PlayerId, only.Rank));
        Assert.Contains(Logs.Of(LogType.Warning), line => line == "Leaderboard Gold: skipped 3 rows that could not be used.");
    }

    /// <summary>The sign-in subject of the i-th player of <see cref="FirstSchemaFile"/>.</summary>
    private static string Subject(int i) => i.ToString("x32", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A file of the first schema with one player "p{i}" per row and their score on the gold board.</summary>
    private void FirstSchemaFile(params (object Name, object Score, string Metadata)[] rows)
    {
        Sql(LooseFirstSchema);
        for (var i = 0; i < rows.Length; i++)
        {
            // Parameters keep each value's type, and the loose columns declare none, so DBNull and
            // the text "lots" arrive in the table unchanged.
            Sql("INSERT INTO players VALUES ($id, $subject, $name, 0)", ("$id", $"p{i}"), ("$subject", Subject(i)), ("$name", rows[i].Name));
            Sql("INSERT INTO scores VALUES ('Gold', $id, $score, $metadata, $i)", ("$id", $"p{i}"), ("$score", rows[i].Score), ("$metadata", rows[i].Metadata), ("$i", i));
        }
    }

    private void Sql(string sql, params (string Name, object Value)[] parameters)
    {
        // Opening creates the file if it is absent, which is how a first-schema file comes about.
        // Without pooling the file is released on return. SQLite enforces foreign keys per
        // connection, so they are switched on here.
        using var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=False;Foreign Keys=True");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in parameters)
        {
            command.Parameters.AddWithValue(name, value);
        }

        command.ExecuteNonQuery();
    }
}
