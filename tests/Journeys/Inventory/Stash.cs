using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Fivefold.Journeys.Inventory;

/// <summary>
/// Puts belongings straight into the server's database for the next start of the game, as if they had been won, and
/// reads back what the server holds.
/// </summary>
static class Stash
{
    public const long FirstSpare = 90_000;

    /// <summary>Spare copies of the first starter card of a kind, unequipped, at <see cref="FirstSpare"/> and on.</summary>
    /// <param name="itemId">The card's item row; by default the starter's.</param>
    /// <param name="skillId">The card's skill; by default the starter's.</param>
    public static void Cards(
        string kind,
        int count,
        int level = 1,
        long first = FirstSpare,
        long itemId = 0,
        bool isNew = true,
        long skillId = 0
    ) =>
        Run(
            string.Concat(
                Enumerable
                    .Range(0, count)
                    .Select(i =>
                        $"""
                            UPDATE accounts SET state = json_insert(state, '$.Character.SkillCards[#]',
                                json_set((SELECT value FROM json_each(state, '$.Character.SkillCards')
                                          WHERE json_extract(value, '$.equipmenttype') = '{kind}' LIMIT 1),
                                    '$.idx', {first + i}, '$.slotidx', -1, '$.level', {level},
                                    '$.isnew', json('{(isNew ? "true" : "false")}')
                                    {(itemId > 0 ? $", '$.itemid', {itemId}" : "")}
                                    {(skillId > 0 ? $", '$.skillid', {skillId}" : "")}))
                            WHERE state <> '';
                            """
                    )
            )
        );

    /// <summary>Spare copies of the starter ability card, unequipped, from <paramref name="first"/> on.</summary>
    public static void AbilityCards(int count, long first) =>
        Run(
            string.Concat(
                Enumerable
                    .Range(0, count)
                    .Select(i =>
                        $"""
                            UPDATE accounts SET state = json_insert(state, '$.Character.AbilityCards[#]',
                                json_set(json_extract(state, '$.Character.AbilityCards[0]'),
                                    '$.idx', {first + i}, '$.slotidx', -1, '$.level', 1, '$.isnew', json('false')))
                            WHERE state <> '';
                            """
                    )
            )
        );

    public static void Holding(WealthType currency, int amount) =>
        Run(
            $"UPDATE accounts SET state = json_set(state, '$.Character.Holdings.\"{(int)currency}\"', {amount}) WHERE state <> '';"
        );

    /// <summary>Leaves the player this much energy, as of now.</summary>
    public static void Energy(int energy) =>
        Run(
            $"UPDATE accounts SET state = json_set(state, '$.Character.Energy', {energy}, '$.Character.EnergySince', '{Clock.UtcNow:o}') WHERE state <> '';"
        );

    /// <summary>Gives the fighter this much experience towards the next level.</summary>
    public static void LevelExp(int exp) =>
        Run($"UPDATE accounts SET state = json_set(state, '$.Character.LevelExp', {exp}) WHERE state <> '';");

    /// <summary>Sets the chain at a quest; with <paramref name="isLessonTaken"/>, as if its free action had been had.</summary>
    public static void InTutorialQuest(
        TutorialCategory quest,
        TutorialStatus status = TutorialStatus.Quest_Ing,
        bool isLessonTaken = false
    ) =>
        Run(
            $"UPDATE accounts SET state = json_set(state, '$.Character.Tutorial', json('{{\"Status\":{(int)status},\"Quest\":{(long)quest + 1},\"LessonTakenIn\":{(isLessonTaken ? (long)quest + 1 : 0)},\"Played\":[1,2,3]}}')) WHERE state <> '';"
        );

    public static JsonNode Character() =>
        JsonNode.Parse(Scalar("SELECT state FROM accounts WHERE state <> ''"))!["Character"]!;

    /// <summary>The server's cards as (index, kind, level, skill, slot), in index order.</summary>
    public static string ServerCards() =>
        string.Join(
            "; ",
            Character()["SkillCards"]!
                .AsArray()
                .Select(card => card!)
                .OrderBy(card => (long)card["idx"]!)
                .Select(card =>
                    $"{card["idx"]} {card["equipmenttype"]} Lv{card["level"]} {card["skillid"]} @{card["slotidx"]}"
                )
        );

    /// <summary>The client's cards, said as <see cref="ServerCards"/> says the server's.</summary>
    public static string ClientCards()
    {
        var (inventory, preset) = (ProfileData.currInventory, ProfileData.currPlayer.currEquipSlotPreset);
        return string.Join(
            "; ",
            Equipment
                .Kinds.SelectMany(inventory.getItemsType2)
                .OfType<Equipment>()
                .OrderBy(card => card.pItem!.serverIdx)
                .Select(card =>
                    $"{card.pItem!.serverIdx} {card.type2} Lv{card.pLevel!.currLevel} {card.skill.tableId} "
                    + $"@{preset.findSlotItemEquipped(card.type2, card.pItem.serverIdx)?.idx ?? -1}"
                )
        );
    }

    static string Scalar(string sql)
    {
        using var connection = Open(SqliteOpenMode.ReadOnly);
        using var query = connection.CreateCommand();
        query.CommandText = sql;
        return (string)query.ExecuteScalar()!;
    }

    static void Run(string sql)
    {
        using var connection = Open(SqliteOpenMode.ReadWrite);
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    static SqliteConnection Open(SqliteOpenMode mode)
    {
        var database = Path.GetFullPath(Path.Combine(App.DataPath, "..", "server", "accounts.db"));
        var connection = new SqliteConnection($"Data Source={database};Mode={mode};Pooling=False");
        connection.Open();
        return connection;
    }
}
