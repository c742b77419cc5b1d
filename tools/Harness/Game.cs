using System.Globalization;
using System.Runtime.CompilerServices;

namespace Fivefold.Harness;

/// <summary>
/// One run of the game without a window: the real client and baked content, talking to a server of its own. It stands
/// at the logo when made. An error in the log, or a broadcast that misses its listeners, ends the run at the next step.
/// </summary>
public sealed partial class Game : IDisposable
{
    public const int DefaultSeed = 7;

    public static readonly DateTimeOffset FirstStart = new(2030, 3, 5, 10, 0, 0, TimeSpan.Zero);

    readonly List<string> log = [];
    readonly ServerOptions serverOptions;
    Relay? relay;

    /// <param name="folder">Holds the player's files and the server's database.</param>
    /// <param name="tweaks">Settings of the server that differ from the tables' own.</param>
    public Game(
        string folder,
        DateTimeOffset? start = null,
        int seed = DefaultSeed,
        CultureInfo? culture = null,
        ServerTweaks? tweaks = null
    )
    {
        if (!Directory.Exists(Content.BuiltIn))
            throw new JourneyException("There is no baked content. Run ./dev bake first.");

        Time = new SteppedTime(start ?? FirstStart);
        serverOptions = new ServerOptions
        {
            DataFolder = ServerFolder = Path.Combine(folder, "server"),
            ContentFolder = Content.Root,
            ReportFault = Log.Error,
            Time = Time,
            Seed = seed,
            LeagueSeason = tweaks?.LeagueSeasonSeconds is { } seconds ? TimeSpan.FromSeconds(seconds) : null,
            UndergroundWinChance = tweaks?.UndergroundWinChance,
            NewAccountTutorial = tweaks?.Tutorial == true ? TutorialStatus.First_Ready : TutorialStatus.Tutorial_End,
            NewAccountTutorialQuest = tweaks?.TutorialQuest,
            Notices = tweaks?.Notices == true ? ServerTweaks.SampleNotices : [],
            NewAccountStoryAtBoss = tweaks?.StoryAtBoss == true,
            NewAccountStoryChapter = tweaks?.StoryChapter,
            NewAccountWardrobeFull = tweaks?.WardrobeFull == true,
            NewAccountExtraGold = tweaks?.ExtraGold ?? 0,
            NewAccountLeagueWins = tweaks?.LeagueWins ?? 0,
        };
        Server = GameServer.Start(serverOptions);
        Host = new HeadlessHost(
            new HostSettings
            {
                DataPath = Path.Combine(folder, "player"),
                BuiltInPath = Content.BuiltIn,
                Seed = seed,
                Time = Time,
                Computer = Computer,
                SystemCulture = culture ?? CultureInfo.GetCultureInfo("en-US"),
            }
        );

        if (!Directory.Exists(InstalledBundles))
            InstallBundles();

        Log.Written += Remember;
        Messenger.SignatureMismatch += ReportMismatch;
        DesktopServices.Register(Path.Combine(folder, "identities"));
        ConnectTo(Server.Address);
        // Only a brand-new player sees the prologue; the journeys of the contents begin where it has been seen.
        if (tweaks?.Tutorial != true)
            Prefs.SetInt(PlayerPrefKey.ShowcasePassed, 1);
        Scenes.Load("Logo");
    }

    public ContentFolder Content { get; } = ContentFolder.Locate();

    /// <summary>The wall clock of both the client and the server.</summary>
    public SteppedTime Time { get; }

    public GameServer Server { get; private set; }

    /// <summary>Where the server keeps its database.</summary>
    public string ServerFolder { get; }

    /// <summary>Set its <see cref="HeadlessHost.Draw"/> in order to take pictures.</summary>
    public HeadlessHost Host { get; }

    public RecordingComputer Computer { get; } = new();

    /// <summary>Every line logged so far.</summary>
    public IReadOnlyList<string> Logged
    {
        get
        {
            lock (log)
                return [.. log];
        }
    }

