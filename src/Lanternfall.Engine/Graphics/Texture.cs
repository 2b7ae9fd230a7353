namespace Lanternfall.Engine.Graphics;

/// <summary>A picture of premultiplied RGBA bytes, top row first. The renderer uploads it when it is first drawn.</summary>
public class Texture : IDisposable
{
    private Func<byte[]>? mDecode;
    private byte[]? mPixels;

    public Texture(int width, int height, byte[]? pixels)
    {
        Width = width;
        Height = height;
        mPixels = pixels;
    }

    /// <summary>Raised by <see cref="Dispose"/>, so that the renderer frees its copy.</summary>
    public static event Action<Texture>? Disposed;

    public static Texture White { get; } = new(1, 1, [255, 255, 255, 255]) { Name = "White", IsOpaque = true };

    public string Name { get; init; } = "";

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>None for a texture that the renderer draws into, and after disposal.</summary>
    public byte[]? Pixels => mPixels ??= mDecode?.Invoke();

    /// <summary>Whether there are <see cref="Pixels"/> to be had. Asking decodes nothing.</summary>
    public bool HasPixels => mPixels is not null || mDecode is not null;

    /// <summary>No pixel is translucent, so the renderer may skip blending.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>Coordinates outside 0 to 1 tile the picture.</summary>
    public bool Repeats { get; set; }

    public bool IsDisposed { get; private set; }

    /// <summary>The rows changed since the renderer last took them; empty when the first is not below the end.</summary>
    public (int First, int End) ChangedRows { get; set; }

    /// <summary>The renderer's own record of this texture.</summary>
    public object? RendererData { get; set; }

    /// <summary>A texture whose pixels are only decoded once they are needed: those of a hidden window may never be.</summary>
    public static Texture Deferred(int width, int height, string name, bool isOpaque, Func<byte[]> decode) =>
        new(width, height, pixels: null) { Name = name, IsOpaque = isOpaque, mDecode = decode };

    /// <summary>Decodes now, unless the renderer already has the picture: for a worker, to spare the first frame that draws it.</summary>
    public void Prepare()
    {
        if (RendererData is null)
            _ = Pixels;
    }

    /// <summary>For the renderer, once it has its copy. Only pixels that can be decoded again are let go.</summary>
    public void ReleasePixels()
    {
        if (mDecode is not null)
            mPixels = null;
    }

    public void MarkChanged(int firstRow, int rowCount)
    {
        var (first, end) = ChangedRows;
        ChangedRows = first < end
            ? (Math.Min(first, firstRow), Math.Max(end, firstRow + rowCount))
            : (firstRow, firstRow + rowCount);
    }

    /// <summary>The opacity at texture coordinates whose origin is the top left.</summary>
    public float AlphaAt(Vector2 uv)
    {
        var x = Math.Clamp((int)(uv.X * Width), 0, Width - 1);
        var y = Math.Clamp((int)(uv.Y * Height), 0, Height - 1);
        return Pixels is null ? 1 : Pixels[(y * Width + x) * 4 + 3] / 255f;
    }

    public void Dispose()
    {
        if (IsDisposed)
            return;

        IsDisposed = true;
        (mPixels, mDecode) = (null, null);
        Disposed?.Invoke(this);
        GC.SuppressFinalize(this);
    }
}

/// <summary>A texture that the renderer draws into: a camera's picture, or a captured screen.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height, pixels: null);
