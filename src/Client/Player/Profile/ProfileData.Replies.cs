namespace Fivefold.Client.Player.Profile;

public static partial class ProfileData
{
    const int InventoryFull = (int)INVENTORY_STATUS.InventoryFull;

    /// <summary>Applies a successful reply, then tells the listeners.</summary>
    public static void Dispatcher(ResponseObject response)
    {
        if (response.Reply is not { result: ToC_Base.Success } reply)
            return;

        ApplyAccountReply(reply, response.CachingData);

        // What the replies share goes in one order: the reward, then the balances, which are totals that may
        // already count it, then what is a reply's own, and last the content's data.
        if (reply is IGrantsReward granting)
            addReward(granting.Reward);
        if (reply is ICarriesBalances reporting)
            foreach (var (currency, total) in reporting.Balances)
                SetBalance(currency, total, reporting.ShowsAtOnce);
        ApplyItemReply(reply);
        ApplyRewardReply(reply);
        ApplyTrainingReply(reply);
        ApplyBattleReply(reply);
        if (reply is ICarriesContentsData content)
            setContentsData(content.ContentsData);

        onProfileDataUpdated?.Invoke();
        if (isLocalPush)
            TransitionManager.instance.localpushSet();
    }

    public static void addReward(REWARD_INFO? reward)
    {
        if (reward is null)
            return;
        addWealth(reward.amount);
        // A costume already owned comes sold: its price is in the server's gold but not in the reward's amounts, and
        // is counted here, with the reply, so that the wallet is right before any popup lists the sale.
        AddWealth((long)WealthType.Gold, SalePrice(reward.costume));
        currInventory.addEquipmentFromServer(reward.equipment);
        currInventory.addCostumeFromServer(reward.costume);
        currInventory.addAbilityCardFromServer(reward.passive);
        SetNewItemList(reward);
    }

    /// <summary>What the costumes that came sold fetch, by their item rows; a costume without a row fetches nothing.</summary>
    public static int SalePrice(IEnumerable<COSTUME_ITEM_INFO> costumes) =>
        costumes
            .Where(costume => costume.sold)
            .Sum(costume => TableManager.instance.getItemTable(costume.itemid)?.sellPrice ?? 0);

    public static void setContentsData(CONTENTS_DATA? data)
    {
        if (data is null)
            return;
        CoreSystemContainer.Contents.bindServerContentEnterData(data);
        ExhaustionManager.instance.setContentsData(data);

        // The exp system copies the player for the result screens, so it goes before the new stats.
        CoreSystemContainer.Exp.bindServerData(data);
        currPlayer.applyStatusByServerInfo(data.statlevel);
        AnnouncePromotions(data.popuplist);
    }

    static void AnnouncePromotions(List<ShopPopup> offers) =>
        offers.ForEach(offer => Messenger.Broadcast(MessengerType.ShopPromotionAdd, offer, offer.first));

    static void ApplyItemReply(ToC_Base any)
    {
        switch (any)
        {
            case ToC_GetUserCostumeInventory reply:
                currInventory.addCostumeFromServer(reply.costume);
                break;
            case ToC_EquipCostumeItem reply:
                Wear(reply.costumeslotlist);
                break;
            case ToC_UnEquipCostumeItem reply:
                Wear(reply.costumeslotlist);
                break;
            case ToC_MakeHerbsMedicine reply:
                AddHerbMedicine(reply.herbsmedicine);
                break;
            case ToC_UseHerbsMedicineExhaustion reply:
                AddHerbMedicine(reply.herbsmedicineinventory);
                ExhaustionManager.instance.refresh(reply.energy);
                Messenger.Broadcast(MessengerType.RefreshFocusExhaustionButton);
                break;
            case ToC_UseHerbsMedicineBattleItem reply:
                AddHerbMedicine(reply.herbsmedicineinventory);
                useHerbMedicine.Clear();
                break;
        }

        static void Wear(List<COSTUME_ITEM_INFO> worn) =>
            currPlayer.costumeSlot.updateCostumeSlot(currInventory, currPlayer.serverIdx, worn);
    }

    static void ApplyRewardReply(ToC_Base any)
    {
        switch (any)
        {
            case ToC_BuyShopItem { inventorystatus: not 0 } reply:
                UIHelper.showMessageMaxInventory(reply.inventoryfulllist, null);
                break;
            case ToC_GachaBuy { inventorystatus: not InventoryFull } reply:
                if (reply.free)
                    AddFreeCooltime(reply.freetableidx, 0);
                else
                    AddExchangeItem(reply.useitemid, reply.remaincount);
                addReward(reply.reward);
                break;
            case ToC_GetMissionList reply:
                CoreSystemContainer.MasterMission.SetMissionData(reply.missioninfo);
                break;
            case ToC_MissionStart reply:
                CoreSystemContainer.MasterMission.SetMissionData(reply.missioninfo);
                break;
            case ToC_MissionCompleteReward:
                CoreSystemContainer.MasterMission.setState(MissionState.Stop);
                break;
        }
    }
}
