using Microsoft.Data.Sqlite;

namespace Fivefold.Server.Storage;

/// <summary>The mail of every player, a row a mail, paged by its number within each player's box of a kind.</summary>
sealed class Letters(Sql sql)
{
    const string Columns = "idx, account_id, mail_type, title, text, item_id, count, shop_id, created, ends";

    // A mail that has run out is still stored, but no longer counted, listed or delivered.
    const string Live = "(ends IS NULL OR ends > $2)";

    public Letter Send(Letter letter)
    {
        var idx = (long)
            sql.Scalar(
                $"INSERT INTO mail ({Columns[5..]}) VALUES ($1, $2, $3, $4, $5, $6, $7, $8, $9) RETURNING idx",
                letter.AccountId,
                (int)letter.Kind,
                letter.Title,
                letter.Text,
                letter.ItemId,
                letter.Count,
                letter.ShopId,
                letter.Created.Ticks,
                letter.Ends is { } ends ? ends.Ticks : DBNull.Value
            )!;
        return letter with { Idx = idx };
    }

    public int Count(long accountId, MailType kind, DateTime now) =>
        (int)
            (long)
                sql.Scalar(
                    $"SELECT count(*) FROM mail WHERE account_id = $1 AND {Live} AND mail_type = $3",
                    accountId,
                    now.Ticks,
                    (int)kind
                )!;

    /// <summary>The live mails of a kind that follow the mail <paramref name="after"/>, or the first ones for -1.</summary>
    public List<Letter> Page(long accountId, MailType kind, long after, int size, DateTime now) =>
        sql.Rows(
            Read,
            $"SELECT {Columns} FROM mail WHERE account_id = $1 AND {Live} AND mail_type = $3 AND idx > $4"
                + " ORDER BY idx LIMIT $5",
            accountId,
            now.Ticks,
            (int)kind,
            after,
            size
        );

    public List<Letter> All(long accountId, MailType kind, DateTime now) => Page(accountId, kind, -1, -1, now);

    public Letter? Find(long accountId, long idx, DateTime now) =>
        sql.Rows(
                Read,
                $"SELECT {Columns} FROM mail WHERE account_id = $1 AND {Live} AND idx = $3",
                accountId,
                now.Ticks,
                idx
            )
            .SingleOrDefault();

    public void Remove(Letter letter) => sql.Scalar("DELETE FROM mail WHERE idx = $1", letter.Idx);

    static Letter Read(SqliteDataReader row) =>
        new(
            row.GetInt64(0),
            row.GetInt64(1),
            (MailType)row.GetInt32(2),
            row.GetString(3),
            row.GetString(4),
            row.GetInt64(5),
            row.GetInt32(6),
            row.GetInt64(7),
            new DateTime(row.GetInt64(8)),
            row.IsDBNull(9) ? null : new DateTime(row.GetInt64(9))
        );
}
