using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Lanternfall.Desktop.Rendering;

/// <summary>
/// Uploads textures when they are first drawn, keeps them up to date, and frees them when they are gone.
/// </summary>
public static unsafe class TextureCache
{
    private const int BytesPerPixel = 4;
    private const int SharpeningBias = -50;
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private static readonly ConcurrentQueue<GpuTexture> sReleased = new();

    static TextureCache() => Texture.Disposed += Forget;

    /// <summary>The size of everything that this cache has uploaded and not yet freed.</summary>
    public static long Bytes { get; private set; }

    /// <summary>The OpenGL name of the texture, ready to bind; 0 when it has no picture.</summary>
    public static uint IdOf(Texture texture, bool isShrunk = false)
    {
        if (texture.HasPixels)
            BringUpToDate(texture, needsMipmaps: isShrunk);
        if (texture.RendererData is not GpuTexture copy)
            return 0;

        copy.Configure(texture, isShrunk);
        return copy.Id;
    }

    /// <summary>Lets the interface show a render target, whose rows run bottom up. The caller still owns it.</summary>
    public static void Adopt(Texture texture, uint id)
    {
        Forget(texture);
        texture.RendererData = new GpuTexture(id, bytes: 0) { IsBorrowed = true };
    }

    /// <summary>Copies the window, as drawn so far, into the texture.</summary>
    public static void CaptureScreen(RenderTexture target)
    {
        if (target.IsDisposed)
            return;

        // Without an alpha channel, so that the picture is opaque whatever blending left in the window's.
        var copy = target.RendererData as GpuTexture ?? Create(target, null, PixelFormat.UncompressedR8G8B8);
        uint framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(
            framebuffer, copy.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);

        var screen = Application.ScreenSize;
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, 0);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, framebuffer);
        Gl.Blit(0, 0, (int)screen.X, (int)screen.Y, 0, 0, target.Width, target.Height, Gl.ColorBufferBit);
        Rlgl.DisableFramebuffer();
        Rlgl.UnloadFramebuffer(framebuffer);
    }

    /// <summary>Frees what was released since the last call. Only the window's thread may talk to the driver.</summary>
    public static void FreeReleased()
    {
        while (sReleased.TryDequeue(out var copy))
        {
            Rlgl.UnloadTexture(copy.Id);
            Bytes -= copy.Bytes;
        }
    }

    internal static void Release(GpuTexture copy)
    {
        GC.SuppressFinalize(copy);
        if (!copy.IsBorrowed)
            sReleased.Enqueue(copy);
    }

    private static void Forget(Texture texture)
    {
        if (texture.RendererData is not GpuTexture copy)
            return;

        texture.RendererData = null;
        Release(copy);
    }

    private static void BringUpToDate(Texture texture, bool needsMipmaps)
    {
        var copy = texture.RendererData as GpuTexture;
        var (first, end) = texture.ChangedRows;
        if (needsMipmaps && (copy is not { HasMipmaps: true } || first < end))
            UploadWithMipmaps(texture);
        else if (copy is null)
            Upload(texture);
        else if (first < end)
            UploadRows(texture, copy, first, end);

        texture.ChangedRows = default;
        texture.ReleasePixels();
    }

    private static void Upload(Texture texture)
    {
        fixed (byte* pixels = texture.Pixels)
            Create(texture, pixels, Format);
    }

    private static void UploadRows(Texture texture, GpuTexture copy, int first, int end)
    {
        fixed (byte* rows = &texture.Pixels![first * texture.Width * BytesPerPixel])
            Rlgl.UpdateTexture(copy.Id, 0, first, texture.Width, end - first, Format, rows);
        copy.HasMipmaps = false;
    }

    private static void UploadWithMipmaps(Texture texture)
    {
        Forget(texture);
        int length = Mipmaps.PixelsOf(texture);
        void* chain = NativeMemory.Alloc((nuint)length, BytesPerPixel);
        Mipmaps.Write(texture, new(chain, length));
        var copy = Create(texture, chain, Format, Mipmaps.LevelsOf(texture));
        NativeMemory.Free(chain);

        copy.HasMipmaps = true;
        Rlgl.TextureParameters(copy.Id, Gl.MipmapBiasPercent, SharpeningBias);
    }

    private static GpuTexture Create(Texture texture, void* pixels, PixelFormat format, int levels = 1)
    {
        uint id = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, format, levels);
        var copy = new GpuTexture(id, (long)texture.Width * texture.Height * BytesPerPixel);
        texture.RendererData = copy;
        Bytes += copy.Bytes;
        return copy;
    }
}
