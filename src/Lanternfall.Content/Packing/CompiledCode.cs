using System.Reflection.Metadata;

namespace Lanternfall.Content;

/// <summary>
/// Fingerprints the code of a step. The checksums come from the debug symbols and not from the files on disk, so
/// that a source edited since the last build can never file old output under a new key.
/// </summary>
internal sealed class CompiledCode
{
    private const string SourceRoot = "/src/";

    /// <summary>The encoders that any step may call without saying so.</summary>
    private static readonly string[] sSharedCode =
    [
        "Lanternfall.Content/Art/SvgArt.cs",
        "Lanternfall.Content/Art/SpriteEncoder.cs",
        "Lanternfall.Engine/Bundles/SpriteFile.cs",
        "Lanternfall.Engine/Bundles/AssetJson.cs",
    ];

    private readonly SortedDictionary<string, string> mChecksums = new(StringComparer.Ordinal);

    public CompiledCode()
    {
        foreach (var symbols in SymbolFiles)
            ReadChecksums(symbols);
    }

    public static IEnumerable<string> SymbolFiles =>
        Directory.EnumerateFiles(AppContext.BaseDirectory, "Lanternfall.*.pdb").Order(StringComparer.Ordinal);

    public string FingerprintOf(PackStep step)
    {
        string[] places = [.. FoldersOf(step.GetType()), .. step.OtherCode, .. sSharedCode];
        return Digest.Of(places.SelectMany(ChecksumsUnder));
    }

    private IEnumerable<string> FoldersOf(Type step) => mChecksums.Keys
        .Where(path => path.EndsWith($"/{step.Name}.cs", StringComparison.Ordinal))
        .Select(path => path[..(path.LastIndexOf('/') + 1)])
        .DefaultIfEmpty("");

    private IEnumerable<string> ChecksumsUnder(string place)
    {
        var files = mChecksums.Where(file => file.Key.StartsWith(place, StringComparison.Ordinal)).ToList();
        return files.Count > 0
            ? files.Select(file => file.Value)
            : throw new ContentException($"A pack step depends on src/{place}, which holds no compiled code.");
    }

    private void ReadChecksums(string symbols)
    {
        using var provider = MetadataReaderProvider.FromPortablePdbStream(File.OpenRead(symbols));
        var reader = provider.GetMetadataReader();
        foreach (var document in reader.Documents.Select(reader.GetDocument))
        {
            var path = reader.GetString(document.Name).Replace('\\', '/');
            var start = path.LastIndexOf(SourceRoot + "Lanternfall.", StringComparison.Ordinal);
            if (start >= 0)
                mChecksums[path[(start + SourceRoot.Length)..]] =
                    Convert.ToHexString(reader.GetBlobBytes(document.Hash));
        }
    }
}
