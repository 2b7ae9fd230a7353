/*
 * Reads each table as a CSV entry of the zip bundle in the public folder, handing Tables.Load a
 * reader that looks sheets up by name, and turns read failures into a StartupException.
 */
using System.IO.Compression;

namespace Lanternfall.Server;

/// <summary>Loads the tables from the very bundle that clients download, so that both sides play by one book.</summary>
public static class PackedTables
{
    private const string BundlePath = "Patch/Android/gamedatas";

    public static void Load(string contentFolder)
    {
        var path = Path.Combine(ContentSite.FolderIn(contentFolder), BundlePath);
        try
        {
            using var bundle = ZipFile.OpenRead(path);
            // The reader uses the open archive, so it works only until this block disposes the
            // bundle.
            Tables.Load(sheet => Read(bundle, sheet + ".csv"));
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException or TableLoadException)
        {
            throw new StartupException($"The tables cannot be read; ./dev.sh pack makes them. {fault.Message}");
        }
    }

    private static string Read(ZipArchive bundle, string file)
    {
        // GetEntry gives null for a missing sheet; FileNotFoundException is an IOException, so
        // Load's filter catches it.
        using var reader = new StreamReader((bundle.GetEntry(file) ?? throw new FileNotFoundException(file)).Open());
        return reader.ReadToEnd();
    }
}
