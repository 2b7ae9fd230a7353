namespace Lanternfall.Desktop.Rendering;

/// <summary>A linked pair of shaders. Uniforms are set on the program in use.</summary>
public sealed unsafe class ShaderProgram
{
    private readonly Shader mShader;
    private readonly Dictionary<string, int> mLocations = [];

    public ShaderProgram(string vertexSource, string fragmentSource)
    {
        mShader = Raylib.LoadShaderFromMemory(vertexSource, fragmentSource);
        if (mShader.Id == 0 || mShader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The graphics driver refused this shader:\n{fragmentSource}");
    }

    public void Use() => Rlgl.EnableShader(mShader.Id);

    /// <summary>Where a uniform lives; -1, which the setters ignore, when the program has none of that name.</summary>
    public int Locate(string uniform) => mLocations.TryGetValue(uniform, out int location)
        ? location
        : mLocations[uniform] = Raylib.GetShaderLocation(mShader, uniform);

    public void Set(string uniform, float value) => Set(Locate(uniform), value);

    public void Set(string uniform, Vector2 value) => Set(Locate(uniform), value);

    public void Set(string uniform, Vector4 value) => Set(Locate(uniform), value);

    /// <summary>Our matrices take row vectors; the shader gets one that takes columns.</summary>
    public void Set(string uniform, Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(uniform), Matrix4x4.Transpose(value));

    public void Set(string uniform, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Rlgl.SetUniform(Locate(uniform), first, (int)ShaderUniformDataType.Vec4, values.Length);
    }

    public static void Set(int location, float value) => Set(location, &value, ShaderUniformDataType.Float);

    public static void Set(int location, Vector2 value) => Set(location, &value, ShaderUniformDataType.Vec2);

    public static void Set(int location, Vector4 value) => Set(location, &value, ShaderUniformDataType.Vec4);

    private static void Set(int location, void* value, ShaderUniformDataType type) =>
        Rlgl.SetUniform(location, value, (int)type, 1);
}
