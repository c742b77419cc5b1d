namespace Fivefold.Client.UI.Framework.Tooltips;

/// <summary>Fills the tooltip of a held widget, on which its own node lies, and keeps it on the screen.</summary>
public class TooltipHandler : Component
{
    const float TitleHeight = 23;

    static readonly Vector2 ScreenExtent = new(2, 1);

    public Node tooltipObj = null!;

    /// <summary>The two layouts, by <see cref="TooltipType"/>.</summary>
    public Node[] tooltipType = [];

    /// <summary>The title and description of the first layout, and the text of the second.</summary>
    public Label[] tooltipLabel = [];
    public Sprite sprite_title_des = null!;
    public Sprite sprite_des = null!;

    private readonly ListenerSet listeners = new(MessengerKeyType.DontDestroy);

    protected override void OnEnable()
    {
        listeners.Add<AnchorType, string?, string?, Vector3>(MessengerType.OnTooltip, OnTooltip);
        listeners.Add<TooltipType>(MessengerType.OffTooltip, OffTooltip);
    }

    protected override void OnDisable() => listeners.RemoveAll();

    void OnTooltip(AnchorType anchor, string? title, string? description, Vector3 point)
    {
        var hasTitle = description != null;
        tooltipObj.SetActive(true);
        tooltipType[(int)TooltipType.Title_Des].SetActive(hasTitle);
        tooltipType[(int)TooltipType.Des].SetActive(!hasTitle);
        tooltipLabel[hasTitle ? 0 : 2].Text = title;
        tooltipLabel[1].Text = description;
        if (hasTitle)
            point.Y += TitleHeight;

        var position = point - new Vector3(anchor.On(hasTitle ? sprite_title_des : sprite_des), 0);
        tooltipObj.LocalScale = Vector3.One;
        tooltipObj.LocalPosition = position;

        var world = Vector3.Abs(tooltipObj.Position);
        tooltipObj.LocalPosition =
            position * new Vector3(world.X >= ScreenExtent.X ? -1 : 1, world.Y >= ScreenExtent.Y ? -1 : 1, 1);
    }

    void OffTooltip(TooltipType type)
    {
        foreach (var layout in tooltipType)
            layout.SetActive(false);
        tooltipObj.SetActive(false);
    }
}
