using System.Text.Json;

namespace Fivefold.Client.Net.Pump;

/// <summary>Turns a reply body into the reply class of its command.</summary>
public static class QZProtocol
{
    public static ToC_Base? Create(string cmd, string json)
    {
        if (!ReplyCatalogue.ByCommand.TryGetValue(cmd, out var type))
        {
            Log.Warning("프로토콜 팩토리에 정의 되지 않은 타입!!");
            return null;
        }

        try
        {
            return (ToC_Base)WireJson.Read(json, type);
        }
        catch (JsonException fault)
        {
            // The reader's message may quote the body, which may hold an authentication code.
            Log.Warning($"{cmd}: malformed reply at {fault.Path}");
            return null;
        }
    }
}
