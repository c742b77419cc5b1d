namespace Fivefold.Client.UI.Framework.Popups;

/// <summary>
/// Marks the title banner of a popup's window. A banner rides above its window, so it would stick out from behind
/// a smaller popup opened on top; only the popup on top shows its banners.
/// </summary>
public sealed class PopupBanner : Component;
