using System.Text;

namespace Lanternfall.Engine;

/// <summary>
/// One HTTP exchange. It runs off the main thread and never throws: yield it from a task, then read how it ended.
/// </summary>
public sealed class HttpTransfer : IWaitable
{
    private const int FirstErrorStatus = 400;
    private const int ChunkSize = 64 * 1024;

    private readonly HttpMethod mMethod;
    private readonly byte[]? mBody;
    private readonly CancellationTokenSource mAbort = new();
    private readonly Dictionary<string, string> mResponseHeaders = new(StringComparer.OrdinalIgnoreCase);
    private Task? mWork;
    private long mExpectedBytes;

    private HttpTransfer(HttpMethod method, string url, byte[]? body = null)
    {
        mMethod = method;
        mBody = body;
        Url = url;
    }

    public string Url { get; }
    public Dictionary<string, string> Headers { get; } = [];

    /// <summary>The limit on the whole exchange, in wall time. None by default.</summary>
    public TimeSpan Timeout { get; set; } = System.Threading.Timeout.InfiniteTimeSpan;

    /// <summary>How long the server may stay silent, so that a long download needs no overall limit.</summary>
    public TimeSpan SilenceTimeout { get; set; } = TimeSpan.FromSeconds(30);

    public bool FollowRedirects { get; set; } = true;

    public bool IsDone => mWork is { IsCompleted: true };
    public long DownloadedBytes { get; private set; }

    /// <summary>From 0 to 1. It stays 0 until the end when the server gives no length.</summary>
    public float Progress => IsDone ? 1 : mExpectedBytes > 0 ? Math.Min(1, (float)DownloadedBytes / mExpectedBytes) : 0;

    /// <summary>0 when no response arrived.</summary>
    public int StatusCode { get; private set; }

    /// <summary>Why no whole response arrived; null when one did, whatever its status.</summary>
    public string? Error { get; private set; }

    public bool IsNetworkError => Error != null;
    public bool IsHttpError => StatusCode >= FirstErrorStatus;
    public bool IsFailed => IsNetworkError || IsHttpError;
    public byte[] Data { get; private set; } = [];
    public string Text => Encoding.UTF8.GetString(Data);

    public static HttpTransfer Get(string url) => new(HttpMethod.Get, url);

    public static HttpTransfer Head(string url) => new(HttpMethod.Head, url);

    public static HttpTransfer Post(string url, byte[] body, string contentType) =>
        new(HttpMethod.Post, url, body) { Headers = { ["Content-Type"] = contentType } };

    public HttpTransfer Send()
    {
        mWork ??= Background.Run(RunAsync);
        return this;
    }

    /// <summary>Ends a running exchange as a network error.</summary>
    public void Abort() => mAbort.Cancel();

    /// <summary>Null for a header that the response lacks, and until the exchange is done.</summary>
    public string? GetResponseHeader(string name) => IsDone ? mResponseHeaders.GetValueOrDefault(name) : null;

    private async Task RunAsync()
    {
        using var deadline = new CancellationTokenSource(Timeout);
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(deadline.Token, mAbort.Token);
        try
        {
            silence.CancelAfter(SilenceTimeout);
            using var request = BuildRequest();
            using var response = await HttpClients.For(request.RequestUri!, FollowRedirects)
                .SendAsync(request, HttpCompletionOption.ResponseHeadersRead, silence.Token);
            ReadHead(response);
            Data = await ReadBodyAsync(response, silence);
        }
        catch (OperationCanceledException)
        {
            Error = mAbort.IsCancellationRequested ? "Request aborted" : "Request timed out";
        }
        catch (Exception exception)
        {
            Error = exception.GetBaseException().Message;
        }
    }

    private HttpRequestMessage BuildRequest()
    {
        var request = new HttpRequestMessage(mMethod, new Uri(Url, UriKind.Absolute));
        if (mBody != null)
            request.Content = new ByteArrayContent(mBody);

        foreach (var (name, value) in Headers)
        {
            if (!request.Headers.TryAddWithoutValidation(name, value))
                request.Content?.Headers.TryAddWithoutValidation(name, value);
        }

        return request;
    }

    private void ReadHead(HttpResponseMessage response)
    {
        StatusCode = (int)response.StatusCode;
        mExpectedBytes = response.Content.Headers.ContentLength ?? 0;
        foreach (var (name, values) in response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated))
            mResponseHeaders[name] = values.ToString();
    }

    private async Task<byte[]> ReadBodyAsync(HttpResponseMessage response, CancellationTokenSource silence)
    {
        await using var stream = await response.Content.ReadAsStreamAsync(silence.Token);
        using var body = new MemoryStream();
        var chunk = new byte[ChunkSize];
        while (await stream.ReadAsync(chunk, silence.Token) is > 0 and var count)
        {
            body.Write(chunk, 0, count);
            DownloadedBytes += count;
            silence.CancelAfter(SilenceTimeout);
        }

        return body.ToArray();
    }
}
