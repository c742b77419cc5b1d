namespace Fivefold.Client.Contents.Tutorial.Marks;

/// <summary>The tutorial's marks on one control.</summary>
public class TutorialComponentList : Component
{
    public List<TutorialComponentData> dataList = [];

    protected override void OnCreate() => dataList.ForEach(Register);

    public void setData(int id, int step, TutorialTemplateType templateType, float x, float y)
    {
        dataList.Add(
            new()
            {
                id = id,
                step = step,
                templateType = templateType,
                offset_x = x,
                offset_y = y,
            }
        );
        Register(dataList[^1]);
    }

    public void setData(Action action) => dataList.ForEach(mark => mark.action = action);

    private void Register(TutorialComponentData mark)
    {
        mark.parent = Node;
        TutorialManager.instance.AddTutorialComponent(mark);
    }
}
