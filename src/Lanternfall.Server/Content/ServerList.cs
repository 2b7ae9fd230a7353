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

    public static Task ServeAsync(HttpContext context)
    {
        var origin = OriginOf(context.Request);
        var entry = new
        {
            mode = "Test",
            name = "Hearth",
            nation = CodeOf(HomeNation),
            cdn = origin + ContentSite.Root,
            gameserver = origin,
            chatserver = origin,
            defaultlanguage = "EN",
            arena_servers = Regions.Select(CodeOf),
        };
        var updatePage = ContentSite.PageUrl(origin, "support");
        var directory = new
        {
            serverlist = new Dictionary<string, object[]> { [ClientVersion] = [entry] },
            ios_url = updatePage,
            android_url = updatePage,
        };
        return context.Response.WriteAsJsonAsync(directory, WireJson.Replies);
    }

    private static string CodeOf(NationType nation) => $"{(int)nation}";
}
