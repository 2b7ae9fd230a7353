using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Lanternfall.Tests;

/// <summary>
/// A loopback socket that takes HTTP requests and leaves it to the test how, and whether, each is answered.
/// </summary>
public sealed class ScriptedServer : IDisposable
{
    private readonly TcpListener mListener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<Exchange> mWaiting = new();
    private readonly ConcurrentBag<TcpClient> mClients = [];
    private readonly ConcurrentDictionary<string, string> mStandingAnswers = new();
    private readonly ConcurrentDictionary<string, int> mStandingAnswered = new();

    public ScriptedServer()
    {
        mListener.Start();
        Url = $"http://{mListener.LocalEndpoint}";
        _ = Task.Run(AcceptAsync);
    }

    public string Url { get; }
    public bool HasRequest => !mWaiting.IsEmpty;

    public Exchange Take() => mWaiting.TryDequeue(out var exchange) ? exchange : throw new InvalidOperationException();

    /// <summary>
    /// From now on answers every request for the path at once with the body, so that what a screen asks again and
    /// again by itself, such as a page that follows what others change, leaves the test's own exchanges in turn.
    /// </summary>
    public void AnswerAlways(string path, string body) => mStandingAnswers[path] = body;

    /// <summary>How many requests for the path a standing answer has answered.</summary>
    public int TimesAnswered(string path) => mStandingAnswered.GetValueOrDefault(path);

    public void Dispose()
    {
        mListener.Stop();
        foreach (var client in mClients)
            client.Dispose();
    }

    private async Task AcceptAsync()
    {
        while (true)
        {
            var client = await mListener.AcceptTcpClientAsync();
            mClients.Add(client);
            _ = ReceiveAsync(client);
        }
    }

    private async Task ReceiveAsync(TcpClient client)
    {
        // Latin-1 keeps one character for each byte, which is what Content-Length counts.
        var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        var head = new List<string>();
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
            head.Add(line);

        var headers = head[1..].Select(line => line.Split(": ", 2)).ToDictionary(pair => pair[0], pair => pair[1]);
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        var exchange = new Exchange(client, head[0], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
        if (mStandingAnswers.FirstOrDefault(answer => exchange.Line.Contains(answer.Key)) is { Value: { } standing } path)
        {
            mStandingAnswered.AddOrUpdate(path.Key, 1, (_, count) => count + 1);
            exchange.Answer(standing);
        }
        else
            mWaiting.Enqueue(exchange);
    }

    /// <summary>One request, and the connection that its answer goes to.</summary>
    public sealed record Exchange(TcpClient Client, string Line, Dictionary<string, string> Headers, string Body)
    {
        public void Answer(string body, int status = 200, string extraHeaders = "")
        {
            Write(Head(status, Encoding.UTF8.GetByteCount(body), extraHeaders) + body);
            Cut();
        }

        /// <summary>Sends the start of a body of the given length, and keeps the connection open.</summary>
        public void Begin(int length, string start) => Write(Head(200, length, "") + start);

        public void Cut() => Client.Close();

        private static string Head(int status, int length, string extraHeaders) =>
            $"HTTP/1.1 {status} Scripted\r\nConnection: close\r\nContent-Length: {length}\r\n{extraHeaders}\r\n";

        private void Write(string text) => Client.GetStream().Write(Encoding.UTF8.GetBytes(text));
    }
}
