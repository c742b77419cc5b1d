namespace Fivefold.Client.Contents.Tutorial.Popups;

/// <summary>One quest of the list: done in gray with its mark, running in green, to come in white.</summary>
public class UI_Tutorial_Category : Component
{
    public static readonly Color Running = new(0, 1, 0),
        Done = new(0.5f, 0.5f, 0.5f),
        Ahead = Color.White;

    public Label label_category = null!;
    public Label label_reward = null!;
    public Node checkbox = null!;

    public long tableID { get; private set; }
    public TutorialTable? table { get; private set; }

    public void Init(long id)
    {
        tableID = id;
        table = TableManager.instance.getTutorialTable(id);
        checkbox.SetActive(false);
        label_category.Text = $" {table?.questString.GetRegionString()}";

        var manager = TutorialManager.instance;
        if (id == manager.tableID)
        {
            label_category.Color = Running;
            checkbox.SetActive(manager.status == TutorialStatus.Quest_Complete);
        }
        else if (id < manager.tableID)
        {
            checkbox.SetActive(true);
            label_category.Color = Done;
        }
        else
            label_category.Color = Ahead;
    }
}

/// <summary>The heading of a main category; it only keeps which category it is.</summary>
public class UI_Tutorial_MainCategory : Component
{
    public Label label_maincategory = null!;
    public Button btn_maincategory = null!;

    public int maincategory { get; private set; }

    public void Init(int category) => maincategory = category;
}
