namespace Fivefold.Protocol.Records.Contents;

/// <summary>The clock, energy and growth after a training, test, battle or bet.</summary>
public sealed class CONTENTS_DATA
{
    public string playtimeslot = "";

    /// <summary>The action points left in the time slot.</summary>
    public int playcount;
    public int gameday;
    public long contentsid;

    /// <summary>Absent when unchanged.</summary>
    public ENERGY_INFO? energy;
    public CONTENTS_COUNT_INFO contentscount = null!;
    public int addlevelexp;
    public Dictionary<string, int> addstatexp = [];
    public CHARACTER_STAT_TABLE statlevel = null!;
    public List<ShopPopup> popuplist = [];
}
