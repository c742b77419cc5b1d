namespace Fivefold.Client.Net.Pump;

/// <summary>Shows a server's refusal code to the player, with the action that belongs to the code.</summary>
public sealed class NetworkError
{
    public string GetErrorMessage(int code) => TableManager.instance.getSystemString(code.ToString());

    /// <param name="onRefused">Where the caller goes on, unless the code leads to the title or out of the game.</param>
    public void Handler(int errorCode, Action? onRefused = null)
    {
        if (errorCode == ToC_Base.Silent)
        {
            onRefused?.Invoke();
            return;
        }

        var (action, opensWait) = errorCode switch
        {
            ToC_Base.Missing or 107 or 126 or 127 => (ReturnToTitle, false),
            >= 113 and <= 115 => (App.Quit, true),
            >= 116 and <= 120 => (App.Quit, false),
            402 or 403 or 404 or 407 or 908 or 1405 or 1406 or 1601 or 1801 or 1802 or 2504 => (ReturnToTitle, true),
            _ => (onRefused, true),
        };
        UIHelper.showMessageBox("", GetErrorMessage(errorCode), action);
        if (opensWait)
            Indicator.instance.addIndicator(false);
    }

    static void ReturnToTitle() => UIHelper.ReturnTitle(null);
}
