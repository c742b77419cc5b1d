using System.CommandLine;
using System.Globalization;

namespace Fivefold.Dev.Account;

/// <summary>
/// Fills a data folder with a signed-in fighter, named and in the dojo, for <c>./play --data DIR</c> to open: past the
/// tutorial, or standing at one of its quests. The folder is laid out as the game's own, with its server's database,
/// the player's preferences and downloads and the guest's identity, and its clock is the wall clock, or behind it for a
/// league season that has ended.
/// </summary>
internal sealed class AccountChore : IChore
{
    public Command Command
    {
        get
        {
            var data = new Option<DirectoryInfo>("--data")
            {
                Description = "The data folder to fill; it must not exist yet, or be empty.",
                Required = true,
            };
            var quest = new Option<long?>("--tutorial-quest")
            {
                Description =
                    "Leaves the tutorial running at the quest of this table id, as for a player who has played those before it.",
            };
            var language = new Option<string>("--language")
            {
                Description = "The system language that the fighter's first start sees, such as en-US or ko-KR.",
                DefaultValueFactory = _ => "en-US",
            };
            var storyAtBoss = new Option<bool>("--story-at-boss")
            {
                Description = "Opens the story's first boss road, as for a player who has won the stage's battles.",
            };
            var storyChapter = new Option<int?>("--story-chapter")
            {
                Description =
                    "Begins the story at this chapter's first stage, as for a player who has won the chapters before it "
                    + "and trained as strong as this chapter's last boss.",
            };
            storyChapter.Validators.Add(result =>
            {
                if (result.GetValueOrDefault<int?>() is < 1)
                    result.AddError("--story-chapter counts from 1.");
            });
            var night = new Option<bool>("--night")
            {
                Description =
                    "Spends the day's actions on training and sparring, so that the fighter stands in the dojo at night.",
            };
            var league = new LeagueStart();
            var longTime = new LongTimePlayer();
            var command = new Command(
                "account",
                "Prepares a data folder with a fighter in the dojo, past the tutorial unless --tutorial-quest says otherwise, "
                    + "for ./play --data DIR."
            )
            {
                data,
                quest,
                language,
                storyAtBoss,
                storyChapter,
                night,
                longTime.Option,
            };
            foreach (var option in league.Options)
                command.Options.Add(option);
            command.SetAction(parsed =>
            {
                if (league.Read(parsed) is { } wrong)
                {
                    Console.Error.WriteLine(wrong);
                    return 1;
                }
                longTime.Read(parsed);
                if (longTime.IsWanted && league.SeasonEnd is not null)
                {
                    // The account begins a month back, long before a season that ends about now began.
                    Console.Error.WriteLine("--long-time-player cannot stand beside --league-season-end.");
                    return 1;
                }
                return Run(
                    parsed.GetValue(data)!,
                    parsed.GetValue(quest),
                    parsed.GetValue(language)!,
                    new(parsed.GetValue(storyChapter), parsed.GetValue(storyAtBoss)),
                    parsed.GetValue(night),
                    league,
                    longTime
                );
            });
            return command;
        }
    }

    /// <summary>Where the story stands: at which chapter, if not the first, and whether its first boss road is open.</summary>
    sealed record StoryStart(int? Chapter, bool AtBoss)
    {
        public bool IsPrepared => Chapter is not null || AtBoss;

        public override string ToString() =>
            (Chapter, AtBoss) switch
            {
                ({ } chapter, true) => $", with the story's chapter {chapter} begun and its first boss road open",
                ({ } chapter, false) => $", with the story's chapter {chapter} begun",
                (null, true) => ", with the story's first boss road open",
                _ => "",
            };
    }

    /// <summary>
    /// About how far the game's clock runs while a day of trainings and bouts is played, which is some ten minutes. The
    /// account is begun that much earlier, so that its clock stands behind the wall clock when the game starts, and no
    /// timer that it has set, such as the energy's recovery, lies ahead of the game's.
    /// </summary>
    static readonly TimeSpan NightMaking = TimeSpan.FromMinutes(15);

    /// <summary>
    /// How far the account's clock may run past the wall clock unremarked: signing in takes some seconds of it, which
    /// hold a timer back by no more than a step or two of the energy's recovery.
    /// </summary>
    static readonly TimeSpan NoticeableLead = TimeSpan.FromMinutes(1);

    static int Run(
        DirectoryInfo data,
        long? quest,
        string language,
        StoryStart story,
        bool night,
        LeagueStart league,
        LongTimePlayer longTime
    )
    {
        CultureInfo culture;
        try
        {
            culture = CultureInfo.GetCultureInfo(language, predefinedOnly: true);
        }
        catch (CultureNotFoundException)
        {
            Console.Error.WriteLine($"{language} is not a language that this system knows.");
            return 1;
        }
        if (data.Exists && data.EnumerateFileSystemInfos().Any())
        {
            Console.Error.WriteLine($"{data.FullName} is not empty; name a new folder.");
            return 1;
        }
        data.Create();
        try
        {
            var making = night ? NightMaking : TimeSpan.Zero;
            var rest = league.Start(TimeProvider.System.GetUtcNow(), making);
            using var game = new Game(
                data.FullName,
                longTime.Start(rest),
                culture: culture,
                tweaks: longTime.Tweak(
                    league.Tweak(
                        new ServerTweaks(TutorialQuest: quest, StoryAtBoss: story.AtBoss, StoryChapter: story.Chapter),
                        making
                    )
                )
            );
            if (longTime.IsWanted)
                game.UseDevelopmentSet();
            game.ToQuietLobby();
            longTime.Fill(game, rest);
            if (story.IsPrepared)
            {
                // A story is begun on its first visit, which leaves its opening behind, so it is visited once here.
                game.OpenStory();
                game.Back();
                game.WaitForScene(SceneState.mainlobby);
                game.Settle();
            }
            if (night)
                game.SpendTheDay(TrainingGrade.Success);
            if (game.Time.GetUtcNow() - TimeProvider.System.GetUtcNow() is var lead && lead > NoticeableLead)
                Console.Error.WriteLine(
                    $"The account's clock stands {lead.TotalMinutes:0.#} minutes past this computer's, so the timers it "
                        + "has set run that much late."
                );
            Console.WriteLine(
                $"{ProfileData.Nickname} stands in the dojo"
                    + (quest is { } id ? $" at tutorial quest {id}" : ", past the tutorial")
                    + story
                    + (night ? ", at night" : "")
                    + longTime.Describe()
                    + league.Describe()
                    + $". Start the game with ./play --data {data.FullName}"
            );
            return 0;
        }
        catch (JourneyException failure)
        {
            Console.Error.WriteLine("The account could not be made: " + failure.Message);
            return 1;
        }
    }
}
