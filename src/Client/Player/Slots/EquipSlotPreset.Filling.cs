/*
 * Fills a preset from one of three sources: the server's record, a monster's table row or a test
 * asset. Server data is bound slot by slot. The other two have no server record, so localRecord
 * makes one up, and equipLocal or equipLocalAbility builds the card, unlocks its slot and equips
 * it. Skills and equipment rows for these local cards are drawn at random, so two fills from the
 * same source can differ.
 */
namespace Fivefold.Client.Player.Slots;

public sealed partial class EquipSlotPreset
{
    private const long TestPackServerIdx = 60;
    /// <summary>
    /// Spaces the made-up indexes of neighbouring slots, leaving room between them for the number
    /// of the skill kind.
    /// </summary>
    private const int LocalIdxStride = 100;

    public void bindData(PRESET_SKILL_INFO preset)
    {
        presetIdx = preset.presetindex;
        setBasepack(new BasePack(preset.basepackitem));
        for (var i = 0; i < abilityCardSlots.Count; i++)
            abilityCardSlots[i].bindLoginServerData(preset.passiveitem, i);
        foreach (var (kind, slots) in equipSkillSlots)
        {
            // The server keys its lists by the enum's name. A kind it leaves out gets an empty
            // list, so its slots are still bound.
            var entries = preset.equipmentitem.GetValueOrDefault(kind.ToString()) ?? [];
            for (var i = 0; i < slots.Count; i++)
                slots[i].bindLoginServerData(entries, i);
        }
    }

    public void bindMonsterTable(MonsterTable monster)
    {
        presetIdx = 0;
        monsterEquipBasePack(monster);
        // The position in the list is the slot index, and a zero id still uses up its position: 7,
        // 0, 9 fill slots 0 and 2.
        foreach (var (index, cardId) in monster.passiveIds.Index())
        {
            if (cardId != 0)
                equipLocalAbility(index, cardId, level: 1);
        }
        foreach (var entry in monster.equipmentInfos)
        {
            // An entry with an equipCount of 2 makes two cards, for slots 0 and 1, each with its
            // own random draw.
            for (var index = 0; index < entry.equipCount; index++)
                createEquipmentByMonster(entry, index, entry.type);
        }
    }

    public void monsterEquipBasePack(MonsterTable monster) =>
        setBasepack(new BasePack(BasePack.RowOf(monster.basePackId)));

    public void createEquipmentByMonster(MonsterTable.EquipmentStruct entry, int index, ObjectType2nd kind)
    {
        // Only rows with useFlag set can be drawn.
        var skills = TableManager.instance.getSkillsOfType(Equipment.SkillKindOf(kind)).FindAll(row => row.useFlag);
        var info = localRecord(kind, index, entry.statGrade, skills, level: 1, maxLevel: 1);
        equipLocal(kind, index, info);
    }

    /// <summary>Fills the preset from a test asset; what the asset leaves empty is filled in from the default row.</summary>
    public void bindDataByTest(BattleStatData data)
    {
        // Defaults are written into the asset object itself, so the caller sees them afterwards
        // and a second call finds them already filled in.
        var defaults = CharInstance.DefaultRow;
        presetIdx = 0;
        if (data.basepackID == 0)
            data.basepackID = defaults.defaultBasePackID;
        if (data.basepackLv == 0)
            data.basepackLv = 1;
        setBasepack(
            new BasePack(
                new SLOT_INFO
                {
                    idx = TestPackServerIdx,
                    id = data.basepackID,
                    level = data.basepackLv,
                }
            )
        );

        // Only an empty list gets the defaults. A list of entries with id 0 is not empty, so it
        // stays and those slots are passed over.
        if (data.passiveSkillList.Count == 0)
            data.passiveSkillList.AddRange(
                defaults.defaultAbillitySkills.Select(id => new TestAbilityInfo { itemID = id, level = 1 })
            );
        foreach (var (index, entry) in data.passiveSkillList.Index())
        {
            // The test's probability values go on after the card is built, over what the card took
            // from its id and level.
            if (entry.itemID != 0)
                equipLocalAbility(index, entry.itemID, entry.level).passive.updateProbValueByTest(entry);
        }

        fill(ObjectType2nd.Equipment_Active, data.activeSkillList, defaults.defaultActiveSkills);
        fill(ObjectType2nd.Equipment_Technic, data.technicSkillList, defaults.defaultTechSkills);
        fill(ObjectType2nd.Equipment_Counter, data.counterSkillList, defaults.defaultCounterSkills);
        fill(ObjectType2nd.Equipment_DownCombo, data.downcomboSkillList, defaults.defaultDownComboSkills);

        void fill(ObjectType2nd kind, List<TestEquipmentInfo> entries, List<long> defaultIds)
        {
            // The same rule for each equipment kind: defaults, at level 1, only when the asset
            // lists nothing.
            if (entries.Count == 0)
                entries.AddRange(defaultIds.Select(id => new TestEquipmentInfo { itemID = id, level = 1 }));
            foreach (var (index, entry) in entries.Index())
                createEquipmentByTest(entry, index, kind);
        }
    }

