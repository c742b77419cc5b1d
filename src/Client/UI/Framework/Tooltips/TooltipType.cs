namespace Fivefold.Client.UI.Framework.Tooltips;

/// <summary>Whether a tooltip has a title above its description.</summary>
public enum TooltipType
{
    Title_Des,
    Des,
}
