namespace Fivefold.Client.Net;

/// <summary>The game's door to the server: one method for each command, in a file for each family of commands.</summary>
public sealed partial class NetworkManager : SingletonComponent<NetworkManager>
{
    ServerConnecter _connecter = null!;

    public ServerConnecter Connector => _connecter;

    /// <summary>Adds a listener that sees every successful reply before the request's own callback does.</summary>
    public void AddDispatcher(PacketResponseComplete action) => _connecter.dispatcherListener += action;

    public void RemoveDispatcher(PacketResponseComplete action) => _connecter.dispatcherListener -= action;

    public void showIndicator() => Indicator.instance.addIndicator(true);

    public void hideIndicator() => Indicator.instance.endIndicator();

    public void reqPacketCancel(ToS_Base data, Action? onCancelEnd) => _connecter.CancelRequest(data.cmd, onCancelEnd);

    protected override void OnCreate()
    {
        base.OnCreate();
        ResetDataManager.Keep(Node);
        _connecter = Node.GetOrAdd<ServerConnecter>();

        // Added here rather than on enabling: a reply applied twice would pay its reward twice.
        AddDispatcher(ProfileData.Dispatcher);
        AddDispatcher(TimeManager.Dispatcher);
        AddDispatcher(ExhaustionManager.instance.Dispatcher);
    }

    void Send(ToS_Base request, PacketResponseComplete? onComplete, params object[] cachingData) =>
        _connecter.Request(request, onComplete, isUniqueProtocol: true, cachingData);
}
