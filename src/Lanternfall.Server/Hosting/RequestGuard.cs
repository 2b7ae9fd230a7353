using System.Net;
using System.Net.NetworkInformation;
using Microsoft.AspNetCore.Http;
using Microsoft.Net.Http.Headers;

namespace Lanternfall.Server;

/// <summary>
/// Keeps web pages off the server. A page in the player's browser can post a form or open a WebSocket to any address,
/// but it cannot send a JSON body to another site, name this server's own address as its Host through a foreign name,
/// or hide the site it comes from when it opens a WebSocket.
/// </summary>
public sealed class RequestGuard(IPAddress listenAddress, Func<int> port)
{
    public const string JsonType = "application/json";

    private readonly Lazy<HashSet<string>> mHostNames = new(() => NamesOf(listenAddress));
    private readonly Lazy<int> mPort = new(port);

    public Task FilterAsync(HttpContext context, RequestDelegate next)
    {
        var request = context.Request;
        if (!IsOwnHost(request.Host))
            return RefuseAsync(context, StatusCodes.Status421MisdirectedRequest, "It answers to its own address only.");
        if (HttpMethods.IsPost(request.Method) && !IsJson(request.ContentType))
            return RefuseAsync(context, StatusCodes.Status415UnsupportedMediaType, "Game requests are JSON.");
        if (request.Headers.Origin is [{ } origin] && !IsOwnOrigin(origin))
            return RefuseAsync(context, StatusCodes.Status403Forbidden, "Pages of other sites cannot use it.");
        return next(context);
    }

    public bool IsOwnHost(HostString host) =>
        host.HasValue && host.Port == mPort.Value && mHostNames.Value.Contains(Bare(host.Host));

    private bool IsOwnOrigin(string origin) =>
        Uri.TryCreate(origin, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
        && IsOwnHost(new HostString(uri.Host, uri.Port));

    private static bool IsJson(string? contentType) =>
        MediaTypeHeaderValue.TryParse(contentType, out var type)
        && type.MediaType.Equals(JsonType, StringComparison.OrdinalIgnoreCase);

    private static Task RefuseAsync(HttpContext context, int status, string reason)
    {
        context.Response.StatusCode = status;
        return context.Response.WriteAsync(reason);
    }

    /// <summary>The names by which clients reach it: on this machine, or on others where it listens widely.</summary>
    private static HashSet<string> NamesOf(IPAddress listenAddress)
    {
        var names = new HashSet<string>(StringComparer.OrdinalIgnoreCase) { Bare(listenAddress.ToString()) };
        if (IPAddress.IsLoopback(listenAddress) || IsWildcard(listenAddress))
            names.UnionWith(["localhost", "127.0.0.1", "::1"]);
        if (IsWildcard(listenAddress))
        {
            names.Add(Dns.GetHostName());
            var own = NetworkInterface.GetAllNetworkInterfaces()
                .SelectMany(each => each.GetIPProperties().UnicastAddresses);
            names.UnionWith(own.Select(each => Bare(each.Address.ToString())));
        }

        return names;
    }

    private static bool IsWildcard(IPAddress address) =>
        address.Equals(IPAddress.Any) || address.Equals(IPAddress.IPv6Any);

    /// <summary>An IPv6 address without its brackets and zone.</summary>
    private static string Bare(string host) => host.Trim('[', ']').Split('%')[0];
}
