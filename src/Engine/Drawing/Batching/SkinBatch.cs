namespace Fivefold.Engine.Drawing.Batching;

/// <summary>Skinned meshes of one skeleton joined into one mesh over one texture, and drawn as one.</summary>
public sealed class SkinBatch
{
    private readonly SkinPart[] parts;
    private readonly int[] versions;

    /// <param name="atlas">Holds the textures of all the parts.</param>
    internal SkinBatch(ReadOnlySpan<SkinPart> parts, TextureAtlas atlas, AtlasCache atlases, int frame)
    {
        this.parts = parts.ToArray();
        versions = new int[parts.Length];
        var first = parts[0];
        Renderer = first.Renderer;
        if (parts.Length == 1)
        {
            (Mesh, Material) = (first.Bent, first.Material);
            return;
        }

        Atlas = atlas.Count == 1 ? null : atlases.Get(atlas, first.Texture.Mipmaps, frame);
        var texture = Atlas?.Painted ?? first.Texture;
        Material = first.Material.Copy();
        Material.Texture = texture;
        var (vertexCount, indexCount) = (0, 0);
        foreach (var part in parts)
            (vertexCount, indexCount) = (vertexCount + part.Bent.VertexCount, indexCount + part.Bent.IndexCount);
        Mesh = new Mesh { Vertices = new Vertex[vertexCount], Indices = new int[indexCount] };
        var (vertexAt, indexAt) = (0, 0);
        foreach (var part in parts)
        {
            var (scale, offset) = atlas.Count == 1 ? (Vector2.One, Vector2.Zero) : atlas.Mapping(part.Texture, texture);
            var vertices = Mesh.Vertices.AsSpan(vertexAt, part.Bent.VertexCount);
            part.Bent.Vertices.AsSpan(0, vertices.Length).CopyTo(vertices);
            foreach (ref var vertex in vertices)
                vertex.Uv = vertex.Uv * scale + offset;
            foreach (var index in part.Bent.Indices.AsSpan(0, part.Bent.IndexCount))
                Mesh.Indices[indexAt++] = index + vertexAt;
            vertexAt += vertices.Length;
        }
        Follow();
    }

    /// <summary>The first part's renderer, whose skeleton, body and layer all the parts share.</summary>
    public SkinnedMeshRenderer Renderer { get; }

    public Mesh Mesh { get; }

    public Material Material { get; }

    /// <summary>The atlas that the parts' textures were laid out in, unless they all have the same one.</summary>
    internal AtlasCache.Entry? Atlas { get; }

    /// <summary>Takes over the parts' latest bending, if there is any.</summary>
    internal void Follow()
    {
        if (parts.Length == 1)
            return;
        var changed = false;
        for (var i = 0; i < parts.Length; i++)
            changed |= versions[i] != parts[i].Bent.Version;
        if (!changed && Mesh.Version > 0)
            return;

        var at = 0;
        for (var i = 0; i < parts.Length; i++)
        {
            var bent = parts[i].Bent;
            versions[i] = bent.Version;
            var from = bent.Vertices.AsSpan(0, bent.VertexCount);
            var to = Mesh.Vertices.AsSpan(at, from.Length);
            for (var v = 0; v < from.Length; v++)
                (to[v].Position, to[v].Normal) = (from[v].Position, from[v].Normal);
            at += from.Length;
        }
        Mesh.MarkChanged(Mesh.Vertices.Length, Mesh.Indices.Length);
    }
}
