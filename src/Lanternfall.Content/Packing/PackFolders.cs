namespace Lanternfall.Content;

/// <summary>Where the packer reads, writes and remembers.</summary>
public sealed record PackFolders(string Source, string Output, string Cache)
{
    /// <summary>The repository's own folders, overridden by command-line options; null if an option is wrong.</summary>
    public static PackFolders? Parse(string[] options)
    {
        var build = Path.GetDirectoryName(ContentLayout.Packed)!;
        var source = Path.GetFullPath("../content", build);
        PackFolders? folders = new(source, ContentLayout.Packed, Path.Combine(build, "cache"));
        foreach (var option in options.Chunk(2))
        {
            folders = (folders, option) switch
            {
                (not null, ["--source", var path]) => folders with { Source = path },
                (not null, ["--out", var path]) => folders with { Output = path },
                (not null, ["--cache", var path]) => folders with { Cache = path },
                _ => null,
            };
        }

        return folders;
    }
}
