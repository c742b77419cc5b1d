namespace Fivefold.Engine.Drawing.Batching;

/// <summary>
/// Joins the skinned meshes that hang from one skeleton and are drawn alike, so that a dressed fighter costs one draw
/// for its body, one for its outline and one for each shadow, however many parts it wears. Parts come and go as
/// costumes change; a batch is built again only when its parts, their meshes or their textures do. It joins the meshes
/// at rest, and the joined mesh is bent once a frame for all its passes.
/// </summary>
public sealed class SkinBatcher
{
    /// <summary>How long a batch that nothing draws is kept, in case it comes back.</summary>
    private const int KeptFrames = 300;

    private readonly Dictionary<Look, SkinGroup> groups = [];
    private readonly List<SkinGroup> gathered = [];
    private readonly List<SkinBatch> batches = [];
    private readonly List<Look> stale = [];
    private readonly AtlasCache atlases;
    private int frame;

    public SkinBatcher() => atlases = new();

    /// <summary>A batcher that paints no atlas of its own but shares those of another, whose parts wear the same.</summary>
    public SkinBatcher(SkinBatcher sharesAtlasesWith) => atlases = sharesAtlasesWith.atlases;

    /// <summary>Whether a renderer with this mesh and material can be joined with others.</summary>
    public static bool Takes(Mesh mesh, Material material) =>
        material is { Shading: Shading.Cel, Blend: Blend.Opaque, IgnoresDepth: false, BehindBodies: false }
        && mesh.Hull is null
        && mesh.BindPoses.Length <= SkinPose.MostJoints
        && material.Texture is null or { Repeat: false, Width: > 0, Height: > 0 }
        && (material.Texture is not { } texture || texture.HasPixels);

    /// <summary>Starts gathering what one camera sees.</summary>
    public void Begin()
    {
        foreach (var group in gathered)
            group.Incoming.Clear();
        gathered.Clear();
        batches.Clear();
    }

    /// <summary>Joins a renderer, with the mesh at rest that it shows this frame, to its batch; false if it cannot be.</summary>
    public bool Add(SkinnedMeshRenderer renderer, Mesh rest, Material material)
    {
        if (!Takes(rest, material))
            return false;
        var look = new Look(
            renderer.Skeleton,
            renderer.Node.GetInParents<CelBody>(),
            renderer.Node.Layer,
            material.Color with
            {
                A = 1,
            },
            material.DoubleSided,
            material.Texture?.Mipmaps ?? false
        );
        if (!groups.TryGetValue(look, out var group))
            groups.Add(look, group = new SkinGroup());
        if (group.Incoming.Count == 0)
            gathered.Add(group);
        group.Incoming.Add(new SkinPart(renderer, rest, material));
        return true;
    }

    /// <summary>The batches of what was gathered since <see cref="Begin"/>, brought up to date.</summary>
    public IReadOnlyList<SkinBatch> Finish()
    {
        foreach (var group in gathered)
        {
            group.Refresh(atlases, frame);
            batches.AddRange(group.Batches);
        }
        gathered.Clear();
        return batches;
    }

    /// <summary>
    /// Forgets at once the batches of skeletons that were destroyed, and now and then those that have not been drawn for
    /// a while. A destroyed skeleton never comes back, and its batch holds its parts and through them their whole scene,
    /// which the collection that ends the next scene's loading would otherwise keep until the collection after it.
    /// </summary>
    public void EndFrame()
    {
        var sweeps = ++frame % KeptFrames == 0;
        Forget(sweeps);
        if (sweeps)
            atlases.Forget(frame);
    }

    /// <summary>
    /// Forgets the batches of skeletons destroyed since the last frame ended, such as those of a map just replaced,
    /// before the next is drawn.
    /// </summary>
    public void ForgetDestroyed() => Forget(sweeps: false);

    private void Forget(bool sweeps)
    {
        foreach (var (look, group) in groups)
        {
            if (look.Skeleton.IsDestroyed || sweeps && frame - group.LastUsed > KeptFrames)
                stale.Add(look);
        }
        foreach (var look in stale)
            groups.Remove(look);
        stale.Clear();
    }

    /// <summary>What the parts of one batch must share. Solids ignore their colour's alpha.</summary>
    private readonly record struct Look(
        Node Skeleton,
        CelBody? Body,
        int Layer,
        Color Color,
        bool DoubleSided,
        bool Mipmaps
    );
}
