/*
 * Describes an opponent by stats, loadout and costume; stattable and presetskill start null
 * despite their types, so whoever builds one must fill both.
 */
namespace Fivefold.Protocol.Records.Characters;

/// <summary>Another player's character, as an opponent.</summary>
public sealed class ENEMY_CHARACTER_SKILL_INFO
{
    public long idx;
    public string id = "";
    public string nickname = "";
    public string nation = "";
    public int leaguepoint;
    public int combatpower;
    public CHARACTER_STAT_TABLE stattable = null!;
    public PRESET_SKILL_INFO presetskill = null!;
    public List<COSTUME_ITEM_INFO> costumeitemslot = [];
}
