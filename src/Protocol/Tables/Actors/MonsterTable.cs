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
        { 0, CellType.Long, (r, v) => r.id = v },
        { 2, CellType.Enum<CharacterType>(), (r, v) => r.type = v },
        { 3, CellType.Enum<MonsterStatType>(), (r, v) => r.statType = v },
        { 4, CellType.Floats, (r, v) => r.minStats = v },
        { 5, CellType.Floats, (r, v) => r.maxStats = v },
        { 6, CellType.Floats, (r, v) => r.addStats = v },
        { 7, CellType.Float, (r, v) => r.hitDamageReduceRatio = v },
        { 8, CellType.Int, (r, v) => r.maxStamina = v },
        { 9, CellType.Float, (r, v) => r.activeGaugeMax = v },
        { 10, CellType.Float, (r, v) => r.techGaugeMax = v },
        { 11, CellType.Float, (r, v) => r.counterGaugeMax = v },
        { 12, CellType.Float, (r, v) => r.criticalRatio = v },
        { 13, CellType.Float, (r, v) => r.downComboRate = v },
        { 14, CellType.Float, (r, v) => r.guardEndurance = v },
        { 15, CellType.Int, (r, v) => r.story_activeHittedCount = v },
        { 16, CellType.Int, (r, v) => r.story_technicHittedCount = v },
        { 17, CellType.Int, (r, v) => r.story_counterHittedCount = v },
        { 18, CellType.Int, (r, v) => r.story_activeHitCount = v },
        { 19, CellType.Int, (r, v) => r.story_intrusionHitCount = v },
        { 20, CellType.Ints.In<BasePackTable>(), (r, v) => r.basePackIds = v },
        { 21, 8, loadEquipmentInfos, (r, v) => r.equipmentInfos = v },
        { 29, CellType.Ints.In<ItemTable>(), (r, v) => r.passiveIds = v },
        { 30, CellType.Int.In<CostumeGroupTable>(), (r, v) => r.costumeGroupId = v },
        { 31, CellType.StringKey, (r, v) => r.monsterName = v },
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
