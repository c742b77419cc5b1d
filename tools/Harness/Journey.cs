using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Fivefold.Harness;

/// <summary>
/// Plays scripts against the whole game. The client keeps much of its state in statics, so each script runs in a
/// process of its own.
/// </summary>
public static class Journey
{
    const string HandoverFile = "handover.json";

    static readonly TimeSpan LongestRun = TimeSpan.FromMinutes(20);

    /// <summary>
    /// Plays one script for each start of the game, all on the same installation and server database. What the scripts
    /// capture travels there and back as JSON, so it has to be plain data.
    /// </summary>
    public static void Play(params Action<Game>[] starts) => PlayOn(new ServerTweaks(), starts);

    /// <summary>Plays the script in a second start of the game, the first having chosen the language by its code.</summary>
    public static void PlayIn(string language, Action<Game> script) =>
        Play(
            game =>
            {
                game.ToQuietLobby();
                PlayerPrefsManager.SetString(PlayerPrefKey.LanguageOption, language);
            },
            script
        );

    /// <summary>Plays as <see cref="Play"/> does, against a server with settings of its own.</summary>
    public static void PlayOn(ServerTweaks tweaks, params Action<Game>[] starts)
    {
        var folder = Directory.CreateTempSubdirectory("fivefold-");
        try
        {
            foreach (var (index, script) in starts.Index())
                PlayApart(script, index, Path.Combine(folder.FullName, HandoverFile), tweaks: tweaks);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Plays the script for one start of the game after another, all on the same installation, for as long as
    /// <paramref name="again"/> says after each. The script's captures travel as in <see cref="Play"/>.
    /// </summary>
    /// <param name="seed">The seed of the client and the server in every start.</param>
    /// <param name="tweaks">The server's settings that differ from the tables' own.</param>
    /// <param name="culture">The system's culture, which the first start takes the game's language from.</param>
    public static void PlayWhile(
        Func<bool> again,
        Action<Game> script,
        int seed,
        TimeSpan longestStart,
        ServerTweaks? tweaks = null,
        CultureInfo? culture = null
    )
    {
        var folder = Directory.CreateTempSubdirectory("fivefold-");
        try
        {
            for (var index = 0; index == 0 || again(); index++)
                PlayApart(
                    script,
                    index,
                    Path.Combine(folder.FullName, HandoverFile),
                    seed,
                    longestStart,
                    tweaks,
                    culture
                );
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static void PlayApart(
        Action<Game> script,
        int index,
        string file,
        int seed = Game.DefaultSeed,
        TimeSpan? longestRun = null,
        ServerTweaks? tweaks = null,
        CultureInfo? culture = null
    )
    {
        var assembly = script.Method.Module.Assembly.Location;
        new Handover(assembly, script.Method.MetadataToken, index, Captures.Pack(script.Target), seed)
        {
            Tweaks = tweaks ?? new(),
            Culture = culture?.Name,
        }.Write(file);

        string[] arguments =
        [
            "exec",
            "--runtimeconfig",
            Path.ChangeExtension(assembly, "runtimeconfig.json"),
            "--depsfile",
            Path.ChangeExtension(assembly, "deps.json"),
            typeof(Journey).Assembly.Location,
            file,
        ];
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        using var process = Process.Start(new ProcessStartInfo(dotnet, arguments) { RedirectStandardError = true })!;
        var complaints = process.StandardError.ReadToEndAsync();
        var limit = longestRun ?? LongestRun;
        if (!process.WaitForExit(limit))
        {
            process.Kill();
            throw new JourneyException($"The game was still running after {limit}.");
        }

        if (process.ExitCode != 0)
            throw new JourneyException(complaints.Result);
        Captures.Unpack(Handover.Read(file).Captured, script.Target);
    }

    /// <summary>The other side: plays the script that the handover file names.</summary>
    static int Main(string[] arguments)
    {
        var file = arguments[0];
        var handover = Handover.Read(file);
        var method = (MethodInfo)Assembly.LoadFrom(handover.Assembly).ManifestModule.ResolveMethod(handover.Method)!;
        var target = method.IsStatic ? null : Captures.Revive(handover.Captured, method.DeclaringType!);
        try
        {
            using var game = new Game(
                Path.GetDirectoryName(file)!,
                Game.FirstStart.AddHours(handover.Start),
                handover.Seed,
                handover.Culture is { } culture ? CultureInfo.GetCultureInfo(culture) : null,
                handover.Tweaks
            );
            method.CreateDelegate<Action<Game>>(target)(game);
            game.ThrowOnErrors();
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure);
            return 1;
        }

        (handover with { Captured = Captures.Pack(target) }).Write(file);
        return 0;
    }

    /// <param name="Method">The metadata token of the script.</param>
    /// <param name="Start">How many starts of the game came before this one.</param>
    sealed record Handover(string Assembly, int Method, int Start, JsonObject Captured, int Seed = Game.DefaultSeed)
    {
        public ServerTweaks Tweaks { get; init; } = new();

        /// <summary>The name of the system's culture, or null for the harness's own.</summary>
        public string? Culture { get; init; }

        public static Handover Read(string file) => JsonSerializer.Deserialize<Handover>(File.ReadAllText(file))!;

        public void Write(string file) => File.WriteAllText(file, JsonSerializer.Serialize(this));
    }
}
