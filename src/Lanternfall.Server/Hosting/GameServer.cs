/*
 * Runs the web host, the database, the chat and a timer for the simulated players as one unit.
 * Starting goes in a fixed order: worlds, database, seeding, listening, and last the timer.
 * Requests pass the guard, then the chat path and the content, and what remains goes to the game
 * API. The timer and the routes share one life object, and the timer's results reach players
 * through the chat.
 */
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.Logging;

namespace Lanternfall.Server;

/// <summary>The game API, the content and the chat, on one port. The tables must be loaded first.</summary>
public sealed class GameServer : IAsyncDisposable
{
    /// <summary>How often the simulated players are brought up to the clock between requests.</summary>
    private static readonly TimeSpan sLifeInterval = TimeSpan.FromSeconds(5);

    private readonly WebApplication mHost;
    private readonly Database mDatabase;
    private readonly ChatHub mChat;
    private readonly Life mLife = Life.OfThePlayers();
    private readonly ITimer mLifeTimer;

    private GameServer(ServerOptions options, Database database)
    {
        mDatabase = database;
        mHost = BuildHost(options);

        var chat = mChat = new ChatHub(database, options.Clock, mHost.Lifetime.ApplicationStopping);
        var api = new GameApi(database, Routes.Create(options, mLife), chat);
        // The guard comes first so that it covers the chat and the content too. The port is passed
        // as a function because with port 0 the real number is known only once the host listens.
        mHost.Use(new RequestGuard(options.Host, () => new Uri(Address).Port).FilterAsync);
        mHost.Map(SocketIoConnection.Path, branch => branch.UseWebSockets().Run(chat.ServeAsync));
        ContentSite.Mount(mHost, options);
        mHost.Run(api.ServeAsync);

        // It ends as cancelled, not as completed, so awaiting it throws.
        Stopping = Task.Delay(Timeout.Infinite, mHost.Lifetime.ApplicationStopping);
        // Created without a due time, so it stays idle until the host has started.
        mLifeTimer = TimeProvider.System.CreateTimer(_ => _ = CatchUpAsync(), null, Timeout.InfiniteTimeSpan, sLifeInterval);
    }

    public string Address => mHost.Urls.First();

    /// <summary>Ends when the process is asked to stop.</summary>
    public Task Stopping { get; }

    /// <exception cref="StartupException">The database, the port or the list of worlds cannot be used.</exception>
    public static async Task<GameServer> StartAsync(ServerOptions options)
    {
        if (options.WorldsFile is { } worlds)
            Worlds.Read(worlds);

        var server = new GameServer(options, Database.Open(options));
        try
        {
            await server.mDatabase.TransactAsync(SimulatedPlayers.SeedIfAbsent);
            await server.mHost.StartAsync();
            server.mLifeTimer.Change(sLifeInterval, sLifeInterval);
            return server;
        }
        catch (Exception fault) when (fault is IOException or SocketException)
        {
            // The database is already open here and must be released before the failure is passed
            // on.
            await server.DisposeAsync();
            throw new StartupException($"The server cannot listen on {options.Host}:{options.Port}: {fault.Message}");
        }
    }

    public async ValueTask DisposeAsync()
    {
        // The timer goes first, so that no new round begins while the host and the database shut
        // down.
        await mLifeTimer.DisposeAsync();
        await mHost.StopAsync();
        await mHost.DisposeAsync();
        mDatabase.Dispose();
    }

    private async Task CatchUpAsync()
    {
        try
        {
            // Both lists leave the transaction as its result and are sent after it has ended.
            var (announcements, notices) = await mDatabase.TransactAsync(world =>
            {
                mLife.CatchUp(world);
                return (world.Announcements, world.Notices);
            });
            announcements.ForEach(mChat.Announce);
            notices.ForEach(mChat.Tell);
        }
        catch (Exception fault) when (fault is not (InvalidOperationException or ObjectDisposedException))
        {
            Console.Error.WriteLine($"The simulated players stumbled: {fault}");
        }
    }

    private static WebApplication BuildHost(ServerOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        // The console gets errors only, without those of the hosting categories, and on standard
        // error, which leaves standard output free.
        builder.Logging
            .AddSimpleConsole(console => console.SingleLine = true)
            .AddConsole(console => console.LogToStandardErrorThreshold = LogLevel.Trace)
            .AddFilter((category, level) => level >= LogLevel.Error && category?.Contains(".Hosting.") != true);
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Listen(options.Host, options.Port);
        });
        return builder.Build();
    }
}
