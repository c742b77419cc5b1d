namespace Fivefold.Client.UI.Framework.Dialogs;

/// <summary>The buttons of a confirmation box.</summary>
public enum ButtonType
{
    JustConfirm,
    ConfirmAndCancel,
    ConfrimAndShop,
    None,
}
