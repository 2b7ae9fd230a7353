/*
 * Starts a local server on a scratch folder and lets all clients play against it at once, each on
 * a thread of its own. Every stage gives two samples, one for its start and one for its end, and
 * the samples of all clients are pooled for the percentile.
 */
using Lanternfall.Desktop.Launch;
using Lanternfall.Tests;

namespace Lanternfall.Benchmarks;

/// <summary>The 99th percentile of request times while twenty clients play stage after stage without a pause.</summary>
public sealed class ServerP99Benchmark : Benchmark
{
    private const int Clients = 20;
    private const int StagesEach = 20;

    public override double Budget => 50;

    public override string Unit => "ms";

    public override double Measure() => InScratchFolder(data =>
    {
        // Disposed when the lambda ends, which is before InScratchFolder deletes the folder that
        // the server uses.
        using var server = LocalServer.StartAsync(new LaunchOptions { DataFolder = data }).GetAwaiter().GetResult();
        // ToList finishes every sign-up here, so none of them runs beside the timed requests.
        var clients = Enumerable.Range(0, Clients).Select(_ => Prepare(new WireClient(server.Address))).ToList();
        // ConvertAll starts all the tasks at once. Each blocks on its requests throughout, hence
        // LongRunning, which keeps them from waiting for pool threads.
        var players = clients.ConvertAll(client =>
            Task.Factory.StartNew(() => Play(client), TaskCreationOptions.LongRunning));
        // Result waits for each player. Of 20 × 20 × 2 = 800 samples, the eight slowest are left
        // out.
        return Percentile(players.SelectMany(player => player.Result), 99);
    });

    /// <summary>A new account with battle points to spare, which has played once.</summary>
    private static WireClient Prepare(WireClient client)
    {
        client.SignUp().Send("/coupon/get_reward", new { serial = "LONGNIGHT" });
        client.Send("/mail/all_recv");
        client.Clear();
        return client;
    }

    private static List<double> Play(WireClient client)
    {
        var times = new List<double>();
        var stage = WireClient.FirstStage;
        for (var i = 0; i < StagesEach; i++)
        {
            var battleToken = "";
            // The token from the start is what the end request must name, so the two calls cannot
            // be swapped.
            times.Add(Time(() => battleToken = client.Start(stage)).TotalMilliseconds);
            times.Add(Time(() => stage = Win(client, battleToken)).TotalMilliseconds);
        }

        return times;
    }

    /// <returns>The stage that the win opened.</returns>
    private static int Win(WireClient client, string battleToken)
    {
        var reply = client.Send("/adventure/end", new { battleToken, isWinResult = 1, starCount = 7 });
        // Keys are compared as numbers, since as text "9" would come after "10".
        return reply["chapters"]!.AsObject().Max(open => int.Parse(open.Key));
    }
}
