namespace Fivefold.Client.Contents.Tutorial.Marks;

/// <summary>A single mark on a control: pressing it at its quest step goes on with the quest.</summary>
public sealed class TutorialComponent : Component
{
    public int id;
    public int step;
    public Node? arrowInstance;
}
