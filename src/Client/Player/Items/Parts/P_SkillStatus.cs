/*
 * Keeps an item's own stats apart from the bonuses that passives add, and joins the two only when
 * a battle value is asked for. setStat gives a stat its formula, and refreshStat works it out for
 * the parent's level. addPassiveStat gathers bonuses until refreshBattle drops them, which leaves
 * the item's own stats untouched.
 */
namespace Fivefold.Client.Player.Items.Parts;

/// <summary>An item's skill stats, and what passives add to them during one battle.</summary>
public sealed class P_SkillStatus(BaseObject parent) : IProperty
{
    public Dictionary<SkillStatType, SkillStatGroup> stats { get; } = [];
    public Dictionary<SkillStatType, SkillStatGroup> passive { get; } = [];

    public void setStat(SkillStatType stat, int formulaId, float[] outerParams)
    {
        var group = stats[stat] = new SkillStatGroup();
        group.setStat(stat, formulaId, outerParams);
    }

    /// <summary>
    /// A group has no link to the parent's level, so this must run again after each level change. A
    /// parent without level info counts as level 1, and a stat that was not set is skipped.
    /// </summary>
    public void refreshStat(SkillStatType stat) =>
        stats.GetValueOrDefault(stat)?.refresh(parent.growthInputs(parent.pLevel?.currLevel ?? 1));

    /// <summary>Rounded to two decimals, except the critical rate, whose growth would vanish in the rounding.</summary>
    public float getCurrStat(SkillStatType stat)
    {
        if (!stats.TryGetValue(stat, out var group))
            return 0;
        return stat == SkillStatType.CriticalRate ? group.exactValue : group.currValue;
    }

    public float getPassiveStat(SkillStatType stat)
    {
        if (!passive.TryGetValue(stat, out var group))
            return 0;
        return stat switch
        {
            SkillStatType.AttackParam => StatCaps.Limit(StatusType.Limitation_SkillAttack, group.currValue),
            SkillStatType.Penetrate_HE => StatCaps.Limit(StatusType.Penetrate_HE, group.currValue),
            SkillStatType.Penetrate_GE => StatCaps.Limit(StatusType.Penetrate_GE, group.currValue),
            _ => group.currValue,
        };
    }

    /// <summary>
    /// The attack bonus is a share of the item's own value, so 200 with a bonus of 0.15 gives 230;
    /// other bonuses are plainly added. Penetration is limited twice, first the bonus and then the
    /// sum. Rounding comes last, after the limits.
    /// </summary>
    public float getBattleStat(SkillStatType stat)
    {
        var own = getCurrStat(stat);
        var bonus = getPassiveStat(stat);
        return MathHelper.round2nd(
            stat switch
            {
                SkillStatType.AttackParam => own * (1 + bonus),
                SkillStatType.CriticalRate => StatCaps.Limit(StatusType.Limitation_SkillCriticalRate, own + bonus),
                SkillStatType.Penetrate_HE => StatCaps.Limit(StatusType.Penetrate_HE, own + bonus),
                SkillStatType.Penetrate_GE => StatCaps.Limit(StatusType.Penetrate_GE, own + bonus),
                _ => own + bonus,
            }
        );
    }

    public float getPreviewStat(SkillStatType stat, float level) =>
        stats.GetValueOrDefault(stat)?.previewResult(parent.growthInputs(level)) ?? 0;

    public void addPassiveStat(SkillStatType stat, float value)
    {
        // The first bonus for a stat creates its group, and later ones add to it.
        if (!passive.TryGetValue(stat, out var group))
            group = passive[stat] = emptyGroup(stat);
        group.addStat(value);
    }

    /// <summary>Forgets what passives added in the last battle.</summary>
    public void refreshBattle() => passive.Clear();

    public void setStatByTest(SkillStatType stat, float value)
    {
        stats[stat] = emptyGroup(stat);
        stats[stat].setStatByTest(value);
        // An empty passive group drops earlier bonuses, so that the battle value starts from the
        // test value alone.
        passive[stat] = emptyGroup(stat);
    }

    /// <summary>Replaces each of the three stats for which a test asset gives a value above 0.</summary>
    public void overrideByTest(float attack, float stamina, float critical)
    {
        if (attack > 0)
            setStatByTest(SkillStatType.AttackParam, attack);
        if (stamina > 0)
            setStatByTest(SkillStatType.StaminaCost, stamina);
        if (critical > 0)
            setStatByTest(SkillStatType.CriticalRate, critical);
    }

    private static SkillStatGroup emptyGroup(SkillStatType stat)
    {
        var group = new SkillStatGroup();
        group.setEmptyStat(stat);
        return group;
    }
}
