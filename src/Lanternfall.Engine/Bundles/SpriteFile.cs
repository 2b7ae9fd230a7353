using System.Runtime.InteropServices;

namespace Lanternfall.Engine;

/// <summary>A packed sprite: its pixels to the unit and its nine-slice border, then an encoded picture.</summary>
public static class SpriteFile
{
    public const string Extension = ".sprite";
    private const int HeaderSize = 5 * sizeof(float);

    /// <param name="scale">Pixels for each unit.</param>
    /// <param name="border">Left, bottom, right and top, in units.</param>
    /// <param name="image">A PNG, JPEG or WebP file.</param>
    public static byte[] Write(float scale, Vector4 border, byte[] image) =>
        [.. MemoryMarshal.AsBytes([scale, border.X, border.Y, border.Z, border.W]), .. image];

    /// <summary>The picture without the header, as a file that any viewer opens.</summary>
    public static byte[] ImageOf(byte[] sprite) => sprite[HeaderSize..];

    internal static Texture ReadTexture(AssetFile file) =>
        ImageDecoder.Defer(file.Bytes.AsMemory(HeaderSize), file.Name)
        ?? throw new InvalidDataException($"{file.Bundle.Name}/{file.Name} is not a picture.");

    internal static Sprite? ReadSprite(AssetFile file)
    {
        if (file.Bundle.Load<Texture>(file.Name) is not { } texture)
            return null;

        var header = MemoryMarshal.Cast<byte, float>(file.Bytes.AsSpan(0, HeaderSize));
        return new Sprite(texture)
        {
            PixelsPerUnit = header[0],
            Border = new Insets(Left: header[1], Bottom: header[2], Right: header[3], Top: header[4]),
        };
    }
}
