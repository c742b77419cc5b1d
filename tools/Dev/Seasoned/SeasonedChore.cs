using System.CommandLine;
using System.Globalization;

namespace Fivefold.Dev.Seasoned;

/// <summary>
/// Makes a data folder for <c>./play --data DIR</c> whose fighter is named and has finished the tutorial, so that a
/// developer can look at any content in the window without first playing the quests through.
/// </summary>
internal sealed class SeasonedChore : IChore
{
    public Command Command
    {
        get
        {
            var data = new Argument<DirectoryInfo>("DIR")
            {
                Description = "The data folder to make; it must not exist.",
            };
            var language = new Option<string>("--language")
            {
                Description = "The system language that the fighter's first start sees, such as en-US or ko-KR.",
                DefaultValueFactory = _ => "en-US",
            };
            var command = new Command(
                "seasoned",
                "Makes a data folder with a named fighter past the tutorial, for ./play --data DIR."
            )
            {
                data,
                language,
            };
            command.SetAction(parsed =>
            {
                var folder = parsed.GetValue(data)!.FullName;
                if (Directory.Exists(folder) || File.Exists(folder))
                {
                    Console.Error.WriteLine($"{folder} exists already; name a new folder.");
                    return 1;
                }
                CultureInfo culture;
                try
                {
                    culture = CultureInfo.GetCultureInfo(parsed.GetValue(language)!, predefinedOnly: true);
                }
                catch (CultureNotFoundException)
                {
                    Console.Error.WriteLine($"{parsed.GetValue(language)} is not a language that this system knows.");
                    return 1;
                }
                Directory.CreateDirectory(folder);
                try
                {
                    // The window's server keeps the wall clock, so the account begins at the real now.
                    using var game = new Game(folder, TimeProvider.System.GetUtcNow(), culture: culture);
                    game.ToQuietLobby();
                }
                catch
                {
                    Directory.Delete(folder, recursive: true);
                    throw;
                }
                Console.WriteLine($"Made {folder}: start it with ./play --data {folder}");
                return 0;
            });
            return command;
        }
    }
}
