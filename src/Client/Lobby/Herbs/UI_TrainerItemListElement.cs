namespace Fivefold.Client.Lobby.Herbs;

/// <summary>One row of the herb maker's list.</summary>
public class UI_TrainerItemListElement : Component
{
    public Button Btn = null!;
    public Label label_name = null!;
    public Label label_num = null!;
    public Sprite sprite_Medicine = null!;
    public Node obj_Select = null!;

    /// <summary>The id of the trainer-shop row shown.</summary>
    public int index_ { get; set; }

    public void spriteSetting(string imageName) => sprite_Medicine.SpriteName = imageName;

    public void valueSetting(string name, string num)
    {
        label_name.Text = name;
        label_num.Text = num;
    }

    public int Selected(bool value)
    {
        obj_Select.SetActive(value);
        return index_;
    }
}
