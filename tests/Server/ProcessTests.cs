/*
 * Runs the server as a child process and checks its start, its end and its recovery after a kill.
 * Start launches it on the test's own folder and records it for Dispose; AddressOf then waits for
 * the ready line, or FailureOf for a failed exit. Servers started within one test share that
 * folder, so a second one opens the database the first one left.
 */
using System.Diagnostics;

namespace Lanternfall.Server.Tests;

/// <summary>The server as a process of its own: how it starts, ends and survives being killed.</summary>
public sealed class ProcessTests : IDisposable
{
    private const string ReadyLine = "listening on ";

    /// <summary>
    /// Holds the database and any worlds list. The test framework makes a new instance for each
    /// case, so no case sees another's files.
    /// </summary>
    private readonly string mFolder = Directory.CreateTempSubdirectory("lanternfall-server").FullName;
    private readonly List<Process> mServers = [];

    public ProcessTests() => Programs.EnsureContent();

    private string DatabasePath => Path.Combine(mFolder, "server.db");

    public void Dispose()
    {
        // The servers must be gone before the folder is deleted, as they may hold its files open.
        // Kill does not wait, hence WaitForExit.
        foreach (var server in mServers)
        {
            server.Kill();
            server.WaitForExit();
            server.Dispose();
        }

        Directory.Delete(mFolder, recursive: true);
    }

    [Fact]
    public async Task AKillLosesNothingAcknowledgedAndLeavesNothingHalfDone()
    {
        var product = Tables.Stores.Values.First(row => row.Goods_Type == StoreGoodsType.GOLD);
        var client = new WireClient(AddressOf(Start())).SignUp();
        var gems = await GiveGemsAsync(client);
        var acknowledged = 0;
        var playing = Task.Run(() =>
        {
            while (true)
            {
                client.Send("/shop/buy", new { itemId = product.ID });
                // Counted only once Send has returned, so the number never exceeds the purchases
                // the server has answered.
                Interlocked.Increment(ref acknowledged);
            }
        });
        // Also stops when the purchases fail early; otherwise the wait would never end.
        SpinWait.SpinUntil(() => Volatile.Read(ref acknowledged) >= 25 || playing.IsCompleted);

        mServers[0].Kill();
        // The loop can end only by an exception. Awaiting it here also means that acknowledged no
        // longer changes.
        await Assert.ThrowsAsync<HttpRequestException>(() => playing);
        await mServers[0].WaitForExitAsync();

        // Whether or not the last request got through, sending it again makes it count once.
        client.Address = AddressOf(Start());
        // Steps back so that the interrupted request goes out again under its own number. With 25
        // answered and the 26th cut off, 26 purchases must count, whether or not the 26th was
        // stored before the kill.
        client.Sequence--;
        client.Send("/shop/buy", new { itemId = product.ID });
        var account = client.Load();
        Assert.Equal(gems - (acknowledged + 1) * product.GetPriceInt(), account.Int("bonusGem"));
        Assert.Equal(Settings.InitialGold + (acknowledged + 1) * product.Goods_Count, account.Int("gold"));
    }

    /// <summary>
    /// The two offsets damage the very start of the file and a stretch further in; the file must be
    /// at least 24576 bytes long for the second.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(8192)]
    public void AChildEndsWithItsInputAndADamagedDatabaseIsLeftAlone(int damagedFrom)
    {
        var first = Start();
        // Called for its wait: once the ready line is out, the server is up and its input can be
        // closed.
        AddressOf(first);
        // Closing its input tells a child server to end, and it must do so with exit code 0.
        first.StandardInput.Close();
        first.WaitForExit();
        Assert.Equal(0, first.ExitCode);

        var damaged = File.ReadAllBytes(DatabasePath);
        damaged.AsSpan(damagedFrom, 16384).Fill(0x5A);
        File.WriteAllBytes(DatabasePath, damaged);

        Assert.Contains($"{DatabasePath} cannot be used", FailureOf(Start()));
        // The refused file must stay byte for byte as it was, neither repaired nor replaced.
        Assert.Equal(damaged, File.ReadAllBytes(DatabasePath));
    }

