using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Fivefold.Dev.Kills;

/// <summary>
/// The player's account as the server has stored it: a digest of the whole stored state, and the figures that only
/// grow, so that a state that was saved after another can be told from one that lost something.
/// </summary>
internal sealed record Standing(
    string Digest,
    int Level,
    int LevelExp,
    int Gold,
    int TrainingPoints,
    int Energy,
    SortedDictionary<string, int[]> Stats,
    int Accounts = 1
)
{
    /// <summary>Before the first sign-in the server holds no account.</summary>
    public static readonly Standing None = new("none", 0, 0, 0, 0, 0, [], Accounts: 0);

    /// <summary>The database of the server that the game in this folder starts for itself.</summary>
    public static string DatabaseIn(string folder) => Path.Combine(folder, "server", "accounts.db");

    public static Standing Read(string database)
    {
        if (!File.Exists(database))
            return None;
        using var connection = new SqliteConnection($"Data Source={database};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var query = connection.CreateCommand();
        query.CommandText = "SELECT state FROM accounts WHERE state <> ''";
        try
        {
            using var reader = query.ExecuteReader();
            if (!reader.Read())
                return None;
            var first = Of(reader.GetString(0));
            var accounts = 1;
            while (reader.Read())
                accounts++;
            return first with { Accounts = accounts };
        }
        catch (SqliteException missing) when (missing.SqliteErrorCode == 1)
        {
            return None; // The server has not made its tables yet.
        }
    }

    public static Standing Parse(string json) => JsonSerializer.Deserialize<Standing>(json)!;

    public string ToJson() => JsonSerializer.Serialize(this);

    /// <summary>Whether this state can have come from <paramref name="earlier"/> by playing on, having lost nothing.</summary>
    public bool Follows(Standing earlier) =>
        (Level, LevelExp).CompareTo((earlier.Level, earlier.LevelExp)) >= 0
        && earlier.Stats.All(stat =>
            Stats.TryGetValue(stat.Key, out var now) && (now[0], now[1]).CompareTo((stat.Value[0], stat.Value[1])) >= 0
        );

    public override string ToString() =>
        Digest == None.Digest
            ? "no account"
            : $"level {Level}+{LevelExp}, gold {Gold}, training points {TrainingPoints}, energy {Energy}, stats "
                + (
                    Stats.Count == 0
                        ? "none trained"
                        : string.Join(' ', Stats.Select(stat => $"{stat.Value[0]}+{stat.Value[1]}"))
                );

    /// <remarks>An account signed in but not yet named has no fighter, and so holds nothing yet.</remarks>
    static Standing Of(string state)
    {
        var character = JsonNode.Parse(state)!["Character"];
        var trainingExp = character?["TrainingExp"]?.AsObject();
        var stats = new SortedDictionary<string, int[]>(StringComparer.Ordinal);
        foreach (var (stat, trained) in character?["Trained"]?.AsObject() ?? [])
            stats[stat] = [(int?)trained ?? 0, (int?)trainingExp?[stat] ?? 0];
        foreach (var (stat, exp) in trainingExp ?? [])
            if (!stats.ContainsKey(stat))
                stats[stat] = [0, (int?)exp ?? 0];

        return new(
            Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(state)))[..16],
            (int?)character?["Level"] ?? 0,
            (int?)character?["LevelExp"] ?? 0,
            Held(WealthType.Gold),
            Held(WealthType.TrainingPoint),
            (int?)character?["Energy"] ?? 0,
            stats
        );

        int Held(WealthType wealth) => (int?)character?["Holdings"]?[$"{(long)wealth}"] ?? 0;
    }
}
