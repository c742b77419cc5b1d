namespace Fivefold.Client.UI.Framework.Popups;

/// <summary>The simple popups of <see cref="PopupManager"/>.</summary>
public enum PopupType
{
    Toast,
    Simple,
    ExitMessageBox,
    SimpleWarning,
    Count,
}
