namespace Fivefold.Protocol.Records.Characters;

/// <summary>The player's own character.</summary>
public sealed class CHARACTER_SKILL_INFO
{
    public long idx;

    /// <summary>The character table id, in decimal.</summary>
    public string id = "";
    public CHARACTER_STAT_TABLE stattable = null!;
    public int trainingpoint;
    public int currentpresetindex;
    public int combatpower;
    public ENERGY_INFO energy = null!;
    public LEAGUE_INFO league = null!;
    public PRESET_SKILL_INFO presetskill = null!;
    public List<COSTUME_ITEM_INFO> costumeitemslotlist = [];
    public List<CONTENTS_COUNT_INFO> contentscountlist = [];

    /// <summary>The blank record behind a test fighter, whose maker sets the pack itself.</summary>
    public static CHARACTER_SKILL_INFO Create_test_data(int basePackId) => new() { id = "0", presetskill = new() };
}
