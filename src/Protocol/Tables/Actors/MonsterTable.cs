namespace Fivefold.Protocol.Tables.Actors;

/// <summary>
/// An opponent of the story, sparring or the tutorial. Stat lists run vitality, strength, agility, concentration,
/// mental.
/// </summary>
public sealed class MonsterTable : ActorTable, ITableRow
{
    public MonsterStatType statType;
    public List<float> minStats = [];
    public List<float> maxStats = [];
    public List<float> addStats = [];
    public float hitDamageReduceRatio;
    public float criticalRatio;
    public int story_activeHittedCount;
    public int story_technicHittedCount;
    public int story_counterHittedCount;
    public int story_activeHitCount;
    public int story_intrusionHitCount;
    public List<int> basePackIds = [];
    public List<int> passiveIds = [];
    public int costumeGroupId;
    public string monsterName = "";
    public List<EquipmentStruct> equipmentInfos = [];

    /// <summary>One of <see cref="basePackIds"/>, drawn once when the table is loaded.</summary>
    public int basePackId;

    /// <summary>The main stats, rolled between their bounds once when the table is loaded.</summary>
    public Dictionary<StatusType, int> stats = [];

    public static string TableName => "QZ_Monster_Table";

    public void parse(TableRow row)
    {
        id = row[0].Long;
        type = row[2].As<CharacterType>();
        statType = row[3].As<MonsterStatType>();
        minStats = row[4].Each(part => part.Float);
        maxStats = row[5].Each(part => part.Float);
        addStats = row[6].Each(part => part.Float);
        hitDamageReduceRatio = row[7].Float;
        maxStamina = row[8].Int;
        activeGaugeMax = row[9].Float;
        techGaugeMax = row[10].Float;
        counterGaugeMax = row[11].Float;
        criticalRatio = row[12].Float;
        downComboRate = row[13].Float;
        guardEndurance = row[14].Float;
        story_activeHittedCount = row[15].Int;
        story_technicHittedCount = row[16].Int;
        story_counterHittedCount = row[17].Int;
        story_activeHitCount = row[18].Int;
        story_intrusionHitCount = row[19].Int;
        basePackIds = row[20].IdIn<BasePackTable>().Each(part => part.Int);
        passiveIds = row[29].IdIn<ItemTable>().Each(part => part.Int);
        costumeGroupId = row[30].IdIn<CostumeGroupTable>().Int;
        monsterName = row[31].StringKey;
        equipmentInfos =
        [
            loadEquipmentInfo(ObjectType2nd.Equipment_Active, row, 21),
            loadEquipmentInfo(ObjectType2nd.Equipment_Technic, row, 23),
            loadEquipmentInfo(ObjectType2nd.Equipment_Counter, row, 25),
            loadEquipmentInfo(ObjectType2nd.Equipment_DownCombo, row, 27),
        ];
    }

    private static EquipmentStruct loadEquipmentInfo(ObjectType2nd type, TableRow row, int column) =>
        new(type, row[column].Int, row[column + 1].Int);

    /// <summary>How many skill cards of one kind the monster carries, and of which grade.</summary>
    public readonly record struct EquipmentStruct(ObjectType2nd type, int equipCount, int statGrade);
}
