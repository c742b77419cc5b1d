namespace Fivefold.Client.Contents.Versus.Story;

/// <summary>The scene after a stage's boss falls: the boss's last words, and the way back to the story.</summary>
public class StoryChapterEndController : BaseSceneSystem
{
    public Label chapterDialog = null!;
    public Button btn_ToLobby = null!;

    private RevengeModeSystem system_ = null!;

    public override void initialize()
    {
        base.initialize();
        system_ = CoreSystemContainer.RevengeMode;
        btn_ToLobby.OnClick.Add(toLobby);
        setDialog();
    }

    public void setDialog() =>
        chapterDialog.Text = system_.stageTable is { } stage ? PopupBase.getTableString(stage.stageBossClearText) : "";

    /// <summary>The boss's look is the scene's own; nothing of it is chosen here.</summary>
    public void setCostume() { }

    private void toLobby()
    {
        var contents = CoreSystemContainer.Contents;
        if (TimeManager.isTimeCheck)
            contents.finishContent();
        else
        {
            contents.enterContent(ContentType.Intermediate);
            contents.enterContent(ContentType.StoryMode_Lobby);
        }
        Messenger.Broadcast<Action?>(MessengerType.CheckUnlockContents, static () => { });
    }
}
