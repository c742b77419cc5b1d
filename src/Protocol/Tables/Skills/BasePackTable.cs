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

    public void parse(TableRow row)
    {
        id = row[0].Long;
        userType = row[2].As<CharacterType>();
        style = (SkillStyle)row[3].Int;
        nameKey = row[4].StringKey;
        mainTexture = row[5].Text;
        listAtlas = row[6].Text;
        listIcon = row[7].Text;
        ingameIcon = row[8].Text;
        stancePr = row[9].Int;
        stanceLoop = row[10].Int;
        baseLevel = row[11].Int;
        maxLevel = row[12].Int;
        atkParam_base = row[13].Float;
        atkParam_formulaId = row[14].IdIn<FormulaTable>().Int;
        staminaCost_base = row[15].Float;
        staminaCost_formulaId = row[16].IdIn<FormulaTable>().Int;
        critRate_base = row[17].Float;
        critRate_formulaId = row[18].IdIn<FormulaTable>().Int;
        standardSkills = row[19].IdIn<SkillTable>().LongList;
        mainPassive = row[20].IdIn<UltimateSkillTable>().Long;
        subPassiveSkills = row[21].IdIn<PassiveTable>().LongList;
        descKey = row[22].StringKey;
        baseUnlockCostType = row[23].As<WealthType>();
        baseUnlockCost = row[24].Int;
        baseLevelUpCost = row[25].Int;
        baseLevelUpId = row[26].Int;
    }
}
