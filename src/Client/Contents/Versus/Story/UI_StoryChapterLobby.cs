namespace Fivefold.Client.Contents.Versus.Story;

/// <summary>The chapter list: a card for each chapter, the played ones done and the next in preparation.</summary>
public class UI_StoryChapterLobby : PopupBase
{
    public Grid grid = null!;
    public Button btnShowStageLobby = null!;

    public UI_StoryChapter[] chapters { get; private set; } = [];
    public Action<RevengeModeStageTable>? showCharacterInfo { get; set; }

    public void init(Action<RevengeModeStageTable> characterInfo) => showCharacterInfo = characterInfo;

    public override void show()
    {
        base.show();
        // A sub-screen has no panel of its own, so its last closing left the fade on its root.
        Node.Get<Widget>().OrNull()?.Alpha = 1;
        CachingPopupContainer.instance.setBackButtonCommand(Node, () => Messenger.Broadcast(MessengerType.UIBack));
        var rows = TableManager.instance.getRevengeChapterTable();
        for (var i = 0; i < Math.Min(rows.Count, chapters.Length); i++)
        {
            chapters[i].showCharacterInfo = showCharacterInfo;
            chapters[i].init(rows[i]);
        }
        btnShowStageLobby.Node.SetActive(CoreSystemContainer.RevengeMode.chapterTableId != 0);
    }

    public void coverBoss(bool covered)
    {
        foreach (var card in chapters)
            card.coverBoss(covered);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        chapters = [.. grid.Node.Children.Select(static card => card.Require<UI_StoryChapter>())];
        btnShowStageLobby.OnClick.Set(() =>
        {
            UI_StoryManager.SetStoryUIType(StoryUIType.Stage);
            CoreSystemContainer.Contents.enterContent(ContentType.StoryMode_Lobby);
        });
    }
}