    static string InstalledBundles => Path.GetDirectoryName(ApplicationHelper.AssetVersionPath)!;

    static string InstalledMovies => ApplicationHelper.MovieBundlePath;

    /// <summary>
    /// Makes this a developer's game: the client runs as the development set, against a server that accepts the cheat
    /// commands. Call it while the game stands at the logo.
    /// </summary>
    public void UseDevelopmentSet()
    {
        Server.Dispose();
        Server = GameServer.Start(serverOptions with { IsDevelopment = true });
        App.Provide(new ServerSettings(new ServerAddresses(Server.Address), ServerList.Dev_Server_9831, KeepLog: true));
    }

    /// <summary>Opens a developers' scene once the start-up road has run. Call it while the game stands at the logo.</summary>
    public void StartAt(StartSceneType scene) => App.Provide(App.Service<ServerSettings>() with { StartScene = scene });

    /// <summary>Names the server that the client turns to when it next comes to the title.</summary>
    public void ConnectTo(Uri address) => App.Provide(new ServerSettings(new ServerAddresses(address), KeepLog: true));

    /// <summary>Sends all traffic through a relay. Call it while the game stands at the logo.</summary>
    public Relay Intercept()
    {
        relay = new Relay(Server.Address);
        ConnectTo(relay.Address);
        return relay;
    }

    /// <summary>Makes this a truly first start, which has every bundle to download.</summary>
    public void RemoveBundles()
    {
        Directory.Delete(InstalledBundles, recursive: true);
        if (Directory.Exists(InstalledMovies))
            Directory.Delete(InstalledMovies, recursive: true);
    }

    public void Step(int frames = 1)
    {
        Host.Step(frames);
        ThrowOnErrors();
    }

    public void StepSeconds(float seconds) => Step(Maths.RoundToInt(seconds * App.TargetFrameRate));

    public void StepUntil(
        Func<bool> condition,
        float limitSeconds = 60,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        var met = Host.StepUntil(() => Host.Errors.Count > 0 || condition(), limitSeconds);
        ThrowOnErrors();
        if (!met)
            throw Failure($"Waited {limitSeconds} s in vain for {what}");
    }

    /// <summary>Steps until an error with this text is logged, which then does not count against the run.</summary>
    public void ExpectError(string text, float limitSeconds = 10)
    {
        if (
            !Host.StepUntil(
                () => Host.Errors.RemoveAll(error => error.Contains(text, StringComparison.Ordinal)) > 0,
                limitSeconds
            )
        )
            throw Failure($"No error said \"{text}\".");
    }

    public void ThrowOnErrors()
    {
        if (Host.Errors.Count > 0)
            throw Failure(string.Join('\n', Host.Errors.Distinct().Take(5)));
    }

    public void Dispose()
    {
        relay?.Dispose();
        Host.Dispose();
        Server.Dispose();
        Log.Written -= Remember;
        Messenger.SignatureMismatch -= ReportMismatch;
    }

    /// <summary>Copying is much quicker than the download, which few runs are about.</summary>
    void InstallBundles()
    {
        foreach (var (from, to) in new[] { (Content.Bundles, InstalledBundles), (Content.Movies, InstalledMovies) })
        {
            if (!Directory.Exists(from))
                continue;
            foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
            {
                var copy = Path.Combine(to, Path.GetRelativePath(from, file));
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                File.Copy(file, copy);
            }
        }
    }

    static void ReportMismatch(string key, Type sent, Type heard) =>
        Log.Error($"{key} was broadcast as {sent}, but its listeners are {heard}.");

    void Remember(LogLevel level, string text)
    {
        lock (log)
            log.Add(level == LogLevel.Info ? text : $"{level}: {text}");
    }

    JourneyException Failure(string message)
    {
        var lastLines = Logged.TakeLast(12).Select(line => "  " + line[..Math.Min(line.Length, 200)]);
        return new(
            $"{message}\nOn the screen: {string.Join(" | ", Texts)}\nThe log ends:\n{string.Join('\n', lastLines)}"
        );
    }
}
