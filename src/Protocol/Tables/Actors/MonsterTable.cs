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

    static readonly Columns<MonsterTable> Columns = new()
    {
        { 0, (r, c) => r.id = c.Long },
        { 2, (r, c) => r.type = c.As<CharacterType>() },
        { 3, (r, c) => r.statType = c.As<MonsterStatType>() },
        { 4, (r, c) => r.minStats = c.Each(p => p.Float) },
        { 5, (r, c) => r.maxStats = c.Each(p => p.Float) },
        { 6, (r, c) => r.addStats = c.Each(p => p.Float) },
        { 7, (r, c) => r.hitDamageReduceRatio = c.Float },
        { 8, (r, c) => r.maxStamina = c.Int },
        { 9, (r, c) => r.activeGaugeMax = c.Float },
        { 10, (r, c) => r.techGaugeMax = c.Float },
        { 11, (r, c) => r.counterGaugeMax = c.Float },
        { 12, (r, c) => r.criticalRatio = c.Float },
        { 13, (r, c) => r.downComboRate = c.Float },
        { 14, (r, c) => r.guardEndurance = c.Float },
        { 15, (r, c) => r.story_activeHittedCount = c.Int },
        { 16, (r, c) => r.story_technicHittedCount = c.Int },
        { 17, (r, c) => r.story_counterHittedCount = c.Int },
        { 18, (r, c) => r.story_activeHitCount = c.Int },
        { 19, (r, c) => r.story_intrusionHitCount = c.Int },
        { 20, (r, c) => r.basePackIds = c.IdIn<BasePackTable>().Each(p => p.Int) },
        { 21, 8, (r, row, first) => r.equipmentInfos = loadEquipmentInfos(row, first) },
        { 29, (r, c) => r.passiveIds = c.IdIn<ItemTable>().Each(p => p.Int) },
        { 30, (r, c) => r.costumeGroupId = c.IdIn<CostumeGroupTable>().Int },
        { 31, (r, c) => r.monsterName = c.StringKey },
    };

    public void parse(TableRow row) => Columns.Read(this, row);

    /// <summary>Four pairs of cells: the count and the grade of each kind of equipment skill, in kind order.</summary>
    private static List<EquipmentStruct> loadEquipmentInfos(TableRow row, int first) =>
        [
            loadEquipmentInfo(ObjectType2nd.Equipment_Active, row, first),
            loadEquipmentInfo(ObjectType2nd.Equipment_Technic, row, first + 2),
            loadEquipmentInfo(ObjectType2nd.Equipment_Counter, row, first + 4),
            loadEquipmentInfo(ObjectType2nd.Equipment_DownCombo, row, first + 6),
        ];

    private static EquipmentStruct loadEquipmentInfo(ObjectType2nd type, TableRow row, int column) =>
        new(type, row[column].Int, row[column + 1].Int);

    /// <summary>How many skill cards of one kind the monster carries, and of which grade.</summary>
    public readonly record struct EquipmentStruct(ObjectType2nd type, int equipCount, int statGrade);
}
