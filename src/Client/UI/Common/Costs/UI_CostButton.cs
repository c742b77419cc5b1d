/*
 * Compares a price with what the player holds and turns a press into a prompt or an action. SetBtn
 * supplies the price and the press handler, and the two prompt setters supply what ShowMessage
 * uses. A press runs OnClickBtn, which passes btnFun the shortage and ShowMessage itself, so the
 * caller decides whether the prompt appears. A listener on ProfileData repaints the price between
 * OnCreate and OnDestroy.
 */
namespace Fivefold.Client.UI.Common.Costs;

/// <summary>A button with a price, which turns red while the player cannot pay it.</summary>
public sealed class UI_CostButton : Component
{
    public Sprite spriteCost = null!;
    public Label labelCost = null!;
    public Label? labelName;
    public Button btn = null!;

    private ItemTable? table;
    private Action<bool, Action>? btnFun;
    private Prompt success = new(null, "", "", "", "");
    private Prompt fail = new(null, "", "", "", "");
    private bool isNonSucessMessage;
    private ButtonType failBtnType;

    public long costId { get; private set; }

    public int costCount { get; private set; }

    /// <summary>How much of the price is missing; 0 or less when it can be paid.</summary>
    public int needCount => costCount - Holdings.Of(costId, table);

    public static string GetCostSpriteName(WealthType type) =>
        type switch
        {
            WealthType.Cash => "icon_cash",
            WealthType.Gold => "icon_gold",
            WealthType.TrainingPoint => "icon_trainingPoint",
            _ => "",
        };

    public static string GetCostSpriteName(ObjectType2nd type) =>
        type switch
        {
            ObjectType2nd.Equipment_Book => "icon_equipmentBook",
            ObjectType2nd.Passive_Book => "icon_passiveBook",
            ObjectType2nd.Costume_Token => "icon_costumeToken",
            _ => "",
        };

    /// <summary>On a press, <paramref name="fun"/> learns whether the player is short and gets <see cref="ShowMessage"/>.</summary>
    public void SetBtn(long id, int count, string name, Action<bool, Action>? fun)
    {
        // The id, count and row must be in place before RefreshButton, because needCount reads all
        // three.
        costId = id;
        costCount = count;
        table = TableManager.instance.getItemTable(id);
        btnFun = fun;
        labelCost.Text = $"{count:n0}";
        labelName.TrySetText(name);
        spriteCost.SpriteName = table?.sprite_default;
        RefreshButton();
    }

    /// <summary>
    /// With a price of 500 and 320 held, needCount is 180 and the player is short; with 500 held it
    /// is 0, which counts as enough.
    /// </summary>
    public bool hasNotEnoughCost() => needCount > 0;

    public void RefreshButton() => GoodsLack(hasNotEnoughCost());

    public void GoodsLack() => RefreshButton();

    /// <summary>
    /// A shortage only reddens the price. The button stays pressable so that the press can lead to
    /// the fail prompt, and a call here also lifts the grey look of DisableBtn.
    /// </summary>
    public void GoodsLack(bool lack)
    {
        btn.Interactable = true;
        spriteCost.Color = Color.White;
        labelCost.Color = lack ? Color.Red : Color.White;
    }

    public void DisableBtn()
    {
        btn.Interactable = false;
        spriteCost.Color = labelCost.Color = Color.Gray;
    }

    public void SetBtnSuccessFuntion(
        Action? callback,
        string name,
        string desc,
        string okBtn,
        string cancelBtn,
        bool nonMessage
    )
    {
        success = new Prompt(callback, name, desc, okBtn, cancelBtn);
        isNonSucessMessage = nonMessage;
    }

    public void SetBtnFailFuntion(
        Action? callback,
        string name,
        string desc,
        string okBtn,
        string cancelBtn,
        ButtonType btnType
    )
    {
        fail = new Prompt(callback, name, desc, okBtn, cancelBtn);
        failBtnType = btnType;
    }

    public void OnClickBtn() => btnFun?.Invoke(hasNotEnoughCost(), ShowMessage);

    /// <summary>
    /// Checks the holdings afresh, so the branch follows the amount at this moment rather than the
    /// flag btnFun received. A payable price with isNonSucessMessage set runs the success action
    /// directly, without a popup.
    /// </summary>
    public void ShowMessage()
    {
        if (hasNotEnoughCost())
            Ask(fail, lack: true, failBtnType);
        else if (isNonSucessMessage)
            success.Action?.Invoke();
        else
            Ask(success, lack: false, ButtonType.JustConfirm);
    }

    protected override void OnCreate()
    {
        btn.OnClick.Set(OnClickBtn);
        ProfileData.addListener(RefreshButton);
    }

    protected override void OnDestroy() => ProfileData.removeListener(RefreshButton);

    /// <summary>
    /// The action goes to the success or the fail argument according to lack, and the other gets
    /// null. With an action the popup is ConfirmAndCancel; withoutAction, and so failBtnType,
    /// counts only when there is none.
    /// </summary>
    private void Ask(Prompt prompt, bool lack, ButtonType withoutAction) =>
        UIHelper.ShowBuyPricePopup(
            lack,
            costId,
            costCount,
            prompt.Title.GetRegionString(),
            prompt.Text.GetRegionString(),
            prompt.Ok.GetRegionString(),
            prompt.Cancel.GetRegionString(),
            lack ? null : prompt.Action,
            lack ? prompt.Action : null,
            prompt.Action is null ? withoutAction : ButtonType.ConfirmAndCancel
        );

    private sealed record Prompt(Action? Action, string Title, string Text, string Ok, string Cancel);
}
