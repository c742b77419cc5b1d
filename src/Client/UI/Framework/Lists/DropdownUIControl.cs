namespace Fivefold.Client.UI.Framework.Lists;

/// <summary>A drop-down list. Its owner fills a value table, calls <see cref="refesh"/> and binds the buttons.</summary>
public class DropdownUIControl : Component
{
    public Label mainLabel = null!;
    public Button scrollButton = null!;

    /// <summary>Lies behind the open list and closes it.</summary>
    public Button bgButton = null!;
    public Button[] buttons = [];

    /// <summary>Holds the buttons, and the grid that lays them out.</summary>
    public Node buttonParent = null!;

    /// <summary>Clips the list; the offset of its top anchor is the list's height.</summary>
    public Panel maskPanel = null!;
    public Sprite arrow = null!;
    public Sprite? sprite_Dim;
    public int[] value_table_int = [];
    public string[] value_table_string = [];
    public ValueType value_type;

    /// <summary>The height of one choice.</summary>
    public int contentsSize;

    public enum ValueType
    {
        Int,
        String,
    }

    public int contentsCount { get; private set; }
    public int selectIndex { get; set; }
    public bool show { get; private set; }

    int maxSize => contentsCount * contentsSize;

    public void refesh()
    {
        contentsCount = value_type == ValueType.Int ? value_table_int.Length : value_table_string.Length;
        ButtonSetting();
    }

    public void scrollClose() => SetOpen(false);

    public void disable(bool isDisabled)
    {
        sprite_Dim.OrNull()?.Node.SetActive(isDisabled);
        scrollButton.Interactable = !isDisabled;
        mainLabel.Color = isDisabled ? Color.Gray : Color.White;
    }

    protected override void OnCreate()
    {
        scrollButton.OnClick.Add(btnScrollOnOff);
        bgButton.OnClick.Add(scrollClose);
        if (contentsCount == 0)
            contentsCount = buttons.Length;
        scrollClose();
    }

    /// <summary>
    /// An open list takes the back key, which folds it and leaves its screen open. The entry rides on the backdrop,
    /// which shows only while the list is open, so a folded list drops it again.
    /// </summary>
    void btnScrollOnOff()
    {
        SetOpen(!show);
        if (show)
            CachingPopupContainer.instance.OrNull()?.setBackButtonCommand(bgButton.Node, scrollClose);
    }

    void SetOpen(bool open)
    {
        show = open;
        arrow.Flip = open ? Flip.Vertical : Flip.None;
        bgButton.Node.SetActive(open);
        maskPanel.Anchors.Top.Offset = open ? maxSize : 0;
    }

    void ButtonSetting()
    {
        while (buttons.Length < contentsCount)
            buttons = [.. buttons, buttons[0].Node.Parent!.AddChild(buttons[0])];

        for (var i = 0; i < buttons.Length; i++)
        {
            buttons[i].Node.SetActive(i < contentsCount);
            if (i < contentsCount)
                buttons[i].Node.GetInChildren<Label>(includeInactive: true)?.Text = ChoiceText(i);
        }
        buttonParent.Get<Grid>()?.Reposition();
    }

    string ChoiceText(int index) =>
        value_type == ValueType.String
            ? value_table_string[index].GetRegionString()
            : "172004".GetRegionString(UIHelper.DigitNumber(value_table_int[index]));
}
