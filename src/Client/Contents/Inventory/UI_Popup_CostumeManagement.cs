/*
 * Lists the player's costumes in a recycled scroll beside the dressed fighter, and runs wearing,
 * taking off and selling from its buttons. show resets the mode and picks, readies the model and
 * fills the list through LoadList, at once or when the inventory request answers; bindLine then
 * paints rows from currInventoryList. As rows are reused, lasting state sits in selectedBase,
 * soldItems and costumeSlot, while selectedItem and equippedItem merely point at rows. Taps change
 * that state and refreshButtons redraws from it. Wearing repaints rows and rebuilds the model; a
 * sale goes through AfterSale.
 */
namespace Fivefold.Client.Contents.Inventory;

/// <summary>
/// The wardrobe: the player's whole-body costumes beside the fighter wearing the current one. A costume can be worn,
/// taken off or sold, and several sold at once.
/// </summary>
public sealed class UI_Popup_CostumeManagement : PopupBase
{
    public const string AnimatorName = "animator_mainlobby_day";
    public const string AnimationName = "ui_main_kun_shadow001";
    private const string CapName = "Inventory_Costume_MAX";
    /// <summary>
    /// The colour tag closes before the slash, so only the count turns red: 31 against 30 gives
    /// [FE2E2E]31[-]/30, while 30 against 30 stays plain.
    /// </summary>
    private const string OverCapFormat = "[FE2E2E]{0}[-]/{1}";
    private const string CountFormat = "{0}/{1}";

    /// <summary>
    /// While the popup is open, switch it through changeMode, which also brings row marks, locks
    /// and buttons in line.
    /// </summary>
    public CostumeInvenMode mode;
    public Button btn_sell = null!;
    public Label? label_btn_sell;
    public Button btn_equip = null!;
    public Label? label_equip;
    public Button btn_bundingMode_start = null!;
    public Button btn_bundingMode_sell = null!;
    public Label? label_btn_bundingMode_sell;
    public Button btn_bundingMode_cancel = null!;
    public Node? label_desc;

    /// <summary>Says where costumes come from while the wardrobe holds none.</summary>
    public Node? label_empty;
    public Label? label_costumeName;
    public Label? label_itemCount;
    public Node pivot_char = null!;
    public RecycleScroll recycleScroll = null!;
    public ItemTemplateConnector connector = null!;

    /// <summary>
    /// True once the scroll has its rows. Until then show requests the inventory, and LoadList
    /// creates the scroll instead of resizing it.
    /// </summary>
    private bool initialized;
    private bool wired;

    /// <summary>Whether a tap chooses a costume or marks it for the bulk sale.</summary>
    public enum CostumeInvenMode
    {
        Normal,
        MultiSelling,
    }

    public CostumeSlot? costumeSlot { get; private set; }

    public CharInstance? owner { get; private set; }

    /// <summary>
    /// The sorted costumes that bindLine looks up by row index. Any change to its length must be
    /// followed by a scroll resize, or rows and costumes disagree.
    /// </summary>
    public List<BaseObject> currInventoryList { get; } = [];

    public UI_Item? selectedItem { get; private set; }

    /// <summary>
    /// The chosen costume itself, which the wear and sell buttons act on. It outlives the row it
    /// was tapped on, so bindLine can highlight it again after scrolling.
    /// </summary>
    public BaseObject? selectedBase { get; private set; }

    /// <summary>
    /// The row last bound to the worn costume, or null while no row has been bound to it since the
    /// list was rebuilt.
    /// </summary>
    public UI_Item? equippedItem { get; private set; }

    public BaseObject? EquippedBase { get; private set; }

    /// <summary>
    /// Server ids of the costumes marked for the bulk sale, not of those already sold. Ids rather
    /// than rows are kept, so marks survive scrolling.
    /// </summary>
    public List<long> soldItems { get; } = [];

    /// <summary>The count against the cap, red when over it.</summary>
    public static string CountText(int count, int cap) =>
        string.Format(count > cap ? OverCapFormat : CountFormat, count, cap);

