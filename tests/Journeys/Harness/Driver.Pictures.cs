using SkiaSharp;

namespace Lanternfall.Journeys;

public sealed partial class Driver
{
    private const int DecodingMilliseconds = 200;
    private const float SettlingSeconds = 0.3f;

    private readonly Action mShowFrame;
    private readonly Action mShowFrameIfCaptured;
    private readonly DrawList mUnseenFrame = new();
    private int mShotCount;

    /// <summary>Lets a window finish easing in, then saves the picture as "NN-name.png".</summary>
    public Driver Shot(string name)
    {
        // Frames are stepped far faster than real time, and would outrun the threads that decode pictures.
        if (mOptions.ShotFolder is not null)
            Thread.Sleep(DecodingMilliseconds);

        return Wait(SettlingSeconds).Snap(name);
    }

    /// <summary>Saves the picture of the very next frame, for things that do not hold still.</summary>
    public Driver Snap(string name)
    {
        using var picture = DrawAndRead(name);
        if (picture is not null && mOptions.ShotFolder is { } folder)
            Save(picture, Path.Combine(folder, $"{++mShotCount:00}-{name}.png"));
        return this;
    }

    /// <summary>
    /// Saves a picture of the world as it stands, with --shots, without moving time on or checking the screen, so that
    /// a journey that keeps pictures takes the same path as one that does not.
    /// </summary>
    public Driver Keep(string name)
    {
        if (Window is null || mOptions.ShotFolder is not { } folder)
            return this;

        Window.Draw();
        using var picture = Window.ReadPixels();
        Save(picture, Path.Combine(folder, $"{++mShotCount:00}-{name}.png"));
        return this;
    }

    /// <summary>The next frame's pixels, top row first. Only a journey that needs the window may ask.</summary>
    public SKBitmap Picture() =>
        DrawAndRead("picture") ?? throw new JourneyException("There are no pixels without a window");

    /// <summary>Coming back to the usual size is coming back to the one that --size asks for.</summary>
    public Driver Resize(int width, int height)
    {
        if ((width, height) == JourneyOptions.UsualSize)
            (width, height) = mOptions.Size;
        if (Window is null)
            Application.ScreenSize = new(width, height);
        Window?.Resize(width, height);
        WaitUntil(() => Application.ScreenSize == new Vector2(width, height));

        // The window gets buffers of the new size only after it has shown a frame.
        RunFrame(mShowFrame);
        return this;
    }

    /// <summary>Lists what is on screen and, in the window, saves a picture of it.</summary>
    public string DescribeFailure()
    {
        string description = Screen.Describe();
        if (Window is null)
            return description;

        string path = Path.Combine(mOptions.ShotFolder ?? Path.GetTempPath(), $"{mOptions.Name}-failure.png");
        Window.Draw();
        using var picture = Window.ReadPixels();
        Save(picture, path);
        return $"{description}\nPicture: {path}";
    }

    private static void Save(SKBitmap picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var pixels = picture.PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }

    private static void ReportOverflows()
    {
        foreach (var label in Screen.Shown<Label>().Where(IsSpilling))
            Console.Error.WriteLine($"Text spills out of {label.Object} {label.Size:0}: {label.Text}");

        // A text field scrolls what does not fit.
        static bool IsSpilling(Label label) =>
            label is { Text.Length: > 0, Overflows: true } && label.Object.FindInParents<TextField>() is null;
    }

    /// <summary>
    /// A step fails when two texts, or a text and an icon, collide on screen, when a button lies on another element's
    /// text or icon, or when sparkles fly over a text.
    /// </summary>
    private static void FailOnOverlaps(string step)
    {
        var collisions = Overlaps.Find();
        if (collisions.Count > 0)
            throw new JourneyException($"Texts collide in '{step}':\n  {string.Join("\n  ", collisions)}");
    }

    private SKBitmap? DrawAndRead(string step)
    {
        SKBitmap? picture = null;
        RunFrame(() =>
        {
            // Text sharpens once it has been drawn twice at one scale.
            ShowFrame();
            Window?.Draw();
            picture = Window?.ReadPixels();
            ReportOverflows();
            FailOnOverlaps(step);
        });
        return picture;
    }

    private void ShowFrameIfCaptured()
    {
        if (CaptureImage.IsCaptureRequested)
            ShowFrame();
    }

    private void ShowFrame()
    {
        if (Window is null)
        {
            Canvas.DrawAll(mUnseenFrame);
            return;
        }

        Window.Draw();
        Window.Present();
    }
}
