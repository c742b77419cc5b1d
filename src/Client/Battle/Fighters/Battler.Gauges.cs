/*
 * Creates a fighter's six gauges and changes them as it uses skills. initGauges takes most maxima
 * from the battle stats, so those have to be refreshed before it runs. onUseSkill feeds the active
 * and technic gauges and onExcuteSkill pays stamina; both ignore skills of other fighters.
 */
namespace Fivefold.Client.Battle.Fighters;

public partial class Battler
{
    // Made by initGauges, when the fighter gets ready.
    public ChangableStat_HP hpGauge { get; protected set; } = null!;
    public ChangableStat_Stamina staminaGauge { get; protected set; } = null!;
    public ChangableStat_Active activeGauge { get; protected set; } = null!;
    public ChangableStat_Technic techGauge { get; protected set; } = null!;
    public ChangableStat_Counter counterGauge { get; protected set; } = null!;
    public ChangableStat_MultipleAttack multiGauge { get; protected set; } = null!;

    /// <summary>
    /// The stamina gauge stands for all six, since initGauges makes them together; until then the
    /// properties are null despite their types.
    /// </summary>
    public bool hasGauges => staminaGauge is not null;
    public bool isExhaust => staminaGauge is { state: ChangableStat.State.Exhaust };

    /// <summary>The gauges keep the maxima of this moment, whatever happens to the stats later.</summary>
    public virtual void initGauges()
    {
        // Health and stamina start full, the other four gauges at 0.
        hpGauge = gauge<ChangableStat_HP>(maxHP, maxHP);
        staminaGauge = gauge<ChangableStat_Stamina>(maxStamina, maxStamina);
        techGauge = gauge<ChangableStat_Technic>(maxTechnicGauge);
        activeGauge = gauge<ChangableStat_Active>(maxActiveGauge);
        counterGauge = gauge<ChangableStat_Counter>(maxCounterGauge);
        multiGauge = gauge<ChangableStat_MultipleAttack>(maxMultipleAttackGauge);
    }

    public virtual void onUseSkill(Battler? user, BaseSkill? skill)
    {
        // A skill without pStatus charges neither gauge.
        if (!paysForSkill(user) || skill?.pStatus is null)
            return;
        activeGauge.useSkill(skill.type2);
        techGauge.useSkill(skill.type2);
    }

    /// <summary>Pays the skill's stamina. If that exhausts the fighter, all of its strikes are dodged.</summary>
    public virtual void onExcuteSkill(Battler? user, BaseSkill? skill)
    {
        if (!paysForSkill(user) || board.currSkillToken is not { } token)
            return;
        BalanceTrace.ConsumeStamina(this, token);
        staminaGauge.use(token.finalStaminaCost);
        // The cost is taken before this check, so the skill that uses up the last stamina is
        // itself the one whose strikes miss.
        if (!isExhaust)
            return;
        for (var i = 0; i < token.gdhs.Count; i++)
            token.gdhs[i] = GDHType.dodge;
    }

    /// <summary>Fights with minions neither cost stamina nor charge gauges.</summary>
    private bool paysForSkill(Battler? user) =>
        ReferenceEquals(user, this)
        && hasGauges
        && characterType != CharacterType.Minion
        && target.Exists()
        && target.characterType != CharacterType.Minion;

    private T gauge<T>(float max, float initial = 0)
        where T : ChangableStat, new()
    {
        // The new() constraint allows no constructor arguments, so owner and limits are passed to
        // init afterwards.
        var made = new T();
        made.init(this, max, initial, regen: 0);
        return made;
    }
}
