namespace Lanternfall.Desktop.Rendering3D;

/// <summary>
/// Smooths the screen's picture by drawing it larger than the window, as far as the quality setting affords. That
/// keeps thin outlines whole, and in software it costs less than multisampling.
/// </summary>
internal sealed class Oversampler
{
    private const float LeastUsefulFactor = 1.2f, GreatestFactor = 2;

    /// <summary>The pixels that may be drawn at the highest quality.</summary>
    private const float SoftwarePixels = 1920 * 1080, HardwarePixels = 3840 * 2160;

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
        in vec2 vUv;
        out vec4 result;
        void main()
        {
            result = texture(scene, vUv);
        }
        """;

    /// <summary>The share of those pixels for each quality level.</summary>
    private static readonly float[] sShares = [0, 0.7f, 1];

    private readonly ShaderProgram mProgram = new(VertexShader, FragmentShader);
    private readonly VertexArray<Vector2> mScreen = new([new(-1, -1), new(3, -1), new(-1, 3)], [0, 1, 2], 2);
    private Framebuffer? mScene;

    /// <summary>Directs the drawing that follows to the larger picture, or straight to the window.</summary>
    public void Begin()
    {
        var size = LargerSize();
        if (mScene?.Size != size)
            Rest();

        if (size is null)
            FrameRenderer.UseWindow();
        else
            (mScene ??= new(size.Value)).Use();
    }

    public void End()
    {
        if (mScene is null)
            return;

        FrameRenderer.UseWindow();
        RenderState.Overwrite();
        Rlgl.EnableTexture(mScene.TextureId);
        mProgram.Use();
        mScreen.Draw(0, 3);
        SoftwareDriver.StartDrawing();
    }

    /// <summary>Frees the picture while nothing is drawn.</summary>
    public void Rest()
    {
        mScene?.Dispose();
        mScene = null;
    }

    private static Vector2? LargerSize()
    {
        var window = Application.ScreenSize;
        var share = sShares[Math.Clamp(Application.QualityLevel, 0, sShares.Length - 1)];
        var pixels = share * (SoftwareDriver.IsInUse ? SoftwarePixels : HardwarePixels);
        var factor = Math.Min(MathF.Sqrt(pixels / (window.X * window.Y)), GreatestFactor);
        return factor >= LeastUsefulFactor ? Vector2.Round(window * factor) : null;
    }
}
