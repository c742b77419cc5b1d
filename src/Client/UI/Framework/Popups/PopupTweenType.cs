namespace Fivefold.Client.UI.Framework.Popups;

/// <summary>The animations of an opening or closing popup.</summary>
public enum PopupTweenType
{
    Aplha,
    Scale,
}
