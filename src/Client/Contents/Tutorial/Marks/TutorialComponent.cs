namespace Fivefold.Client.Contents.Tutorial.Marks;

/// <summary>A single mark on a control: pressing it at its quest step goes on with the quest.</summary>
public sealed class TutorialComponent : Component, IPressHandler
{
    public int id;
    public int step;
    public Node? arrowInstance;

    public void OnPressed(bool pressed)
    {
        var manager = TutorialManager.instance;
        if (!pressed || !manager.CheckStep(id, step))
            return;
        HideArrow();
        manager.AdvanceFromMark();
    }

    public void HideArrow()
    {
        if (arrowInstance.Exists())
            arrowInstance.Destroy();
        arrowInstance = null;
    }
}
