namespace Fivefold.Client.UI.Common.Messages;

/// <summary>One line of goods: an icon, a name and an amount.</summary>
public sealed class UI_Popup_GoodsInfo : Component
{
    public Sprite spriteIcon = null!;
    public Label labelName = null!;
    public Label labelText = null!;

    public void setGoods(Info info)
    {
        labelName.Text = info.name;
        spriteIcon.SpriteName = info.iconName;
        labelText.Text = info.text;
    }

    /// <summary>The contents of a line; an amount that the player lacks is red.</summary>
    public sealed record Info(string name, string iconName, string text, bool enough)
    {
        public string text { get; } = enough ? text : $"[ff0000]{text}[-]";
    }
}
