namespace Fivefold.Client.Contents.Versus.Story;

/// <summary>The panel that marks a chapter done, once its reward is collected.</summary>
public class UI_StoryCompleteChapter : Component
{
    private const float StampDelay = 0.5f;

    public Picture texBoss = null!;
    public Picture texCompleteBoss = null!;
    public Node objComplete = null!;
    public Label labelChapter = null!;
    public Button btnConfim = null!;

    /// <summary>Where the chapter's beaten boss stands in its picture until the stamp, and his shadow after it.</summary>
    public Node bossPivot = null!;
    public Node objShadow = null!;
    public string animatorName = "";
    public string animName = "";
    private StoryBossStand? boss;

    public Node? model => boss?.model;

    public void Show()
    {
        Node.SetActive(true);
        btnConfim.Node.SetActive(false);
        objComplete.SetActive(false);
        var story = CoreSystemContainer.RevengeMode;
        labelChapter.Text = PopupBase.getTableString("142003") + " " + story.chapter;
        labelChapter.Color = Color.White;
        if (story.chapterTable is { } row)
        {
            var picture = ResourceManager.Load<Texture>("Textures/" + row.ChapterImgName, ResourceLoadMode.Permanent);
            (texBoss.Texture, texCompleteBoss.Texture) = (picture, picture);
            texBoss.Node.SetActive(true);
            texCompleteBoss.Node.SetActive(false);
        }
        objShadow.SetActive(false);
        // The server keeps the beaten boss's look until the chapter's reward is taken, and the story's rosters are
        // those of that stage until the next visit.
        Boss.Show(story.Boss.FirstOrDefault());
        StartRoutine(Stamp());
    }

    public void Hide()
    {
        Boss.Show(null);
        Node.SetActive(false);
    }

    private StoryBossStand Boss => boss ??= new StoryBossStand(bossPivot, animatorName, animName);

    protected override void OnCreate() =>
        btnConfim.OnClick.Set(() =>
        {
            Hide();
            UI_StoryManager.SetStoryUIType(StoryUIType.None);
            CoreSystemContainer.Contents.enterContent(ContentType.StoryMode_Lobby);
        });

    private IEnumerator Stamp()
    {
        yield return Wait.Seconds(StampDelay);
        texBoss.Node.SetActive(false);
        texCompleteBoss.Node.SetActive(true);
        Boss.Show(null);
        objShadow.SetActive(true);
        labelChapter.Color = FontColor.btnDisable;
        objComplete.SetActive(true);
        btnConfim.Node.SetActive(true);
    }
}
