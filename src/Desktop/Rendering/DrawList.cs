using Fivefold.Engine.Drawing.Batching;

namespace Fivefold.Desktop.Rendering;

/// <summary>What one camera sees, in the order in which it is drawn.</summary>
internal sealed class DrawList
{
    /// <summary>Those patches of large meshes that may be seen, merged where little lies between them.</summary>
    private const int MergedGap = 900;

    private readonly List<Item> items = [];
    private readonly List<(int First, int Count)> runs = [];
    private readonly SkinBatcher skins;

    /// <summary>
    /// The same parts by the lightest stand-ins that they have, which cast the shadows: a shadow is a flat patch of
    /// shade on the floor that shows no more of the mesh than its outline, and the driver pays for every triangle of
    /// it that faces the sun. At the lowest quality too, where the bodies are already coarse, the stand-ins cost one
    /// more bending of a small mesh and spare about half the shadow's triangles.
    /// </summary>
    private readonly SkinBatcher shadowSkins;

    public DrawList() => shadowSkins = new SkinBatcher(skins = new SkinBatcher());

    public ReadOnlySpan<Item> Items => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(items);

    /// <summary>The runs of indices that an item sends, of a mesh cut into patches; none for a whole mesh.</summary>
    public ReadOnlySpan<(int First, int Count)> Runs(Range? range) =>
        range is { } taken ? System.Runtime.InteropServices.CollectionsMarshal.AsSpan(runs)[taken] : default;

    /// <summary>Whether there are edges worth smoothing.</summary>
    public bool HasSolids { get; private set; }

    /// <summary>
    /// Where the bodies lie among the items when they are sent after what must stay behind them, rather than first.
    /// </summary>
    public Range? BodiesLast { get; private set; }

