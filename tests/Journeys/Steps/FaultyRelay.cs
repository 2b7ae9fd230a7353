using System.Net;
using System.Net.Sockets;
using System.Text;
using Newtonsoft.Json.Linq;

namespace Lanternfall.Journeys;

/// <summary>Stands between the game and its real server, and spoils the exchanges that a journey chooses.</summary>
public sealed class FaultyRelay : IDisposable
{
    private readonly HttpClient mClient = new(new SocketsHttpHandler { UseProxy = false });
    private readonly string mServer;
    private readonly HttpListener mListener;
    private readonly string mAddress;
    private CancellationTokenSource mSilence = new();

    /// <summary>How a reply is lost after the server has done its work.</summary>
    public enum Spoil
    {
        None,

        /// <summary>The connection closes without an answer.</summary>
        Drop,

        /// <summary>HTTP 500 with a page of text.</summary>
        Fail,

        /// <summary>No answer comes until the relay is mended.</summary>
        Silence,
    }

    /// <summary>Starts the journey's server, and has the game use the relay from its next start on.</summary>
    public FaultyRelay(Driver game)
    {
        mServer = game.StartServer().ServerAddress;
        (mListener, mAddress) = OpenListener();
        game.ContentRoot = game.ContentRoot.Replace(mServer, mAddress);
        _ = Task.Run(ListenAsync);
    }

    /// <summary>Paths for which the server seems to be down. Asked on a worker thread.</summary>
    public Func<string, bool> Refuses { get; set; } = _ => false;

    /// <summary>Changes a reply's body, given its path. Called on a worker thread.</summary>
    public Func<string, byte[], byte[]> Alters { get; set; } = (_, body) => body;

    /// <summary>
    /// What becomes of a reply, given its path, once the server has done the work. Asked on a worker thread, where a
    /// journey may also end the server.
    /// </summary>
    public Func<string, Spoil> Spoils { get; set; } = _ => Spoil.None;

    /// <summary>Answers to HEAD requests tell no length. Read on a worker thread.</summary>
    public bool HidesLengths { get; set; }

    /// <summary>Every exchange so far, as "GET /path".</summary>
    public System.Collections.Concurrent.ConcurrentQueue<string> Seen { get; } = new();

    /// <summary>The server still does its work, but the game is told this instead.</summary>
    public void Replace(string path, string json)
    {
        var reply = Encoding.UTF8.GetBytes("0xxxxx" + Convert.ToBase64String(Encoding.UTF8.GetBytes(json)));
        Alters = (asked, body) => asked == path ? reply : body;
    }

    public void Mend()
    {
        (Refuses, Alters, Spoils, HidesLengths) = (_ => false, (_, body) => body, _ => Spoil.None, false);
        mSilence.Cancel();
        mSilence = new();
    }

    public void Dispose()
    {
        mSilence.Cancel();
        mListener.Close();
        mClient.Dispose();
    }

    /// <summary>
    /// Listens on a free port. Another journey's server may take the port between the probe and the start, so a taken
    /// port is given up for the next one.
    /// </summary>
    private static (HttpListener Listener, string Address) OpenListener()
    {
        for (var attempt = 1; ; attempt++)
        {
            var address = $"http://127.0.0.1:{FreePort()}";
            var listener = new HttpListener();
            listener.Prefixes.Add(address + "/");
            try
            {
                listener.Start();
                return (listener, address);
            }
            catch (Exception e) when (e is HttpListenerException or SocketException && attempt < 10)
            {
                listener.Close();
            }
        }
    }

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private async Task ListenAsync()
    {
        while (mListener.IsListening)
            _ = RelayAsync(await mListener.GetContextAsync());
    }

    private async Task RelayAsync(HttpListenerContext exchange)
    {
        var (request, response, path) = (exchange.Request, exchange.Response, exchange.Request.Url!.AbsolutePath);
        Seen.Enqueue($"{request.HttpMethod} {path}");
        var isCut = false;
        try
        {
            response.StatusCode = (int)HttpStatusCode.ServiceUnavailable;
            response.KeepAlive = false;
            if (Refuses(path))
                return;

            using var reply = await ForwardAsync(request);
            var body = await reply.Content.ReadAsByteArrayAsync();
            switch (Spoils(path))
            {
                case Spoil.Drop:
                    isCut = true;
                    response.Abort();
                    return;
                case Spoil.Fail:
                    response.StatusCode = (int)HttpStatusCode.InternalServerError;
                    await response.OutputStream.WriteAsync("Internal Server Error"u8.ToArray());
                    return;
                case Spoil.Silence:
                    await Task.Delay(Timeout.Infinite, mSilence.Token)
                        .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
                    isCut = true;
                    response.Abort();
                    return;
            }

            body = Alters(path, path.EndsWith("serverlist.json") ? PointAtRelay(body) : body);
            response.StatusCode = (int)reply.StatusCode;
            if (request.HttpMethod == "HEAD" && HidesLengths)
                response.SendChunked = true;
            else
                response.ContentLength64 =
                    request.HttpMethod == "HEAD" ? reply.Content.Headers.ContentLength ?? 0 : body.Length;
            await response.OutputStream.WriteAsync(request.HttpMethod == "HEAD" ? Array.Empty<byte>() : body);
        }
        finally
        {
            if (!isCut)
                response.Close();
        }
    }

    private async Task<HttpResponseMessage> ForwardAsync(HttpListenerRequest request)
    {
        using var body = new MemoryStream();
        await request.InputStream.CopyToAsync(body);
        var content = request.HasEntityBody ? new ByteArrayContent(body.ToArray()) : null;
        content?.Headers.TryAddWithoutValidation("Content-Type", request.ContentType);
        return await mClient.SendAsync(new(new(request.HttpMethod), mServer + request.RawUrl) { Content = content });
    }

    /// <summary>Chat keeps its direct line: the relay carries no WebSocket.</summary>
    private byte[] PointAtRelay(byte[] serverList)
    {
        var list = JObject.Parse(Encoding.UTF8.GetString(serverList));
        var addresses = list.Descendants().OfType<JProperty>().Where(each => each.Name is "cdn" or "gameserver");
        foreach (var address in addresses.ToList())
            address.Value = $"{address.Value}".Replace(mServer, mAddress);

        return Encoding.UTF8.GetBytes(list.ToString());
    }
}
