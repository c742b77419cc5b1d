/*
 * Sends the version request before the lobby and puts messages and questions into one shared
 * popup. A response comes to Deliver, which offers the title, raises an error box or stays quiet
 * depending on the result code, then hands the response to the caller. Other start-up code reaches
 * the popup through the static instance, which is set on creation.
 */
namespace Fivefold.Client.Startup;

/// <summary>The pump that carries the version check, and the message box for all that comes before the lobby.</summary>
public sealed class PregameContainer : RequestPump
{
    /// <summary>
    /// Deliver raises no box for this result, so only the request's callback learns of it.
    /// </summary>
    const int UnannouncedRefusal = 114;

    public UI_Popup_CommonMessage? messageBox;

    public static PregameContainer instance { get; private set; } = null!;

    public bool IsAsking => messageBox.Exists() && messageBox.isShowed;

    public void reqVerifyVersion(string mainVersion, string MarketId, string os, PacketResponseComplete onComplete) =>
        Request(new ToS_VerifyVersion(mainVersion, MarketId, os), onComplete, isUniqueProtocol: true);

    public void showMessageBox(
        string title,
        string text,
        Action? onYes = null,
        string? buttonText = null,
        TextAlignment alignment = TextAlignment.Center
    )
    {
        // Without a box the message is dropped and onYes is not run, so nothing essential may
        // depend on it.
        if (!messageBox.Exists())
            return;
        messageBox.show();
        messageBox.setMessageBox(title, text, onYes, OrSystemString(buttonText, "10001"), alignment);
    }

    /// <param name="isBack">Whether the back key answers no.</param>
    public void showYesNoMessageBox(
        string title,
        string text,
        Action? onYes,
        Action? onNo,
        string? yesText = null,
        string? noText = null,
        bool isBack = false
    ) =>
        messageBox
            .OrNull()
            ?.setYesNoMessageBox(
                title,
                text,
                onYes,
                onNo,
                OrSystemString(yesText, "10001"),
                OrSystemString(noText, "10002"),
                isBack
            );

    protected override void OnCreate() => instance = this;

    protected override void OnFailed(string command, string error) => Log.Warning($"{command}: {error}");

    protected override void Deliver(ResponseObject response, PacketResponseComplete? onComplete, Action? onRefused)
    {
        if (response.Result == ToC_Base.Missing)
            OfferTitle();
        else if (response.Result is not (ToC_Base.Success or ToC_Base.Silent or UnannouncedRefusal))
            showMessageBox(
                TableManager.instance.getSystemString("ErrorTitle"),
                TableManager.instance.getSystemString(response.Result.ToString())
            );
        // Runs for refusals too, after any box is raised, so the callback must check the result
        // itself.
        onComplete?.Invoke(response);
    }

    /// <summary>
    /// An empty text counts as missing, like null: a yes label of "" shows the system string
    /// "10001".
    /// </summary>
    static string OrSystemString(string? text, string key) =>
        string.IsNullOrEmpty(text) ? TableManager.instance.getSystemString(key) : text;
}
