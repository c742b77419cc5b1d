namespace Fivefold.Client.UI.Framework.Animations;

/// <summary>Counts a label up to a number.</summary>
public class RollingNumbers : Component
{
    /// <summary>The node's own label when unset.</summary>
    public Label? labelNum;
    public float duration = 1.5f;

    double currValue;

    public void Init(float value) => Show(value);

    /// <summary>Counts up from the number shown; a lower target is shown at once.</summary>
    public void StartRolling(float target)
    {
        StopAllRoutines();
        if (Node.IsActive)
            StartRoutine(Roll(target));
        else
            Show(target);
    }

    IEnumerator Roll(double maxValue)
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
        (labelNum.OrNull() ?? Node.Get<Label>()).OrNull()?.Text = ((long)value).ToString();
    }
}
