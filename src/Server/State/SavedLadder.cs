namespace Fivefold.Server.State;

/// <summary>A player's sparring opponents and missions.</summary>
sealed class SavedLadder
{
    public List<SparringMatchingData> Rungs = [];
    public List<MISSION_DATA> Missions = [];
    public bool IsStarted;

    /// <summary>Claiming the missions earns a search even while opponents are left.</summary>
    public bool HasFreeSearch;
}
