/*
 * These tests check when preferences reach the disk, who may read them and what happens to a
 * damaged file. Opening the same path again stands for a restart, since it drops whatever was not
 * stored.
 */
using Lanternfall.Tests;

namespace Lanternfall.Engine.Tests;

public sealed class PreferencesTests : EngineTest
{
    private readonly DirectoryInfo mFolder = Directory.CreateTempSubdirectory("lanternfall-");

    private string FilePath => Path.Combine(mFolder.FullName, "preferences.json");

    public override void Dispose()
    {
        mFolder.Delete(recursive: true);
        base.Dispose();
    }

    [Fact]
    public void OnlyAFlushStoresButTheDeviceIdIsStoredAtOnce()
    {
        Preferences.Open(FilePath);
        Preferences.Set("when", "2030-01-02T03:04:05Z");
        // Reading the new device id stores the file at once, and "when" is saved along with it.
        // "lost" is set afterwards and never flushed.
        var deviceId = Preferences.DeviceId;
        Preferences.Set("lost", "1");

        Preferences.Open(FilePath);
        Assert.Equal((deviceId, "2030-01-02T03:04:05Z"), (Preferences.DeviceId, Preferences.Get("when")));
        Assert.False(Preferences.Has("lost"));
        // A single file also means that storing leaves no temporary file behind.
        Assert.Single(mFolder.GetFiles());
    }

    [Fact]
    public void TheFileAndTheFolderMadeForItAreTheOwnersAlone()
    {
        // Unix file modes do not exist on Windows.
        if (OperatingSystem.IsWindows())
            return;

        var path = Path.Combine(mFolder.FullName, "made", "preferences.json");
        Preferences.Open(path);
        Preferences.Set("volume", "0.5");
        Preferences.Flush();

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute,
            File.GetUnixFileMode(Path.GetDirectoryName(path)!));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"a\": \"cut")]
    [InlineData("[1, 2]")]
    public void EveryDamagedFileIsSetAsideUntouched(string damaged)
    {
        // The second round shows that a new damaged file does not overwrite the copy set aside
        // before.
        for (var round = 1; round <= 2; round++)
        {
            File.WriteAllText(FilePath, damaged);
            Preferences.Open(FilePath);
            Preferences.Flush();
        }

        Assert.Equal([damaged, damaged], mFolder.GetFiles("*.damaged-*").Select(file => File.ReadAllText(file.FullName)));
        Assert.Equal(2, Logged.Count(entry => entry.Type == LogType.Warning));
    }
}
