/*
 * Checks the database on real files in a temporary folder: a refused transaction must leave its
 * neighbours in place, and the folder and its files must be open to their owner alone. xUnit makes
 * a new instance for each test case, so no case sees another's folder. Dispose deletes the folder,
 * after each test has closed its own database.
 */
namespace Lanternfall.Server.Tests;

public sealed class DatabaseTests : IDisposable
{
    private readonly DirectoryInfo mFolder = Directory.CreateTempSubdirectory("lanternfall-server");

    /// <summary>A new account starts from the settings, so the tables must be there to make one.</summary>
    public DatabaseTests() => Programs.EnsureContent();

    public void Dispose() => mFolder.Delete(recursive: true);

    [Fact]
    public async Task ARefusalUndoesNothingOfThoseFlushedWithIt()
    {
        using var database = Database.Open(new ServerOptions(mFolder.FullName));
        using var allQueued = new ManualResetEventSlim();
        // Keeps the first transaction waiting until the three below are queued behind it, so that
        // they can be flushed together. The one-minute limit ends the wait if queuing fails.
        var holdingUp = database.TransactAsync(_ => allQueued.Wait(TimeSpan.FromMinutes(1)));
        string[] names = ["before", "refused", "after"];
        var created = Array.ConvertAll(names, name => database.TransactAsync(world =>
        {
            var player = world.Players.Create(name);
            // Refuses only after Create, so there is a change to undo; IdOf must then give 0 for
            // that name.
            Refuse.If(name == "refused", GameError.BadName);
            return player;
        }));
        allQueued.Set();

        await Task.WhenAll(holdingUp, created[0], created[2]);
        await Assert.ThrowsAsync<Refusal>(() => created[1]);
        Assert.Equal(["before", "after"],
            await database.TransactAsync(world => names.Where(name => world.Players.IdOf(name) != 0).ToList()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task TheDataFolderAndTheDatabaseAreTheOwnersAlone(bool existedOpen)
    {
        if (OperatingSystem.IsWindows())
            return;

        var folder = Path.Combine(mFolder.FullName, "data");
        if (existedOpen)
        {
            Directory.CreateDirectory(folder, (UnixFileMode)0b111_101_101);
            // Creates the database file, so that there is one to loosen before the second opening.
            Database.Open(new ServerOptions(folder)).Dispose();
            File.SetUnixFileMode(Path.Combine(folder, Database.FileName), (UnixFileMode)0b110_100_100);
            File.SetUnixFileMode(folder, (UnixFileMode)0b111_101_101);
        }

        using (var database = Database.Open(new ServerOptions(folder)))
            await database.TransactAsync(world => world.Players.Create("owner"));

        Assert.Equal(PrivateFiles.FolderMode, File.GetUnixFileMode(folder));
        // The file is on both sides of the pair so that a failure names it.
        foreach (var file in Directory.GetFiles(folder))
            Assert.Equal((file, PrivateFiles.FileMode), (file, File.GetUnixFileMode(file)));
    }
}
