namespace Fivefold.Client.Contents.Versus.Story;

/// <summary>The stage lobby: the stage, its clear points, and the ways into its battles and rewards.</summary>
public class UI_StoryStageLobby : PopupBase
{
    public ProgressBar progressBar = null!;
    public Label labelStage = null!;
    public Label labelNpcDecs = null!;
    public Label labelProgress = null!;
    public Label labelChapterName = null!;
    public Picture texChapter = null!;
    public ButtonObject btnShowBossInfo = new();
    public ButtonObject btnShowClearReward = new();
    public ButtonObject btnGetReward = new();
    public ButtonObject btnEnterObj = new();
    public ButtonObject btnBossEnterObj = new();
    public ButtonObject btnChapters = new();
    public UI_Button_UseFatigue btnEnter = null!;
    public UI_Button_UseFatigue btnBossEnter = null!;
    public Node objShowBossInfo = null!;
    public Node objBossEnterArlam = null!;

    /// <summary>Where the stage's boss stands in the chapter's picture, facing the hero painted at its left.</summary>
    public Node bossPivot = null!;
    public string animatorName = "";
    public string animName = "";

    /// <summary>The stage's boss in the picture, in the look that the versus screen will show him in.</summary>
    public Node? model => boss?.model;
    private StoryBossStand? boss;

    public RevengeModeSystem revengeData { get; private set; } = null!;
    public Action<RevengeModeStageTable>? showCharacterInfo { get; set; }
    public Action? showCompleteChapter { get; set; }

    private static ContentSystem contents => CoreSystemContainer.Contents;

    public void init(Action<RevengeModeStageTable> characterInfo, Action completeChapter) =>
        (showCharacterInfo, showCompleteChapter) = (characterInfo, completeChapter);

    public override void show()
    {
        base.show();
        // A sub-screen has no panel of its own, so its last closing left the fade on its root.
        Node.Get<Widget>().OrNull()?.Alpha = 1;
        revengeData = CoreSystemContainer.RevengeMode;
        CachingPopupContainer.instance.setBackButtonCommand(Node, () => Messenger.Broadcast(MessengerType.UIBack));
        Refresh();
    }

    public override void onHiddenEvent()
    {
        base.onHiddenEvent();
        BoardManager.GetBoard<CachingModelBoard>().toggleCharacter(CachingModelType.Common, false);
    }

    public void onClickShowStageReward() => RewardPopups.Preview(RewardInfoType.StoryStageWin);

    protected override void OnCreate()
    {
        base.OnCreate();
        btnShowBossInfo.addClickEvent(() =>
        {
            if (revengeData.stageTable is { } stage)
                showCharacterInfo?.Invoke(stage);
        });
        btnShowClearReward.addClickEvent(() => RewardPopups.Preview(RewardInfoType.StoryClear));
        btnGetReward.addClickEvent(getReward);
        btnEnter.addClickEvent(enterStage);
        btnBossEnter.addClickEvent(enterBoss);
        btnChapters.addClickEvent(() =>
        {
            UI_StoryManager.SetStoryUIType(StoryUIType.Chapter);
            contents.enterContent(ContentType.StoryMode_Lobby);
        });
    }

