namespace Lanternfall.Desktop.Rendering3D;

/// <summary>The few combinations of OpenGL state that the passes use.</summary>
internal static class RenderState
{
    // Seen with x to the right and z away, the outside of a triangle runs clockwise: OpenGL calls that its back.
    private const int CullInsides = 0;
    private const int CullOutsides = 1;

    public static void Clear(Color color)
    {
        var bytes = color.ToVector() * byte.MaxValue;
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
        Rlgl.ClearScreenBuffers();
        Rlgl.ActiveTextureSlot(0);
    }

    public static void Solid(bool insideOut = false)
    {
        Rlgl.DisableColorBlend();
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(insideOut ? CullOutsides : CullInsides);
    }

    public static void Translucent()
    {
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableColorBlend();
        Rlgl.EnableDepthTest();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
    }

    public static void Overwrite()
    {
        Rlgl.DisableColorBlend();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
    }
}
