/*
 * Takes in the server's reply to entering the lobby: events, mail counts, ads, popups and the
 * tutorial. EnterLobby runs the steps in order, and the beginner's day is decided first because
 * the popups depend on it. isNewbie is loaded from the player prefs on each entry, and a countdown
 * turns it to 1 when the first day ends. The popups finish by handing attachGuideCall on as a
 * callback, which leads to the unlock check.
 */
namespace Fivefold.Client.Player.Profile;

public static partial class ProfileData
{
    const string NewbieKey = "newbiecode";
    const string ReminderDateKey = "dailydate";
    /// <summary>
    /// Shares CoolTimeType.Content with the ad countdown, so it must differ from
    /// AdsSystem.CoolTimeId.
    /// </summary>
    const int BeginnerDayId = 100;
    /// <summary>
    /// These three values are saved in the player prefs and compared by order. A test for less than
    /// Veteran covers both the undecided and the beginner, so -1, 0 and 1 must keep their order.
    /// </summary>
    const int Undecided = -1;
    const int Beginner = 0;
    const int Veteran = 1;
    const TutorialStatus QuestsFinished = TutorialStatus.Tutorial_End;

    /// <summary>0 within the first day of the account, 1 after it, -1 while undecided.</summary>
    public static int isNewbie { get; set; }

    /// <summary>The end of the account's first day, in ticks.</summary>
    public static long newbieTime { get; set; }

    /// <summary>Reminds a guest, once a day after the first, to link an account.</summary>
    public static void attachGuideCall()
    {
        var isGuest = !PluginManager.instance.HasGoogleID && !PluginManager.instance.HasFacebookID;
        var reminded = PlayerPrefsManager.GetLong(ReminderDateKey);
        var now = TimeManager.serverTime;
        // When no reminder is due, the unlock check runs at once; otherwise it waits for the
        // player to decline.
        if (!isGuest || isNewbie < Veteran || (reminded != 0 && new DateTime(reminded).Day == now.Day))
        {
            CheckUnlocks();
            return;
        }

        UIHelper.showYesNoMessageBox(
            "",
            TableManager.instance.getSystemString("13001"),
            OpenOptions,
            Decline,
            TableManager.instance.getSystemString("10003"),
            TableManager.instance.getSystemString("10002")
        );

        void OpenOptions()
        {
            CachingPopupContainer
                .instance.showCachedPopup<UI_GameOptionPopup>(CachingPopupType.OptionPopup)
                ?.tapSelect(0);
            Messenger.Broadcast(MessengerType.ToggleTopUI, false);
            // Either answer stores the time at which the box was opened, not the time of the
            // answer. This one goes to the options and does not run the unlock check.
            PlayerPrefsManager.SetLong(ReminderDateKey, now.Ticks);
        }

        void Decline()
        {
            PlayerPrefsManager.SetLong(ReminderDateKey, now.Ticks);
            CheckUnlocks();
        }
    }

    static void CheckUnlocks()
    {
        if (
            CoreSystemContainer.Contents.currContentType
            is ContentType.MainLobby
                or ContentType.MasterTest_Lobby
                or ContentType.SingleTrainingRestart
        )
            Messenger.Broadcast<Action>(MessengerType.CheckUnlockContents, () => { });
    }

    static void EnterLobby(ToC_EnterLobby reply)
    {
        TransitionManager.instance.firebaseLogSend("f13_lobby");
        isNewbie = PlayerPrefsManager.GetInt(NewbieKey);
        if (Nickname.IsNullOrEmpty())
        {
            // The nickname popup enters the lobby again once there is a name.
            TransitionManager.instance.firebaseLogSend("f14_nick_make");
            CachingPopupContainer.instance.showCachedPopup(CachingPopupType.CreateNicknamePopup);
        }
        else
        {
            DecideBeginnerDay();
            TakeEvents(reply.eventinfo);
            (normalMailCount, shopMailCount) = (reply.normalmailcount, reply.shopmailCount);
            TakeAds(reply.advertisementinfo);
            QueuePopups(reply);
            TakeTutorial(reply.tutorial);
        }
        isDoneEnterLobby = true;
    }

