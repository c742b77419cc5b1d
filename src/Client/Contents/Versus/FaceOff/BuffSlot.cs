/*
 * Shows one herb's icon and how many can still be picked, which is the owned count less what is
 * already chosen. Call initialize before setLabel, because the count is looked up by itemID; call
 * setLabel again whenever the choice changes.
 */
namespace Fivefold.Client.Contents.Versus.FaceOff;

/// <summary>One battle herb on the versus screen, with how many are left to choose.</summary>
public class BuffSlot : Component
{
    public Node enable = null!;
    public Node disable = null!;
    public Button btn_use = null!;
    public Label label_num = null!;
    public Sprite sprite_item = null!;

    public long itemID { get; private set; }
    public string iconName { get; private set; } = "";

    public void initialize(long itemId, Action? onClick)
    {
        itemID = itemId;
        iconName = TableManager.instance.getItemTable(itemId)!.sprite_bigsize;
        setButtonImage();
        if (onClick is not null)
            btn_use.OnClick.Set(onClick);
    }

    public void setButtonImage(string? name = null) => sprite_item.SpriteName = name ?? iconName;

    public void setLabel() => setLabel(ProfileData.GetUseMedicineCount(itemID));

    public void setLabel(int chosen)
    {
        // With 5 owned and 2 chosen the label reads 3; at 5 chosen the text goes blank and the
        // disable node takes over.
        var left = HerbMedicine.Owned(itemID) - chosen;
        label_num.Text = left > 0 ? $"{left}" : "";
        enable.SetActive(left > 0);
        disable.SetActive(left <= 0);
    }
}
