namespace Lanternfall.Desktop.Rendering3D;

/// <summary>Draws many particles in one call. Premultiplied blending lets painted and glowing ones mix freely.</summary>
internal sealed class ParticlePass
{
    private const int QuadsPerCall = 4096;

    // In the atlas, pure red stands for the particle's colour, and white, yellow and black for themselves.
    private const string FragmentShader = """
        #version 330
        uniform sampler2D atlas;
        in vec3 vUv;
        in vec4 vColor;
        out vec4 result;
        void main()
        {
            vec4 shape = texture(atlas, vUv.xy);
            result = vec4(vColor.rgb * (shape.r - shape.g) + shape.ggb, shape.a * (1.0 - vUv.z)) * vColor.a;
        }
        """;

    private readonly ShaderProgram mProgram = new(QuadStream.VertexShader, FragmentShader);
    private readonly QuadStream mQuads = new(QuadsPerCall);

    public void Draw(in SceneView view, Texture? atlas, ReadOnlySpan<ParticleVertex> vertices)
    {
        if (atlas is null || vertices.IsEmpty)
            return;

        Rlgl.EnableTexture(TextureCache.IdOf(atlas));
        mProgram.Use();
        mProgram.Set("worldToClip", view.WorldToClip);
        mQuads.Draw(vertices);
    }
}
