/*
 * Attaches a fighter's passives and buffs and turns them into stat changes for itself or its
 * opponent. loadEquippedPassives fills the list, and the two onApply handlers answer messages but
 * act only on passives this fighter owns. Several passive types write into the target's
 * buffStatus, which reaches the target's battle stats when those are next rebuilt. updateBuffs
 * counts timed buffs down on each tick of a running battle.
 */
namespace Fivefold.Client.Battle.Fighters;

public partial class Battler
{
    /// <summary>Buffs count ticks, not seconds: each tick is worth this much, whatever its length.</summary>
    private const float BuffSecondsPerTick = 0.033333335f;

    /// <summary>
    /// Kinds whose skills take a skill stat passive one by one. Standard is absent because
    /// applySkillStatPassive changes instance.basePack for it.
    /// </summary>
    private static readonly ObjectType2nd[] CardSkillKinds =
    [
        ObjectType2nd.Active,
        ObjectType2nd.Technic,
        ObjectType2nd.Counter,
        ObjectType2nd.DownCombo,
    ];

    public List<BasePassive> equippedPassives { get; private set; } = [];
    public List<BasePassive> buffs { get; } = [];

    public void loadEquippedPassives()
    {
        equippedPassives = instance.getEquippedPassives();
        attachAll<PassiveProperty_Active>();
        attachAll<PassiveProperty_StatChangeBuff>();
        attachAll<PassiveProperty_SkillStatChangeBuff>();
        // Goes out last, when the passives with these three properties are already attached.
        announce(PassiveTiming.BattleStart);

        void attachAll<T>()
            where T : IPassiveProperty => findEquippedPassive<T>().ForEach(passive => passive.attachBattle(this));
    }

    public void setBuffStatus() => applyAll<PassiveProperty_StatChangeBuff>();

    /// <summary>Weakens the opponent's skills, which must be loaded by now.</summary>
    public void setSkillBuffStatus() => applyAll<PassiveProperty_SkillStatChangeBuff>();

    public void onApplyCharStatBuffStatus(BasePassive passive)
    {
        // The message reaches each listening fighter; without this check both sides would apply
        // the same passive.
        if (!ReferenceEquals(passive.owner, this))
            return;
        switch (passive.passiveType)
        {
            case PassiveType.cut_max_stamina:
                // The minus turns the share into a cut: a value1 of 0.1 is passed on as -0.1. The
                // gauge cases below pass it unchanged, so a positive value raises the maximum the
                // opponent has to fill.
                burdenOpponent(StatusType.MaxStamina, -passive.value1);
                break;
            case PassiveType.add_maxgauge_active:
                burdenOpponent(StatusType.MaxGauge_Active, passive.value1);
                break;
            case PassiveType.add_maxgauge_technic:
                burdenOpponent(StatusType.MaxGauge_Technic, passive.value1);
                break;
            case PassiveType.add_maxgauge_counter:
                burdenOpponent(StatusType.MaxGauge_Counter, passive.value1);
                break;
            // Works on the fighter itself, not the opponent. A passive of this type that is not a
            // MainPassive matches no case.
            case PassiveType.ultimate_armorbreak when passive is MainPassive main:
                buffStatus.setStat(StatusType.Penetrate_HE, main.mainvalue1);
                buffStatus.setStat(StatusType.Penetrate_GE, main.mainvalue1);
                break;
        }
        // Rebuilds this fighter's stats only; the opponent's stay as they were until its own
        // refresh.
        refreshBattleStatus();
    }

    public void onApplySkillStatBuffStatus(BasePassive passive)
    {
        if (!ReferenceEquals(passive.owner, this) || !target.Exists())
            return;
        if (passive.passiveType == PassiveType.cut_atk)
            target.applySkillStatPassive(passive, SkillStatType.AttackParam, add: false);
        else if (passive.passiveType == PassiveType.add_stamina_cost)
            target.applySkillStatPassive(passive, SkillStatType.StaminaCost, add: true);
        else if (passive.passiveType == PassiveType.cut_crit_rate_abs)
            target.applySkillStatPassive(passive, SkillStatType.CriticalRate, add: false);
    }

    /// <summary>
    /// Runs on the fighter that is affected: the passive belongs to its opponent, while the pack
    /// and skills changed are its own.
    /// </summary>
    public void applySkillStatPassive(BasePassive passive, SkillStatType stat, bool add)
    {
        if (passive.reaches(ObjectType2nd.Standard))
            instance.basePack.applyPassive(passive, stat, add);
        // A kind that is not loaded yields an empty list and is passed over without notice.
        foreach (var skill in CardSkillKinds.Where(passive.reaches).SelectMany(getSkillsOfType))
            skill.applyPassive(passive, stat, add);
    }

    public void sendMessengerStaticPassive(StatusType stat)
    {
        // With a final stat of 100 and a buff value of 20, the trace gets 100 as before and 120 as
        // after.
        var unbuffed = instance.finalStatus[stat];
        sendMessengerStaticPassive(stat, unbuffed, unbuffed + buffStatus.stats[stat].originVal);
    }

    public void sendMessengerStaticPassive(StatusType stat, float before, float after) =>
        BalanceTrace.PassiveActivated(QVStatus.getStatusName(stat), before, after);

    public List<BasePassive> findEquippedPassive(PassiveType type) =>
        equippedPassives.FindAll(passive => passive.passiveType == type);

    public List<BasePassive> findEquippedPassive<T>()
        where T : IPassiveProperty => equippedPassives.FindAll(passive => passive.hasPassiveProperty<T>());

    public void addBuff(BasePassive buff) => attachInto(buffs, buff);

    public void addPassive(BasePassive passive) => attachInto(equippedPassives, passive);

    private void updateBuffs()
    {
        // Runs backwards, so that RemoveAt shifts only entries that were already visited.
        for (var i = buffs.Count - 1; i >= 0; i--)
        {
            var passive = buffs[i];
            // Passives without a timed buff are not counted down and stay in the list.
            if (passive.buff is not { } timed)
                continue;
            // Thirty ticks add up to about one second of buff time.
            passive.update(BuffSecondsPerTick);
            if (!timed.end)
                continue;
            passive.detatchBattle();
            buffs.RemoveAt(i);
        }
    }

    private void announce(PassiveTiming moment) =>
        Messenger.Broadcast(BattleMessengerType.OccurPassiveEvent, this, moment);

    private void attachInto(List<BasePassive> list, BasePassive passive)
    {
        // In the skill viewer the passive is neither attached nor listed.
        if (BattleSystem.Mode == GameMode.SkillViewer)
            return;
        passive.attachBattle(this);
        list.Add(passive);
    }

    private void applyAll<T>()
        where T : StaticPassiveProperty
    {
        foreach (var passive in instance.getEquippedPassives())
            passive.getProperty<T>()?.apply();
    }

    /// <summary>Changes the opponent's stat by a share of this fighter's own.</summary>
    private void burdenOpponent(StatusType stat, float share)
    {
        if (!target.Exists())
            return;
        target.buffStatus.multipleStat(stat, instance.finalStatus, share);
        target.sendMessengerStaticPassive(stat);
    }
}
