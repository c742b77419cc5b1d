/*
 * Judges taps against a ring that refills lap after lap, and counts tries and successes. The owner
 * calls init before adjustTable, then update as time passes and check on a tap. Hits go out
 * through onSuccess and misses through onFailed, whose own handlers do the counting. A miss
 * freezes the ring until endPanelty or a new row.
 */
namespace Fivefold.Client.Contents.Training.Timing;

/// <summary>A ring that fills lap after lap; the player must tap while the fill is inside the goal around the lap's start.</summary>
public class TrainingRingUI
{
    private ProgressBar fillUI = null!;
    private ProgressBar goalUI = null!;
    private Node failed = null!;
    private Label counter = null!;
    private TrainingTable table = null!;
    private float minSucRatio;
    private float maxSucRatio;
    /// <summary>
    /// Set once the fill passes maxSucRatio and kept over the wrap to 0. A row's first pass starts
    /// at 0 without it, so letting that pass go by is no miss.
    /// </summary>
    private bool onBoard;
    private bool alreadyChecked;

    public Action<float>? onSuccess { get; set; }
    public Action? onFailed { get; set; }

    /// <summary>Called with the tries made, the tries asked for and the successes.</summary>
    public Action<float, float, float>? endTraining { get; set; }
    public float maxCount { get; private set; }
    public float currSucc { get; private set; }
    public float currCount { get; private set; }
    public bool readyCheck { get; private set; }
    public bool duringPanelty { get; private set; }

    public void init(Node root, Label counter)
    {
        fillUI = root.Find("Fill")!.Require<ProgressBar>();
        goalUI = root.Find("Goal")!.Require<ProgressBar>();
        failed = root.Find("Failed")!;
        fillUI.Value = goalUI.Value = 0;
        // The counting hangs on these handlers, so a second init would count each try twice.
        onSuccess += success;
        onFailed += panelty;
        this.counter = counter;
    }

    public void adjustTable(TrainingTable row)
    {
        table = row;
        fillUI.Value = 0;
        // Half the arc's angle: value3 0.2 covers 72 degrees, is turned by 36, and gives the
        // limits 0.1 and 0.9.
        goalUI.Node.LocalEuler = new Vector3(0, 0, row.value3 * 180);
        goalUI.Value = row.value3;
        minSucRatio = row.value3 / 2;
        maxSucRatio = 1 - minSucRatio;
        maxCount = row.value1;
        currSucc = currCount = 0;
        readyCheck = true;
        ShowCount();
        endPanelty();
    }

    public void update(float deltaTime)
    {
        if (duringPanelty)
            return;
        var fill = fillUI.Value + deltaTime / table.value2;
        fillUI.Value = fill = fill >= 1 ? 0 : fill;

        if (fill > maxSucRatio && !onBoard)
            (onBoard, alreadyChecked) = (true, false);
        else if (onBoard && fill > minSucRatio && fill < maxSucRatio)
        {
            // The goal has just been left, so a window without a tap counts as a failed try.
            if (!alreadyChecked)
                onFailed?.Invoke();
            onBoard = alreadyChecked = false;
        }
    }

    public void check()
    {
        if (alreadyChecked || duringPanelty)
            return;
        alreadyChecked = true;
        if (fillUI.Value < minSucRatio || fillUI.Value > maxSucRatio)
            onSuccess?.Invoke(currCount);
        else
            onFailed?.Invoke();
    }

    public void success(float count)
    {
        // Raised before CountTry, so that endTraining receives this success too.
        currSucc++;
        ShowCount();
        CountTry();
    }

    public void panelty()
    {
        failed.SetActive(true);
        duringPanelty = true;
        onBoard = alreadyChecked = false;
        fillUI.Value = 0;
        CountTry();
    }

    public void endPanelty()
    {
        failed.SetActive(false);
        duringPanelty = false;
    }

    private void ShowCount() => counter.Text = $"달성목표 : {currSucc} / {maxCount}";

    private void CountTry()
    {
        if (++currCount >= maxCount)
            endTraining?.Invoke(currCount, maxCount, currSucc);
    }
}
