namespace Fivefold.Client.Player.Profile;

/// <summary>The signed-in player's state, which every successful reply updates before a screen sees it.</summary>
public static partial class ProfileData
{
    const int MaterialShopTab = 5;

    static Action? onProfileDataUpdated;

    public static string AuthentiCode { get; set; } = "";
    public static string Nickname { get; set; } = "";
    public static string Accountid { get; set; } = "";
    public static string Nation { get; set; } = "";
    public static string FirebaseToken { get; set; } = "";
    public static bool isFacebook { get; set; }
    public static bool isGoogle { get; set; }

    /// <summary>Newly opened contents that are still to be announced.</summary>
    public static List<ConfirmInfoContents> contentslist { get; } = [];

    /// <summary>Newly unlocked slots that are still to be announced.</summary>
    public static List<ConfirmInfoUnlockSlot> unlockSlotIds { get; } = [];

    public static List<ConfirmInfoContents> alramContentslist { get; } = [];
    public static List<ConfirmInfoUnlockSlot> alramUnlockSlotIds { get; } = [];

    /// <summary>The lobby has been entered since the title screen.</summary>
    public static bool isFristLobby { get; set; }

    /// <summary>A login is still to be reported to analytics.</summary>
    public static bool loginToken { get; set; }

    public static bool isLocalPush { get; set; }
    public static bool isDoneEnterLobby { get; set; }
    public static bool isBackButtonActive { get; set; } = true;

    // What is left to draw, without repetition, for the training scenes.
    public static List<int> focusTrainingRandomList { get; set; } = [];
    public static List<int> autotrainingRandomList { get; set; } = [];
    public static List<int> autotrainingSetStat { get; set; } = [];
    public static List<int> autotrainingSetTraining { get; set; } = [];
    public static List<int> autotrainingSetJob { get; set; } = [];

    public static MasterTrainingInfo? masterTrainingInfo { get; set; }
    public static UndergroundGambleModeInfo gambleInfo { get; set; } = new();

    /// <summary>The milliseconds of focus-training gauge kept, by content id.</summary>
    public static Dictionary<int, int> focustrainingGaugemsInfo { get; set; } = [];

    public static int mailCount { get; set; }
    public static int normalMailCount { get; set; }
    public static int shopMailCount { get; set; }
    public static AdvertisementInfo? adsInfo { get; set; }
    public static List<long> shopNewCaching { get; } = [];
    public static bool isShopMaterialTap { get; set; } = true;

    /// <summary>The shop's last answer on whether it has goods the player has not seen.</summary>
    public static bool hasNewShopGoods { get; private set; }
    public static bool tutorial_playbattle { get; set; }
    public static bool tutorial_playleague { get; set; }
    public static bool tutorial_playrevenge { get; set; }

    public static void addListener(Action listener) => onProfileDataUpdated += listener;

    public static void removeListener(Action listener) => onProfileDataUpdated -= listener;

    public static void clearListener() => onProfileDataUpdated = null;

    /// <summary>Restores the training draws from the preferences.</summary>
    public static void trainingSetInfo()
    {
        focusTrainingRandomList = Stored(nameof(focusTrainingRandomList)) ?? focusTrainingRandomList;
        autotrainingRandomList = Stored(nameof(autotrainingRandomList)) ?? autotrainingRandomList;
        autotrainingSetStat = Stored(nameof(autotrainingSetStat)) ?? autotrainingSetStat;
        autotrainingSetTraining = Stored(nameof(autotrainingSetTraining)) ?? autotrainingSetTraining;
        autotrainingSetJob = Stored(nameof(autotrainingSetJob)) ?? autotrainingSetJob;

        static List<int>? Stored(string key) =>
            PlayerPrefsManager.GetArrayInt(key) is { Count: > 0 } picks ? [.. picks] : null;
    }

    /// <summary>Asks the shop for its goods, and lights its mark when there are new ones.</summary>
    public static void shopNewCheck() =>
        NetworkManager.instance.reqEnterShop(
            0,
            response =>
            {
                var tabs = response.Require<ToC_EnterShop>().shopgoods;
                shopNewCaching.Clear();
                shopNewCaching.AddRange(PlayerPrefsManager.GetArrayLong("shopnewcaching") ?? []);
                hasNewShopGoods = tabs
                    .Values.SelectMany(tab => tab.goods.Values)
                    .Any(goods => goods.newtag && !shopNewCaching.Contains(goods.id));
                Messenger.Broadcast(MessengerType.ShopLobbyNew, hasNewShopGoods);
                isShopMaterialTap = tabs.ContainsKey(MaterialShopTab);
                Messenger.Broadcast(MessengerType.ShopBtnSetting, true);
            }
        );
}