    public void Refresh()
    {
        var story = revengeData;
        var stage = story.stageTable;
        var extra = story.stateType == StoryModeStateType.ExtraMode;
        labelStage.Text = getTableString("142009") + " " + (extra ? "-" : story.stage.ToString("n0"));
        labelChapterName.Text = story.chapterTable is { } chapter ? getTableString(chapter.chapterName) : "";
        if (story.chapterTable is { } picture)
            texChapter.Texture = ResourceManager.Load<Texture>(
                "Textures/" + picture.ChapterImgName,
                ResourceLoadMode.Disposable
            );

        switch (story.stateType)
        {
            case StoryModeStateType.ExtraMode:
                progressBar.Value = 0;
                labelProgress.Text = "-";
                Show(btnShowClearReward, false);
                Show(btnGetReward, false);
                Show(btnEnterObj, true);
                UIHelper.SetBtnEnable(btnEnterObj, true);
                Show(btnBossEnterObj, false);
                objShowBossInfo.SetActive(false);
                Describe(stage?.stageText);
                ShowBoss(null);
                return;
            case StoryModeStateType.ChapterAllClear:
                UI_StoryGauge.Show(progressBar, labelProgress, 100, 100);
                labelProgress.Text = getTableString("142013");
                Show(btnGetReward, true);
                Show(btnShowClearReward, false);
                Show(btnEnterObj, false);
                Show(btnBossEnterObj, false);
                Describe(stage?.stageGetRewardText);
                ShowBoss(null);
                break;
            default:
                UI_StoryGauge.Show(progressBar, labelProgress, story.clearPoint, story.maxClearPoint);
                Show(btnShowClearReward, true);
                Show(btnEnterObj, true);
                Show(btnBossEnterObj, true);
                Show(btnGetReward, false);
                UIHelper.SetBtnEnable(btnEnterObj, true);
                UIHelper.SetBtnEnable(btnBossEnterObj, story.isBossStage);
                objBossEnterArlam.SetActive(story.isBossStage);
                Describe(story.isBossStage ? stage?.stageClearText : stage?.stageText);
                ShowBoss(story.Boss.FirstOrDefault());
                break;
        }
        objShowBossInfo.SetActive(!story.isBossStage);
    }

    /// <summary>Stands the boss who waits at the end of the stage in the picture; a chapter whose bosses are all beaten shows none.</summary>
    private void ShowBoss(CharInstance? waiting) =>
        (boss ??= new StoryBossStand(bossPivot, animatorName, animName)).Show(waiting);

    /// <summary>Hides the boss while the boss preview stands over the lobby.</summary>
    public void coverBoss(bool covered) => boss?.Cover(covered);

    private void Describe(string? key)
    {
        if (key is not null)
            labelNpcDecs.Text = getTableString(key);
    }

    private static void Show(ButtonObject button, bool shown) => button.gameObject.OrNull()?.SetActive(shown);

    private void enterStage()
    {
        var cost = TableManager.instance.getContents(ContentType.StoryMode_Minion_Battle)?.costExhaustion ?? 0;
        if (ExhaustionManager.instance.exhaustion < cost)
        {
            UIHelper.ShowWealthCostPopup(ContentsPopupType.RevengeStage, LackType.Exhaustion, 0, null);
            return;
        }
        btnEnter.play(
            ContentType.StoryMode_Minion_Battle,
            () =>
            {
                var story = revengeData;
                story.selectStage(StoryStageType.Minion);
                story.selectButton(StoryStageType.Minion);
                NetworkManager.instance.reqStoryBattleStart(
                    story.currStageType,
                    _ =>
                    {
                        BattleSystem.Mode = GameMode.StoryMode;
                        BattleManager_Base.startLoadingBattle = true;
                        // The end of a battle drops the stage's roster, and the lobby may be entered again before
                        // the story is asked where it stands, which draws the next; the stage then draws it itself.
                        if (story.minions.Count == 0)
                            story.createEnemyInstance();
                        story.waves = [story.minions];
                        contents.enterContent(ContentType.StoryMode_Minion_Battle);
                    }
                );
            }
        );
    }

    private void enterBoss()
    {
        // The stage's battle is on its way, and the page stays up under the lesson's notice: the notice would stand over
        // the stage's battle, and lead from there into the lesson.
        if (btnEnter.IsPlaying)
            return;
        // The lesson's notice stands on the page's layer, which the boss is drawn over; the lesson leads out of the page.
        if (TutorialManager.instance.OfferBattleTutorial())
        {
            coverBoss(true);
            return;
        }
        hide();
        contents.enterContent(ContentType.StoryMode_Boss_Vs);
    }

    private void getReward() =>
        NetworkManager.instance.reqStoryChapterAllClearReward(response =>
        {
            var reply = response.Require<ToC_StoryChapterAllClearReward>();
            RewardPopups.Reveal(
                reply.reward,
                () =>
                {
                    // The next entry asks the server, which by now reports the next chapter.
                    UI_StoryManager.isEnter = false;
                    UI_StoryManager.SetStoryUIType(StoryUIType.Stage);
                    hide();
                    showCompleteChapter?.Invoke();
                }
            );
        });
}
