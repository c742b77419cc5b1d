/*
 * Runs the picture albums from the command line, either one album in this process or the whole set
 * in child processes. Without --only, the command expands each album into one job per language and
 * height and starts this same program again for each job with --only set. The child then takes the
 * single-album path, which builds the studio and lets the album drive it. Failures travel back
 * only as exit codes, which the parent counts.
 */
using System.CommandLine;

namespace Fivefold.Dev.Shots;

/// <summary>Saves pictures from the real renderer, each album in a process of its own.</summary>
internal sealed class ShotsChore : IChore
{
    public const string English = "en";
    private const string Korean = "ko";

    /// <summary>
    /// Keyed by the type name without "Album", in lower case, so StagesAlbum answers to "stages".
    /// Two types that shorten to the same key would make the dictionary throw.
    /// </summary>
    private readonly Dictionary<string, IAlbum> albums = Tooling
        .Discover<IAlbum>()
        .ToDictionary(album => album.GetType().Name.Replace("Album", "").ToLowerInvariant());

    public Command Command
    {
        get
        {
            var folder = new Argument<string>("DIR");
            // Limits the option to the discovered keys, so a mistyped album is refused in parsing
            // and the lookup by key in the action can't miss.
            var only = new Option<string>("--only") { Description = "Take one album." }.AcceptOnlyFromAmong([
                .. albums.Keys,
            ]);
            var language = new Option<string>("--language")
            {
                Description = "With --only.",
                DefaultValueFactory = _ => English,
            }.AcceptOnlyFromAmong(English, Korean);
            var height = new Option<int>("--height") { Description = "With --only.", DefaultValueFactory = _ => 720 };
            var command = new Command("shots", "Saves pictures of the screens, fighters, stages and moves.")
            {
                folder,
                only,
                language,
                height,
            };
            command.SetAction(parsed =>
                parsed.GetValue(only) is { } album
                    ? TakeOne(
                        albums[album],
                        parsed.GetRequiredValue(folder),
                        parsed.GetRequiredValue(language),
                        parsed.GetValue(height)
                    )
                    : TakeAll(parsed.GetRequiredValue(folder))
            );
            return command;
        }
    }

    private static int TakeOne(IAlbum album, string folder, string language, int height)
    {
        // The width follows from the height at 16:9 in whole numbers: 720 gives 1280 and 1080
        // gives 1920.
        using var studio = new Studio(folder, language, (height * 16 / 9, height));
        album.Take(studio);
        return 0;
    }

    private int TakeAll(string folder)
    {
        // A localised album with two heights makes 2 × 2 = 4 jobs, any other just one per height
        // in English. The query is lazy and runs once, in the count below.
        var jobs = albums.SelectMany(album =>
            (album.Value.IsLocalised ? [English, Korean] : new[] { English }).SelectMany(language =>
                album.Value.Heights.Select(height => (album.Key, language, height))
            )
        );
        // At most three children run at a time. A failed job only adds to the count, so the
        // remaining ones still get their turn.
        var failures = jobs.AsParallel()
            .WithDegreeOfParallelism(3)
            .Count(job =>
            {
                using var process = Tooling.StartSelf(
                    "shots",
                    folder,
                    "--only",
                    job.Key,
                    "--language",
                    job.language,
                    "--height",
                    $"{job.height}"
                );
                process.WaitForExit();
                return process.ExitCode != 0;
            });
        return failures == 0 ? 0 : 1;
    }
}
