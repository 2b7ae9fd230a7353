using SkiaSharp;

namespace Lanternfall.Engine;

/// <summary>Decodes PNG, JPEG and WebP files into textures, on any thread.</summary>
public static class ImageDecoder
{
    private const int LongestSide = 8192;

    /// <summary>The picture, or null when the bytes hold none that a graphics card could take.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file, string name)
    {
        if (InfoOf(file) is not { } info)
            return null;

        return TryDecode(file, info, out var pixels)
            ? new Texture(info.Width, info.Height, pixels) { Name = name, IsOpaque = info.IsOpaque }
            : null;
    }

    /// <summary>Reads only the header now, and keeps the file. For packed pictures, whose bundle's hash vouches for the rest.</summary>
    internal static Texture? Defer(ReadOnlyMemory<byte> file, string name)
    {
        if (InfoOf(file.Span) is not { } info)
            return null;

        return Texture.Deferred(info.Width, info.Height, name, info.IsOpaque, () =>
            TryDecode(file.Span, info, out var pixels) ? pixels : throw new InvalidDataException($"{name} is damaged."));
    }

    private static SKImageInfo? InfoOf(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        return codec is { Info: { Width: <= LongestSide, Height: <= LongestSide } info } ? info : null;
    }

    private static unsafe bool TryDecode(ReadOnlySpan<byte> file, SKImageInfo source, out byte[] pixels)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        var info = new SKImageInfo(source.Width, source.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        pixels = GC.AllocateUninitializedArray<byte>(info.BytesSize);
        fixed (byte* start = pixels)
            return codec.GetPixels(info, (nint)start) == SKCodecResult.Success;
    }
}
