using Raylib_cs;

/// <summary>A compiled pair of shaders. Each setter makes it the program in use.</summary>
internal sealed class GpuProgram(string vertex, string fragment)
{
    private const string Version = "#version 330\n";

    private readonly Shader shader = Raylib.LoadShaderFromMemory(Version + vertex, Version + fragment);
    private readonly Dictionary<string, int> locations = [];

    public GpuProgram Use()
    {
        Rlgl.EnableShader(shader.Id);
        return this;
    }

    public GpuProgram Set(string name, float value) => Set(name, [value], ShaderUniformDataType.Float);

    public GpuProgram Set(string name, Vector2 value) => Set(name, [value], ShaderUniformDataType.Vec2);

    public GpuProgram Set(string name, Vector3 value) => Set(name, [value], ShaderUniformDataType.Vec3);

    public GpuProgram Set(string name, params ReadOnlySpan<Vector4> values) =>
        Set(name, values, ShaderUniformDataType.Vec4);

    public GpuProgram Set(string name, Matrix4x4 value)
    {
        Raylib.SetShaderValueMatrix(shader, Locate(name), Matrix4x4.Transpose(value));
        return this;
    }

    private unsafe GpuProgram Set<T>(string name, ReadOnlySpan<T> values, ShaderUniformDataType type)
        where T : unmanaged
    {
        fixed (T* first = values)
            Raylib.SetShaderValueV(shader, Locate(name), first, type, values.Length);
        return this;
    }

    private int Locate(string name) =>
        locations.TryGetValue(name, out var at) ? at : locations[name] = Raylib.GetShaderLocation(shader, name);
}
