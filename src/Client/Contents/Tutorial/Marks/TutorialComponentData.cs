namespace Fivefold.Client.Contents.Tutorial.Marks;

/// <summary>A mark on a control: what the tutorial does with it at one step of one quest.</summary>
[Baked]
public class TutorialComponentData
{
    public int id;
    public int step;
    public float offset_x;
    public float offset_y;
    public float offset_z;
    public TutorialTemplateType templateType;

    /// <summary>The marked control.</summary>
    public Node? parent { get; set; }

    /// <summary>The arrow made for this mark, while it exists.</summary>
    public Node? arrowInstance { get; set; }
    public Action? action { get; set; }
}
