/*
 * Gives each rules test a freshly filled set of tables, pinned combat numbers and builders for
 * opponents, cards and abilities. xUnit constructs the class anew for each test, so the
 * constructor's work is repeated every time: load the rows, derive the skill components from them,
 * overwrite the numbers, then reset the static battle state. Tests then add rows of their own,
 * often through Ability or Main, and pass the ids to NewCharacter.
 */
namespace Fivefold.Client.Tests.Rules;

/// <summary>
/// Base of the tests of characters and combat rules. The real tables supply the rows' shape; every number that a test
/// depends on is set here or by the test, so that balancing breaks none of them.
/// </summary>
public abstract class RulesTest : EngineTest
{
    /// <summary>
    /// Id of the pack that NewCharacter wears. The constructor pins its attack at 1.2 and its
    /// stamina cost at 10, so expected results can be worked out from those.
    /// </summary>
    protected const long PlainPack = 100;

    /// <summary>
    /// Formula that Ability sets beside the chance and both values; the places it leaves unused get
    /// 0.
    /// </summary>
    const int ConstantFormula = 6211;

    /// <summary>
    /// Next id for Ability. It must not meet an id in the loaded tables and must fit an int,
    /// because Ability narrows it for refTableId.
    /// </summary>
    long nextId = 900_000;

    protected RulesTest()
    {
        // The component has to exist first, since each load below appends to one of its lists.
        Tables = Node.Create("Tables").Add<DataBase>();
        Load(Tables.characterTable);
        Load(Tables.monsterTable);
        Load(Tables.itemTable);
        Load(Tables.maxTable);
        Load(Tables.skillTable);
        Load(Tables.packTable);
        Load(Tables.ultimateSkillTable);
        Load(Tables.passiveTable);
        Load(Tables.passiveSkillTable);
        Load(Tables.formulaTable);
        Load(Tables.unlockSlotTable);
        Load(Tables.statXpTable);
        Load(Tables.equipmentTable);
        Load(Tables.equipmentSkillStatTable);
        Load(Tables.costumeTable);
        Load(Tables.costumeSuitTable);
        Load(Tables.costumeGroupTable);
        Load(Tables.variableTable);
        Load(Tables.resourceTable);
        Load(Tables.xpTable);
        // Needs the skill rows loaded. Each skill gets three default strikes, and two rows with
        // the same skillTemplate would make ToDictionary throw.
        Tables.skillComponents = Tables.skillTable.ToDictionary(
            row => row.skillTemplate,
            row => new SkillComponent { skillId = row.uid, strikes = [new(), new(), new()] }
        );

        // The pinned values come after the loads, which would otherwise bring in the tables' own.
        // Stamina and the gauges have a maximum of 100, so an amount of them reads as a
        // percentage.
        var body = CharInstance.DefaultRow;
        (body.hitReduceDamage, body.guardEndurance, body.critRatio, body.maxStamina) = (0.1f, 0.6f, 1.5f, 100);
        body.activeGaugeMax = body.techGaugeMax = body.counterGaugeMax = 100;
        var pack = BasePack.RowOf(PlainPack);
        (pack.atkParam_base, pack.staminaCost_base) = (1.2f, 10);
        TableManager.instance.getValTable("Stamina_Penalty")!.val1 = 0.5f;

        // This state is static and outlives a test, so it is set again here to keep one test's
        // battle from leaking into the next.
        BattleData.instance = new BattleData { staminaEmptyCount = 2 };
        BattleSystem.Mode = GameMode.Sparring;
        BattleManager_Base.Pattern = GamePattern.Before;
    }

    protected DataBase Tables { get; }

    /// <summary>A server opponent with 1000 vitality, 100 in every other stat.</summary>
    protected static CharInstance NewCharacter(params long[] abilities)
    {
        // Each id becomes a level 1 passive, so its rows must be in the tables before this call;
        // with no ids the opponent has no passives.
        var character = new CharInstance();
        character.createEnemyByServer(
            GameMode.Fame,
            new()
            {
                id = "0",
                stattable = StatTable(100),
                presetskill = new()
                {
                    basepackitem = new() { id = PlainPack, level = 1 },
                    passiveitem = [.. abilities.Select(id => new PASSIVE_INFO { id = id, level = 1 })],
                },
            }
        );
        return character;
    }

