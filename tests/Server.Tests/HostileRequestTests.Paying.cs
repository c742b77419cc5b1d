using System.Text.Json.Nodes;

namespace Fivefold.Server.Tests;

// The commands that pay or charge, each raced against itself and sent out of its order, with what they moved weighed.
public sealed partial class HostileRequestTests
{
    /// <summary>A command that takes a price or gives a reward, brought to where a player sends it.</summary>
    /// <param name="Repeats">Whether a second answer rightly pays and charges again, as a second purchase does.</param>
    sealed record Paying(string Name, string Request, string[] Before, bool Repeats = false);

    static readonly Paying[] Payings =
    [
        new("purchase", Commands.BuyShopItem + "&shopid=9600401", [], Repeats: true),
        new("herb medicine", Commands.MakeHerbsMedicine + "&shopid=1&count=2", [], Repeats: true),
        new(
            "herb taken",
            Commands.UseHerbsMedicineExhaustion + "&itemid=5001&count=1",
            [
                Commands.MakeHerbsMedicine + "&shopid=1&count=2",
                Stored + "UPDATE accounts SET state = json_set(state, '$.Character.Energy', 10)",
            ],
            Repeats: true
        ),
        new("draw", Commands.GachaBuy + "&id=1&payid=10", [], Repeats: true),
        new("free draw", Commands.GachaBuy + "&id=1&payid=0", []),
        new("mail", Commands.GetMailItem + "&mailitemidx={mail}", [Gift]),
        new("all mail", Commands.GetAllMailItem + "&mailtype=Normal", [Gift]),
        new("stake", Commands.UndergroundStart, [Night]),
        new(
            "pot",
            Commands.UndergroundEnd,
            [
                Night,
                Commands.UndergroundStart,
                Stored + "UPDATE accounts SET state = json_set(state, '$.Character.Gamble.WinCount', 2)",
            ]
        ),
        new("season", Commands.LeagueRankingReward, [Wait + "604800"]),
        new(
            "league bout",
            Commands.RankingBattleComplete + "&battleresult=1",
            [Commands.RankingBattleFind + "&isretry=False", Commands.RankingBattleStart]
        ),
        new(
            "another rival",
            Commands.RankingBattleFindRetrySucceed,
            [Commands.RankingBattleFind + "&isretry=False", Commands.RankingBattleFind + "&isretry=True"]
        ),
        new("coach course", Commands.MasterTrainingComplete, [Commands.MasterTrainingStart + "&trainingid={course}"]),
        new(
            "coach all-clear",
            Commands.MasterTrainingAllClearReward,
            [Stored + "UPDATE accounts SET state = json_set(state, '$.Character.Coach.Cleared', json('[1,2,3,4,5]'))"]
        ),
        new(
            "focus periods",
            Commands.FocusTrainingUpdate + "&contentsid=112&count=6",
            [Commands.FocusTrainingStart + "&contentsid=112", Wait + "10"]
        ),
        new("level-up", Commands.LevelUpEquipmentSkillItem + "&itemidx={card}&materialitemidxs={card2}", []),
        new("ability level-up", Commands.LevelUpPassiveItem + "&itemidx={ability}&materialitemidxs={ability2}", []),
        new("pack level-up", Commands.LevelUpBasePack + "&basepackid=1", [], Repeats: true),
        new(
            "pack unlock",
            Commands.UnlockBasePack + "&basepackid=2",
            [Stored + "UPDATE accounts SET state = json_set(state, '$.Character.OtherPacks', json('[]'))"]
        ),
        new("motion change", Commands.ChangeActionEquipmentSkillItem + "&itemidx={card}&materialitemidx={card2}", []),
        new("sale", Commands.SellSkillItem + "&skillitemidxs={card}%3B{card2}&skilltype=Equipment", []),
        new("outfit sale", Commands.SellCostumeItem + "&costumeitemidxs={avatar}", []),
    ];

