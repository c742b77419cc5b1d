/*
 * Fills a list of medicines from the trainer shop table and orders the selected one in a chosen
 * amount. Opening selects the first row: elementReset draws the rows, HerbSelect fills the
 * details, and dropDownListClickEvent sets selectAmount and prices the three buttons. A press on
 * one of them runs Order, which calls MakeHerb at once or opens a popup first, and the reply
 * redraws list and details. Prices and orders read selectIndex and selectAmount, so a new
 * selection has to go through HerbSelect to bring the buttons into line.
 */
namespace Fivefold.Client.Lobby.Herbs;

/// <summary>The herb maker: lists the trainer's medicines and makes the chosen amount.</summary>
public class UI_HerbsMedicinePopupController : PopupBase
{
    /// <summary>
    /// Table text that means "no value here"; Either swaps it for the fallback.
    /// </summary>
    private const string Unset = "-";

    public Node listParents = null!;
    public Label Label_des = null!;

    /// <summary>The selected medicine's picture beside its description.</summary>
    public Sprite sprite_des = null!;
    public UI_UseOfGoods btn_UseGoods = null!;
    public UI_UseOfGoods btn_UseGoods1st = null!;
    public UI_UseOfGoods btn_UseGoods2st = null!;
    public DropdownUIControl ui_Popup = null!;
    public int amount1st = 5;
    public int amount2st = 10;

    private UI_TrainerItemListElement[] listElement = [];
    /// <summary>
    /// Counts from 1, since it is the shop row's id as well as the list position plus one.
    /// HerbSelect also looks up the medicine table with it, so both tables must use the same ids.
    /// </summary>
    private int selectIndex = 1;
    /// <summary>
    /// The amount picked in the dropdown; a button multiplies it by its own factor.
    /// </summary>
    private int selectAmount;
    private string itemName = "";

    private TrainerShopTable Selection => TableManager.instance.getTrainerShopTable(selectIndex)!;

    private (UI_UseOfGoods Button, int Times)[] Offers =>
        [(btn_UseGoods, 1), (btn_UseGoods1st, amount1st), (btn_UseGoods2st, amount2st)];

    protected override void OnCreate()
    {
        base.OnCreate();
        // Rows that are switched off are taken too, because a row's place in this array decides
        // its shop id.
        listElement = [.. listParents.GetAllInChildren<UI_TrainerItemListElement>(includeInactive: true)];
        button_close
            .OrNull()
            ?.OnClick.Set(() => CachingPopupContainer.instance.hideCachedPopup(CachingPopupType.HerbMedicinePopup));
    }

    protected override void OnEnable()
    {
        // Joined at each opening, because every battle empties the scene's listeners.
        Messenger.AddListener(MessengerType.TrainerShopRefresh, elementReset);
        UIHelper.refreshUI = refresh;
        // Set before elementReset, which highlights the row whose id equals selectIndex.
        selectIndex = 1;
        elementReset();
        HerbSelect(selectIndex);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Messenger.RemoveListener(MessengerType.TrainerShopRefresh, elementReset);
    }

    public override void onHiddenEvent()
    {
        base.onHiddenEvent();
        // Empties the shared hook that OnEnable filled, so that a later call does not redraw a
        // closed popup.
        UIHelper.refreshUI = null;
    }

    public override void contentDispatcher(ContentType content)
    {
        if (content != ContentType.Trainer_CreateMedicine)
            hide();
    }

    public void allRelease()
    {
        foreach (var row in listElement)
            row.Selected(false);
    }

    public void elementReset()
    {
        foreach (var (position, row) in listElement.Index())
        {
            row.index_ = position + 1;
            var shop = TableManager.instance.getTrainerShopTable(row.index_)!;
            var item = TableManager.instance.getItemTable(shop.itemID)!;
            // The list shows what is left after the use count, so it can reach zero or less, which
            // is drawn in red. The holding limit compares the full stock instead: with 10 owned
            // and a use count of 4, the row shows 6 while the limit counts 10.
            var left = HerbMedicine.Owned(shop.itemID) - ProfileData.GetUseMedicineCount(shop.itemID);
            var stock = left <= 0 ? $"[FF0000]{left:n0}[-]" : $"{left:n0}";

            row.Selected(row.index_ == selectIndex);
            // The shop's own icon wins, then the item's big picture, then its default one.
            row.spriteSetting(Either(shop.iconResourceName, Either(item.sprite_bigsize, item.sprite_default)));
            row.valueSetting(
                TableManager.instance.getString(Either(shop.itemName, item.nameStringId)),
                $"{stock} / {shop.maxHoldingCount:n0}"
            );
            row.Btn.OnClick.Set(() => Choose(row));
        }
    }

