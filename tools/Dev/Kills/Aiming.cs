namespace Fivefold.Dev.Kills;

/// <summary>
/// The moments of a start's road that a kill is aimed at, and how to tell from what a start has said that it has come to
/// one. Every content that pays or charges is a moment of its own, whose errand the start is told to run first in
/// every round: left to the clock's turn, a content of a couple of quick requests is seldom under way at a kill.
/// </summary>
internal static class Aiming
{
    /// <summary>
    /// The moments to kill at, and how long each lasts, in seconds, until one has been seen: the kill comes at random
    /// within the moment's length as last seen.
    /// </summary>
    public static readonly (string Kind, double Lasts)[] Moments =
    [
        ("startup", 4),
        ("lobby", 0.1),
        ("training", 0.2),
        ("battle", 1),
        ("result", 0.15),
        ("after-win", 0.3),
        (Request, 0.003),
        // A content's moment is one of the requests that its errand sends, and the kill comes as it is on its way:
        // most errands are over in a few hundredths of a second, too soon for a kill aimed at a time within them.
        ("purchase", 0.003),
        ("draw", 0.003),
        ("mail", 0.003),
        ("bet", 0.003),
        ("season", 0.003),
        // The coach's course runs a fraction of a second here, and a kill at a time in it meets only its start: the
        // moment is its start or its settling on its way, as the other contents' are.
        ("coach", 0.003),
        ("focus", 0.003),
        ("level-up", 0.003),
        ("sale", 0.003),
    ];

    /// <summary>The contents, each an errand of the road, in the order that the summary lists them.</summary>
    public static IReadOnlyList<string> Contents => Road.ErrandNames;

    /// <summary>
    /// The errand that a start aimed at a moment inside it runs first in every round. A bet waits for the night and
    /// takes a coin, which a start killed at its first errand seldom lives to see: such a start comes to both first.
    /// </summary>
    public static string? ErrandFor(string kind) => Contents.Contains(kind) ? kind : null;

    /// <summary>The content that a start was in when it said this phase last, or none.</summary>
    public static string? ContentOf(string phase) =>
        phase == Road.CoachCourse ? "coach"
        : Contents.Contains(phase) ? phase
        : null;

    /// <summary>The moment of any request after the lobby, which a kill meets on its way.</summary>
    public const string Request = "request";

    /// <summary>A kill aimed at a request comes as one of the first so many after the lobby reaches the server.</summary>
    public const int RequestsToChooseFrom = 12;

    /// <summary>Whether a kill aimed at the moment waits for one of the requests sent in it.</summary>
    public static bool IsAtARequest(string kind) => ErrandFor(kind) is not null;

    /// <summary>Whether what a start has said so far shows it at the moment of this kind.</summary>
    /// <param name="nth">
    /// Which request after the lobby a kill aimed at a request waits for; in a content, which of the requests that its
    /// errand sends, counted round among <paramref name="asked"/>.
    /// </param>
    /// <param name="asked">How many requests the content's errand sent when it was last seen whole.</param>
    public static bool IsReached(string kind, IReadOnlyList<Road.Line> said, int nth, int asked = 1)
    {
        // A start that has walked its whole road waits in the lobby for the kill, whatever it was aimed at.
        if (said.Any(line => line.Word == "done"))
            return true;
        // Only the moments after the lobby's check count, so that each kill follows a start that reached it.
        var sinceLobby = said.SkipWhile(line => line.Word != "lobby");
        return kind switch
        {
            "after-win" => said.SkipWhile(line => line is not { Word: "phase", Rest: "result-win" })
                .Any(line => line.Word == "ack"),
            "result" => said.Any(line => line is { Word: "phase", Rest: "result-win" or "result-loss" }),
            "lobby" => said.Any(line => line.Word == "lobby"),
            Request => sinceLobby.Count(StartedGame.IsCommandSent) >= nth,
            "training" or "battle" => sinceLobby.Any(line => line is { Word: "phase" } && line.Rest == kind),
            // A season's claim falls due once a season and is answered in a moment, so a kill counted round the league
            // battle's requests would seldom meet it: a start that sends the claim is killed with it on its way.
            "season" when sinceLobby.Any(line => line is { Word: "sent" } && line.Rest == SeasonClaim) => true,
            // The sale's errand first fetches the cards, and draws one when none is spare, which sells nothing: a start
            // aimed at the sale is killed with the sale itself on its way.
            "sale" => sinceLobby.Any(line => line is { Word: "sent" } && line.Rest == Sale),
            _ when IsAtARequest(kind) => AskedIn(kind, sinceLobby) >= 1 + (nth - 1) % Math.Max(1, asked),
            // The first download and the naming come only once: a start past them kills in the lobby.
            _ => said.Any(line => line.Word == "phase" && line.Rest == kind || line.Word == "lobby"),
        };
    }

    /// <summary>The command that claims an ended season's reward, as a start names what it sends.</summary>
    public static readonly string SeasonClaim = Named(Commands.LeagueRankingReward);

    /// <summary>The command that sells cards, as a start names what it sends.</summary>
    public static readonly string Sale = Named(Commands.SellSkillItem);

