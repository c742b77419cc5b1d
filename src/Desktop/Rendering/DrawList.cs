using Fivefold.Engine.Drawing.Batching;

namespace Fivefold.Desktop.Rendering;

/// <summary>What one camera sees, in the order in which it is drawn.</summary>
internal sealed class DrawList
{
    private readonly List<Item> items = [];
    private readonly SkinBatcher skins;

    /// <summary>
    /// The same parts by their coarse twins, which cast the shadows: a shadow is a flat patch of shade on the floor
    /// that shows no more of the finer mesh than its outline, and this spares the driver most of a pass of vertices.
    /// </summary>
    private readonly SkinBatcher shadowSkins;

    public DrawList() => shadowSkins = new SkinBatcher(skins = new SkinBatcher());

    public ReadOnlySpan<Item> Items => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(items);

    /// <summary>Whether there are edges worth smoothing.</summary>
    public bool HasSolids { get; private set; }

    public void Collect(in View view, List<(Canvas Canvas, IReadOnlyList<CanvasBatch> Batches)> canvases)
    {
        items.Clear();
        skins.Begin();
        shadowSkins.Begin();
        // The lowest quality draws the coarse twins already.
        var coarseShadows = App.Quality != Quality.Low;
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
                    if (coarseShadows)
                        shadowSkins.Add(skinned, rest.Coarse ?? rest, material);
                    continue;
                }
            }
            if (renderer.MeshFor(view.Camera) is not { } mesh)
                continue;
            if (material.Shading is Shading.Scenery or Shading.Unlit && view.Misses(mesh.Bounds, renderer.ModelMatrix))
                continue;
            anyBehind |= material.BehindBodies;
            Add(view, renderer, mesh, material);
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
    }

    /// <summary>Forgets what has not been drawn for a while.</summary>
    public void EndFrame()
    {
        skins.EndFrame();
        shadowSkins.EndFrame();
    }

    private void Add(in View view, Renderer renderer, Mesh mesh, Material material, Mesh? shadow = null)
    {
        var (depth, arrival) = (view.DepthOf(renderer.Node.Position), items.Count);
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
        public Canvas? Canvas { get; init; }
        public IReadOnlyList<CanvasBatch>? Batches { get; init; }
    }
}
