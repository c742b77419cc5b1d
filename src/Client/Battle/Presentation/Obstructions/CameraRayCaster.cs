namespace Fivefold.Client.Battle.Presentation.Obstructions;

/// <summary>Holds a mesh together with its solid and its see-through material.</summary>
public sealed class CameraRayCaster : Component
{
    public MeshRenderer? meshRenderer;
    public Material? visibleMaterial;
    public Material? invisibleMaterial;
}
