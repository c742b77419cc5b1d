/*
 * Handles taps on cards and carries out what the detail, level-up and motion-change panels ask
 * for. addButtonEvent branches on the current mode: in Normal it selects a card and showDetailInfo
 * wires its commands, while the other modes collect materials, cards to sell or a motion donor.
 * Equipping, levelling and selling go through the card's own parts (pEquip, pLevel, pItem), and
 * lists and slots are brought up to date in the callbacks. One card may exist as several objects,
 * in the list, the inventory and a slot, so changes are copied to the others by server index, or
 * by table id for packs.
 */
namespace Fivefold.Client.Contents.Inventory;

// What a tap does in each mode, and the actions of the detail panel: equip, unlock, level-up, sale and motion change.
public sealed partial class UI_SkillInventory
{
    private const string SellTitle = "261001";
    private const string SellText = "273003";
    private const string UnlockText = "263003";
    private const string UnlockShortText = "263004";
    private const string ConfirmText = "112005";
    private const string CancelText = "112017";

    /// <summary>
    /// The slot used when no slot is picked: for packs, for unequipping, and in readyEquip when a
    /// slot widget has no data.
    /// </summary>
    private int connectedSlotIdx = -1;
    /// <summary>
    /// The line tapped last in motion-change mode, kept so that the next tap can deselect it.
    /// </summary>
    private UI_Item? selectChangeSkill;

    /// <summary>
    /// Null until a card is shown; showDetailInfo takes it from the member group in view, so it can
    /// change with the kind.
    /// </summary>
    public UI_DetailInfo_Item? detailInfoUI { get; private set; }

    public UI_DetailInfo_Levelup? levelupInfoUI { get; private set; }

    public UI_DetailInfo_MotionChange? motionChangeUI { get; private set; }

    /// <summary>
    /// The card tapped last in Normal mode. Motion change still relies on it, to leave this card
    /// out of the donors and to find the owned copy.
    /// </summary>
    public BaseObject? selectedItem { get; private set; }

    public bool isSelectSlot { get; private set; }

    /// <summary>
    /// Server indexes of the cards to be spent, kept in step with the marks on the lines and with
    /// the level-up panel's own materials.
    /// </summary>
    public List<long> selectedMaterials { get; } = [];

    /// <summary>
    /// Server indexes of the cards chosen for a bulk sale; the confirm button is enabled while at
    /// least one is chosen.
    /// </summary>
    public List<long> soldItems { get; } = [];

    /// <summary>The kind of the last equip, sale or motion change.</summary>
    public ObjectType2nd Type2nd { get; private set; }

    /// <summary>The badge of a kind of card; a kind without one gives the name given last.</summary>
    public string getSlotType(ObjectType2nd type) =>
        strChangeInventoryType = type switch
        {
            ObjectType2nd.Equipment_Active
            or ObjectType2nd.Equipment_Technic
            or ObjectType2nd.Equipment_Counter
            or ObjectType2nd.Equipment_DownCombo
            or ObjectType2nd.Ability_Card => type.ToString(),
            _ => strChangeInventoryType,
        };