    public override void show()
    {
        base.show();
        CachingPopupContainer.instance.setBackButtonCommand(Node, () => Messenger.Broadcast(MessengerType.UIBack));
        // Picks left from an earlier visit, even one worn since, must never join the next bulk sale.
        soldItems.Clear();
        mode = CostumeInvenMode.Normal;
        owner = ProfileData.currPlayer;
        // Owner and slot are set before anything below runs, because loading the model reads the
        // owner and each worn check reads the slot.
        costumeSlot = owner.costumeSlot;
        var board = BoardManager.GetBoard<CachingModelBoard>();
        if (!board.loadModel(CachingModelType.Common).Exists())
            LoadModel(board);
        // A cached model is staged again too, since the skill preview shares it and leaves it
        // under its own parent, on its own layer and hidden.
        StageModel(board);
        if (initialized)
            LoadList();
        else
            owner.inventory.loadInventory(ObjectType2nd.Costume_Avatar, _ => LoadList());
        if (!wired)
            Wire();
        refreshButtons();
    }

    public override void onHiddenEvent()
    {
        base.onHiddenEvent();
        selectedBase = null;
        selectedItem = null;
        BoardManager.GetBoard<CachingModelBoard>().putAwayCharacter(CachingModelType.Common, Node);
    }

    public override void contentDispatcher(ContentType type)
    {
        base.contentDispatcher(type);
        if (type != ContentType.CostumeInventory && isShowed)
            hide();
    }

    public void refreshButtons()
    {
        if (mode == CostumeInvenMode.MultiSelling)
        {
            btn_sell.Node.SetActive(false);
            btn_equip.Node.SetActive(false);
            btn_bundingMode_start.Node.SetActive(false);
            btn_bundingMode_sell.Node.SetActive(true);
            btn_bundingMode_cancel.Node.SetActive(true);
            // Does nothing if the worn costume has no bound row; bindLine locks that row when it
            // comes into view.
            equippedItem.OrNull()?.setLock();
        }
        else
        {
            var chosen = selectedBase;
            btn_sell.Node.SetActive(chosen is not null);
            btn_equip.Node.SetActive(chosen is not null);
            if (chosen is null)
                UIHelper.setButton(btn_sell, label_btn_sell, false);
            else
            {
                var worn = IsWorn(chosen);
                label_equip.TrySetText((worn ? "272003" : "272002").GetRegionString());
                btn_equip.SoundKind = (int)(worn ? BtnSoundType.Cancel : BtnSoundType.Enter);
                // A worn costume keeps its sell button visible but disabled, so it has to be taken
                // off before it can be sold.
                UIHelper.setButton(btn_sell, label_btn_sell, !worn);
            }
            btn_bundingMode_start.Node.SetActive(true);
            btn_bundingMode_sell.Node.SetActive(false);
            btn_bundingMode_cancel.Node.SetActive(false);
        }

        // The buttons stand in a row that closes up over those that are hidden.
        btn_sell.Node.Parent.OrNull()?.Get<Arranger>().OrNull()?.RepositionLater();

        // Asked of the slot rather than of equippedItem, because the worn costume's row may not be
        // bound at this moment.
        var wornNow = costumeSlot?.getEquippedCostumeOfType(ObjectType2nd.Costume_Avatar);
        label_costumeName.TrySetActive(wornNow is not null);
        if (wornNow is not null)
            label_costumeName.TrySetText(wornNow.pProfile.name.GetRegionString());
        label_itemCount.TrySetText(CountText(currInventoryList.Count, Cap()));
        label_empty.TrySetActive(currInventoryList.Count == 0);
    }

    /// <summary>Switches between choosing one costume and marking several for sale.</summary>
    public void changeMode(CostumeInvenMode next)
    {
        mode = next;
        if (next == CostumeInvenMode.MultiSelling)
        {
            // The single choice is dropped so that it neither stays highlighted among the sale
            // marks nor comes back when the mode ends.
            selectedItem.OrNull()?.deselect();
            selectedItem = null;
            selectedBase = null;
            foreach (var line in Lines())
                LockOf(line);
            label_desc.TrySetActive(true);
            UIHelper.setButton(btn_bundingMode_sell, label_btn_bundingMode_sell, false);
        }
        else
        {
            // Only the rows' marks are removed here. The picks in soldItems stay, so callers that
            // return to normal mode clear them, or bindLine would mark them again.
            foreach (var line in Lines())
            {
                LockOf(line);
                line.multiSellCancel();
            }
            label_desc.TrySetActive(false);
        }
        refreshButtons();
    }

