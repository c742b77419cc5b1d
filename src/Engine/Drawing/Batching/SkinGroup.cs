namespace Fivefold.Engine.Drawing.Batching;

/// <summary>
/// The parts that may be drawn as one, and the batches last built from them. The batches of the parts before are kept
/// too, since a fighter goes back and forth between two sets of meshes as the camera comes near and goes away.
/// </summary>
internal sealed class SkinGroup
{
    /// <summary>Every batch's vertices must be reachable by 16-bit indices.</summary>
    private const int MostVertices = ushort.MaxValue - 3;

    private List<SkinPart> parts = [];
    private List<SkinPart> before = [];
    private List<SkinBatch> batchesBefore = [];

    /// <summary>The parts gathered for the camera now being drawn.</summary>
    public List<SkinPart> Incoming { get; } = [];

    public List<SkinBatch> Batches { get; private set; } = [];

    public int LastUsed { get; private set; }

    /// <summary>Builds the batches again if the parts have changed since.</summary>
    public void Refresh(AtlasCache atlases, int frame)
    {
        if (!Unchanged(parts))
        {
            (parts, before, Batches, batchesBefore) = (before, parts, batchesBefore, Batches);
            if (!Unchanged(parts))
            {
                parts.Clear();
                parts.AddRange(Incoming);
                Batches = [];
                Rebuild(atlases, frame);
            }
        }
        Incoming.Clear();
        LastUsed = frame;
        foreach (var batch in Batches)
            batch.Atlas?.LastUsed = frame;
    }

    /// <summary>
    /// Whether the same parts came in, in any order: renderers change places in the scene's list when some of them are
    /// hidden and shown again, and joining them again for that would cost a new mesh, perhaps a new atlas, and its upload.
    /// </summary>
    private bool Unchanged(List<SkinPart> parts)
    {
        if (parts.Count != Incoming.Count)
            return false;
        var inOrder = true;
        for (var i = 0; i < parts.Count && inOrder; i++)
            inOrder = parts[i].Matches(Incoming[i]);
        return inOrder || (parts.Count <= MostPartsMatchedApart && SameParts(parts));
    }

    private const int MostPartsMatchedApart = 64;

    private bool SameParts(List<SkinPart> parts)
    {
        Span<bool> taken = stackalloc bool[parts.Count];
        foreach (var incoming in Incoming)
        {
            var found = false;
            for (var i = 0; i < parts.Count && !found; i++)
            {
                if (!taken[i] && parts[i].Matches(incoming))
                    taken[i] = found = true;
            }
            if (!found)
                return false;
        }
        return true;
    }

    private void Rebuild(AtlasCache atlases, int frame)
    {
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(parts);
        // What the clothes hide of the body beneath them is never drawn, in whichever batch it falls.
        var hidden = 0;
        foreach (var part in span)
            hidden |= part.Renderer.Covers;
        while (!span.IsEmpty)
        {
            var (atlas, pose, places, vertices) = (
                new TextureAtlas(),
                new SkinPose(span[0].Renderer.Skeleton),
                new List<int[]>(),
                0
            );
            while (places.Count < span.Length)
            {
                var (part, first) = (span[places.Count], places.Count == 0);
                var (rest, bones, shaded) = (part.Rest, part.Renderer.Bones, part.Renderer.ShadedBones);
                var fits = first || (vertices + rest.VertexCount <= MostVertices && pose.Fits(rest, bones, shaded));
                var laidOut = fits && atlas.TryAdd(part.Texture);
                if (!laidOut && !first)
                    break;
                places.Add(pose.Take(rest, bones, shaded));
                vertices += rest.VertexCount;
                // A texture too large for any atlas keeps its own.
                if (!laidOut)
                    break;
            }
            var taken = places.Count;
            Batches.Add(new SkinBatch(span[..taken], places, pose, atlas, atlases, frame, hidden));
            span = span[taken..];
        }
    }
}
