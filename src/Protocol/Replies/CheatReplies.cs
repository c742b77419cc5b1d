/*
 * Gives each cheat command a reply class, matched to it through the Answers attribute. Most of the
 * classes add nothing to the inherited result, so that code is the whole answer. Two carry the
 * game clock as well, and ToC_CheatWealth turns its dictionary of totals into balances for the
 * client to set.
 */
namespace Fivefold.Protocol.Replies;

// The replies to the commands of the cheat panel.

[Answers(Commands.CheatAddEquipment, Commands.CheatAddCostume)]
public sealed class ToC_CheatAddEquipment : ToC_Base;

[Answers(Commands.CheatAddPassive)]
public sealed class ToC_CheatAddPassive : ToC_Base;

[Answers(Commands.CheatInitExhausion)]
public sealed class ToC_CheatInitExhausion : ToC_Base;

[Answers(Commands.CheatExp)]
public sealed class ToC_CheatExp : ToC_Base;

[Answers(Commands.CheatTutorial)]
public sealed class ToC_CheatTutorial : ToC_Base;

[Answers(Commands.ResetPlayTutorial)]
public sealed class ToC_ResetPlayTutorial : ToC_Base;

[Answers(Commands.CheatAddGameTime)]
public sealed class ToC_CheatAddGameTime : ToC_Base
{
    public int playcount;
    public string playtimeslot = "";
    public int gameday;
}

[Answers(Commands.CheatChangeTimeZone)]
public sealed class ToC_CheatChangeTimeZone : ToC_Base
{
    public int playCount;
    public string playtimeslot = "";
    public int gameday;
}

[Answers(Commands.CheatCompleteMission)]
public sealed class ToC_CheatCompleteMission : ToC_Base;

[Answers(Commands.CheatChangeStoryModeStage)]
public sealed class ToC_CheatChangeStoryModeStage : ToC_Base;

[Answers(Commands.CheatWealth)]
public sealed class ToC_CheatWealth : ToC_Base, ICarriesBalances
{
    /// <summary>
    /// Fixes both which currencies Balances looks for and the order in which it yields them; a
    /// currency missing here is passed over even when totalwealth holds it.
    /// </summary>
    public static IReadOnlyList<WealthType> Currencies { get; } =
    [WealthType.Gold, WealthType.Cash, WealthType.BlackMarketCoin, WealthType.TrainingPoint];

    /// <summary>The new balances, by currency name.</summary>
    public Dictionary<string, int> totalwealth = [];

    /// <summary>
    /// A currency whose name isn't a key is left out, not reported as 0. With Cash at 50 and Gold
    /// at 10 in totalwealth, this yields (Gold, 10), then (Cash, 50).
    /// </summary>
    IEnumerable<(WealthType Currency, int Total)> ICarriesBalances.Balances =>
        Currencies
            .Where(currency => totalwealth.ContainsKey(currency.ToString()))
            .Select(currency => (currency, totalwealth[currency.ToString()]));
}
