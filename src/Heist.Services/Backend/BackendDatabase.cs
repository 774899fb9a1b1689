using Microsoft.Data.Sqlite;

namespace Heist.Services.Backend;

/// <summary>
/// The backend's SQLite file, heist_backend.db in the data folder. One connection at a time, opened
/// for each piece of work and closed after it, so the file is held only while used. Thread-safe.
/// </summary>
internal sealed class BackendDatabase(string path)
{
    public const string FileName = "heist_backend.db";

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

    /// <summary>
    /// Opens the file, making its tables the first time and moving a file of the first schema to the
    /// current one (see <see cref="BackendSchema"/>). A file of a newer schema or not a database throws.
    /// </summary>
    public void Open()
    {
        Use(static connection =>
        {
            var version = (long)connection.Scalar("PRAGMA user_version")!;
            switch (version)
            {
                case 0:
                    BackendSchema.Create(connection);
                    break;
                case 1:
                    BackendSchema.MoveFromFirst(connection, FileName);
                    break;
                case BackendSchema.Version:
                    break;
                default:
                    throw new InvalidDataException($"{FileName} has schema {version}; this game reads schema {BackendSchema.Version}.");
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
