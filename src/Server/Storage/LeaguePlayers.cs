using Microsoft.Data.Sqlite;

namespace Fivefold.Server.Storage;

/// <summary>The players of the fame league, whom every account shares as rivals, a row each.</summary>
sealed class LeaguePlayers(Sql sql)
{
    const string Columns = "account_id, season, league_point, best_league_point, last_season, last_league_point";

    public LeaguePlayer? Find(long accountId) =>
        sql.Rows(Read, $"SELECT {Columns} FROM league_players WHERE account_id = $1", accountId).SingleOrDefault();

    /// <summary>Everybody who played a season, whether it still runs for them or is their last.</summary>
    public List<LeaguePlayer> Of(int season) =>
        sql.Rows(Read, $"SELECT {Columns} FROM league_players WHERE season = $1 OR last_season = $1", season);

    /// <summary>Enters an account in a season, with no points.</summary>
    public LeaguePlayer Enrol(long accountId, int season)
    {
        var player = new LeaguePlayer(accountId, season, 0, 0, 0, 0);
        sql.Scalar(
            $"INSERT INTO league_players ({Columns}) VALUES ($1, $2, $3, $4, $5, $6)",
            player.AccountId,
            player.Season,
            player.LeaguePoint,
            player.BestLeaguePoint,
            player.LastSeason,
            player.LastLeaguePoint
        );
        return player;
    }

    public void Save(LeaguePlayer player) =>
        sql.Scalar(
            "UPDATE league_players SET season = $2, league_point = $3, best_league_point = $4, last_season = $5, "
                + "last_league_point = $6 WHERE account_id = $1",
            player.AccountId,
            player.Season,
            player.LeaguePoint,
            player.BestLeaguePoint,
            player.LastSeason,
            player.LastLeaguePoint
        );

    static LeaguePlayer Read(SqliteDataReader row) =>
        new(row.GetInt64(0), row.GetInt32(1), row.GetInt32(2), row.GetInt32(3), row.GetInt32(4), row.GetInt32(5));
}
