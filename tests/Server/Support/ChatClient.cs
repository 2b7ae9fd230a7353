using System.Net.WebSockets;
using System.Text;
using System.Text.Json;

namespace Lanternfall.Server.Tests;

/// <summary>A chat client that writes the frames of Socket.IO by hand.</summary>
public sealed class ChatClient : IDisposable
{
    private readonly ClientWebSocket mSocket = new();
    private readonly CancellationTokenSource mPatience = new(TimeSpan.FromSeconds(60));
    private readonly List<JsonNode> mHeard = [];
    private int mLastId;

    public ChatClient(WireClient account)
    {
        var address = new Uri(account.Address.Replace("http", "ws") + "/socket.io/?EIO=4&transport=websocket");
        mSocket.ConnectAsync(address, mPatience.Token).GetAwaiter().GetResult();
        Assert.StartsWith("0{\"sid\"", Receive());
        Send("40");
        Assert.StartsWith("40{\"sid\"", Receive());
    }

    public static ChatClient LoggedIn(WireClient account)
    {
        var client = new ChatClient(account);
        Assert.Equal(1, client.Ask(new { type = 1, authToken = account.Token, lastChannel = 0 }).Int("channelNum"));
        return client;
    }

    /// <summary>Emits a packet, and returns when the server has dealt with it.</summary>
    public void Emit(object packet)
    {
        Send("42" + Arguments(packet));
        Settle();
    }

    public JsonNode Ask(object packet)
    {
        var acknowledgement = $"43{++mLastId}";
        Send($"42{mLastId}" + Arguments(packet));
        while (Receive() is { } frame)
        {
            if (frame.StartsWith(acknowledgement + "["))
                return JsonNode.Parse(frame[acknowledgement.Length..])![0]!;

            Assert.StartsWith("42[\"msg\",", frame);
            mHeard.Add(JsonNode.Parse(frame[2..])![1]!);
        }

        throw new IOException("The server closed the connection.");
    }

    /// <summary>The messages that have arrived since the last call.</summary>
    public List<JsonNode> Heard()
    {
        Settle();
        List<JsonNode> heard = [.. mHeard];
        mHeard.Clear();
        return heard;
    }

    public void Send(string frame, WebSocketMessageType type = WebSocketMessageType.Text) =>
        mSocket.SendAsync(Encoding.UTF8.GetBytes(frame), type, true, mPatience.Token).GetAwaiter().GetResult();

    /// <summary>Null once the server has closed the connection.</summary>
    public string? Receive()
    {
        using var frame = new MemoryStream();
        var buffer = new byte[4096];
        WebSocketReceiveResult piece;
        do
        {
            piece = mSocket.ReceiveAsync(buffer, mPatience.Token).GetAwaiter().GetResult();
            frame.Write(buffer, 0, piece.Count);
        }
        while (!piece.EndOfMessage);
        return piece.MessageType == WebSocketMessageType.Close ? null : Encoding.UTF8.GetString(frame.ToArray());
    }

    /// <summary>The frames that arrive until the server ends the connection, with or without a closing frame.</summary>
    public List<string> UntilEnded()
    {
        List<string> frames = [];
        try
        {
            while (Receive() is { } frame)
                frames.Add(frame);
        }
        catch (WebSocketException)
        {
            return frames;
        }

        return frames;
    }

    public void Dispose()
    {
        mSocket.Dispose();
        mPatience.Dispose();
    }

    /// <summary>Frames keep their order, so the refusal of a bad join comes after whatever was on its way.</summary>
    private void Settle() => Ask(new { type = 2, channelNum = -1 });

    private static string Arguments(object packet) =>
        JsonSerializer.Serialize<string[]>(["data", JsonSerializer.Serialize(packet)]);
}
