using Lanternfall.Desktop.Rendering;
using SkiaSharp;

namespace Lanternfall.Desktop.Platform;

/// <summary>The native window: it feeds the engine its size, focus and input, and shows its frames.</summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Lanternfall";

    private const int MinWidth = 640;
    private const int MinHeight = 360;
    private const int IconSize = 128;

    private readonly FrameRenderer mRenderer;
    private readonly MouseFeed mMouse;
    private readonly KeyboardFeed mKeyboard = new();
    private readonly IDisposable? mPlace;

    /// <param name="waitsForDisplay">Shows frames in step with the display, so that none is torn.</param>
    public GameWindow(int width, int height, bool waitsForDisplay)
    {
        NativeHeap.Tune();
        NativeLog.Listen();
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | (waitsForDisplay ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(width, height, Title);
        mPlace = MoveBesideOthers(width, height);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        SetIcon();

        mRenderer = new FrameRenderer();
        mMouse = new MouseFeed();
        Application.System = Services;
        Application.HasWindow = true;
        ReportSize();
    }

    public ISystemServices Services { get; } = new DesktopServices();

    public bool IsCloseRequested => Raylib.WindowShouldClose();

    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>Where the picture's top left corner is on the desktop.</summary>
    public Vector2 Position => Raylib.GetWindowPosition();

    /// <summary>Takes in what happened to the window. Call it once before each frame.</summary>
    public void PollEvents()
    {
        Raylib.PollInputEvents();
        ReportSize();
    }

    /// <summary>Hands the engine the focus, mouse and keyboard events of the last poll.</summary>
    public void ReportInput()
    {
        Application.SetFocus(Raylib.IsWindowFocused());
        mMouse.Report();
        mKeyboard.Report();
    }

    public void Resize(int width, int height) => Raylib.SetWindowSize(width, height);

    /// <summary>Draws the world as it stands, out of sight until <see cref="Present"/>.</summary>
    public void Draw() => mRenderer.Draw();

    public void Present() => Raylib.SwapScreenBuffer();

    /// <summary>The picture that was drawn and not yet presented.</summary>
    public unsafe SKBitmap ReadPixels()
    {
        var size = Application.ScreenSize;
        var bitmap = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Opaque);
        byte* pixels = Rlgl.ReadScreenPixels(bitmap.Width, bitmap.Height);
        new ReadOnlySpan<byte>(pixels, bitmap.ByteCount).CopyTo(bitmap.GetPixelSpan());
        Raylib.MemFree(pixels);
        return bitmap;
    }

    public void Dispose()
    {
        Raylib.CloseWindow();
        mPlace?.Dispose();
    }

    /// <summary>A second game's window opens beside the first, not on top of it.</summary>
    private static IDisposable? MoveBesideOthers(int width, int height)
    {
        var (place, hold) = WindowPlaces.Take();
        var monitor = Raylib.GetCurrentMonitor();
        var origin = Raylib.GetMonitorPosition(monitor);
        var area = new System.Drawing.Rectangle(
            (int)origin.X, (int)origin.Y, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (area is { Width: > 0, Height: > 0 } && WindowPlaces.PositionOf(place, area, new(width, height)) is { } corner)
            Raylib.SetWindowPosition(corner.X, corner.Y);
        return hold;
    }

    // A minimised window reports no size at all; layouts keep the last real one.
    private static void ReportSize()
    {
        var size = new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        if (size is { X: > 0, Y: > 0 })
            Application.ScreenSize = size;
    }

    private static unsafe void SetIcon()
    {
        fixed (byte* pixels = LanternIcon.Draw(IconSize, SKAlphaType.Unpremul))
        {
            Raylib.SetWindowIcon(new Image
            {
                Data = pixels,
                Width = IconSize,
                Height = IconSize,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }
}
