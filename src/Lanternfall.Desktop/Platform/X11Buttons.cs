using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lanternfall.Desktop.Platform;

/// <summary>
/// Overhears the primary button's events on the window's X connection. The window library only tells whether a button
/// is held when it is asked, so it loses every click that is over within one frame, as taps on a touch pad can be.
/// </summary>
internal static unsafe partial class X11Buttons
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const byte PrimaryButton = 1;

    private static readonly nint[] sDecoders = new nint[ButtonRelease + 1];

    /// <summary>Presses and releases in order, each with its place in pixels from the window's top left.</summary>
    public static ConcurrentQueue<(bool IsDown, Vector2 Position)> Events { get; } = new();

    /// <returns>False when the window is not on X.</returns>
    public static bool Listen()
    {
        nint display = OperatingSystem.IsLinux() ? CurrentDisplay() : 0;
        if (display == 0)
            return false;

        sDecoders[ButtonPress] = SetDecoder(display, ButtonPress, &Decode);
        sDecoders[ButtonRelease] = SetDecoder(display, ButtonRelease, &Decode);
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Decode(nint display, nint decoded, WireEvent* wire)
    {
        // The top bit only says that another program sent the event.
        int type = wire->Type & 0x7F;
        if (wire->Button == PrimaryButton)
            Events.Enqueue((type == ButtonPress, new Vector2(wire->X, wire->Y)));

        return ((delegate* unmanaged[Cdecl]<nint, nint, WireEvent*, int>)sDecoders[type])(display, decoded, wire);
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    public static partial nint CurrentDisplay();

    [LibraryImport("libX11.so.6", EntryPoint = "XESetWireToEvent")]
    private static partial nint SetDecoder(
        nint display, int type, delegate* unmanaged[Cdecl]<nint, nint, WireEvent*, int> decoder);

    [StructLayout(LayoutKind.Explicit)]
    private struct WireEvent
    {
        [FieldOffset(0)] public byte Type;
        [FieldOffset(1)] public byte Button;
        [FieldOffset(24)] public short X;
        [FieldOffset(26)] public short Y;
    }
}
