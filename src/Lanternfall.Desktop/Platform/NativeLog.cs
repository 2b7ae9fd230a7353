using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lanternfall.Desktop.Platform;

/// <summary>Listens to the window library's warnings, which are its only way to say that it has no display.</summary>
internal static unsafe class NativeLog
{
    // The window system's codes for a missing interface, version and pixel format, and the library's own last word.
    private static readonly string[] sNoOpenGl =
        ["GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545", "GLFW: Failed to initialize Window"];

    public static void Listen()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnMessage);
    }

    /// <summary>Linux's sound library prints dozens of lines when it finds no card, which is no error to us.</summary>
    public static void SilenceSoundProbing()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreMessage);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (message.StartsWith("GLFW: Failed to initialize GLFW"))
            Exit("There is no display to open a window on.");
        else if (!Raylib.IsWindowReady() && sNoOpenGl.Any(message.StartsWith))
            Exit("The window could not be opened: Lanternfall needs OpenGL 3.3.");
        else if (message.StartsWith("SHADER") || message.StartsWith("FBO"))
            Log.Warning(message);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreMessage() { }

    // The library would carry on without a window and crash, and no exception can cross it.
    private static void Exit(string reason)
    {
        Console.Error.WriteLine(reason);
        Environment.Exit(1);
    }
}
