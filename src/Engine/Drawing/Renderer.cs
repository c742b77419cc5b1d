namespace Fivefold.Engine.Drawing;

/// <summary>Something that cameras draw as a mesh.</summary>
public abstract class Renderer : Component
{
    public Material? Material;

    private Material? ownMaterial;

    public static IReadOnlyList<Renderer> All => Running<Renderer>.All;

    /// <summary>A box around what is drawn, in the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>From the mesh's space to the world.</summary>
    public virtual Matrix4x4 ModelMatrix => Node.WorldMatrix;

    /// <summary>The material, first replaced by a copy of its own so that a change touches no other renderer.</summary>
    public Material? OwnMaterial => Material == ownMaterial ? Material : Material = ownMaterial = Material?.Copy();

    /// <summary>The mesh to draw for that camera; null for nothing.</summary>
    public abstract Mesh? MeshFor(Camera camera);

    protected override void OnEnable() => Running<Renderer>.All.Add(this);

    protected override void OnDisable() => Running<Renderer>.All.Remove(this);
}
