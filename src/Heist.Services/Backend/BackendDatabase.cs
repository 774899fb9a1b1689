using Microsoft.Data.Sqlite;

namespace Heist.Services.Backend;

/// <summary>
/// The backend's SQLite file, heist_backend.db in the data folder. One connection at a time, opened
/// for each piece of work and closed after it, so the file is held only while used. Thread-safe.
/// </summary>
internal sealed class BackendDatabase(string path)
{
    public const string FileName = "heist_backend.db";

    private const long SchemaVersion = 1;

    private const string Schema = """
        BEGIN;
        CREATE TABLE players (
            id TEXT PRIMARY KEY,
            subject TEXT NOT NULL UNIQUE,
            name TEXT NOT NULL,
            created_ticks INTEGER NOT NULL);
        CREATE TABLE cloud_slots (
            player_id TEXT PRIMARY KEY REFERENCES players (id),
            data TEXT NOT NULL,
            saved_ticks INTEGER NOT NULL);
        CREATE TABLE scores (
            leaderboard_id TEXT NOT NULL,
            player_id TEXT NOT NULL REFERENCES players (id),
            score REAL NOT NULL,
            metadata TEXT NOT NULL,
            submitted_ticks INTEGER NOT NULL,
            PRIMARY KEY (leaderboard_id, player_id));
        CREATE INDEX scores_by_rank ON scores (leaderboard_id, score DESC, submitted_ticks);
        PRAGMA user_version = 1;
        COMMIT;
        """;

    private readonly object _lock = new();

    private readonly string _connectionString = new SqliteConnectionStringBuilder
    {
        DataSource = path,
        Mode = SqliteOpenMode.ReadWriteCreate,
        Pooling = false,
        ForeignKeys = true,
    }.ToString();

    private volatile bool _ready;

    public bool IsReady => _ready;

    /// <summary>Opens the file, making its tables the first time. A file of a newer schema or not a database throws.</summary>
    public void Open()
    {
        Use(static connection =>
        {
            var version = (long)connection.Scalar("PRAGMA user_version")!;
            if (version == 0)
            {
                connection.Execute(Schema);
            }
            else if (version != SchemaVersion)
            {
                throw new InvalidDataException($"{FileName} has schema {version}; this game reads schema {SchemaVersion}.");
            }

            return version;
        });
        _ready = true;
    }

    public T Use<T>(Func<SqliteConnection, T> work)
    {
        lock (_lock)
        {
            using var connection = new SqliteConnection(_connectionString);
            connection.Open();
            return work(connection);
        }
    }
}