    public void Collect(in View view, List<(Canvas Canvas, IReadOnlyList<CanvasBatch> Batches)> canvases)
    {
        items.Clear();
        runs.Clear();
        skins.Begin();
        shadowSkins.Begin();
        var anyBehind = false;
        for (var i = 0; i < Renderer.All.Count; i++)
        {
            var renderer = Renderer.All[i];
            if (!view.Camera.Sees(renderer.Node.Layer) || renderer.Material is not { } material)
                continue;
            // Parts that can be joined are bent with their batch; the others each bend their own mesh.
            if (renderer is SkinnedMeshRenderer skinned && skinned.RestMeshFor(view.Camera) is { } rest)
            {
                if (skins.Add(skinned, rest, material))
                {
                    shadowSkins.Add(skinned, rest.Shadow ?? rest.Coarse ?? rest, material);
                    continue;
                }
            }
            if (renderer.MeshFor(view.Camera) is not { } mesh)
                continue;
            if (material.Shading is Shading.Scenery or Shading.Unlit && view.Misses(mesh.Bounds, renderer.ModelMatrix))
                continue;
            anyBehind |= material.BehindBodies;
            if (mesh.Patches.Length == 0)
            {
                Add(view, renderer, mesh, material);
                continue;
            }
            var (seen, inked) = (Seen(view, renderer.ModelMatrix, mesh.Patches), (Range?)null);
            if (mesh.Hull is { Patches.Length: > 0 } hull)
                inked = Seen(view, renderer.ModelMatrix, hull.Patches);
            var isInked = inked is { } ink && ink.Start.Value < ink.End.Value;
            if (seen.Start.Value == seen.End.Value && !isInked)
                continue;
            Add(view, renderer, mesh, material, runs: seen, hullRuns: inked);
        }
        var (joined, casting) = (skins.Finish(), shadowSkins.Finish());
        // Each batch of the one list has its twin in the other, unless the coarser parts fitted into fewer batches.
        var paired = casting.Count == joined.Count;
        for (var i = 0; i < joined.Count; i++)
        {
            var bent = joined[i].Bent;
            Add(view, joined[i].Renderer, bent, joined[i].Material, paired ? casting[i].Bent : bent);
        }

        foreach (var (canvas, batches) in canvases)
        {
            for (var i = 0; i < batches.Count; i++)
            {
                if (!CanvasPainter.Shows(view.Camera, canvas, batches[i]))
                    continue;
                items.Add(
                    new Item((1, canvas.SortOrder, 0, float.MinValue, items.Count))
                    {
                        Canvas = canvas,
                        Batches = batches,
                    }
                );
                break;
            }
        }
        HasSolids = false;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            HasSolids |= item.Material?.Blend == Blend.Opaque;
            // Bodies usually go first, so that the stage is not shaded behind them; but then nothing could be drawn
            // between the two, and what stands behind the bodies must wait until they come last.
            if (anyBehind && item.Material is { Blend: Blend.Opaque, Shading: Shading.Cel })
                items[i] = item with { Order = item.Order with { Rank = BehindRank + 1 } };
        }
        items.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        BodiesLast = null;
        if (!anyBehind)
            return;
        var (first, end) = (items.Count, 0);
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].Order is (0, BehindRank + 1, _, _, _))
                (first, end) = (Math.Min(first, i), i + 1);
        }
        if (first < end)
            BodiesLast = first..end;
    }

    /// <summary>Forgets what has not been drawn for a while.</summary>
    public void EndFrame()
    {
        skins.EndFrame();
        shadowSkins.EndFrame();
    }

    /// <summary>Forgets at once the bodies destroyed since the last frame, whose batches hold their whole scene.</summary>
    public void ForgetDestroyed()
    {
        skins.ForgetDestroyed();
        shadowSkins.ForgetDestroyed();
    }

    /// <summary>Adds the runs of the patches that the view may see, and gives where they lie among the runs.</summary>
    private Range Seen(in View view, Matrix4x4 model, Patch[] patches)
    {
        var (start, first, end) = (runs.Count, -1, 0);
        foreach (ref readonly var patch in patches.AsSpan())
        {
            if (view.Misses(patch.Bounds, model))
                continue;
            if (first >= 0 && patch.First - end > MergedGap)
            {
                runs.Add((first, end - first));
                first = -1;
            }
            if (first < 0)
                first = patch.First;
            end = patch.First + patch.Count;
        }
        if (first >= 0)
            runs.Add((first, end - first));
        return start..runs.Count;
    }

    private void Add(
        in View view,
        Renderer renderer,
        Mesh mesh,
        Material material,
        Mesh? shadow = null,
        Range? runs = null,
        Range? hullRuns = null
    )
    {
        // A stage's sectors all stand at its middle, so they go by the nearest corner of their boxes: drawn front to
        // back, what lies behind fails the depth test before it is shaded.
        var depth = material is { Blend: Blend.Opaque, Shading: Shading.Scenery }
            ? view.NearestDepthOf(renderer.Bounds)
            : view.DepthOf(renderer.Node.Position);
        var arrival = items.Count;
        items.Add(
            new Item(
                material.Blend == Blend.Opaque ? (0, SolidOrder(material.Shading), 0, depth, arrival)
                : material.BehindBodies ? (0, BehindRank, material.SortOrder, -depth, arrival)
                : (1, material.SortOrder, 0, -depth, arrival)
            )
            {
                Renderer = renderer,
                Mesh = mesh,
                Shadow = shadow ?? mesh,
                Material = material,
                Runs = runs,
                HullRuns = hullRuns,
            }
        );
    }

    /// <summary>Among solids, where what is drawn behind the bodies goes: after the stage.</summary>
    private const int BehindRank = 4;

    /// <summary>What usually lies in front goes first, so that hidden pixels are never shaded.</summary>
    private static int SolidOrder(Shading shading) =>
        shading switch
        {
            Shading.Cel => 0,
            Shading.Scenery => 1,
            Shading.Floor => 2,
            _ => 3,
        };

    /// <summary>A renderer with its mesh and material, or a canvas with its batches.</summary>
    public readonly record struct Item((int Pass, int Rank, int Sort, float Depth, int Arrival) Order)
    {
        public Renderer? Renderer { get; init; }
        public Mesh? Mesh { get; init; }

        /// <summary>What casts the body's shadow, which may be coarser than what is drawn.</summary>
        public Mesh? Shadow { get; init; }
        public Material? Material { get; init; }

        /// <summary>For a mesh cut into patches, where the runs that it sends lie in <see cref="DrawList.Runs"/>.</summary>
        public Range? Runs { get; init; }

        public Range? HullRuns { get; init; }
        public Canvas? Canvas { get; init; }
        public IReadOnlyList<CanvasBatch>? Batches { get; init; }
    }
}
