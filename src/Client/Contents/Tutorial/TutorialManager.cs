namespace Fivefold.Client.Contents.Tutorial;

/// <summary>
/// Where the player stands in the chain of tutorial quests. The server decides which quest runs and in which status
/// the chain is; the client counts only the steps of the running quest, which it plays from that quest's script.
/// </summary>
public partial class TutorialManager : SingletonComponent<TutorialManager>
{
    /// <summary>The quests after whose completion nothing plays until the player claims the reward.</summary>
    static readonly long[] WaitsForClaim = [8, 10, 11, 12, 15, 16, 17];

    public TutorialInfo? info { get; private set; }
    public TutorialStatus status { get; private set; }

    /// <summary>The current quest's row: its <see cref="TutorialCategory"/> plus one.</summary>
    public long tableID { get; private set; }

    /// <summary>The current quest's row; null when the table has none for <see cref="tableID"/>.</summary>
    public TutorialTable? table { get; private set; }

    public UI_Popup_Tutorial? popup { get; set; }

    /// <summary>The step of the running quest, from 1; 0 before it starts.</summary>
    public int step { get; private set; }

    /// <summary>The next guide text of the quest's row.</summary>
    public int guideindex { get; private set; }

    /// <summary>The scripts of every quest, handed over by the tutorial popup.</summary>
    public TutorialFlowData? FlowData { get; set; }

    /// <summary>Run right after the quest-complete popup opens.</summary>
    public Action? onAction { get; set; }

    /// <summary>Run when the current guide popup closes.</summary>
    public Action? OnGuideEnd { get; set; }

    public bool isInit { get; private set; }

    public int maxTutorialIndex => TableManager.instance.getTutorialListCount();

    public int curTutorialIndex => TableManager.instance.getCurTutorialNum(tableID);

    protected override void OnCreate()
    {
        base.OnCreate();
        ResetDataManager.Keep(Node);
        Reset();
    }

    /// <summary>Takes the server's record. Once the tutorial has ended, no record starts it again.</summary>
    public void Initialize(TutorialInfo? info)
    {
        this.info = info;
        if (info is null || status == TutorialStatus.Tutorial_End)
            return;
        BindPopup();
        var counted = tableID;
        Take(info);
        // The steps counted belong to the quest they were counted in.
        if (tableID != counted)
            Reset();

        if (status == TutorialStatus.Quest_Complete && table is null)
        {
            Log.Warning(
                $"Tutorial quest {tableID} is complete, but has no row to say what it grants: nothing claimed."
            );
            return;
        }
        if (status == TutorialStatus.Quest_Complete && table!.rewardID <= 0)
        {
            // A quest that grants nothing is claimed at once.
            TutorialGetRewardAndNextStart(isRestart: true);
            return;
        }

        Messenger.Broadcast(MessengerType.ShowTutorialInfo);
        // The first record of a run shows the intro instead of starting the intro quest's steps.
        if (!isInit && table?.questCode == "Intro" && status == TutorialStatus.Quest_Ing)
            status = TutorialStatus.First_Ready;
        isInit = true;

        if (status == TutorialStatus.Quest_Complete && WaitsForClaim.Contains(tableID))
            return;
        // A record starts a running quest that has not started, as after a restart. Records also follow the options,
        // sorts, sales and level-ups: a quest that has started goes on only by its own steps, or a record could pass an
        // arrow, or the run that the quest asks for, that the player never pressed.
        if (status == TutorialStatus.Quest_Ing && step > 0)
            return;
        PlayTutorial();
    }

    /// <summary>
    /// Shows again what the running quest's step asks, when the quest list took its place: the list and the guide
    /// share the tutorial popup. Other steps show on their own screens or on the overlay, which the list leaves be.
    /// </summary>
    public void ResumeStep()
    {
        if (status == TutorialStatus.Quest_Ing && step > 0 && curFlowType == TutorialFlowType.ShowGuidePopup)
            PlayTutorialFlow();
    }

    /// <summary>
    /// Takes the scripts from the cached tutorial popup. Binding hides it, unless it is showing: a record can come in
    /// while it speaks, as after a level-up, and hiding it then would take away the player's only way on.
    /// </summary>
    void BindPopup()
    {
        var cached = CachingPopupContainer
            .instance.OrNull()
            ?.getCashedPopup<UI_Popup_Tutorial>(CachingPopupType.TutorialPopup);
        if (!cached.Exists())
            return;
        if (!cached.Node.ActiveSelf)
            cached.Init();
        popup = cached;
        FlowData = cached.flowData;
    }

    void Take(TutorialInfo record)
    {
        status = record.queststatus;
        tableID = record.tableid;
        table = TableManager.instance.getTutorialTable(tableID);
    }

    /// <summary>Goes on with the chain from wherever it stands.</summary>
    public void PlayTutorial()
    {
        switch (status)
        {
            case TutorialStatus.First_Ready:
                showTutorialIntroPopup();
                break;
            case TutorialStatus.Quest_Ing:
                UpdateStep();
                break;
            case TutorialStatus.Tutorial_Complete:
                showTutorialEndPopup();
                break;
        }
    }