    private void LoadList()
    {
        var costumes = owner?.inventory.getItemsType2(ObjectType2nd.Costume_Avatar) ?? [];
        costumes.Sort((a, b) => CostumeComparer.compare(a, b, false));
        label_itemCount.TrySetText(CountText(costumes.Count, Cap()));
        currInventoryList.Clear();
        currInventoryList.AddRange(costumes);
        // After the refill the old row may show another costume; bindLine sets the reference again
        // when it meets the worn one.
        equippedItem = null;
        if (!initialized)
        {
            // Without a template no rows can be made. initialized stays false, so the next show
            // requests the inventory and tries again.
            if (connector.getTemplate(ObjectType2nd.Costume_Avatar) is not { } template)
                return;
            recycleScroll.setRefreshCallback(bindLine);
            recycleScroll.instantiateScroll(template, currInventoryList.Count);
            initialized = true;
        }
        else
            recycleScroll.resize(currInventoryList.Count);
        recycleScroll.refreshAllMember();
        refreshButtons();
    }

    private void bindLine(Node line, int index)
    {
        // The scroll can ask for an index past the end: with three costumes, indices 0 to 2 are
        // shown and a row given index 3 is hidden.
        if (index >= currInventoryList.Count)
        {
            line.SetActive(false);
            return;
        }
        line.SetActive(true);
        var costume = currInventoryList[index];
        var item = line.GetInChildren<UI_Item>(includeInactive: true);
        if (!item.Exists())
            return;
        if (costume.isItem)
        {
            // The slot decides what is worn; its answer is copied onto the costume before the row
            // is initialised with it.
            costume.pEquip?.forcedSetEquipState(IsWorn(costume));
            // With nothing chosen the right side is null, which equals no id, so the row is
            // deselected.
            if (costume.pItem!.serverIdx == selectedBase?.pItem?.serverIdx)
                item.select();
            else
                item.deselect();
        }
        item.init(owner, costume);
        // The handler captures the row, not the costume. Tap reads the row's item when pressed, so
        // it follows whatever the row shows by then.
        item.setBtnEvent(() => Tap(item));
        if (IsWorn(costume))
            (equippedItem, EquippedBase) = (item, costume);
        // A reused row may still carry the mark of its former costume, so the mark is set or
        // removed on each binding.
        if (costume.pItem is { } owned && soldItems.Contains(owned.serverIdx))
            item.multiSellSelect();
        else
            item.multiSellCancel();
        LockOf(item);
    }

    private void Tap(UI_Item line)
    {
        if (line.item is not { } costume)
            return;
        if (mode == CostumeInvenMode.MultiSelling)
        {
            // The worn costume never enters the bulk sale; tapping it leaves the picks as they
            // are.
            if (!IsWorn(costume) && costume.pItem is { } owned)
            {
                // Remove returns true only if the id was picked, which makes the tap a toggle:
                // tapping A, B, then A leaves only B.
                if (soldItems.Remove(owned.serverIdx))
                    line.multiSellCancel();
                else
                {
                    soldItems.Add(owned.serverIdx);
                    line.multiSellSelect();
                }
            }
            UIHelper.setButton(btn_bundingMode_sell, label_btn_bundingMode_sell, soldItems.Count > 0);
        }
        else
        {
            selectedItem.OrNull()?.deselect();
            line.select();
            (selectedItem, selectedBase) = (line, costume);
        }
        refreshButtons();
    }

    private void LockOf(UI_Item line)
    {
        // Only the worn costume's row is touched; other rows return here with their state
        // unchanged.
        if (line.item is not { isEquipable: true } costume || !IsWorn(costume))
            return;
        if (mode == CostumeInvenMode.MultiSelling)
            line.setLock();
        else
            line.unlock();
    }

    private void Wire()
    {
        wired = true;
        btn_equip.OnClick.Set(WearOrTakeOff);
        btn_sell.OnClick.Set(SellOne);
        btn_bundingMode_start.OnClick.Set(() => changeMode(CostumeInvenMode.MultiSelling));
        btn_bundingMode_cancel.OnClick.Set(() =>
        {
            // The picks go first, so that no row bound from here on is marked again.
            soldItems.Clear();
            changeMode(CostumeInvenMode.Normal);
        });
        btn_bundingMode_sell.OnClick.Set(SellMany);
    }

    private void WearOrTakeOff()
    {
        if (selectedBase is not { } costume)
        {
            Log.Info("item is null");
            return;
        }
        if (costume.pEquip is not { } equip)
        {
            Log.Info("can't equip : " + costume.pProfile.tableId);
            return;
        }
        // Runs when the equip call reports back. Rows are repainted from the slot, and the model
        // is rebuilt because the cached one still wears the former costume.
        Action done = () =>
        {
            recycleScroll.refreshAllMember();
            refreshButtons();
            var board = BoardManager.GetBoard<CachingModelBoard>();
            LoadModel(board);
            StageModel(board);
        };
        if (IsWorn(costume))
            equip.unequip(0, done);
        else
            equip.equip(0, done);
    }

