namespace Lanternfall.Engine;

/// <summary>The running program as the game sees it: focus, quitting, and the settings that the host obeys.</summary>
public static class Application
{
    public static event Action<bool>? FocusChanged;

    /// <summary>Raised once, before the host shuts down.</summary>
    public static event Action? Quitting;

    public static ISystemServices System { get; set; } = new HeadlessSystemServices();

    /// <summary>False in the headless host, which has no use for pixels.</summary>
    public static bool HasWindow { get; set; }

    public static bool HasFocus { get; private set; } = true;

    public static bool IsQuitRequested { get; private set; }

    /// <summary>Frames a second; 0 for no limit.</summary>
    public static int TargetFrameRate { get; set; }

    /// <summary>0 (low) to 2 (high); the renderer trades looks for speed by it.</summary>
    public static int QualityLevel { get; set; } = 2;

    public static bool KeepScreenAwake { get; set; }

    /// <summary>The drawable size of the window in pixels.</summary>
    public static Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>The pixels at each edge that a notch may hide; none in a window.</summary>
    public static Insets UnsafeEdges { get; set; }

    /// <summary>Asks the host to end after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    /// <summary>Opens an absolute http or https address in the browser; anything else is logged and ignored.</summary>
    /// <returns>Completes with false when the address was fit to open but no browser took it.</returns>
    public static Task<bool> OpenUrl(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            return System.OpenBrowser(uri);

        Log.Warning($"Not opening '{address}': it is no http or https address");
        return Task.FromResult(true);
    }

    /// <summary>For the host: reports the window's focus.</summary>
    public static void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;

        HasFocus = hasFocus;
        FocusChanged?.Invoke(hasFocus);
    }

    /// <summary>For the host: reports that the program is about to end.</summary>
    public static void NotifyQuitting() => Quitting?.Invoke();

    internal static void Reset()
    {
        FocusChanged = null;
        Quitting = null;
        HasFocus = true;
        IsQuitRequested = false;
    }
}
