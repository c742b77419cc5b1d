namespace Fivefold.Harness;

/// <summary>
/// Settings of a journey's server that differ from what the tables give: plain values, since they travel to the game's
/// process as JSON.
/// </summary>
/// <param name="LeagueSeasonSeconds">How long a season of the fame league lasts.</param>
/// <param name="UndergroundWinChance">The chance, from 0 to 1, that the fighter bet on in the underground wins.</param>
/// <param name="Tutorial">
/// Plays as a brand-new player: the prologue runs at the first start and a new account starts the tutorial. Left
/// false, the player has seen the prologue and accounts start with the tutorial finished, as every journey of another
/// content expects.
/// </param>
/// <param name="StoryAtBoss">Whether a new character's story opens with its first boss road open.</param>
/// <param name="StoryChapter">
/// The chapter at which a new character's story begins, with the earlier ones won and the fighter grown for it; unset
/// for the first.
/// </param>
/// <param name="WardrobeFull">Whether a new character owns every costume, so that a costume drawn is sold.</param>
/// <param name="LeagueWins">How many ranked wins a new character stands as having won in the league's running season.</param>
/// <param name="ExtraGold">Gold that a new character gets on top of the new account's.</param>
/// <param name="Notices">Whether the lobby announces <see cref="ServerTweaks.SampleNotices"/>.</param>
/// <param name="TutorialQuest">
/// The table id of the quest at which a new account's tutorial chain stands running, as for a player who has seen the
/// prologue and played the quests before it. It overrides <see cref="Tutorial"/> for the chain.
/// </param>
public sealed record ServerTweaks(
    double? LeagueSeasonSeconds = null,
    double? UndergroundWinChance = null,
    bool Tutorial = false,
    long? TutorialQuest = null,
    bool Notices = false,
    bool StoryAtBoss = false,
    int? StoryChapter = null,
    bool WardrobeFull = false,
    int ExtraGold = 0,
    int LeagueWins = 0
)
{
    /// <summary>
    /// Two notices for the whole of the harness's years: one that can be hidden for the day and closes, one with a link.
    /// </summary>
    public static IReadOnlyList<GameNoticeInfo> SampleNotices { get; } =
    [
        Notice(
            "dojo-hours",
            "DAY1ST",
            "CLOSE",
            "The dojo closes for its spring cleaning on the first morning of April.",
            ""
        ),
        Notice(
            "league-rules",
            "ALWAYS",
            "DETAILVIEW_CLOSE",
            "The league's rules have changed: read what is new.",
            "LINK"
        ),
    ];

    static GameNoticeInfo Notice(string id, string showtype, string button, string text, string linktype) =>
        new()
        {
            id = id,
            starttime = Game.FirstStart.UtcDateTime.AddYears(-1),
            endtime = Game.FirstStart.UtcDateTime.AddYears(10),
            showtype = showtype,
            button = button,
            platform = "ALL",
            messagetype = "TEXT",
            messagetext = text,
            linktype = linktype,
            linkurl = linktype == "" ? "" : "https://fivefold.invalid/league",
        };
}
