namespace Lanternfall.Data;

/// <summary>
/// The data folder holds the player's account, saves and sign-in: on systems with file modes, only its owner may
/// enter it or read what is in it.
/// </summary>
public static class PrivateFiles
{
    public const UnixFileMode FolderMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    public const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    [System.Runtime.Versioning.UnsupportedOSPlatformGuard("windows")]
    private static bool HasModes => !OperatingSystem.IsWindows();

    /// <summary>Creates the folder for its owner alone, and takes back what others may do in one that exists.</summary>
    public static void CreateFolder(string path)
    {
        if (!HasModes)
        {
            Directory.CreateDirectory(path);
            return;
        }

        var folder = Directory.CreateDirectory(path, FolderMode);
        if ((folder.UnixFileMode & ~FolderMode) != 0)
            folder.UnixFileMode = FolderMode;
    }

    /// <summary>Creates the file empty if it is absent, and makes it its owner's alone.</summary>
    public static void Claim(string path)
    {
        if (HasModes && !File.Exists(path))
            File.Open(path, Creating(System.IO.FileMode.CreateNew)).Dispose();
        Tighten(path);
    }

    /// <summary>Makes a file that exists its owner's alone.</summary>
    public static void Tighten(string path)
    {
        if (HasModes && File.Exists(path) && (File.GetUnixFileMode(path) & ~FileMode) != 0)
            File.SetUnixFileMode(path, FileMode);
    }

    /// <summary>How to open a file for writing that, if it is new, is its owner's alone.</summary>
    public static FileStreamOptions Creating(System.IO.FileMode mode, FileShare share = FileShare.Read)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = share };
        if (HasModes)
            options.UnixCreateMode = FileMode;
        return options;
    }
}
