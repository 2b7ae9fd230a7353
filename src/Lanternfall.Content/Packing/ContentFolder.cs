using System.Collections.Concurrent;

namespace Lanternfall.Content;

/// <summary>The text sources under content/.</summary>
public sealed class ContentFolder(string root)
{
    private readonly ConcurrentDictionary<string, SourceFile> mFiles = new();

    public string Root { get; } = Path.GetFullPath(root);

    /// <summary>The matching files at any depth under a folder, in a fixed order; none if it is absent.</summary>
    public IReadOnlyList<SourceFile> Files(string folder, string pattern = "*")
    {
        var path = Path.Combine(Root, folder);
        if (!Directory.Exists(path))
            return [];

        return [.. Directory.EnumerateFiles(path, pattern, SearchOption.AllDirectories)
            .Select(At)
            .OrderBy(file => file.RelativePath, StringComparer.Ordinal)];
    }

    public SourceFile File(string relativePath)
    {
        var path = Path.GetFullPath(relativePath, Root);
        return System.IO.File.Exists(path) ? At(path) : throw new ContentException($"{relativePath} does not exist.");
    }

    private SourceFile At(string path) =>
        mFiles.GetOrAdd(path, _ => new SourceFile(path, Path.GetRelativePath(Root, path).Replace('\\', '/')));
}

/// <summary>One source file, read when its text is first asked for.</summary>
public sealed class SourceFile(string fullPath, string relativePath)
{
    public string FullPath => fullPath;

    /// <summary>The path from content/, with forward slashes.</summary>
    public string RelativePath => relativePath;

    /// <summary>The file name without its extension.</summary>
    public string Name => Path.GetFileNameWithoutExtension(fullPath);

    /// <summary>The name of the folder that holds the file.</summary>
    public string Folder => Path.GetFileName(Path.GetDirectoryName(fullPath))!;

    public string Text => field ??= File.ReadAllText(fullPath);

    public override string ToString() => relativePath;
}
