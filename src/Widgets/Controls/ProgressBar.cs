namespace Fivefold.Widgets.Controls;

/// <summary>Shows a value from 0 to 1 by filling a sprite.</summary>
public class ProgressBar : Component
{
    [Baked]
    float amount = 1;

    bool notifying;

    /// <summary>The sprite that fills, in its own <see cref="Sprite.FillDirection"/>.</summary>
    [field: Baked]
    public Sprite? Foreground { get; set; }

    /// <summary>A node kept on the edge of the fill.</summary>
    [field: Baked]
    public Node? Thumb { get; set; }

    /// <summary>How many values the bar can take, both ends included; below 2 it is continuous.</summary>
    [field: Baked]
    public int Steps { get; set; }

    [field: Baked]
    public ActionList OnChange { get; private set; } = new();

    public float Value
    {
        get => amount;
        set
        {
            var previous = amount;
            SetSilently(value);
            if (amount == previous || notifying)
                return;
            notifying = true;
            try
            {
                OnChange.Run();
            }
            finally
            {
                notifying = false;
            }
        }
    }

    public void SetSilently(float value)
    {
        // Callers pass ratios such as 0 / 0 for an empty goal.
        amount = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
        if (Steps > 1)
            amount = MathF.Round(amount * (Steps - 1)) / (Steps - 1);
        Show();
    }

    protected override void OnEnable() => Show();

    /// <summary>The two ends of the fill's travel, in the foreground's space.</summary>
    protected static (Vector2 Empty, Vector2 Full) Travel(Sprite foreground)
    {
        var area = foreground.Area;
        var (left, right) = (area.At(Pivot.Left), area.At(Pivot.Right));
        var (bottom, top) = (area.At(Pivot.Bottom), area.At(Pivot.Top));
        return foreground.FillDirection switch
        {
            FillDirection.RightToLeft => (right, left),
            FillDirection.BottomToTop => (bottom, top),
            FillDirection.TopToBottom => (top, bottom),
            _ => (left, right),
        };
    }

    void Show()
    {
        if (!Foreground.Exists())
            return;
        Foreground.FillAmount = amount;
        if (!Thumb.Exists())
            return;
        var (empty, full) = Travel(Foreground);
        Thumb.Position = Foreground.Node.ToWorld(new Vector3(Vector2.Lerp(empty, full, amount), 0));
    }
}
