/*
 * Holds the mission set in memory and works out its state for the board to read. SetMissionData
 * replaces the whole set with each report, and a null report leaves the old one standing. Complete
 * is derived here, not read from the status: checkAllComplete raises Playing to it once every
 * mission is complete.
 */
namespace Fivefold.Client.Contents.Shop.Missions;

/// <summary>The player's set of missions, as the server last reported it.</summary>
public class MasterMissionSystem : CoreSystem
{
    public MissionState state { get; private set; }
    public OrderedDictionary<long, MissionInfo> missions { get; } = [];
    public long completeRewardID { get; private set; }

    public void setState(MissionState value) => state = value;

    public void SetMissionData(SINGLE_MISSION_INFO? info)
    {
        if (info is null)
            return;
        missions.Clear();
        completeRewardID = info.rewardid;
        state = info.status == MissionBoardStatus.Idle ? MissionState.Stop : MissionState.Playing;
        if (state == MissionState.Playing && info.missiondatalist.Count > 0)
            refreshMissionData(info.missiondatalist);
    }

    private void refreshMissionData(List<MISSION_DATA> list)
    {
        foreach (var data in list)
        {
            // An id that comes twice keeps its first place in the order but takes the later data.
            var mission = missions[data.missionid] = new MissionInfo();
            mission.SetMissionInfo(data.missionid, data.curcount, data.maxcount, data.stringid);
        }
        checkAllComplete();
    }

    private void checkAllComplete()
    {
        // All is true for an empty set, so this has to come before it.
        if (missions.Count == 0)
        {
            state = MissionState.Stop;
            return;
        }
        if (!missions.Values.All(mission => mission.isComplete))
            return;
        state = MissionState.Complete;
        Prefs.SetInt("firstMission", 2);
    }
}
