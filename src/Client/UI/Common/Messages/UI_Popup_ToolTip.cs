namespace Fivefold.Client.UI.Common.Messages;

/// <summary>The tooltip; the next press anywhere hides it.</summary>
public sealed class UI_Popup_ToolTip : PopupBase
{
    public Node objToolTip = null!;
    public Label labelToolTip = null!;
    public Node objToolTipTitleDesc = null!;
    public Label labelToolTipTitle = null!;
    public Label labelToolTipDesc = null!;

    private long shownInFrame;

    public void SetTooltip(TooltipType type, TooltipStyle style, string title, string desc, Node? pivot, Vector3 offset)
    {
        shownInFrame = Clock.Frame;
        objToolTipTitleDesc.SetActive(type == TooltipType.Title_Des);
        objToolTip.SetActive(type == TooltipType.Des);
        labelToolTipTitle.Text = style == TooltipStyle.Normal ? title : "";
        labelToolTip.Text = labelToolTipDesc.Text = Description(style, desc);

        if (pivot.Exists())
            objToolTip.Position = pivot.Position;
        else
            objToolTip.LocalPosition = Vector3.Zero;
        objToolTip.LocalPosition += offset;
        KeepOnScreen();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Messenger.AddListener(MessengerType.HideToolTip, hide);
    }

    // A held widget opens this popup too, and brings layouts of its own.
    protected override void OnDisable()
    {
        objToolTip.SetActive(false);
        objToolTipTitleDesc.SetActive(false);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Messenger.RemoveListener(MessengerType.HideToolTip, hide);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Pointer.Pressed && Clock.Frame != shownInFrame && !UI_Tutorial_Highlight.isTutoiralHightlight)
            hide();
    }

    private static string Description(TooltipStyle style, string given)
    {
        var tables = TableManager.instance;
        return style switch
        {
            TooltipStyle.Normal => given,
            TooltipStyle.Lv when ProfileData.currPlayer is { } player =>
                $"EXP: {MathHelper.round2nd(player.levelexp)} / {tables.getNeedXP(player.level)}",
            TooltipStyle.Gold => tables.getString("123002"),
            TooltipStyle.Cash => tables.getString("123001"),
            TooltipStyle.TrainingPotint => tables.getString("123003"),
            TooltipStyle.TimeZone => tables.getString(
                "123004",
                tables.getString(TimeManager.currentTimeZone == TimeZone.Day ? "122006" : "122005"),
                TimeManager.gameTimeCount
            ),
            _ => "",
        };
    }

    private void KeepOnScreen()
    {
        var room = UiRoot.Size / 2;
        var area = objToolTip.WidgetArea(Node);
        if (!area.IsNothing)
            objToolTip.MoveBy(Vector2.Max(-room - area.Min, Vector2.Zero) + Vector2.Min(room - area.Max, Vector2.Zero));
    }
}
