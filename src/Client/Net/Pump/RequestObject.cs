namespace Fivefold.Client.Net.Pump;

/// <summary>A queued request with its callback and the values kept for the reply's handlers.</summary>
public sealed class RequestObject(ToS_Base tosData, PacketResponseComplete? onComplete, object[] cachingData)
{
    public readonly ToS_Base tosData = tosData;
    public readonly object[] cachingData = cachingData;
    public readonly PacketResponseComplete? onComplete = onComplete;
    public bool isCancel;

    /// <summary>Runs when the server refuses the request, once its box is closed.</summary>
    public Action? onRefused { get; init; }

    public string Cmd => tosData.cmd;

    public string Url => tosData.url;
}
