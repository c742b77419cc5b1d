using Microsoft.Data.Sqlite;

namespace Fivefold.Journeys.League;

/// <summary>The player's league standing as the client shows it, and as the server has stored it.</summary>
static class LeagueRecord
{
    public static string OfClient() => $"{Game.Fame.leaguePoint} points, tier {Game.Fame.currLeagueTier}";

    public static string OfServer()
    {
        var database = Path.GetFullPath(Path.Combine(App.DataPath, "..", "server", "accounts.db"));
        using var connection = new SqliteConnection($"Data Source={database};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var query = connection.CreateCommand();
        query.CommandText = "SELECT league_point FROM league_players";
        var points = (int)(long)query.ExecuteScalar()!;
        return $"{points} points, tier {Game.Fame.getCurrLeague(points)!.leagueTier}";
    }

    /// <summary>Both sides agree on the player's standing, in the league and out of it.</summary>
    public static void AssertSettled() =>
        Assert.Equal((ServerRecord.OfServer(), OfServer()), (ServerRecord.OfClient(), OfClient()));
}
