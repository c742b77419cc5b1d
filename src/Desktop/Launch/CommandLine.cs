using System.CommandLine;
using System.CommandLine.Parsing;

namespace Fivefold.Desktop.Launch;

/// <summary>The program's options.</summary>
internal static class CommandLine
{
    private const int LargestSide = 16384;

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

    private static readonly Option<(int, int)?> Window = new("--window")
    {
        Description = "The window's size. [default: 1280x720]",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    public static int Run(string[] arguments)
    {
        var play = new RootCommand("Fivefold Fist: train a fighter, equip skill cards, and watch the battles.")
        {
            Data,
            Window,
            Development,
        };
        play.SetAction(parsed =>
            GameSession.Play(
                new LaunchOptions(
                    Path.GetFullPath(parsed.GetRequiredValue(Data)),
                    parsed.GetValue(Window) ?? (1280, 720),
                    parsed.GetValue(Development),
                    Server: null
                )
            )
        );
        return play.Parse(arguments).Invoke();
    }

    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        if (
            argument.Tokens[0].Value.Split('x', 'X') is [var first, var second]
            && int.TryParse(first, out var width)
            && int.TryParse(second, out var height)
            && width is > 0 and <= LargestSide
            && height is > 0 and <= LargestSide
        )
            return (width, height);
        argument.AddError("Give the window's size as WIDTHxHEIGHT, such as 1920x1080.");
        return null;
    }
}
