namespace Fivefold.Client.Net.Pump;

/// <summary>The game's request pump: a successful reply goes to the dispatchers, then to its own callback.</summary>
public sealed class ServerConnecter : RequestPump
{
    public PacketResponseComplete? dispatcherListener { get; set; }

    public NetworkError Error { get; } = new();

    protected override void OnSending()
    {
        // There is no popup cache before the lobby.
        if (!App.IsNetworkReachable && CachingPopupContainer.instance.OrNull() is { } popups)
            popups
                .showCachedPopup<UI_Popup_Toast>(CachingPopupType.Toast)
                ?.showToast(TableManager.instance.getSystemString("17010"));
    }

    protected override void Deliver(ResponseObject response, PacketResponseComplete? onComplete, Action? onRefused)
    {
        if (response.Result != ToC_Base.Success)
        {
            Error.Handler(response.Result, onRefused);
            return;
        }
        dispatcherListener?.Invoke(response);
        onComplete?.Invoke(response);
    }
}
