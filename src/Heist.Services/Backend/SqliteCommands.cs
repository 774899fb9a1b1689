/*
 * Extension methods that run one SQL statement on a connection the caller supplies and keeps open.
 * Execute, Scalar and Query all build their command through Prepare and dispose it before
 * returning.
 */
using Microsoft.Data.Sqlite;

namespace Heist.Services.Backend;

/// <summary>Runs SQL whose text is a constant of the code; every value goes in as a parameter.</summary>
internal static class SqliteCommands
{
    public static int Execute(this SqliteConnection connection, string sql, params (string Name, object Value)[] parameters)
    {
        using var command = Prepare(connection, sql, parameters);
        return command.ExecuteNonQuery();
    }

    /// <summary>
    /// Returns the first column of the first row: null when there is no row, DBNull when the stored
    /// value is NULL.
    /// </summary>
    public static object? Scalar(this SqliteConnection connection, string sql, params (string Name, object Value)[] parameters)
    {
        using var command = Prepare(connection, sql, parameters);
        return command.ExecuteScalar();
    }

    public static List<T> Query<T>(this SqliteConnection connection, string sql, Func<SqliteDataReader, T> read, params (string Name, object Value)[] parameters)
    {
        using var command = Prepare(connection, sql, parameters);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        // The callback sees the reader on the current row only, so it must copy values out and not
        // keep the reader.
        while (reader.Read())
        {
            rows.Add(read(reader));
        }

        return rows;
    }

    /// <summary>
    /// The caller owns the returned command and must dispose it.
    /// </summary>
    private static SqliteCommand Prepare(SqliteConnection connection, string sql, (string Name, object Value)[] parameters)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in parameters)
        {
            command.Parameters.AddWithValue(name, value);
        }

        return command;
    }
}