    /// <summary>The paying commands sent while the start was in the content, over all its rounds.</summary>
    static int AskedIn(string content, IEnumerable<Road.Line> said)
    {
        var (phase, asked) = ("", 0);
        foreach (var line in said)
            if (line.Word == "phase")
                phase = line.Rest;
            else if (ContentOf(phase) == content && IsPayingSent(content, line))
                asked++;
        return asked;
    }

    /// <summary>
    /// The commands by which each content pays or charges, as a start names what it sends. The others only fetch what
    /// the player has, and a kill with one of them on its way tries nothing that the content is about.
    /// </summary>
    static readonly Dictionary<string, string[]> Paying = new()
    {
        ["purchase"] = [Named(Commands.BuyShopItem)],
        ["draw"] = [Named(Commands.GachaBuy)],
        // A mail is the shop's bundle when the box is empty, bought and then taken.
        ["mail"] = [Named(Commands.GetMailItem), Named(Commands.BuyShopItem)],
        ["bet"] =
        [
            Named(Commands.UndergroundStart),
            Named(Commands.UndergroundBetting),
            Named(Commands.UndergroundEnd),
        ],
        ["season"] = [SeasonClaim, Named(Commands.RankingBattleStart), Named(Commands.RankingBattleComplete)],
        ["coach"] =
        [
            Named(Commands.MasterTrainingStart),
            Named(Commands.MasterTrainingComplete),
            Named(Commands.MasterTrainingAllClearReward),
        ],
        ["focus"] =
        [
            Named(Commands.FocusTrainingStart),
            Named(Commands.FocusTrainingUpdate),
            Named(Commands.FocusTrainingEnd),
        ],
        ["level-up"] = [Named(Commands.LevelUpPassiveItem), Named(Commands.LevelUpEquipmentSkillItem)],
        ["sale"] = [Sale],
    };

    /// <summary>
    /// How many paying commands the content has, which stands for how many its errand sends until a run of it has been
    /// seen whole: a start that is killed in each run would else be killed at the first of them every time.
    /// </summary>
    public static int PayingCommandsOf(string content) => Paying.GetValueOrDefault(content)?.Length ?? 1;

    /// <summary>Whether the command, sent in the content, is one by which it pays or charges.</summary>
    public static bool Pays(string content, string command) =>
        Paying.TryGetValue(content, out var commands) && commands.Contains(command);

    static bool IsPayingSent(string content, Road.Line line) =>
        StartedGame.IsCommandSent(line) && Pays(content, line.Rest);

    static string Named(string command) => command.Split('/')[^1];

    /// <summary>
    /// How many paying commands each content's errand sent, in each of its runs that the start was seen to finish. A
    /// content whose screens are phases of their own, as the coach's course is, is one run from its first to its last.
    /// </summary>
    public static IEnumerable<(string Content, int Asked)> AskedInEach(IEnumerable<Road.Line> said)
    {
        var (content, asked) = ((string?)null, 0);
        foreach (var line in said)
            if (line.Word is "phase" or "lobby")
            {
                var next = line.Word == "phase" ? ContentOf(line.Rest) : null;
                if (next == content)
                    continue;
                if (content is not null && asked > 0)
                    yield return (content, asked);
                (content, asked) = (next, 0);
            }
            else if (content is not null && IsPayingSent(content, line))
                asked++;
    }

    /// <summary>
    /// The moment that a phase which lasted from one line of the start to the next measures, if it measures one.
    /// </summary>
    public static string? MeasuredBy(Road.Line line) =>
        line.Word == "lobby" ? "lobby"
        : line.Rest is "result-win" ? "result"
        : line.Rest is "download" or "naming" or "training" or "battle" ? line.Rest
        : null;

    /// <summary>What each kill of a run is aimed at, drawn from the seed in the order that the run plays them.</summary>
    public static IEnumerable<Aim> Aims(int count, int seed, string? only)
    {
        var dice = new Random(seed);
        foreach (var planned in Plan(count, dice, only))
            yield return new(planned, dice.NextDouble(), dice.Next(1, RequestsToChooseFrom + 1));
    }

    /// <summary>
    /// The first kills fall in the first download, the next on the naming; the rest are spread over the other
    /// moments in an order that the seed shuffles, or all fall in the one moment asked for.
    /// </summary>
    static string[] Plan(int count, Random dice, string? only)
    {
        var early = new[] { "download", "download", "download", "naming" };
        var rest = Enumerable
            .Range(0, Math.Max(0, count - early.Length))
            .Select(index => only ?? Moments[index % Moments.Length].Kind)
            .ToArray();
        dice.Shuffle(rest);
        return [.. early.Concat(rest).Take(count)];
    }
}

/// <summary>Where one kill is aimed.</summary>
/// <param name="Planned">The moment that the plan gives it, before it is known whether the start has passed it.</param>
/// <param name="Into">How far into the moment, as a share of the moment's length.</param>
/// <param name="Nth">Which request after the lobby a kill aimed at a request waits for.</param>
internal sealed record Aim(string Planned, double Into, int Nth);
