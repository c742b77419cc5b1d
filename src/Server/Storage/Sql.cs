using Microsoft.Data.Sqlite;

namespace Fivefold.Server.Storage;

/// <summary>
/// Runs the store's statements, with their values numbered $1, $2 and on in order. It runs none outside a transaction,
/// so that every read and write belongs to the command under way and is undone with it.
/// </summary>
sealed class Sql(SqliteConnection connection)
{
    public object? Scalar(string sql, params ReadOnlySpan<object> values)
    {
        using var command = Command(sql, values);
        return command.ExecuteScalar();
    }

    public List<T> Rows<T>(Func<SqliteDataReader, T> read, string sql, params ReadOnlySpan<object> values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    SqliteCommand Command(string sql, ReadOnlySpan<object> values)
    {
        var command = connection.CreateCommand();
        if (command.Transaction is null)
        {
            command.Dispose();
            throw new InvalidOperationException("The store is read and written only inside a command's transaction.");
        }
        command.CommandText = sql;
        foreach (var value in values)
            command.Parameters.AddWithValue($"${command.Parameters.Count + 1}", value);
        return command;
    }
}
