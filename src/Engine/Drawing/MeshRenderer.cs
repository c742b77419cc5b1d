namespace Fivefold.Engine.Drawing;

/// <summary>Draws a mesh at its node.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh;

    /// <summary>Draws the coarser mesh at every quality, as one of many in a crowd does.</summary>
    public bool InCrowd;

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(ModelMatrix);

    public override Mesh? MeshFor(Camera camera) => InCrowd || App.Quality == Quality.Low ? Mesh?.Coarse ?? Mesh : Mesh;
}
