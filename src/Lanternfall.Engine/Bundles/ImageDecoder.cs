using SkiaSharp;

namespace Lanternfall.Engine;

/// <summary>Decodes PNG, JPEG and WebP files into textures, on any thread.</summary>
public static class ImageDecoder
{
    private const int LongestSide = 8192;

    /// <summary>The picture, or null when the bytes hold none that a graphics card could take.</summary>
    public static unsafe Texture? Decode(ReadOnlySpan<byte> file, string name)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: <= LongestSide, Height: <= LongestSide } source })
            return null;

        var info = new SKImageInfo(source.Width, source.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = GC.AllocateUninitializedArray<byte>(info.BytesSize);
        fixed (byte* start = pixels)
        {
            if (codec.GetPixels(info, (nint)start) != SKCodecResult.Success)
                return null;
        }

        return new Texture(info.Width, info.Height, pixels) { Name = name, IsOpaque = source.IsOpaque };
    }
}
