using Microsoft.AspNetCore.Http;

namespace Lanternfall.Server;

/// <summary>The directory from which a client learns of this server, under the address by which it got here.</summary>
public static class ServerList
{
    public const NationType HomeNation = NationType.Usa;

    /// <summary>The regions that the simulated players come from.</summary>
    public static readonly NationType[] Regions = [HomeNation, NationType.Korea, NationType.Japan];

    /// <summary>Client and server are built together, so the server's version is the one that it accepts.</summary>
    public static string ClientVersion { get; } = typeof(ServerList).Assembly.GetName().Version!.ToString(3);

    public static string OriginOf(HttpRequest request) => $"{request.Scheme}://{request.Host}";

    /// <summary>The name of the one world, when no list of worlds is given.</summary>
    public const string OnlyWorld = "Hearth";

    /// <param name="worldsFile">
    /// The host's list of worlds, read again for each request so that a world can be added while players come and go.
    /// </param>
    public static Task ServeAsync(HttpContext context, string? worldsFile)
    {
        var origin = OriginOf(context.Request);
        List<Worlds.World> worlds;
        try
        {
            worlds = worldsFile is null ? [new(OnlyWorld, origin)] : Worlds.Read(worldsFile);
        }
        catch (StartupException problem)
        {
            Console.Error.WriteLine(problem.Message);
            context.Response.StatusCode = StatusCodes.Status500InternalServerError;
            return Task.CompletedTask;
        }

        var updatePage = ContentSite.PageUrl(origin, "support");
        var directory = new
        {
            serverlist = new Dictionary<string, object[]> { [ClientVersion] = [.. worlds.Select(EntryOf)] },
            ios_url = updatePage,
            android_url = updatePage,
        };
        return context.Response.WriteAsJsonAsync(directory, WireJson.Replies);
    }

    private static object EntryOf(Worlds.World world) => new
    {
        mode = "Test",
        name = world.Name,
        nation = CodeOf(HomeNation),
        cdn = world.Address + ContentSite.Root,
        gameserver = world.Address,
        chatserver = world.Address,
        defaultlanguage = "EN",
        arena_servers = Regions.Select(CodeOf),
    };

    private static string CodeOf(NationType nation) => $"{(int)nation}";
}
