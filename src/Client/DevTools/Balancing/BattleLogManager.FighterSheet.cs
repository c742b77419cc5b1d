/*
 * Writes one fighter's build to the balancing log, section by section: stats, base pack, equipped
 * skills, remaining passives and medicine. showPlayerInfo sets that order and calls the Log
 * helpers, which read the numbers at that moment and store nothing. battleStatus holds a stat as
 * the battle uses it, while the tables on the fighter's instance hold the shares it came from.
 * Skills and passives whose profile has table id 0 are left out by the info helpers, with a note
 * through Log.Info instead.
 */
namespace Fivefold.Client.DevTools.Balancing;

public sealed partial class BattleLogManager
{
    /// <summary>
    /// The order here is the order in the log, and a kind missing from this list would not appear
    /// in the equipment section.
    /// </summary>
    private static readonly (ObjectType2nd kind, string label)[] EquipmentKinds =
    [
        (ObjectType2nd.Equipment_Active, "강초식"),
        (ObjectType2nd.Equipment_Technic, "특수초식"),
        (ObjectType2nd.Equipment_Counter, "반격초식"),
        (ObjectType2nd.Equipment_DownCombo, "다운초식"),
    ];

    /// <summary>
    /// Only these stats are looked up for medicine; an amount held under another stat would go
    /// unreported.
    /// </summary>
    private static readonly StatusType[] MedicineStats =
    [
        StatusType.Vitality,
        StatusType.Strength,
        StatusType.Agility,
        StatusType.Mental,
        StatusType.Concentration,
    ];

    /// <summary>The fighter's whole build, so that every later number can be traced to its parts.</summary>
    public void showPlayerInfo(Battler fighter)
    {
        // A missing fighter, or one without an instance, writes nothing at all, not even a title.
        if (fighter.OrNull()?.instance is not { } character)
            return;

        BLog(sideMark(fighter));
        title("[스탯 정보]");
        LogBaseStat("   체력", fighter, StatusType.Vitality);
        LogBaseStat("   근력", fighter, StatusType.Strength);
        LogBaseStat("   선공", fighter, StatusType.Agility);
        LogBaseStat("   명중", fighter, StatusType.Mental);
        LogBaseStat("   방어", fighter, StatusType.Concentration);
        // The two probabilities start from battlePalleteStatus, a calculated value, whereas the
        // stats after them start from the level 1 value in basicStatus.
        LogSubProb("    명중율", fighter, StatusType.CleanhitProb);
        LogSubProb("    방어율", fighter, StatusType.GuardProb);
        LogSubStat("    다운콤보율", fighter, StatusType.DownComboRate);
        LogSubStat("    치명타계수", fighter, StatusType.CriticalRatio);
        LogSubStat("    스태미나", fighter, StatusType.MaxStamina);
        LogSubStat("    피격맷집", fighter, StatusType.HitEndurance);
        LogSubStat("    방어맷집", fighter, StatusType.GuardEndurance);

        title("[베이스팩]");
        var pack = character.equippedPack;
        // Without a pack the title stands alone and the later sections are still written.
        if (pack is not null)
        {
            BLog("   스타일 : ", pack.skillStyle.ToString().GetRegionString());
            BLog("   레벨 : ", pack.pLevel?.currLevel ?? 0);
            BLog(
                "   공격계수 : ",
                pack.getSkillBaseStat(SkillStatType.AttackParam),
                ", 스태미나소모 : ",
                pack.getSkillBaseStat(SkillStatType.StaminaCost),
                ", 치명타율 : ",
                pack.getSkillBaseStat(SkillStatType.CriticalRate)
            );
            // A pack without a main passive still gets its line, with 0 as the ID.
            var main = pack.mainPassive;
            BLog(
                "   주패시브 : ( ID : ",
                main?.pProfile.tableId ?? 0,
                ", 이름 : ",
                main?.name,
                ", 스킬 설명 : ",
                main?.description,
                " )"
            );
            foreach (var sub in pack.subPassives)
                BLog(
                    "   부패시브 : ( ID : ",
                    sub.pProfile.tableId,
                    ", 이름 : ",
                    sub.name,
                    ", 스킬 설명 : ",
                    sub.description,
                    " )"
                );
        }

        title("[장비 정보]");
        foreach (var (kind, label) in EquipmentKinds)
        {
            // One kind may return several skills, and each gets its own line under the same label.
            foreach (var skill in character.getEquippedSkills(kind))
                LogSkillInfo(label, skill, kind);
        }

        // Collects the ids of the pack's sub passives, which were written above, so that the next
        // loop can pass over them. No pack gives an empty set.
        var subIds = pack?.subPassives.Select(static sub => sub.id).ToHashSet() ?? [];
        foreach (var passive in character.getEquippedPassives())
        {
            // Main passives are recognised through the table and sub passives through the set.
            // With sub ids 11 and 12 and equipped passives 11, 12 and 30, only 30 is written,
            // provided that it is not a base main passive.
            if (TableManager.instance.checkBaseMainPassive(passive.id) || subIds.Contains(passive.id))
                continue;
            LogPassiveInfo("패시브", passive);
            LogPassiveDesInfo("패시브", passive);
            LogPassiveBattleInfo("전투 시작시 패시브", passive);
        }

        LogMedicineInfo(fighter);
    }

    public static void LogBaseStat(string label, Battler fighter, StatusType stat)
    {
        var character = fighter.instance;
        // The total comes first, then the five shares as stored. They are not added up here, so a
        // total that differs from their sum points to something not listed, such as a buff.
        BLog(
            "   ",
            label,
            " : ",
            fighter.battleStatus[stat],
            " = (1레벨 값 : ",
            character.basicStatus[stat],
            ", 장비값 : ",
            character.skillBonusStatus[stat],
            ", 훈련값 : ",
            character.trainingStatus[stat],
            ", 패시브값 : ",
            character.staticPassiveStatus[stat],
            ", 물약값 : ",
            character.medicineStatus[stat],
            ")"
        );
    }

