/*
 * Shows either a start button or a foldable list of missions, drawn from MasterMissionSystem. The
 * init that takes a callback asks the server for the list once; the reply goes through Redraw to
 * the other init, which builds the lines, sizes the board to them and then picks what is visible.
 * Redraw ignores the reply's content, so the mission system must hold the new set before it runs.
 * Starting a set takes the same path, while collecting the reward only switches the view.
 */
namespace Fivefold.Client.Contents.Shop.Missions;

/// <summary>The lobby's mission board: starts a set of missions, lists its progress and collects its reward.</summary>
public class MissionBoard : PopupBase
{
    public Label labeltitle = null!;
    public Node missionItem = null!;
    public ScrollView scrollView = null!;
    public Grid grid = null!;
    public Button btnStartMisson = null!;
    public Button btnShowMission = null!;
    public Button? btnReward;
    public Button btnGetReward = null!;

    /// <summary>Completes the missions at once; only on the server sets for developers.</summary>
    public Button? btnCheat;
    public Sprite arrow = null!;
    public Sprite bg = null!;
    public Node objectBtns = null!;
    public Node missionBoard = null!;
    public Node missionList = null!;

    /// <summary>From this many missions on, the list scrolls instead of growing.</summary>
    public int scrollCount = 6;
    public int missonSize = 35;
    public int btnSize = 49;
    public int bgBaseSize = 54;
    public int bgMaxsize = 279;
    public float btnBasePos = -51;
    public float btnMaxPos = -227;

    /// <summary>
    /// Guards the request for the list, not the drawing, which may run any number of times.
    /// </summary>
    private bool isInit;

    /// <summary>Whether the list is unfolded; kept from one visit of the lobby to the next.</summary>
    public static bool isShowMission { get; private set; } = true;

    public long completeRewardID { get; private set; }

    private static MasterMissionSystem Missions => CoreSystemContainer.MasterMission;

    protected override void OnCreate()
    {
        base.OnCreate();
        btnStartMisson.OnClick.Set(onClickStartMisson);
        btnShowMission.OnClick.Set(onClickShowMission);
        btnGetReward.OnClick.Set(onClickBtnGetReward);
        var acceptsCheats = AcceptsCheats(SelectGameOptionController.currServer);
        btnCheat.TrySetActive(acceptsCheats);
        if (acceptsCheats)
            btnCheat.OrNull()?.OnClick.Set(onClickCheat);
    }

    /// <summary>The live server refuses developer commands, so the board offers none there.</summary>
    public static bool AcceptsCheats(ServerList set) => set != ServerList.Live_Server;

    public void init(Action onClickBtnReward)
    {
        // Bound before the isInit check, so a later call still replaces the callback although it
        // asks for nothing.
        btnReward.OrNull()?.OnClick.Set(onClickBtnReward);
        if (isInit)
            return;
        isInit = true;
        NetworkManager.instance.reqGetMissionList(Redraw);
    }

    /// <summary>Draws the board from the mission system.</summary>
    public void init()
    {
        BuildLines();
        LayOut();
        SetMissionBoard(Missions.state);
    }

    public void SetMissionBoard(MissionState state)
    {
        // The two tests share no state, so the start button and the board are not up together.
        btnStartMisson.Node.SetActive(state is MissionState.None or MissionState.Stop);
        missionBoard.SetActive(state is MissionState.Playing or MissionState.Complete);
    }

    public void onClickStartMisson()
    {
        // Unfolds the list even if the player had folded it, so that the new missions are seen.
        isShowMission = true;
        NetworkManager.instance.reqMissionStart(Redraw);
    }

    public void onClickShowMission()
    {
        isShowMission = !isShowMission;
        ShowFold();
    }

    public void onClickBtnGetReward()
    {
        // The board turns back to its start button only when the reveal ends, and it may be gone
        // by then, hence OrNull.
        NetworkManager.instance.reqMissionCompeleteReward(response =>
            RewardPopups.Reveal(
                response.Require<ToC_MissionCompleteReward>().missionreward,
                () => this.OrNull()?.SetMissionBoard(MissionState.Stop)
            )
        );
        scrollView.ResetPosition();
    }

    public void onClickCheat()
    {
        // Checked again at the click, because OnCreate looked at the server only once.
        if (AcceptsCheats(SelectGameOptionController.currServer))
            NetworkManager.instance.reqCheatMissionClear(_ => LobbyMainController.missionRefresh());
    }

    /// <summary>
    /// The reply can arrive after the board is gone; it is then dropped.
    /// </summary>
    private void Redraw(ResponseObject response) => this.OrNull()?.init();

    private void BuildLines()
    {
        var isComplete = Missions.state == MissionState.Complete;
        completeRewardID = Missions.completeRewardID;
        labeltitle.Text = TableManager.instance.getString(isComplete ? "301004" : "301003");
        // The two reward buttons take turns: this one while missions are open, the collecting one
        // when the set is complete.
        btnReward.OrNull()?.Node.SetActive(!isComplete);
        btnGetReward.Node.SetActive(isComplete);

        RecycleGrid.Recycle(grid, missionItem, Missions.missions.Count);
        // Pairs children and missions by position, so lines follow the order in which the missions
        // were reported; Zip stops at the shorter side.
        foreach (var (line, mission) in grid.Node.Children.Zip(Missions.missions.Values))
            line.Require<UI_Mission_Item>().Init(mission);
        grid.Reposition();
        scrollView.ResetPosition();
    }

    private void LayOut()
    {
        var count = Missions.missions.Count;
        // With the default sizes, 3 missions give a height of 54 + 3 * 35 + 49 = 208 and put the
        // buttons at -51 - 105 = -156. Five give 278 and -226, one short of the fixed 279 and -227
        // used from six on, so the board does not jump there. Changing one of these sizes means
        // changing the maximums with it.
        var fits = count < scrollCount;
        bg.Height = fits ? bgBaseSize + count * missonSize + btnSize : bgMaxsize;
        objectBtns.LocalPosition = objectBtns.LocalPosition with
        {
            Y = fits ? btnBasePos - count * missonSize : btnMaxPos,
        };
        ShowFold();
    }

    private void ShowFold()
    {
        // The half turn flips the arrow while the list is open.
        arrow.Node.LocalEuler = new Vector3(0, 0, isShowMission ? 180 : 0);
        missionList.SetActive(isShowMission);
    }
}
