/*
 * Loads the player fighter's row: starting stats, gauge limits, costume, base pack and default
 * skills. The base class ActorTable declares the id and the shared fighting fields but no columns,
 * so the Columns list here fills them too. parse applies that list to the row; its last entry
 * takes no cell and sets the type to Player.
 */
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
    /// <summary>
    /// Each ";" part becomes one id, so a blank cell gives a list holding a single 0, for which
    /// IdIn reports no reference. The same goes for the other four skill lists.
    /// </summary>
    public List<long> defaultAbillitySkills = [];
    public List<long> defaultActiveSkills = [];
    public List<long> defaultTechSkills = [];
    public List<long> defaultCounterSkills = [];
    public List<long> defaultDownComboSkills = [];
    public string profileImage = "";

    public static string TableName => "QZ_Character_Table";

    /// <summary>
    /// Cells 2 to 6 put concentration before mental, the order that MonsterTable also uses for its
    /// stat lists.
    /// </summary>
    static readonly Columns<CharacterTable> Columns = new()
    {
        { 0, (r, c) => r.id = c.Long },
        { 2, (r, c) => r.vitailty = c.Float },
        { 3, (r, c) => r.strength = c.Float },
        { 4, (r, c) => r.agility = c.Float },
        { 5, (r, c) => r.concentration = c.Float },
        { 6, (r, c) => r.mental = c.Float },
        { 7, (r, c) => r.hitReduceDamage = c.Float },
        { 8, (r, c) => r.maxStamina = c.Float },
        { 9, (r, c) => r.activeGaugeMax = c.Float },
        { 10, (r, c) => r.techGaugeMax = c.Float },
        { 11, (r, c) => r.counterGaugeMax = c.Float },
        { 12, (r, c) => r.critRatio = c.Float },
        { 13, (r, c) => r.downComboRate = c.Float },
        { 14, (r, c) => r.guardEndurance = c.Float },
        { 15, (r, c) => r.defaultCostume_Avatar = c.IdIn<CostumeTable>().Long },
        { 16, (r, c) => r.defaultBasePackID = c.IdIn<BasePackTable>().Int },
        { 17, (r, c) => r.defaultAbillitySkills = c.IdIn<ItemTable>().Each(p => p.Long) },
        { 18, (r, c) => r.defaultActiveSkills = c.IdIn<ItemTable>().Each(p => p.Long) },
        { 19, (r, c) => r.defaultTechSkills = c.IdIn<ItemTable>().Each(p => p.Long) },
        { 20, (r, c) => r.defaultCounterSkills = c.IdIn<ItemTable>().Each(p => p.Long) },
        { 21, (r, c) => r.defaultDownComboSkills = c.IdIn<ItemTable>().Each(p => p.Long) },
        r => r.type = CharacterType.Player,
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
