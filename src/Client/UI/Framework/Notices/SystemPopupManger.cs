/*
 * Turns Messenger broadcasts into lobby popups: the Add messages store what is to be shown, and
 * the Show messages take from it. Login messages and notices form chains in which closing one
 * brings the next, and the caller's onDone runs once the queue is empty; a promotion message takes
 * a single offer. Unlocks have no queue here and are found by a flag on the entries of
 * ProfileData. Intros are made from templates, and their completion leads into TutorialManager.
 * The node is kept across scenes, so queues and flags outlast a scene change.
 */
namespace Fivefold.Client.UI.Framework.Notices;

/// <summary>Queues what the server announces for the lobby, and shows it one popup at a time.</summary>
public class SystemPopupManger : Component
{
    const int IntroQuest = 1;

    public Node? StoryIntroObj;
    public Node? LeagueIntroObj;
    public Node? RevengeIntroObj;

    /// <summary>
    /// Offers wait in two separate queues; the bool sent with ShopPromotionAdd and
    /// ShopPromotionShow picks one, and the other is left as it is.
    /// </summary>
    readonly Queue<ShopPopup> ShopPromotionQueue = new();
    readonly Queue<ShopPopup> ShopFirstPromotionQueue = new();
    readonly Queue<LoginEventInfo> logineventMsgQueue = new();
    readonly Queue<GameNoticeInfo> gameNoticeQueue = new();
    /// <summary>
    /// Each ShopBannerAdd replaces this list whole, and reading takes nothing out. GetShopBanner
    /// hands out this same list, so a caller's change to it is seen here too.
    /// </summary>
    List<ShopBanner> shopBannersQueue = [];
    IngameNoticePopup? noticepopup;
    readonly ListenerSet listeners = new(MessengerKeyType.DontDestroy);
    CinematicViewer_ButtonType? storyViewer;

    public static SystemPopupManger instance { get; private set; } = null!;

    /// <summary>True while an unlock popup is up; the lobby holds its own popups back meanwhile.</summary>
    public bool isShowUnlock { get; set; }

    /// <summary>True while a promotion is up.</summary>
    public bool isShow { get; private set; }

    public List<ShopBanner> GetShopBanner() => shopBannersQueue;

    public int GetShopBannerCount() => shopBannersQueue.Count;

    protected override void OnCreate()
    {
        // The first manager stays the instance while it exists; a later one takes its place only
        // after it has been destroyed.
        instance = instance.OrNull() ?? this;
        Node.KeepAcrossScenes();
        listeners.Add<ShopPopup, bool>(MessengerType.ShopPromotionAdd, AddPromotionQueue);
        listeners.Add<bool>(MessengerType.ShopPromotionShow, PopupShow);
        listeners.Add(MessengerType.ShopPromotionBuy, popupBuy);
        listeners.Add<List<ShopBanner>>(MessengerType.ShopBannerAdd, AddBannerQueue);
        listeners.Add<LoginEventInfo>(MessengerType.LoginEventAdd, AddLoginEventQueue);
        listeners.Add<Action?>(MessengerType.LoginEventShow, loginEventPopupShow);
        listeners.Add<GameNoticeInfo>(MessengerType.NoticeEventAdd, AddGameNoticeQueue);
        listeners.Add<Action?>(MessengerType.NoticeEventShow, NoticePopupShow);
        listeners.Add(MessengerType.ShowStoryIntro, StoryIntroAsked);
        listeners.Add(MessengerType.ShowLeagueIntro, LeaguePopupShow);
        listeners.Add(MessengerType.ShowRevengeIntro, RevengePopupShow);
        listeners.Add<Action?>(MessengerType.CheckUnlockContents, checkUnlockContents);
    }

    protected override void OnDestroy() => listeners.RemoveAll();

    // The key is a letter while the player types, and asks for nothing while a cinematic plays.
    protected override void OnUpdate()
    {
        if (Keyboard.Pressed(Key.P) && !TextField.AnyFocused && !CinemaWatch.AnyShown)
            StoryPopupShow();
    }

    static CinematicViewer_Next? PlayIntro(Node? template) =>
        template.Exists() ? CinematicViewer_Next.Instantiate(template) : null;

    /// <summary>The story intro resumes a quest only while the first one waits at the step that shows it.</summary>
    static void completeCinema()
    {
        // An intro played at any other time, as with the P key, must not move the tutorial on.
        var tutorial = TutorialManager.instance;
        if (tutorial.CheckStep(IntroQuest) && tutorial.curFlowType == TutorialFlowType.ShowIntro)
            tutorial.PlayTutorial();
    }

    static void completeCinema_League() => TutorialManager.instance.PlayTutorial(TutorialType.League);

    static void completeCinema_Revenge() => TutorialManager.instance.PlayTutorial(TutorialType.Revenge);

    Queue<ShopPopup> Promotions(bool isFirst) => isFirst ? ShopFirstPromotionQueue : ShopPromotionQueue;

