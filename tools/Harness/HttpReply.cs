using System.Text;

namespace Fivefold.Harness;

/// <summary>A reply on its way through a <see cref="Relay"/>.</summary>
public sealed record HttpReply(int Status, byte[] Body)
{
    /// <summary>The connection breaks halfway through the body.</summary>
    public bool BreaksOff { get; init; }

    public HttpReply WithText(string text) => this with { Body = Encoding.UTF8.GetBytes(text) };

    /// <summary>The reply with its JSON record changed.</summary>
    public HttpReply Edited<T>(Action<T> edit)
        where T : class, new()
    {
        var record = WireJson.Read<T>(Encoding.UTF8.GetString(Body));
        edit(record);
        return WithText(WireJson.Write(record));
    }
}
