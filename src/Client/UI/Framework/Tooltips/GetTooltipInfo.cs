namespace Fivefold.Client.UI.Framework.Tooltips;

/// <summary>Shows a tooltip while its widget is held down.</summary>
public class GetTooltipInfo : Component, IPressHandler
{
    const float HoldSeconds = 0.5f;

    static readonly Vector2 defaultpos = new(5, 0);

    /// <summary>The point of the widget that the tooltip starts from.</summary>
    public AnchorType textureAnchor;
    public Widget textureimg = null!;

    /// <summary>The corner of the tooltip that sits on that point.</summary>
    public AnchorType tooltipAnchor;
    public Vector3 addPosition;

    /// <summary>An offset along an axis that equals this is taken as unset, and the default offset is used.</summary>
    public float zero;
    public TooltipType tooltipType;
    public string tableTitleID = "";
    public string tableDesID = "";

    string? str_title;
    string? str_des;
    Routine? hold;
    bool isView;

    public void SettingInfo(string title, string? description = null)
    {
        str_title = title;
        str_des = description;
        tooltipType = description != null ? TooltipType.Des : TooltipType.Title_Des;
    }

    public void OnPressed(bool pressed)
    {
        StopRoutine(hold);
        if (pressed)
            hold = StartRoutine(ShowAfterHold());
        else
            Close();
    }

    protected override void OnEnable()
    {
        str_title = tableTitleID != "" ? tableTitleID.GetRegionString() : null;
        str_des = tableDesID != "" ? tableDesID.GetRegionString() : null;
    }

    protected override void OnDisable()
    {
        StopRoutine(hold);
        if (isView)
            Close();
    }

    void Close()
    {
        Messenger.Broadcast(MessengerType.OffTooltip, tooltipType);
        if (isView)
            CachingPopupContainer.instance.OrNull()?.hideCachedPopup(CachingPopupType.ToolTips);
        isView = false;
    }

    Vector3 SettingPos()
    {
        var offset = new Vector2(
            addPosition.X == zero ? defaultpos.X : addPosition.X,
            addPosition.Y == zero ? defaultpos.Y : addPosition.Y
        );
        return new Vector3(
            (textureAnchor == AnchorType.None ? AnchorType.RightUp : textureAnchor).On(textureimg) + offset,
            0
        );
    }

    IEnumerator ShowAfterHold()
    {
        yield return TaskWaitHelper.Wait(HoldSeconds);
        isView = true;
        // The shared popup stays under its own root: below this widget it would be destroyed along with it.
        var popup = CachingPopupContainer.instance.OrNull()?.showCachedPopup(CachingPopupType.ToolTips);
        popup.OrNull()?.GetInChildren<TooltipHandler>().OrNull()?.Node.Position = Node.Position;
        Messenger.Broadcast(
            MessengerType.OnTooltip,
            tooltipAnchor == AnchorType.None ? AnchorType.LeftUp : tooltipAnchor,
            str_title,
            str_des,
            SettingPos()
        );
    }
}
