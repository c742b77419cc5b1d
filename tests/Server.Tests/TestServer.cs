using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Fivefold.Server.Tests;

/// <summary>A server over the game's real tables, in a folder of its own, with a clock that the test moves.</summary>
sealed class TestServer : TimeProvider, IDisposable
{
    static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    readonly string root = Directory.CreateTempSubdirectory("fivefold-").FullName;
    readonly List<string> faults = [];
    DateTimeOffset now = new(2030, 3, 5, 10, 0, 0, TimeSpan.Zero);
    GameServer? server;

    /// <param name="leagueSeason">The length of a season of the fame league, unset for the tables' own.</param>
    /// <param name="undergroundWinChance">The chance that a bet in the underground wins, unset for the tables' own.</param>
    /// <param name="newAccountTutorial">Where new characters start the tutorial chain: behind them unless asked.</param>
    /// <param name="newAccountTutorialQuest">The quest at which new characters' chain stands running, if any.</param>
    /// <param name="notices">What the lobby announces.</param>
    /// <param name="newAccountStoryAtBoss">Whether new characters' story opens with its first boss road open.</param>
    /// <param name="newAccountStoryChapter">The chapter at which new characters' story begins, if not the first.</param>
    /// <param name="newAccountLeagueWins">How many ranked wins new characters stand as having won in the league.</param>
    public TestServer(
        bool isDevelopment = false,
        TimeSpan? leagueSeason = null,
        double? undergroundWinChance = null,
        TutorialStatus newAccountTutorial = TutorialStatus.Tutorial_End,
        long? newAccountTutorialQuest = null,
        IReadOnlyList<GameNoticeInfo>? notices = null,
        bool newAccountStoryAtBoss = false,
        int? newAccountStoryChapter = null,
        int newAccountLeagueWins = 0
    )
    {
        Options = new()
        {
            DataFolder = Path.Combine(root, "data"),
            ContentFolder = Path.Combine(root, "content"),
            Time = this,
            Seed = 7,
            IsDevelopment = isDevelopment,
            LeagueSeason = leagueSeason,
            UndergroundWinChance = undergroundWinChance,
            NewAccountTutorial = newAccountTutorial,
            NewAccountTutorialQuest = newAccountTutorialQuest,
            Notices = notices ?? [],
            NewAccountStoryAtBoss = newAccountStoryAtBoss,
            NewAccountStoryChapter = newAccountStoryChapter,
            NewAccountLeagueWins = newAccountLeagueWins,
            ReportFault = faults.Add,
        };
        foreach (var table in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "tables")))
            WriteContent("tables/" + Path.GetFileName(table), File.ReadAllText(table));
        WriteContent("resource/assetbundle/Android/AssetVersion.json", """{"datas":[]}""");
        WriteContent("resource/assetbundle/Movies/AssetVersion.json", """{"datas":[]}""");
        Restart();
    }

    public ServerOptions Options { get; private set; }

    /// <summary>The faults reported so far; a reply fails on any unless the test has said that it expects them.</summary>
    public IReadOnlyList<string> Faults => faults;

    public bool ExpectsFaults { get; set; }

    public void ClearFaults() => faults.Clear();

    public string Database => Path.Combine(Options.DataFolder, "accounts.db");

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => now;

    public void Pass(double seconds) => now = now.AddSeconds(seconds);

    public void WriteContent(string path, string text)
    {
        var file = Path.Combine(Options.ContentFolder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    public void Stop()
    {
        server?.Dispose();
        server = null;
    }

    public void Restart()
    {
        Stop();
        server = GameServer.Start(Options);
    }

    /// <summary>Goes on from the files as they lie on the disk at this moment, as after a killed process.</summary>
    public void Crash()
    {
        var wreck = Directory.CreateDirectory(Options.DataFolder + "-wreck").FullName;
        foreach (var file in new[] { Database, Database + "-wal" })
            File.Copy(file, Path.Combine(wreck, Path.GetFileName(file)));
        Options = Options with { DataFolder = wreck };
        Restart();
    }

    /// <summary>Keeps a copy of the database as it stands, for <see cref="Rewind"/>; the server starts again on it.</summary>
    public void Keep()
    {
        Stop();
        CopyDatabase(Options.DataFolder, Directory.CreateDirectory(Path.Combine(root, "kept")).FullName);
        Restart();
    }

    /// <summary>Goes back to the database that was kept last, and starts the server again on it as it started then.</summary>
    public void Rewind()
    {
        Stop();
        CopyDatabase(Path.Combine(root, "kept"), Options.DataFolder);
        Restart();
    }

    static void CopyDatabase(string from, string to)
    {
        foreach (var file in Directory.GetFiles(to, "accounts.db*"))
            File.Delete(file);
        foreach (var file in Directory.GetFiles(from, "accounts.db*"))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }

    /// <summary>Sends the address exactly as written, dots and escapes included.</summary>
    public Task<HttpResponseMessage> Fetch(string address, HttpMethod? method = null) =>
        Http.SendAsync(
            new(
                method ?? HttpMethod.Get,
                new Uri(
                    server!.Address + address,
                    new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true }
                )
            )
        );

    /// <summary>The reply to a command, which comes with HTTP 200 whatever its result.</summary>
    public async Task<JsonNode> Ask(string address)
    {
        using var response = await Fetch(address);
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        if (!ExpectsFaults)
            Assert.Empty(faults);
        return JsonNode.Parse(await response.Content.ReadAsStringAsync())!;
    }

    public async Task<Guest> NewGuest(string id = "guest-1")
    {
        var created = await Ask($"Account/CreateAccount?&nation=&guestid={id}");
        await Ask($"Character/CreateCharacter?AuthentiCode={created["AuthentiCode"]}");
        var guest = new Guest(this, id);
        await guest.LogIn();
        return guest;
    }

    /// <summary>
    /// The stored state of every account, with the count of identities, and every row of the tables that accounts
    /// share. Authentication codes are left out, since each login issues one.
    /// </summary>
    public string Stored()
    {
        using var connection = Connect(SqliteOpenMode.ReadOnly);
        var stored = new StringBuilder(
            (string)Scalar(connection, "SELECT group_concat(state) || (SELECT count(*) FROM identities) FROM accounts")!
        );
        using var tables = Command(
                connection,
                "SELECT name FROM sqlite_schema WHERE type = 'table' AND name NOT IN ('accounts', 'identities') ORDER BY name"
            )
            .ExecuteReader();
        while (tables.Read())
        {
            using var rows = Command(connection, $"SELECT * FROM \"{tables.GetString(0)}\"").ExecuteReader();
            stored.Append('|').Append(tables.GetString(0));
            while (rows.Read())
                for (var column = 0; column < rows.FieldCount; column++)
                    stored.Append(',').Append(rows.GetValue(column));
        }
        return stored.ToString();
    }

    public object? Query(string sql)
    {
        using var connection = Connect(SqliteOpenMode.ReadOnly);
        return Scalar(connection, sql);
    }

    /// <summary>Changes the database of a stopped server.</summary>
    public void Execute(string sql)
    {
        using var connection = Connect(SqliteOpenMode.ReadWriteCreate);
        Command(connection, sql).ExecuteNonQuery();
    }

    /// <summary>Puts a database made by a script in the place of the stopped server's.</summary>
    public void Load(string script)
    {
        Stop();
        foreach (var file in Directory.GetFiles(Options.DataFolder, "accounts.db*"))
            File.Delete(file);
        Execute(script);
    }

    /// <summary>The definitions of the tables and indexes, and the version that they are.</summary>
    public string Schema() =>
        $"{Query("PRAGMA user_version")}: {Query("SELECT group_concat(sql, ';') FROM (SELECT sql FROM sqlite_schema ORDER BY name)")}";

    SqliteConnection Connect(SqliteOpenMode mode)
    {
        var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder
            {
                DataSource = Database,
                Mode = mode,
                Pooling = false,
            }.ToString()
        );
        connection.Open();
        return connection;
    }

    static SqliteCommand Command(SqliteConnection connection, string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }

    static object? Scalar(SqliteConnection connection, string sql)
    {
        using var command = Command(connection, sql);
        return command.ExecuteScalar();
    }

    public void Dispose()
    {
        Stop();
        Directory.Delete(root, recursive: true);
    }
}
