/*
 * Gives commands named constants for the paths that identify them on the wire. Handles takes such
 * a constant to tie a command to the method that serves it, and Answers takes command strings to
 * tie reply classes to them, from which ReplyCatalogue builds its lookup. The values must stay
 * const, since an attribute accepts only compile-time constants. That lookup compares keys
 * character by character, so a path that differs in the case of one letter is another command.
 * Some constants are worded differently from their paths, so search for both forms.
 */
namespace Fivefold.Protocol.Wire;

/// <summary>The path of every command, spelt as on the wire, where letter case matters.</summary>
public static class Commands
{
    /// <summary>
    /// VerifyVersion, GetAuthenticode, LoginAccount, CreateAccount and CheckAccount are served from
    /// a bare CommandContext, so they need no player; the other Account commands take a
    /// PlayerContext and act on that player's own account.
    /// </summary>
    public const string VerifyVersion = "Account/VerifyVersion";
    public const string GetAuthenticode = "Account/GetAuthenticode";
    public const string LoginAccount = "Account/LoginAccount";
    public const string CreateAccount = "Account/CreateAccount";
    public const string UpdateNickname = "Account/UpdateNickname";
    public const string CheckAccount = "Account/CheckAccount";
    public const string AttachPlatform = "Account/AttachPlatform";
    public const string DetachPlatform = "Account/DetachPlatform";
    public const string GetCSUrl = "Account/GetCSUrl";
    public const string RegistPush = "Account/RegistPush";
    /// <summary>
    /// The handler takes a CommandContext and authenticates the caller itself, because it has to
    /// create the character before it can build a PlayerContext.
    /// </summary>
    public const string CreateCharacter = "Character/CreateCharacter";

    public const string GameTimeSync = "Lobby/GameTimeSync";
    public const string EnterLobby = "Lobby/EnterLobby";
    public const string ContentsConfirm = "Lobby/ContentsConfirm";
    public const string AdvertiseComplete = "Lobby/AdvertiseComplete";
    public const string GetMailBox = "Lobby/GetMailBox";
    public const string GetMailItem = "Lobby/GetMailItem";
    public const string GetAllMailItem = "Lobby/GetAllMailItem";
    public const string UpdateInventoryEvent = "Lobby/UpdateInventoryEvent";
    public const string MissionStart = "Lobby/MissionStart";
    public const string GetMissionList = "Lobby/GetMissionList";
    public const string MissionCompleteReward = "Lobby/MissionCompleteReward";

    /// <summary>
    /// Tutorial commands share the Lobby prefix with the group above, so only the last segment of
    /// the path sets them apart.
    /// </summary>
    public const string UpdateTutorial = "Lobby/UpdateTutorial";
    public const string UpdateBattleTutorial = "Lobby/UpdateBattleTutorial";
    public const string PlayTutorial = "Lobby/PlayTutorial";
    public const string TutorialStart = "Lobby/TutorialStart";
    public const string TutorialComplete = "Lobby/TutorialComplete";
    public const string TutorialGetRewardAndNextStart = "Lobby/TutorialGetRewardAndNextStart";
    public const string TutorialAllCompleteReward = "Lobby/TutorialAllCompleteReward";

    /// <summary>
    /// The path ends in a plain Enter or Buy where the constant adds a noun. Gacha/Buy ends the
    /// same way as Shop/Buy, so the last segment alone does not identify a command.
    /// </summary>
    public const string EnterShop = "Shop/Enter";
    public const string BuyShopItem = "Shop/Buy";
    public const string NoMorePopup = "Shop/NoMorePopup";
    /// <summary>
    /// The words swap places between name and path: GachaEnter is sent as Gacha/EnterGacha.
    /// </summary>
    public const string GachaEnter = "Gacha/EnterGacha";
    public const string GachaBuy = "Gacha/Buy";
    public const string MakeHerbsMedicine = "MedicalTrainer/MakeHerbsMedicine";
    public const string UseHerbsMedicineBattleItem = "MedicalTrainer/UseHerbsMedicineBattleItem";
    public const string UseHerbsMedicineExhaustion = "MedicalTrainer/UseHerbsMedicineExhaustion";

