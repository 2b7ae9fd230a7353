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
}