    /// <summary>The tap of every line and slot.</summary>
    public void addButtonEvent(UI_Item tapped, ObjectType2nd type)
    {
        if (tapped.item is not { } card)
            return;
        // A card without an item part counts as -1.
        var serverIdx = card.pItem?.serverIdx ?? -1;
        switch (mode)
        {
            case InventoryMode.Normal:
                // A pack's level-up leaves the list in view, so a pack tapped meanwhile takes the level-up's place.
                levelupInfoUI.OrNull()?.Node.SetActive(false);
                // Selection is single: slots and lines are all cleared before the tapped one is
                // marked, as the earlier choice may be in either.
                foreach (var slot in itemSlots)
                {
                    slot.item.OrNull()?.deselect();
                    slot.item.OrNull()?.unlock();
                }
                foreach (var line in Lines())
                    line.deselect();
                selectedItem = card;
                isSelectSlot = tapped.IsSlot();
                tapped.select();
                showDetailInfo(currInvenType, card);
                break;
            case InventoryMode.LevelUpEquipment or InventoryMode.LevelUpAbility:
                // A tap toggles the material. Tapping card 7 adds it if the panel's addMaterial
                // accepts it, and tapping it again takes it out; when the panel refuses, neither
                // the mark nor the list changes.
                if (selectedMaterials.Contains(serverIdx))
                {
                    tapped.materialCancel();
                    selectedMaterials.Remove(serverIdx);
                    levelupInfoUI.OrNull()?.removeMaterial(card);
                }
                else if (levelupInfoUI.Exists() && levelupInfoUI.addMaterial(card))
                {
                    tapped.materialSelect();
                    selectedMaterials.Add(serverIdx);
                }
                break;
            case InventoryMode.Dumping or InventoryMode.AbilityDumping:
                foreach (var slot in itemSlots)
                    slot.item.OrNull()?.setLock();
                // Equipped cards cannot be chosen for sale. The card's own flag and the loadout
                // are both asked, and a match leaves the choice as it was.
                if (card.pEquip?.isEquipped == true || IsEquipped(card))
                    break;
                // Remove reports whether the index was there, so it doubles as the toggle test.
                // With [5] chosen, tapping 5 empties the list and disables the button; tapping 8
                // instead gives [5, 8].
                if (soldItems.Remove(serverIdx))
                    tapped.multiSellCancel();
                else
                {
                    soldItems.Add(serverIdx);
                    tapped.multiSellSelect();
                }
                if (soldItems.Count > 0)
                    btn_dumpingOK.OrNull()?.setEnable();
                else
                    btn_dumpingOK.OrNull()?.setDisable();
                break;
            case InventoryMode.MotionChage:
                selectChangeSkill.OrNull()?.deselect();
                selectChangeSkill = tapped;
                tapped.select();
                motionChangeUI.OrNull()?.SetChageSkill(card);
                break;
        }
    }

    public void showDetailInfo(ObjectType2nd type, BaseObject? card)
    {
        if (card is null)
            return;
        // Ends a slot pick still open for the previous card, whose callback would otherwise equip
        // that card.
        cancelEquip();
        // The old panel is hidden before the field is replaced, because the group in view may
        // supply a different one that would leave it on screen.
        detailInfoUI.OrNull()?.Node.SetActive(false);
        detailInfoUI = currMemberGroup?.detailInfo;
        if (!detailInfoUI.Exists())
            return;
        var panel = detailInfoUI;
        panel.Node.SetActive(true);
        panel.bindItem(
            owner,
            card,
            () =>
            {
                // Undoes the state set up by this method: the selection is dropped, the list
                // refreshed, and the character panel returns to the place the detail panel took.
                panel.Node.SetActive(false);
                selectedItem = null;
                refresh(card.type2);
                charDetailInfo.OrNull()?.show();
            }
        );
        charDetailInfo.OrNull()?.hide();

        // The handlers capture this card, so they have to be set again whenever another card is
        // bound.
        panel.addEvent(BaseObject.Command.Unlock, () => unlockProcess(card));
        panel.addEvent(
            BaseObject.Command.Equip,
            () =>
            {
                // For skill and ability cards this just opens the slot pick, and the panel then
                // switches to its picking state. Other kinds are equipped at once and need no such
                // state.
                equipEvent(type, card);
                if (Equipment.Kinds.Contains(type) || type == ObjectType2nd.Ability_Card)
                    panel.pickingSlot(true);
            }
        );
        panel.addEvent(BaseObject.Command.Unequip, () => unequipProcess(card));
        panel.addEvent(BaseObject.Command.Levelup, () => showLevelupInfo(card));
        panel.addEvent(BaseObject.Command.Sell, () => sellProcess(card));
        panel.addEvent(BaseObject.Command.SkillChange, () => showMotionChangeUI(card));
        panel.addEvent(
            BaseObject.Command.Cancel,
            () =>
            {
                cancelEquip();
                panel.pickingSlot(false);
            }
        );
    }

