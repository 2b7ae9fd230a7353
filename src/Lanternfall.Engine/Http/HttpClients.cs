/*
 * Creates an HttpClient on first use for each pairing of loopback or not with redirects or not,
 * then reuses it.
 */
using System.Collections.Concurrent;

namespace Lanternfall.Engine;

/// <summary>The connection pools that all transfers share. This machine is never reached through a proxy.</summary>
internal static class HttpClients
{
    private static readonly ConcurrentDictionary<(bool IsLocal, bool FollowRedirects), HttpClient> sClients = new();

    public static HttpClient For(Uri address, bool followRedirects) =>
        sClients.GetOrAdd((address.IsLoopback, followRedirects), static kind =>
        {
            var handler = new SocketsHttpHandler
            {
                UseProxy = !kind.IsLocal,
                AllowAutoRedirect = kind.FollowRedirects,
                UseCookies = false,
                PooledConnectionLifetime = TimeSpan.FromMinutes(5),
            };
            // HttpTransfer enforces its own limits through cancellation tokens; the client's
            // default timeout would cut off long exchanges.
            return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
        });
}