    public void createEquipmentByTest(TestEquipmentInfo entry, int index, ObjectType2nd kind)
    {
        // An unknown id is logged and skipped, and its slot keeps what it had.
        if (TableManager.instance.getEquipmentTable(entry.itemID) is not { } row)
        {
            Log.Info("EquipmentTable ID null");
            return;
        }
        var skillKind = Equipment.SkillKindOf(kind);
        var skills =
            entry.style == 0
                ? TableManager.instance.getSkillsOfType(skillKind).FindAll(row => row.useFlag)
                : TableManager.instance.getSkillsOfStyle(skillKind, entry.style);
        var info = localRecord(kind, index, row.starGrade, skills, entry.level, row.maxLevel);
        // Must come before equipLocal, which builds the card from this record.
        if (entry.statID > 0)
            info.equipmentstatid = entry.statID;
        equipLocal(kind, index, info).updateStatByTest(entry.atkParam, entry.staminaCost, entry.critRate);
    }

    /// <summary>The record of a card that no server knows. Its negative index cannot meet a real one.</summary>
    private static EQUIPMENT_ITEM_INFO localRecord(
        ObjectType2nd kind,
        int index,
        int grade,
        List<SkillTable> skills,
        int level,
        int maxLevel
    )
    {
        var skillKind = Equipment.SkillKindOf(kind);
        var skill = skills.GetRandomItem();
        var equipment = TableManager.instance.getRandomEquipmentTableOfType(kind);
        // The stat row depends on skill kind and grade. Without one, the grade is logged and the
        // record goes on with stat id 0; a missing skill or item likewise gives 0.
        var stats = TableManager.instance.getEquipmentSkillStatTableOfStarGrade(skillKind, grade);
        if (stats is null)
            Log.Info(grade.ToString());
        // With a skill kind numbered 3, slot 0 gets idx -103 and slot 1 gets -203. These stay
        // distinct while kind numbers are below LocalIdxStride.
        return new EQUIPMENT_ITEM_INFO
        {
            idx = -LocalIdxStride * (index + 1) - (int)skillKind,
            slotidx = index,
            star = grade,
            grade = grade,
            skillid = skill?.uid ?? 0,
            itemid = equipment is null
                ? 0
                : TableManager.instance.findReferencedItem(ObjectType1st.Equipment, equipment.id)?.id ?? 0,
            equipmentstatid = stats?.id ?? 0,
            equipmenttype = skillKind.ToString(),
            level = level,
            levelexp = 1,
            maxlevel = maxLevel,
        };
    }

    private Equipment equipLocal(ObjectType2nd kind, int index, EQUIPMENT_ITEM_INFO info)
    {
        var card = Equipment.Create(kind, info);
        // Slots can start locked, so the slot is opened before the card is equipped.
        getEquipmentSlot(kind, index).forceUnlock();
        equip(kind, card, index);
        return card;
    }

    /// <summary>
    /// Does for ability cards what equipLocal does for equipment, and returns the card so that the
    /// test path can still adjust it.
    /// </summary>
    private AbilityCard equipLocalAbility(int index, long cardId, int level)
    {
        var card = new AbilityCard(
            new PASSIVE_INFO
            {
                idx = -index,
                id = cardId,
                level = level,
                slotidx = index,
            }
        );
        getAbilityCardSlot(index).forceUnlock();
        equip(ObjectType2nd.Ability_Card, card, index);
        return card;
    }
}