    public void equipEvent(ObjectType2nd type, BaseObject card)
    {
        Type2nd = type;
        // Skill and ability cards can go into several slots, so the player picks one; other kinds,
        // such as packs, go straight to connectedSlotIdx.
        if (Equipment.Kinds.Contains(type) || type == ObjectType2nd.Ability_Card)
            readyEquip(card);
        else
            equipProcess(connectedSlotIdx, card);
    }

    /// <summary>Lets the player pick the slot that the card goes into.</summary>
    public void readyEquip(BaseObject card)
    {
        // Hidden slot widgets are left out, so they cannot be picked.
        foreach (var slot in itemSlots.Where(slot => slot.Node.ActiveSelf))
        {
            var picked = slot;
            slot.readySelect(() => equipProcess(picked.slotData?.idx ?? connectedSlotIdx, card));
        }
    }

    public void equipProcess(int slotIdx, BaseObject card)
    {
        if (card.pEquip is not { } equip)
        {
            Log.Error("can't equip : " + card.pProfile.tableId);
            return;
        }
        // Widgets are updated in the callback, not after the call: the slots are bound again
        // before the list is refreshed, and the picking state ends there too.
        equip.equip(
            slotIdx,
            () =>
            {
                BindSlots(card.type2);
                refresh(card.type2);
                detailInfoUI.OrNull()?.pickingSlot(false);
                ProfileData.ResetUseMedicine();
                basePackDirty = true;
                if (card.type2 == ObjectType2nd.Pack)
                    LoadPacks();
            }
        );
    }

    public void unequipProcess(BaseObject card)
    {
        if (card.pEquip is not { } equip)
        {
            Log.Error("can't unequip : " + card.pProfile.tableId);
            return;
        }
        // The slot is connectedSlotIdx and is not looked up from the card, so that field must
        // point at the card's slot beforehand.
        equip.unequip(
            connectedSlotIdx,
            () =>
            {
                BindSlots(card.type2);
                refresh(card.type2);
                // Without a detail panel the list selection and the character panel are left as
                // they are.
                if (!detailInfoUI.Exists())
                    return;
                detailInfoUI.Node.SetActive(false);
                foreach (var line in Lines())
                    line.deselect();
                charDetailInfo.OrNull()?.show();
            }
        );
    }

    /// <summary>
    /// Harmless when no pick is open, so callers use it freely; unlike readyEquip it covers hidden
    /// slots as well.
    /// </summary>
    public void cancelEquip()
    {
        foreach (var slot in itemSlots)
            slot.endSelect();
    }

    public void unlockProcess(BaseObject card)
    {
        if (card.pUnlock is not { } unlocking)
        {
            Log.Error("can't unlock : " + card.pProfile.tableId);
            return;
        }
        var (price, currency) = (unlocking.wealthAmount, unlocking.wealthType);
        cancelEquip();
        // Nothing is bought here. With enough of the currency, confirming the popup calls
        // doUnlock; otherwise the popup offers the shop.
        if (ProfileData.isWealthEnough(currency, price))
            UIHelper.ShowBuyPricePopup(
                ContentsPopupType.SkillInventory,
                currency,
                false,
                card.pProfile.tableId,
                price,
                card.pProfile.name,
                UnlockText,
                ConfirmText,
                CancelText,
                () => doUnlock(card),
                null
            );
        else
            // The shortage is shown in the pack's own currency, which need not be gold.
            UIHelper.ShowBuyPricePopup(
                true,
                currency,
                price,
                card.pProfile.name,
                UnlockShortText,
                ConfirmText,
                null,
                ButtonType.ConfrimAndShop
            );
    }

    public void doUnlock(BaseObject card) =>
        card.pUnlock?.unlock(() =>
        {
            basePackDirty = true;
            LoadPacks();
            refresh(card.type2);
        });

