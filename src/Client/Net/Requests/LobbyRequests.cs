/*
 * Builds lobby calls by handing a command and its named values to ToS_BaseLoged, which puts the
 * authentication code before them. Most classes have a fixed set of pairs; ToS_ContentsConfirm
 * picks its pairs from its arguments.
 */
namespace Fivefold.Client.Net.Requests;

// The requests of the lobby, mail and missions.

public sealed class ToS_GameTimeSync(long characteridx)
    : ToS_BaseLoged(Commands.GameTimeSync, ("characteridx", characteridx));

public sealed class ToS_EnterLobby(bool first) : ToS_BaseLoged(Commands.EnterLobby, ("first", first));

public sealed class ToS_AdvertiseComplete() : ToS_BaseLoged(Commands.AdvertiseComplete);

/// <summary>
/// The mail type is passed without an int cast, so its ToString text goes out, unlike the battle
/// results, which are sent as numbers.
/// </summary>
public sealed class ToS_GetMailBox(MailType mailtype, long lastmailidx)
    : ToS_BaseLoged(Commands.GetMailBox, ("mailtype", mailtype), ("lastmailidx", lastmailidx));

public sealed class ToS_GetMailItem(long mailitemidx)
    : ToS_BaseLoged(Commands.GetMailItem, ("mailitemidx", mailitemidx));

public sealed class ToS_GetAllMailItem(MailType mailtype)
    : ToS_BaseLoged(Commands.GetAllMailItem, ("mailtype", mailtype));

public sealed class ToS_UpdateInventoryEvent(string inventorytype)
    : ToS_BaseLoged(Commands.UpdateInventoryEvent, ("inventorytype", inventorytype));

public sealed class ToS_MissionStart() : ToS_BaseLoged(Commands.MissionStart);

public sealed class ToS_GetMissionList() : ToS_BaseLoged(Commands.GetMissionList);

public sealed class ToS_MissionCompleteReward() : ToS_BaseLoged(Commands.MissionCompleteReward);

/// <summary>
/// Exactly two pairs are sent. A name that is not null, even an empty one, displaces slotid, and
/// isNotice decides between notice and popup. With a null name, slotid 3, popup true and isNotice
/// false, the query ends in "&amp;slotid=3&amp;popup=True".
/// </summary>
public sealed class ToS_ContentsConfirm(string? name, int slotid, bool popup, bool notice, bool isNotice)
    : ToS_BaseLoged(
        Commands.ContentsConfirm,
        name is null ? ("slotid", slotid) : ("name", name),
        isNotice ? ("notice", notice) : ("popup", popup)
    );
