/*
 * Builds the herb slots and keeps them in step with the choice, whose counts live in ProfileData
 * and not in the slots. RefreshHerbs rebuilds the list, a press on a slot goes through
 * onClickMedicine to takeMedicine, and both taking and cancelling end by redrawing the slots and
 * the fighters' stats. The request that spends the herbs is sent by SpendHerbs, on the way into a
 * fight.
 */
namespace Fivefold.Client.Contents.Versus.FaceOff;

public partial class UI_Popup_Versus
{
    public Button btn_cancel = null!;
    public Grid buff_pivot = null!;

    /// <summary>The slots' framed box with its caption and the cancel button, which has no use without them.</summary>
    public Node herbBox = null!;
    public Node herbSlotTemplate = null!;

    private readonly List<BuffSlot> medicineList = [];

    public void onClickMedicine(long shopId)
    {
        var shop = TableManager.instance.getTrainerShopTable(shopId)!;
        var maxuse = TableManager.instance.getHerbMedicineTable(shopId)!.maxuse;
        var chosen = ProfileData.GetUseMedicineCount(shop.itemID);
        // Stock is tested before the limit: with 2 owned, 2 chosen and a maxuse of 3 the stock
        // message shows, while with 5 owned and 3 chosen it is the limit message.
        if (chosen >= HerbMedicine.Owned(shop.itemID))
            UIHelper.showMessageBox("172007", "173008", null, "172001");
        else if (chosen == maxuse)
            UIHelper.showMessageBox(
                "172006",
                TableManager.instance.getString("173007", TableManager.instance.getString(shop.itemName), $"{maxuse}"),
                null,
                "172001"
            );
        else
        {
            // The count must rise before takeMedicine redraws, since the labels read it back from
            // ProfileData.
            ProfileData.AddUseMedicine(shop.itemID, 1);
            takeMedicine(shopId);
        }
    }

    public void takeMedicine(long shopId)
    {
        player!.takeMedicine(BasePassive.CreatePassive(TableManager.instance.getHerbMedicineTable(shopId)!.passiveid)!);
        ShowChosenHerbs();
        resetCharInfo();
    }

    public void onClickCancel() =>
        UIHelper.showYesNoMessageBox("172005", "173006", applyMedicineCancel, null, "172001", "172002");

    public void applyMedicineCancel()
    {
        ProfileData.ResetUseMedicine();
        ShowChosenHerbs();
        resetCharInfo();
    }

    /// <summary>Spends the chosen herbs, if any, and goes on once the server has agreed.</summary>
    private void SpendHerbs(Action next)
    {
        // With nothing chosen, next runs at once and no request is sent. Otherwise next waits for
        // the reply, and a refusal goes to StartRefused instead, so the fight is not asked for.
        if (ProfileData.IsUseMedicine())
            NetworkManager.instance.reqUseHerbsMedicineBattleItem(
                ProfileData.GetUseMedicineKey(),
                ProfileData.GetUseMedicineValue(),
                _ => next(),
                StartRefused
            );
        else
            next();
    }

    private void RefreshHerbs()
    {
        var isAllowed = contentType != ContentType.Fame_RankerVs;
        btn_cancel.OnClick.Set(onClickCancel);
        btn_cancel.Node.SetActive(false);
        buff_pivot.Node.SetActive(isAllowed);
        if (herbBox.ActiveSelf != isAllowed)
        {
            herbBox.SetActive(isAllowed);
            herbBox.Parent.OrNull()?.Get<Arranger>().OrNull()?.RepositionLater();
        }
        if (!isAllowed)
            return;

        // refreshButton can run again while the page is open, so the former slots are removed
        // first; otherwise each refresh would add another set.
        medicineList.ForEach(slot => slot.Node.DestroyNow());
        medicineList.Clear();
        medicineList.AddRange(
            TableManager.instance.getHerbMedicineTableList(HerbsMedicineType.battle_potion).Select(AddSlot)
        );
        buff_pivot.Reposition();
        ShowChosenHerbs();
    }

    private BuffSlot AddSlot(HerbsMedicineTable herb)
    {
        var shop = TableManager.instance.getTrainerShopTable(herb.id)!;
        var item = TableManager.instance.getItemTable(shop.itemID)!;
        var slot = UIHelper.Instantiate(herbSlotTemplate, buff_pivot.Node)!.Require<BuffSlot>();
        // The slot keeps the item id, by which herbs are counted, but the press passes the shop
        // id, which is the key to both the shop table and the herb table.
        slot.initialize(shop.itemID, () => onClickMedicine(shop.id));
        slot.Node.GetInChildren<GetTooltipInfo>()
            ?.SettingInfo(
                TableManager.instance.getString(item.nameStringId),
                TableManager.instance.getString(item.descStringId, HerbMedicine.Strength(herb))
            );
        return slot;
    }

    private void ShowChosenHerbs()
    {
        medicineList.ForEach(slot => slot.setLabel());
        btn_cancel.Node.SetActive(ProfileData.IsUseMedicine());
    }
}
