namespace Fivefold.Protocol.Tables.Skills;

/// <summary>A base pack: the stance, standard attacks and passives of one fighting style.</summary>
public sealed class BasePackTable : ITableRow
{
    public long id;
    public CharacterType userType;
    public SkillStyle style;
    public string nameKey = "";
    public string mainTexture = "";
    public string listAtlas = "";
    public string listIcon = "";
    public string ingameIcon = "";
    public int stancePr;
    public int stanceLoop;
    public int baseLevel;
    public int maxLevel;
    public float atkParam_base;
    public int atkParam_formulaId;
    public float staminaCost_base;
    public int staminaCost_formulaId;
    public float critRate_base;
    public int critRate_formulaId;
    public List<long>? standardSkills;
    public long mainPassive;
    public List<long>? subPassiveSkills;
    public string descKey = "";
    public WealthType baseUnlockCostType;
    public int baseUnlockCost;
    public int baseLevelUpCost;
    public int baseLevelUpId;

    public static string TableName => "QZ_PackBase_Table";

    static readonly Columns<BasePackTable> Columns = new()
    {
        { 0, CellType.Long, (r, v) => r.id = v },
        { 2, CellType.Enum<CharacterType>(), (r, v) => r.userType = v },
        { 3, cell => (SkillStyle)cell.Int, (r, v) => r.style = v },
        { 4, CellType.StringKey, (r, v) => r.nameKey = v },
        { 5, CellType.Text, (r, v) => r.mainTexture = v },
        { 6, CellType.Text, (r, v) => r.listAtlas = v },
        { 7, CellType.Text, (r, v) => r.listIcon = v },
        { 8, CellType.Text, (r, v) => r.ingameIcon = v },
        { 9, CellType.Int, (r, v) => r.stancePr = v },
        { 10, CellType.Int, (r, v) => r.stanceLoop = v },
        { 11, CellType.Int, (r, v) => r.baseLevel = v },
        { 12, CellType.Int, (r, v) => r.maxLevel = v },
        { 13, CellType.Float, (r, v) => r.atkParam_base = v },
        { 14, CellType.Int.In<FormulaTable>(), (r, v) => r.atkParam_formulaId = v },
        { 15, CellType.Float, (r, v) => r.staminaCost_base = v },
        { 16, CellType.Int.In<FormulaTable>(), (r, v) => r.staminaCost_formulaId = v },
        { 17, CellType.Float, (r, v) => r.critRate_base = v },
        { 18, CellType.Int.In<FormulaTable>(), (r, v) => r.critRate_formulaId = v },
        { 19, CellType.LongList.In<SkillTable>(), (r, v) => r.standardSkills = v },
        { 20, CellType.Long.In<UltimateSkillTable>(), (r, v) => r.mainPassive = v },
        { 21, CellType.LongList.In<PassiveTable>(), (r, v) => r.subPassiveSkills = v },
        { 22, CellType.StringKey, (r, v) => r.descKey = v },
        { 23, CellType.Enum<WealthType>(), (r, v) => r.baseUnlockCostType = v },
        { 24, CellType.Int, (r, v) => r.baseUnlockCost = v },
        { 25, CellType.Int, (r, v) => r.baseLevelUpCost = v },
        { 26, CellType.Int, (r, v) => r.baseLevelUpId = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
