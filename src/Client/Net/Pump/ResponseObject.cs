namespace Fivefold.Client.Net.Pump;

/// <summary>A reply as dispatchers and callbacks receive it.</summary>
public sealed class ResponseObject(string cmd, object[] cacingData, string text)
{
    readonly ToC_Base? _tocData = QZProtocol.Create(cmd, text);

    public string Command { get; set; } = cmd;

    public object[] CachingData { get; set; } = cacingData;

    /// <summary>The typed reply, or null when the command is unknown or the body malformed.</summary>
    public ToC_Base? Reply => _tocData;

    public int Result => _tocData?.result ?? 0;

    public T? getTocData<T>()
        where T : ToC_Base => _tocData as T;

    /// <summary>The reply in a request's own callback, which knows its class.</summary>
    public T Require<T>()
        where T : ToC_Base =>
        _tocData as T ?? throw new InvalidOperationException($"{Command} is not answered by {typeof(T).Name}.");
}
