namespace Fivefold.Client.Contents.Training.Focus;

/// <summary>One stat's circle on the auto-training result: its training value against the cap.</summary>
[Baked]
public sealed class FocusTrainingCircle
{
    public StatusType statusType;
    public Sprite sprite_filled = null!;
    public Label label_gainStat = null!;
    public Sprite? sprite_staticon;
}
