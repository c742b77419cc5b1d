namespace Fivefold.Client.Contents.Tutorial;

/// <summary>Where the player stands in the tutorial, and the hooks through which screens ask about it.</summary>
public partial class TutorialManager : SingletonComponent<TutorialManager>
{
    public TutorialInfo? info { get; private set; }
    public TutorialStatus status { get; private set; }

    /// <summary>The current quest's row: its <see cref="TutorialCategory"/> plus one.</summary>
    public long tableID { get; private set; }

    /// <summary>The step of the running quest, from 1; 0 before it starts.</summary>
    public int step { get; private set; }
    public Action? onAction { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        ResetDataManager.Keep(Node);
    }

    /// <summary>Takes the server's record. Once the tutorial has ended, no record starts it again.</summary>
    public void Initialize(TutorialInfo? info)
    {
        this.info = info;
        if (info is null || status == TutorialStatus.Tutorial_End)
            return;
        status = info.queststatus;
        tableID = info.tableid;
        Messenger.Broadcast(MessengerType.ShowTutorialInfo);
    }

    public bool IsQuest(TutorialCategory quest) => tableID == (long)quest + 1;

    public bool IsPlaying(TutorialCategory quest) => status == TutorialStatus.Quest_Ing && IsQuest(quest);

    public bool CheckStep(int id) => status == TutorialStatus.Quest_Ing && tableID == id;

    public bool CheckStep(int id, int step) => CheckStep(id) && this.step == step;

    public bool CheckStep(TutorialCategory quest, int step) => IsQuest(quest) && this.step == step;

    public void UpdateStep(Action? action = null)
    {
        if (status != TutorialStatus.Quest_Ing)
            return;
        onAction = action;
        ForceUpdateStep();
    }

    public void ForceUpdateStep() => step++;

    public void StepReset()
    {
        if (status != TutorialStatus.Quest_Ing)
            return;
        step = 0;
        UpdateStep();
    }

    /// <summary>Whether screens must refuse their back action.</summary>
    public bool TutorialBackButton() =>
        IsPlaying(TutorialCategory.Equip_Skill_B) || IsPlaying(TutorialCategory.Equip_Passive_B);

    /// <summary>Goes on with the chain of quests from wherever it stands.</summary>
    public void PlayTutorial()
    {
        if (status is TutorialStatus.First_Ready or TutorialStatus.Tutorial_Complete)
            CachingPopupContainer.instance.showCachedPopup(CachingPopupType.TutorialPopup);
        else
            UpdateStep();
    }

    /// <summary>Reports a one-off tutorial as played.</summary>
    public void PlayTutorial(TutorialType type) =>
        NetworkManager.instance.reqPlayTutorial(
            type,
            _ =>
            {
                ProfileData.tutorial_playbattle |= type == TutorialType.Battle;
                ProfileData.tutorial_playleague |= type == TutorialType.League;
                ProfileData.tutorial_playrevenge |= type == TutorialType.Revenge;
            }
        );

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

    public void showTutorialLobbyPopup() =>
        CachingPopupContainer.instance.showCachedPopup(CachingPopupType.TutorialPopup);

    public void showBattleTutorialStartPopup() =>
        CachingPopupContainer.instance.showCachedPopup(CachingPopupType.TutorialPopup);
}
