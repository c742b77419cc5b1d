/*
 * Redraws the panel from TutorialManager whenever the component is enabled or ShowTutorialInfo is
 * broadcast. ShowInfo picks from the chain's status whether the panel shows, and init then fills
 * it from the current quest's row. A claim goes through the manager to the server, and its
 * successful reply broadcasts ShowTutorialInfo, which brings control back here to draw the next
 * quest.
 */
namespace Fivefold.Client.Contents.Tutorial.Popups;

/// <summary>
/// The lobby's tutorial panel: the running quest's category, name and number, and once it is done the button that
/// claims its reward and starts the next. It takes the missions' place until the chain has ended.
/// </summary>
public class TutorialController : Component
{
    public const int OpenHeight = 145,
        ClaimHeight = 200;

    public Node popup = null!;
    public Label label_step = null!;
    public Label label_category = null!;
    public Label label_subcategory = null!;
    public Node checkBox = null!;
    public Button btn_enter = null!;
    public Label label_enter = null!;
    public Sprite sprite_bg = null!;

    public TutorialTable? tutoInfo { get; private set; }

    protected override void OnCreate()
    {
        Messenger.AddListener(MessengerType.ShowTutorialInfo, ShowInfo, MessengerKeyType.Dynamic);
        popup.SetActive(false);
    }

    protected override void OnDestroy() =>
        Messenger.RemoveListener(MessengerType.ShowTutorialInfo, ShowInfo, MessengerKeyType.Dynamic);

    protected override void OnEnable() => ShowInfo();

    public void ShowInfo()
    {
        var status = TutorialManager.instance.status;
        if (status is TutorialStatus.First_Ready or TutorialStatus.Quest_Ing or TutorialStatus.Quest_Complete)
        {
            popup.SetActive(true);
            init();
            return;
        }
        // Tutorial_Complete also hides the panel, but the missions are called up only at
        // Tutorial_End, so neither is asked for while the final reward is pending.
        popup.SetActive(false);
        if (status == TutorialStatus.Tutorial_End)
            Messenger.Broadcast(MessengerType.ShowMission);
    }

    public void init()
    {
        var manager = TutorialManager.instance;
        if (manager.table is not { } row)
            return;
        tutoInfo = row;
        label_category.Text = TableManager.instance.getTutorialCategoryName(row.maincategory)?.GetRegionString() ?? "";
        label_subcategory.Text = $" {row.questString.GetRegionString()}";
        btn_enter.OnClick.Set(OnClickTutoEnter);
        checkBox.SetActive(false);
        // The index counts from zero and may be negative: 3 with a count of 14 reads 4/14, and -1
        // reads 1/14.
        label_step.Text =
            $"{"321001".GetRegionString()} {Math.Max(0, manager.curTutorialIndex) + 1}/{manager.maxTutorialIndex}";

        var isDone = manager.status == TutorialStatus.Quest_Complete;
        btn_enter.Node.SetActive(isDone);
        checkBox.SetActive(isDone);
        sprite_bg.Height = isDone ? ClaimHeight : OpenHeight;
    }

    public void OnClickTutoEnter()
    {
        var manager = TutorialManager.instance;
        // Checked before the claim, since its reply moves tableID on to the next quest.
        if (manager.tableID == 2)
            manager.SendTag(TutorialTags.EnergyClaimed);
        // With isRestart false, a reply without a reward does not play the next quest by itself.
        manager.TutorialGetRewardAndNextStart(isRestart: false);
    }
}
