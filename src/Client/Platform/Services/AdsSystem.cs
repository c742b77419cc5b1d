/*
 * Keeps a rewarded ad loaded and drives the lobby button from the cooldown and the daily count. A
 * click shows the ad, the earned reward is claimed from the server, and the reply sets the new
 * count and cooldown. SetAds then redraws the labels and restarts ShowState, which follows the
 * cooldown frame by frame. A second routine, CheckDay, resets the count when the server's date
 * changes. The shared state is ProfileData.adsInfo, which is null until the ad state is known.
 */
namespace Fivefold.Client.Platform.Services;

/// <summary>The lobby's rewarded-ad button: ready, cooling down, or spent for the day.</summary>
public sealed class AdsSystem : Component
{
    public const int CoolTimeId = (int)ContentCoolTimeType.Ads;

    public Button btnAds = null!;
    public Label labelCount = null!;
    public Label labelTime = null!;
    public Node objEnable = null!;
    public Node objDisable = null!;

    /// <summary>The plate behind the count and the countdown, shown once the server has told the ad state.</summary>
    public Node countPlate = null!;

    IRewardedAd? lobbyRewardedAd;
    Routine? adsFun;
    Routine? dayCheck;
    VariableTable? adsCoolTime;
    VariableTable? adsCount;
    /// <summary>
    /// Set from the start of a load until it ends, so that repeated requests do not create several
    /// ads at once.
    /// </summary>
    bool loadLock;

    /// <summary>
    /// With val1 at 5, a daycount of 4 leaves one ad and 5 is spent. While the state or the table
    /// row is missing this is false, so the button is not held back by the limit.
    /// </summary>
    bool IsSpent => ProfileData.adsInfo is { } info && adsCount is not null && info.daycount >= adsCount.val1;

    public void SetAds()
    {
        if (!IsRunning)
            return;
        // The earlier routine is stopped first, or two of them would write the same icon and
        // labels. A hidden button returns above and is refreshed by OnEnable instead.
        StopRoutine(adsFun);
        adsFun = StartRoutine(ShowState());
        countPlate.SetActive(ProfileData.adsInfo is not null);
        if (ProfileData.adsInfo is { } info && adsCount is not null)
            labelCount.Text = $"{info.daycount} / {(int)adsCount.val1}";
    }

    public void SetIcon(bool isAds)
    {
        objEnable.SetActive(isAds);
        objDisable.SetActive(!isAds);
        btnAds.Interactable = isAds;
    }

    /// <summary>
    /// The click is tracked even when no ad is ready. In that case a message appears, and
    /// confirming it starts a new load unless one is still running.
    /// </summary>
    public void onClickAds()
    {
        PluginManager.instance.trackEvent_adClick();
        if (lobbyRewardedAd is { IsLoaded: true })
            lobbyRewardedAd.Show();
        else
            ShowUnavailable(CreateAndLoadRewardedAd);
    }

    public void CreateAndLoadRewardedAd()
    {
        if (loadLock)
            return;
        loadLock = true;

        var ad = App.Service<IRewardedAds>()
            .Create(TableManager.instance.getValTable("Ad_AdUnitID_AOS")?.stringVal1 ?? "");
        // The handlers are attached before Load, so a load that ends at once is still noticed.
        // LoadEnded also comes after a failure, which frees the lock but starts no new try by
        // itself.
        ad.LoadEnded += () => loadLock = false;
        ad.FailedToShow += () => ShowUnavailable(null);
        ad.RewardEarned += ClaimReward;
        // An ad can be shown only once, so closing it starts loading the next.
        ad.Closed += () =>
        {
            loadLock = false;
            CreateAndLoadRewardedAd();
        };
        // Replaces the old ad before the new one has loaded; until then IsLoaded is false and a
        // click gives the message.
        lobbyRewardedAd = ad;
        ad.Load();
    }

    protected override void OnCreate()
    {
        adsCoolTime = TableManager.instance.getValTable("Ad_Mainlobby_Button");
        adsCount = TableManager.instance.getValTable("Ad_ViewMaxPerDay");
        Messenger.AddListener(MessengerType.StartAdsTime, SetAds);
    }

