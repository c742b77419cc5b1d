/*
 * Creates one Member for each key in MemberKeys, and lets whole blocks be copied, summed or set
 * against an opponent key by key. Members store uncapped values and the indexer reads them capped,
 * so sums work on the former and battle formulas on the latter. MaxHP is set whenever Vitality is
 * written; a MaxHP of its own must therefore be written afterwards. The actor table is only kept
 * alongside and goes along with a copy, not with a sum.
 */
namespace Fivefold.Client.Player.Status;

/// <summary>A block of stats: one value for each stat key, with its experience and its cap.</summary>
public sealed partial class QVStatus
{
    public enum Type
    {
        Basic,
        Training,
        SkillBonus,
        StaticPassive,
        Condition,
        Medicine,
        Final,
        Preview,
        BattlePallete,
        Battle,
        Buff,
        MAX,
    }

    /// <summary>The five main stats in block order.</summary>
    public static readonly StatusType[] MainStats =
    [
        StatusType.Vitality,
        StatusType.Strength,
        StatusType.Agility,
        StatusType.Concentration,
        StatusType.Mental,
    ];

    /// <summary>
    /// Blocks are built from this one key set, which is why copying and summing index the other
    /// block without a check. For a key missing here, setStat only logs, while the indexer throws.
    /// </summary>
    private static readonly StatusType[] MemberKeys =
    [
        .. MainStats,
        StatusType.MaxHP,
        StatusType.MaxStamina,
        StatusType.CriticalRatio,
        StatusType.HitEndurance,
        StatusType.GuardEndurance,
        StatusType.DownComboRate,
        StatusType.AttackProb,
        StatusType.GuardProb,
        StatusType.CleanhitProb,
        StatusType.MaxGauge_Active,
        StatusType.MaxGauge_Technic,
        StatusType.MaxGauge_Counter,
        StatusType.AbsorbHP_Hit,
        StatusType.AbsorbHP_Guard,
        StatusType.HealHP,
        StatusType.RegenHP,
        StatusType.HealStamina_Hit,
        StatusType.HealStamina_Guard,
        StatusType.HealStamina_Evade,
        StatusType.RegenStamina,
        StatusType.EvadeProb,
        StatusType.Penetrate_GE,
        StatusType.Penetrate_HE,
    ];

    private const float UnopposedHP = 100;
    private const float StoryControlledVitality = 100;

    public QVStatus(Type type)
    {
        this.type = type;
        initialize();
    }

    public QVStatus(MonsterTable monster)
        : this(Type.Basic)
    {
        // The actor row comes first, as the monster data overwrites some of the same stats. A
        // Control_Story monster gets just the actor row and a fixed Vitality, which also sets its
        // MaxHP.
        bindActorTable(monster);
        if (monster.statType == MonsterStatType.Control_Story)
            setStat(StatusType.Vitality, StoryControlledVitality);
        else
            loadMonsterTableData(monster);
    }

    public Dictionary<StatusType, Member> stats { get; } = new(MemberKeys.Length);
    public ActorTable? actorTable { get; private set; }
    public Type type { get; }

    /// <summary>The capped value of a member.</summary>
    public float this[StatusType key] => stats[key].currVal;

    public static QVStatus operator +(QVStatus a, QVStatus b)
    {
        // The sum takes the type of the left block.
        var sum = new QVStatus(a.type);
        sum.setToSum(a, b);
        return sum;
    }

    /// <summary>The block <paramref name="own"/> as it stands against an opponent.</summary>
    public static QVStatus CreateRelativeStatus(Type type, QVStatus own, QVStatus? opponent)
    {
        var relative = new QVStatus(type);
        relative.setToRelative(own, opponent);
        return relative;
    }

    public void initialize()
    {
        // New members replace the old ones, so a Member fetched earlier no longer belongs to the
        // block. The actor table stays.
        stats.Clear();
        foreach (var key in MemberKeys)
            stats.Add(key, new Member(key, this));
    }

    public void clear() => initialize();

    public QVStatus copy()
    {
        var twin = new QVStatus(type) { actorTable = actorTable };
        foreach (var (key, member) in stats)
            twin.stats[key].copyFrom(member);
        return twin;
    }

