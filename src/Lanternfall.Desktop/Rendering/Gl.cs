/*
 * Gives the texture cache, framebuffers and interface renderer the numbers they hand to Rlgl, and
 * binds the library's framebuffer blit directly.
 */
using System.Runtime.InteropServices;

namespace Lanternfall.Desktop.Rendering;

/// <summary>The OpenGL constants that the renderers pass, and the calls that the binding lacks.</summary>
internal static partial class Gl
{
    public const int UnsignedByte = 0x1401;
    public const int Float = 0x1406;
    public const int ColorBufferBit = 0x4000;
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint DrawFramebuffer = 0x8CA9;

    public const int MagFilter = 0x2800;
    public const int MinFilter = 0x2801;
    public const int WrapS = 0x2802;
    public const int WrapT = 0x2803;
    /// <summary>
    /// Shares its value with ColorBufferBit but goes to TextureParameters, where the library reads
    /// it in hundredths: TextureCache passes -50 for a bias of -0.5.
    /// </summary>
    public const int MipmapBiasPercent = 0x4000;
    public const int Linear = 0x2601;
    public const int LinearMipmapLinear = 0x2703;
    public const int Repeat = 0x2901;
    public const int ClampToEdge = 0x812F;

    [LibraryImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    public static partial void Blit(
        int fromLeft, int fromBottom, int fromRight, int fromTop, int left, int bottom, int right, int top, int buffers);
}
