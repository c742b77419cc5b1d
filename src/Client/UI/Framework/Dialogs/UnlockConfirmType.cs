namespace Fivefold.Client.UI.Framework.Dialogs;

/// <summary>How an unlock is brought to the player's notice.</summary>
public enum UnlockConfirmType
{
    Popup,
    Notice,
}