    public Member? getStatValue(StatusType key)
    {
        if (stats.TryGetValue(key, out var member))
            return member;
        Log.Info("not valid status : " + key);
        return null;
    }

    public void setStat(StatusType key, float value) => getStatValue(key)?.setValue(value);

    public void addStat(StatusType key, float value) => getStatValue(key)?.addValue(value);

    public void addStat(P_BonusStat bonus) => addStat(bonus.statType, bonus.getBonusStatCurrValue());

    /// <summary>Adds a share of another block's capped value.</summary>
    public void multipleStat(StatusType key, QVStatus other, float factor) => addStat(key, other[key] * factor);

    public void addStatExp(StatusType key, int exp)
    {
        if (stats.TryGetValue(key, out var member))
            member.addExp(exp);
        else
            Log.Warning("invalid status type : " + key);
    }

    /// <summary>The sum without a new block, for the blocks that are rebuilt in the middle of a battle.</summary>
    public void setToSum(QVStatus a, QVStatus? b)
    {
        foreach (var (key, member) in stats)
        {
            // Uncapped values are added so that the cap counts once, on the total: with a cap of
            // 100, 120 and -30 give 90, not 70. MaxHP is skipped because writing Vitality sets it.
            // Experience is not summed.
            if (!member.hasDependancy)
                member.setValue(a.stats[key].originVal + (b?.stats[key].originVal ?? 0));
        }
    }

    public void setToRelative(QVStatus own, QVStatus? opponent)
    {
        // The sum overwrites the block, so it has to come before the adjustments below.
        setToSum(own, null);
        setStat(StatusType.EvadeProb, 0);
        setStat(StatusType.AttackProb, 0);
        // Without an opponent, GuardProb and CleanhitProb keep the block's own values, and MaxHP
        // no longer follows Vitality.
        if (opponent is null)
            setStat(StatusType.MaxHP, UnopposedHP);
        else
            setOdds(
                own[StatusType.Mental],
                own[StatusType.Concentration],
                opponent[StatusType.Mental],
                opponent[StatusType.Concentration]
            );
    }

    /// <summary>Concentration guards against the opponent's mental, and mental gets through his concentration.</summary>
    public void setOdds(float mental, float concentration, float opponentMental, float opponentConcentration)
    {
        // Each chance is one side's share of two stats: concentration 30 against mental 70 gives a
        // GuardProb of 0.3, and mental 60 against concentration 40 a CleanhitProb of 1 - 0.4 =
        // 0.6. The two stats of a pair must not both be 0, as 0 / 0 is NaN.
        setStat(StatusType.GuardProb, concentration / (opponentMental + concentration));
        setStat(StatusType.CleanhitProb, 1 - opponentConcentration / (mental + opponentConcentration));
    }

    /// <summary>Heals the fighter by one strike's share of a heal stat.</summary>
    public void applyBattleEffect(Battler fighter, int hitCount, StatusType key)
    {
        // The ranges rest on the order of StatusType: moving a key there can change which gauge it
        // heals. A key outside both ranges does nothing.
        if (key is >= StatusType.AbsorbHP_Hit and <= StatusType.RegenHP)
        {
            var before = fighter.hpGauge.currVal;
            // The heal is split evenly over the strikes: 200 MaxHP, a stat of 0.1 and 4 hits give
            // 5 per strike. hitCount must not be 0.
            var heal = this[StatusType.MaxHP] * this[key] / hitCount;
            fighter.hpGauge.heal(heal);
            if (heal != 0)
                fighter.sendMessengerStaticPassive(StatusType.HealHP, before, fighter.hpGauge.currVal);
        }
        else if (key is >= StatusType.HealStamina_Hit and <= StatusType.RegenStamina)
        {
            var maxStamina = this[StatusType.MaxStamina];
            var gain = maxStamina * this[key];
            fighter.staminaGauge.heal(gain / hitCount);
            if (gain != 0)
                fighter.sendMessengerStaticPassive(key, maxStamina, maxStamina + gain);
        }
    }
}
