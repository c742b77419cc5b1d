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
    private static readonly ConcurrentDictionary<(string Path, DateTime Written), WeakReference<object>[]> InUse = [];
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
    public static object[]? Read(string path)
    {
        lock (ReadLock)
        {
            try
            {
                var key = (Path.GetFullPath(path), File.GetLastWriteTimeUtc(path));
                if (InUse.TryGetValue(key, out var known) && Revive(known) is { } alive)
                    return alive;
                var contents = Graph.Read(Unpack(File.ReadAllBytes(path)), (link, type) => Follow(link, type, path));
                InUse[key] = [.. contents.Select(content => new WeakReference<object>(content))];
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

    /// <summary>The first of the contents that is of the type, or whose root carries a component of it.</summary>
    public static object? Pick(IEnumerable<object> contents, Type type) =>
        contents
            .SelectMany(content => content is Node node ? node.Components.Prepend(content) : [content])
            .FirstOrDefault(type.IsInstanceOfType);

    internal static void Forget() => InUse.Clear();

    private static object[]? Revive(WeakReference<object>[] known)
    {
        object[] alive = [.. known.Select(weak => weak.TryGetTarget(out var target) ? target : null).OfType<object>()];
        return alive.Length == known.Length ? alive : null;
    }

    private static byte[] Unpack(byte[] file)
    {
        if (
            file.Length < HeaderSize
            || !file.StartsWith(Mark)
            || BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(4)) != file.Length
        )
            throw new InvalidDataException("It is truncated, or not a content file.");
        var graph = new byte[Math.Clamp(BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(8)), 0, LargestContent)];
        using var zip = new ZLibStream(
            new MemoryStream(file, HeaderSize, file.Length - HeaderSize),
            CompressionMode.Decompress
        );
        zip.ReadExactly(graph);
        // Reading past the end makes the stream verify its checksum.
        return zip.ReadByte() < 0 ? graph : throw new InvalidDataException("It is longer than it says.");
    }

    private static object? Follow(Link link, Type type, string from)
    {
        if (link.Path.Contains("..", StringComparison.Ordinal) || Path.IsPathRooted(link.Path))
            throw new InvalidDataException($"The link {link.Path} leads out of the content folder.");
        var contents = link.IsBuiltIn
            ? BuiltIn.Contents(link.Path)
            : Read(Path.GetFullPath(Path.Combine(from, "..", "..", link.Path)));
        return Pick(contents ?? [], type)
            ?? throw new InvalidDataException($"The link {link.Path} leads to no {type.Name}.");
    }
}
