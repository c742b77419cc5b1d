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
        if (pivot.Exists())
            PlaceBy(tip, pivot, offset);
        else
            tip.LocalPosition = offset;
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

    private void PlaceBy(Node tip, Node pivot, Vector3 offset)
    {
        var widget = InPopup(pivot);
        var height = tip.OwnArea().Size.Y;
        var under = new Vector2(widget.Center.X, Below(widget, height));
        if (tip == objToolTip)
        {
            // A plain tip stands at its offset from the widget, or else just under it, or as far to the other side.
            objToolTip.Position = pivot.Position;
            var given = objToolTip.LocalPosition.AsVector2() + offset.AsVector2();
            var mirrored = given - 2 * offset.Y * Vector2.UnitY;
            PlaceAtBest(tip, pivot, widget, [given, under with { X = given.X }, mirrored]);
            return;
        }

        // A titled tip opens under its widget, where it hides least of what the widget belongs to (its popup's title
        // and headings lie above), or else over it, or beside it: on the side away from the screen's middle first,
        // where a row of cards set in the middle leaves room.
        var shift = offset.AsVector2();
        var over = new Vector2(widget.Center.X, widget.Max.Y + Gap + height / 2);
        var width = tip.OwnArea().Size.X;
        var right = new Vector2(widget.Max.X + Gap + width / 2, widget.Center.Y);
        var left = new Vector2(widget.Min.X - Gap - width / 2, widget.Center.Y);
        PlaceAtBest(
            tip,
            pivot,
            widget,
            [under + shift, over + shift],
            widget.Center.X < 0 ? [left, right] : [right, left]
        );
    }

    /// <summary>The height of the tip's centre when it opens just under the widget.</summary>
    private static float Below(Area widget, float height) => widget.Min.Y - Gap - height / 2;

    /// <summary>
    /// Puts a tip at the first of the spots where it fits on the screen and leaves clear the buttons that the pointer
    /// can reach, which the player may want next, the other widgets that have tips of their own, such as the cards
    /// beside a reward, and the title of the popup that its widget lies in. Where none is clear of all, the screen's
    /// edge counts most, then the buttons, then the widgets with tips: a tip goes with the next tap, while what lies
    /// under it cannot be seen, and a title says the least. The spots <paramref name="besides"/> come last, and only
    /// where the tip fits across the screen there: pushed back from its side, a tip beside its widget would cover the
    /// widget.
    /// </summary>
    private void PlaceAtBest(Node tip, Node pivot, Area widget, Vector2[] spots, Vector2[]? besides = null)
    {
        var buttons = ButtonsInReach(pivot, widget);
        var tipped = TippedInReach(pivot);
        var title = pivot.GetInParents<PopupBase>()?.Node.GetInChildren<PopupBanner>() is { } banner
            ? InPopup(banner.Node)
            : Area.Nothing;
        // A tip that only grazes a neighbour, as under a card with no card under it, may have room to move off it as
        // well as off the buttons.
        List<Area> covering = [.. buttons, .. tipped];
        var (best, fewest) = (spots[0], int.MaxValue);
        foreach (var given in spots)
        {
            Vector2[] slid = [.. SlidClear(tip, given, buttons, widget), .. SlidClear(tip, given, covering, widget)];
            foreach (var spot in (Vector2[])[given, .. slid])
                Weigh(spot);
        }
        foreach (var spot in besides ?? [])
        {
            tip.MoveTo(spot);
            if (FitsAcross(tip.WidgetArea(Node)))
                Weigh(spot);
        }
        tip.MoveTo(best);

        void Weigh(Vector2 spot)
        {
            tip.MoveTo(spot);
            var area = tip.WidgetArea(Node);
            var faults =
                (FitsUpright(area) ? 0 : Faults.OffScreen)
                + (buttons.Exists(button => button.Overlaps(area)) ? Faults.OverButton : 0)
                + (tipped.Exists(other => other.Overlaps(area)) ? Faults.OverTipped : 0)
                + (title.Overlaps(area) ? Faults.OverTitle : 0);
            if (faults < fewest)
                (best, fewest) = (spot, faults);
        }
    }

    /// <summary>
    /// The spot moved aside just far enough to leave the areas that it covers clear, to the nearer side first, where
    /// the tip still reaches over the middle of its widget and stays on the screen.
    /// </summary>
    private List<Vector2> SlidClear(Node tip, Vector2 spot, List<Area> areas, Area widget)
    {
        tip.MoveTo(spot);
        var area = tip.WidgetArea(Node);
        var covered = areas.FindAll(other => other.Overlaps(area));
        if (covered.Count == 0)
            return [];
        var slides = new[]
        {
            covered.Min(button => button.Min.X) - Gap - area.Max.X,
            covered.Max(button => button.Max.X) + Gap - area.Min.X,
        };
        return
        [
            .. slides
                .Where(slide =>
                    area.Min.X + slide <= widget.Center.X
                    && widget.Center.X <= area.Max.X + slide
                    && FitsAcross(new Area(area.Min + slide * Vector2.UnitX, area.Max + slide * Vector2.UnitX))
                )
                .OrderBy(MathF.Abs)
                .Select(slide => spot + slide * Vector2.UnitX),
        ];
    }

    /// <summary>What counts against a spot for a tip, the worst the most.</summary>
    private static class Faults
    {
        public const int OverTitle = 1;
        public const int OverTipped = 2;
        public const int OverButton = 4;
        public const int OffScreen = 8;
    }

    private static bool FitsUpright(Area area) => area.Min.Y >= -UiRoot.Size.Y / 2 && area.Max.Y <= UiRoot.Size.Y / 2;

    private static bool FitsAcross(Area area) => area.Min.X >= -UiRoot.Size.X / 2 && area.Max.X <= UiRoot.Size.X / 2;

    /// <summary>
    /// The areas of the buttons in front of everything else at their middle, but for the widget's own and those behind
    /// the widget, such as a tap area over a whole popup.
    /// </summary>
    private List<Area> ButtonsInReach(Node pivot, Area widget)
    {
        var areas = new List<Area>();
        foreach (var button in Scenes.FindAll<Button>())
        {
            var node = button.Node;
            if (!button.IsRunning || pivot.IsWithin(node) || node.IsWithin(pivot) || !IsInFront(node))
                continue;
            var area = InPopup(node, node.OwnArea());
            if (!area.Contains(widget.Min) || !area.Contains(widget.Max))
                areas.Add(area);
        }
        return areas;
    }

    /// <summary>The areas of the other widgets in front that explain themselves with a tip, as its neighbours in a row.</summary>
    private List<Area> TippedInReach(Node pivot)
    {
        var areas = new List<Area>();
        foreach (var setting in Scenes.FindAll<ToolTipSetting>())
        {
            var node = setting.Node;
            if (setting.IsRunning && !pivot.IsWithin(node) && !node.IsWithin(pivot) && IsInFront(node))
                areas.Add(InPopup(node, node.OwnArea()));
        }
        return areas;
    }

    private static bool IsInFront(Node node)
    {
        var camera = UiCamera.ForLayer(node.Layer);
        if (!camera.Exists())
            return false;
        var middle = node.ToWorld(new Vector3(node.OwnArea().Center, 0));
        return HitTest.At(camera.Camera.WorldToScreen(middle).AsVector2()) == node;
    }

    private void KeepOnScreen(Node tip)
    {
        var room = UiRoot.Size / 2;
        var area = tip.WidgetArea(Node);
        if (!area.IsNothing)
            tip.MoveBy(Vector2.Max(-room - area.Min, Vector2.Zero) + Vector2.Min(room - area.Max, Vector2.Zero));
    }

    /// <summary>A node's rectangle, with all that it shows, in this popup's space, wherever in the UI it lies.</summary>
    private Area InPopup(Node node) => InPopup(node, node.WidgetArea(node));

    /// <summary>An area in a node's space, in this popup's.</summary>
    private Area InPopup(Node node, Area area)
    {
        Matrix3x2.Invert(Node.PlaneTo(null), out var fromWorld);
        return area.Transformed(node.PlaneTo(null) * fromWorld);
    }
}
