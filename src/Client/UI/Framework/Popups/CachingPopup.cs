namespace Fivefold.Client.UI.Framework.Popups;

/// <summary>The template of one cached popup.</summary>
[Baked]
public class CachingPopup
{
    public CachingPopupType type;
    public Node popupObject = null!;
}