    public void showLevelupInfo(BaseObject? card)
    {
        if (card is null)
            return;
        levelupInfoUI = currMemberGroup?.levelupDetailInfo;
        if (!levelupInfoUI.Exists())
            return;
        var panel = levelupInfoUI;
        panel.Node.SetActive(true);
        panel.setEffectFun(activeEffect);
        panel.activeNonButton = blocked => ActiveNonButton = blocked;
        detailInfoUI.OrNull()?.Node.SetActive(false);
        // The panel previews the next level: a card at level 3 is bound with 4, and one without a
        // level part with 1.
        panel.bindLevelupItem(
            owner,
            card,
            (card.pLevel?.currLevel ?? 0) + 1,
            () =>
            {
                Messenger.Broadcast(MessengerType.OnEquipSkill);
                levelupUIClose();
            }
        );
        panel.doLevelupAction = () => levelupProcess(card);
        // The mode changes last, once the panel is bound. The material lists leave out the card
        // being levelled by asking this panel for its item, so a list built earlier could offer
        // the card as its own material. Packs use no materials and stay in Normal mode.
        if (Equipment.Kinds.Contains(card.type2))
            changeInventoryMode(InventoryMode.LevelUpEquipment);
        else if (card.type2 == ObjectType2nd.Ability_Card)
            changeInventoryMode(InventoryMode.LevelUpAbility);
    }

    public void levelupProcess(BaseObject card)
    {
        if (card.pLevel is not { } level)
        {
            Log.Error("item has not level property");
            return;
        }
        // Packs go to a named level, from 4 to 5 for instance, whereas other cards spend the
        // chosen materials and pass no target level.
        if (card.type2 == ObjectType2nd.Pack)
            level.levelUp(level.currLevel + 1, () => PackLevelled(card));
        else
        {
            // Without materials the server could only refuse, and the badge would be lost for nothing.
            if (selectedMaterials.Count == 0)
                return;
            // A copy of the list is sent, because removeUsedMaterials clears selectedMaterials in
            // the callback.
            level.levelUpWithMaterial([.. selectedMaterials], () => CardLevelled(card));
        }
        // Sent right after the level-up request, without waiting for its callback.
        NetworkManager.instance.reqEnterLobby(false, null);
        if (card.type2 != ObjectType2nd.Pack)
            ProfileData.RemoveNewItemList(getSlotType(card.type2));
    }

    /// <summary>
    /// Drops spent cards from the owned inventory and from the cached list of the kind in view. The
    /// indexes are cleared after the loop that reads them and before the list is loaded again, so
    /// no line is still counted as chosen.
    /// </summary>
    public void removeUsedMaterials()
    {
        foreach (var serverIdx in selectedMaterials)
        {
            owner?.inventory.removeItem(serverIdx);
            if (currInventoryList.TryGetValue(currInvenType, out var listed))
                listed.RemoveAll(card => card.pItem?.serverIdx == serverIdx);
        }
        onResizeScrollMembers(true);
        selectedMaterials.Clear();
        reloadScrollMembers(currInvenType);
    }

    /// <summary>Gives the owned card and every slotted copy the level that the card reached.</summary>
    public void setInvenItemLevel(BaseObject card)
    {
        if (card.pItem is not { } item || card.pLevel is not { } level)
            return;
        // Skipped when the owned object is the card itself, which has the new level already.
        if (owner?.inventory.getEquipableItem(item.serverIdx, card.type2) is { } owned && owned != card)
            owned.refreshLevel(level.currLevel, level.currExp);
        // Slotted copies are separate objects, found by server index; without a loadout there are
        // none to update.
        foreach (var slot in preset?.getAllEquipmentSlots(card.type2) ?? [])
            if (slot.slotItem?.pItem?.serverIdx == item.serverIdx)
                slot.setSlotItemLevel(card);
        foreach (var slot in itemSlots)
            slot.refresh();
    }

