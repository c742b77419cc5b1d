namespace Fivefold.Client.Contents.Tutorial.Marks;

/// <summary>A control that the tutorial can order the player to press.</summary>
[Baked]
public class TutorialOderObject
{
    public TutorialOderType type;
    public Widget? hightlightBg;
}
