namespace Fivefold.Engine.Drawing;

/// <summary>Flat, blended geometry that is drawn in order and without depth: what a widget toolkit builds on.</summary>
public abstract class Canvas : Component
{
    public static IReadOnlyList<Canvas> All => Running<Canvas>.All;

    /// <summary>The lower order is drawn first.</summary>
    public abstract int SortOrder { get; }

    /// <summary>Asked once for each drawn frame, and never without a window.</summary>
    public abstract IReadOnlyList<CanvasBatch> Batches { get; }

    /// <summary>What lies outside this rectangle of the node's space is cut off.</summary>
    public virtual Rect? ClipRect => null;

    protected override void OnEnable() => Running<Canvas>.All.Add(this);

    protected override void OnDisable() => Running<Canvas>.All.Remove(this);
}

/// <summary>Quads that share a texture: one draw call, shown by the cameras that see <see cref="Layer"/>.</summary>
public sealed class CanvasBatch
{
    /// <summary>Four corners for each quad, in order around it, in the space of the canvas's node.</summary>
    public List<CanvasVertex> Vertices { get; } = [];
    public Texture? Texture { get; set; }
    public Blend Blend { get; set; } = Blend.Alpha;

    /// <summary>The canvas's own layer if unset.</summary>
    public int? Layer { get; set; }

    public int Version { get; private set; }

    /// <summary>Tells the renderer to upload the vertices again.</summary>
    public void MarkChanged() => Version++;
}

/// <summary>A quad's corner. Uv (0, 0) is the texture's top left; the colour has straight alpha.</summary>
public record struct CanvasVertex(Vector2 Position, Vector2 Uv, Color Color);
