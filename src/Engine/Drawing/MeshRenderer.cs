namespace Fivefold.Engine.Drawing;

/// <summary>Draws a mesh at its node.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh;

    /// <summary>Draws the coarser mesh at every quality, as one of many in a crowd does.</summary>
    public bool InCrowd;

    /// <summary>
    /// Where the coarse twin differs from the mesh, in the mesh's space. A camera that stands at least
    /// <see cref="CoarseBeyond"/> from every point of it sees the twin at every quality, since at that distance the
    /// two look alike; with no distance the twin is kept for crowds and the lowest quality.
    /// </summary>
    public Bounds CoarseArea;

    public float CoarseBeyond;

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(ModelMatrix);

    public override Mesh? MeshFor(Camera camera) =>
        InCrowd || App.Quality == Quality.Low || IsFarFrom(camera) ? Mesh?.Coarse ?? Mesh : Mesh;

    private bool IsFarFrom(Camera camera)
    {
        if (CoarseBeyond <= 0 || camera.Orthographic)
            return false;
        var (area, eye) = (CoarseArea.Transformed(ModelMatrix), camera.Node.Position);
        return Vector3.DistanceSquared(Vector3.Clamp(eye, area.Min, area.Max), eye) >= CoarseBeyond * CoarseBeyond;
    }
}
