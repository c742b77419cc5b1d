namespace Fivefold.Client.UI.Common.Messages;

/// <summary>The button layouts of the message box.</summary>
public enum MessageButtonType
{
    Ok,
    YesNo,
}
