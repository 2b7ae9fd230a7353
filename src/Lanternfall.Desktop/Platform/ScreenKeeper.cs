using System.Runtime.InteropServices;

namespace Lanternfall.Desktop.Platform;

/// <summary>
/// Obeys <see cref="Application.KeepScreenAwake"/> on X and on Windows, by telling the system now and then that the
/// screen is in use. Nothing has to be undone when the setting goes off or the game ends.
/// </summary>
internal sealed partial class ScreenKeeper
{
    private const uint DisplayRequired = 2;

    private static readonly TimeSpan sInterval = TimeSpan.FromSeconds(30);

    private TimeSpan mNextReminder;

    public void Update(TimeSpan now)
    {
        if (!Application.KeepScreenAwake || now < mNextReminder)
            return;

        mNextReminder = now + sInterval;
        if (OperatingSystem.IsWindows())
            _ = SetThreadExecutionState(DisplayRequired);
        else if (OperatingSystem.IsLinux() && X11Buttons.CurrentDisplay() is not 0 and var display)
            _ = XResetScreenSaver(display);
    }

    [LibraryImport("kernel32.dll")]
    private static partial uint SetThreadExecutionState(uint flags);

    [LibraryImport("libX11.so.6")]
    private static partial int XResetScreenSaver(nint display);
}