    public void sellProcess(BaseObject? card)
    {
        if (card is null)
        {
            Log.Error("item is null");
            return;
        }
        if (card.pItem is not { } item)
        {
            Log.Error("can't sell : " + card.pProfile.tableId);
            return;
        }
        // Confirming the popup starts the sale, and the panels change in the sale's own callback,
        // so cancelling leaves the selection untouched.
        UIHelper.ShowSellPricePopup(
            [card],
            SellTitle,
            SellText,
            ConfirmText,
            CancelText,
            () =>
                item.sell(() =>
                {
                    foreach (var line in Lines())
                        line.deselect();
                    detailInfoUI.OrNull()?.Node.SetActive(false);
                    charDetailInfo.OrNull()?.show();
                    onResizeScrollMembers(true);
                })
        );
    }

    public void readyDumping()
    {
        foreach (var line in Lines())
            line.deselect();
        cancelEquip();
        detailInfoUI.OrNull()?.Node.SetActive(false);
        charDetailInfo.OrNull()?.show();
        // The mode follows Type2nd, not currInvenType: Ability_Card leads to AbilityDumping, any
        // other value to Dumping.
        changeInventoryMode(
            Type2nd == ObjectType2nd.Ability_Card ? InventoryMode.AbilityDumping : InventoryMode.Dumping
        );
    }

    public void cancelDumping()
    {
        soldItems.Clear();
        changeInventoryMode(InventoryMode.Normal);
        ClearSellMarks();
    }

    public void onClickDumpingButton()
    {
        if (soldItems.Count == 0)
            return;
        // The popup gets a copy, while doDumping reads soldItems again on confirmation.
        UIHelper.ShowSellPricePopup([.. soldItems], SellTitle, SellText, ConfirmText, CancelText, doDumping);
    }

    public void doDumping() =>
        NetworkManager.instance.reqSellSkillItem(
            [.. soldItems],
            BaseObject.GetType1(currInvenType),
            response =>
            {
                // Any result other than 1 leaves the choice and the sale mode in place.
                if (response.Result == 1)
                    dumpingProcess();
            }
        );

    public void dumpingProcess()
    {
        // The sold cards leave the inventory before the mode changes, so a list rebuilt from it no
        // longer holds them.
        removeSoldItems();
        changeInventoryMode(InventoryMode.Normal);
        currMemberGroup?.recycleScroll.OrNull()?.setScrollPotistion(0);
    }

    public void removeSoldItems()
    {
        foreach (var serverIdx in soldItems)
            owner?.inventory.removeItem(serverIdx);
        onResizeScrollMembers(true);
        ClearSellMarks();
    }

    public void showMotionChangeUI(BaseObject? card)
    {
        if (card is null)
            return;
        // The cast gives null when the group's panel is of another type, and the method then ends
        // without changing the mode.
        motionChangeUI = motionChangeGroup?.detailInfo as UI_DetailInfo_MotionChange;
        if (!motionChangeUI.Exists())
            return;
        var panel = motionChangeUI;
        panel.bindItem(
            owner,
            card,
            () =>
            {
                onResizeScrollMembers(false);
                levelupUIClose();
            }
        );
        panel.setEffectFun(activeEffect);
        // changeProcess is handed to the panel and takes the server's reply from there.
        panel.ResetUI(changeProcess);
        panel.activeNonButton = blocked => ActiveNonButton = blocked;
        panel.Node.SetActive(true);
        detailInfoUI.OrNull()?.Node.SetActive(false);
        changeInventoryMode(InventoryMode.MotionChage);
    }

