namespace Fivefold.Client.Screens.Shop;

/// <summary>The shop popup.</summary>
public class UI_Shop : PopupBase
{
    /// <summary>The shop lies over another content instead of being a content of its own.</summary>
    public bool isPopup { get; set; }
}
