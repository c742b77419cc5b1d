/*
 * Keeps a character's stats in blocks, one for each source, and derives the final, preview and
 * battle blocks and the combat power from them. A change to a source block shows in the derived
 * ones only after they are rebuilt: refreshStatus refills passives and equipment bonuses and then
 * sums, while setFinalStatus only sums. Potions stay out of the final block and are added on top
 * for the preview and the battle.
 */
namespace Fivefold.Client.Player.Characters;

public sealed partial class CharInstance
{
    private static readonly QVStatus.Type[] BlockKinds =
    [
        QVStatus.Type.Basic,
        QVStatus.Type.Condition,
        QVStatus.Type.SkillBonus,
        QVStatus.Type.StaticPassive,
        QVStatus.Type.Training,
        QVStatus.Type.Medicine,
        QVStatus.Type.Final,
        QVStatus.Type.Preview,
        QVStatus.Type.Battle,
        QVStatus.Type.BattlePallete,
    ];

    public Dictionary<QVStatus.Type, QVStatus> statusDic { get; } = [];

    /// <summary>The potions taken for the next battle.</summary>
    public List<BasePassive> medicines { get; } = [];

    /// <summary>
    /// Holds either the server's figure or the result of setCombatPower. refreshStatus leaves it
    /// alone, so after a change of equipment it is old until one of them sets it.
    /// </summary>
    public int combatPower { get; set; }

    /// <summary>
    /// These shortcuts index the dictionary and throw when the block is missing; getStatus returns
    /// null instead.
    /// </summary>
    public QVStatus basicStatus => statusDic[QVStatus.Type.Basic];
    public QVStatus trainingStatus => statusDic[QVStatus.Type.Training];
    public QVStatus skillBonusStatus => statusDic[QVStatus.Type.SkillBonus];
    public QVStatus staticPassiveStatus => statusDic[QVStatus.Type.StaticPassive];
    public QVStatus conditionStatus => statusDic[QVStatus.Type.Condition];
    public QVStatus medicineStatus => statusDic[QVStatus.Type.Medicine];
    /// <summary>
    /// setFinalStatus puts a new object here each time, so fetch the block again after a refresh
    /// and do not hold on to it.
    /// </summary>
    public QVStatus finalStatus => statusDic[QVStatus.Type.Final];
    public QVStatus previewStatus => statusDic[QVStatus.Type.Preview];
    public QVStatus battlePalleteStatus => statusDic[QVStatus.Type.BattlePallete];

    public float vitality => finalStatus[StatusType.Vitality];
    public float strength => finalStatus[StatusType.Strength];
    public float agility => finalStatus[StatusType.Agility];
    public float concentration => finalStatus[StatusType.Concentration];
    public float mental => finalStatus[StatusType.Mental];
    public float expVit => finalStatus.stats[StatusType.Vitality].currExp;
    public float expStr => finalStatus.stats[StatusType.Strength].currExp;
    public float expAgi => finalStatus.stats[StatusType.Agility].currExp;
    public float expCon => finalStatus.stats[StatusType.Concentration].currExp;
    public float expMen => finalStatus.stats[StatusType.Mental].currExp;

    public QVStatus? getStatus(QVStatus.Type kind)
    {
        if (statusDic.TryGetValue(kind, out var block))
            return block;
        Log.Info("no status key : " + kind);
        return null;
    }

    public float getFinalStatOfType(StatusType key) => finalStatus[key];

    public float getTrainingStatOfType(StatusType key) => trainingStatus[key];

    public float getTrainingExpOfType(StatusType key) => trainingStatus.stats[key].currExp;

    public Dictionary<string, int> getTrainingStat() => byMainStatName(getTrainingStatOfType);

    public Dictionary<string, int> getTrainingExp() => byMainStatName(getTrainingExpOfType);

    /// <summary>
    /// Takes a whole server table: level and training stats first, then the basic block, then a new
    /// sum. Passives and equipment bonuses keep their last values until refreshStatus runs.
    /// </summary>
    public void applyStatusByServerInfo(CHARACTER_STAT_TABLE table)
    {
        applyStatusByServerInfo(table, isStatUp: true);
        basicStatus.applyCharacterStatTable(table, QVStatus.Type.Basic);
        setFinalStatus();
    }

    /// <summary>Takes the level, and the training stats if they went up. Nothing is recomputed.</summary>
    public void applyStatusByServerInfo(CHARACTER_STAT_TABLE table, bool isStatUp)
    {
        level = table.level;
        levelexp = table.levelexp;
        if (isStatUp)
            trainingStatus.applyCharacterStatTable(table, QVStatus.Type.Training);
    }

    /// <summary>Adds training experience to one main stat, or to all five for <c>MAX_MAIN_STATUS</c>.</summary>
    public void addTrainingStatExp(StatusType key, int exp)
    {
        Log.Info("add training stat exp : " + exp);
        foreach (var stat in key == StatusType.MAX_MAIN_STATUS ? QVStatus.MainStats : [key])
            trainingStatus.addStatExp(stat, exp);
        refreshStatus();
    }

    /// <summary>
    /// The amounts live in the shared Exp system and not in this record, so every record reads and
    /// overwrites the same ones.
    /// </summary>
    public void setTrainingEndExp(Dictionary<string, int>? exps) => CoreSystemContainer.Exp.bindRewardExp(exps);

    public int getTrainingEndExp(StatusType key) => CoreSystemContainer.Exp.getRewardExp(key);

    public void refreshStatus()
    {
        // Without an equipped pack nothing is rebuilt and no message goes out, so listeners must
        // not count on one.
        if (equippedPack is null)
            return;
        // Passives and bonuses are filled in first because setFinalStatus sums their blocks, and
        // the message goes out last so that listeners read the new stats.
        applyCharacterStatPassives();
        setSkillBonusStatus();
        setFinalStatus();
        Messenger.Broadcast(MessengerType.OnRefreshStatus);
    }

