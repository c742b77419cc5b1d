/*
 * Relays HTTP between the client and the game's server over a loopback port, one connection per
 * request. The constructor points the game at the listener and starts Accept, which hands each
 * connection to Relay without waiting for it. Relays therefore run side by side and share the
 * request list and the replies to spoil through concurrent collections.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Fivefold.Journeys.Startup;

/// <summary>Stands between the client and its server, noting each request and spoiling those that it is told to.</summary>
sealed class FaultyLine : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentQueue<string> requests = [];
    readonly ConcurrentDictionary<string, string> spoiled = [];
    readonly HttpClient server;

    public FaultyLine(Game game)
    {
        // Without this, a proxy set on the system could come between the relay and the local
        // server.
        server = new(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = game.Server.Address };
        // The listener must be started before its endpoint is read, as port 0 becomes a real port
        // only then.
        listener.Start();
        game.ConnectTo(new Uri($"http://{listener.LocalEndpoint}"));
        _ = Task.Run(Accept);
    }

    /// <summary>The addresses fetched so far, size queries left out.</summary>
    public string[] Fetched => [.. requests];

    /// <summary>
    /// A claimed length that differs from the body makes a reply that breaks off: Reply("ab",
    /// claimedLength: 10) promises ten bytes and sends two.
    /// </summary>
    public static string Reply(string body, int status = 200, int? claimedLength = null) =>
        $"HTTP/1.1 {status} -\r\nConnection: close\r\nContent-Length: {claimedLength ?? Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";

    /// <summary>Answers the next fetch whose address holds this text with these bytes, and hangs up.</summary>
    public void SpoilOnce(string addressPart, string rawReply) => spoiled[addressPart] = rawReply;

    public void Dispose()
    {
        listener.Dispose();
        server.Dispose();
    }

    async Task Accept()
    {
        while (true)
            _ = Relay(await listener.AcceptTcpClientAsync());
    }

    async Task Relay(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        var reader = new StreamReader(stream);
        if ((await reader.ReadLineAsync())?.Split(' ') is not [var method, var address, _])
            return;
        // Reads past the request's headers up to the blank line; they are not passed on to the
        // server.
        while (await reader.ReadLineAsync() is { Length: > 0 }) { }

        if (method == "GET")
        {
            requests.Enqueue(address);
            // Of several requests that match at the same time, only the one whose TryRemove
            // succeeds gets the spoilt reply; the others go on to the server.
            if (spoiled.Keys.FirstOrDefault(address.Contains) is { } part && spoiled.TryRemove(part, out var rawReply))
            {
                await stream.WriteAsync(Encoding.UTF8.GetBytes(rawReply));
                return;
            }
        }

        using var response = await server.SendAsync(new(new HttpMethod(method), address));
        // With an empty body Reply gives just the header, here with the server's own length. The
        // content follows as raw bytes, so binary files never pass through a text encoding.
        await stream.WriteAsync(
            Encoding.UTF8.GetBytes(Reply("", (int)response.StatusCode, (int?)response.Content.Headers.ContentLength))
        );
        await response.Content.CopyToAsync(stream);
    }
}
