/*
 * Builds a mipmap chain on the processor as one run of 32-bit pixels, largest level first.
 * TextureCache sizes its buffer with PixelsOf, fills it with Write and uploads it with LevelsOf
 * levels, so all three must agree on SizeOf. Each level is shrunk from the one before it.
 */
using System.Runtime.InteropServices;

namespace Lanternfall.Desktop.Rendering;

/// <summary>
/// Makes a picture's mipmaps. Software OpenGL would finish the frame so far and compile a shader to do the same.
/// </summary>
internal static class Mipmaps
{
    private const uint EvenChannels = 0x00FF00FF;
    private const uint Rounding = 0x00020002;

    /// <summary>
    /// A 4 by 2 picture has Log2(4) + 1 = 3 levels, 4x2, 2x1 and 1x1, which take 11 pixels.
    /// </summary>
    public static int LevelsOf(Texture texture) => BitOperations.Log2((uint)Math.Max(texture.Width, texture.Height)) + 1;

    /// <summary>The number of pixels in all the levels together.</summary>
    public static int PixelsOf(Texture texture) =>
        Enumerable.Range(0, LevelsOf(texture)).Select(level => SizeOf(texture, level)).Sum(size => size.Width * size.Height);

    /// <summary>Writes the picture, then each smaller level in turn.</summary>
    public static void Write(Texture texture, Span<uint> chain)
    {
        MemoryMarshal.Cast<byte, uint>(texture.Pixels.AsSpan()).CopyTo(chain);
        for (int level = 1; level < LevelsOf(texture); level++)
        {
            var larger = SizeOf(texture, level - 1);
            // Starts just past the larger level, so reading and writing never overlap.
            var rest = chain[(larger.Width * larger.Height)..];
            Shrink(chain, larger, rest, SizeOf(texture, level));
            chain = rest;
        }
    }

    private static (int Width, int Height) SizeOf(Texture texture, int level) =>
        (Math.Max(1, texture.Width >> level), Math.Max(1, texture.Height >> level));

    private static void Shrink(
        ReadOnlySpan<uint> source, (int Width, int Height) from, Span<uint> target, (int Width, int Height) to)
    {
        // A side of one pixel has no neighbour, so the offset becomes 0 and that pixel counts
        // twice.
        int right = Math.Min(1, from.Width - 1);
        int below = Math.Min(1, from.Height - 1) * from.Width;
        for (int y = 0; y < to.Height; y++)
        {
            for (int x = 0; x < to.Width; x++)
            {
                // Equals row 2y, column 2x. With an odd side the last row or column is left out: 5
                // pixels shrink to 2, from columns 0 to 3.
                int at = 2 * (y * from.Width + x);
                target[y * to.Width + x] = Mean(source[at], source[at + right], source[at + below], source[at + below + right]);
            }
        }
    }

    private static uint Mean(uint a, uint b, uint c, uint d) =>
        MeanOfEvenChannels(a, b, c, d) | MeanOfEvenChannels(a >> 8, b >> 8, c >> 8, d >> 8) << 8;

    /// <summary>
    /// Averages two channels at once. Four times 255 plus 2 is 1022, which fits the empty byte
    /// above each channel, and the mask drops remainders. Values 1, 2, 2, 2 give 9 / 4 = 2.
    /// </summary>
    private static uint MeanOfEvenChannels(uint a, uint b, uint c, uint d) =>
        ((a & EvenChannels) + (b & EvenChannels) + (c & EvenChannels) + (d & EvenChannels) + Rounding) / 4 & EvenChannels;
}
