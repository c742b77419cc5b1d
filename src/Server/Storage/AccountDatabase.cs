using Microsoft.Data.Sqlite;

namespace Fivefold.Server.Storage;

/// <summary>
/// Opens the database file: makes it when there is none, brings an older one up to date, and leaves one that cannot be
/// trusted untouched.
/// </summary>
static class AccountDatabase
{
    public static SqliteConnection Open(string file)
    {
        var version = File.Exists(file) ? Inspect(file) : Create(file);
        var connection = Connect(file, SqliteOpenMode.ReadWrite);
        try
        {
            Scalar(connection, "PRAGMA journal_mode = WAL");
            Scalar(connection, "PRAGMA synchronous = FULL");
            Migrate(connection, file, version);
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    public static ServerStartException Damaged(string file, Exception? cause = null) =>
        new(
            $"{file} is damaged or cannot be read. It has been left as it is: restore a backup, or move its folder away to start afresh.",
            cause
        );

    // Made under another name, so that a start cut short never leaves a file that looks like an emptied database.
    static int Create(string file)
    {
        if (new FileInfo(file + "-wal") is { Exists: true, Length: > 0 })
            throw Damaged(file);

        var draft = file + ".new";
        File.Delete(draft);
        using (var connection = Connect(draft, SqliteOpenMode.ReadWriteCreate))
            Migrate(connection, draft, 0);
        File.Move(draft, file);
        return Migrations.Latest;
    }

    // Each step is a transaction that ends by naming its version, so that a step cut short or refused leaves the file as
    // the step before left it.
    static void Migrate(SqliteConnection connection, string file, long version)
    {
        for (; version < Migrations.Latest; version++)
        {
            using var transaction = connection.BeginTransaction();
            try
            {
                // Apart, so that a step that ends in a comment cannot swallow the version.
                foreach (var sql in new[] { Migrations.Steps[(int)version], $"PRAGMA user_version = {version + 1}" })
                {
                    using var command = connection.CreateCommand();
                    command.CommandText = sql;
                    command.ExecuteNonQuery();
                }
                transaction.Commit();
            }
            catch (SqliteException fault)
            {
                throw new ServerStartException(
                    $"{file} could not be brought from version {version} to {version + 1} ({fault.Message}). It has been left at version {version}.",
                    fault
                );
            }
        }
    }

    // The indexes are checked too: a guest who is missing from one would be told to wipe the only key to the account.
    static long Inspect(string file)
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
        if (version > Migrations.Latest)
            throw new ServerStartException(
                $"{file} was written by a newer version of the game. It has been left as it is."
            );

        // Below version 1 is a database that no step of ours has touched.
        if (
            version < 1
            || Scalar(probe, "PRAGMA integrity_check") is not "ok"
            || Scalar(probe, "SELECT 1 FROM accounts WHERE NOT json_valid(state)") is not null
            || Scalar(probe, "PRAGMA foreign_key_check") is not null
        )
            throw Damaged(file);
        return version;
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
