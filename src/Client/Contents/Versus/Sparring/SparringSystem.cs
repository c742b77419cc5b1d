/*
 * Keeps the sparring lobby's state between server replies and picks the next opponent. A lobby
 * request passes its reply to Apply, which fills the fields before the caller's callback runs, so
 * a screen can read fresh data there. The slots in matchingInfos come from the server, while the
 * rows in enemyList are added by the popup; the ready list reads the slots, and the win and loss
 * counts read the rows. Rows therefore have to be rebuilt after each Apply and before a selection
 * is made. When no slot is ready, the selection gives way to a result notice.
 */
namespace Fivefold.Client.Contents.Versus.Sparring;

/// <summary>Sparring: the list of opponents, the missions, and runs of one or more fights.</summary>
public partial class SparringSystem : CoreSystem
{
    public UI_Popup_Sparring? popup { get; set; }
    public List<UI_Sparring_User> enemyList { get; } = [];
    public OrderedDictionary<int, SparringMatchingData> matchingInfos { get; } = [];
    public OrderedDictionary<long, SparringMissionInfo> missions { get; } = [];
    public int curEnemyidx { get; set; }
    public int fightEnemyCount { get; private set; }
    public int maxEnemyCount { get; private set; }
    public int sparringStatus { get; private set; }
    public ToC_SparringVSEnter? lobbyData { get; private set; }
    public ToC_SparringVSMissionCompleteReward? completeData { get; private set; }
    public MissionState state { get; private set; }

    /// <summary>The notice that the list is finished has been shown since the last search.</summary>
    public bool isCompletePopup { get; private set; }

    public void playLobbyEnter(Action? onEnter) => RequestLobby(onEnter, maySearch: true);

    /// <summary>
    /// The notice flag is cleared only once the search has answered, so the new list can announce
    /// its own end. The lobby request may not search again, since a search has just been made.
    /// </summary>
    public void updateSparring(bool isretry, Action? onEnter) =>
        sparringFindEnemy(
            isretry,
            () =>
            {
                isCompletePopup = false;
                RequestLobby(onEnter, maySearch: false);
            }
        );

    public void sparringFindEnemy(bool isretry, Action? onInfo) =>
        NetworkManager.instance.reqSparringVsFindEnemy(isretry, _ => onInfo?.Invoke());

    public void sparringCompleteReward(Action? onComplete) =>
        NetworkManager.instance.reqCompeteCompleteReward(response =>
        {
            completeData = response.Require<ToC_SparringVSMissionCompleteReward>();
            SetMissionData(completeData.missioninfo);
            onComplete?.Invoke();
        });

    public void SetMissionData(List<MISSION_DATA>? list)
    {
        // A null list leaves the missions empty and returns before CheckAllComplete, so state
        // keeps its former value.
        missions.Clear();
        if (list is null)
            return;
        foreach (var data in list)
        {
            var mission = missions[data.missionid] = new SparringMissionInfo();
            mission.SetMissionInfo(data.missionid, data.curcount, data.maxcount, data.stringid);
        }
        CheckAllComplete();
    }

    public void CheckAllComplete() =>
        state = missions.Values.All(mission => mission.isComplete) ? MissionState.Complete : MissionState.Playing;

    /// <summary>Told of each search. The list is taken from the lobby entry that follows it.</summary>
    public void SetEnemyInfo(Dictionary<int, ENEMY_CHARACTER_SKILL_INFO> found) { }

    public void ResetSprraingUserInfo() => enemyList.Clear();

    public void AddEnemy(UI_Sparring_User row) => enemyList.Add(row);

    public List<SparringMatchingData> getReadySparringList() =>
        [.. matchingInfos.Values.Where(slot => slot.battleresult == SparringUserState.Ready)];

    /// <summary>
    /// Any slot that is not Ready counts as fought: 10 slots with 4 ready give 6.
    /// </summary>
    public int getFightEnemyCount() => matchingInfos.Count - getReadySparringList().Count;

    public int WinCount() => enemyList.Count(row => row.state == SparringUserState.Win);

    public int LoseCount() => enemyList.Count(row => row.state == SparringUserState.Lose);

    public void SelectEnemy(int index)
    {
        curEnemyidx = index;
        foreach (var row in enemyList)
        {
            // Called on the other rows too, which is what takes the mark off the former choice. If
            // no row has this index, the popup's buttons stay as they were.
            row.setSelect(row.index == index);
            if (row.isSelect)
                popup.OrNull()?.SetButtonEnable(row.state == SparringUserState.Ready);
        }
    }

    public void AutoSelectNextEnemy()
    {
        // The pattern matches a list of one or more, so the first ready slot in the order of the
        // server's list is taken.
        if (getReadySparringList() is [var next, ..])
        {
            SelectEnemy(next.index);
            CheckUnlocks();
        }
        else
            ShowSparringResult();
    }

    public void ShowSparringResult()
    {
        if (isCompletePopup)
            return;
        // Set before a box is opened, so later refreshes of the same finished list return above
        // and neither repeat the notice nor move the selection.
        isCompletePopup = true;
        // Completed missions take precedence over the tally of wins and losses. With neither case
        // met, no box opens and only the selection below takes place.
        if (state == MissionState.Complete)
            UIHelper.showMessageBox("132011", "133008", CheckUnlocks);
        else if (sparringStatus != SparringStatus.Ready)
            UIHelper.showMessageBox(
                "132010",
                TableManager.instance.getString("133007", $"{WinCount()}", $"{LoseCount()}"),
                CheckUnlocks
            );
        SelectEnemy(1);
    }

    public void ShowSparringEnd() => popup.OrNull()?.showSparringEnd();

    /// <summary>Takes the lobby's state from the server's reply.</summary>
    public void Apply(ToC_SparringVSEnter reply)
    {
        lobbyData = reply;
        sparringStatus = reply.status;
        SetMissionData(reply.missioninfo);
        maxEnemyCount = reply.sparringmatching.Count;
        // Slots of the former list must go first, or an index missing from the new reply would
        // linger and be counted.
        matchingInfos.Clear();
        foreach (var slot in reply.sparringmatching)
            matchingInfos[slot.index] = slot;
        // Has to follow the refill, because the count is taken from matchingInfos.
        fightEnemyCount = getFightEnemyCount();
    }

    private static void CheckUnlocks() => TransitionManager.instance.unlockCheckCall();

    private void RequestLobby(Action? onEnter, bool maySearch) =>
        NetworkManager.instance.reqSparringVSEnter(response =>
        {
            Apply(response.Require<ToC_SparringVSEnter>());
            // An empty list leads to one search and a second request. That request passes false,
            // so a list that is still empty reaches onEnter instead of searching forever.
            if (maxEnemyCount == 0 && maySearch)
                sparringFindEnemy(isretry: false, () => RequestLobby(onEnter, maySearch: false));
            else
                onEnter?.Invoke();
        });
}
