namespace Fivefold.Client.Contents.Tutorial;

/// <summary>
/// The one popup that carries every tutorial screen in turn: the intro and end pictures, the quest list, the
/// quest-complete message, the battle tutorial's notices and the guide messages. It also carries the tutorial's own
/// data, the quests' scripts and the templates of the arrow and the screen blocker, which it hands to the manager
/// whenever it is bound.
/// </summary>
public class UI_Popup_Tutorial : PopupBase
{
    /// <summary>One screen per <see cref="TutorialPopupType"/>, by position.</summary>
    public List<Tutorial_Template> templateList = [];
    public Node? tutoGuidePopup;
    public Node arrowTemplate = null!;
    public Node blockTemplate = null!;
    public TutorialFlowData flowData = new();

    /// <summary>The content to go back to after the battle tutorial.</summary>
    public ContentType prevContent;

    public Node? activePopup { get; private set; }

    /// <summary>Whether the start confirmation of a quest is open.</summary>
    public bool isCheckPopup { get; set; }
    public UI_Popup_CommonMessage? checkPopup { get; private set; }

    /// <summary>The back key is the popup's own: it registers itself when shown, with what its screen does.</summary>
    public override bool blockedBackBtn => true;

    /// <summary>Hands the scripts to the manager and stays hidden.</summary>
    public virtual void Init()
    {
        Bind();
        Node.SetActive(false);
    }

    public override void show()
    {
        base.show();
        CachingPopupContainer.instance.setBackButtonCommand(Node, OnBack, isNonDetele: true);
    }

    /// <summary>Shows the screen of one kind; callers open the cached popup first.</summary>
    public virtual void initialize(TutorialPopupType type, Action? onEnd)
    {
        HideAll();
        if ((int)type >= templateList.Count)
        {
            Log.Error($"The tutorial popup has no screen for {type}.");
            return;
        }
        activePopup = templateList[(int)type].template;
        activePopup.SetActive(true);
        var alarm = activePopup.Get<UI_Popup_Tutorial_Alram>();
        switch (type)
        {
            case TutorialPopupType.Complete:
                alarm
                    .OrNull()
                    ?.Init(
                        null,
                        () =>
                        {
                            // The vitality quest goes on in the training popup, which keeps its place on the back key.
                            if (TutorialManager.instance.tableID != 8)
                                CachingPopupContainer.instance.BackPopupClear();
                            onEnd?.Invoke();
                        }
                    );
                break;
            case TutorialPopupType.BattleTutorialStart:
                alarm.OrNull()?.Init("323100", EnterBattleTutorial);
                break;
            case TutorialPopupType.BattleTutorialEnd:
                alarm.OrNull()?.Init("323101", LeaveBattleTutorial);
                break;
        }
        isCheckPopup = false;
        Bind();
    }

    /// <summary>Shows the next guide message of the running quest, and runs <paramref name="onEnd"/> when it closes.</summary>
    public virtual void ShowTutoGuidePopup(string key, Action? onEnd)
    {
        HideAll();
        if (tutoGuidePopup.OrNull()?.Get<UI_Popup_Tutorial_Alram>() is not { } alarm)
        {
            Log.Error("The tutorial popup has no guide message.");
            onEnd?.Invoke();
            return;
        }
        tutoGuidePopup!.SetActive(true);
        alarm.Init(key, onEnd);
    }

    /// <summary>Asks whether to start the current quest; yes runs <paramref name="onEnd"/>.</summary>
    public virtual void ShowTutoCheckPopup(Action? onEnd)
    {
        isCheckPopup = true;
        var name = TutorialManager.instance.table?.questString.GetRegionString() ?? "";
        checkPopup = UIHelper.showYesNoMessageBox(
            "321001".GetRegionString(),
            "323001".GetRegionString(name),
            () =>
            {
                (checkPopup, isCheckPopup) = (null, false);
                onEnd?.Invoke();
            },
            () => (checkPopup, isCheckPopup) = (null, false)
        );
    }

    public void ScreenBlock(bool isOn) => blockTemplate.SetActive(isOn);

    protected void Bind()
    {
        TutorialManager.instance.popup = this;
        TutorialManager.instance.FlowData = flowData;
    }

    void HideAll()
    {
        foreach (var entry in templateList)
            entry.template.SetActive(false);
        tutoGuidePopup.OrNull()?.SetActive(false);
    }

    /// <summary>The back key, while this popup is on top: each screen answers it as its own buttons would.</summary>
    void OnBack()
    {
        if (IngameNoticePopup.isIngameNotice)
            return;
        var shown = tutoGuidePopup.OrNull() is { ActiveSelf: true } guide ? guide : activePopup.OrNull();
        if (!shown.Exists())
            return;
        if (shown.Get<UI_Popup_Tutorial_Alram>() is { } alarm)
            alarm.OnBack();
        else
            shown.Get<UI_Popup_Tutorial_Lobby>().OrNull()?.OnBack();
    }

    void EnterBattleTutorial()
    {
        var contents = CoreSystemContainer.Contents;
        prevContent = contents.currContentType;
        BattleSystem.Mode = GameMode.Tutorial;
        CachingPopupContainer.instance.BackPopupClear();
        contents.enterContent(ContentType.Tutorial_Battle);
    }

    void LeaveBattleTutorial()
    {
        CachingPopupContainer.instance.BackPopupClear();
        Messenger.Broadcast(BattleMessengerType.EndBattleTutorial);
        Clock.Scale = 1;
        var back = prevContent;
        // The popup is hidden by now; the manager outlives the change of scene.
        UIManager.instance.toLobby(() =>
        {
            // Until that content is entered again the lobby is only on its way there: the back key would ask whether
            // to quit, and the content's screen would then open over the question.
            CachingPopupContainer.instance.isNonBack = true;
            TutorialManager.instance.StartRoutine(EnterOnceSettled(back));
        });
    }

    /// <summary>
    /// Enters the content that the battle tutorial stood in for once the lobby has settled. Entered while the lobby is
    /// still loading, a screen would open without the backdrop that hides the lobby, which then shows through it.
    /// </summary>
    static IEnumerator EnterOnceSettled(ContentType content)
    {
        var screens = UIManager.instance;
        while (!screens.loadingFInished || screens.isLoading)
            yield return null;
        // The lobby's own screens start in the frame that loading ends.
        yield return null;
        CachingPopupContainer.instance.isNonBack = false;
        CoreSystemContainer.Contents.enterContent(content);
    }
}

/// <summary>The screen that the tutorial popup shows for one of its kinds.</summary>
[Baked]
public sealed class Tutorial_Template
{
    public TutorialPopupType status;
    public Node template = null!;
}
