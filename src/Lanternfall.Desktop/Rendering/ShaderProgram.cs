namespace Lanternfall.Desktop.Rendering;

/// <summary>A linked pair of shaders. Uniforms are set on the program in use.</summary>
public sealed unsafe class ShaderProgram
{
    private readonly Shader mShader;

    public ShaderProgram(string vertexSource, string fragmentSource)
    {
        mShader = Raylib.LoadShaderFromMemory(vertexSource, fragmentSource);
        if (mShader.Id == 0 || mShader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The graphics driver refused this shader:\n{fragmentSource}");
    }

    public void Use() => Rlgl.EnableShader(mShader.Id);

    /// <summary>Where a uniform lives; -1, which the setters ignore, when the program has none of that name.</summary>
    public int Locate(string uniform) => Raylib.GetShaderLocation(mShader, uniform);

    public static void Set(int location, float value) => Set(location, &value, ShaderUniformDataType.Float);

    public static void Set(int location, Vector2 value) => Set(location, &value, ShaderUniformDataType.Vec2);

    public static void Set(int location, Vector4 value) => Set(location, &value, ShaderUniformDataType.Vec4);

    private static void Set(int location, void* value, ShaderUniformDataType type) =>
        Rlgl.SetUniform(location, value, (int)type, 1);
}
