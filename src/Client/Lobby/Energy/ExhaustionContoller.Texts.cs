/*
 * Keeps the energy, medicine and recovery texts up to date. Each late update gathers the values
 * that the texts depend on into a Reading and stops there if it equals the last one shown.
 * Otherwise it writes the labels, and ShowRecovery works out the countdown text and whether the
 * medicine button can be used.
 */
namespace Fivefold.Client.Lobby.Energy;

public partial class ExhaustionContoller
{
    private const string Amber = "[ffcc53]";
    private const string Red = "[ff0000]";

    private bool isShowSeconds = true;
    /// <summary>
    /// Kept between calls on purpose of display: with the countdown hidden, the gauge not full and
    /// no herbs in use, ShowRecovery leaves it alone and the last time stays, in red.
    /// </summary>
    private string strTime = "";
    /// <summary>
    /// Null until the first reading, so the first one is written whatever its values.
    /// </summary>
    private Reading? shown;

    public int currentValue { get; private set; }

    protected override void OnLateUpdate()
    {
        var energy = ExhaustionManager.instance;
        if (ProfileData.currPlayer is null)
            return;

        currentValue = energy.getExhaustion();
        // The count must be fresh before the reading is built, since it is part of the comparison.
        GetMedicineCount();
        var reading = new Reading(
            currentValue,
            energy.max,
            energy.remainseconds,
            medicineCount,
            isShowSeconds,
            isUseHerbs,
            contentSystem.currContentType
        );
        // Record structs compare field by field, so one changed value is enough to rewrite all the
        // texts.
        if (reading == shown)
            return;

        shown = reading;
        labelExhaustion.Text = currentValue + "%";
        labelMedicineCount.Text =
            (medicineCount == 0 ? $"{Red}{medicineCount}[-]" : $"{medicineCount}")
            + TableManager.instance.getString("122009");
        ShowRecovery(isFull: currentValue >= energy.max, energy.remainseconds);
    }

    /// <summary>A focus run hides the recovery countdown while it drains the gauge.</summary>
    public void ExhaustionRecovery(bool show)
    {
        // No label is written here; the flag is part of the reading, so the next late update sees
        // the change.
        isShowSeconds = show;
        GetMedicineCount();
    }

    public void GetMedicineCount()
    {
        // Zero means not looked up yet. The item id and name are read from the tables once, while
        // the owned count is read on each call.
        if (getMedicineID == 0)
        {
            getMedicineID = TableManager.instance.getTrainerShopTable(herbID)!.itemID;
            medicineName = TableManager.instance.getString(
                TableManager.instance.getItemTable(getMedicineID)!.nameStringId
            );
        }
        medicineCount = HerbMedicine.Owned(getMedicineID);
    }

    public void SetUseMedicineBtn(bool enable)
    {
        // The content types from FocusStatTraining to FocusGoldTraining, both included, enable the
        // button even when the caller passes false.
        enable |=
            contentSystem.currContentType is >= ContentType.FocusStatTraining and <= ContentType.FocusGoldTraining;
        var tint = enable ? Color.White : Color.Gray;
        btn_useMedicine.Interactable = enable;
        if (spriteUseMedicine.Exists())
            spriteUseMedicine.Color = tint;
        if (labelUseMedicine.Exists())
        {
            labelUseMedicine.Color = tint;
            labelUseMedicine.Text = TableManager.instance.getString(enable && medicineCount == 0 ? "122011" : "122010");
        }
    }

    private void ShowRecovery(bool isFull, int remainseconds)
    {
        // With the countdown shown, the button is usable if the gauge has room or no herbs are
        // left: a full gauge with 3 herbs gives false, with 0 herbs true.
        var isUsable = isShowSeconds && (!isFull || medicineCount == 0);
        if (isShowSeconds && !isFull)
        {
            // 125 seconds give 2 minutes and 5 seconds; below 60 the minutes are left out. Whole
            // hours don't appear.
            var (minutes, seconds) = Math.DivRem(remainseconds % 3600, 60);
            strTime = TableManager.instance.getString("112004", $"{seconds}");
            if (minutes != 0)
                strTime = TableManager.instance.getString("112003", $"{minutes}") + " " + strTime;
        }
        else if (!isUsable && (isUseHerbs || isFull))
            strTime = TableManager.instance.getString(
                "112004",
                $"{Red}{ExhaustionManager.instance.AutoRecoverySeconds}[-]"
            );

        var strExhaustionRecovery = ExhaustionManager.instance.getContentsExhaustIncreaseAmount(
            ContentType.FocusStatTraining
        );
        // A full gauge gets a fixed text, and strTime is not shown then.
        labelTime.Text = isFull
            ? TableManager.instance.getString("112040")
            : TableManager.instance.getString(
                "122008",
                $"{(isShowSeconds ? Amber : Red)}{strTime}[-]",
                $"{Amber}{strExhaustionRecovery}%[-]"
            );
        SetUseMedicineBtn(isUsable);
    }

    /// <summary>All that the texts depend on; they are formatted only when it changes.</summary>
    private readonly record struct Reading(
        int Energy,
        int Max,
        int Seconds,
        int Herbs,
        bool Counting,
        bool JustDrank,
        ContentType Content
    );
}
