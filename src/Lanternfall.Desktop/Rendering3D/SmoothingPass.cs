namespace Lanternfall.Desktop.Rendering3D;

/// <summary>
/// Smooths the edges of the screen's picture by blurring along them. In software this costs a fraction of
/// multisampling; at the lowest quality the scene goes straight to the window instead.
/// </summary>
internal sealed class SmoothingPass
{
    private const string VertexShader = """
        #version 330
        layout(location = 0) in vec2 corner;
        out vec2 vUv;
        void main()
        {
            vUv = corner * 0.5 + 0.5;
            gl_Position = vec4(corner, 0.0, 1.0);
        }
        """;

    private const string FragmentShader = """
        #version 330
        uniform sampler2D scene;
        uniform vec2 texel;
        in vec2 vUv;
        out vec4 result;
        float brightness(float x, float y)
        {
            return dot(texture(scene, vUv + vec2(x, y) * texel).rgb, vec3(0.3, 0.55, 0.15));
        }
        void main()
        {
            float rising = brightness(0.5, 0.5) - brightness(-0.5, -0.5);
            float falling = brightness(-0.5, 0.5) - brightness(0.5, -0.5);
            vec2 along = vec2(rising + falling, falling - rising);
            vec2 reach = along / (length(along) + 0.04) * 0.62 * texel;
            result = (texture(scene, vUv + reach) + texture(scene, vUv - reach)) * 0.5;
        }
        """;

    private readonly ShaderProgram mProgram = new(VertexShader, FragmentShader);
    private readonly VertexArray<Vector2> mScreen = new([new(-1, -1), new(3, -1), new(-1, 3)], [0, 1, 2], 2);
    private Framebuffer? mScene;

    /// <summary>Directs the drawing that follows to where this pass wants it.</summary>
    public void Begin()
    {
        var isWanted = Application.QualityLevel > 0;
        if (!isWanted || mScene?.Size != Application.ScreenSize)
            Rest();

        if (isWanted)
            (mScene ??= new(Application.ScreenSize)).Use();
        else
            FrameRenderer.UseWindow();
    }

    public void End()
    {
        if (mScene is null)
            return;

        FrameRenderer.UseWindow();
        RenderState.Overwrite();
        Rlgl.EnableTexture(mScene.TextureId);
        mProgram.Use();
        mProgram.Set("texel", Vector2.One / mScene.Size);
        mScreen.Draw(0, 3);
    }

    /// <summary>Frees the picture while nothing is drawn.</summary>
    public void Rest()
    {
        mScene?.Dispose();
        mScene = null;
    }
}