    /// <summary>
    /// Takes the calculated value as the starting point and leaves the rest of the line to
    /// LogWithPassives.
    /// </summary>
    public static void LogSubProb(string label, Battler fighter, StatusType stat) =>
        LogWithPassives(label, fighter, stat, " = (산출값 : ", fighter.instance.battlePalleteStatus[stat]);

    /// <summary>
    /// Differs from LogSubProb only in its starting point, the level 1 value, and the label that
    /// names it.
    /// </summary>
    public static void LogSubStat(string label, Battler fighter, StatusType stat) =>
        LogWithPassives(label, fighter, stat, " = (1레벨값 : ", fighter.instance.basicStatus[stat]);

    // A stat as the battle holds it, from where it started and what the passives and buffs add.
    static void LogWithPassives(string label, Battler fighter, StatusType stat, string origin, object origins) =>
        BLog(
            "   ",
            label,
            " : ",
            fighter.battleStatus[stat],
            origin,
            origins,
            " 패시브값 : ",
            fighter.instance.staticPassiveStatus[stat] + fighter.buffStatus[stat],
            ")"
        );

    public static void LogSkillInfo(string label, BaseSkill skill, ObjectType2nd equipmentKind)
    {
        // A profile that was never attached is the blank one, with no table id.
        if (skill.pProfile.tableId == 0)
        {
            Log.Info("skill profile is null");
            return;
        }
        // A missing level or skill info does not stop the entry: it is noted here, and the line
        // below prints 0 for the values it would have supplied.
        if (skill.pLevel is null)
            Log.Info("skill pLevel is null : " + Text(skill.pProfile.tableId));
        if (skill.pSkillInfo is null)
            Log.Info("skill pSkillInfo is null : " + Text(skill.pProfile.tableId));

        BLog(
            "   ",
            label,
            " (ID : ",
            skill.pProfile.tableId,
            ", 이름 : ",
            skill.pProfile.name,
            ", 레벨 : ",
            skill.pLevel?.currLevel ?? 0,
            ", 스탯등급 : ",
            skill.pSkillInfo?.classRank ?? 0,
            "등급",
            ", 스킬등급 : ",
            skill.pSkillInfo?.starGrade ?? 0,
            "성",
            ", 내부등급 : ",
            skill.pSkillInfo?.secretGrade ?? 0,
            "등급)"
        );
        // Built as a list because the number of parts varies, then spread into an array for BLog.
        var values = new List<object?>
        {
            "   공격계수 : ",
            skill.getSkillBaseStat(SkillStatType.AttackParam),
            ", 스태미나소모 : ",
            skill.getSkillBaseStat(SkillStatType.StaminaCost),
            ", 치명타율 : ",
            skill.getSkillBaseStat(SkillStatType.CriticalRate),
        };
        // The knockdown rate is added only for this kind; equipmentKind has no other effect in
        // this method.
        if (equipmentKind == ObjectType2nd.Equipment_Active)
            values.AddRange([", 다운확률 : ", skill.getSkillBaseStat(SkillStatType.DownOccurRate)]);
        BLog([.. values]);
    }

    public static void LogPassiveInfo(string label, BasePassive passive)
    {
        if (passive.pProfile.tableId == 0)
        {
            Log.Info("passive profile is null");
            return;
        }
        // The self flag only selects a word, Player for true and Enemy for false, whichever side
        // the fighter is on.
        BLog(
            "   ",
            label,
            " (ID : ",
            passive.pProfile.tableId,
            ", 이름 : ",
            passive.name,
            ", 레벨 : ",
            passive.currLevel,
            ", 스킬등급 : ",
            passive.starGrade,
            "등급",
            ", 조건기술발동 : ",
            passive.getLogType(),
            ", 조건체크주체 : ",
            passive.self ? "Player" : "Enemy",
            ", 조건GDH결과 : ",
            passive.getLogGDH(),
            ")"
        );
    }

    /// <summary>
    /// Makes no check of the table id, so the description is written even where LogPassiveInfo has
    /// skipped the passive.
    /// </summary>
    public static void LogPassiveDesInfo(string label, BasePassive passive) =>
        BLog("   ", label, " 스킬설명 : ", passive.description);

    public static void LogPassiveBattleInfo(string label, BasePassive passive)
    {
        if (passive.pProfile.tableId == 0)
        {
            Log.Info("passive profile is null");
            return;
        }
        // Timing, value and rate come from the passive's own getLog methods, while
        // LogCheckPassiveActivate prints the raw value1 and prob1.
        BLog(
            "   ",
            label,
            " (ID : ",
            passive.pProfile.tableId,
            ", 이름 : ",
            passive.name,
            ", 적용시점 : ",
            passive.getLogTiming(),
            ", 타입명 : ",
            passive.passiveType,
            ", 적용수치 : ",
            passive.getLogValue(),
            ", 적용확률 : ",
            passive.getLogRate(),
            ")"
        );
    }

    public void LogMedicineInfo(Battler fighter)
    {
        title("[물약 정보]");
        var any = false;
        foreach (var stat in MedicineStats)
        {
            var value = fighter.instance.medicineStatus[stat];
            // Zero or less counts as no medicine taken, so such a stat gets no line.
            if (value <= 0)
                continue;
            any = true;
            BLog("   약 복용 (적용타입 : ", stat, ", 적용값 : ", value, ")");
        }
        // The flag stays false when no stat had an amount, and the section then says so instead of
        // ending empty.
        if (!any)
            BLog("   -물약정보 없음-");
    }
}