    private void SellOne()
    {
        if (selectedBase is not { } costume)
        {
            Log.Info("item is null");
            return;
        }
        if (costume.pItem is not { } item)
        {
            Log.Info("can't equip : " + costume.pProfile.tableId);
            return;
        }
        UIHelper.ShowSellPricePopup(
            [costume],
            "271001",
            "273003",
            "112005",
            "112017",
            () =>
                item.sell(() =>
                {
                    // The selection is dropped before AfterSale, whose button refresh would
                    // otherwise still offer actions for the sold costume.
                    selectedItem.OrNull()?.deselect();
                    (selectedItem, selectedBase) = (null, null);
                    AfterSale();
                })
        );
    }

    private void SellMany()
    {
        if (soldItems.Count == 0)
            return;
        // A copy, so the price popup, the request and the removal below all use the same ids even
        // if soldItems changes while the answer is awaited.
        List<long> chosen = [.. soldItems];
        UIHelper.ShowSellPricePopup(
            chosen,
            "271001",
            "273004",
            "112005",
            "112017",
            () =>
                NetworkManager.instance.reqSellCostumeItem(
                    chosen,
                    response =>
                    {
                        // On any other result the list, the picks and the mode stay as they were.
                        if (response.Result != 1)
                            return;
                        // The sold costumes leave the local inventory before AfterSale, which
                        // rebuilds the list from the owner's inventory.
                        foreach (var serverIdx in chosen)
                            ProfileData.currInventory.removeItem(serverIdx);
                        AfterSale();
                        soldItems.Clear();
                        foreach (var line in Lines())
                            line.multiSellCancel();
                        changeMode(CostumeInvenMode.Normal);
                    }
                )
        );
    }

    private void AfterSale()
    {
        equippedItem = null;
        var costumes = owner?.inventory.getItemsType2(ObjectType2nd.Costume_Avatar) ?? [];
        costumes.Sort((a, b) => CostumeComparer.compare(a, b, false));
        currInventoryList.Clear();
        currInventoryList.AddRange(costumes);
        recycleScroll.resize(currInventoryList.Count);
        recycleScroll.setScrollPotistion(0);
        NetworkManager.instance.reqEnterLobby(false, null);
        refreshButtons();
    }

    private void LoadModel(CachingModelBoard board)
    {
        // The old model is destroyed before its cache entry is overwritten, since the board would
        // no longer lead to it afterwards.
        board.loadModel(CachingModelType.Common).OrNull()?.Destroy();
        var model = UIHelper.LoadCharacterModel(owner, pivot_char, "Player", AnimatorName, AnimationName);
        board.saveModel(CachingModelType.Common, model);
    }

    private void StageModel(CachingModelBoard board)
    {
        if (board.loadModel(CachingModelType.Common) is not { } model)
            return;
        // Parent, transform, layer and animator are all set anew, because the shared model may
        // come from a screen that changed each of them.
        model.SetParent(pivot_char, keepWorld: false);
        (model.LocalPosition, model.LocalRotation, model.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        model.SetLayerDeep((int)QZLayer.FrontCharacter);
        model.SetActive(true);
        UIHelper.ChangeAnimator(model, AnimatorName, AnimationName);
    }

    /// <summary>
    /// Compares server ids, so a second copy of the same costume does not count as worn. A costume
    /// without an item, or a missing slot, gives false.
    /// </summary>
    private bool IsWorn(BaseObject costume) =>
        costume.pItem is { } item
        && costumeSlot?.isEquippedCostume(ObjectType2nd.Costume_Avatar, item.serverIdx) == true;

    /// <summary>
    /// Yields the scroll's row objects, hidden ones included, not one per costume. Costumes out of
    /// view get their marks from bindLine later.
    /// </summary>
    private IEnumerable<UI_Item> Lines() => recycleScroll.Node.GetAllInChildren<UI_Item>(includeInactive: true);

    /// <summary>
    /// A missing table row gives a cap of 0, so a single costume already shows as over the cap.
    /// </summary>
    private static int Cap() => TableManager.instance.getValTable(CapName) is { } row ? (int)row.val1 : 0;
}
