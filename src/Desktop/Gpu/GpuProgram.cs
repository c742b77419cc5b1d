using Raylib_cs;

/// <summary>A compiled pair of shaders. Each setter makes it the program in use.</summary>
internal sealed class GpuProgram(string vertex, string fragment)
{
    private const string Version = "#version 330\n";

    // Compiled when first used, so that the first frame waits only for the programs that it draws with.
    private Shader? compiled;
    private readonly Dictionary<string, int> locations = [];

    public GpuProgram Use()
    {
        Rlgl.EnableShader(Compiled.Id);
        return this;
    }

    public GpuProgram Set(string name, float value) => Set(name, [value], ShaderUniformDataType.Float);

    public GpuProgram Set(string name, Vector2 value) => Set(name, [value], ShaderUniformDataType.Vec2);

    public GpuProgram Set(string name, Vector3 value) => Set(name, [value], ShaderUniformDataType.Vec3);

    public GpuProgram Set(string name, params ReadOnlySpan<Vector4> values) =>
        Set(name, values, ShaderUniformDataType.Vec4);

    public GpuProgram Set(string name, Matrix4x4 value)
    {
        Raylib.SetShaderValueMatrix(Compiled, Locate(name), Matrix4x4.Transpose(value));
        return this;
    }

    private unsafe GpuProgram Set<T>(string name, ReadOnlySpan<T> values, ShaderUniformDataType type)
        where T : unmanaged
    {
        fixed (T* first = values)
            Raylib.SetShaderValueV(Compiled, Locate(name), first, type, values.Length);
        return this;
    }

    private Shader Compiled => compiled ??= Raylib.LoadShaderFromMemory(Version + vertex, Version + fragment);

    private int Locate(string name) =>
        locations.TryGetValue(name, out var at) ? at : locations[name] = Raylib.GetShaderLocation(Compiled, name);
}
