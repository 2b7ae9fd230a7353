using System.Runtime.InteropServices;

namespace Lanternfall.Desktop.Rendering3D;

/// <summary>Tells OpenGL done by the processor from a graphics card's, and makes the most of it.</summary>
internal static unsafe class SoftwareDriver
{
    private const int RendererName = 0x1F01;

    private static readonly string[] sNames = ["llvmpipe", "softpipe", "Software", "SwiftShader"];
    private static readonly delegate* unmanaged<void> sFlush = (delegate* unmanaged<void>)Find("glFlush");

    public static bool IsInUse { get; } = sNames.Any(ReadName().Contains);

    /// <summary>Sets the driver's threads filling pixels while this one goes on with the next vertices.</summary>
    public static void StartDrawing()
    {
        if (IsInUse && sFlush is not null)
            sFlush();
    }

    private static string ReadName()
    {
        var getString = (delegate* unmanaged<int, nint>)Find("glGetString");
        return getString is null ? "" : Marshal.PtrToStringUTF8(getString(RendererName)) ?? "";
    }

    /// <summary>An OpenGL function as the window library loaded it; 0 on platforms where it keeps them private.</summary>
    private static nint Find(string function) =>
        NativeLibrary.TryLoad(Raylib.NativeLibName, typeof(Raylib).Assembly, null, out nint library)
        && NativeLibrary.TryGetExport(library, $"glad_{function}", out nint pointer)
            ? *(nint*)pointer
            : 0;
}
