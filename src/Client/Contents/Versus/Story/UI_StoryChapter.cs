namespace Fivefold.Client.Contents.Versus.Story;

/// <summary>One chapter's card in the chapter list.</summary>
public class UI_StoryChapter : Component
{
    private static readonly Color ProgressColor = Color.FromBytes(45, 255, 198, 255);

    public Picture texBoss = null!;
    public Picture texCompleteBoss = null!;
    public Label labelName = null!;
    public Label labelDesc = null!;
    public Label labelChapterName = null!;
    public Label labelProgress = null!;
    public Button btnChapterInfo = null!;
    public Node objComplete = null!;
    public Node objPreparing = null!;
    public Node objLock = null!;
    public Color colLockColor = Palette.Ash;

    /// <summary>Where the chapter's boss stands in its picture, and the shadow that stands there in his place.</summary>
    public Node bossPivot = null!;
    public Node objShadow = null!;
    public string animatorName = "";
    public string animName = "";
    private StoryBossStand? boss;

    /// <summary>The chapter's boss in the picture of the chapter being played.</summary>
    public Node? model => boss?.model;

    public RevengeModeChapterTable? tableData { get; private set; }
    public RevengeModeStageTable? lastStageTable { get; private set; }
    public Action<RevengeModeStageTable>? showCharacterInfo { get; set; }

    public void init(RevengeModeChapterTable row)
    {
        tableData = row;
        labelChapterName.Text = PopupBase.getTableString("142003") + " " + row.chapter.ToString("n0");
        labelName.Text = PopupBase.getTableString(row.chapterName);
        labelDesc.Text = PopupBase.getTableString(row.chapterDesc);
        var picture = ResourceManager.Load<Texture>("Textures/" + row.ChapterImgName, ResourceLoadMode.Disposable);
        (texBoss.Texture, texCompleteBoss.Texture) = (picture, picture);

        var story = CoreSystemContainer.RevengeMode;
        var (current, here) = (story.chapter, row.chapter);
        var extra = story.stateType == StoryModeStateType.ExtraMode;
        objComplete.SetActive(here < current);
        objPreparing.SetActive(here == current && extra);
        objLock.SetActive(here > current);
        labelProgress.Node.SetActive(here < current || (here == current && !extra));
        btnChapterInfo.Node.SetActive(here == current && !extra);
        texBoss.Node.SetActive(here == current);
        texCompleteBoss.Node.SetActive(here != current);

        lastStageTable = TableManager.instance.getRevengeLastStage(here);
        var last = lastStageTable?.stage ?? 0;
        var reached = here < current ? last : story.stage;
        labelProgress.Text = $"{reached:n0} / {last:n0}";

        var isCurrent = here == current;
        // Only the boss who waits has his look kept, so the other chapters show a boss's shadow; one in preparation
        // has no boss at all.
        var waiting = isCurrent && !extra && lastStageTable is not null ? story.Boss.FirstOrDefault() : null;
        (boss ??= new StoryBossStand(bossPivot, animatorName, animName)).Show(waiting);
        objShadow.SetActive(!isCurrent && lastStageTable is not null);
        foreach (var label in (Label[])[labelName, labelDesc, labelChapterName])
            label.Color = isCurrent ? Color.White : colLockColor;
        labelProgress.Color = isCurrent ? ProgressColor : colLockColor;
    }

    /// <summary>Hides the boss while a panel stands over the list.</summary>
    public void coverBoss(bool covered) => boss?.Cover(covered);

    protected override void OnCreate() =>
        btnChapterInfo.OnClick.Set(() =>
        {
            if (lastStageTable is { } stage)
                showCharacterInfo?.Invoke(stage);
        });
}