    public void HerbSelect(int index)
    {
        var shop = TableManager.instance.getTrainerShopTable(index)!;
        var item = TableManager.instance.getItemTable(shop.itemID)!;
        var itemEffectDetail = Either(shop.itemEffectDetail, item.descStringId);
        sprite_des.SpriteName = item.sprite_default;
        Label_des.Text = TableManager.instance.getString(
            itemEffectDetail,
            HerbMedicine.Strength(TableManager.instance.getHerbMedicineTable(index)!)
        );
        itemName = TableManager.instance.getString(shop.itemName);

        ui_Popup.value_type = DropdownUIControl.ValueType.Int;
        ui_Popup.value_table_int = [.. shop.PurchaseCount ?? []];
        ui_Popup.refesh();
        // Only the buttons that have an amount behind them are bound; the choice is the index into
        // value_table_int.
        foreach (var (choice, button) in ui_Popup.buttons.Take(ui_Popup.contentsCount).Index())
            button.OnClick.Set(() => dropDownListClickEvent(choice));
        dropDownListClickEvent(0);
        // Has to follow the amount choice, because settingBtn clears the disabled state and would
        // open the buttons of a medicine already at its limit.
        ShowHoldingLimit();
    }

    /// <summary>
    /// The choice must be a valid index into value_table_int, which HerbSelect fills beforehand.
    /// </summary>
    public void dropDownListClickEvent(int choice)
    {
        ui_Popup.scrollClose();
        selectAmount = ui_Popup.value_table_int[choice];
        ui_Popup.mainLabel.Text = TableManager.instance.getString("172004", $"{selectAmount}");
        foreach (var (position, button) in ui_Popup.buttons.Index())
            button.Node.Find("Sprite_over").OrNull()?.SetActive(position == choice);

        // A wealth type not named here is charged as cash. The button turns the goods type back
        // into a wealth type and hands that to the order.
        var goods = Selection.wealthType switch
        {
            WealthType.Gold => UI_UseOfGoods.GoodsType.Gold,
            WealthType.BlackMarketCoin => UI_UseOfGoods.GoodsType.Blackcoin,
            WealthType.TrainingPoint => UI_UseOfGoods.GoodsType.Trainingpoint,
            _ => UI_UseOfGoods.GoodsType.Cash,
        };
        var unit = TableManager.instance.getString("122009");
        btn_UseGoods.settingBtn(goods, Price(1), selectAmount + unit, createHerb);
        btn_UseGoods1st.settingBtn(goods, Price(amount1st), amount1st + unit, createHerb1st);
        btn_UseGoods2st.settingBtn(goods, Price(amount2st), amount2st + unit, createHerb2st);
    }

    /// <remarks>
    /// The mailbox calls it after a mail is taken, and a mail may bring medicines as well as money: the counts and the
    /// holding limit follow too, or the list would show the stock from before the mail until the maker opened again.
    /// </remarks>
    public void refresh()
    {
        elementReset();
        ShowHoldingLimit();
        // refreshBtn leaves the disabled state alone, so new prices and colours cannot reopen a
        // button that the limit has shut.
        foreach (var (button, times) in Offers)
            button.refreshBtn(Price(times));
    }

    public void createHerb(bool lacking, WealthType wealth) => Order(1, lacking, wealth);

    public void createHerb1st(bool lacking, WealthType wealth) => Order(amount1st, lacking, wealth);

    public void createHerb2st(bool lacking, WealthType wealth) => Order(amount2st, lacking, wealth);

    public void MakeHerb(long shopid, int count) =>
        NetworkManager.instance.reqMakeHerbsMedicine(
            shopid,
            count,
            _ =>
            {
                elementReset();
                // Selecting again puts the amount back to the first choice and checks the limit
                // against the new stock.
                HerbSelect(selectIndex);
            }
        );

    private static string Either(string text, string fallback) => text == Unset ? fallback : text;

    /// <summary>Shuts the amounts and the buttons while the selected medicine is held to its limit.</summary>
    private void ShowHoldingLimit()
    {
        // Reaching the limit exactly already counts as full; a stock that falls below it opens the
        // controls again at the next check.
        var isFull = HerbMedicine.Owned(Selection.itemID) >= Selection.maxHoldingCount;
        ui_Popup.disable(isFull);
        foreach (var (button, _) in Offers)
            button.disable(isFull);
    }

    /// <summary>
    /// With a unit price of 100 and 3 chosen, the factors 1, 5 and 10 give 300, 1500 and 3000.
    /// </summary>
    private int Price(int times) => Selection.price * selectAmount * times;

    private void Choose(UI_TrainerItemListElement row)
    {
        if (row.index_ == selectIndex)
            return;
        // Clears the old highlight first; Selected then lights the new row and returns its id.
        allRelease();
        selectIndex = row.Selected(true);
        HerbSelect(selectIndex);
    }

    /// <summary>
    /// A shortage only opens the popup that leads to the shop and sends no order. Gold orders go
    /// out at once, and other currencies ask for confirmation first.
    /// </summary>
    private void Order(int times, bool lacking, WealthType wealth)
    {
        var amount = selectAmount * times;
        if (lacking)
            UIHelper.ShowBuyPricePopup(
                true,
                wealth,
                Price(times),
                "171001",
                "173005",
                "172001",
                null,
                ButtonType.ConfrimAndShop
            );
        else if (wealth == WealthType.Gold)
            MakeHerb(selectIndex, amount);
        else
            UIHelper.ShowBuyPricePopup(
                ContentsPopupType.Trainer,
                wealth,
                false,
                selectIndex,
                amount,
                "171001",
                TableManager.instance.getString("173004", itemName),
                "112019",
                "172002",
                () => MakeHerb(selectIndex, amount),
                null
            );
    }
}
