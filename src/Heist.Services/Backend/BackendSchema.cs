using Heist.Engine.Logging;
using Microsoft.Data.Sqlite;

namespace Heist.Services.Backend;

/// <summary>
/// The backend's tables: typed (STRICT) and constrained, so that a row the backend would refuse cannot be
/// stored. A file of the first schema, whose tables took anything, is moved over in one transaction: names
/// that break the name rule become <see cref="PlayerNames.Fallback"/>, rows that cannot be used are left out.
/// </summary>
internal static class BackendSchema
{
    public const long Version = 2;

    private static readonly string s_tables = $"""
        CREATE TABLE players (
            id TEXT PRIMARY KEY NOT NULL CHECK (length(id) > 0),
            subject TEXT NOT NULL UNIQUE CHECK (length(subject) > 0),
            name TEXT NOT NULL CHECK (length(name) BETWEEN 1 AND {PlayerNames.MaxLength} AND name = trim(name)),
            created_ticks INTEGER NOT NULL) STRICT;
        CREATE TABLE cloud_slots (
            player_id TEXT PRIMARY KEY NOT NULL REFERENCES players (id),
            data TEXT NOT NULL CHECK (length(data) <= {LocalCloudSave.MaxLength}),
            saved_ticks INTEGER NOT NULL) STRICT;
        CREATE TABLE scores (
            leaderboard_id TEXT NOT NULL CHECK (length(leaderboard_id) BETWEEN 1 AND 50),
            player_id TEXT NOT NULL REFERENCES players (id),
            score REAL NOT NULL CHECK (abs(score) <= 1.7976931348623157e308),
            metadata TEXT NOT NULL CHECK (length(metadata) <= {LeaderboardRules.MaxMetadataLength} AND json_valid(metadata) AND json_type(metadata) = 'object'),
            submitted_ticks INTEGER NOT NULL,
            PRIMARY KEY (leaderboard_id, player_id)) STRICT;
        CREATE INDEX scores_by_rank ON scores (leaderboard_id, score DESC, submitted_ticks);
        PRAGMA user_version = {Version};
        """;

    /// <summary>Makes the tables of a new file.</summary>
    public static void Create(SqliteConnection connection) => InTransaction(connection, () => connection.Execute(s_tables));

    /// <summary>Moves a file of the first schema to this one; a failure leaves the file as it was and is passed on.</summary>
    public static void MoveFromFirst(SqliteConnection connection, string file) => InTransaction(connection, () =>
    {
        var players = connection.Query("SELECT id, subject, name, created_ticks FROM players", ReadPlayer);
        var slots = connection.Query("SELECT player_id, data, saved_ticks FROM cloud_slots", ReadSlot);
        var scores = connection.Query("SELECT leaderboard_id, player_id, score, metadata, submitted_ticks FROM scores", ReadScore);
        connection.Execute("DROP TABLE scores; DROP TABLE cloud_slots; DROP TABLE players;");
        connection.Execute(s_tables);

        var kept = new HashSet<string>(StringComparer.Ordinal);
        foreach (var player in players.OfType<Player>())
        {
            if (kept.Add(player.Id))
            {
                connection.Execute(
                    "INSERT OR IGNORE INTO players (id, subject, name, created_ticks) VALUES ($id, $subject, $name, $created)",
                    ("$id", player.Id), ("$subject", player.Subject), ("$name", PlayerNames.Initial(player.Name)), ("$created", player.Created));
            }
        }

        var usableSlots = slots.OfType<Slot>().Where(slot => kept.Contains(slot.PlayerId)).ToList();
        foreach (var slot in usableSlots)
        {
            connection.Execute(
                "INSERT INTO cloud_slots (player_id, data, saved_ticks) VALUES ($player, $data, $saved)",
                ("$player", slot.PlayerId), ("$data", slot.Data), ("$saved", slot.Saved));
        }

        var usableScores = scores.OfType<Score>().Where(score => kept.Contains(score.PlayerId)).ToList();
        foreach (var score in usableScores)
        {
            connection.Execute(
                "INSERT INTO scores (leaderboard_id, player_id, score, metadata, submitted_ticks) VALUES ($board, $player, $score, $metadata, $submitted)",
                ("$board", score.Board), ("$player", score.PlayerId), ("$score", score.Value), ("$metadata", score.Metadata), ("$submitted", score.Submitted));
        }

        var left = players.Count - kept.Count + slots.Count - usableSlots.Count + scores.Count - usableScores.Count;
        Log.Info($"{file} moved to schema {Version}{(left == 0 ? "." : $"; {left} rows that could not be used were left out.")}");
    });

    private static void InTransaction(SqliteConnection connection, Action work)
    {
        connection.Execute("BEGIN IMMEDIATE");
        try
        {
            work();
            connection.Execute("COMMIT");
        }
        catch
        {
            // SQLite may have ended the transaction itself (a full disk does); roll back only one still open.
            if (SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0)
            {
                connection.Execute("ROLLBACK");
            }

            throw;
        }
    }

    private static Player? ReadPlayer(SqliteDataReader row)
        => row.GetValue(0) is string { Length: > 0 } id && row.GetValue(1) is string { Length: > 0 } subject
            ? new Player(id, subject, row.GetValue(2) as string, row.GetValue(3) as long? ?? 0)
            : null;

    private static Slot? ReadSlot(SqliteDataReader row)
        => row.GetValue(0) is string player && row.GetValue(1) is string { Length: <= LocalCloudSave.MaxLength } data
            ? new Slot(player, data, row.GetValue(2) as long? ?? 0)
            : null;

    private static Score? ReadScore(SqliteDataReader row)
        => row.GetValue(0) is string board && LeaderboardRules.IsValidId(board)
            && row.GetValue(1) is string player
            && StoredNumber(row.GetValue(2)) is { } score
            && row.GetValue(3) is string metadata && LeaderboardRules.ScoreProblem(score, metadata) is null
                ? new Score(board, player, score, metadata, row.GetValue(4) as long? ?? 0)
                : null;

    /// <summary>A REAL or INTEGER value; none for text, blobs and null, which a score column of the first schema could hold.</summary>
    public static double? StoredNumber(object value) => value switch
    {
        double number => number,
        long number => number,
        _ => null,
    };

    private sealed record Player(string Id, string Subject, string? Name, long Created);

    private sealed record Slot(string PlayerId, string Data, long Saved);

    private sealed record Score(string Board, string PlayerId, double Value, string Metadata, long Submitted);
}
