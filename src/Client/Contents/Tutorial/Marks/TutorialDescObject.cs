namespace Fivefold.Client.Contents.Tutorial.Marks;

/// <summary>One of the highlight overlay's speaker boxes.</summary>
[Baked]
public sealed class TutorialDescObject
{
    public Node? obj;
    public Label? labelDesc;
}
