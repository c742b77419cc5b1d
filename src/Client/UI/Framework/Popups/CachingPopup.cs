namespace Fivefold.Client.UI.Framework.Popups;

/// <summary>The template of one cached popup.</summary>
[Baked]
public class CachingPopup
{
    public CachingPopupType type;

    // Most cached popups wait long for their first show, many for ever: their atlases are read as they are drawn.
    [PicturesWhenDrawn]
    public Node popupObject = null!;
}
