namespace Fivefold.Client.UI.Common.Messages;

/// <summary>The tooltip; the next press anywhere hides it.</summary>
public sealed class UI_Popup_ToolTip : PopupBase
{
    public Node objToolTip = null!;
    public Label labelToolTip = null!;
    public Node objToolTipTitleDesc = null!;
    public Label labelToolTipTitle = null!;
    public Label labelToolTipDesc = null!;

    /// <summary>
    /// A bare widget laid over the widget that the tip explains, so that a tutorial step can light that widget up
    /// together with its tip.
    /// </summary>
    public Widget? explained;

    /// <summary>Room between a tip and its widget.</summary>
    private const float Gap = 8;

    private long shownInFrame;

    public void SetTooltip(TooltipType type, TooltipStyle style, string title, string desc, Node? pivot, Vector3 offset)
    {
        shownInFrame = Clock.Frame;
        objToolTipTitleDesc.SetActive(type == TooltipType.Title_Des);
        objToolTip.SetActive(type == TooltipType.Des);
        labelToolTipTitle.Text = style == TooltipStyle.Normal ? title : "";
        labelToolTip.Text = labelToolTipDesc.Text = Description(style, desc);

        var tip = type == TooltipType.Des ? objToolTip : objToolTipTitleDesc;
        if (!pivot.Exists())
            tip.LocalPosition = offset;
        else if (tip == objToolTip)
        {
            objToolTip.Position = pivot.Position;
            objToolTip.LocalPosition += offset;
        }
        else
        {
            // A titled tip opens under its widget, where it hides least of what the widget belongs to (its popup's
            // title and headings lie above), or over it where the screen's bottom leaves no room.
            var widget = InPopup(pivot);
            var height = tip.OwnArea().Size.Y;
            var under = Below(widget, height);
            tip.MoveTo(
                new Vector2(
                    widget.Center.X,
                    under - height / 2 < -UiRoot.Size.Y / 2 ? widget.Max.Y + Gap + height / 2 : under
                )
            );
            tip.LocalPosition += offset;
        }
        KeepClearOfTheTitle(tip, pivot);
        KeepOnScreen(tip);
        Outline(pivot);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Messenger.AddListener(MessengerType.HideToolTip, hide);
    }

    // A held widget opens this popup too, and brings layouts of its own.
    protected override void OnDisable()
    {
        base.OnDisable();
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

    private void Outline(Node? pivot)
    {
        if (!explained.Exists())
            return;
        var widget = pivot.OrNull()?.Get<Widget>();
        explained.Node.SetActive(widget.Exists());
        if (!widget.Exists() || explained.Node.Parent is not { } parent)
            return;
        Matrix3x2.Invert(parent.PlaneTo(null), out var fromWorld);
        var area = widget.Area.Transformed(widget.Node.PlaneTo(null) * fromWorld);
        explained.Size = area.Size;
        explained.Node.MoveTo(area.Center);
    }

    /// <summary>The height of the tip's centre when it opens just under the widget.</summary>
    private static float Below(Area widget, float height) => widget.Min.Y - Gap - height / 2;

    /// <summary>
    /// Moves a tip that would cover the title of the popup its widget lies in to just under the widget, which the
    /// player has just pressed and can spare.
    /// </summary>
    private void KeepClearOfTheTitle(Node tip, Node? pivot)
    {
        if (
            pivot.OrNull()?.GetInParents<PopupBase>()?.Node.GetInChildren<PopupBanner>() is not { } banner
            || !InPopup(banner.Node).Overlaps(tip.WidgetArea(Node))
        )
            return;
        tip.MoveTo(new Vector2(tip.LocalPosition.X, Below(InPopup(pivot!), tip.OwnArea().Size.Y)));
    }

    private void KeepOnScreen(Node tip)
    {
        var room = UiRoot.Size / 2;
        var area = tip.WidgetArea(Node);
        if (!area.IsNothing)
            tip.MoveBy(Vector2.Max(-room - area.Min, Vector2.Zero) + Vector2.Min(room - area.Max, Vector2.Zero));
    }

    /// <summary>A node's rectangle, with all that it shows, in this popup's space, wherever in the UI it lies.</summary>
    private Area InPopup(Node node)
    {
        Matrix3x2.Invert(Node.PlaneTo(null), out var fromWorld);
        return node.WidgetArea(node).Transformed(node.PlaneTo(null) * fromWorld);
    }
}
