using Microsoft.Data.Sqlite;

namespace Fivefold.Journeys.Shop;

/// <summary>Changes the game's own server database before the player signs in, as another device would have.</summary>
static class Store
{
    public static void Execute(string sql)
    {
        var database = Path.GetFullPath(Path.Combine(App.DataPath, "..", "server", "accounts.db"));
        using var connection = new SqliteConnection($"Data Source={database};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>Leaves mails of gold in the mailbox of the one account, and one of text alone.</summary>
    public static void PostGifts(int count, int gold)
    {
        for (var i = 0; i < count; i++)
            Execute(
                "INSERT INTO mail (account_id, mail_type, title, text, item_id, count, shop_id, created, ends)"
                    + $" SELECT id, 0, 'Gift {i + 1}', 'From the dojo', 20, {gold}, 0, 0, NULL FROM accounts"
            );
        Execute(
            "INSERT INTO mail (account_id, mail_type, title, text, item_id, count, shop_id, created, ends)"
                + " SELECT id, 0, 'News', 'The league opens soon.', 0, 0, 0, 0, NULL FROM accounts"
        );
    }

    /// <summary>Fills the ability cards' inventory of the one account to its limit.</summary>
    public static void FillAbilityCards(int limit) =>
        Execute(
            "UPDATE accounts SET state = json_set(state, '$.Character.AbilityCards', (WITH RECURSIVE n(i) AS"
                + $" (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < {limit}) SELECT json_group_array(json_object("
                + "'idx', 900000 + i, 'id', 200011, 'level', 1, 'levelexp', 0, 'slotidx', -1, 'islock', json('false'),"
                + " 'isnew', json('false'))) FROM n)) WHERE json_extract(state, '$.Character') IS NOT NULL"
        );

    /// <summary>Gives the one account the whole-body costumes of these items, as if it had drawn them before.</summary>
    public static void OwnCostumes(params long[] itemIds)
    {
        foreach (var (index, id) in itemIds.Index())
            Execute(
                "UPDATE accounts SET state = json_insert(state, '$.Character.Costumes[#]', json_object("
                    + $"'idx', {800000 + index}, 'itemid', {id}, 'partstpye', 'Costume_Avatar', 'isequip', json('false'),"
                    + " 'isnew', json('false'), 'sold', json('false'))) WHERE json_extract(state, '$.Character') IS NOT NULL"
            );
    }

    /// <summary>Counts goods as bought this many times by the one account, as if bought before.</summary>
    public static void Bought(long shopId, int times) =>
        Execute(
            $"UPDATE accounts SET state = json_set(state, '$.Character.Bought.\"{shopId}\"', {times})"
                + " WHERE json_extract(state, '$.Character') IS NOT NULL"
        );
}