    [Fact]
    public void ATakenPortIsOneClearLine()
    {
        // The first server keeps running and holds the port while the second one tries it.
        var port = new Uri(AddressOf(Start())).Port;

        Assert.Contains("cannot listen", FailureOf(Start("--port", $"{port}")));
    }

    [Theory]
    [InlineData("Ember http://127.0.0.1:9", "worlds:1: a world needs a name, '=' and an http address")]
    [InlineData("Ember = ftp://127.0.0.1:9", "worlds:1: a world needs")]
    [InlineData(" = http://127.0.0.1:9", "worlds:1: a world needs")]
    [InlineData("Ember = http://127.0.0.1:9/Global", "worlds:1: a world needs")]
    [InlineData("# two\nEmber = http://a:1\n\nEmber = http://b:2", "worlds:4: a world names the world 'Ember' a second time")]
    [InlineData("# none yet", "names none")]
    [InlineData(null, "cannot be read")]
    public void AWrongListOfWorldsIsOneClearLine(string? text, string reason)
    {
        var worlds = Path.Combine(mFolder, "worlds");
        if (text is not null)
            File.WriteAllText(worlds, text);

        Assert.Contains(reason, FailureOf(Start("--worlds", worlds)));
    }

    [Fact]
    public async Task TheServerListOffersEachWorldOfTheListAsItStands()
    {
        var worlds = Path.Combine(mFolder, "worlds");
        // The slash after the first address must be gone in the answer, and the name with a space
        // kept whole.
        File.WriteAllText(worlds, "# Two worlds\nHearth = http://127.0.0.1:9001/\nEmber Vale = https://ember.example\n");
        var address = AddressOf(Start("--worlds", worlds));

        Assert.Equal(
            ["Hearth http://127.0.0.1:9001 http://127.0.0.1:9001/Global", "Ember Vale https://ember.example https://ember.example/Global"],
            await EntriesAsync());

        // The list is rewritten while the server runs, so the next request must read it afresh,
        // without a restart.
        File.WriteAllText(worlds, "Ash = http://10.0.0.3:8080");
        Assert.Equal(["Ash http://10.0.0.3:8080 http://10.0.0.3:8080/Global"], await EntriesAsync());

        async Task<string[]> EntriesAsync()
        {
            var list = JsonNode.Parse(await WireClient.Http.GetStringAsync(address + "/Global/serverlist.json"))!;
            var entries = Assert.Single(list["serverlist"]!.AsObject()).Value!.AsArray();
            return [.. entries.Select(entry => $"{entry!["name"]} {entry["gameserver"]} {entry["cdn"]}")];
        }
    }

    private Process Start(params string[] options)
    {
        mServers.Add(Programs.Start("Server", ["--child", "--data", mFolder, .. options]));
        return mServers[^1];
    }

    private static string AddressOf(Process server)
    {
        // ReadLine gives null when the server ends without a line; its error output then takes the
        // line's place, so the failed assertion shows the reason.
        var line = server.StandardOutput.ReadLine() ?? server.StandardError.ReadToEnd();
        Assert.StartsWith(ReadyLine + "http://127.0.0.1:", line);
        return line[ReadyLine.Length..];
    }

    private static string FailureOf(Process server)
    {
        // Reads to the end before waiting, since a server blocked on a full pipe would never exit.
        // This returns only when the server closes its error output, so call it only for a start
        // meant to fail.
        var lines = server.StandardError.ReadToEnd().Trim().Split('\n');
        server.WaitForExit();
        Assert.Equal(1, server.ExitCode);
        return Assert.Single(lines);
    }

    /// <summary>
    /// Writes straight to the database beside the running server and finds the player by session
    /// token, so the client must have signed up. Returns the new balance as the base for later
    /// sums.
    /// </summary>
    private async Task<int> GiveGemsAsync(WireClient client)
    {
        using var database = Database.Open(new ServerOptions(mFolder));
        return await database.TransactAsync(world =>
        {
            var player = world.Players.Find(world.Sessions.Find(client.Token)!.PlayerId)!;
            player.Wallet.Add(SystemItemType.GEM, 1_000_000);
            world.Players.Save(player);
            return player.Wallet.Gems;
        });
    }
}
