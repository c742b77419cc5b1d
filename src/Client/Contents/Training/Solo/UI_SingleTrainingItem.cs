/*
 * Shows one stat's price or free try and decides whether its session may begin. Initialize binds
 * the card to a table row and must come before SetNeedWealth, while refresh and checkTraining do
 * nothing without a row. A press goes through checkTraining, which tries the free session, then
 * the wealth, then the exhaustion, and ends in Train or a popup. Train records whether the session
 * is free and hands over to the callback given to Initialize; the tutorial reaches Train through
 * checkTutorial and skips those checks.
 */
namespace Fivefold.Client.Contents.Training.Solo;

/// <summary>The card of one stat in the single-training selection.</summary>
public class UI_SingleTrainingItem : Component
{
    /// <summary>The string key of each stat's name, in the order of <see cref="StatusType"/>.</summary>
    private static readonly string[] NameKeys = ["111004", "111005", "111006", "111008", "111007"];

    public Sprite spriteNeedWealth = null!;
    public Label labelNeedWealth = null!;
    public Node costObj = null!;
    public Node freeObj = null!;
    public Button btn_Training = null!;
    public StatusType statusType;
    public bool isTutorial;
    public List<TutorialOderObject> tutorialOder = [];

    private Action? onTraining;
    /// <summary>
    /// 0 means that the row has no free try.
    /// </summary>
    private long freeTableId;

    public SingleTrainingTable? table { get; private set; }
    public Action? onRefresh { get; private set; }

    /// <summary>Whether the button is held back because the tutorial teaches this stat's session with its own card.</summary>
    public bool isTaught { get; private set; }

    private static TrainingSystem trainingSystem => CoreSystemContainer.Training;

    /// <summary>
    /// A wealth type the profile does not hold counts as 0. The table must be set before this is
    /// read.
    /// </summary>
    private int Balance => ProfileData.GetWealthData(table!.costType)?.getValue() ?? 0;

    protected override void OnCreate() => btn_Training.OnClick.Set(checkTraining);

    public void Initialize(SingleTrainingTable row, Action onTraining, Action onRefresh)
    {
        table = row;
        this.onTraining = onTraining;
        this.onRefresh = onRefresh;
        freeTableId = TableManager.instance.getFreeCooltimeTable(FreeCoolTimeType.SingleTraining, row.id)?.id ?? 0;
        spriteNeedWealth.SpriteName = ProfileData.GetWealthData(row.costType)?.sprite_default ?? "";
        // The tutorial's card gets no price, as checkTutorial starts its session without looking
        // at the balance.
        if (!isTutorial)
        {
            labelNeedWealth.Text = $"{row.costValue:n0}";
            SetNeedWealth(Balance);
        }
        else
        {
            // The taught session is free from the start, and its plate is written here as the others' are by refresh.
            UIHelper.ResetLabelText(
                freeObj.GetInChildren<Label>(includeInactive: true),
                TableManager.instance.getString("152001")
            );
        }

        // Hands checkTutorial to the tutorial for the marks of this type, so it can start the
        // session in place of the normal button check.
        foreach (var mark in tutorialOder.Where(mark => mark.type == TutorialOderType.OnClickSingleTraining))
            Messenger.Broadcast<TutorialOderObject, Action>(MessengerType.SettingTutorialOder, mark, checkTutorial);
    }

    /// <summary>
    /// A balance equal to the price is enough: at a cost of 500, 499 shows red and 500 white.
    /// </summary>
    public void SetNeedWealth(int balance) =>
        labelNeedWealth.Color = balance < table!.costValue ? Color.Red : Color.White;

    public void SetFree(bool isFree)
    {
        costObj.SetActive(!isFree);
        freeObj.SetActive(isFree);
    }

    /// <summary>
    /// Brings the card up to date with the balance, the stat's cap and the tutorial; until
    /// Initialize has run there is nothing to show.
    /// </summary>
    public void refresh()
    {
        if (table is null)
            return;
        SetNeedWealth(Balance);
        var tutorial = TutorialManager.instance;
        // Three things must hold together: the card is for vitality, its tutorial is running, and
        // the button carries a TutorialComponentList. The popup reads the result to swap in the
        // tutorial's card.
        isTaught =
            table.statType == StatusType.Vitality
            && tutorial.IsPlaying(TutorialCategory.PersonalTraining_HP)
            && btn_Training.Node.Get<TutorialComponentList>().Exists();
        // The button disappears once the stat has reached its cap, or while the tutorial's own
        // card stands in.
        btnActive(!trainingSystem.isMaxGainStat(table.statType) && !isTaught);
        Log.Info($"TutorialManager.instance.step{tutorial.step}");
        if (freeTableId != 0)
            UIHelper.ResetLabelText(
                freeObj.GetInChildren<Label>(includeInactive: true),
                TableManager.instance.getString("152001")
            );
    }

    public void btnActive(bool isActive) => btn_Training.Node.SetActive(isActive);

    public void checkTraining()
    {
        if (table is null)
            return;
        // Stored before any check, so the choice is recorded even if the press ends in a popup.
        trainingSystem.selectStatusType = statusType;
        // The exhaustion price is taken from the vitality content, whichever stat the card is for.
        var energyCost = TableManager.instance.getContents(ContentType.SingleTraining_Vitality)!.costExhaustion;

        // An empty cooldown text means the free try is ready. It comes first, so a free session
        // starts without a look at wealth or exhaustion.
        if (freeTableId != 0 && string.IsNullOrEmpty(ProfileData.GetFreeCooltime((int)freeTableId)))
            Train(isFree: true);
        else if (Balance < table.costValue)
        {
            var strStatusType = TableManager.instance.getString(NameKeys[(int)statusType]);
            UIHelper.ShowBuyPricePopup(
                true,
                table.costType,
                table.costValue,
                "151001",
                TableManager.instance.getString("153005", strStatusType),
                "212001",
                null,
                ButtonType.JustConfirm
            );
        }
        else if (ExhaustionManager.instance.getExhaustion() < energyCost)
            UIHelper.ShowWealthCostPopup(ContentsPopupType.SingleTraining, LackType.Exhaustion, 0, null, null);
        else
            UIHelper.ShowWealthCostPopup(
                ContentsPopupType.SingleTraining,
                LackType.None,
                0,
                () => Train(isFree: false),
                null
            );
    }

    public void checkTutorial() => Train(isFree: true);

    public void goTraining() => onTraining?.Invoke();

    /// <summary>
    /// The flag must be set before goTraining, because the run later picks its free or paid loops
    /// and gains from it.
    /// </summary>
    private void Train(bool isFree)
    {
        trainingSystem.isFreeTraining = isFree;
        goTraining();
    }
}
