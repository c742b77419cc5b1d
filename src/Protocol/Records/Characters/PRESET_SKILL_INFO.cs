namespace Fivefold.Protocol.Records.Characters;

/// <summary>One loadout. Its lists are positional: one entry for each slot.</summary>
public sealed class PRESET_SKILL_INFO
{
    public string name = "";
    public int presetindex;
    public SLOT_INFO basepackitem = null!;
    public List<SLOT_INFO> perkitem = [];
    public List<PASSIVE_INFO> passiveitem = [];

    /// <summary>Keyed by card kind, such as Equipment_Active.</summary>
    public Dictionary<string, List<EQUIPMENT_ITEM_INFO>> equipmentitem = [];
}
