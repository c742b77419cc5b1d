/*
 * Turns the results of a sweep into a printed report, a one-line progress message and a pass or
 * fail verdict. Results without faults count as ended, and nearly every figure is drawn from
 * those; the balance rests on the even duels among them, narrowed to duels between two different
 * styles. From these, Rate works out a style's wins in 100, which the style table, the progress
 * line and the verdict share. Print stores its writer in a field before it calls the private
 * printing methods, which write there. Battles of a lost game have no results and are carried
 * separately, as lists of places.
 */
namespace Fivefold.Dev.Battles;

/// <summary>Sums up a sweep of battles, and judges it.</summary>
internal sealed class BattleReport(
    List<ModeResult> results,
    int firstSeed,
    BattleMode? only,
    TimeSpan took,
    List<LostGame> lost
)
{
    /// <summary>
    /// Limits only the failures listed in detail; the count of ended battles still covers all
    /// results.
    /// </summary>
    const int MostFaultsShown = 20;

    /// <summary>The band of wins in 100 that every style keeps against the others.</summary>
    const float LeastWins = 45;
    /// <summary>
    /// Both bounds lie inside the band: a style at exactly 45 or 55 passes, since Unbalanced picks
    /// only figures strictly outside.
    /// </summary>
    const float MostWins = 55;

    /// <summary>
    /// Fewer battles than this leave a style's figure too uncertain to judge: at 400 the band is about two standard
    /// errors wide on either side.
    /// </summary>
    const int LeastToJudge = 400;

    /// <summary>
    /// Filtered anew at each access, as is EvenDuels, so it follows the list of results it was
    /// given; keep it in a local where it is used repeatedly.
    /// </summary>
    List<ModeResult> Ended => results.FindAll(result => result.Result.Faults.Length == 0);

    List<BoutResult> EvenDuels =>
        [
            .. Ended
                .Where(result => result.Mode == BattleMode.Duel && result.Result.Bout.IsEven)
                .Select(result => result.Result),
        ];

    /// <summary>
    /// A style with fewer than LeastToJudge battles cannot fail the sweep, so a short sweep passes
    /// on faults and lost games alone. BattlesChore makes its exit code from this.
    /// </summary>
    public bool Passes => Ended.Count == results.Count && lost.Count == 0 && Unbalanced().Count == 0;

    TextWriter to = Console.Out;

    public void Print(TextWriter writer)
    {
        to = writer;
        // The two places are the ends of the game's share, not an unbroken run: jobs take places
        // by remainder, so with four jobs playing duels only, 250 battles can span places 0 to
        // 996.
        foreach (var game in lost)
            to.WriteLine(
                $"A game was lost with its {game.Places.Length} battles, from place {game.Places[0]} to "
                    + $"{game.Places[^1]}: {game.Why}"
            );
        foreach (var result in results.Except(Ended).Take(MostFaultsShown))
            to.WriteLine($"{result.Mode}, {Replay(result.Result)}:\n  {string.Join("\n  ", result.Result.Faults)}");
        to.WriteLine(
            $"{Ended.Count} of {results.Count} battles ended without an error, in {took.TotalMinutes:0.0} minutes."
        );
        PrintModes();

        var even = EvenDuels;
        // The three methods below need at least one duel: they index into the sorted list or
        // divide by its count.
        if (even.Count > 0)
        {
            PrintLengths(even);
            PrintSkillMix(even);
            PrintStyles(even);
        }
        // Uneven duels stay out of the style figures and serve only to show how often the stronger
        // fighter wins, told by a Might above 1.
        var uneven = Ended.Where(result => result.Mode == BattleMode.Duel && !result.Result.Bout.IsEven);
        PrintRate(
            $"{Matchmaker.Advantage - 1:0%} stronger",
            uneven.Select(result => result.Result),
            result => result.Winner.Might > 1
        );
        // The fewest is 0 when no two styles have met, so a sweep of another mode prints this line
        // too.
        if (FewestPerStyle() is var fewest and < LeastToJudge)
            to.WriteLine(
                $"Too few duels to judge the balance: a style's figure rests on {fewest} of the {LeastToJudge} it needs."
            );
        foreach (var (style, wins, battles) in Unbalanced())
            to.WriteLine(
                $"{(SkillStyle)style} wins {wins:0} in 100 against the others, outside {LeastWins} to {MostWins} ({battles} battles)."
            );
    }

    /// <summary>
    /// One line on a sweep under way: how many battles it has played of how many, how many failed, and each style's
    /// wins in 100 against the others so far.
    /// </summary>
    public string Progress(int total)
    {
        // Only duels that ended count towards the styles; failed ones appear in the line's count
        // of failures, and lost ones in a count of their own.
        var mixed = Mixed(EvenDuels);
        var styles = Styles(mixed)
            .Select(style =>
            {
                var (wins, battles) = Rate(mixed, style, null);
                return $"{(SkillStyle)style} {wins:0} ({battles})";
            });
        return $"{results.Count} of {total} battles in {took.TotalMinutes:0.0} minutes: "
            + $"{results.Count - Ended.Count} failed or hung, {lost.Sum(game => game.Places.Length)} lost with their game; "
            + $"wins in 100 against the others so far: {string.Join(", ", styles.DefaultIfEmpty("none yet"))}.";
    }

    /// <summary>
    /// Undoes the seed arithmetic of BattlesChore, so 100_000 must equal its BoutsPerSeed. With a
    /// firstSeed of 300000, a bout of seed 300042 gives --seed 3 --skip 42 --count 1. The mode has
    /// to be repeated, because Schedule picks a place's mode and setting differently when only one
    /// mode is played.
    /// </summary>
    public string Replay(BoutResult result) =>
        $"--seed {firstSeed / 100_000} --skip {result.Bout.Seed - firstSeed} --count 1"
        + (only is { } mode ? $" --mode {mode}" : "");

    /// <summary>Every mode at every frame rate and speed: how many of its battles end, how long they take, who wins.</summary>
    void PrintModes()
    {
        to.WriteLine(
            $"  {"mode", -10} {"frames", 6} {"speed", 5}  {"ended", 11}  {"median", 6}  {"longest", 7}  player wins"
        );
        foreach (
            var setting in results
                .GroupBy(result => (result.Mode, result.Result.Bout.Frames, result.Result.Bout.Fast))
                .OrderBy(group => group.Key)
        )
        {
            // Sorted by length, so that the median and the longest can be read by position below;
            // a group where no battle ended gives an empty list, which prints as zeros.
            List<BoutResult> ended =
            [
                .. setting
                    .Select(result => result.Result)
                    .Where(result => result.Faults.Length == 0)
                    .OrderBy(result => result.Seconds),
            ];
            var rate = setting.Key.Frames == FrameSettingType.High ? 60 : 30;
            // Wins are a share of the ended battles, not of all in the group: 6 victories in 8
            // ended of 10 played make 75.
            var wins =
                ended.Count == 0 ? 0 : 100f * ended.Count(result => result.Outcome == GameState.Victory) / ended.Count;
            to.WriteLine(
                $"  {setting.Key.Mode, -10} {rate, 6} {(setting.Key.Fast ? "fast" : "1x"), 5}  {$"{ended.Count} of {setting.Count()}", 11}  "
                    + $"{ended.ElementAtOrDefault(ended.Count / 2)?.Seconds ?? 0, 5:0}s  {ended.LastOrDefault()?.Seconds ?? 0, 6:0}s  {wins, 5:0} in 100"
            );
        }
        to.WriteLine("  (seconds of battle at speed 1)");
    }

    void PrintLengths(List<BoutResult> even)
    {
        // The median is the element at half the count, so for an even number of duels it is the
        // upper of the middle two: the third of four.
        var byLength = even.OrderBy(result => result.Seconds).ToList();
        to.WriteLine($"Equal duellists take a median of {byLength[even.Count / 2].Seconds:0} s at speed 1.");
        to.WriteLine(
            $"  Shortest {byLength[0].Seconds:0} s ({Replay(byLength[0])}), longest {byLength[^1].Seconds:0} s ({Replay(byLength[^1])})."
        );
    }

    void PrintSkillMix(List<BoutResult> even)
    {
        // Maps each skill's uid to its kind from the tables on disk; a used skill that is missing
        // there would throw in the count below.
        var kinds = TableFile
            .Load<SkillTable>(ContentFolder.Locate().Tables)
            .ToDictionary(row => row.uid, row => row.skillType);
        // Uses are summed over all the duels and then divided by the number of duels, not of
        // fighters: 30 uses in 10 duels print as 3.0.
        var uses = even.SelectMany(result => result.Skills).CountBy(id => kinds[id]).OrderBy(kind => kind.Key);
        to.WriteLine(
            "Skills in a duel: "
                + string.Join(", ", uses.Select(kind => $"{(float)kind.Value / even.Count:0.0} {kind.Key}"))
                + "."
        );
    }

    /// <summary>The wins in 100 of each style against each other, from the duels of equal fighters of two styles.</summary>
    void PrintStyles(List<BoutResult> even)
    {
        var mixed = Mixed(even);
        var styles = Styles(mixed);
        to.WriteLine("Wins in 100 of the row's style against the column's, in duels of equal fighters:");
        to.WriteLine(
            $"  {"", -11}" + string.Concat(styles.Select(style => $"{Short(style), 12}")) + $"{"all others", 16}"
        );
        foreach (var style in styles)
        {
            // Each duel counts in two cells, once in the row of either style, so the bracketed
            // counts mirror each other across the diagonal.
            var cells = styles.Select(other =>
            {
                if (other == style)
                    return $"{"-", 12}";
                var (wins, battles) = Rate(mixed, style, other);
                return $"{$"{wins:0} ({battles})", 12}";
            });
            var (all, allBattles) = Rate(mixed, style, null);
            to.WriteLine($"  {Short(style), -11}" + string.Concat(cells) + $"{$"{all:0} ({allBattles})", 16}");
        }
        to.WriteLine("  (in brackets, the battles that a figure rests on)");
        PrintRate("The player's side", even, result => result.Outcome == GameState.Victory);

        static string Short(long style) => ((SkillStyle)style).ToString();
    }

    /// <summary>The styles that win outside the band against the others, where the figure rests on enough battles.</summary>
    List<(long Style, float Wins, int Battles)> Unbalanced()
    {
        // Works from the same duels and the same Rate as the printed table, so the verdict agrees
        // with the "all others" column.
        var mixed = Mixed(EvenDuels);
        return
        [
            .. Styles(mixed)
                .Select(style => (Style: style, Rate: Rate(mixed, style, null)))
                .Where(entry => entry.Rate.Battles >= LeastToJudge && entry.Rate.Wins is < LeastWins or > MostWins)
                .Select(entry => (entry.Style, entry.Rate.Wins, entry.Rate.Battles)),
        ];
    }

    int FewestPerStyle()
    {
        var mixed = Mixed(EvenDuels);
        // Covers only styles that have met another; one that never appeared does not pull the
        // minimum down to 0.
        return Styles(mixed).Select(style => Rate(mixed, style, null).Battles).DefaultIfEmpty(0).Min();
    }

    /// <summary>
    /// A duel within one style is won by that style whoever wins, so it would pull the figure
    /// towards 100 and says nothing of the balance.
    /// </summary>
    static List<BoutResult> Mixed(List<BoutResult> even) =>
        even.FindAll(result => result.Bout.Player.Pack != result.Bout.Enemy.Pack);

    /// <summary>
    /// Sorted, so that rows and columns of the table come in the same order from one report to the
    /// next.
    /// </summary>
    static List<long> Styles(List<BoutResult> mixed) =>
        [.. mixed.SelectMany(result => new[] { result.Bout.Player.Pack, result.Bout.Enemy.Pack }).Distinct().Order()];

    /// <summary>The style's wins in 100 against the other style, or against all others.</summary>
    static (float Wins, int Battles) Rate(List<BoutResult> mixed, long style, long? other)
    {
        // A style may stand on either side, so both seatings are matched. With no other style
        // given, any opponent will do, which relies on the list holding no duels within one style.
        var met = mixed.FindAll(result =>
        {
            var (one, two) = (result.Bout.Player.Pack, result.Bout.Enemy.Pack);
            return (one == style && (other is null || two == other))
                || (two == style && (other is null || one == other));
        });
        // Without a meeting the rate is 0 rather than a division by zero, so read it together with
        // the count.
        return (met.Count == 0 ? 0 : 100f * met.Count(result => result.Winner.Pack == style) / met.Count, met.Count);
    }

    void PrintRate(string who, IEnumerable<BoutResult> bouts, Func<BoutResult, bool> won)
    {
        // Taken into a list once, since the sequence is counted more than once; an empty one
        // prints nothing.
        var all = bouts.ToList();
        if (all.Count > 0)
            to.WriteLine($"  {who, -18} wins {100f * all.Count(won) / all.Count, 3:0} in 100 ({all.Count} battles)");
    }
}

/// <summary>The battles of a game that failed as a whole, none of whose results came back.</summary>
internal sealed record LostGame(int[] Places, string Why);