    /// <summary>
    /// Gives each main stat the value and vitality ten times as much: 100 makes 1000 vitality. One
    /// dictionary serves all three properties, so a change through one shows in the others.
    /// </summary>
    protected static CHARACTER_STAT_TABLE StatTable(int value)
    {
        var stats = QVStatus.MainStats.ToDictionary(
            stat => stat.ToString(),
            stat => stat == StatusType.Vitality ? value * 10 : value
        );
        return new()
        {
            level = 1,
            stat = stats,
            trainingstat = stats,
            trainingexp = stats,
        };
    }

    /// <summary>
    /// Makes a record of the first item, stat row and skill of the kind. The rows are looked up by
    /// the skill kind that SkillKindOf gives, while equipmenttype keeps the equipment kind. Records
    /// of one kind share their itemid, so a test must give different idx values to get different
    /// cards.
    /// </summary>
    protected static EQUIPMENT_ITEM_INFO CardRecord(
        long idx,
        ObjectType2nd kind = ObjectType2nd.Equipment_Active,
        int level = 1
    )
    {
        var skillKind = Equipment.SkillKindOf(kind);
        return new()
        {
            idx = idx,
            itemid = TableManager.instance.getEquipmentOfType(skillKind)[0].id,
            equipmenttype = kind.ToString(),
            equipmentstatid = TableManager.instance.getEquipmentSkillStatTables(skillKind)[0].id,
            skillid = TableManager.instance.getSkillsOfType(skillKind)[0].uid,
            level = level,
            slotidx = -1,
        };
    }

    /// <summary>Adds the rows of an ability card, and gives its id.</summary>
    protected long Ability(
        PassiveType type,
        float value,
        float value2 = 0,
        float chance = 1,
        int limit = 0,
        bool self = true
    )
    {
        // One id keys all three rows and fills their references to each other, so the returned id
        // leads to the whole ability. For example, value 0.2 with chance 0.5 gives the rates 0.5,
        // 0, 0 and the values 0.2, 0, 0.
        var id = nextId++;
        Tables.passiveTable.Add(
            new()
            {
                id = id,
                typeName = type.ToString(),
                self = self,
                skillTypes = [ObjectType2nd.Standard, ObjectType2nd.Finish],
                gdhType = GDHType.all,
                limitCount = limit,
                rateOuterParams = [chance, 0, 0],
                rateFormulas = [ConstantFormula, 0, 0],
                valueOuterParams = [value, value2, 0],
                valueFormulas = [ConstantFormula, ConstantFormula, 0],
            }
        );
        Tables.passiveSkillTable.Add(new() { id = id, tableId = id });
        Tables.itemTable.Add(
            new()
            {
                id = id,
                refTableId = (int)id,
                type1 = ObjectType1st.Passive,
            }
        );
        return id;
    }

    /// <summary>
    /// Builds a main passive from two parts: value and value2 go to an ability of type None, while
    /// main1 and main2 go to the ultimate row that refers to it.
    /// </summary>
    protected MainPassive Main(
        UltimateSkillTable.UltimateType type,
        float value,
        float value2,
        float main1 = 0,
        float main2 = 0
    )
    {
        var id = Ability(PassiveType.None, value, value2);
        Tables.ultimateSkillTable.Add(
            new()
            {
                id = id,
                passiveId = id,
                type = type,
                val1_base = main1,
                val2_base = main2,
            }
        );
        // The lookup is by id, so both the ability and the ultimate row must have been added by
        // now.
        return MainPassive.CreateMainPassive(id)!;
    }

    /// <summary>
    /// Only the folder is passed, so the row type decides which table is read. Rows are appended,
    /// and loading a type twice into one list would double them.
    /// </summary>
    static void Load<T>(List<T> rows)
        where T : ITableRow, new() =>
        rows.AddRange(TableFile.Load<T>(Path.Combine(AppContext.BaseDirectory, "tables")));
}
