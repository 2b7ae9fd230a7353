using System.Runtime.InteropServices;

namespace Lanternfall.Desktop.Platform;

/// <summary>
/// Tunes the C library's allocator for software OpenGL, which keeps its textures there and takes and frees megabytes
/// in every frame. Faulting that memory in page by page would cost more than the drawing.
/// </summary>
internal static unsafe partial class NativeHeap
{
    private const string Library = "libc.so.6";
    private const int TopPadOption = -2;
    private const int MapThresholdOption = -3;
    private const int HugePageAdvice = 14;
    private const int PopulateAdvice = 23;
    private const int HugePageBytes = 2 << 20;
    private const int SpareBytes = 192 << 20;
    private const int LargeBlockBytes = 32 << 20;

    /// <summary>About what the heap holds by the first battle.</summary>
    private const int ReadyBytes = 128 << 20;

    /// <summary>Has the heap keep what is freed and grow by huge pages, and readies its first ones on a spare core.</summary>
    public static void Tune()
    {
        if (!NativeLibrary.TryLoad(Library, out _))
            return;

        SetOption(TopPadOption, SpareBytes);
        SetOption(MapThresholdOption, LargeBlockBytes);

        nint start = MoveEnd(0) & -Environment.SystemPageSize;
        NativeMemory.Free(NativeMemory.Alloc(LargeBlockBytes / 2));
        Advise(start, MoveEnd(0) - start, HugePageAdvice);
        Task.Run(() => FaultIn(start));
    }

    // A page at a time, since no thread can map memory while the call lasts.
    private static void FaultIn(nint start)
    {
        for (int offset = 0; offset < ReadyBytes; offset += HugePageBytes)
            Advise(start + offset, HugePageBytes, PopulateAdvice);
    }

    [LibraryImport(Library, EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport(Library, EntryPoint = "sbrk")]
    private static partial nint MoveEnd(nint bytes);

    [LibraryImport(Library, EntryPoint = "madvise")]
    private static partial int Advise(nint start, nint bytes, int advice);
}
