namespace Lanternfall.Engine.UI;

/// <summary>An image of the screen as it was. Give it an effect to dissolve the old picture over a new one.</summary>
public sealed class CaptureImage : Image
{
    private static readonly List<RenderTexture> sRequests = [];

    public CaptureImage() => Fit = ImageFit.Stretch;

    /// <summary>A host that skips frames must draw this one.</summary>
    public static bool IsCaptureRequested => sRequests.Count > 0;

    /// <summary>Takes the picture when this frame has been drawn.</summary>
    public void Capture()
    {
        Release();
        var target = new RenderTexture((int)Application.ScreenSize.X, (int)Application.ScreenSize.Y)
        {
            Name = "Captured screen",
            IsOpaque = true,
        };
        Texture = target;
        sRequests.Add(target);
    }

    internal static void TakeRequests(List<RenderTexture> captures)
    {
        captures.AddRange(sRequests);
        sRequests.Clear();
    }

    protected override void OnDestroy() => Release();

    private void Release()
    {
        if (Texture is not RenderTexture old)
            return;

        sRequests.Remove(old);
        old.Dispose();
    }
}