    /// <summary>
    /// A paying command sent twice at once moves the player's holdings, cards, outfits, mail and energy by what one
    /// answer moves them from the very same state, server and dice included: once, or once for each answer when a
    /// second rightly pays again. With only its price held it is answered and takes that price once, and with a little
    /// less it is refused. With a thing of a value named twice, it is refused or moves what it moves as sent.
    /// Sent by a player who has not done what it follows, it is refused or moves nothing.
    /// </summary>
    [Fact]
    public async Task APayingCommandRacedPaysOnceForEachAnswerAndOutOfOrderGivesNothing()
    {
        var faults = new List<string>();
        foreach (var (paying, index) in Payings.Select((paying, index) => (paying, index)))
        {
            var (player, account) = await Payer($"payer-{index}");
            await Restock(player);
            await Prepare(player, new(Before: paying.Before), await Things(player));
            var request = Fill(paying.Request, await Things(player));
            server.Keep();

            var before = Ledger(account);
            var answer = await player.Result(request);
            if (Faulted(request, answer, faults))
                continue;
            if (answer != ToC_Base.Success)
            {
                faults.Add($"{paying.Name}: {request} was refused with {answer} when sent alone");
                continue;
            }
            var once = Moved(before, Ledger(account));
            if (once.Count == 0)
                faults.Add($"{paying.Name}: {request} moved nothing, so racing it proves nothing");

            server.Rewind();
            var results = await Task.WhenAll(player.Result(request), player.Result(request));
            if (results.Any(code => Faulted(request, code, faults)))
                continue;
            var answered = results.Count(code => code == ToC_Base.Success);
            var times = paying.Repeats ? answered : Math.Min(answered, 1);
            var moved = Moved(before, Ledger(account));
            if (!Same(once.ToDictionary(pair => pair.Key, pair => pair.Value * times), moved))
                faults.Add(
                    $"{paying.Name}: {request} twice at once, {answered} answered, moved {Show(moved)}; "
                        + $"one answer moves {Show(once)}"
                );

            // Only the price of one answer held, as a player spending the last of it: of two at once, one that pays
            // again is answered once, and one that does not may answer both; they take that price once. With a little
            // less held, none is answered.
            var price = once.Where(pair => pair.Value < 0 && Held(pair.Key) is not null)
                .ToDictionary(pair => pair.Key, pair => -pair.Value);
            if (price.Count > 0)
            {
                server.Rewind();
                Hold(account, price);
                var last = Ledger(account);
                var lastResults = await Task.WhenAll(player.Result(request), player.Result(request));
                if (lastResults.Any(code => Faulted(request, code, faults)))
                    continue;
                var lastMoved = Moved(last, Ledger(account));
                var lastAnswered = lastResults.Count(code => code == ToC_Base.Success);
                if (lastAnswered == 0 || paying.Repeats && lastAnswered > 1 || !Same(once, lastMoved))
                    faults.Add(
                        $"{paying.Name}: {request} twice at once holding only {Show(price)}, answered "
                            + $"{string.Join(" and ", lastResults)}, moved {Show(lastMoved)}; one answer moves {Show(once)}"
                    );

                server.Rewind();
                Hold(account, price.ToDictionary(pair => pair.Key, pair => pair.Value - 1));
                last = Ledger(account);
                var shortAnswer = await player.Result(request);
                if (
                    !Faulted(request, shortAnswer, faults)
                    && (shortAnswer == ToC_Base.Success || Moved(last, Ledger(account)).Count > 0)
                )
                    faults.Add(
                        $"{paying.Name}: {request} holding one less than {Show(price)}, answered {shortAnswer}, "
                            + $"moved {Show(Moved(last, Ledger(account)))}"
                    );
            }

            // Repeated inside a value: its first item named again, as "sell this card and this card", which may take
            // and give no more than the value as sent.
            foreach (var twin in Twins(request))
            {
                server.Rewind();
                var twinAnswer = await player.Result(twin);
                if (Faulted(twin, twinAnswer, faults))
                    continue;
                var twinMoved = Moved(before, Ledger(account));
                if (twinAnswer == ToC_Base.Success ? !Same(once, twinMoved) : twinMoved.Count > 0)
                    faults.Add(
                        $"{paying.Name}: {twin} answered {twinAnswer}, moved {Show(twinMoved)}; "
                            + $"the request as sent moves {Show(once)}"
                    );
            }

            // Out of order: a player who has sent none of the requests and waited none of the time that it follows.
            if (paying.Before.All(step => step.StartsWith(Stored, StringComparison.Ordinal)))
                continue;
            var (stranger, theirs) = await Payer($"stranger-{index}");
            await Restock(stranger);
            var stray = Fill(paying.Request, await Things(stranger));
            before = Ledger(theirs);
            var result = await stranger.Result(stray);
            if (!Faulted(stray, result, faults) && Moved(before, Ledger(theirs)) is { Count: > 0 } given)
                faults.Add($"{paying.Name}: {stray} out of order, answered {result}, moved {Show(given)}");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>Periods reported after their run has ended are refused or pay nothing, however long the player waited.</summary>
    [Fact]
    public async Task FocusPeriodsReportedAfterTheirRunHasEndedPayNothing()
    {
        var (player, account) = await Payer("late");
        await Restock(player);
        await Prepare(
            player,
            new(
                Before:
                [
                    Commands.FocusTrainingStart + "&contentsid=112",
                    Wait + "10",
                    Commands.FocusTrainingEnd + "&contentsid=112&pausems=0",
                    Wait + "10",
                ]
            ),
            new()
        );
        var request = Commands.FocusTrainingUpdate + "&contentsid=112&count=6";
        var (faults, before) = (new List<string>(), Ledger(account));
        var answer = await player.Result(request);
        if (!Faulted(request, answer, faults) && Moved(before, Ledger(account)) is { Count: > 0 } given)
            faults.Add($"{request} after its run's end, answered {answer}, moved {Show(given)}");
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>The request with one of its values at a time naming its first item twice.</summary>
    static IEnumerable<string> Twins(string request)
    {
        var pairs = request.Split('&');
        for (var at = 1; at < pairs.Length; at++)
            if (pairs[at].Split('=') is [var key, { Length: > 0 } value])
            {
                var twin = $"{key}={value}%3B{value.Split("%3B")[0]}";
                yield return string.Join('&', pairs.Select((pair, i) => i == at ? twin : pair));
            }
    }

    async Task<(Guest Player, long Account)> Payer(string id)
    {
        var player = await Player(id);
        return (player, (long)server.Query("SELECT max(id) FROM accounts")!);
    }

    /// <summary>All that a paying command may move for one account, each count by its name.</summary>
    Dictionary<string, long> Ledger(long account)
    {
        var row = JsonNode
            .Parse(
                (string)
                    server.Query(
                        "SELECT json_object('holdings', json_extract(state, '$.Character.Holdings'), "
                            + "'energy', json_extract(state, '$.Character.Energy'), "
                            + "'skill cards', json_array_length(state, '$.Character.SkillCards'), "
                            + "'ability cards', json_array_length(state, '$.Character.AbilityCards'), "
                            + "'outfits', json_array_length(state, '$.Character.Costumes'), "
                            + "'mail', (SELECT ifnull(sum(count), 0) FROM mail WHERE account_id = accounts.id)) "
                            + $"FROM accounts WHERE id = {account}"
                    )!
            )!
            .AsObject();
        var ledger = row.Where(pair => pair.Key != "holdings")
            .ToDictionary(pair => pair.Key, pair => (long)pair.Value!);
        foreach (var (item, count) in row["holdings"]!.AsObject())
            ledger[$"item {item}"] = (long)count!;
        return ledger;
    }

    /// <summary>
    /// Where a holding of the ledger that a price is paid from is stored. Energy is no price: a bout or a period spends
    /// what is left of it.
    /// </summary>
    static string? Held(string count) =>
        count.StartsWith("item ", StringComparison.Ordinal) ? $"$.Character.Holdings.{count[5..]}" : null;

    void Hold(long account, Dictionary<string, long> counts)
    {
        foreach (var (count, value) in counts)
            server.Execute(
                $"UPDATE accounts SET state = json_set(state, '{Held(count)}', {value}) WHERE id = {account}"
            );
    }

    static Dictionary<string, long> Moved(Dictionary<string, long> before, Dictionary<string, long> after) =>
        before
            .Keys.Union(after.Keys)
            .Select(key => (key, change: after.GetValueOrDefault(key) - before.GetValueOrDefault(key)))
            .Where(pair => pair.change != 0)
            .ToDictionary(pair => pair.key, pair => pair.change);

    static bool Same(Dictionary<string, long> expected, Dictionary<string, long> moved) =>
        expected
            .Where(pair => pair.Value != 0)
            .OrderBy(pair => pair.Key)
            .SequenceEqual(moved.OrderBy(pair => pair.Key));

    static string Show(Dictionary<string, long> moved) =>
        moved.Count == 0
            ? "nothing"
            : string.Join(", ", moved.OrderBy(pair => pair.Key).Select(pair => $"{pair.Key} {pair.Value:+#;-#}"));
}