    public const string GetBasePackItemSlot = "Skill/GetBasePackItemSlot";
    public const string GetPassiveItemInventory = "Skill/GetPassiveItemInventory";
    public const string GetEquipmentItemInventory = "Skill/GetEquipmentItemInventory";
    public const string GetAllEquipmentItemInventory = "Skill/GetAllEquipmentItemInventory";
    public const string EquipSkillItem = "Skill/EquipSkillItem";
    public const string UnEquipSkillItem = "Skill/UnEquipSkillItem";
    public const string UnlockBasePack = "Skill/UnlockBasePack";
    public const string SelectBasePack = "Skill/SelectBasePack";
    public const string UnlockEquipSlot = "Skill/UnlockEquipSlot";
    /// <summary>
    /// From here to ChangeActionEquipmentSkillItem the prefix is a lower-case skill, while the
    /// commands from GetBasePackItemSlot to UnlockEquipSlot have Skill. Both spellings belong to
    /// the wire format: a lookup of Skill/LevelUpBasePack misses an entry stored as
    /// skill/LevelUpBasePack, so the two must not be evened out.
    /// </summary>
    public const string LevelUpBasePack = "skill/LevelUpBasePack";
    public const string LevelUpPassiveItem = "skill/LevelUpPassiveItem";
    public const string LevelUpEquipmentSkillItem = "skill/LevelUpEquipmentSkillItem";
    public const string SellSkillItem = "skill/SellSkillItem";
    public const string ChangeActionEquipmentSkillItem = "skill/ChangeActionEquipmentSkillItem";
    /// <summary>
    /// The costume commands have a small first letter in the prefix but keep mixed case after the
    /// slash.
    /// </summary>
    public const string GetUserCostumeInventory = "costume/GetUserCostumeInventory";
    public const string EquipCostumeItem = "costume/EquipCostumeItem";
    public const string UnEquipCostumeItem = "costume/UnEquipCostumeItem";
    public const string SellCostumeItem = "costume/SellCostumeItem";

    public const string SingleTrainingEnter = "Training/SingleTrainingEnter";
    public const string SingleTrainingStart = "Training/SingleTrainingStart";
    public const string SingleTrainingEnd = "Training/SingleTrainingEnd";
    public const string AutoTrainingEnter = "Training/AutoTrainingEnter";
    public const string AutoTrainingStart = "Training/AutoTrainingStart";
    /// <summary>
    /// The path lacks the word Complete, so it cannot be derived from the constant's name.
    /// </summary>
    public const string AutoTrainingCompleteReward = "Training/AutoTrainingReward";
    public const string FocusTrainingStart = "Training/FocusTrainingStart";
    public const string FocusTrainingUpdate = "Training/FocusTrainingUpdate";
    public const string FocusTrainingEnd = "Training/FocusTrainingEnd";
    public const string FocusTrainingResume = "Training/FocusTrainingResume";
    /// <summary>
    /// Master training and master tests go under Master, not under the Training prefix of the
    /// commands above.
    /// </summary>
    public const string MasterTrainingEnter = "Master/MasterTrainingEnter";
    public const string MasterTrainingStart = "Master/MasterTrainingStart";
    public const string MasterTrainingComplete = "Master/MasterTrainingComplete";
    public const string MasterTrainingAllClearReward = "Master/MasterTrainingAllClearReward";
    public const string MasterTestEnter = "Master/MasterTestEnter";
    public const string MasterTestStart = "Master/MasterTestStart";
    public const string MasterTestComplete = "Master/MasterTestComplete";

    /// <summary>
    /// Sparring is split over two prefixes: the two plain commands go under Map, those with VS or
    /// Vs under Battle.
    /// </summary>
    public const string SparringStart = "Map/SparringStart";
    public const string SparringComplete = "Map/SparringComplete";
    public const string SparringVSEnter = "Battle/SparringVSEnter";
    public const string SparringVSFindEnemy = "Battle/SparringVSFindEnemy";
    /// <summary>
    /// Here and in SparringVsComplete the path has Vs with a small s, while the other three Battle
    /// paths have VS.
    /// </summary>
    public const string SparringVsStart = "Battle/SparringVsStart";
    public const string SparringVsComplete = "Battle/SparringVsComplete";
    public const string SparringVSMissionCompleteReward = "Battle/SparringVSMissionCompleteReward";

