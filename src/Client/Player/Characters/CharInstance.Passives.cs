/*
 * Turns passives into changes of stats, in two separate ways. Changes to the character are
 * gathered in staticPassiveStatus, which setFinalStatus adds into the final block; changes to
 * skills are applied to the base pack and the equipped skills themselves. The two public apply
 * methods set off the properties of the equipped passives, while the private ones take a single
 * passive, filter it with isOwn and work out stat and amount from its type.
 */
namespace Fivefold.Client.Player.Characters;

public sealed partial class CharInstance
{
    public List<BasePassive> getEquippedPassives() => currEquipSlotPreset.getAllEquippedPassives();

    public void applyCharacterStatPassives()
    {
        // The block is built afresh at each refresh, so a passive that was taken off leaves
        // nothing behind and one that stays is not counted twice.
        staticPassiveStatus.clear();
        foreach (var passive in getEquippedPassives())
            passive.getProperty<PassiveProperty_CharStatChange>()?.apply();
    }

    /// <summary>
    /// Matches the owner by reference, so a passive without an owner is passed over for any real
    /// fighter, whereas isOwn lets such a passive through.
    /// </summary>
    public void applySkillStatPassives(Battler fighter)
    {
        foreach (var passive in getEquippedPassives().Where(passive => ReferenceEquals(passive.owner, fighter)))
            passive.getProperty<PassiveProperty_SkillStatChange>()?.apply();
    }

    /// <summary>Tells the balancing log of a static stat change; a 0 stands for the stat before or after it.</summary>
    public void SendMessengerStaticPassive(StatusType key, float value1, float value2) =>
        BalanceTrace.PassiveActivated(
            QVStatus.getStatusName(key),
            value1 == 0 ? basicStatus[key] : value1,
            value2 == 0 ? basicStatus[key] + staticPassiveStatus.stats[key].originVal : value2
        );

    /// <summary>Every record hears of every passive, and must take only its own.</summary>
    private bool isOwn(BasePassive passive) =>
        (!passive.owner.Exists() || passive.owner.Node.Name == characterType.ToString())
        && passive.check(getEquippedPassives());

    /// <summary>
    /// Adds the passive's static changes, reports them and rebuilds the final stats. A passive
    /// without static changes is still counted in the balancing log.
    /// </summary>
    private void applyPassiveStatus(BasePassive passive)
    {
        if (!isOwn(passive))
            return;
        var changes = staticChangesOf(passive);
        foreach (var (key, amount) in changes)
            staticPassiveStatus.addStat(key, amount);
        if (passive.passiveType != PassiveType.heal_stamina)
        {
            // The zeros have both values looked up. The change was added above, so with a basic
            // stat of 100 and a static originVal of 15 the log gets 100 and 115.
            foreach (var (key, _) in changes)
                SendMessengerStaticPassive(key, 0, 0);
        }

        var isMain = passive.passiveType is PassiveType.ultimate_armorbreak or PassiveType.ultimate_meditation;
        BalanceTrace.PassiveCounted(
            characterType,
            isMain ? BattleLogType.NormalizedLogType.MainPassiveCount : BattleLogType.NormalizedLogType.PassiveCount,
            passive
        );
        // The final block is a finished sum and does not follow its sources, so without this call
        // strength and the other getters would still show the old values.
        setFinalStatus();
    }

