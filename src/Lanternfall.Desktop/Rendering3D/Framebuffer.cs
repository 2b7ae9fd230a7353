/*
 * Owns a colour texture and a depth buffer of one fixed size, for drawing off screen. Call Use
 * before drawing into it, and read the result through TextureId until Dispose frees it.
 */
namespace Lanternfall.Desktop.Rendering3D;

/// <summary>A texture with a depth buffer, to draw into.</summary>
internal sealed unsafe class Framebuffer : IDisposable
{
    private readonly uint mId = Rlgl.LoadFramebuffer();

    public Framebuffer(Vector2 size)
    {
        Size = size;
        // The casts drop fractions: 800.6 gives 800 pixels, here and in Use.
        var (width, height) = ((int)size.X, (int)size.Y);
        TextureId = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.TextureParameters(TextureId, Gl.MinFilter, Gl.Linear);
        Rlgl.TextureParameters(TextureId, Gl.MagFilter, Gl.Linear);
        Rlgl.TextureParameters(TextureId, Gl.WrapS, Gl.ClampToEdge);
        Rlgl.TextureParameters(TextureId, Gl.WrapT, Gl.ClampToEdge);

        // The last argument asks for a renderbuffer, which is why it is attached as one below.
        uint depth = Rlgl.LoadTextureDepth(width, height, true);
        Rlgl.FramebufferAttach(
            mId, TextureId, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferAttach(mId, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
    }

    public Vector2 Size { get; }

    public uint TextureId { get; }

    public void Use()
    {
        Rlgl.EnableFramebuffer(mId);
        // The viewport belongs to the context and not to the framebuffer, so it has to change
        // along with it.
        Rlgl.Viewport(0, 0, (int)Size.X, (int)Size.Y);
    }

    /// <summary>The library frees the depth buffer with the framebuffer.</summary>
    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(mId);
        Rlgl.UnloadTexture(TextureId);
    }
}
