namespace Fivefold.Client.Battle.Rules.Manager;

/// <summary>Divides the turns of a round among the fighters by their agility.</summary>
public static class TurnShares
{
    /// <summary>The turns owed to the first two fighters; the quicker one gets the odd turn, on a tie the second.</summary>
    public static (int First, int Second) Of(
        float firstAgility,
        float secondAgility,
        float totalAgility,
        int turns,
        MaxValueTable? cap
    )
    {
        var turnsPerPoint = turns / totalAgility;
        var first = firstAgility * turnsPerPoint;
        var second = secondAgility * turnsPerPoint;
        return first > second
            ? (Capped(MathF.Ceiling(first)), Capped(MathF.Floor(second)))
            : (Capped(MathF.Floor(first)), Capped(MathF.Ceiling(second)));

        int Capped(float count) => Maths.RoundToInt(cap?.getLimitedValue(count) ?? count);
    }

    /// <summary>Fills <paramref name="order"/> with the server ids of a round's attackers, shuffled.</summary>
    public static void Deal(List<long> order, List<Battler> entry, int turns)
    {
        order.Clear();
        var totalAgility = BattleHelper.GetQuickStatSum(entry);
        if (entry.Count >= 2)
        {
            var cap = TableManager.instance.getMaxValue(StatusType.Limitation_RoundTurn);
            var (first, second) = Of(entry[0].agility, entry[1].agility, totalAgility, turns, cap);
            Append(order, entry[0], first);
            Append(order, entry[1], second);
        }

        if (order.Count > turns)
            order.RemoveAt(order.Count - 1);
        for (var missing = turns - order.Count; missing > 0; missing--)
            Draw(order, entry, MathHelper.RandomValue(0f, totalAgility));

        order.Shuffle();
    }

    private static void Append(List<long> order, Battler fighter, int turns)
    {
        for (var i = 0; i < turns; i++)
            order.Add(fighter.instance.serverIdx);
    }

    private static void Draw(List<long> order, List<Battler> entry, float dice)
    {
        foreach (var fighter in entry)
        {
            if (fighter.minAttackChance <= dice && dice < fighter.maxAttackChance)
            {
                order.Add(fighter.instance.serverIdx);
                return;
            }
        }
    }
}
