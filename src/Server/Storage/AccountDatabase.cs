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
        if (File.Exists(file))
            Inspect(file);
        else
            Create(file);

        var connection = Connect(file, SqliteOpenMode.ReadWrite);
        Scalar(connection, "PRAGMA journal_mode = WAL");
        Scalar(connection, "PRAGMA synchronous = FULL");
        return connection;
    }

    public static ServerStartException Damaged(string file, Exception? cause = null) =>
        new(
            $"{file} is damaged or cannot be read. It has been left as it is: restore a backup, or move its folder away to start afresh.",
            cause
        );

    // Made under another name, so that a start cut short never leaves a file that looks like an emptied database.
    static void Create(string file)
    {
        if (new FileInfo(file + "-wal") is { Exists: true, Length: > 0 })
            throw Damaged(file);

        var draft = file + ".new";
        File.Delete(draft);
        using (var connection = Connect(draft, SqliteOpenMode.ReadWriteCreate))
            Scalar(connection, $"BEGIN; {Schema} PRAGMA user_version = {SchemaVersion}; COMMIT");
        File.Move(draft, file);
    }

    // The indexes are checked too: a guest who is missing from one would be told to wipe the only key to the account.
    static void Inspect(string file)
    {
        // SQLite takes an empty file for a new database, and deletes the journal beside it.
        if (new FileInfo(file).Length == 0)
            throw Damaged(file);

        // With no log to replay, the file is read as it lies, so that even a refusal leaves no file beside it.
        var hasLog = new FileInfo(file + "-wal") is { Exists: true, Length: > 0 };
        using var probe = Connect(
            hasLog ? file : new Uri(Path.GetFullPath(file)).AbsoluteUri + "?immutable=1",
            SqliteOpenMode.ReadOnly
        );
        var version = (long)Scalar(probe, "PRAGMA user_version")!;
        if (version > SchemaVersion)
            throw new ServerStartException(
                $"{file} was written by a newer version of the game. It has been left as it is."
            );

        if (
            version != SchemaVersion
            || Scalar(probe, "PRAGMA integrity_check") is not "ok"
            || Scalar(probe, "SELECT 1 FROM accounts WHERE NOT json_valid(state)") is not null
            || Scalar(probe, "PRAGMA foreign_key_check(identities)") is not null
        )
            throw Damaged(file);
    }

    static SqliteConnection Connect(string file, SqliteOpenMode mode)
    {
        var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder
            {
                DataSource = file,
                Mode = mode,
                Pooling = false,
            }.ToString()
        );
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
