using System.Net;
using System.Net.Sockets;
using System.Text;
using WebRequest = Fivefold.Engine.Http.WebRequest;

namespace Fivefold.Engine.Tests;

public sealed class WebRequestTests : HostedTest
{
    [Fact]
    public async Task A_request_goes_out_as_built_and_its_reply_arrives_between_frames()
    {
        using var server = new OneReplyServer("HTTP/1.1 200 OK\r\nContent-Length: 2\r\nConnection: close\r\n\r\nok");

        var request = WebRequest.Get($"{server.Address}/a/./b/../Login?&id=%2B%41&next=x%2Fy");
        var line = await server.RequestLine();
        Assert.False(request.IsDone);

        Host.Step();
        Assert.Equal("GET /a/./b/../Login?&id=%2B%41&next=x%2Fy HTTP/1.1", line);
        Assert.Equal((true, null, 200, "ok"), (request.IsDone, request.Error, request.StatusCode, request.Text));
    }

    /// <remarks>
    /// A reply to a question about a file's size announces the file's length and carries none of it: the sizes of a
    /// first start's downloads, asked all at once, set aside their whole length again in the heap.
    /// </remarks>
    [Fact]
    public async Task A_reply_that_only_tells_a_length_sets_none_of_it_aside()
    {
        const long Announced = 250_000_000;
        using var server = new OneReplyServer(
            $"HTTP/1.1 200 OK\r\nContent-Length: {Announced}\r\nConnection: close\r\n\r\n"
        );

        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        var request = WebRequest.Head($"{server.Address}/bundle");
        Assert.StartsWith("HEAD /bundle ", await server.RequestLine());
        for (var wait = 0; !request.IsDone && wait < 1000; wait++)
        {
            await Task.Delay(10, TestContext.Current.CancellationToken);
            Host.Step();
        }

        Assert.Equal((true, null, $"{Announced}"), (request.IsDone, request.Error, request.Header("Content-Length")));
        Assert.Empty(request.Bytes);
        Assert.True(GC.GetTotalAllocatedBytes(precise: true) - allocated < Announced / 10);
    }

    /// <remarks>
    /// A first start's bundles, each read whole into the heap before it was written out, were the highest moment of the
    /// game's memory.
    /// </remarks>
    [Fact]
    public async Task A_download_goes_to_its_file_a_buffer_at_a_time()
    {
        const int Size = 32 * 1024 * 1024;
        var body = new byte[Size];
        new Random(5).NextBytes(body);
        using var server = new OneReplyServer([
            .. Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {Size}\r\nConnection: close\r\n\r\n"),
            .. body,
        ]);
        var file = Path.Combine(Folder, "bundles", "stage.bundle");

        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        var request = await Finish(WebRequest.Download($"{server.Address}/stage.bundle", file));

        Assert.True(GC.GetTotalAllocatedBytes(precise: true) - allocated < Size / 8);
        Assert.Equal((null, 200), (request.Error, request.StatusCode));
        Assert.Empty(request.Bytes);
        Assert.True(body.AsSpan().SequenceEqual(File.ReadAllBytes(file)));
    }

    /// <summary>A download that fails leaves no file behind, not even the part of it that came.</summary>
    [Theory]
    [InlineData("HTTP/1.1 404 Not Found\r\nContent-Length: 7\r\nConnection: close\r\n\r\nmissing")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 10\r\nConnection: close\r\n\r\nhalf")]
    public async Task A_failed_download_leaves_no_file(string reply)
    {
        using var server = new OneReplyServer(Encoding.ASCII.GetBytes(reply));
        var file = Path.Combine(Folder, "stage.bundle");

        var request = await Finish(WebRequest.Download($"{server.Address}/stage.bundle", file));

        Assert.NotNull(request.Error);
        Assert.False(File.Exists(file));
    }

    [Fact]
    public void A_downloaded_picture_keeps_its_pixels_and_other_bytes_are_none()
    {
        var picture = new Texture(2, 1) { Pixels = [255, 0, 0, 255, 0, 64, 0, 128] };
        var decoded = Texture.Decode(picture.EncodePng())!;
        Assert.Equal((2, 1), (decoded.Width, decoded.Height));
        Assert.Equal(picture.Pixels, decoded.Pixels);
        Assert.Null(Texture.Decode("<html>"u8.ToArray()));
    }

    private async Task<WebRequest> Finish(WebRequest request)
    {
        for (var wait = 0; !request.IsDone && wait < 1000; wait++)
        {
            await Task.Delay(10, TestContext.Current.CancellationToken);
            Host.Step();
        }
        return request;
    }

    /// <summary>A server on the loopback that answers the first request it is sent with one reply, and hangs up.</summary>
    private sealed class OneReplyServer : IDisposable
    {
        private readonly TcpListener listener = new(IPAddress.Loopback, 0);
        private readonly Task<string?> served;

        public OneReplyServer(string reply)
            : this(Encoding.ASCII.GetBytes(reply)) { }

        public OneReplyServer(byte[] reply)
        {
            listener.Start();
            served = Task.Run(async () =>
            {
                using var client = await listener.AcceptTcpClientAsync(TestContext.Current.CancellationToken);
                using var stream = client.GetStream();
                var line = new StreamReader(stream, Encoding.ASCII).ReadLine();
                await stream.WriteAsync(reply, TestContext.Current.CancellationToken);
                return line;
            });
        }

        public string Address => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

        /// <summary>The first line of the request it answered, once it has answered.</summary>
        public Task<string?> RequestLine() =>
            served.WaitAsync(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken);

        public void Dispose() => listener.Dispose();
    }
}
