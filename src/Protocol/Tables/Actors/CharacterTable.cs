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

    public void parse(TableRow row)
    {
        id = row[0].Long;
        vitailty = row[2].Float;
        strength = row[3].Float;
        agility = row[4].Float;
        concentration = row[5].Float;
        mental = row[6].Float;
        hitReduceDamage = row[7].Float;
        maxStamina = row[8].Float;
        activeGaugeMax = row[9].Float;
        techGaugeMax = row[10].Float;
        counterGaugeMax = row[11].Float;
        critRatio = row[12].Float;
        downComboRate = row[13].Float;
        guardEndurance = row[14].Float;
        defaultCostume_Avatar = row[15].IdIn<CostumeTable>().Long;
        defaultBasePackID = row[16].IdIn<BasePackTable>().Int;
        defaultAbillitySkills = row[17].IdIn<ItemTable>().Each(part => part.Long);
        defaultActiveSkills = row[18].IdIn<ItemTable>().Each(part => part.Long);
        defaultTechSkills = row[19].IdIn<ItemTable>().Each(part => part.Long);
        defaultCounterSkills = row[20].IdIn<ItemTable>().Each(part => part.Long);
        defaultDownComboSkills = row[21].IdIn<ItemTable>().Each(part => part.Long);
        type = CharacterType.Player;
    }
}
