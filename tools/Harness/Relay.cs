using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Fivefold.Harness;

/// <summary>Stands between the client and its server, noting each request and spoiling chosen replies.</summary>
public sealed class Relay : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource closing = new();
    readonly HttpClient server;
    readonly Lock gate = new();
    readonly List<string> fetched = [];
    readonly List<(string Path, Func<HttpReply, HttpReply> Change)> plans = [];
    readonly List<(string Path, HeldReply Hold)> holds = [];

    public Relay(Uri serverAddress)
    {
        server = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = serverAddress };
        listener.Start();
        _ = Task.Run(Accept);
    }

    public Uri Address => new($"http://{listener.LocalEndpoint}/");

    /// <summary>Raised with the path of each request as it arrives, before the server sees it.</summary>
    public event Action<string>? Arriving;

    /// <summary>
    /// Raised with the path of each request once the server has answered it, before the client hears the reply; the
    /// reply waits for its handlers.
    /// </summary>
    public event Action<string>? Replying;

    /// <summary>Raised with the path of each request once its reply has been handed back, or has failed.</summary>
    public event Action<string>? Answered;

    /// <summary>The path and query of every GET so far.</summary>
    public IReadOnlyList<string> Fetched
    {
        get
        {
            lock (gate)
                return [.. fetched];
        }
    }

    /// <summary>Changes the reply to the next GET whose address contains this text.</summary>
    public void Next(string path, Func<HttpReply, HttpReply> change)
    {
        lock (gate)
            plans.Add((path, change));
    }

    /// <summary>
    /// Keeps back the reply to the next GET whose address contains this text until the journey lets it go, as a slow
    /// network would. The client sends one request at a time, so those asked for meanwhile wait behind it. The host
    /// must not wait for requests while one is held (<see cref="HeadlessHost.WaitsForBackground"/>).
    /// </summary>
    public HeldReply Hold(string path)
    {
        var hold = new HeldReply();
        lock (gate)
            holds.Add((path, hold));
        return hold;
    }

    public void Dispose()
    {
        lock (gate)
            foreach (var (_, hold) in holds)
                hold.Release();
        closing.Cancel();
        listener.Dispose();
        server.Dispose();
    }

    async Task Accept()
    {
        while (!closing.IsCancellationRequested)
            _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
    }

    async Task Serve(TcpClient connection)
    {
        using (connection)
        {
            var stream = connection.GetStream();
            using var reader = new StreamReader(stream);
            if ((await reader.ReadLineAsync(closing.Token))?.Split(' ') is not [var method, var path, _])
                return;
            while (await reader.ReadLineAsync(closing.Token) is { Length: > 0 }) { }

            Arriving?.Invoke(path);
            try
            {
                await Forward(stream, method, path);
            }
            finally
            {
                Answered?.Invoke(path);
            }
        }
    }

    async Task Forward(NetworkStream stream, string method, string path)
    {
        using var response = await server.GetAsync(path, closing.Token);
        var reply = new HttpReply((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(closing.Token));
        var wantsBody = method == HttpMethod.Get.Method;
        if (wantsBody)
            reply = Pass(path, reply);
        Replying?.Invoke(path);
        if (HoldOf(path) is { } hold)
            await hold.Keep();

        var head =
            $"HTTP/1.1 {reply.Status} Relayed\r\nContent-Length: {reply.Body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head), closing.Token);
        if (wantsBody)
            await stream.WriteAsync(
                reply.Body.AsMemory(0, reply.Body.Length / (reply.BreaksOff ? 2 : 1)),
                closing.Token
            );
    }

    HeldReply? HoldOf(string path)
    {
        lock (gate)
        {
            var index = holds.FindIndex(hold => path.Contains(hold.Path, StringComparison.OrdinalIgnoreCase));
            if (index < 0)
                return null;
            var hold = holds[index].Hold;
            holds.RemoveAt(index);
            return hold;
        }
    }

    HttpReply Pass(string path, HttpReply reply)
    {
        lock (gate)
        {
            fetched.Add(path);
            var index = plans.FindIndex(plan => path.Contains(plan.Path, StringComparison.OrdinalIgnoreCase));
            if (index < 0)
                return reply;

            var change = plans[index].Change;
            plans.RemoveAt(index);
            return change(reply);
        }
    }
}
