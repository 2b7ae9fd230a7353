/*
 * Gives a test its own source, packed and cache folders under one temporary root. A test calls
 * Write for its files, then Pack, then reads through Packed, and must dispose the object to remove
 * the root.
 */
using Lanternfall.Engine;

namespace Lanternfall.Content.Tests;

/// <summary>A small content folder of a test's own, with its own output and cache.</summary>
public sealed class TestContent : IDisposable
{
    private readonly string mRoot = Directory.CreateTempSubdirectory("lanternfall-content").FullName;

    public TestContent()
    {
        Folders = new(Path.Combine(mRoot, "source"), Path.Combine(mRoot, "packed"), Path.Combine(mRoot, "cache"));
        Packed = new PackedContent(Folders);
    }

    public PackFolders Folders { get; }

    public PackedContent Packed { get; }

    /// <summary>
    /// Creates missing folders, replaces a file that exists and returns this object so that calls
    /// can be chained.
    /// </summary>
    public TestContent Write(string file, string text)
    {
        var path = Path.Combine(Folders.Source, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return this;
    }

    public void Pack(params PackStep[] steps) => Packer.Pack(steps, Folders, TextWriter.Null);

    public string PathOf(string bundle) => ContentLayout.BundlePath(Folders.Output, bundle);

    public void Dispose()
    {
        // Packed is released before the files beneath it are deleted.
        Packed.Dispose();
        Directory.Delete(mRoot, recursive: true);
    }
}