    /// <summary>Reports a one-off tutorial as played.</summary>
    public void PlayTutorial(TutorialType type) =>
        NetworkManager.instance.reqPlayTutorial(
            type,
            response =>
            {
                if (response.Reply is not { result: ToC_Base.Success })
                    return;
                switch (type)
                {
                    case TutorialType.Battle:
                        ProfileData.tutorial_playbattle = true;
                        showBattleTutorialEndPopup();
                        break;
                    case TutorialType.League:
                        ProfileData.tutorial_playleague = true;
                        break;
                    case TutorialType.Revenge:
                        ProfileData.tutorial_playrevenge = true;
                        break;
                }
            }
        );

    public void TutorialStart() =>
        NetworkManager.instance.reqTutorialStart(response =>
        {
            if (response.Reply is not ToC_TutorialStart { result: ToC_Base.Success } reply)
                return;
            LogSequence(reply.info);
            Reset();
            Take(reply.info);
            showTutorialLobbyPopup();
        });

    public void TutorialComplete() =>
        NetworkManager.instance.reqTutorialComplete(response =>
        {
            if (response.Reply is not ToC_TutorialComplete { result: ToC_Base.Success } reply)
                return;
            LogSequence(reply.info);
            Initialize(reply.info);
            // The master tests' scripts go on after the completion, to the test's own reward.
            if (tableID is 10 or 15)
            {
                step++;
                PlayTutorialFlow();
            }
            else
                showTutorialCompletePopup();
        });

    public void TutorialGetRewardAndNextStart(bool isRestart) =>
        NetworkManager.instance.reqTutorialGetRewardAndNextStart(response =>
        {
            if (response.Reply is not ToC_TutorialGetRewardAndNextStart { result: ToC_Base.Success } reply)
                return;
            LogSequence(reply.info);
            Reset();
            Take(reply.info);
            // The lobby panel leaves the claimed quest for the next one, or for nothing once the chain is complete: it
            // would otherwise offer a claim that is spent until the next quest starts.
            Messenger.Broadcast(MessengerType.ShowTutorialInfo);
            if (reply.completereward is { } reward)
                ShowReward(
                    reward,
                    () =>
                    {
                        if (status == TutorialStatus.Quest_Ing)
                            showTutorialLobbyPopup();
                        else if (status == TutorialStatus.Tutorial_Complete)
                            showTutorialEndPopup();
                    }
                );
            else if (isRestart)
                PlayTutorial();
        });

    public void TutorialAllCompleteReward() =>
        NetworkManager.instance.reqTutorialAllCompleteReward(response =>
        {
            if (response.Reply is ToC_TutorialAllCompleteReward { result: ToC_Base.Success } reply)
                TakeFinalReward(
                    reply.info,
                    reply.completereward,
                    () =>
                    {
                        Messenger.Broadcast(MessengerType.ShowMission);
                        popup.OrNull()?.hide();
                    }
                );
        });

    public void UpdateTutorial() =>
        NetworkManager.instance.reqUpdateTutorial(response =>
        {
            if (response.Reply is ToC_UpdateTutorial { result: ToC_Base.Success } reply)
                TakeFinalReward(reply.info, reply.completereward, null);
        });

    void TakeFinalReward(TutorialInfo record, REWARD_INFO? reward, Action? onEnd)
    {
        LogSequence(record);
        Initialize(record);
        if (reward is null)
            return;
        step = 0;
        guideindex = 0;
        ShowReward(reward, onEnd);
    }

    static void ShowReward(REWARD_INFO reward, Action? onEnd) => RewardPopups.Reveal(reward, onEnd);

    static void LogSequence(TutorialInfo? record) => Log.Info($"Tutorial Sequence is {record?.queststatus}");

    public void Reset()
    {
        step = 0;
        guideindex = 0;
    }

    /// <summary>Reports a step of the tutorial to the analytics, the first time it happens on this installation.</summary>
    public void SendTag(string id)
    {
        TransitionManager.instance.firebaseLogSend(id);
        PluginManager.instance.trackEvent_tutorial(id);
    }

    /// <summary>Offers the battle tutorial in place of a first fight, and says whether it did.</summary>
    public bool OfferBattleTutorial()
    {
        if (!ProfileData.tutorial_playbattle)
            showBattleTutorialStartPopup();
        return !ProfileData.tutorial_playbattle;
    }

    public void showTutorialIntroPopup() => ShowPopup(TutorialPopupType.Intro);

    public void showTutorialLobbyPopup() => ShowPopup(TutorialPopupType.Lobby);

    public void showTutorialEndPopup() => ShowPopup(TutorialPopupType.TutorialEnd);

    public void showBattleTutorialStartPopup() => ShowPopup(TutorialPopupType.BattleTutorialStart);

    public void showBattleTutorialEndPopup() => ShowPopup(TutorialPopupType.BattleTutorialEnd);

    static UI_Popup_Tutorial? OpenPopup() =>
        CachingPopupContainer.instance.OrNull()?.showCachedPopup<UI_Popup_Tutorial>(CachingPopupType.TutorialPopup);

    static void ShowPopup(TutorialPopupType type, Action? onEnd = null) => OpenPopup()?.initialize(type, onEnd);
}
