namespace Fivefold.Client.UI.Framework.Animations;

/// <summary>Counts a label up to a number.</summary>
public class RollingNumbers : Component
{
    /// <summary>The node's own label when unset.</summary>
    public Label? labelNum;
    public float duration = 1.5f;

    /// <summary>How the number is written; plain digits when unset.</summary>
    public string? format;

    double currValue;
    double maxValue;

    /// <summary>Whether a count is on its way and the label is not yet at its target.</summary>
    public bool IsRolling => currValue < maxValue;

    public double Target => maxValue;

    public void Init(float value)
    {
        maxValue = value;
        Show(value);
    }

    /// <summary>Counts up from the number shown; a lower target is shown at once.</summary>
    public void StartRolling(float target)
    {
        StopAllRoutines();
        maxValue = target;
        if (Node.IsActive)
            StartRoutine(Roll());
        else
            Show(target);
    }

    // A count cut short by hiding the label would otherwise leave it short of its target.
    protected override void OnDisable()
    {
        StopAllRoutines();
        Show(maxValue);
    }

    IEnumerator Roll()
    {
        var rate = (maxValue - currValue) / duration;
        while (currValue < maxValue)
        {
            Show(Math.Min(currValue + rate * Clock.Delta, maxValue));
            yield return null;
        }
        Show(maxValue);
    }

    void Show(double value)
    {
        currValue = value;
        var whole = (long)value;
        (labelNum.OrNull() ?? Node.Get<Label>())
            .OrNull()
            ?.Text = format is null ? whole.ToString() : whole.ToString(format);
    }
}
