/*
 * Shows one test's price or free try and keeps it current. The popup calls init with a table row;
 * from then on SetFree polls the profile's countdown in each late update and calls ActiveObject
 * only when the free state flips. Currency changes are not polled: the price's colour follows only
 * when setWealthData is called.
 */
namespace Fivefold.Client.Contents.Training.MasterTest;

/// <summary>The card of one master test: its price, or its free try and the countdown to the next one.</summary>
public class UI_MasterTestItem : Component
{
    public Button btnStart = null!;

    /// <summary>Takes the place of the start button while a tutorial quest points at the test.</summary>
    public Button btnTuto = null!;
    public Node CostTestLabel = null!;
    public Node freeTest = null!;
    public Node CostTest = null!;
    public Label labelsFreeTimer = null!;
    public Sprite spritesWealth = null!;
    public Label labelsPrice = null!;

    public MasterTestTable? table { get; private set; }
    public FreeCoolTimeTable? freeTable { get; private set; }
    public bool isFree { get; private set; }

    private string costText = "";
    /// <summary>
    /// The countdown last written to the label, compared in SetFree so that the text is rebuilt
    /// only when it changes.
    /// </summary>
    private string? shownCountdown;

    public void init(int index, MasterTestTable row)
    {
        table = row;
        costText = TableManager.instance.getString("342011");
        freeTable = TableManager.instance.getFreeCooltimeTable(FreeCoolTimeType.Master_Test, row.id);
        // Forces the label to be written again, as the card may now show another row.
        shownCountdown = null;
        if (freeTable is not null)
            // Inverted, so that the first look at the countdown switches the displays whichever way it stands.
            isFree = !string.IsNullOrEmpty(ProfileData.GetFreeCooltime((int)freeTable.id));
        else
        {
            // A test without a free row has only its price. SetFree returns at once for it, so
            // these displays stay as set here.
            freeTest.SetActive(false);
            CostTestLabel.SetActive(false);
            CostTest.SetActive(true);
        }
        SetFree();
        setWealthData();
        btnTuto.Node.SetActive(false);
        btnStart.Node.SetActive(true);

        var tutorial = TutorialManager.instance;
        var quest = row.id switch
        {
            1 => TutorialCategory.MastersTest_Skill,
            2 => TutorialCategory.MastersTest_Passive,
            _ => (TutorialCategory?)null,
        };
        // The tutorial button appears only if the quest is playing and stands at step 1 or 2; rows
        // other than 1 and 2 have no quest.
        if (
            quest is { } taught
            && (tutorial.CheckStep(taught, 1) || tutorial.CheckStep(taught, 2))
            && tutorial.IsPlaying(taught)
        )
        {
            btnTuto.Node.SetActive(true);
            btnStart.Node.SetActive(false);
        }
    }

    protected override void OnLateUpdate() => SetFree();

    public void SetFree()
    {
        if (freeTable is null)
            return;
        var countdown = ProfileData.GetFreeCooltime((int)freeTable.id);
        // An empty countdown means that the free try is ready.
        if (string.IsNullOrEmpty(countdown))
        {
            if (!isFree)
            {
                isFree = true;
                ActiveObject();
            }
            return;
        }
        if (isFree)
        {
            isFree = false;
            ActiveObject();
        }
        // The comparison and the assignment inside the text work together: the new countdown is
        // remembered as it is written.
        if (countdown != shownCountdown)
            labelsFreeTimer.Text = $"{shownCountdown = countdown} {costText}";
    }

    public void ActiveObject()
    {
        freeTest.SetActive(isFree);
        CostTestLabel.SetActive(!isFree);
        CostTest.SetActive(!isFree);
    }

    public void setWealthData()
    {
        if (table is null)
            return;
        spritesWealth.SpriteName = ProfileData.GetWealthData(table.costType)?.sprite_default ?? "";
        labelsPrice.Text = $"{table.costValue:n0}";
        // Red when the player holds less than the price; holding exactly the price stays white. A
        // currency without an entry counts as 0.
        labelsPrice.Color =
            (ProfileData.GetWealthData(table.costType)?.getValue() ?? 0) < table.costValue ? Color.Red : Color.White;
    }

    /// <summary>How much a reward row gives at the least.</summary>
    public int getRewardValue(int rewardID) => TableManager.instance.getRewardTable(rewardID)?.minRewardCount ?? 0;

    public string getTableString(string key, params object?[] args) => TableManager.instance.getString(key, args);
}
