namespace Fivefold.Client.Battle.Presentation.Obstructions;

/// <summary>Swaps a mesh's material for a see-through copy while a camera's trigger volume touches it.</summary>
public sealed class TargetCollisionChecker : Component
{
    public float cloneAlpha;

    private MeshRenderer? mesh;
    private Material? origin;
    private Material? clone;

    public void setMaterial(bool collision) => mesh.OrNull()?.Material = collision ? clone : origin;

    protected override void OnCreate()
    {
        mesh = Node.Get<MeshRenderer>();
        origin = mesh.OrNull()?.Material;
        clone = origin?.Copy();
        if (clone is not null)
            (clone.Blend, clone.Color) = (Blend.Alpha, clone.Color with { A = cloneAlpha });
    }
}
