namespace Fivefold.Server.Storage;

/// <summary>
/// The schema, as the steps that build it. Step N takes a database from version N - 1 to N, and a new database is made by
/// taking every step from version 0. A step that has shipped is never edited, since databases out there have already
/// taken it: a change is a new step at the end.
/// </summary>
/// <remarks>
/// Times are stored as ticks of the server's local calendar time, the one clock of the wire. A step that must reshape the
/// account documents can do it with SQLite's JSON functions.
/// </remarks>
static class Migrations
{
    public static readonly IReadOnlyList<string> Steps =
    [
        // The accounts, each a JSON document, and the identities that sign in to them.
        """
            CREATE TABLE accounts (
                id INTEGER PRIMARY KEY AUTOINCREMENT,
                code_digest BLOB UNIQUE,
                name_key TEXT UNIQUE,
                state TEXT NOT NULL
            );
            CREATE TABLE identities (
                kind INTEGER NOT NULL,
                digest BLOB NOT NULL,
                account_id INTEGER NOT NULL REFERENCES accounts (id),
                PRIMARY KEY (kind, digest),
                UNIQUE (account_id, kind)
            ) WITHOUT ROWID;
            """,
        // What accounts share: the league's seasons, its players and the rankings drawn up from them, and the mail that
        // waits for a player. Every character that there is already becomes a player of the league, in season 1, the one
        // that runs for as long as the league cannot be played.
        """
            CREATE TABLE league_seasons (
                season INTEGER PRIMARY KEY,
                starts INTEGER NOT NULL,
                ends INTEGER NOT NULL
            );
            CREATE TABLE league_players (
                account_id INTEGER PRIMARY KEY REFERENCES accounts (id),
                season INTEGER NOT NULL, -- the season that the points were won in
                league_point INTEGER NOT NULL,
                best_league_point INTEGER NOT NULL,
                last_season INTEGER NOT NULL,
                last_league_point INTEGER NOT NULL
            );
            CREATE INDEX league_players_by_point ON league_players (season, league_point);
            -- Each ranking as it was drawn up, so that a list stays as its readers saw it.
            CREATE TABLE league_rankings (
                season INTEGER NOT NULL,
                tier INTEGER NOT NULL, -- 0 for the ranking over every tier
                drawn INTEGER NOT NULL, -- when the list was drawn up, so that a reader with an older copy is sent it again
                rank INTEGER NOT NULL,
                account_id INTEGER NOT NULL REFERENCES accounts (id),
                league_id INTEGER NOT NULL,
                league_point INTEGER NOT NULL,
                combat_power INTEGER NOT NULL,
                level INTEGER NOT NULL,
                nickname TEXT NOT NULL,
                nation TEXT NOT NULL,
                PRIMARY KEY (season, tier, rank)
            ) WITHOUT ROWID;
            CREATE TABLE mail (
                idx INTEGER PRIMARY KEY AUTOINCREMENT,
                account_id INTEGER NOT NULL REFERENCES accounts (id),
                mail_type INTEGER NOT NULL, -- a MailType
                title TEXT NOT NULL,
                text TEXT NOT NULL,
                item_id INTEGER NOT NULL,
                count INTEGER NOT NULL,
                shop_id INTEGER NOT NULL,
                created INTEGER NOT NULL,
                ends INTEGER -- NULL for a mail that never expires
            );
            CREATE INDEX mail_by_box ON mail (account_id, mail_type, idx);
            INSERT INTO league_players (account_id, season, league_point, best_league_point, last_season, last_league_point)
                SELECT id, 1, 0, 0, 0, 0 FROM accounts WHERE json_extract(state, '$.Character') IS NOT NULL;
            """,
        // The invented fighters who fill the league's rankings, drawn anew for each season and kept through it.
        """
            CREATE TABLE league_rivals (
                season INTEGER NOT NULL,
                idx INTEGER NOT NULL,
                league_point INTEGER NOT NULL,
                fighter TEXT NOT NULL, -- the fighter's record as the wire carries it
                PRIMARY KEY (season, idx)
            ) WITHOUT ROWID;
            CREATE INDEX league_rivals_by_point ON league_rivals (season, league_point);
            """,
    ];

    public static int Latest => Steps.Count;
}
