namespace Fivefold.Engine.Drawing;

/// <summary>Draws a mesh at its node.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh;

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(ModelMatrix);

    public override Mesh? MeshFor(Camera camera) => App.Quality == Quality.Low ? Mesh?.Coarse ?? Mesh : Mesh;
}
