using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Lanternfall.Desktop.Platform;

/// <summary>The desktop's clipboard, language and browser.</summary>
internal sealed partial class DesktopServices : ISystemServices
{
    private const int MaxLocaleLength = 85;

    public string Clipboard
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }

    // The program runs without culture data, so the base library cannot tell.
    public string Language { get; } =
        OperatingSystem.IsWindows() ? WindowsLanguage() : PosixLocale.Language(Environment.GetEnvironmentVariable);

    public int ShaderLevel => 33;

    /// <summary>An opener that has not failed by then has handed the address on; some wait for the browser.</summary>
    private static readonly TimeSpan sOpenerPatience = TimeSpan.FromSeconds(5);

    public async Task<bool> OpenBrowser(Uri address)
    {
        // The address is one argument of a fixed program: no shell ever reads it.
        ProcessStartInfo start = OperatingSystem.IsWindows()
            ? new("rundll32", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        try
        {
            using var opener = Process.Start(start);
            if (opener is null)
                return true;

            using var patience = new CancellationTokenSource(sOpenerPatience);
            await opener.WaitForExitAsync(patience.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            if (!opener.HasExited || opener.ExitCode == 0)
                return true;

            Log.Warning($"No browser could be opened: {start.FileName} ended with code {opener.ExitCode}");
            return false;
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"No browser could be opened: {exception.Message}");
            return false;
        }
    }

    private static unsafe string WindowsLanguage()
    {
        char* name = stackalloc char[MaxLocaleLength];
        return GetUserDefaultLocaleName(name, MaxLocaleLength) > 0 ? new string(name) : PosixLocale.DefaultLanguage;
    }

    [LibraryImport("kernel32")]
    private static unsafe partial int GetUserDefaultLocaleName(char* name, int capacity);
}