    /// <summary>
    /// Adds basic, condition, equipment bonus and static passives: 100, 5, 10 and 15 make 130.
    /// Training and medicine are not terms of this sum. The new block replaces the old one only
    /// when it is complete.
    /// </summary>
    public void setFinalStatus()
    {
        var final = new QVStatus(QVStatus.Type.Final);
        final.setToSum(basicStatus, conditionStatus);
        final.setToSum(final, skillBonusStatus);
        final.setToSum(final, staticPassiveStatus);
        statusDic[QVStatus.Type.Final] = final;
    }

    public void setSkillBonusStatus()
    {
        skillBonusStatus.clear();
        foreach (var item in currEquipSlotPreset.totalEquipments())
        {
            // An item without a bonus stat is passed over; the block was cleared above, so items
            // no longer equipped drop out.
            if (item.pBonusStat is { } bonus)
                skillBonusStatus.addStat(bonus);
        }
    }

    /// <summary>Builds the stats with which the character enters a battle against <paramref name="opponent"/>.</summary>
    public void setBattlePallete(QVStatus? opponent)
    {
        // Filled in place, unlike the final and preview blocks, so a reference to the palette
        // stays valid from battle to battle.
        var pallete = battlePalleteStatus;
        pallete.setToRelative(finalStatus, opponent);
        pallete.setToSum(pallete, medicineStatus);
        // The custom data needs both sides; if either is missing, the computed stats stand.
        if (ownerCustomData is not null && targetCustomData is not null)
            ApplyCustomData(ownerCustomData, targetCustomData);
    }

    /// <summary>
    /// Puts a new preview in place that takes the opponent into account. takeMedicine and
    /// resetMedicine replace it with final stats plus potions alone, so call this again after them
    /// if the opponent matters.
    /// </summary>
    public void makePreviewStatus(QVStatus? opponent)
    {
        var dosed = QVStatus.CreateRelativeStatus(QVStatus.Type.Preview, finalStatus, opponent) + medicineStatus;
        statusDic[QVStatus.Type.Preview] = QVStatus.CreateRelativeStatus(QVStatus.Type.Preview, dosed, opponent);
    }

    /// <summary>
    /// Rebuilds the medicine block from the whole list at each call. Every potion is reckoned from
    /// finalStatus, which holds no potions, so one does not raise the base of the next.
    /// </summary>
    public void takeMedicine(BasePassive medicine)
    {
        medicines.Add(medicine);
        medicineStatus.clear();
        foreach (var taken in medicines)
        {
            // A potion that raises no main stat stays in the list but adds nothing to the block.
            if (statRaisedBy(taken.passiveType) is { } stat)
                medicineStatus.multipleStat(stat, finalStatus, taken.value1);
        }
        statusDic[QVStatus.Type.Preview] = finalStatus + medicineStatus;
        setCombatPower();
    }

    public void resetMedicine()
    {
        // The tutorial keeps its potions, even when a battle ends.
        if (BattleSystem.Mode == GameMode.Tutorial)
            return;
        medicines.Clear();
        medicineStatus.clear();
        // While a face-off is the content, the power is counted from the preview, which must lose the herbs too.
        statusDic[QVStatus.Type.Preview] = finalStatus + medicineStatus;
        setCombatPower();
    }

    public void setCombatPower(int power) => combatPower = power;

    /// <summary>Recomputes the combat power; on a versus screen the potions count.</summary>
    public void setCombatPower()
    {
        // A record that has no blocks yet keeps the combat power that it has.
        if (statusDic.Count == 0)
            return;
        var isVersus =
            CoreSystemContainer.Contents.currContentType
            is ContentType.Fame_Vs
                or ContentType.Sparring_Vs
                or ContentType.StoryMode_Boss_Vs;
        // The fraction is cut from the total and not from each part: 1200.6 and 300.7 give 1501,
        // where cutting each first would give 1500.
        combatPower = (int)(
            getStatCombatPower(isVersus ? QVStatus.Type.Preview : QVStatus.Type.Final) + getEquipCombatPower()
        );
    }

    /// <summary>
    /// A missing block counts as 0 here, where the shortcut properties would throw.
    /// </summary>
    public float getStatCombatPower(QVStatus.Type kind) =>
        statusDic.TryGetValue(kind, out var block)
            ? CombatPower.OfStats(TableManager.instance.getFormula(CombatPower.StatsFormula), key => block[key])
            : 0;

    public float getEquipCombatPower() => hasPreset ? currEquipSlotPreset.getEquipPower() : 0;

    /// <summary>
    /// The result of the battle is ignored: potions are used up by a defeat as well as by a win.
    /// </summary>
    private void onEndBattle(bool isPlayerDead) => resetMedicine();

    /// <summary>
    /// Keys are the names of the enum members, such as "Vitality", and the cast drops the fraction,
    /// so 12.9 becomes 12.
    /// </summary>
    private static Dictionary<string, int> byMainStatName(Func<StatusType, float> read) =>
        QVStatus.MainStats.ToDictionary(key => key.ToString(), key => (int)read(key));

    /// <summary>
    /// Null marks a potion that raises none of the five main stats, which takeMedicine then skips.
    /// </summary>
    private static StatusType? statRaisedBy(PassiveType medicine) =>
        medicine switch
        {
            PassiveType.add_vitality => StatusType.Vitality,
            PassiveType.add_strength => StatusType.Strength,
            PassiveType.add_agility => StatusType.Agility,
            PassiveType.add_mental => StatusType.Mental,
            PassiveType.add_concentration => StatusType.Concentration,
            _ => null,
        };
}
