namespace Fivefold.Client.UI.Common.Progress;

/// <summary>Rides on the message box: words an unlocked slot or content in it, and tells the server that it was seen.</summary>
public sealed class UI_Popup_UnlockSlotMessage : Component
{
    private const int SparringLevel = 1;
    private const string sparringModeName = "VS";

    private Action? onClickConfirmEvent;

    public void getUnlockInfo(
        UnlockContentsType type,
        UnlockConfirmType confirm,
        ConfirmInfoUnlockSlot? unlockSlot,
        ConfirmInfoContents? unlockContent,
        Action? onClickConfirm
    )
    {
        onClickConfirmEvent = onClickConfirm;
        if (type == UnlockContentsType.SkillInventory && unlockSlot is not null)
            AnnounceSlot(unlockSlot);
        else if (type == UnlockContentsType.Sparring && unlockContent is not null)
            AnnounceContent(unlockContent);
        else
            Dismiss();
    }

    /// <summary>Lets the lobby show the next unlock or, when there is none, run the caller's callback.</summary>
    public void ConfirmFunction()
    {
        SystemPopupManger.instance.isShowUnlock = true;
        Messenger.Broadcast(MessengerType.CheckUnlockContents, onClickConfirmEvent);
    }

    private static void AnnounceContent(ConfirmInfoContents content)
    {
        UIHelper.showMessageBox(
            "991013",
            TableManager.instance.getString("133018", SparringLevel, sparringModeName),
            null
        );
        NetworkManager.instance.reqUnlockContentsConfirm(content.name, true, content.notice, false);
        if (ProfileData.contentslist.Find(pending => pending.name == content.name) is { } shown)
            ProfileData.contentslist.Remove(shown);
    }

    /// <summary>With nothing to say, the box would stand there with its last message.</summary>
    private void Dismiss() => Node.Require<PopupBase>().hide();

    private void AnnounceSlot(ConfirmInfoUnlockSlot slot)
    {
        Log.Info("asdf_sdfefee");
        if (TableManager.instance.getUnlockSlotlData((int)slot.id) is { } row)
            UIHelper.showMessageBox(
                "262022",
                TableManager.instance.getString(
                    "263005",
                    row.levelLimit,
                    StringHelper.GetObjectTypeName(row.type),
                    row.slotIdx + 1
                ),
                ConfirmFunction
            );
        else
            Dismiss();

        NetworkManager.instance.reqUnlockSkillConfirm((int)slot.id, true, slot.notice, false);
        ProfileData.unlockSlotIds.Find(pending => pending.id == slot.id)?.popup = true;
        Log.Info($"{ProfileData.unlockSlotIds.FirstOrDefault()?.popup}");
    }
}
