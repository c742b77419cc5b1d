namespace Fivefold.Client.UI.Framework.Popups;

/// <summary>What the back key does while <paramref name="popup"/> is the topmost thing that wants it.</summary>
/// <param name="hide">The action; without one the key switches the node off.</param>
/// <param name="isNonBack">The key does nothing.</param>
/// <param name="isNonDetele">The entry stays after its action, which only steps back inside the popup.</param>
public record BackPopup(Node popup, Action? hide, bool isNonBack, bool isNonDetele);
