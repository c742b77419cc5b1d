namespace Fivefold.Client.Contents.Tutorial;

public partial class TutorialManager
{
    private Node? arrow;

    public List<TutorialComponentData> componentList { get; } = [];

    public void AddTutorialComponent(TutorialComponentData mark)
    {
        // Screens register their marks anew each time they are built.
        componentList.RemoveAll(listed => !listed.parent.Exists());
        if (status != TutorialStatus.Tutorial_End)
            componentList.Add(mark);
    }

    public void SetArrow(Node? value) => arrow = value;

    public void ActiveArrow(bool isActive) => arrow.OrNull()?.SetActive(isActive);
}
