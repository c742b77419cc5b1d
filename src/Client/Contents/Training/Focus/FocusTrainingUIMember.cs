namespace Fivefold.Client.Contents.Training.Focus;

/// <summary>The look of the auto-training button for one state.</summary>
[Baked]
public sealed class FocusTrainingUIMember
{
    public FocusTrainingState state;
    public Node lookObject = null!;
    public Button button = null!;
    public Sprite? sliderSprite;
    public Label label = null!;
}
