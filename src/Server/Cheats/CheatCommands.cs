/*
 * Changes a player's state directly by command: wealth, exp, energy, game time, missions, cards,
 * costumes and tutorials. Most handlers read a value or two from the request and pass them to the
 * player's own operations. The card cheats first gather the items that can be drawn, then make
 * cards with the player's Press and add them to the character's lists. AddMissingCostumes is kept
 * apart from its command so that other server code can call it with a count.
 */
namespace Fivefold.Server.Cheats;

/// <summary>Shortcuts for developers, which only a development set accepts.</summary>
static class CheatCommands
{
    [Handles(Commands.CheatWealth)]
    static ToC_CheatWealth ChangeWealth(PlayerContext player)
    {
        // The lowest amount is -int.MaxValue and not int.MinValue because it is negated below, and
        // the negative of int.MinValue does not fit an int.
        var (currency, amount) = (player.Args.Name<WealthType>("type"), player.Args.Int("amount", min: -int.MaxValue));
        Refusal.Unless(ToC_CheatWealth.Currencies.Contains(currency));
        // Pay takes a positive price, so an amount of -500 becomes a payment of 500; zero goes to
        // Add.
        if (amount < 0)
            player.Pay(currency, -amount);
        else
            player.Add((long)currency, amount);
        return new() { totalwealth = ToC_CheatWealth.Currencies.ToDictionary(each => each.ToString(), player.Balance) };
    }

    [Handles(Commands.CheatExp)]
    static ToC_CheatExp GainExp(PlayerContext player)
    {
        player.GainLevelExp(player.Args.Int("exp"));
        return new();
    }

    [Handles(Commands.CheatInitExhausion)]
    static ToC_CheatInitExhausion RefillEnergy(PlayerContext player)
    {
        // The maximum is passed as the amount of change, not as the new level.
        player.ChangeEnergy(player.MaxEnergy);
        return new();
    }

    [Handles(Commands.CheatAddGameTime)]
    static ToC_CheatAddGameTime SpendActionPoint(PlayerContext player)
    {
        player.SpendActionPoints(1);
        return new()
        {
            playcount = player.Character.ActionPoints,
            playtimeslot = player.TimeSlot,
            gameday = player.Character.GameDay,
        };
    }

    [Handles(Commands.CheatChangeTimeZone)]
    static ToC_CheatChangeTimeZone TurnSlot(PlayerContext player)
    {
        // Spends the points that are left in one call, where SpendActionPoint spends one; the
        // answer is read afterwards and shows the state that follows.
        player.SpendActionPoints(player.Character.ActionPoints);
        return new()
        {
            playCount = player.Character.ActionPoints,
            playtimeslot = player.TimeSlot,
            gameday = player.Character.GameDay,
        };
    }

    [Handles(Commands.CheatCompleteMission)]
    static ToC_CheatCompleteMission CompleteMissions(PlayerContext player)
    {
        // Raises the counters alone; no reward is given here.
        player.Character.Board.missiondatalist.ForEach(mission => mission.curcount = mission.maxcount);
        return new();
    }

    /// <summary>The most cards or costumes that one press adds, so that a typo does not fill the document.</summary>
    const int MostAtOnce = 100;

    /// <summary>The grades of the cards that a press draws from.</summary>
    static readonly int[] Stars = [1, 2, 3, 4, 5, 6];

    [Handles(Commands.CheatAddEquipment)]
    static ToC_CheatAddEquipment AddSkillCards(PlayerContext player)
    {
        var count = player.Args.Int("count", max: MostAtOnce);
        var press = player.Press;
        // An item without a skill to offer is left out, because the draw below has to pick one
        // from that same list.
        var items = Stars.SelectMany(press.SkillItems).Where(item => press.SkillsFor(item, SkillStyle.None).Count > 0);
        var drawable = items.ToList();
        // An empty pool matters only when something must be drawn from it, so a count of 0 passes.
        Refusal.Unless(count == 0 || drawable.Count > 0);
        for (var made = 0; made < count; made++)
        {
            var item = player.Random.Pick(drawable);
            var card = press.SkillCard(item, player.Random.Pick(press.SkillsFor(item, SkillStyle.None)));
            (card.isnew, card.gettime) = (true, player.Now.Ticks);
            player.Character.SkillCards.Add(card);
        }
        return new();
    }

    [Handles(Commands.CheatAddPassive)]
    static ToC_CheatAddPassive AddAbilityCards(PlayerContext player)
    {
        var count = player.Args.Int("count", max: MostAtOnce);
        // Ability cards need no skill picked for them, so the items go into the pool unfiltered.
        var items = Stars.SelectMany(player.Press.AbilityItems).ToList();
        Refusal.Unless(count == 0 || items.Count > 0);
        for (var made = 0; made < count; made++)
        {
            var card = player.Press.AbilityCard(player.Random.Pick(items));
            card.isnew = true;
            player.Character.AbilityCards.Add(card);
        }
        return new();
    }

    /// <summary>Adds costumes that the character lacks, in table order, as many as were asked or as are left.</summary>
    [Handles(Commands.CheatAddCostume)]
    static ToC_CheatAddEquipment AddCostumes(PlayerContext player)
    {
        AddMissingCostumes(player, player.Args.Int("count", max: MostAtOnce));
        return new();
    }

    /// <summary>Gives the character, in table order, up to <paramref name="count"/> of the costumes that it lacks.</summary>
    internal static void AddMissingCostumes(PlayerContext player, int count)
    {
        var character = player.Character;
        // An item needs a row in Costumes because its part type is read from there below. The
        // order by id lets repeated calls carry on: with 5, 9 and 12 missing, a count of 2 adds 5
        // and 9, and the next call adds 12.
        var missing = player
            .Tables.Items.Values.Where(item =>
                item.type1 == ObjectType1st.Costume
                && player.Tables.Costumes.ContainsKey(item.refTableId)
                && !character.Costumes.Exists(owned => owned.itemid == item.id)
            )
            .OrderBy(item => item.id)
            .Take(count)
            .ToList();
        // The index counter is raised before it is read, so after a last index of 40 two costumes
        // get 41 and 42.
        foreach (var item in missing)
            character.Costumes.Add(
                new COSTUME_ITEM_INFO
                {
                    idx = ++character.LastItemIdx,
                    itemid = item.id,
                    partstpye = player.Tables.Costumes[item.refTableId].objectType2.ToString(),
                    isnew = true,
                }
            );
    }

    /// <summary>Sets the character's tutorial chain running at a quest; 0 puts the whole tutorial behind it.</summary>
    [Handles(Commands.CheatTutorial)]
    static ToC_CheatTutorial SetTutorialQuest(PlayerContext player)
    {
        TutorialCommands.SetAt(player, player.Args.Long("tableid"));
        return new();
    }

    [Handles(Commands.ResetPlayTutorial)]
    static ToC_ResetPlayTutorial ReplayTutorial(PlayerContext player)
    {
        var tutorial = player.Args.Number("tutorialtype", TutorialType.Battle, TutorialType.Revenge);
        // Takes the tutorial out of Played and leaves the quest chain, which SetTutorialQuest
        // moves, as it is.
        player.Tutorial.Played.Remove(tutorial);
        return new();
    }
}
