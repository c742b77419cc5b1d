/*
 * A click that passes the nonToolTip and HasText checks opens the shared cached tooltip popup and
 * hands it the texts, style and position held here.
 */
namespace Fivefold.Client.UI.Framework.Tooltips;

/// <summary>Opens the tooltip popup when its widget is clicked.</summary>
public class ToolTipSetting : Component, IClickHandler
{
    const long TimeSlotTutorialId = 3;

    public TooltipStyle style;
    public TooltipType type;

    /// <summary>Where the tooltip appears; the widget itself when unset.</summary>
    public Node? pivot;
    public Vector3 pos;
    public bool nonToolTip;
    public string toolTipName = "";
    public string toolTipDesc = "";

    /// <summary>
    /// Normal needs a description, and also a title unless the type is Des: Title_Des with an empty
    /// title opens nothing. Other styles pass with both texts empty.
    /// </summary>
    bool HasText => style != TooltipStyle.Normal || toolTipDesc != "" && (type == TooltipType.Des || toolTipName != "");

    public void SetToolTip(string titleKey, string descKey)
    {
        toolTipName = titleKey.GetRegionString();
        toolTipDesc = descKey.GetRegionString();
    }

    public void OnClicked()
    {
        if (nonToolTip || !HasText)
            return;

        if (style == TooltipStyle.TimeZone && TutorialManager.instance.tableID == TimeSlotTutorialId)
            TutorialManager.instance.SendTag("f20_t2_ap_2");
        // A pivot that is unset or already destroyed falls back to this node.
        CachingPopupContainer
            .instance.showCachedPopup<UI_Popup_ToolTip>(CachingPopupType.ToolTips)
            ?.SetTooltip(type, style, toolTipName, toolTipDesc, pivot.OrNull() ?? Node, pos);
    }
}
