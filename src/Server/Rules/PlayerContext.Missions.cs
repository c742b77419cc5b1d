/*
 * Makes missions and moves their counts as the player does deeds. Counting and resetting both go
 * through Unfinished, so a mission that has reached its maxcount is left as it is, even by a
 * broken streak.
 */
namespace Fivefold.Server.Rules;

sealed partial record PlayerContext
{
    /// <summary>
    /// An empty list is not done, though All alone would be true of it.
    /// </summary>
    public static bool AreDone(List<MISSION_DATA> missions) =>
        missions.Count > 0 && missions.All(mission => mission.curcount >= mission.maxcount);

    public List<MISSION_DATA> NewMissions(IEnumerable<long> ids) =>
        [
            .. ids.Distinct()
                .Select(id => new MISSION_DATA
                {
                    missionid = id,
                    maxcount = Tables.Missions[id].value,
                    stringid = Tables.Missions[id].stringid,
                }),
        ];

    /// <summary>Counts a deed towards the missions of the board and of sparring.</summary>
    public void CountDeed(MissionContentsType deed, int times = 1)
    {
        // Capped: at 4 of 5, a deed done 3 times ends at 5.
        foreach (var mission in Unfinished(deed))
            mission.curcount = Math.Min(mission.maxcount, mission.curcount + times);
    }

    public void BreakStreak(MissionContentsType deed)
    {
        foreach (var mission in Unfinished(deed))
            mission.curcount = 0;
    }

    /// <summary>
    /// A mission whose id the table lacks matches no deed and is passed over instead of throwing.
    /// </summary>
    IEnumerable<MISSION_DATA> Unfinished(MissionContentsType deed) =>
        Character
            .Board.missiondatalist.Concat(Character.Sparring.Missions)
            .Where(mission =>
                mission.curcount < mission.maxcount
                && Tables.Missions.GetValueOrDefault(mission.missionid)?.contents == deed
            );
}
