namespace Fivefold.Client.UI.Framework.Popups;

/// <summary>Marks the title banner of a window, which rides above it, so that what opens over the window can keep clear of it.</summary>
public sealed class PopupBanner : Component;
