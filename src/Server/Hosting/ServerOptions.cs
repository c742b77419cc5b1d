namespace Fivefold.Server.Hosting;

/// <summary>How a <see cref="GameServer"/> is to run.</summary>
public sealed record ServerOptions
{
    /// <summary>Where the accounts are kept. Only one server at a time may use a folder.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The baked content: a folder that holds "tables" and "resource".</summary>
    public required string ContentFolder { get; init; }

    /// <summary>The addresses to listen on, joined with ";". Port 0 takes a free one.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Makes opponents and rewards repeat from run to run. Authentication codes never do.</summary>
    public int? Seed { get; init; }

    /// <summary>Whether this is a development set, which accepts the cheat commands.</summary>
    public bool IsDevelopment { get; init; }

    /// <summary>How long a season of the fame league lasts; unset for the length that the league's tables give.</summary>
    public TimeSpan? LeagueSeason { get; init; }

    /// <summary>The chance, from 0 to 1, that the fighter bet on in the underground wins; unset for the tables' own.</summary>
    public double? UndergroundWinChance { get; init; }

    /// <summary>
    /// Where a new character's tutorial chain starts: <see cref="TutorialStatus.First_Ready"/> has it ahead, and
    /// <see cref="TutorialStatus.Tutorial_End"/> behind, with the one-off tutorials played.
    /// </summary>
    public TutorialStatus NewAccountTutorial { get; init; } = TutorialStatus.First_Ready;

    /// <summary>
    /// The table id of the quest that a new character's chain stands running at, past the introduction and the quests
    /// before it; unset, the chain starts as <see cref="NewAccountTutorial"/> says. For playing a stretch of the chain
    /// without the whole road to it.
    /// </summary>
    public long? NewAccountTutorialQuest { get; init; }

    /// <summary>
    /// Whether a new character's story opens with its first stage's points earned, so that the boss road stands open:
    /// for playing the boss road and the chapter's end without the stage battles before them.
    /// </summary>
    public bool NewAccountStoryAtBoss { get; init; }

    /// <summary>
    /// The chapter at whose first stage a new character's story begins, with the chapters before it won as the story's
    /// rules pay them and the fighter trained to the strength of the chapter's last boss: for playing the later story
    /// without the days before it. Unset, the story begins at its first stage with a fighter as new as his account.
    /// </summary>
    public int? NewAccountStoryChapter { get; init; }

    /// <summary>
    /// Whether a new character owns every costume from the start, so that each costume a draw gives is sold at once:
    /// for playing the sale without the draws before it.
    /// </summary>
    public bool NewAccountWardrobeFull { get; init; }

    /// <summary>
    /// How many ranked battles a new character stands as having won in the league's running season, its points and its
    /// best as those wins left them: for playing a tier change or a season's end without the battles before them.
    /// </summary>
    public int NewAccountLeagueWins { get; init; }

    /// <summary>Gold that a new character gets on top of the new account's reward, for playing what costs it.</summary>
    public int NewAccountExtraGold { get; init; }

    /// <summary>
    /// What the operator announces in the lobby. Each player is told, at the first lobby entry of a run, of those whose
    /// period holds the server's clock. None by default: a local server has no one to announce anything.
    /// </summary>
    public IReadOnlyList<GameNoticeInfo> Notices { get; init; } = [];

    /// <summary>Told of each unexpected fault, by command and never with the request's values.</summary>
    public Action<string> ReportFault { get; init; } = Console.Error.WriteLine;
}
