/*
 * Turns the program's arguments into one of two runs: the game in a window, or the server alone
 * under "serve". The static option objects serve twice, first added to a command so that it
 * accepts them, then as the keys by which that command's action reads the parsed values. Run
 * builds both commands, parses, and invokes the action of the one that was named. The custom
 * parsers put an error on their argument for text they refuse, and an action runs only when
 * parsing left no errors.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;

namespace Fivefold.Desktop.Launch;

/// <summary>The program's options.</summary>
internal static class CommandLine
{
    /// <summary>
    /// The bound is inclusive and holds for each side alone: 16384x16384 passes, 16385x1 does not.
    /// </summary>
    private const int LargestSide = 16384;

    /// <summary>
    /// Recursive lets "serve" take this option too, though only the root command lists it. The
    /// default factory gives GetRequiredValue a value when the option is left out.
    /// </summary>
    private static readonly Option<string> Data = new("--data")
    {
        Description = "The folder for saved games, downloads and the log.",
        HelpName = "DIR",
        Recursive = true,
        DefaultValueFactory = _ => LaunchOptions.DefaultDataFolder,
    };

    private static readonly Option<bool> Development = new("--dev")
    {
        Description = "Use the development server set, with the whole log on.",
        Recursive = true,
    };

    /// <summary>
    /// Left out, this yields null and Run puts in 1280x720; the default in the description is plain
    /// text, so the two must change together.
    /// </summary>
    private static readonly Option<(int, int)?> Window = new("--window")
    {
        Description = "The window's size. [default: 1280x720]",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    private static readonly Option<Uri?> Server = new("--server")
    {
        Description = "Play against this server in place of the built-in one.",
        HelpName = "URL",
        CustomParser = ParseAddress,
    };

    private static readonly Option<ServerList?> Set = new("--set")
    {
        Description =
            "The server set, whose addresses servers.json in the data folder may give: "
            + string.Join(", ", Enum.GetNames<ServerList>())
            + ". [default: Live_Server]",
        HelpName = "SET",
    };

    /// <summary>The developers' scenes that a start can open.</summary>
    private static readonly StartSceneType[] StartScenes =
    [
        StartSceneType.TestEffect,
        StartSceneType.TestSkill,
        StartSceneType.TestBattle,
        StartSceneType.CostumeTest,
        StartSceneType.ModelViewer,
        StartSceneType.SceneViewer,
    ];

    /// <summary>
    /// The explanations in brackets match the scenes by position, so a change to StartScenes needs
    /// the same change of order here.
    /// </summary>
    private static readonly Option<StartSceneType?> Start = new("--start")
    {
        Description =
            "Open a developers' scene once the start-up road has run: "
            + string.Join(", ", StartScenes)
            + " (an attack motion and its effects, stopped and stepped frame by frame; one chosen skill played again and"
            + " again between two fighters; a series of test battles whose balancing log goes to the log file; the hero's"
            + " model dressed part by part from the costume tables; the hero's model stripped, dressed or moved from a"
            + " bar of buttons; the game itself, signed in, with buttons that jump to any lobby or training scene).",
        HelpName = "SCENE",
        CustomParser = ParseStartScene,
    };

    private static readonly Option<string> Urls = new("--urls")
    {
        Description = "The addresses to listen on, joined with \";\".",
        HelpName = "URLS",
        DefaultValueFactory = _ => "http://127.0.0.1:9831",
    };

    public static int Run(string[] arguments)
    {
        // Named as the script that players type, not as the program file that it runs.
        var play = new Command("play", "Fivefold Fist: train a fighter, equip skill cards, and watch the battles.")
        {
            new HelpOption(),
            new VersionOption(),
            Data,
            Window,
            Development,
            Server,
            Set,
            Start,
            Serve(),
        };
        // An explicit set wins over the one that --dev implies: "--dev" alone gives
        // Dev_Server_9831, while "--dev --set Live_Server" gives Live_Server with the development
        // flag still on. The data folder is made absolute against the current directory.
        play.SetAction(parsed =>
            GameSession.Play(
                new LaunchOptions(
                    Path.GetFullPath(parsed.GetRequiredValue(Data)),
                    parsed.GetValue(Window) ?? (1280, 720),
                    parsed.GetValue(Development),
                    parsed.GetValue(Set)
                        ?? (parsed.GetValue(Development) ? ServerList.Dev_Server_9831 : ServerList.Live_Server),
                    parsed.GetValue(Server),
                    parsed.GetValue(Start)
                )
            )
        );
        return play.Parse(arguments).Invoke();
    }

    /// <summary>
    /// Only Urls is added here; the data folder and the development flag come down from the root as
    /// recursive options.
    /// </summary>
    private static Command Serve()
    {
        var serve = new Command("serve", "Run the game and content server alone, without a window.") { Urls };
        serve.SetAction(parsed =>
            ServeSession.Serve(
                Path.GetFullPath(parsed.GetRequiredValue(Data)),
                parsed.GetRequiredValue(Urls),
                parsed.GetValue(Development)
            )
        );
        return serve;
    }

    private static Uri? ParseAddress(ArgumentResult argument)
    {
        // A failed TryCreate leaves the address null, which is returned beside the error.
        if (!Uri.TryCreate(argument.Tokens[0].Value, UriKind.Absolute, out var address))
            argument.AddError("Give the server's whole address, such as http://127.0.0.1:9831.");
        return address;
    }

    private static StartSceneType? ParseStartScene(ArgumentResult argument)
    {
        var name = argument.Tokens[0].Value;
        var scene = StartScenes.FirstOrDefault(each =>
            each.ToString().Equals(name, StringComparison.OrdinalIgnoreCase)
        );
        // FirstOrDefault gives the enum's zero value when no name matches, so StartScenes must
        // never list a scene whose value is zero: it would be refused as unknown.
        if (scene != default)
            return scene;
        argument.AddError($"Give one of these scenes: {string.Join(", ", StartScenes)}.");
        return null;
    }

    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        // The pattern needs exactly two parts, and the range is tested only once both are numbers:
        // "1920X1080" gives (1920, 1080), while "1920", "1920x", "0x600" and "1x2x3" all fall
        // through to the error.
        if (
            argument.Tokens[0].Value.Split('x', 'X') is [var first, var second]
            && int.TryParse(first, out var width)
            && int.TryParse(second, out var height)
            && width is > 0 and <= LargestSide
            && height is > 0 and <= LargestSide
        )
            return (width, height);
        argument.AddError("Give the window's size as WIDTHxHEIGHT, such as 1920x1080.");
        // Null also stands for an option left out; the error added above keeps a refused size from
        // passing for that.
        return null;
    }
}
