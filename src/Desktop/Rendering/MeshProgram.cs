namespace Fivefold.Desktop.Rendering;

/// <summary>A program for meshes, built twice: for a mesh placed whole, and for one bent by joints as it is drawn.</summary>
internal sealed class MeshProgram(string vertex, string fragment)
{
    public GpuProgram Placed { get; } = new(vertex, fragment);

    public GpuProgram Skinned { get; } = new("#define SKINNED\n" + vertex, fragment);

    public GpuProgram For(SkinPose? pose) => pose is null ? Placed : Skinned;
}
