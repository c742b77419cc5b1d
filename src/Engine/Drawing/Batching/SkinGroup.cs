namespace Fivefold.Engine.Drawing.Batching;

/// <summary>The parts that may be drawn as one, and the batches last built from them.</summary>
internal sealed class SkinGroup
{
    /// <summary>Every batch's vertices must be reachable by 16-bit indices.</summary>
    private const int MostVertices = ushort.MaxValue - 3;

    private readonly List<SkinPart> parts = [];

    /// <summary>The parts gathered for the camera now being drawn.</summary>
    public List<SkinPart> Incoming { get; } = [];

    public List<SkinBatch> Batches { get; } = [];

    public int LastUsed { get; private set; }

    /// <summary>Builds the batches again if the parts have changed since, and otherwise lets them follow the bones.</summary>
    public void Refresh(AtlasCache atlases, int frame)
    {
        if (Unchanged())
        {
            foreach (var batch in Batches)
                batch.Follow();
        }
        else
        {
            parts.Clear();
            parts.AddRange(Incoming);
            Rebuild(atlases, frame);
        }
        Incoming.Clear();
        LastUsed = frame;
        foreach (var batch in Batches)
            batch.Atlas?.LastUsed = frame;
    }

    private bool Unchanged()
    {
        if (parts.Count != Incoming.Count)
            return false;
        for (var i = 0; i < parts.Count; i++)
        {
            if (!parts[i].Matches(Incoming[i]))
                return false;
        }
        return true;
    }

    private void Rebuild(AtlasCache atlases, int frame)
    {
        Batches.Clear();
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(parts);
        while (!span.IsEmpty)
        {
            var atlas = new TextureAtlas();
            var (taken, vertices) = (0, 0);
            while (
                taken < span.Length
                && (taken == 0 || vertices + span[taken].Bent.VertexCount <= MostVertices)
                && atlas.TryAdd(span[taken].Texture)
            )
                vertices += span[taken++].Bent.VertexCount;
            // A texture too large for any atlas keeps its own.
            taken = Math.Max(taken, 1);
            Batches.Add(new SkinBatch(span[..taken], atlas, atlases, frame));
            span = span[taken..];
        }
    }
}
