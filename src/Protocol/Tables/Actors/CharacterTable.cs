namespace Fivefold.Protocol.Tables.Actors;

/// <summary>The player fighter's starting profile.</summary>
public sealed class CharacterTable : ActorTable, ITableRow
{
    public float vitailty;
    public float strength;
    public float agility;
    public float concentration;
    public float mental;
    public long defaultCostume_Avatar;
    public int defaultBasePackID;
    public List<long> defaultAbillitySkills = [];
    public List<long> defaultActiveSkills = [];
    public List<long> defaultTechSkills = [];
    public List<long> defaultCounterSkills = [];
    public List<long> defaultDownComboSkills = [];
    public string profileImage = "";

    public static string TableName => "QZ_Character_Table";

    static readonly Columns<CharacterTable> Columns = new()
    {
        { 0, CellType.Long, (r, v) => r.id = v },
        { 2, CellType.Float, (r, v) => r.vitailty = v },
        { 3, CellType.Float, (r, v) => r.strength = v },
        { 4, CellType.Float, (r, v) => r.agility = v },
        { 5, CellType.Float, (r, v) => r.concentration = v },
        { 6, CellType.Float, (r, v) => r.mental = v },
        { 7, CellType.Float, (r, v) => r.hitReduceDamage = v },
        { 8, CellType.Float, (r, v) => r.maxStamina = v },
        { 9, CellType.Float, (r, v) => r.activeGaugeMax = v },
        { 10, CellType.Float, (r, v) => r.techGaugeMax = v },
        { 11, CellType.Float, (r, v) => r.counterGaugeMax = v },
        { 12, CellType.Float, (r, v) => r.critRatio = v },
        { 13, CellType.Float, (r, v) => r.downComboRate = v },
        { 14, CellType.Float, (r, v) => r.guardEndurance = v },
        { 15, CellType.Long.In<CostumeTable>(), (r, v) => r.defaultCostume_Avatar = v },
        { 16, CellType.Int.In<BasePackTable>(), (r, v) => r.defaultBasePackID = v },
        { 17, CellType.Longs.In<ItemTable>(), (r, v) => r.defaultAbillitySkills = v },
        { 18, CellType.Longs.In<ItemTable>(), (r, v) => r.defaultActiveSkills = v },
        { 19, CellType.Longs.In<ItemTable>(), (r, v) => r.defaultTechSkills = v },
        { 20, CellType.Longs.In<ItemTable>(), (r, v) => r.defaultCounterSkills = v },
        { 21, CellType.Longs.In<ItemTable>(), (r, v) => r.defaultDownComboSkills = v },
        r => r.type = CharacterType.Player,
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
