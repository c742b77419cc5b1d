namespace Fivefold.Engine.Serialization;

/// <summary>Bakes, loads and clones object graphs, all through one writer and one reader.</summary>
public static class Graph
{
    /// <summary>Copies a hierarchy. Assets, and references that lead out of it, stay shared.</summary>
    public static Node Copy(Node root)
    {
        using var stream = new MemoryStream();
        List<object> shared = [];
        new GraphWriter(stream, shared).WriteTree(root);
        stream.Position = 0;
        return new GraphReader(stream, shared).ReadTree();
    }

    /// <summary>Writes templates and assets together with all that they refer to, links aside.</summary>
    public static byte[] Write(IReadOnlyList<object> contents, BakeReport? report = null)
    {
        using var stream = new MemoryStream();
        var writer = new GraphWriter(stream, report: report);
        writer.Write7BitEncodedInt(contents.Count);
        foreach (var content in contents)
            writer.WriteReference(content);
        return stream.ToArray();
    }

    /// <param name="stream">Must tell its length, within which every count is checked; it need not seek.</param>
    /// <param name="settle">
    /// Given each object that is not a node or a component as soon as it is read, with its place in the order of
    /// reading, which is the same at every reading of the same bytes; whatever it gives back is used in its stead.
    /// </param>
    /// <param name="follow">
    /// Reads what a link leads to; told whether the pictures that it brings are to stay in their files until drawn.
    /// </param>
    /// <param name="leavesPictures">
    /// Whether the pixels of the pictures read are left in the stream, to be read again when drawn; those read are blanks
    /// of their size, which <paramref name="settle"/> is given as it is any picture.
    /// </param>
    /// <exception cref="InvalidDataException">The bytes name a type that is unknown or has changed.</exception>
    public static object[] Read(
        Stream stream,
        Func<Link, Type, bool, object?> follow,
        Func<int, object, object>? settle = null,
        bool leavesPictures = false
    )
    {
        var reader = new GraphReader(stream, follow: follow, settle: settle, leavesPictures: leavesPictures);
        var contents = new object[reader.ReadCount()];
        for (var i = 0; i < contents.Length; i++)
            contents[i] = reader.ReadReference(typeof(object)) ?? throw new InvalidDataException("An entry is empty.");
        return contents;
    }

    /// <summary>Whether what was written under a <see cref="BakeReport.Layouts"/> entry can still be read.</summary>
    public static bool StillReads(string layout) => Shape.FromLayout(layout) is not null;
}

/// <summary>What the writer noticed about a graph.</summary>
public sealed class BakeReport
{
    public List<string> Faults { get; } = [];
    public HashSet<Link> Links { get; } = [];

    /// <summary>The name and field digest of each type that was written.</summary>
    public SortedSet<string> Layouts { get; } = new(StringComparer.Ordinal);
}
