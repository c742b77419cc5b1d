using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.IO.Compression;

namespace Fivefold.Engine.Assets;

/// <summary>The file form of bundles and built-in content: a mark, two lengths and a compressed object graph.</summary>
public static class ContentFile
{
    private const int HeaderSize = 12;
    private const int LargestContent = 1 << 28;

    /// <summary>What is still in use is not read twice, so that all who link to an atlas share one texture.</summary>
    private static readonly ConcurrentDictionary<(string Path, DateTime Written), Known> InUse = [];
    private static readonly Lock ReadLock = new();

    private static ReadOnlySpan<byte> Mark => "FFC1"u8;

    public static byte[] Pack(IReadOnlyList<object> contents, BakeReport? report = null)
    {
        var graph = Graph.Write(contents, report);
        using var stream = new MemoryStream();
        stream.Write(new byte[HeaderSize]);
        using (var zip = new ZLibStream(stream, new ZLibCompressionOptions { CompressionLevel = 3 }, leaveOpen: true))
            zip.Write(graph);
        var file = stream.ToArray();
        Mark.CopyTo(file);
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(4), file.Length);
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(8), graph.Length);
        return file;
    }

    /// <summary>The file's contents; null, with a line in the log, if it is damaged.</summary>
    /// <param name="leavesPictures">
    /// Whether the pixels of the pictures that it holds, and that the content it links to holds, stay in their files
    /// until they are first needed. What is still in use from an earlier reading is given as it is.
    /// </param>
    public static object[]? Read(string path, bool leavesPictures = false)
    {
        lock (ReadLock)
        {
            try
            {
                var key = (Path.GetFullPath(path), File.GetLastWriteTimeUtc(path));
                if (InUse.TryGetValue(key, out var known) && Revive(known.Contents) is { } alive)
                    return alive;
                using var file = File.OpenRead(path);
                using var graph = GraphStream.Open(file);
                var pictures = new Dictionary<int, WeakReference<Texture>>();
                var contents = Graph.Read(
                    graph,
                    (link, type, leaves) => Follow(link, type, path, leaves),
                    (at, read) => read is Texture fresh ? Settle(key, at, fresh, known?.Pictures, pictures) : read,
                    leavesPictures
                );
                graph.ReadToEnd();
                InUse[key] = new Known([.. contents.Select(content => new WeakReference<object>(content))], pictures);
                return contents;
            }
            catch (Exception exception)
            {
                // Whatever the bytes provoke in the reader, the answer is the same: there is no such content.
                Log.Error($"{path} could not be read: {exception.Message}");
                return null;
            }
        }
    }

    /// <summary>
    /// The pixels of the picture at that place in the order of reading of a file, read again; null, with a line in the
    /// log if asked, if the file has changed since or cannot be read. It keeps out of the lock of <see cref="Read"/>,
    /// which a loading may hold for long, since it runs as the picture is first drawn.
    /// </summary>
    private static PixelBuffer? PixelsAt((string Path, DateTime Written) file, int place, bool tells)
    {
        try
        {
            if (File.GetLastWriteTimeUtc(file.Path) != file.Written)
                throw new InvalidDataException("It has changed since it was read.");
            using var stream = File.OpenRead(file.Path);
            using var graph = GraphStream.Open(stream);
            PixelBuffer? found = null;
            Graph.Read(
                graph,
                (link, type, _) => Follow(link, type, file.Path, leavesPictures: true),
                (at, read) =>
                {
                    if (at == place && read is Texture picture)
                        found = picture.HandOverPixels();
                    else if (read is Texture other)
                        other.ReleasePixels();
                    return read;
                }
            );
            return found ?? throw new InvalidDataException($"It holds no picture at {place}.");
        }
        catch (Exception exception)
        {
            if (tells)
                Log.Error($"The pixels of a picture of {file.Path} could not be read: {exception.Message}");
            return null;
        }
    }

    /// <summary>The first of the contents that is of the type, or whose root carries a component of it.</summary>
    public static object? Pick(IEnumerable<object> contents, Type type) =>
        contents
            .SelectMany(content => content is Node node ? node.Components.Prepend(content) : [content])
            .FirstOrDefault(type.IsInstanceOfType);

    internal static void Forget() => InUse.Clear();

    /// <summary>
    /// A picture of a file read again is the one read before while that one lives on with its pixels: the file is read
    /// again when its template went while the models made from it still show its pictures, and a second copy of each
    /// would be paid for beside the first, and would keep the fighters who wear them from sharing one atlas. One that
    /// gave its pixels up to the renderer is read again, as a batch can only be painted from pixels at hand.
    /// </summary>
    private static Texture Settle(
        (string Path, DateTime Written) file,
        int at,
        Texture fresh,
        Dictionary<int, WeakReference<Texture>>? before,
        Dictionary<int, WeakReference<Texture>> now
    )
    {
        var kept =
            before?.GetValueOrDefault(at) is { } weak
            && weak.TryGetTarget(out var prior)
            && prior.HasPixels
            && prior.Version == fresh.Version
            && (prior.Width, prior.Height) == (fresh.Width, fresh.Height)
                ? prior
                : fresh;
        if (kept != fresh)
            fresh.ReleasePixels();
        else
            fresh.ReadLeftPixelsWith(tells => PixelsAt(file, at, tells));
        now[at] = new WeakReference<Texture>(kept);
        return kept;
    }

    /// <summary>What a file held when it was read last, and the pictures among all that it held, by their place.</summary>
    private sealed record Known(WeakReference<object>[] Contents, Dictionary<int, WeakReference<Texture>> Pictures);

    private static object[]? Revive(WeakReference<object>[] known)
    {
        object[] alive = [.. known.Select(weak => weak.TryGetTarget(out var target) ? target : null).OfType<object>()];
        return alive.Length == known.Length ? alive : null;
    }

    private static object? Follow(Link link, Type type, string from, bool leavesPictures)
    {
        if (link.Path.Contains("..", StringComparison.Ordinal) || Path.IsPathRooted(link.Path))
            throw new InvalidDataException($"The link {link.Path} leads out of the content folder.");
        var contents = link.IsBuiltIn
            ? BuiltIn.Contents(link.Path)
            : Read(Path.GetFullPath(Path.Combine(from, "..", "..", link.Path)), leavesPictures);
        return Pick(contents ?? [], type)
            ?? throw new InvalidDataException($"The link {link.Path} leads to no {type.Name}.");
    }

    /// <summary>
    /// The graph of a content file, inflated as it is read: a stage would otherwise sit in memory twice, once as bytes
    /// and once as objects. Its length is the one that the header declares, and a file that says more or less fails.
    /// </summary>
    private sealed class GraphStream(Stream inflated, long length) : Stream
    {
        private const int BufferSize = 1 << 16;

        private long position;

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => length;

        public override long Position
        {
            get => position;
            set => throw new NotSupportedException();
        }

        public static GraphStream Open(FileStream file)
        {
            Span<byte> header = stackalloc byte[HeaderSize];
            if (
                file.Length < HeaderSize
                || file.ReadAtLeast(header, HeaderSize, throwOnEndOfStream: false) < HeaderSize
            )
                throw new InvalidDataException("It is truncated, or not a content file.");
            if (!header.StartsWith(Mark) || BinaryPrimitives.ReadInt32LittleEndian(header[4..]) != file.Length)
                throw new InvalidDataException("It is truncated, or not a content file.");
            var length = Math.Clamp(BinaryPrimitives.ReadInt32LittleEndian(header[8..]), 0, LargestContent);
            var zip = new ZLibStream(file, CompressionMode.Decompress);
            return new GraphStream(new BufferedStream(zip, BufferSize), length);
        }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            var wanted = (int)Math.Min(buffer.Length, length - position);
            if (wanted == 0)
                return 0;
            var read = inflated.ReadAtLeast(buffer[..wanted], wanted, throwOnEndOfStream: false);
            position += read;
            return read == wanted ? read : throw new InvalidDataException("It is shorter than it says.");
        }

        /// <summary>Skips what the reader left, and makes the inflater check the data against its checksum.</summary>
        public void ReadToEnd()
        {
            var rest = new byte[BufferSize];
            while (Read(rest) > 0) { }
            // Reading past the end makes the stream verify its checksum.
            if (inflated.ReadByte() >= 0)
                throw new InvalidDataException("It is longer than it says.");
        }

        public override void Flush() { }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
                inflated.Dispose();
            base.Dispose(disposing);
        }
    }
}
