using System.Text;

namespace Fivefold.Engine.Http;

/// <summary>An HTTP request that is polled or yielded. Its results change only between frames.</summary>
public sealed class WebRequest : Operation
{
    private static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(30);

    /// <summary>
    /// The largest body whose announced length is taken on trust and set aside at once; a larger one grows as it comes,
    /// so that a length a peer merely claims cannot claim the memory.
    /// </summary>
    private const long LargestPresized = 256L * 1024 * 1024;
    private static readonly HttpClient Client = new(
        new SocketsHttpHandler
        {
            MaxConnectionsPerServer = 16,
            UseCookies = false,
            AllowAutoRedirect = false,
        }
    )
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    private readonly CancellationTokenSource cancellation = new();
    private Reply reply = new();
    private float progress;

    private WebRequest(HttpMethod method, string url, string? file = null)
    {
        Url = url;
        Background.Watch(
            Task.Run(() => Send(method, file)),
            received => (reply, IsDone) = (received ?? new Reply { Error = "The request failed." }, true)
        );
    }

    public string Url { get; }

    /// <summary>Null unless the transport failed or the status is not a success. It never holds the address.</summary>
    public string? Error => reply.Error;

    /// <summary>0 if no reply came.</summary>
    public int StatusCode => reply.Status;
    public byte[] Bytes => reply.Body;
    public string Text => Encoding.UTF8.GetString(Bytes);
    public override float Progress => IsDone ? 1 : Volatile.Read(ref progress);

    public static WebRequest Get(string url) => new(HttpMethod.Get, url);

    public static WebRequest Head(string url) => new(HttpMethod.Head, url);

    /// <summary>
    /// A GET whose body goes to <paramref name="file"/> as it comes, a buffer at a time, and never to
    /// <see cref="Bytes"/>, so that a large download holds no more of it than the buffer. The file is written only for a
    /// success; one that a failure cuts short is deleted, so that it is whole once the request ends without an error.
    /// </summary>
    public static WebRequest Download(string url, string file) => new(HttpMethod.Get, url, file);

    public string? Header(string name) => reply.Headers.GetValueOrDefault(name);

    public void Abort() => cancellation.Cancel();

    private async Task<Reply> Send(HttpMethod method, string? file)
    {
        try
        {
            // The address goes out as it was built, without the tidying that would change its query.
            var address = new Uri(Url, new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true });
            if (address.Scheme != Uri.UriSchemeHttps && !(address.Scheme == Uri.UriSchemeHttp && address.IsLoopback))
                return new Reply { Error = "Only HTTPS is allowed, or plain HTTP on this computer." };

            cancellation.CancelAfter(LongestSilence);
            using var request = new HttpRequestMessage(method, address);
            using var response = await Client.SendAsync(
                request,
                HttpCompletionOption.ResponseHeadersRead,
                cancellation.Token
            );
            return new Reply
            {
                Status = (int)response.StatusCode,
                Error = response.IsSuccessStatusCode
                    ? null
                    : $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}",
                Headers = response
                    .Headers.Concat(response.Content.Headers)
                    .ToDictionary(
                        header => header.Key,
                        header => string.Join(", ", header.Value),
                        StringComparer.OrdinalIgnoreCase
                    ),
                // A reply to a HEAD announces the length of a body that it never sends.
                Body =
                    method == HttpMethod.Head ? []
                    : file is null ? await ReadBody(response.Content)
                    : response.IsSuccessStatusCode ? await WriteBody(response.Content, file)
                    : [],
            };
        }
        catch (Exception exception)
            when (exception
                    is HttpRequestException
                        or IOException
                        or OperationCanceledException
                        or UriFormatException
                        or UnauthorizedAccessException
            )
        {
            return new Reply { Error = exception.Message };
        }
    }

    private async Task<byte[]> ReadBody(HttpContent content)
    {
        await using var stream = await content.ReadAsStreamAsync(cancellation.Token);
        if (content.Headers.ContentLength is { } length && length <= LargestPresized)
            return await ReadBody(stream, (int)length);
        using var body = new MemoryStream();
        var buffer = new byte[Math.Clamp(content.Headers.ContentLength ?? long.MaxValue, 1, 64 * 1024)];
        while (await stream.ReadAsync(buffer, cancellation.Token) is > 0 and var count)
        {
            body.Write(buffer, 0, count);
            cancellation.CancelAfter(LongestSilence);
            if (content.Headers.ContentLength is { } total)
                Volatile.Write(ref progress, (float)body.Length / total);
        }
        return body.ToArray();
    }

    private async Task<byte[]> WriteBody(HttpContent content, string file)
    {
        var total = content.Headers.ContentLength;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        try
        {
            await using var stream = await content.ReadAsStreamAsync(cancellation.Token);
            await using var output = new FileStream(
                file,
                new FileStreamOptions
                {
                    Mode = FileMode.Create,
                    Access = FileAccess.Write,
                    Options = FileOptions.Asynchronous,
                }
            );
            var buffer = new byte[64 * 1024];
            long written = 0;
            while (await stream.ReadAsync(buffer, cancellation.Token) is > 0 and var count)
            {
                await output.WriteAsync(buffer.AsMemory(0, count), cancellation.Token);
                written += count;
                cancellation.CancelAfter(LongestSilence);
                if (total is > 0)
                    Volatile.Write(ref progress, (float)written / total.Value);
            }
        }
        catch
        {
            File.Delete(file);
            throw;
        }
        return [];
    }

    /// <summary>
    /// Reads a body of a known length straight into its array. Grown as it came and then copied, it left three times
    /// its size of garbage, so that a first start's downloads of every bundle piled up in the heap beside the prologue.
    /// </summary>
    private async Task<byte[]> ReadBody(Stream stream, int length)
    {
        const int Chunk = 64 * 1024;
        var body = new byte[length];
        var read = 0;
        while (
            read < length
            && await stream.ReadAsync(body.AsMemory(read, Math.Min(length - read, Chunk)), cancellation.Token)
                is > 0
                    and var count
        )
        {
            read += count;
            cancellation.CancelAfter(LongestSilence);
            Volatile.Write(ref progress, (float)read / length);
        }
        // One cut short is what came of it, as with a body of unknown length.
        return read == length ? body : body[..read];
    }

    private sealed class Reply
    {
        public int Status { get; init; }
        public string? Error { get; init; }
        public byte[] Body { get; init; } = [];
        public Dictionary<string, string> Headers { get; init; } = [];
    }
}
