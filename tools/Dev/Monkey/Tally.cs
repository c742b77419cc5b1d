namespace Fivefold.Dev.Monkey;

/// <summary>What one start of the game hands to the next: plain fields, since it travels between processes as JSON.</summary>
internal sealed class Tally
{
    public const int RecentCount = 60;

    public int Seed;
    public int Actions;
    public int Done;
    public int Starts;

    /// <summary>Whether the run plays as a brand-new player, who meets the prologue and the tutorial.</summary>
    public bool IsNewPlayer;

    /// <summary>The table id of the quest at which the account's tutorial stands running, if it is midway.</summary>
    public long? TutorialQuest;

    /// <summary>Whether the account's story opens with its first boss road open.</summary>
    public bool StoryAtBoss;

    /// <summary>Whether the account owns every costume, so that each costume it draws is sold.</summary>
    public bool WardrobeFull;

    /// <summary>How many ranked wins the account stands as having in the league's season.</summary>
    public int LeagueWins;

    /// <summary>The chapter at which the account's story begins, with the ones before it won; unset for the first.</summary>
    public int? StoryChapter;

    /// <summary>Whether the league's season that the account was made in has ended by its second start.</summary>
    public bool LeagueSeasonEnd;

    /// <summary>Whether the account spends its first day before the monkey takes over, which leaves it in the night.</summary>
    public bool Night;

    /// <summary>The system language that the game's first start sees.</summary>
    public string Language = DefaultLanguage;

    public const string DefaultLanguage = "en-US";

    /// <summary>The step of that quest that the tutorial is followed to before the monkey takes over.</summary>
    public int TutorialStep;

    /// <summary>The game's clock, in ticks, when the last start ended.</summary>
    public long ClockTicks;

    /// <summary>How many times a day passed between two starts.</summary>
    public int DaysAway;

    /// <summary>How many frames the game has stepped, in all its starts.</summary>
    public long Frames;

    /// <summary>How long the whole run took.</summary>
    public double Seconds;

    /// <summary>A digest of every action so far, which is the same on every run from the same seed.</summary>
    public ulong Digest = 14695981039346656037;

    /// <summary>The latest actions, oldest first, to be printed when the run fails.</summary>
    public List<string> Recent = [];

    /// <summary>How many actions were taken in each scene.</summary>
    public SortedDictionary<string, int> Scenes = [];

    /// <summary>How many actions were taken while each kind of popup was open, by the name of its class.</summary>
    public SortedDictionary<string, int> Popups = [];

    /// <summary>How often each target has been clicked, by its path.</summary>
    public Dictionary<string, int> Clicks = [];

    public bool IsFinished => Done >= Actions;

    /// <summary>What account the run plays, as its command line says it.</summary>
    public string Account =>
        (
            IsNewPlayer ? "a new player"
            : TutorialQuest is { } quest ? $"tutorial quest {quest}, step {TutorialStep}"
            : StoryAtBoss && StoryChapter is null ? "the tutorial finished, the first boss road open"
            : "the tutorial finished"
        )
        + (WardrobeFull ? ", every costume owned" : "")
        + (StoryChapter is { } chapter ? $", the story at chapter {chapter}" : "")
        + (StoryAtBoss && StoryChapter is not null ? " with its first boss road open" : "")
        + (LeagueWins > 0 ? $", {LeagueWins} league {(LeagueWins == 1 ? "win" : "wins")}" : "")
        + (LeagueSeasonEnd ? ", its league season ended" : "")
        + (Night ? ", by night" : "")
        + (Language != DefaultLanguage ? $", in {Language}" : "");

    /// <summary>The options that repeat this run.</summary>
    public string Options =>
        $"--actions {Actions} --seed {Seed}"
        + (IsNewPlayer ? " --new-player" : "")
        + (TutorialQuest is { } midway ? $" --tutorial-quest {midway} --tutorial-step {TutorialStep}" : "")
        + (StoryAtBoss ? " --story-at-boss" : "")
        + (WardrobeFull ? " --wardrobe-full" : "")
        + (LeagueWins > 0 ? $" --league-wins {LeagueWins}" : "")
        + (StoryChapter is { } chapter ? $" --story-chapter {chapter}" : "")
        + (LeagueSeasonEnd ? " --league-season-end" : "")
        + (Night ? " --night" : "")
        + (Language != DefaultLanguage ? $" --language {Language}" : "");

    public void Note(string action)
    {
        Recent.Add($"{Done, 6} {action}");
        foreach (var character in action)
            Digest = (Digest ^ character) * 1099511628211;
        if (Recent.Count > RecentCount)
            Recent.RemoveAt(0);
    }
}