    /// <summary>
    /// flat takes value1 as it is, while share multiplies it by the basic stat: 0.1 on a basic
    /// MaxStamina of 200 adds 20. The basic stat leaves out other passives, so shares add up and do
    /// not compound.
    /// </summary>
    private (StatusType Key, float Amount)[] staticChangesOf(BasePassive passive)
    {
        var value = passive.value1;
        // The second part of the pair matters only for absorb_hp and heal_stamina. With
        // GDHType.all each listed stat gets the full value, not a part of it; a pair without an
        // arm, such as absorb_hp with dodge, changes nothing.
        return (passive.passiveType, passive.checkGDHType) switch
        {
            (PassiveType.add_max_stamina, _) => share(StatusType.MaxStamina, value),
            (PassiveType.add_down_rate_abs, _) => flat(StatusType.DownComboRate),
            (PassiveType.add_hit_endurance_abs, _) => flat(StatusType.HitEndurance),
            (PassiveType.add_guard_endurance_abs, _) => flat(StatusType.GuardEndurance),
            (PassiveType.add_crit_ratio_abs, _) => flat(StatusType.CriticalRatio),
            (PassiveType.cut_crit_ratio_abs, _) => [(StatusType.CriticalRatio, -value)],
            (PassiveType.absorb_hp, GDHType.hit) => flat(StatusType.AbsorbHP_Hit),
            (PassiveType.absorb_hp, GDHType.guard) => flat(StatusType.AbsorbHP_Guard),
            (PassiveType.absorb_hp, GDHType.all) => flat(StatusType.AbsorbHP_Hit, StatusType.AbsorbHP_Guard),
            (PassiveType.heal_hp, _) => flat(StatusType.HealHP),
            (PassiveType.heal_stamina, GDHType.hit) => flat(StatusType.HealStamina_Hit),
            (PassiveType.heal_stamina, GDHType.guard) => flat(StatusType.HealStamina_Guard),
            (PassiveType.heal_stamina, GDHType.dodge) => flat(StatusType.HealStamina_Evade),
            (PassiveType.heal_stamina, GDHType.all) => flat(
                StatusType.HealStamina_Hit,
                StatusType.HealStamina_Guard,
                StatusType.HealStamina_Evade
            ),
            (PassiveType.cut_maxgauge_active, _) => share(StatusType.MaxGauge_Active, -value),
            (PassiveType.cut_maxgauge_technic, _) => share(StatusType.MaxGauge_Technic, -value),
            (PassiveType.cut_maxgauge_counter, _) => share(StatusType.MaxGauge_Counter, -value),
            (PassiveType.ultimate_meditation, _) =>
            [
                (StatusType.RegenStamina, value),
                (StatusType.RegenHP, passive.value2),
            ],
            _ => [],
        };

        (StatusType, float)[] flat(params StatusType[] keys) => [.. keys.Select(key => (key, value))];
        (StatusType, float)[] share(StatusType key, float factor) => [(key, basicStatus[key] * factor)];
    }

    /// <summary>
    /// Passive types that change no skill stat end as null and are dropped before isOwn is asked.
    /// cut_stamina_cost is the only one passed on with add set to false.
    /// </summary>
    private void applyPassiveSkillStatus(BasePassive passive)
    {
        SkillStatType? stat = passive.passiveType switch
        {
            PassiveType.add_penetrate_he_abs => SkillStatType.Penetrate_HE,
            PassiveType.add_penetrate_ge_abs => SkillStatType.Penetrate_GE,
            PassiveType.add_atk => SkillStatType.AttackParam,
            PassiveType.cut_stamina_cost => SkillStatType.StaminaCost,
            PassiveType.add_crit_rate_abs => SkillStatType.CriticalRate,
            _ => null,
        };
        if (stat is not null && isOwn(passive))
            applySkillStatPassive(passive, stat.Value, add: passive.passiveType != PassiveType.cut_stamina_cost);
    }

    /// <summary>
    /// One passive can reach several kinds of skill, so the checks are independent of each other
    /// and standard skills do not exclude equipped ones.
    /// </summary>
    private void applySkillStatPassive(BasePassive passive, SkillStatType stat, bool add)
    {
        if (passive.reaches(ObjectType2nd.Standard))
            basePack.applyPassive(passive, stat, add);
        // reaches is asked with the skill kind but getEquippedSkills with the equipment kind,
        // hence the mapping between the two.
        foreach (var kind in Equipment.Kinds.Where(kind => passive.reaches(Equipment.SkillKindOf(kind))))
        {
            foreach (var skill in getEquippedSkills(kind))
                skill.applyPassive(passive, stat, add);
        }
    }
}