    static void DecideBeginnerDay()
    {
        var now = TimeManager.serverTimeTick;
        switch (isNewbie)
        {
            case Undecided:
                // If the first day ends at tick 1000, an entry at 400 makes a beginner with 600
                // ticks to run, and one at 1001 makes a veteran.
                isNewbie = newbieTime < now ? Veteran : Beginner;
                if (isNewbie == Beginner)
                    StartBeginnerDay(now);
                PlayerPrefsManager.SetInt(NewbieKey, isNewbie);
                break;
            // A countdown that is gone was lost with a restart, or has run out.
            case Beginner when !CoolTimeSystem.instance.IsAvailableCoolTime(CoolTimeType.Content, BeginnerDayId):
                // Only the field changes to Veteran here. The saved value stays, and a later entry
                // works the answer out again from newbieTime.
                if (now < newbieTime)
                    StartBeginnerDay(now);
                else
                    isNewbie = Veteran;
                break;
        }
    }

    /// <summary>
    /// The callback changes the field and the saved value together, so that the next entry does not
    /// load the old one.
    /// </summary>
    static void StartBeginnerDay(long now) =>
        CoolTimeSystem.instance.setCoolTime(
            CoolTimeType.Content,
            BeginnerDayId,
            newbieTime - now,
            newbieTime,
            () => PlayerPrefsManager.SetInt(NewbieKey, isNewbie = Veteran)
        );

    static void TakeEvents(EventInfo events)
    {
        // A reply without badges keeps the present ones. The other lists are refilled in place;
        // the alarm lists take every entry, the plain ones only those that are not popups.
        newitemlist = events.newitemlist ?? newitemlist;
        Refill(alramContentslist, events.contentslist);
        Refill(contentslist, events.contentslist.Where(content => !content.popup));
        Refill(alramUnlockSlotIds, events.unlockslotlist);
        Refill(unlockSlotIds, events.unlockslotlist.Where(slot => !slot.popup));

        static void Refill<T>(List<T> list, IEnumerable<T> entries)
        {
            // The entries are read after the list is emptied, so they must not be drawn from that
            // same list.
            list.Clear();
            list.AddRange(entries);
        }
    }

    static void TakeAds(AdvertisementInfo? info)
    {
        // Without ad info or its table row, the earlier ad state stays and no message goes out.
        if (info is null || TableManager.instance.getValTable("Ad_Mainlobby_Button") is not { } row)
            return;
        adsInfo = info;
        CoolTimeSystem.instance.setCoolTime(
            CoolTimeType.Content,
            AdsSystem.CoolTimeId,
            info.remaincooltimetick,
            (int)row.val2,
            null
        );
        Messenger.Broadcast(MessengerType.StartAdsTime);
    }

    static void QueuePopups(ToC_EnterLobby reply)
    {
        // Shop promotions, shop banners and login events are left out on the first day, while
        // notices are queued for everyone. What is to be shown must be added before the Show
        // messages go out.
        if (isNewbie >= Veteran)
        {
            AnnouncePromotions(reply.shoppopuplist);
            // The lobby may have asked for its promotions before this reply brought them.
            if (reply.shoppopuplist.Count > 0 && SystemPopupManger.instance.OrNull() is { isShow: false })
                Messenger.Broadcast(MessengerType.ShopPromotionShow, true);
            Messenger.Broadcast(MessengerType.ShopBannerAdd, reply.shopbannerlist);
            reply.logineventlist.ForEach(loginEvent => Messenger.Broadcast(MessengerType.LoginEventAdd, loginEvent));
        }
        reply.gamenoticelist.ForEach(notice => Messenger.Broadcast(MessengerType.NoticeEventAdd, notice));
        Messenger.Broadcast(MessengerType.ShopBannerShow);
        // The guest reminder is passed along as a callback, which leaves it to the receiver of the
        // notices to run it.
        Messenger.Broadcast<Action>(MessengerType.NoticeEventShow, attachGuideCall);
    }

    static void TakeTutorial(TutorialInfo? tutorial)
    {
        if (tutorial is null)
            return;
        TutorialManager.instance.Initialize(tutorial);
        (tutorial_playbattle, tutorial_playleague, tutorial_playrevenge) = (
            tutorial.playbatte,
            tutorial.playleague,
            tutorial.playrevenge
        );

        // A finished tutorial shows the missions, and one under way hides them and shows its own
        // info. A status of Intro sends neither message.
        if (tutorial.queststatus == QuestsFinished)
        {
            Messenger.Broadcast(MessengerType.ShowMission);
        }
        else if (tutorial.queststatus is > TutorialStatus.Intro and < QuestsFinished)
        {
            Messenger.Broadcast(MessengerType.HideMission);
            Messenger.Broadcast(MessengerType.ShowTutorialInfo);
            // The token is used up here, so that coming back to the lobby does not log the login
            // again.
            if (loginToken)
                App.Service<IAnalytics>().LogEvent("login");
            loginToken = false;
        }
    }
}