    void AddPromotionQueue(ShopPopup offer, bool isFirst) => Promotions(isFirst).Enqueue(offer);

    void AddBannerQueue(List<ShopBanner> banners) => shopBannersQueue = banners;

    void popupBuy() => isShow = false;

    void AddLoginEventQueue(LoginEventInfo loginEvent) => logineventMsgQueue.Enqueue(loginEvent);

    void AddGameNoticeQueue(GameNoticeInfo notice) => gameNoticeQueue.Enqueue(notice);

    void PopupShow(bool isFirst)
    {
        // An empty queue gives false and a null offer, so asking again after the last offer clears
        // isShow, as popupBuy does.
        isShow = Promotions(isFirst).TryDequeue(out var offer);
        if (offer != null)
            CachingPopupContainer
                .instance.showCachedPopup<UI_ShopPromotion>(CachingPopupType.ShopPromotionPopup)
                ?.SetShopSlot(offer.shopid, offer.name, offer.buycount, offer.endticks, isFirst);
    }

    void loginEventPopupShow(Action? onDone)
    {
        // With A and B queued, closing A shows B, and closing B finds the queue empty and runs the
        // onDone that was passed along.
        if (logineventMsgQueue.TryDequeue(out var loginEvent))
            UIHelper.showMessageBox("", loginEvent.eventmessage, () => loginEventPopupShow(onDone));
        else
            onDone?.Invoke();
    }

    void NoticePopupShow(Action? onDone)
    {
        // Notices hidden today or meant for another platform are dropped in the same pass: after
        // two such notices, a third for ALL shows at once.
        while (gameNoticeQueue.TryDequeue(out var notice))
        {
            if (IngameNoticePopup.IsHiddenToday(notice.id))
                Log.Info("인앱 공지 오늘 안보기 체크");
            else if (notice.platform is "AOS" or "ALL")
            {
                noticepopup = CachingPopupContainer.instance.showCachedPopup<IngameNoticePopup>(
                    CachingPopupType.IngameNoticePopup
                );
                // Set must follow the opening, which can give the back key to the popup's hide:
                // Set replaces that entry, so that a press moves on to the next notice instead.
                noticepopup.OrNull()?.Set(notice, () => NoticePopupShow(onDone));
                return;
            }
        }

        // Reached only with the queue empty; between notices the popup stays up and is refilled.
        noticepopup.OrNull()?.immediateHide();
        onDone?.Invoke();
    }

    /// <summary>Shows the next unlock; confirming it asks for the one after.</summary>
    void checkUnlockContents(Action? onDone)
    {
        Log.Info("Contents Unlock Check");
        var slot = ProfileData.unlockSlotIds.Find(entry => !entry.popup);
        var content = ProfileData.contentslist.Find(entry => !entry.popup);
        Log.Info($"{ProfileData.unlockSlotIds.Count(entry => !entry.popup)} slots to unlock");
        isShowUnlock = slot != null || content != null;

        if (slot != null)
        {
            // Marked before it is shown, so that the next call finds the entry after it. Slots go
            // before contents: two slots and one content take three calls, and the fourth clears
            // isShowUnlock and runs onDone.
            slot.popup = true;
            UIHelper.ShowUnlockSlot(UnlockContentsType.SkillInventory, UnlockConfirmType.Popup, slot, null, onDone);
        }
        else if (content != null)
        {
            content.popup = true;
            UIHelper.ShowUnlockSlot(UnlockContentsType.Sparring, UnlockConfirmType.Popup, null, content, onDone);
        }
        else
            onDone?.Invoke();
    }

    /// <summary>An intro that is already up serves whoever asks for one.</summary>
    void StoryIntroAsked()
    {
        if (!storyViewer.Exists())
            StoryPopupShow();
    }

    void StoryPopupShow()
    {
        if (!StoryIntroObj.Exists() || CinematicViewer_ButtonType.Instantiate(StoryIntroObj) is not { } viewer)
            return;
        storyViewer = viewer;
        // Handlers run in the order they are added, so the quest is resumed before the viewer's
        // own ending, and the reference is dropped last.
        viewer.onCompleteCinema += completeCinema;
        viewer.onCompleteCinema += ProfileData.attachGuideCall;
        viewer.onCompleteCinema += viewer.onPlayEnd;
        // The finished intro goes with its pictures, which this manager, kept for the whole run, would hold.
        viewer.onCompleteCinema += () => storyViewer = null;
    }

    void LeaguePopupShow()
    {
        Log.Info("League Intro Play");
        if (PlayIntro(LeagueIntroObj) is not { } viewer)
            return;
        viewer.onCompleteCinema += completeCinema_League;
        viewer.onCompleteCinema += viewer.onPlayEnd;
    }

    void RevengePopupShow()
    {
        Log.Info("Revenge Intro Play");
        if (PlayIntro(RevengeIntroObj) is not { } viewer)
            return;
        viewer.onCompleteCinema += completeCinema_Revenge;
        viewer.onCompleteCinema += viewer.onPlayEnd;
    }
}
