namespace Fivefold.Client.Contents.Training.Master;

/// <summary>One coach course in the list: its picture, its price and whether it has been cleared.</summary>
public class MasterTrainingItem : Component
{
    private static readonly Color Short = Color.FromHex("FF5755");

    public Picture? background;
    public Sprite? WealthIcon;
    public Label WealthValue = null!;
    public Button btn_Start = null!;

    /// <summary>Shown for a cleared course, then for an open one.</summary>
    public Node[] btn_States = [];

    public MasterTrainingTable? masterTrainingTable { get; private set; }

    private Color titleColor = Color.White;

    protected override void OnCreate() => titleColor = WealthValue.Color;

    public void init(MasterTrainingTable? row, bool isCleared, Action? onClick)
    {
        if (row is null)
            return;
        btn_Start.OnClick.Clear();
        masterTrainingTable = row;
        background
            .OrNull()
            ?.Texture = ResourceManager.Load<Texture>("textures/" + row.training_Icon, ResourceLoadMode.Permanent);
        btn_States[0].SetActive(isCleared);
        btn_States[1].SetActive(!isCleared);
        if (!isCleared)
        {
            if (row.priceType != WealthType.Free)
                WealthIcon.OrNull()?.SpriteName = ProfileData.GetWealthData(row.priceType)?.sprite_default;
            WealthValue.Text = $"{row.priceValue:n0}";
            btn_Start.OnClick.Set(onClick);
        }
        refresh();
    }

    /// <summary>Colours the price by what the player holds now.</summary>
    public void refresh()
    {
        if (masterTrainingTable is not { } row)
            return;
        var isShort = (ProfileData.GetWealthData(row.priceType)?.getValue() ?? 0) < row.priceValue;
        WealthValue.Color = isShort ? Short : titleColor;
        if (!isShort)
            btn_Start.Enabled = true;
    }
}