    public const string GetLeagueAverageData = "PvpBattle/GetLeagueAverageData";
    public const string GetTotalTopRanker = "PvpBattle/GetTotalTopRanker";
    public const string GetLeagueTopRanker = "PvpBattle/GetLeagueTopRanker";
    public const string GetLastTopRanker = "PvpBattle/GetLastTopRanker";
    public const string GetRankerInfo = "PvpBattle/GetRankerInfo";
    /// <summary>
    /// Only the letters "er" tell this path from GetLastSeasonRankInfo at the end of the group.
    /// Mixing the two up still compiles, since both are plain strings.
    /// </summary>
    public const string GetLastSeasonRankerInfo = "PvpBattle/GetLastSeasonRankerInfo";
    public const string RankingBattleFind = "PvpBattle/RankingBattleFind";
    public const string RankingBattleFindRetrySucceed = "PvpBattle/RankingBattleFindRetrySucceed";
    public const string RankingBattleCancel = "PvpBattle/RankingBattleCancel";
    public const string RankingBattleStart = "PvpBattle/RankingBattleStart";
    public const string RankingBattleComplete = "PvpBattle/RankingBattleComplete";
    /// <summary>
    /// RankerBattleStart and RankerBattleComplete are commands of their own beside
    /// RankingBattleStart and RankingBattleComplete, with names that are easily confused.
    /// </summary>
    public const string RankerBattleStart = "PvpBattle/RankerBattleStart";
    public const string RankerBattleComplete = "PvpBattle/RankerBattleComplete";
    public const string LeagueRankingReward = "PvpBattle/LeagueRankingReward";
    public const string GetLastSeasonRankInfo = "PvpBattle/GetLastSeasonRankInfo";

    /// <summary>
    /// Letter case varies from path to path in the story commands: the first two are lower case
    /// throughout, StoryBattleComplete has one capital at its very start, and the next three put a
    /// small story before a mixed-case name. Copy each as it stands instead of deriving it from its
    /// neighbour.
    /// </summary>
    public const string StoryModeEnter = "story/storymodeenter";
    public const string StoryBattleStart = "story/storybattlestart";
    public const string StoryBattleComplete = "Story/storybattlecomplete";
    public const string StoryChapterAllClearReward = "story/StoryChapterAllClearReward";
    public const string StoryScenarioComplete = "story/StoryScenarioComplete";
    public const string SetStoryModeBossInfo = "story/SetStoryModeBossInfo";
    public const string UndergroundStart = "Underground/UndergroundStart";
    public const string UndergroundBetting = "Underground/UndergroundBetting";
    public const string UndergroundEnd = "Underground/UndergroundEnd";

    public const string CheatAddEquipment = "Cheat/CheatAddEquipment";
    public const string CheatAddPassive = "Cheat/CheatAddPassive";
    public const string CheatAddCostume = "Cheat/CheatAddCostume";
    /// <summary>
    /// Constant and path share the spelling Exhausion; the path is what travels, so respelling it
    /// would name a different command.
    /// </summary>
    public const string CheatInitExhausion = "Cheat/CheatInitExhausion";
    /// <summary>
    /// This constant and CheatTutorial do not echo their paths, which end in GainCharacterLevelExp
    /// and SetTutorialCheat.
    /// </summary>
    public const string CheatExp = "Cheat/GainCharacterLevelExp";
    public const string CheatTutorial = "Cheat/SetTutorialCheat";
    /// <summary>
    /// The one constant of this group that does not begin with Cheat, though its path has the same
    /// prefix.
    /// </summary>
    public const string ResetPlayTutorial = "Cheat/ResetPlayTutorial";
    public const string CheatAddGameTime = "Cheat/CheatAddGameTime";
    public const string CheatChangeTimeZone = "Cheat/CheatChangeTimeZone";
    public const string CheatCompleteMission = "Cheat/CheatCompleteMission";
    public const string CheatChangeStoryModeStage = "Cheat/CheatChangeStoryModeStage";
    public const string CheatWealth = "Cheat/CheatWealth";
}
