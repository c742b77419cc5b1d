namespace Fivefold.Client.Contents.Training.MasterTest;

/// <summary>
/// The older panel of one test: its picture, its price, and what each grade would bring, as the server tells it.
/// Its start pays and goes straight to one of the test's scenes.
/// </summary>
public sealed class UI_TestInfo : Component
{
    // "무료", "사부 테스트" and "재화가 부족합니다", with their English.
    const string FreeKey = "9100041",
        TitleKey = "9100042",
        ShortKey = "9100043";

    /// <summary>The scene that the panel drew last, so that a test with two never runs the same one twice in a row.</summary>
    public static SceneState lastSceneState;

    public Node? rewardItem;
    public Grid perfect_RewardGrid = null!;
    public Grid success_RewardGrid = null!;
    public Grid fail_RewardGrid = null!;
    public Picture spriteTestIcon = null!;
    public Sprite costIcon = null!;
    public Label testLabel = null!;
    public Label costLabel = null!;
    public Button btn_Start = null!;
    public Button btn_Close = null!;

    public int needWealthValue { get; private set; }
    public WealthType needWealthType { get; private set; }
    public MasterTestTable? table { get; private set; }
    public Action? startFunc { get; private set; }

    protected override void OnCreate()
    {
        btn_Close.OnClick.Set(() => Node.SetActive(false));
        btn_Start.OnClick.Set(onStart);
    }

    public void OpenTestInfo(int index, MasterTestTable? row, ToC_MasterTestEnter? enter)
    {
        if (row is null || enter is null)
            return;
        Node.SetActive(true);
        table = row;
        (needWealthValue, needWealthType) = (enter.wealthvalue, enter.wealthtype);
        var balance = ProfileData.GetWealthData(needWealthType)?.getValue() ?? 0;
        costLabel.Text = needWealthValue < 0 ? FreeKey.GetRegionString() : $"{needWealthValue}";
        costLabel.Color = balance < needWealthValue ? Color.Red : Color.White;
        costIcon.SpriteName = ProfileData.GetWealthData(needWealthType)?.sprite_default ?? "";
        spriteTestIcon.Texture = ResourceManager.Load<Texture>(
            "textures/" + row.resourceName,
            ResourceLoadMode.Disposable
        );
        spriteTestIcon.Node.SetActive(spriteTestIcon.Texture is not null);
        // The test that the scene reports on is the row itself: the server knows it by the row's id.
        BoardManager.GetBoard<MasterTestBoard>().testID = (int)row.id;
        startFunc = () => UIManager.instance.setState(DrawScene(row));
        testLabel.Text = TitleKey.GetRegionString();

        foreach (
            var (grade, grid) in ((int, Grid)[])[(1, perfect_RewardGrid), (2, success_RewardGrid), (3, fail_RewardGrid)]
        )
            RecycleGrid.Recycle(
                grid,
                rewardItem,
                enter.rewardstring.GetValueOrDefault(grade).ConvertRewardItemInfo()?.Count ?? 0
            );
    }

    public void onStart()
    {
        if (table is not { } row)
            return;
        if ((ProfileData.GetWealthData(needWealthType)?.getValue() ?? 0) < needWealthValue)
        {
            UIHelper.showMessageBox("", ShortKey);
            return;
        }
        NetworkManager.instance.reqMasterTestStart(
            (int)row.id,
            _ =>
            {
                TimeManager.setGameTimeDiff((ContentType)row.contentsid);
                startFunc?.Invoke();
            }
        );
    }

    private static SceneState DrawScene(MasterTestTable row)
    {
        var scenes = row.type;
        var drawn = scenes.GetRandomItem();
        while (scenes.Count > 1 && drawn == lastSceneState)
            drawn = scenes.GetRandomItem();
        return lastSceneState = drawn;
    }
}
