/*
 * Merges its parts into one JSON object and frames it as the ASCII text that clients read. Frame
 * calls ToJson, compresses the result with zlib if it is large enough, and puts a six-character
 * header before the Base64.
 */
using System.Buffers;
using System.IO.Compression;

namespace Lanternfall.Server;

/// <summary>One JSON object, made of the members of all its parts.</summary>
public sealed class Reply(params object[] parts)
{
    private const int SmallestCompressed = 2048;
    private const int LargestStatedLength = 99999;

    public static Reply Done { get; } = Result(true);

    public static Reply Result(bool result) => new(new { result });

    /// <param name="state">Members that go beside the error, if any.</param>
    public static Reply Error(GameError error, object? state = null)
    {
        var named = new { error = new { name = $"{error}", message = $"{error}" } };
        return state is null ? new(named) : new(named, state);
    }

    /// <summary>A flag for compression, five digits that clients skip, and the payload in Base64.</summary>
    public byte[] Frame()
    {
        var json = ToJson();
        var isCompressed = json.Length >= SmallestCompressed;
        var payload = Convert.ToBase64String(isCompressed ? Compress(json) : json);
        // The length is that of the JSON before compression: 150 bytes give 000150, 3000 give
        // 103000, and 120000 give 199999, since the cap keeps the header at six characters.
        var header = $"{(isCompressed ? 1 : 0)}{Math.Min(json.Length, LargestStatedLength):D5}";
        return Encoding.ASCII.GetBytes(header + payload);
    }

    private ReadOnlySpan<byte> ToJson()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var writer = new Utf8JsonWriter(buffer, new() { Encoder = WireJson.Replies.Encoder });
        writer.WriteStartObject();
        foreach (var part in parts)
        {
            using var members = JsonSerializer.SerializeToDocument(part, WireJson.Replies);
            // Members are copied, not merged by name, so two parts with the same member would
            // write it twice.
            foreach (var member in members.RootElement.EnumerateObject())
                member.WriteTo(writer);
        }

        writer.WriteEndObject();
        // The writer is disposed only after the return value is taken, so without this flush the
        // span would lack the buffered bytes.
        writer.Flush();
        return buffer.WrittenSpan;
    }

    private static byte[] Compress(ReadOnlySpan<byte> json)
    {
        using var buffer = new MemoryStream();
        // The inner block closes the zlib stream before ToArray, because closing writes the last
        // compressed data.
        using (var zlib = new ZLibStream(buffer, CompressionLevel.Fastest))
            zlib.Write(json);

        return buffer.ToArray();
    }
}
