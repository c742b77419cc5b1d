namespace Fivefold.Client.Contents.Tutorial.Marks;

/// <summary>One of the highlight overlay's speaker boxes.</summary>
[Baked]
public sealed class TutorialDescObject
{
    public Node? obj;
    public Label? labelDesc;

    /// <summary>Where the overlay's confirm button stands while this box speaks.</summary>
    public Node? confirmSlot;

    /// <summary>Where the box was laid out, before a record first moved it.</summary>
    Vector3? home;

    /// <summary>Puts the box where it was laid out, to speak in the place of another.</summary>
    public void GoHome()
    {
        if (obj.Exists())
            obj.LocalPosition = home ??= obj.LocalPosition;
    }

    /// <summary>Whether the box, as it stands, lies over any of the areas; a box without a size covers nothing.</summary>
    public bool Covers(IEnumerable<Area> areas) =>
        obj.OrNull()?.Get<Widget>() is { } box && areas.Any(box.WorldArea.Overlaps);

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
        {
            home ??= obj.LocalPosition;
            obj.LocalPosition = new Vector3(record.descPos_x, record.descPos_y, record.descPos_z);
        }
    }

    static bool IsEmpty(string? text) =>
        string.IsNullOrEmpty(text) || text == "-" || text.Equals("null", StringComparison.OrdinalIgnoreCase);
}
