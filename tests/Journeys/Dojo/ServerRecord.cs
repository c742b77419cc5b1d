using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Fivefold.Journeys.Dojo;

/// <summary>
/// The player's standing twice over: as the client shows it, and as the game's own server has stored it, read straight
/// from the database beside the player's files.
/// </summary>
static class ServerRecord
{
    static readonly WealthType[] Balances = [WealthType.Gold, WealthType.TrainingPoint, WealthType.Cash];

    /// <summary>The herb medicines, by item id.</summary>
    static readonly long[] Medicines = [5001, 5002, 5003, 5004];

    public static string OfClient()
    {
        var player = ProfileData.currPlayer;
        return Standing(
            player.level,
            (int)player.levelexp,
            ExhaustionManager.instance.getExhaustion(),
            wealth => ProfileData.GetWealthData(wealth)?.getValue() ?? 0,
            HerbMedicine.Owned,
            stat => ((int)player.getTrainingStatOfType(stat), (int)player.getTrainingExpOfType(stat))
        );
    }

    /// <summary>The name as the server keeps it.</summary>
    public static string Nickname() => (string)Stored()["Nickname"]!;

    /// <summary>Whether the server keeps the player's consent to its notifications.</summary>
    public static bool AllowsPush() => (bool)Stored()["AllowsPush"]!;

    /// <summary>The story's progress as the server keeps it.</summary>
    public static JsonNode Story() => Stored()["Character"]!["Story"]!;

    public static string OfServer()
    {
        var character = Stored()["Character"]!;

        // Energy is stored as of a moment, and recovers a step at a time from then on.
        var energy = ExhaustionManager.instance;
        var steps =
            (Clock.UtcNow - ((DateTimeOffset)character["EnergySince"]!).UtcDateTime).Ticks
            / TimeSpan.FromSeconds(energy.AutoRecoverySeconds).Ticks;
        var energyNow = (int)
            Math.Min(energy.max, (int)character["Energy"]! + Math.Max(0, steps) * energy.AutoRecoveryAmount);

        return Standing(
            (int)character["Level"]!,
            (int)character["LevelExp"]!,
            energyNow,
            wealth => Held((long)wealth),
            Held,
            stat => (Of(character["Trained"], stat), Of(character["TrainingExp"], stat))
        );

        int Held(long itemId) => (int?)character["Holdings"]?[$"{itemId}"] ?? 0;

        // Either spelling of the key, since only the server decides how it stores an enum.
        static int Of(JsonNode? byStat, StatusType stat) =>
            (int?)(byStat?[stat.ToString()] ?? byStat?[$"{(int)stat}"]) ?? 0;
    }

    static JsonNode Stored()
    {
        var database = Path.GetFullPath(Path.Combine(App.DataPath, "..", "server", "accounts.db"));
        using var connection = new SqliteConnection($"Data Source={database};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var query = connection.CreateCommand();
        query.CommandText = "SELECT state FROM accounts WHERE state <> ''";
        return JsonNode.Parse((string)query.ExecuteScalar()!)!;
    }

    static string Standing(
        int level,
        int levelExp,
        int energy,
        Func<WealthType, int> balance,
        Func<long, int> medicines,
        Func<StatusType, (int Trained, int Exp)> stat
    ) =>
        $"level {level}+{levelExp}; energy {energy}; "
        + string.Join(' ', Balances.Select(wealth => $"{wealth} {balance(wealth)}"))
        + "; medicines "
        + string.Join(' ', Medicines.Select(medicine => $"{medicines(medicine)}"))
        + "; "
        + string.Join(' ', MainStats.All.Select(one => $"{one} {stat(one).Trained}+{stat(one).Exp}"));
}