    protected override void OnStart()
    {
        // On the screen manager, so that midnight is noticed while the lobby is hidden.
        dayCheck = UIManager.instance.StartRoutine(CheckDay());
        btnAds.OnClick.Set(onClickAds);
        CreateAndLoadRewardedAd();
    }

    protected override void OnEnable() => SetAds();

    /// <summary>
    /// Frees the lock, so a load that has not reported its end does not block the next one. The
    /// countdown stops here and OnEnable starts it again.
    /// </summary>
    protected override void OnDisable()
    {
        loadLock = false;
        StopRoutine(adsFun);
    }

    protected override void OnDestroy()
    {
        Messenger.RemoveListener(MessengerType.StartAdsTime, SetAds);
        // The day check runs on the screen manager and would outlive this component. Existing is
        // used because the manager may already be gone.
        UIManager.Existing.OrNull()?.StopRoutine(dayCheck);
    }

    IEnumerator CheckDay()
    {
        while (true)
        {
            var now = TimeManager.serverTime;
            // Only the dates are compared: a checkdate of 23:59 yesterday resets the count at
            // 00:00 today. Storing now as the new checkdate keeps the reset from repeating every
            // frame.
            if (ProfileData.adsInfo is { } info && adsCount is not null && info.checkdate.Date < now.Date)
            {
                (info.checkdate, info.daycount) = (now, 0);
                SetAds();
            }
            yield return null;
        }
    }

    /// <summary>
    /// Shows the countdown while the cooldown runs, then enables the button if ads are left for the
    /// day. A spent day skips the loop and leaves the button disabled with the count in view.
    /// </summary>
    IEnumerator ShowState()
    {
        while (!IsSpent && CoolTimeSystem.instance.IsAvailableCoolTime(CoolTimeType.Content, CoolTimeId))
        {
            SetIcon(false);
            ShowCountdown(CoolTimeSystem.instance.getStringValue(CoolTimeType.Content, CoolTimeId));
            yield return Wait.EndOfFrame;
        }
        SetIcon(!IsSpent);
        ShowCountdown("");
    }

    /// <summary>
    /// The time and the count take turns: "" hides the time and shows the count, and other text
    /// does the reverse.
    /// </summary>
    void ShowCountdown(string text)
    {
        labelTime.Text = text;
        labelTime.Node.SetActive(text.Length > 0);
        labelCount.Node.SetActive(text.Length == 0);
    }

    /// <summary>
    /// The reward comes from the server's reply, not from the ad. A missing popup does not stop the
    /// cooldown from being set, and a reply without advertisementinfo leaves the state as it was.
    /// </summary>
    void ClaimReward()
    {
        PluginManager.instance.trackEvent_adView();
        NetworkManager.instance.reqAdvertiseComplete(response =>
        {
            var reply = response.Require<ToC_AdvertiseComplete>();
            if (
                CachingPopupContainer.instance.showCachedPopup<UI_Popup_GetReward>(CachingPopupType.RewardPopup) is
                { } popup
            )
            {
                popup.initialize(reply.reward, null, false);
                popup.show();
            }

            if (reply.advertisementinfo is { } info)
                StartCoolTime(info);
        });
    }

    void StartCoolTime(AdvertisementInfo info)
    {
        if (adsCoolTime is not null)
        {
            // TicksPerMinute is a long, so the product is too: 30 minutes give 18,000,000,000
            // ticks, which an int could not hold. The cast drops any fraction of a minute.
            var total = (int)adsCoolTime.val2 * TimeSpan.TicksPerMinute;
            CoolTimeSystem.instance.setCoolTime(CoolTimeType.Content, CoolTimeId, info.remaincooltimetick, total, null);
        }

        // The cooldown and the count are both stored before SetAds, because the routine and label
        // it refreshes read them.
        ProfileData.adsInfo = info;
        SetAds();
    }

    static void ShowUnavailable(Action? onConfirm) =>
        UIHelper.showMessageBox("", TableManager.instance.getString("113011"), onConfirm);
}
