using Microsoft.Data.Sqlite;

namespace Fivefold.Server.Storage;

/// <summary>The seasons of the fame league, a row each, the last of them the one that runs.</summary>
sealed class LeagueSeasons(Sql sql)
{
    const string Columns = "season, starts, ends";

    public LeagueSeason? Latest() =>
        sql.Rows(Read, $"SELECT {Columns} FROM league_seasons ORDER BY season DESC LIMIT 1").SingleOrDefault();

    public LeagueSeason Open(int season, DateTime starts, DateTime ends)
    {
        sql.Scalar($"INSERT INTO league_seasons ({Columns}) VALUES ($1, $2, $3)", season, starts.Ticks, ends.Ticks);
        return new(season, starts, ends);
    }

    static LeagueSeason Read(SqliteDataReader row) =>
        new(row.GetInt32(0), new DateTime(row.GetInt64(1)), new DateTime(row.GetInt64(2)));
}
