namespace Lanternfall.Content;

/// <summary>What jobs have made, by key. Any number of packers may share one cache.</summary>
internal sealed class PackCache(string folder)
{
    public bool Contains(string key) => File.Exists(PathOf(key));

    public byte[] Read(string key) => File.ReadAllBytes(PathOf(key));

    public void Write(string key, byte[] bytes) => AtomicFile.Write(PathOf(key), bytes);

    private string PathOf(string key) => Path.Combine(folder, key[..2], key[2..]);
}

/// <summary>Writes a file so that a reader sees all of the old bytes or all of the new.</summary>
internal static class AtomicFile
{
    public static void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = $"{path}.{Guid.NewGuid():N}.tmp";
        File.WriteAllBytes(draft, bytes);
        File.Move(draft, path, overwrite: true);
    }
}
