using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lanternfall.Desktop.Platform;

/// <summary>Listens to the window library's warnings, which are its only way to say that it has no display.</summary>
internal static unsafe class NativeLog
{
    public static void Listen()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnMessage);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* format, sbyte* arguments)
    {
        string kind = new(format);
        if (kind.StartsWith("GLFW: Failed to initialize GLFW"))
            Exit("There is no display to open a window on.");
        else if (kind.StartsWith("GLFW: Failed to initialize Window"))
            Exit("The window could not be opened: Lanternfall needs OpenGL 3.3.");
        else if (kind.StartsWith("SHADER") || kind.StartsWith("FBO"))
            Log.Warning(Logging.GetLogMessage((nint)format, (nint)arguments));
    }

    // The library would carry on without a window and crash, and no exception can cross it.
    private static void Exit(string reason)
    {
        Console.Error.WriteLine(reason);
        Environment.Exit(1);
    }
}
