/*
 * These tests start the game's program as a child process and check its exit code and the lines it
 * prints, and they call the launcher's window placement and address helpers directly. Runs that
 * end by themselves go through ProgramRun; those that stay open, such as a server or a window with
 * an error, are started by hand, read line by line and then ended. Each test has its own temporary
 * data folder, which matters because one folder admits one running game.
 */
using System.Diagnostics;
using System.Net.Sockets;
using Lanternfall.Desktop.Launch;
using Lanternfall.Desktop.Platform;

namespace Lanternfall.Tests.EndToEnd;

/// <summary>Runs the game's own program as a player would, rightly and wrongly.</summary>
public sealed class LauncherTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no two cases share this folder.
    /// </summary>
    private readonly string mData = Directory.CreateTempSubdirectory("lanternfall-").FullName;

    public void Dispose() => Directory.Delete(mData, recursive: true);

    [Fact]
    public async Task HelpExplainsTheOptions()
    {
        var run = await ProgramRun.Of("Desktop", "--help");

        run.AssertSucceeded();
        Assert.Contains("--content-root", run.Output);
    }

    /// <summary>
    /// The arguments are split at spaces, so no single value here can contain one. Refused options
    /// end with exit code 2, while the tests below expect 1 for a data folder or display that
    /// cannot be used.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "Unknown option '--fullscreen'")]
    [InlineData("--data --dev", "--data needs a value")]
    [InlineData("--content-root file:///etc", "http or https")]
    [InlineData("--content-root http://127.0.0.1:9/", "such as 'http://127.0.0.1:9/Global' (serve prints it)")]
    [InlineData("--battle raid", "need --dev")]
    [InlineData("--dev --battle brawl", "one of pvp, stage")]
    [InlineData("--dev --battle stage --chapter two", "--chapter needs a whole number")]
    [InlineData("--port 80", "with serve only")]
    [InlineData("--worlds worlds.txt", "with serve only")]
    [InlineData("serve --port 70000", "0 to 65535")]
    public async Task AWrongOptionGetsOneLine(string arguments, string reason) =>
        (await ProgramRun.Of("Desktop", arguments.Split(' '))).AssertRefused(2, reason);

    [Fact]
    public void EachWindowTakesTheLowestFreePlace()
    {
        var (first, firstHold) = WindowPlaces.Take(mData);
        var (second, secondHold) = WindowPlaces.Take(mData);
        // Releasing place 0 while place 1 is still held shows that the lowest gap is filled,
        // rather than the next number handed out.
        firstHold!.Dispose();
        var (third, thirdHold) = WindowPlaces.Take(mData);
        using (secondHold)
        using (thirdHold)
            Assert.Equal((0, 1, 0), (first, second, third));
    }

    [Theory]
    [InlineData(0, 3840, 1080, null)]
    [InlineData(1, 3840, 1080, "2560,180")]
    [InlineData(2, 3840, 1080, "0,180")]
    [InlineData(1, 4000, 1080, "2656,180")]
    [InlineData(1, 1280, 2200, "0,1476")]
    [InlineData(1, 1920, 1200, "640,240")]
    [InlineData(2, 1920, 1200, "0,240")]
    public void AnotherWindowOpensBesideTheFirst(int place, int width, int height, string? corner)
    {
        var monitor = new System.Drawing.Rectangle(0, 0, width, height);
        // The expected corners fit a centred first window with a gap of 16 pixels beside it. On a
        // width of 4000 the first spans 1360 to 2640, so the second starts at 2656. On 3840 that
        // would be 2576, which is held back to 2560 to stay on the monitor. A monitor 1280 wide
        // has no room at the side, so the window goes below: 740 + 720 + 16 = 1476. Place 0 gets
        // no position.
        var position = WindowPlaces.PositionOf(place, monitor, new(1280, 720));

        Assert.Equal(corner, position is { } at ? $"{at.X},{at.Y}" : null);
    }

    [Fact]
    public async Task AnUnwritableDataFolderGetsOneLine()
    {
        // A folder cannot be made below a plain file, so this path fails whatever rights the user
        // has.
        string file = Path.Combine(mData, "file");
        File.WriteAllText(file, "");

        (await ProgramRun.Of("Desktop", "--data", Path.Combine(file, "below"))).AssertRefused(1, "cannot be written");
    }

    [Fact]
    public async Task ASecondGameOnOneDataFolderGetsOneLine()
    {
        // The test process itself holds the lock while the child tries to take the same folder.
        using var firstGame = DataFolderLock.Take(mData);

        (await ProgramRun.Of("Desktop", "--data", mData)).AssertRefused(1, "Another Lanternfall");
    }

    [X11Fact]
    public async Task NoDisplayGetsOneLine()
    {
        var start = ChildProgram.StartInfo("Desktop", ["--data", mData], readsErrors: true);
        // Both variables must go, since either one could lead the program to a display.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");

        (await ProgramRun.Of(start)).AssertRefused(1, "no display");
    }

    /// <summary>The window says why until the player closes it, and the database is left as it was.</summary>
    [X11Fact]
    public async Task ADamagedDatabaseIsToldInTheWindowAndLeftAlone()
    {
        // A real server run creates the database first. Its ready line is awaited before its input
        // is closed, which tells it to end, and its exit is awaited so that the file is no longer
        // in use when it is cut.
        using (var server = new ChildProgram("Server", ["--child", "--data", mData]))
        {
            Assert.StartsWith(LocalServer.ReadyPrefix, await server.Process.StandardOutput.ReadLineAsync());
            server.Process.StandardInput.Close();
            await server.Process.WaitForExitAsync();
        }

        var database = Path.Combine(mData, "server.db");
        var halved = File.ReadAllBytes(database)[..(int)(new FileInfo(database).Length / 2)];
        File.WriteAllBytes(database, halved);

        // ProgramRun would wait for the exit, but this window stays open, so the process is
        // started here and only its first error line is read.
        using var game = Process.Start(ChildProgram.StartInfo("Desktop", ["--data", mData], readsErrors: true))!;
        var reason = await game.StandardError.ReadLineAsync().WaitAsync(TimeSpan.FromMinutes(2));
        Assert.Contains("cannot be used", reason);
        Assert.False(game.WaitForExit(TimeSpan.FromSeconds(1)), "The window closed without the player.");

        // TERM lets the program end by itself and choose its exit code; Process.Kill would end it
        // by force.
        using (var quit = Process.Start("kill", ["-TERM", $"{game.Id}"]))
            await quit.WaitForExitAsync();
        await game.WaitForExitAsync();
        Assert.Equal(1, game.ExitCode);
        Assert.Equal(halved, File.ReadAllBytes(database));
    }

    [Fact]
    public async Task TheServerServesContentAndEndsWhenItsLauncherIsKilled()
    {
        // The server prints two lines in a fixed order: the ready line with its address, then the
        // join line with the content root.
        using var launcher = new ChildProgram("Desktop", ["serve", "--data", mData]);
        string? ready = await launcher.Process.StandardOutput.ReadLineAsync();
        Assert.StartsWith(LocalServer.ReadyPrefix, ready);
        var address = new Uri(ready![LocalServer.ReadyPrefix.Length..]);
        var join = await launcher.Process.StandardOutput.ReadLineAsync();
        Assert.Equal($"{LocalServer.JoinPrefix}{address.GetLeftPart(UriPartial.Authority)}/Global", join);
        using var client = new HttpClient();
        Assert.NotEmpty(await client.GetStringAsync(join![LocalServer.JoinPrefix.Length..] + "/serverlist.json"));

        // Only the launcher is killed, not its children, so the server has to notice the loss and
        // end by itself.
        launcher.Process.Kill(entireProcessTree: false);

        Assert.True(SpinWait.SpinUntil(() => !Answers(address), TimeSpan.FromSeconds(30)), "The server lives on.");
    }

    /// <summary>A server that listens on every address prints one that players on other machines can give.</summary>
    [Theory]
    [InlineData("http://127.0.0.1:8080", "127.0.0.1")]
    [InlineData("http://192.0.2.7:8080", "192.0.2.7")]
    [InlineData("http://0.0.0.0:8080", null)]
    [InlineData("http://[::]:8080", null)]
    public void ServePrintsAContentRootThatPlayersCanReach(string address, string? host)
    {
        var root = new Uri(LocalServer.JoinRootOf(address));

        Assert.Equal((8080, "/Global"), (root.Port, root.AbsolutePath));
        // For a wildcard address the printed host depends on the machine, so the test can only
        // rule out the wildcards. Uri.Host keeps the brackets of an IPv6 address, hence the trim.
        if (host is null)
            Assert.DoesNotContain(root.Host.Trim('[', ']'), new[] { "0.0.0.0", "::" });
        else
            Assert.Equal(host, root.Host);
    }

    /// <summary>A slip in the folder of the content root is told at once, with the address to give instead.</summary>
    [Fact]
    public async Task AContentRootBesideTheServersContentSaysWhatToGive()
    {
        using var launcher = new ChildProgram("Desktop", ["serve", "--data", mData]);
        var ready = await launcher.Process.StandardOutput.ReadLineAsync();
        var server = new Uri(ready![LocalServer.ReadyPrefix.Length..]).GetLeftPart(UriPartial.Authority);

        foreach (var slip in new[] { "/Globl", "/Global/Patch" })
        {
            // The player has a folder of its own because the server is using mData. Both rounds
            // share it, so each game must have exited before the next starts.
            var arguments = new[] { "--data", Path.Combine(mData, "player"), "--content-root", server + slip };
            using var game = Process.Start(ChildProgram.StartInfo("Desktop", arguments, readsErrors: true))!;
            var reason = await game.StandardError.ReadLineAsync().WaitAsync(TimeSpan.FromMinutes(2));
            using (var quit = Process.Start("kill", ["-TERM", $"{game.Id}"]))
                await quit.WaitForExitAsync();
            await game.WaitForExitAsync();
            Assert.Contains($"give '{server}/Global' (serve prints it)", reason);
            Assert.Equal(2, game.ExitCode);
        }
    }

    private static bool Answers(Uri address)
    {
        // The pause comes first and so spaces out the attempts when SpinUntil calls this in a
        // loop.
        Thread.Sleep(50);
        try
        {
            // This constructor connects at once and throws SocketException when nothing listens
            // any more.
            using var connection = new TcpClient(address.Host, address.Port);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
