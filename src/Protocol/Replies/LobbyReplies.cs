/*
 * Carries the state shown on entering the lobby, the game clock, mail and missions. Lists and
 * several objects start out empty, while nullable fields mark what may be absent. Replies that
 * hand something over expose it through IGrantsReward, and the two mail replies first check the
 * inventory status, so that a reward the player couldn't take isn't added on the client.
 */
namespace Fivefold.Protocol.Replies;

// The replies to the commands of the lobby, mail and missions.

[Answers(Commands.GameTimeSync)]
public sealed class ToC_GameTimeSync : ToC_Base
{
    public string playtimeslot = "";
    public int playcount;
    public int gameday;
    public long serverrealtime;
    public TRAINING_INFO traininginfo = new();
}

[Answers(Commands.EnterLobby)]
public sealed class ToC_EnterLobby : ToC_Base
{
    public EventInfo eventinfo = new();
    public int normalmailcount;
    public int shopmailCount;
    public List<ShopPopup> shoppopuplist = [];
    public List<ShopBanner> shopbannerlist = [];
    public List<LoginEventInfo> logineventlist = [];
    public List<GameNoticeInfo> gamenoticelist = [];
    /// <summary>
    /// Null when there is no tutorial state to report, unlike eventinfo, which starts as an empty
    /// object.
    /// </summary>
    public TutorialInfo? tutorial;
    public AdvertisementInfo? advertisementinfo;
}

[Answers(Commands.ContentsConfirm)]
public sealed class ToC_ContentsConfirm : ToC_Base;

[Answers(Commands.AdvertiseComplete)]
public sealed class ToC_AdvertiseComplete : ToC_Base, IGrantsReward
{
    public REWARD_INFO reward = new();
    public AdvertisementInfo? advertisementinfo;

    REWARD_INFO? IGrantsReward.Reward => reward;
}

[Answers(Commands.GetMailBox)]
public sealed class ToC_GetMailBox : ToC_Base
{
    public int mailcount;
    public List<MAIL_DATA> mailbox = [];
}

[Answers(Commands.GetMailItem)]
public sealed class ToC_GetMailItem : ToC_Base, IGrantsReward
{
    public long status;
    public REWARD_INFO reward = new();
    public int inventorystatus;
    public List<int> inventoryfulllist = [];

    /// <summary>
    /// Only InventoryFull holds the reward back; any other status, including the 0 of an unset
    /// field, lets it through. The cast is needed because the status is kept as a plain int.
    /// </summary>
    REWARD_INFO? IGrantsReward.Reward => inventorystatus != (int)INVENTORY_STATUS.InventoryFull ? reward : null;
}

[Answers(Commands.GetAllMailItem)]
public sealed class ToC_GetAllMailItem : ToC_Base, IGrantsReward
{
    public REWARD_INFO reward = new();
    public int inventorystatus;
    public List<int> inventoryfulllist = [];

    /// <summary>
    /// Follows the rule of ToC_GetMailItem for the whole batch: a full inventory withholds the one
    /// combined reward, not parts of it.
    /// </summary>
    REWARD_INFO? IGrantsReward.Reward => inventorystatus != (int)INVENTORY_STATUS.InventoryFull ? reward : null;
}

[Answers(Commands.UpdateInventoryEvent)]
public sealed class ToC_UpdateInventoryEvent : ToC_Base;

[Answers(Commands.MissionStart)]
public sealed class ToC_MissionStart : ToC_Base
{
    public SINGLE_MISSION_INFO? missioninfo;
}

[Answers(Commands.GetMissionList)]
public sealed class ToC_GetMissionList : ToC_Base
{
    public SINGLE_MISSION_INFO? missioninfo;
}

[Answers(Commands.MissionCompleteReward)]
public sealed class ToC_MissionCompleteReward : ToC_Base, IGrantsReward
{
    public REWARD_INFO missionreward = new();

    /// <summary>
    /// The field is named missionreward here, and the interface hides that difference from whoever
    /// takes the reward.
    /// </summary>
    REWARD_INFO? IGrantsReward.Reward => missionreward;
}