    /// <summary>The end of a motion change: the card, every slotted copy and the owned card take the new skill.</summary>
    public void changeProcess(BaseObject card, ToC_ChangeActionEquipmentSkillItem reply)
    {
        Type2nd = selectedItem?.type2 ?? card.type2;
        if (!Equipment.Kinds.Contains(card.type2))
            return;
        detailInfoUI.OrNull()?.refresh();
        var serverIdx = card.pItem?.serverIdx;
        // Copies in slots are matched by server index; the card passed in is skipped, so this loop
        // changes just the other objects.
        foreach (var slot in preset?.getAllEquipmentSlots(card.type2) ?? [])
            if (slot.slotItem is { } slotted && slotted != card && slotted.pItem?.serverIdx == serverIdx)
                SetChangeItem(card.type2, slotted, reply);
        // The widgets are redrawn after the slotted cards have taken the new skill, or they would
        // show the old one.
        foreach (var slot in itemSlots)
            slot.refresh();
        skillChangeProcess(card, reply);
        // Rebuilds the donor list, since the exchange may have changed which cards are in the
        // inventory.
        setMotionChangeScroll();
        refresh(card.type2);
    }

    public void skillChangeProcess(BaseObject card, ToC_ChangeActionEquipmentSkillItem reply)
    {
        // The selected card has precedence over the one passed in when the owned copy is looked
        // up.
        if ((selectedItem ?? card).pItem is not { } item)
        {
            Log.Error("item is null");
            return;
        }
        if (owner?.inventory.getEquipableItem(item.serverIdx, card.type2) is { } owned && owned != card)
            SetChangeItem(card.type2, owned, reply);
    }

    public static void SetChangeItem(ObjectType2nd type, BaseObject? card, ToC_ChangeActionEquipmentSkillItem? reply)
    {
        // Does nothing for a card that is not Equipment or for a reply without item data.
        if (card is Equipment equipment && reply?.equipmentitem is { } info)
            equipment.changeSkill(info);
    }

    /// <summary>Leaving a kind: its badge is cleared with the server and its cards lose their new marks.</summary>
    public void newItemArlarmControl(ObjectType2nd type)
    {
        if (type == ObjectType2nd.Pack)
            return;
        if (currInventoryList.TryGetValue(type, out var listed))
        {
            var badge = getSlotType(type);
            // The server is told just when the badge is set, which spares a request for a kind
            // without new cards.
            if (ProfileData.IsNewItemList(badge))
                NetworkManager.instance.reqUpdateInventoryEvent(badge);
            foreach (var card in listed)
                card.isNewItem = false;
        }
        // The current kind is lost after this call, so a caller that still needs it must read it
        // first. Packs return earlier and keep it.
        currInvenType = ObjectType2nd.MultipleAttack;
    }

    /// <summary>
    /// Runs when the server has accepted the materials: they are removed first, then the new level
    /// is copied to the owned card and the slots.
    /// </summary>
    private void CardLevelled(BaseObject card)
    {
        removeUsedMaterials();
        levelupInfoUI.OrNull()?.ShowEffect();
        detailInfoUI.OrNull()?.refresh();
        setInvenItemLevel(card);
    }

    private void PackLevelled(BaseObject card)
    {
        basePackDirty = true;
        levelupInfoUI.OrNull()?.ShowBasePackEffect();
        // The equipped pack may be another object than the one levelled. Packs are matched by
        // table id rather than server index, and just slot 0 is looked at.
        if (
            preset?.getCommonSkillSlot(ObjectType2nd.Pack, 0).slotItem is { } slotted
            && slotted != card
            && slotted.pProfile.tableId == card.pProfile.tableId
            && card.pLevel is { } level
        )
        {
            Log.Info("equipped basepack");
            slotted.pLevel?.forceSetLevel(level.currLevel, 0);
            slotted.refreshLevel(level.currLevel, 0);
        }
        if (levelupInfoUI.Exists())
        {
            levelupInfoUI.refresh();
            // The preview needs a next level: with a maximum of 10, a pack now at 9 previews 10,
            // and one at 10 previews nothing.
            if (card.pLevel is { } levels && levels.currLevel < levels.maxLevel)
                levelupInfoUI.refreshAllLevelupStats(levels.currLevel + 1);
            levelupInfoUI.refreshButton();
        }
        refresh(card.type2);
        detailInfoUI.OrNull()?.refresh();
    }
}
