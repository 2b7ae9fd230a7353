using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lanternfall.Content;

/// <summary>Encodes pictures: small ones exactly, large ones in a lossy format that keeps downloads short.</summary>
public static class SpriteEncoder
{
    private const int LargestExactPixels = 512 * 512;
    private const int LossyQuality = 92;

    /// <param name="bitmap">The picture, four bytes a pixel with alpha last.</param>
    /// <param name="scale">Pixels for each unit.</param>
    /// <param name="border">The nine-slice border in units: left, bottom, right, top.</param>
    public static byte[] Encode(SKBitmap bitmap, float scale = SvgArt.DefaultScale, Vector4 border = default) =>
        SpriteFile.Write(scale, border, EncodeImage(bitmap));

    private static byte[] EncodeImage(SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        using var data = bitmap.Width * bitmap.Height <= LargestExactPixels ? pixels.Encode(SKPngEncoderOptions.Default)
            : IsOpaque(bitmap) ? pixels.Encode(new SKJpegEncoderOptions(
                LossyQuality, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore))
            : pixels.Encode(new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossy, LossyQuality));
        return data?.ToArray() ?? throw new ContentException("The picture cannot be encoded.");
    }

    private static bool IsOpaque(SKBitmap bitmap) =>
        !MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ContainsAnyExceptInRange(0xFF000000, uint.MaxValue);
}
