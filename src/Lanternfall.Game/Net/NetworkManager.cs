using System.Reflection;
using Newtonsoft.Json.Linq;

namespace Lanternfall.Game.Net;

/// <summary>
/// The one road to the game server: the session, and a queue that runs one request at a time in the order of sending.
/// </summary>
public sealed partial class NetworkManager : Component
{
    private const string AuthTokenKey = "authToken";
    private const string SequenceKey = "sequenceId";

    private readonly JsonSerializer mSerializer = JsonSerializer.Create(JsonConverterInitializer.Settings);
    private readonly NetworkClickBlocker mClickBlocker = new() { Active = false };
    private int mBlockingRequestCount;
    private bool mIsCheckingUserInput;

    public static NetworkManager Instance { get; private set; } = null!;

    /// <summary>Null until the title has chosen a server, and again after a restart.</summary>
    public static ServerList.ServerInfo? ServerInfo { get; private set; }

    public static string? AuthToken { get; private set; }

    /// <summary>The last number handed out.</summary>
    public static int SequenceID { get; private set; }

    // These come from the server: open them only through BrowserLink or Application.OpenUrl, which vet them.
    public static string? NoticeURL { get; private set; }
    public static string? CommunityURL { get; private set; }
    public static string? CustomerServiceURL { get; private set; }

    /// <summary>A transfer that takes longer has failed.</summary>
    public TimeSpan RequestTimeout { get; set; } = GameConfig.Current.RequestTimeout;

    public bool IsBlocking => mClickBlocker.Active;

    /// <summary>A request waits for the game's own server to answer again, and then goes out by itself.</summary>
    public bool IsWaitingForOwnServer { get; private set; }

    /// <summary>No request is waiting or under way.</summary>
    public bool IsIdle => mNextIndex == mQueuedIndex;

    public static int GetNextSequenceID() => ++SequenceID;

    public static void SetServerInformation(ServerList.ServerInfo serverInfo) => ServerInfo = serverInfo;

    public static void SetAuthToken(string authToken)
    {
        AuthToken = authToken;
        SequenceID = 1;
    }

    public static void SetURLs(string? noticeURL, string? communityURL, string? csURL)
    {
        NoticeURL = noticeURL;
        CommunityURL = communityURL;
        CustomerServiceURL = csURL;
    }

    public static void ClearServerData()
    {
        ServerInfo = null;
        AuthToken = "";
    }

    /// <summary>
    /// Asks the server to announce in chat what it held back during a summon. Nobody waits for the answer.
    /// </summary>
    public static void RequestPendingSystemChatMessages() =>
        Instance.SendRequest<SendPendingSystemChatMessageRequest, SimpleResponse>(
            new(), background: true, handleErrors: false);

    /// <summary>Queues a message for the chosen server.</summary>
    /// <param name="data">The message; its type names the path.</param>
    /// <param name="background">The player may go on pressing things meanwhile.</param>
    /// <param name="handleErrors">A failure is shown, retried or ends in a restart without the sender's help.</param>
    public NetworkRequest<TRes> SendRequest<TReq, TRes>(TReq data, bool background = false, bool handleErrors = true)
        where TReq : struct
    {
        // A scene outlives a restart by a frame. What it still sends is abandoned, like the requests before it.
        if (ServerInfo is null)
        {
            Log.Warning($"{ServerUri<TReq>.Value} is not sent: no server is chosen");
            return new();
        }

        return Enqueue<TRes>(BuildBody(data), ServerInfo.GameServer + ServerUri<TReq>.Value, background, handleErrors);
    }

    /// <summary>Queues a GET of a whole address, outside the session.</summary>
    public NetworkRequest<TRes> SendRequest<TRes>(string uri, bool background = false, bool handleErrors = true) =>
        Enqueue<TRes>(null, uri, background, handleErrors);

    /// <summary>Forgets the server and the token and drops every request. Their handles are never done.</summary>
    public void Restart()
    {
        ClearServerData();
        StopAllTasks();
        mNextIndex = mQueuedIndex = mBlockingRequestCount = 0;
        mIsCheckingUserInput = false;
        RefreshBlocker();
    }

    protected override void OnWake()
    {
        Instance = this;
        Object.AddComponent<ChattingHandler>();
        Object.AddChild(mClickBlocker.Object);
    }

    private string BuildBody<TReq>(TReq data) where TReq : struct
    {
        var body = JObject.FromObject(data, mSerializer);
        if (!TokenSequenceIDFeeder<TReq>.Value)
            return body.ToString(Formatting.None);

        body.Add(AuthTokenKey, AuthToken);
        body.Add(SequenceKey, GetNextSequenceID());
        return body.ToString(Formatting.Indented);
    }

    private void BlockerRequest(bool add)
    {
        mBlockingRequestCount += add ? 1 : -1;
        RefreshBlocker();
    }

    private void RefreshBlocker() => mClickBlocker.SetVisible(!mIsCheckingUserInput && mBlockingRequestCount > 0);

    /// <summary>The path of a request message, read once from its type.</summary>
    public static class ServerUri<T>
    {
        public static readonly string Value = typeof(T).GetCustomAttribute<ServerUriAttribute>()!.Uri;
    }

    /// <summary>Whether a request message carries the session token and a sequence number.</summary>
    public static class TokenSequenceIDFeeder<T>
    {
        public static readonly bool Value = typeof(T).IsDefined(typeof(InGameRequestAttribute));
    }
}
