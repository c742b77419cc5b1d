namespace Fivefold.Client.Battle.Skills;

/// <summary>One use of a skill in flight: who strikes whom, and what each strike does. Numbers read at two decimals.</summary>
public sealed class SkillToken
{
    private float[] damages = [];
    private float[] damageBoosts = [];

    // The battle state fills these as soon as it has made the token.
    public BaseSkill skill { get; set; } = null!;
    public Battler user { get; set; } = null!;
    public Battler target { get; set; } = null!;
    public ObjectType2nd skillType { get; set; }
    public SkillStyle skillStyle { get; set; }

    /// <summary>All receivers of a multiple attack.</summary>
    public List<Battler> targets { get; set; } = [];

    /// <summary>The condition that the last strike inflicts.</summary>
    public ConditionType condi { get; set; }

    /// <summary>The number of strikes.</summary>
    public int maxStrikeIdx { get; set; }

    public int currStrikeIdx { get; set; }

    // One entry for each strike. The results are the exchange's own list, not a copy.
    public List<GDHType> gdhs { get; set; } = [];
    public List<IntensityType> intensitys { get; set; } = [];
    public List<PositionType> positions { get; set; } = [];
    public List<DirectionType> directions { get; set; } = [];

    public bool cutinOccured { get; set; }
    public bool criticalOccured { get; set; }
    public bool continueGuard { get; set; }

    /// <summary>The last roll of the fall decision.</summary>
    public float downOccurRate { get; private set; }

    public float totalDamage
    {
        get => MathHelper.round2nd(field);
        private set;
    }
    public float paramBoost
    {
        get => MathHelper.round2nd(field);
        private set;
    } = 1;
    public float customFixedDamage
    {
        get => MathHelper.round2nd(field);
        private set;
    }
    public float customParamDamage
    {
        get => MathHelper.round2nd(field);
        private set;
    }
    public float ratioDamage
    {
        get => MathHelper.round2nd(field);
        private set;
    }
    public float healingFactor
    {
        get => MathHelper.round2nd(field);
        private set;
    }
    public float staminaCost
    {
        get => MathHelper.round2nd(field);
        set;
    }
    public float staminaCostDelta
    {
        get => MathHelper.round2nd(field);
        private set;
    } = 1;
    public float criticalRate
    {
        get => MathHelper.round2nd(field);
        set;
    }

    public float finalAtk => user.strength * skill.getSkillBattleStat(SkillStatType.AttackParam) * paramBoost;
    public float penetrate_GE => user.penetrate_ge + skill.getSkillBattleStat(SkillStatType.Penetrate_GE);
    public float penetrate_HE => skill.getSkillBattleStat(SkillStatType.Penetrate_HE) + user.penetrate_he;
    public float finalStaminaCost => staminaCost * staminaCostDelta;
    public float currDamage => damageAt(currStrikeIdx);
    public bool isLastAttack => currStrikeIdx == lastStrikeIdx;
    public GDHType currGdh => gdhs.ElementAtOrDefault(currStrikeIdx);
    public IntensityType currIntensity => intensitys.ElementAtOrDefault(currStrikeIdx);
    public DirectionType currDirection => directions.ElementAtOrDefault(currStrikeIdx);
    public PositionType currPosition => positions.ElementAtOrDefault(currStrikeIdx);
    public DirectionType lastDirection => directions.ElementAtOrDefault(lastStrikeIdx);
    public PositionType lastPosition => positions.ElementAtOrDefault(lastStrikeIdx);

    /// <summary>The sum of what the strikes hold now, after any reduction.</summary>
    public float recordedDamage
    {
        get
        {
            float sum = 0;
            for (var i = 0; i < damages.Length; i++)
                sum += damageAt(i);
            return sum;
        }
    }

    private int lastStrikeIdx => maxStrikeIdx - 1;

    public void onCreated()
    {
        damages = new float[maxStrikeIdx];
        damageBoosts = new float[maxStrikeIdx];
        Array.Fill(damageBoosts, 1);
    }

    public float damageAt(int strike) => holds(strike) ? MathHelper.round2nd(damages[strike]) : 0;

    /// <summary>Records the current strike's damage, and returns it as boosted.</summary>
    public float gotDamage(float damage)
    {
        if (!holds(currStrikeIdx))
            return 0;
        damages[currStrikeIdx] = (currDamage + damage) * MathHelper.round2nd(damageBoosts[currStrikeIdx]);
        totalDamage += currDamage;
        return currDamage;
    }

    public void evaded()
    {
        if (holds(currStrikeIdx))
            damages[currStrikeIdx] = 0;
    }

    public void setDamage(float damage) => Array.Fill(damages, damage / damages.Length);

    /// <summary>Spreads a reduction evenly over the strikes; none falls below 0.</summary>
    public void reduceDamage(float value)
    {
        var share = MathHelper.round2nd(value / damages.Length);
        for (var i = 0; i < damages.Length; i++)
            damages[i] = Math.Max(0, damageAt(i) - share);
    }

    public void addBoostDamage(int strike, float boost)
    {
        if (holds(strike))
            damageBoosts[strike] = MathHelper.round2nd(damageBoosts[strike]) + boost;
    }

    public void addBoostDamage(float boost)
    {
        for (var i = 0; i < damageBoosts.Length; i++)
            addBoostDamage(i, boost);
    }

    public void changeDamageParamBoost(float boost) => paramBoost = boost;

    public void addStaminaCost(float param)
    {
        staminaCostDelta += param;
        staminaCostDelta = StatCaps.Limit(StatusType.Limitation_SkillStaminaCost, staminaCostDelta);
    }

    public void setRatioDamage(float ratio) => ratioDamage = ratio;

    public void setHealingFactor(float amount) => healingFactor = amount;

    public void setCustomFixedDamage(float damage) => customFixedDamage = damage;

    public void setCustomParamDamage(float param) => customParamDamage = user.strength * param;

    public void forcedMoveToLastAttack() => currStrikeIdx = lastStrikeIdx;

    /// <summary>Lets the last strike knock the target down: always when forced, otherwise by the skill's chance.</summary>
    public void forcedSetFallenCondition(bool forced)
    {
        if (lastStrikeIdx < 0 || lastStrikeIdx >= intensitys.Count || skill?.pStatus is null)
            return;
        if (!forced)
        {
            var rate = skill.getSkillBattleStat(SkillStatType.DownOccurRate);
            if (rate == 0)
                return;
            downOccurRate = BattleHelper.roll();
            if (rate <= downOccurRate)
                return;
        }
        intensitys[lastStrikeIdx] = IntensityType.Fallen;
        condi = ConditionType.UpperFallen;
    }

    /// <summary>A guard goes on unbroken when a grouped strike comes where the guarded one before it came.</summary>
    public void checkComboGuard()
    {
        var previous = currStrikeIdx - 1;
        continueGuard =
            previous >= 0
            && currIntensity == IntensityType.Group
            && currPosition == positions[previous]
            && currDirection == directions[previous]
            && gdhs[previous] == GDHType.guard;
        if (continueGuard)
            Log.Info("연속방어상태");
    }

    private bool holds(int strike) => strike >= 0 && strike < damages.Length;
}
