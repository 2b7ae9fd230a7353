using System.IO.Compression;
using System.Text;

namespace Lanternfall.Game.Net;

public sealed partial class NetworkManager
{
    private const int ReplyHeaderLength = 6;

    /// <summary>Grows to the largest reply and is never emptied; only the bytes before its position count.</summary>
    private static readonly MemoryStream sUnzipStream = new();

    /// <summary>
    /// Unwraps a reply: six header characters, then Base64 of JSON, which is zlib-compressed if the first is "1".
    /// </summary>
    public static string GetDecodedString(string input)
    {
        if (input.Length < ReplyHeaderLength)
            throw new FormatException("The reply is shorter than its header.");

        var payload = Convert.FromBase64String(input[ReplyHeaderLength..]);
        return Encoding.UTF8.GetString(input.StartsWith('1') ? Inflate(payload) : payload);
    }

    private static ReadOnlySpan<byte> Inflate(byte[] payload)
    {
        using var inflater = new ZLibStream(new MemoryStream(payload), CompressionMode.Decompress);
        sUnzipStream.Position = 0;
        inflater.CopyTo(sUnzipStream);
        return sUnzipStream.GetBuffer().AsSpan(0, (int)sUnzipStream.Position);
    }
}
