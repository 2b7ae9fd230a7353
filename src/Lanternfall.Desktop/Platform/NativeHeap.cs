using System.Runtime.InteropServices;

namespace Lanternfall.Desktop.Platform;

/// <summary>
/// Tunes the C library's allocator for software OpenGL, which takes and frees megabytes in every frame.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;
    private const int KeptBytes = 48 << 20;
    private const int LargeBlockBytes = 4 << 20;

    /// <summary>
    /// Handing that memory back to the system and faulting it in again would cost more than the drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out nint library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out nint address))
        {
            return;
        }

        var setOption = (delegate* unmanaged[Cdecl]<int, int, int>)address;
        setOption(TrimThresholdOption, KeptBytes);
        setOption(MapThresholdOption, LargeBlockBytes);
    }
}
