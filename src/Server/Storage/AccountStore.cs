using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Fivefold.Server.Storage;

/// <summary>
/// The accounts, each a document in a row, and beside them the tables of what accounts share. Whatever account a
/// command has loaded is written back when it ends well, so a handler only changes objects; a shared table is read and
/// written through its own class, in the same savepoint. Commands are committed in groups. Secrets are kept as digests.
/// </summary>
sealed class AccountStore : IDisposable
{
    const int CodeDigits = 48;
    const string CommandSavepoint = "command";

    readonly IDisposable folderLock;
    readonly SqliteConnection connection;
    readonly Sql sql;
    readonly Dictionary<long, (Account Account, string Json)> loaded = [];
    SqliteTransaction? group;

    AccountStore(IDisposable folderLock, SqliteConnection connection)
    {
        (this.folderLock, this.connection, sql) = (folderLock, connection, new(connection));
        LeaguePlayers = new(sql);
        LeagueRivals = new(sql);
        LeagueSeasons = new(sql);
        Letters = new(sql);
    }

    public LeaguePlayers LeaguePlayers { get; }

    public LeagueRivals LeagueRivals { get; }

    public LeagueSeasons LeagueSeasons { get; }
    public Letters Letters { get; }

    public static AccountStore Open(string folder)
    {
        var folderLock = FolderLock.Take(folder);
        var file = Path.Combine(folder, "accounts.db");
        try
        {
            return new AccountStore(folderLock, AccountDatabase.Open(file));
        }
        catch (Exception fault) when (fault is SqliteException or IOException or ServerStartException)
        {
            folderLock.Dispose();
            throw fault as ServerStartException ?? AccountDatabase.Damaged(file, fault);
        }
    }

    /// <summary>Whether a group of commands is open and still whole, so that it can take another or be committed.</summary>
    public bool InGroup => group is not null && raw.sqlite3_get_autocommit(connection.Handle) == 0;

    /// <summary>
    /// Runs one command in a savepoint of the open group of commands, opening a group when none is. A command that
    /// throws takes back its own changes and none of the others'; what it leaves waits for <see cref="Commit"/>.
    /// </summary>
    public T InCommand<T>(Func<T> work)
    {
        group ??= connection.BeginTransaction();
        group.Save(CommandSavepoint);
        try
        {
            var result = work();
            foreach (var (id, (account, before)) in loaded)
                if (WireJson.Write(account) is var after && after != before)
                    sql.Scalar("UPDATE accounts SET state = $2 WHERE id = $1", id, after);
            group.Release(CommandSavepoint);
            return result;
        }
        catch
        {
            TakeBackCommand();
            throw;
        }
        finally
        {
            loaded.Clear();
        }
    }

    /// <summary>Commits the open group, with the log flushed to the disk; one that fails keeps none of its commands.</summary>
    public void Commit()
    {
        using var ending = group ?? throw new InvalidOperationException("No group of commands is open.");
        group = null;
        ending.Commit();
    }

    /// <summary>Takes back every command of the open group, or forgets a group that SQLite has already dropped.</summary>
    public void Abandon()
    {
        var ending = group;
        group = null;
        try
        {
            ending?.Dispose();
        }
        catch (SqliteException) when (raw.sqlite3_get_autocommit(connection.Handle) != 0)
        {
            // Nothing was left to take back.
        }
    }

    // A failing write can make SQLite drop the whole transaction, and a savepoint that cannot be rolled back would
    // leave its command's changes in it: either way the group is lost, and InGroup then says so.
    void TakeBackCommand()
    {
        if (!InGroup)
            return;
        try
        {
            group!.Rollback(CommandSavepoint);
            group.Release(CommandSavepoint);
        }
        catch (SqliteException)
        {
            Abandon();
        }
    }

    /// <summary>The connection beneath the store, for the tests that make SQLite fail under it.</summary>
    internal SqliteConnection Connection => connection;

    public Account Create(Account account)
    {
        account.Id = (long)sql.Scalar("INSERT INTO accounts (state) VALUES ('') RETURNING id")!;
        loaded[account.Id] = (account, "");
        return account;
    }

    public Account? FindByCode(string code) =>
        Load(sql.Scalar("SELECT id FROM accounts WHERE code_digest = $1", Digest(code)));

    public Account? Find(IdentityKind kind, string secret) =>
        Load(
            sql.Scalar("SELECT account_id FROM identities WHERE kind = $1 AND digest = $2", (int)kind, Digest(secret))
        );

    /// <summary>Gives the account a new authentication code, which ends the previous one.</summary>
    public string IssueCode(Account account)
    {
        var code = RandomNumberGenerator.GetHexString(CodeDigits, lowercase: true);
        sql.Scalar("UPDATE accounts SET code_digest = $2 WHERE id = $1", account.Id, Digest(code));
        return code;
    }

    public bool IsLinked(Account account, IdentityKind kind) =>
        sql.Scalar("SELECT 1 FROM identities WHERE account_id = $1 AND kind = $2", account.Id, (int)kind) is not null;

    public void Link(Account account, IdentityKind kind, string secret) =>
        sql.Scalar(
            "INSERT INTO identities (kind, digest, account_id) VALUES ($1, $2, $3)",
            (int)kind,
            Digest(secret),
            account.Id
        );

    public void Unlink(Account account, IdentityKind kind) =>
        sql.Scalar("DELETE FROM identities WHERE account_id = $1 AND kind = $2", account.Id, (int)kind);

    /// <summary>Names the account, unless another has that name in any letter case.</summary>
    public bool TryRename(Account account, string name)
    {
        if (
            sql.Scalar(
                "UPDATE OR IGNORE accounts SET name_key = $2 WHERE id = $1 RETURNING id",
                account.Id,
                name.ToUpperInvariant()
            )
            is null
        )
            return false;
        account.Nickname = name;
        return true;
    }

    public void Dispose()
    {
        Abandon();
        connection.Dispose();
        folderLock.Dispose();
    }

    /// <summary>Another account as it stands, to be looked at only: nothing done to it is saved.</summary>
    public Account? Peek(long id)
    {
        if (loaded.TryGetValue(id, out var held))
            return held.Account;
        return sql.Scalar("SELECT state FROM accounts WHERE id = $1", id) is string { Length: > 0 } json
            ? WireJson.Read<Account>(json)
            : null;
    }

    Account? Load(object? foundId)
    {
        if (foundId is not long id)
            return null;
        if (!loaded.ContainsKey(id))
        {
            var json = (string)sql.Scalar("SELECT state FROM accounts WHERE id = $1", id)!;
            loaded[id] = (WireJson.Read<Account>(json), json);
        }
        return loaded[id].Account;
    }

    // The secrets are long and random, so a plain digest cannot be searched.
    static byte[] Digest(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));
}
