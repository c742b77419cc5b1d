namespace Fivefold.Engine.Drawing.Batching;

/// <summary>
/// Skinned meshes of one skeleton joined, at rest, into one mesh over one texture, and drawn as one. The joined mesh
/// never changes; the bones bend it through the batch's <see cref="Pose"/>, whose joints its corners index.
/// </summary>
public sealed class SkinBatch
{
    private Skinner? skinner;

    /// <param name="places">For each part, where each of its bind poses went in the pose.</param>
    /// <param name="atlas">Holds the textures of all the parts.</param>
    /// <param name="hidden">The areas of the body that parts of the skeleton cover (<see cref="Mesh.Areas"/>).</param>
    internal SkinBatch(
        ReadOnlySpan<SkinPart> parts,
        IReadOnlyList<int[]> places,
        SkinPose pose,
        TextureAtlas atlas,
        AtlasCache atlases,
        int frame,
        int hidden = 0
    )
    {
        var first = parts[0];
        (Renderer, Pose) = (first.Renderer, pose);
        if (parts.Length == 1)
        {
            Material = first.Material;
            Mesh = InOrder(places[0]) && !Hides(first.Rest, hidden) ? first.Rest : Join(parts, places, null, hidden);
            return;
        }

        Atlas = atlas.Count == 1 ? null : atlases.Get(atlas, first.Texture.Mipmaps, frame);
        var texture = Atlas?.Painted ?? first.Texture;
        Material = first.Material.Copy();
        Material.Texture = texture;
        Mesh = Join(parts, places, Atlas, hidden);
    }

    /// <summary>The first part's renderer, whose skeleton, body and layer all the parts share.</summary>
    public SkinnedMeshRenderer Renderer { get; }

    /// <summary>At rest, with bone indices into <see cref="Pose"/>.</summary>
    public Mesh Mesh { get; }

    public SkinPose Pose { get; }

    public Material Material { get; }

    /// <summary>
    /// The joined mesh bent on the processor, in the skeleton's space, once a frame: its body, its outline and its
    /// shadows, in every camera, then draw that one copy.
    /// </summary>
    public Mesh Bent => (skinner ??= new Skinner(Mesh, Pose)).Follow();

    /// <summary>The atlas that the parts' textures were laid out in, unless they all have the same one.</summary>
    internal AtlasCache.Entry? Atlas { get; }

    private static bool InOrder(int[] places)
    {
        for (var i = 0; i < places.Length; i++)
        {
            if (places[i] != i)
                return false;
        }
        return true;
    }

    /// <summary>Whether any triangle of the mesh lies in an area that is hidden.</summary>
    private static bool Hides(Mesh mesh, int hidden)
    {
        if (hidden == 0 || !HasAreas(mesh))
            return false;
        foreach (var area in mesh.Areas)
        {
            if ((area & hidden) != 0)
                return true;
        }
        return false;
    }

    private static bool HasAreas(Mesh mesh) => mesh.Areas.Length == mesh.IndexCount / 3;

    private static bool Shows(Mesh mesh, int triangle, int hidden) =>
        hidden == 0 || !HasAreas(mesh) || (mesh.Areas[triangle] & hidden) == 0;

    /// <param name="atlas">Where the parts' textures lie in the painted one; none if they share one of their own.</param>
    /// <param name="hidden">
    /// The areas whose triangles are left out, with the corners that only they use: those would otherwise be bent and
    /// uploaded every frame for nothing.
    /// </param>
    private static Mesh Join(
        ReadOnlySpan<SkinPart> parts,
        IReadOnlyList<int[]> places,
        AtlasCache.Entry? atlas,
        int hidden
    )
    {
        // For each part, where each of its corners goes in the joined mesh; -1 for one that no shown triangle uses.
        var slots = new int[parts.Length][];
        var (vertexCount, indexCount) = (0, 0);
        for (var p = 0; p < parts.Length; p++)
        {
            var rest = parts[p].Rest;
            var slot = slots[p] = new int[rest.VertexCount];
            var whole = !Hides(rest, hidden);
            if (!whole)
                Array.Fill(slot, -1);
            var indices = rest.Indices.AsSpan(0, rest.IndexCount);
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                if (!whole && !Shows(rest, i / 3, hidden))
                    continue;
                indexCount += 3;
                for (var k = 0; k < 3 && !whole; k++)
                    slot[indices[i + k]] = 0;
            }
            for (var v = 0; v < slot.Length; v++)
            {
                if (slot[v] == 0 || whole)
                    slot[v] = vertexCount++;
            }
        }
        var mesh = new Mesh { Vertices = new Vertex[vertexCount], Indices = new int[indexCount] };
        var indexAt = 0;
        for (var p = 0; p < parts.Length; p++)
        {
            var (part, place, slot) = (parts[p], places[p], slots[p]);
            var (scale, offset) = atlas is null ? (Vector2.One, Vector2.Zero) : atlas.Mapping(part.Texture);
            var from = part.Rest.Vertices.AsSpan(0, slot.Length);
            for (var v = 0; v < from.Length; v++)
            {
                if (slot[v] < 0)
                    continue;
                ref var vertex = ref mesh.Vertices[slot[v]];
                vertex = from[v];
                vertex.Uv = vertex.Uv * scale + offset;
                // The second bone is read only where it has a weight.
                var second = (int)vertex.Skin.Y;
                (vertex.Skin.X, vertex.Skin.Y) = (place[(int)vertex.Skin.X], second < place.Length ? place[second] : 0);
            }
            var indices = part.Rest.Indices.AsSpan(0, part.Rest.IndexCount);
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                if (!Shows(part.Rest, i / 3, hidden))
                    continue;
                mesh.Indices[indexAt++] = slot[indices[i]];
                mesh.Indices[indexAt++] = slot[indices[i + 1]];
                mesh.Indices[indexAt++] = slot[indices[i + 2]];
            }
        }
        return mesh;
    }
}
