/*
 * Keeps each rival as a row of league_rivals, its fighter as JSON text that Read turns back into
 * an object. Every call runs through Sql, so it throws outside a command's transaction.
 */
using Microsoft.Data.Sqlite;

namespace Fivefold.Server.Storage;

/// <summary>The league's invented fighters, a row for each in each season.</summary>
sealed class LeagueRivals(Sql sql)
{
    /// <summary>
    /// Add numbers its values and Read picks its columns by this order, so the three change
    /// together.
    /// </summary>
    const string Columns = "season, idx, league_point, fighter";

    /// <summary>Every rival of the season, the most points first.</summary>
    public List<LeagueRival> Of(int season) =>
        sql.Rows(
            Read,
            $"SELECT {Columns} FROM league_rivals WHERE season = $1 ORDER BY league_point DESC, idx",
            season
        );

    /// <summary>
    /// Season and idx are the table's primary key, so SingleOrDefault never meets two rows.
    /// </summary>
    public LeagueRival? Find(int season, long idx) =>
        sql.Rows(Read, $"SELECT {Columns} FROM league_rivals WHERE season = $1 AND idx = $2", season, idx)
            .SingleOrDefault();

    /// <summary>
    /// A plain insert: a season and idx already stored make SQLite throw, and the command is
    /// undone.
    /// </summary>
    public void Add(LeagueRival rival) =>
        sql.Scalar(
            $"INSERT INTO league_rivals ({Columns}) VALUES ($1, $2, $3, $4)",
            rival.Season,
            rival.Idx,
            rival.LeaguePoint,
            WireJson.Write(rival.Fighter)
        );

    static LeagueRival Read(SqliteDataReader row) =>
        new(
            row.GetInt32(0),
            row.GetInt64(1),
            row.GetInt32(2),
            WireJson.Read<ENEMY_CHARACTER_SKILL_INFO>(row.GetString(3))
        );
}
