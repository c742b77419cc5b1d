using Microsoft.Data.Sqlite;

namespace Fivefold.Server.Storage;

/// <summary>Opens the database file, making it when there is none and leaving it untouched when it cannot be trusted.</summary>
static class AccountDatabase
{
    const int SchemaVersion = 1;

    const string Schema = """
        CREATE TABLE accounts (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            code_digest BLOB UNIQUE,
            name_key TEXT UNIQUE,
            state TEXT NOT NULL
        );
        CREATE TABLE identities (
            kind INTEGER NOT NULL,
            digest BLOB NOT NULL,
            account_id INTEGER NOT NULL REFERENCES accounts (id),
            PRIMARY KEY (kind, digest),
            UNIQUE (account_id, kind)
        ) WITHOUT ROWID;
        """;

    public static SqliteConnection Open(string file)
    {
        var isNew = !File.Exists(file) || IsBlank(file);
        var connection = Connect(file, SqliteOpenMode.ReadWriteCreate);
        Scalar(connection, "PRAGMA journal_mode = WAL");
        Scalar(connection, "PRAGMA synchronous = FULL");
        if (isNew)
            Scalar(connection, $"BEGIN; {Schema} PRAGMA user_version = {SchemaVersion}; COMMIT");
        return connection;
    }

    /// <summary>Whether a first start was cut short before the schema was made. Refuses any file that is not ours.</summary>
    static bool IsBlank(string file)
    {
        using var probe = Connect(file, SqliteOpenMode.ReadOnly);
        var version = (long)Scalar(probe, "PRAGMA user_version")!;
        if (version > SchemaVersion)
            throw new ServerStartException($"{file} was written by a newer version of the game. It has been left as it is.");
        if (version == 0 && Scalar(probe, "SELECT count(*) FROM sqlite_schema") is 0L)
            return true;
        if (version != SchemaVersion || Scalar(probe, "PRAGMA quick_check") is not "ok")
            throw Damaged(file);

        Scalar(probe, "SELECT state FROM accounts JOIN identities ON account_id = id LIMIT 1");
        return false;
    }

    public static ServerStartException Damaged(string file, Exception? cause = null) =>
        new($"{file} is damaged or cannot be read. It has been left as it is: restore a backup, or move it away to start afresh.", cause);

    static SqliteConnection Connect(string file, SqliteOpenMode mode)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Mode = mode, Pooling = false }.ToString());
        connection.Open();
        return connection;
    }

    static object? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
