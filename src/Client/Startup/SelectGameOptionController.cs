namespace Fivefold.Client.Startup;

/// <summary>Chooses the server set, and with it the base addresses of every request and download.</summary>
public sealed class SelectGameOptionController : Component
{
    public ServerList serverList = ServerList.Live_Server;

    public static string serverURL { get; private set; } = "";

    public static string ftpURL { get; private set; } = "";

    public static ServerList currServer { get; private set; }

    protected override void OnCreate()
    {
        var settings = App.Service<ServerSettings>();
        currServer = settings.Set ?? serverList;
        (serverURL, ftpURL) = (settings.Addresses.Game, settings.Addresses.Content);

        App.Service<IDeviceFacts>().KeepAwake();
        Log.Verbose = settings.KeepLog;
    }
}
