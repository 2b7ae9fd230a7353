using Lanternfall.Desktop.Launch;

namespace Lanternfall.Tests.EndToEnd;

/// <summary>Runs the game's own program as a player would, rightly and wrongly.</summary>
public sealed class LauncherTests : IDisposable
{
    private readonly string mData = Directory.CreateTempSubdirectory("lanternfall-").FullName;

    public void Dispose() => Directory.Delete(mData, recursive: true);

    [Fact]
    public async Task HelpExplainsTheOptions()
    {
        var run = await ProgramRun.Of("Desktop", "--help");

        run.AssertSucceeded();
        Assert.Contains("--content-root", run.Output);
    }

    [Theory]
    [InlineData("--fullscreen", "Unknown option '--fullscreen'")]
    [InlineData("--data --dev", "--data needs a value")]
    [InlineData("--content-root file:///etc", "http or https")]
    [InlineData("--port 80", "with serve only")]
    [InlineData("serve --port 70000", "0 to 65535")]
    public async Task AWrongOptionGetsOneLine(string arguments, string reason) =>
        (await ProgramRun.Of("Desktop", arguments.Split(' '))).AssertRefused(2, reason);

    [Fact]
    public async Task AnUnwritableDataFolderGetsOneLine()
    {
        string file = Path.Combine(mData, "file");
        File.WriteAllText(file, "");

        (await ProgramRun.Of("Desktop", "--data", Path.Combine(file, "below"))).AssertRefused(1, "cannot be written");
    }

    [Fact]
    public async Task ASecondGameOnOneDataFolderGetsOneLine()
    {
        using var firstGame = DataFolderLock.Take(mData);

        (await ProgramRun.Of("Desktop", "--data", mData)).AssertRefused(1, "Another Lanternfall");
    }

    [X11Fact]
    public async Task NoDisplayGetsOneLine()
    {
        var start = ChildProgram.StartInfo("Desktop", ["--data", mData], readsErrors: true);
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");

        (await ProgramRun.Of(start)).AssertRefused(1, "no display");
    }
}
