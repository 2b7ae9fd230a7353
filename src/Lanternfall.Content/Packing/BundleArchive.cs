/*
 * Builds a zip in memory, with the entries in the order given, so callers must keep that order
 * steady to get the same bytes.
 */
using System.IO.Compression;

namespace Lanternfall.Content;

/// <summary>Zips files so that the same files always give the same bytes.</summary>
public static class BundleArchive
{
    private static readonly DateTimeOffset sFixedTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static byte[] Zip(IEnumerable<(string File, byte[] Bytes)> files)
    {
        using var buffer = new MemoryStream();
        // The zip's directory is written when the archive is disposed, so the buffer is complete
        // only after this block.
        using (var archive = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (file, bytes) in files)
            {
                var isCompressed = file.EndsWith(SpriteFile.Extension, StringComparison.Ordinal);
                var level = isCompressed ? CompressionLevel.NoCompression : CompressionLevel.Optimal;
                var entry = archive.CreateEntry(file, level);
                // Otherwise the entry would carry the current time.
                entry.LastWriteTime = sFixedTime;
                using var stream = entry.Open();
                stream.Write(bytes);
            }
        }

        return buffer.ToArray();
    }
}
