/*
 * Names the entries of the preference store and, in four tables, gives the type and default of
 * those that are cached. PlayerPrefsManager.CreateDictionary walks the tables and reads each
 * listed key into the cache of its type. The cached getters look only there, so a new int, float,
 * bool or text key needs a line in the matching table to be read back after a restart. Keys in
 * none of the tables suit the long, list and dictionary accessors, which go to the store directly.
 */
namespace Fivefold.Client.Core.Settings;

/// <summary>The keys of the preference store, and the defaults of those that are cached.</summary>
public static class PlayerPrefKey
{
    public const string BgmVolume = "BgmVolume";
    /// <summary>
    /// The text, not the constant's name, addresses the saved value. Changing it in any of these
    /// keys cuts players off from what they have stored; here the volume would return to its
    /// default of 0.5.
    /// </summary>
    public const string SFXVolume = "SfxVolunme";
    public const string BgmOn = "BgmOn";
    public const string SfxOn = "SfxOn";
    /// <summary>
    /// The default of -1 is no member of QualitySettingType, so Defines.Init falls back to Normal
    /// when nothing was stored. A default of 0 would select Low instead.
    /// </summary>
    public const string QualityTypeKey = "quality_type";
    public const string ScheduleOn = "schedule_On";
    public const string NewbieCode = "newbiecode";
    /// <summary>
    /// Kept as a float although it holds a whole enum number, so it must go through GetFloat and
    /// SetFloat; GetInt would look in the wrong cache. Defines.InitFrame recognises the default of
    /// -1 as no choice yet and takes Normal, which is 30 frames.
    /// </summary>
    public const string FrameTypeKey = "frame_type";
    public const string ResourceVersion = "resource_version";
    public const string LanguageOption = "languageoption";
    public const string DailyDate = "dailydate";
    public const string NewbieTime = "newbietime";
    public const string AutoInputId = "id";
    public const string AutoInputPassword = "password";
    public const string guestID = "UUID";
    /// <summary>
    /// This key and the next are the ones IsCredential picks out, which sends them through the
    /// store's protected calls. Another key that needs the same treatment has to be added there as
    /// well.
    /// </summary>
    public const string useruniqueGoogleID = "GoogleID";
    public const string useruniqueFacebookID = "FacebookID";
    public const string TermPassed = "TermPassed";
    public const string ShowcasePassed = "ShowcasePassed";
    public const string GuestUnconfirmed = "UUIDUnconfirmed";
    public const string FirstPushRegist = "firstpushregist";
    public const string FireBaseToken = "firebasetoken";
    public const string SortingSequence_Default = "sortingsequence_default";
    public const string SortingSequence_Default_All = "sortingsequence_default_all";
    public const string SortingSequence_Default_Ascending = "sortingsequence_default_ascending";
    public const string SortingSequence_Default_All_Ascending = "sortingsequence_default_all_ascending";
    public const string PushTerms1 = "pushterms1";
    public const string PushTerms2 = "pushterms2";
    public const string PushTerms3 = "pushterms3";
    public const string SortingSequence_Active = "sortingsequence_active";
    public const string SortingSequence_Technic = "sortingsequence_technic";
    public const string SortingSequence_Counter = "sortingsequence_counter";
    public const string SortingSequence_DownCombo = "sortingsequence_downcombo";
    public const string SortingSequence_All = "sortingsequence_all";
    public const string SortingSequence_Active_Ascending = "sortingsequence_active_ascending";
    public const string SortingSequence_Technic_Ascending = "sortingsequence_technic_ascending";
    public const string SortingSequence_Counter_Ascending = "sortingsequence_counter_ascending";
    public const string SortingSequence_DownCombo_Ascending = "sortingsequence_downcombo_ascending";
    public const string SortingSequence_All_Ascending = "sortingsequence_all_ascending";
    public const string SortingSequence_Active_StyleFilter = "sortingsequence_active_stylefilter";
    public const string SortingSequence_Technic_StyleFilter = "sortingsequence_technic_stylefilter";
    public const string SortingSequence_Counter_StyleFilter = "sortingsequence_counter_stylefilter";
    public const string SortingSequence_DownCombo_StyleFilter = "sortingsequence_downcombo_stylefilter";
    public const string SortingSequence_All_StyleFilter = "sortingsequence_all_stylefilter";
    public const string SortingSequence_All_SkillTypeFilter = "sortingsequence_all_skilltypefilter";
    public const string SortingSequence_Passive_Ascending = "sortingsequence_passive_ascending";
    public const string LoginType = "logintype";
    public const string ShopNewCaching = "shopnewcaching";
    public const string focusTrainingRandomList = "focusTrainingRandomList";
    public const string autotrainingRandomList = "autotrainingRandomList";
    public const string autotrainingSetStat = "autotrainingSetStat";
    public const string autotrainingSetTraining = "autotrainingSetTraining";
    public const string autotrainingSetJob = "autotrainingSetJob";
    /// <summary>
    /// Holds pairs of a notice and the ticks of a time. It is in none of the tables because it is
    /// parsed from the store at each read, and CreateDictionary drops the pairs that are not from
    /// today.
    /// </summary>
    public const string IngamePopupChecklist = "ingamepopupchecklist";
    public const string clientSendLogEventList = "clientlog";
    public const string FirstActiveGameNotification = "FirstNotification";
    public const string SortingSequence_Passive = "sortingsequence_passive";
    public const string FirstMission = "firstmission";

    /// <summary>
    /// A key missing here reads as 0 from GetInt, even if the store has a value for it, until
    /// SetInt puts it in the cache. The next CreateDictionary empties the cache and loses it again.
    /// </summary>
    internal static readonly Dictionary<string, int> Ints = new()
    {
        [QualityTypeKey] = -1,
        [ScheduleOn] = 0,
        [NewbieCode] = -1,
        [TermPassed] = 0,
        [ShowcasePassed] = 0,
        [LoginType] = 0,
        [GuestUnconfirmed] = 0,
    };

    internal static readonly Dictionary<string, float> Floats = new()
    {
        [BgmVolume] = 0.5f,
        [SFXVolume] = 0.5f,
        [FrameTypeKey] = -1,
    };

    /// <summary>
    /// Stored as the ints 1 and 0, since the loader reads these through Prefs.GetInt. A key left
    /// out reads as false, so those that start as true, such as BgmOn, depend on being listed.
    /// </summary>
    internal static readonly Dictionary<string, bool> Bools = new()
    {
        [BgmOn] = true,
        [SfxOn] = true,
        [FirstPushRegist] = false,
        [SortingSequence_Default_Ascending] = false,
        [SortingSequence_Default_All_Ascending] = false,
        [PushTerms1] = false,
        [PushTerms2] = false,
        [PushTerms3] = false,
        [SortingSequence_Active_Ascending] = false,
        [SortingSequence_Technic_Ascending] = false,
        [SortingSequence_Counter_Ascending] = false,
        [SortingSequence_DownCombo_Ascending] = false,
        [SortingSequence_All_Ascending] = false,
        [SortingSequence_Passive_Ascending] = false,
        [FirstActiveGameNotification] = true,
    };

    /// <summary>
    /// GetString returns null for a key that is neither listed here nor set since the last load.
    /// </summary>
    internal static readonly Dictionary<string, string> Texts = new()
    {
        [ResourceVersion] = "",
        [LanguageOption] = "",
        [AutoInputId] = "",
        [AutoInputPassword] = "",
        [guestID] = "",
        [useruniqueGoogleID] = "",
        [useruniqueFacebookID] = "",
        [FireBaseToken] = "",
    };
}
