using System.Net;
using System.Net.Sockets;
using System.Text;
using Newtonsoft.Json.Linq;

namespace Lanternfall.Journeys.Social;

/// <summary>Carries the chat, and nothing else, to the real server, so that a journey can pull it out.</summary>
public sealed class ChatCable : IDisposable
{
    private readonly TcpListener mListener = new(IPAddress.Loopback, 0);
    private readonly Uri mServer;
    private volatile CancellationTokenSource mPlug = new();

    /// <summary>Has the server list, as the relay serves it, name this cable as the chat's address.</summary>
    public ChatCable(Driver game, FaultyRelay relay)
    {
        mServer = new(game.ServerAddress);
        mListener.Start();
        relay.Alters = (path, body) => path.EndsWith("serverlist.json") ? PointAtCable(body) : body;
        _ = Task.Run(ListenAsync);
    }

    public void Unplug() => mPlug.Cancel();

    public void PlugIn() => mPlug = new();

    public void Dispose()
    {
        Unplug();
        mListener.Dispose();
    }

    private async Task ListenAsync()
    {
        while (true)
            _ = CarryAsync(await mListener.AcceptTcpClientAsync(), mPlug.Token);
    }

    private async Task CarryAsync(TcpClient caller, CancellationToken unplugged)
    {
        using var client = caller;
        using var server = new TcpClient();
        await server.ConnectAsync(mServer.Host, mServer.Port, unplugged);
        await ForwardHeadAsync(client.GetStream(), server.GetStream(), unplugged);
        await Task.WhenAny(
            client.GetStream().CopyToAsync(server.GetStream(), unplugged),
            server.GetStream().CopyToAsync(client.GetStream(), unplugged));
    }

    /// <summary>Passes on the upgrade request's head, naming the server as its Host, as the server asks.</summary>
    private async Task ForwardHeadAsync(NetworkStream from, NetworkStream to, CancellationToken unplugged)
    {
        var head = new List<byte>();
        var next = new byte[1];
        while (!head.TakeLast(4).SequenceEqual("\r\n\r\n"u8.ToArray()) && await from.ReadAsync(next, unplugged) == 1)
            head.Add(next[0]);

        var text = Encoding.Latin1.GetString([.. head]).Replace($"{mListener.LocalEndpoint}", mServer.Authority);
        await to.WriteAsync(Encoding.Latin1.GetBytes(text), unplugged);
    }

    private byte[] PointAtCable(byte[] serverList)
    {
        var list = JObject.Parse(Encoding.UTF8.GetString(serverList));
        list.SelectToken("$..chatserver")!.Replace($"http://{mListener.LocalEndpoint}");
        return Encoding.UTF8.GetBytes(list.ToString());
    }
}
