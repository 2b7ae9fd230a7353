using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

/// <summary>The chat's client. It lasts the whole run; this part keeps the connection and logs in on it.</summary>
public sealed partial class ChattingHandler : Component
{
    private const float HistoryDelaySeconds = 1;

    private IChatSocket? mSocket;
    private TaskHandle? mLogin;

    /// <summary>Whose connection, and whose lists, these are.</summary>
    private (string Address, ulong AccountID) mOwner;

    private bool mIsLoginRefused;

    /// <summary>Whether the present outage has been told of: retries go on quietly until a connection is made.</summary>
    private bool mIsOutageTold;

    public event Action? OnDisconnectedServer;

    public event Action<int>? OnJoinChannel;

    public static ChattingHandler Instance { get; private set; } = null!;

    /// <summary>Opens the connection to an address.</summary>
    public Func<string, IChatSocket> Transport { get; set; } = address => new ChatSocket(address);

    public bool IsConnected => mSocket is { IsConnected: true };

    /// <summary>The public channel; 0 until a join has been acknowledged.</summary>
    public int ChannelNumber { get; private set; }

    /// <summary>Connects as the signed-in account. A live connection of that account to that address is kept.</summary>
    public void Connect(string serverUrl)
    {
        Log.Info("Chat.Connect ");
        var owner = (serverUrl, DataManager.UserData.ID);
        if (owner != mOwner)
            LogOut();

        mOwner = owner;
        AddLocalSystemMessage(CHAT_SERVER_CONNECTING);
        if (IsConnected && !mIsLoginRefused)
            return;

        CloseConnection();
        mSocket = Transport(serverUrl);
        mSocket.Connected += OnReceivedConnected;
        mSocket.Reconnecting += retries => Log.Info("Chat.OnReconnecting " + retries);
        mSocket.ConnectFailed += OnReceivedConnectError;
        mSocket.Disconnected += OnReceivedDisconnected;
        mSocket.Received += Reading<ChatPacket>(AddChatMessage);
    }

    /// <summary>Closes the connection, and forgets all that its account has heard.</summary>
    public void LogOut()
    {
        CloseConnection();
        ChannelNumber = 0;
        ClearMessages();
    }

    protected override void OnWake() => Instance = this;

    protected override void OnUpdate() => mSocket?.Pump();

    protected override void OnDestroy() => mSocket?.Dispose();

    private void OnReceivedConnected(int retries)
    {
        Log.Info(retries == 0 ? "OnConnected" : "Chat.OnReconnected " + retries);
        mIsOutageTold = false;
        mLogin = StartTask(CoProcessLogin());
    }

    private void OnReceivedConnectError(string error)
    {
        Log.Info("Chat.ConnectError " + error);
        if (!mIsOutageTold)
            AddLocalSystemMessage(CHAT_SERVER_CONNECT_FAIL);
        mIsOutageTold = true;
    }

    private void OnReceivedDisconnected()
    {
        EndSession();
        Log.Info("Chat.OnReceivedDisconnected");
        AddLocalSystemMessage(CHAT_SERVER_DISCONNECTED);
        OnDisconnectedServer?.Invoke();
    }

    private void CloseConnection()
    {
        EndSession();
        mSocket?.Dispose();
        mSocket = null;
    }

    private void EndSession()
    {
        mLogin?.Stop();
        mIsLoginRefused = mIsFetchedClanChat = mIsFetchedWhisperChat = false;
    }

    private IEnumerator CoProcessLogin()
    {
        var token = NetworkManager.AuthToken is { Length: > 0 } session
            ? session
            : GameConfig.Current.FallbackChatAuthToken;
        Log.Info("authToken: " + token.Length);
        SendPacket(new LoginPacket(token), Reading<JoinPacketACK>(OnLoginAcknowledged));

        yield return Wait.RealSeconds(HistoryDelaySeconds);
        FetchLastChat(ChannelType.Whisper);
        if (!DataManager.HasUserData || !DataManager.UserData.HasClan)
            yield break;

        yield return Wait.RealSeconds(HistoryDelaySeconds);
        FetchLastChat(ChannelType.Clan);
    }

    private void OnLoginAcknowledged(JoinPacketACK answer)
    {
        mIsLoginRefused = !answer.Success;
        OnJoinAcknowledged(answer);
    }

    private void OnJoinAcknowledged(JoinPacketACK answer)
    {
        if (!answer.Success)
        {
            AddLocalSystemMessage(StringTable.GetStringFormatKey(CHAT_CHANNEL_JOIN_FAILED, "CHANNEL", ChannelNumber));
            return;
        }

        ChannelNumber = answer.ChannelNumber;
        AddLocalSystemMessage(StringTable.GetStringFormatKey(CHAT_CHANNEL_JOIN_SUCCESS, "Number", ChannelNumber));
        OnJoinChannel?.Invoke(ChannelNumber);

        // The server keeps the channel's recent lines, so that a player who comes back reads what was said.
        FetchLastChat(ChannelType.Public);
    }
}
