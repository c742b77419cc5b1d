/*
 * Loads a base pack and its links to skills, passives and formulas. parse runs one static column
 * map over the row; the links stay as ids, so whoever uses the pack looks up the SkillTable,
 * UltimateSkillTable, PassiveTable and FormulaTable rows.
 */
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
    /// <summary>
    /// Attack, stamina cost and critical rate each come as a pair: a base number and the id of the
    /// FormulaTable row that goes with it. Keep the two halves of a pair together when columns
    /// move.
    /// </summary>
    public float atkParam_base;
    public int atkParam_formulaId;
    public float staminaCost_base;
    public int staminaCost_formulaId;
    public float critRate_base;
    public int critRate_formulaId;
    public List<long>? standardSkills;
    /// <summary>
    /// Despite the name, this is an id in UltimateSkillTable, while subPassiveSkills holds ids in
    /// PassiveTable. Looking it up in PassiveTable would find the wrong kind of row.
    /// </summary>
    public long mainPassive;
    public List<long>? subPassiveSkills;
    public string descKey = "";
    /// <summary>
    /// The currency of baseUnlockCost; the level-up cost has no currency column of its own here.
    /// </summary>
    public WealthType baseUnlockCostType;
    public int baseUnlockCost;
    public int baseLevelUpCost;
    public int baseLevelUpId;

    public static string TableName => "QZ_PackBase_Table";

    /// <summary>
    /// Column 1 is skipped. The style cell is a number cast to SkillStyle, unlike the user type,
    /// which goes through As&lt;CharacterType&gt;.
    /// </summary>
    static readonly Columns<BasePackTable> Columns = new()
    {
        { 0, (r, c) => r.id = c.Long },
        { 2, (r, c) => r.userType = c.As<CharacterType>() },
        { 3, (r, c) => r.style = (SkillStyle)c.Int },
        { 4, (r, c) => r.nameKey = c.StringKey },
        { 5, (r, c) => r.mainTexture = c.Text },
        { 6, (r, c) => r.listAtlas = c.Text },
        { 7, (r, c) => r.listIcon = c.Text },
        { 8, (r, c) => r.ingameIcon = c.Text },
        { 9, (r, c) => r.stancePr = c.Int },
        { 10, (r, c) => r.stanceLoop = c.Int },
        { 11, (r, c) => r.baseLevel = c.Int },
        { 12, (r, c) => r.maxLevel = c.Int },
        { 13, (r, c) => r.atkParam_base = c.Float },
        { 14, (r, c) => r.atkParam_formulaId = c.IdIn<FormulaTable>().Int },
        { 15, (r, c) => r.staminaCost_base = c.Float },
        { 16, (r, c) => r.staminaCost_formulaId = c.IdIn<FormulaTable>().Int },
        { 17, (r, c) => r.critRate_base = c.Float },
        { 18, (r, c) => r.critRate_formulaId = c.IdIn<FormulaTable>().Int },
        { 19, (r, c) => r.standardSkills = c.IdIn<SkillTable>().LongList },
        { 20, (r, c) => r.mainPassive = c.IdIn<UltimateSkillTable>().Long },
        { 21, (r, c) => r.subPassiveSkills = c.IdIn<PassiveTable>().LongList },
        { 22, (r, c) => r.descKey = c.StringKey },
        { 23, (r, c) => r.baseUnlockCostType = c.As<WealthType>() },
        { 24, (r, c) => r.baseUnlockCost = c.Int },
        { 25, (r, c) => r.baseLevelUpCost = c.Int },
        { 26, (r, c) => r.baseLevelUpId = c.Int },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
