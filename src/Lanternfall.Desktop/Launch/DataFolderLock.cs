/*
 * Claims the data folder for one process by holding a file in it open without sharing, for as long
 * as the caller keeps the returned handle. Take runs CheckWritable first, so that a folder that
 * cannot be written to is reported as that and not as one in use.
 */
using Lanternfall.Data;

namespace Lanternfall.Desktop.Launch;

/// <summary>
/// Keeps a second game out of the data folder. The system lifts the lock when the process ends, however it ends.
/// </summary>
public static class DataFolderLock
{
    private const string FileName = "game.lock";

    public static IDisposable Take(string folder)
    {
        CheckWritable(folder);
        try
        {
            string path = Path.Combine(folder, FileName);
            return new FileStream(path, PrivateFiles.Creating(FileMode.OpenOrCreate, FileShare.None));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException(
                $"Another Lanternfall is using {folder}; close it, or pass --data with another folder.");
        }
    }

    public static void CheckWritable(string folder)
    {
        try
        {
            PrivateFiles.CreateFolder(folder);
            // Creating a file is the test itself: the random name keeps clear of existing files,
            // and DeleteOnClose removes it on Dispose.
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException(
                $"The data folder {folder} cannot be written to; pass --data with another folder.");
        }
    }
}
