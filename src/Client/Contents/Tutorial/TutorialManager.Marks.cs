namespace Fivefold.Client.Contents.Tutorial;

public partial class TutorialManager
{
    private Node? arrow;

    public List<TutorialComponentData> componentList { get; } = [];

    public void AddTutorialComponent(TutorialComponentData mark)
    {
        if (status != TutorialStatus.Tutorial_End)
            componentList.Add(mark);
    }

    public void SetArrow(Node? value) => arrow = value;

    public void ActiveArrow(bool isActive) => arrow.OrNull()?.SetActive(isActive);
}
