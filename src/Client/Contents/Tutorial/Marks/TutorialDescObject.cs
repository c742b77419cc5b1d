namespace Fivefold.Client.Contents.Tutorial.Marks;

/// <summary>One of the highlight overlay's speaker boxes.</summary>
[Baked]
public sealed class TutorialDescObject
{
    public Node? obj;
    public Label? labelDesc;

    /// <summary>Where the overlay's confirm button stands while this box speaks.</summary>
    public Node? confirmSlot;

    /// <summary>Shows the box with the record's text where the record puts it; without a text, only the box.</summary>
    public void SetTutorial(TutorialHightlight record)
    {
        obj.OrNull()?.SetActive(true);
        if (IsEmpty(record.text))
        {
            labelDesc.OrNull()?.Node.SetActive(false);
            return;
        }
        if (labelDesc.Exists())
        {
            labelDesc.Node.SetActive(true);
            labelDesc.Text = record.text.GetRegionString();
        }
        if (obj.Exists())
            obj.LocalPosition = new Vector3(record.descPos_x, record.descPos_y, record.descPos_z);
    }

    static bool IsEmpty(string? text) =>
        string.IsNullOrEmpty(text) || text == "-" || text.Equals("null", StringComparison.OrdinalIgnoreCase);
}
