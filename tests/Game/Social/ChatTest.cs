/*
 * Gives the chat tests a logged-in client whose network is played by hand. The constructor
 * installs a factory that hands the chat a scripted socket, then connects, logs in and answers the
 * first history request, so a test starts with no packets waiting. From there a test speaks as the
 * server through Hear, Push and the events, and reads what the client sent with Take.
 */
using Lanternfall.Game.Social;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Lanternfall.Game.Tests;

/// <summary>A test in which the chat has logged in to channel 1, on a socket that the test speaks through.</summary>
public abstract class ChatTest : InterfaceTest
{
    protected const string Address = "http://chat";
    protected const string JoinedChannelOne = """{"result": true, "channelNum": 1}""";

    protected ChatTest()
    {
        Account.UserName = "Me";
        // Must precede Connect, which asks it for a socket; each later connection replaces Socket
        // in the same way.
        Chat.Transport = _ => Socket = new();
        Chat.Connect(Address);
        Socket.Open();
        Socket.Take(answer: JoinedChannelOne);
        // Joining channel 1 makes the client ask for the public history; an empty answer uses that
        // packet up.
        Socket.Take(answer: History(ChannelType.Public));
    }

    protected static ChattingHandler Chat => ChattingHandler.Instance;

    /// <summary>The one that was opened last.</summary>
    protected ScriptedSocket Socket { get; private set; } = null!;

    protected static string[] Texts(ChannelType channel) =>
        [.. Chat.ChatMessagesByChannel[channel].Select(chat => chat.Message)];

    /// <summary>
    /// The entries keep the order given, newest first, while the chat lists them oldest first:
    /// "second", "first" is read as "first", "second".
    /// </summary>
    protected static string History(ChannelType channel, params string[] newestFirst) => JsonConvert.SerializeObject(
        new { channel, data = newestFirst.Select(msg => new { channelType = channel, name = "Ida", msg }) });

    protected void Hear(ChannelType channel, string msg, string name = "Ida") =>
        Socket.Push(JsonConvert.SerializeObject(new { channelType = channel, name, msg }));

    public sealed class ScriptedSocket : IChatSocket
    {
        public event Action<int>? Connected;

        public event Action<int>? Reconnecting;

        public event Action<string>? ConnectFailed;

        public event Action? Disconnected;

        public event Action<string>? Received;

        public bool IsConnected { get; private set; }

        public Queue<(string Json, Action<string>? OnAcknowledged)> Sent { get; } = new();

        public void Open(int retries = 0)
        {
            // Set before the event, so that a handler already finds the socket connected.
            IsConnected = true;
            Connected?.Invoke(retries);
        }

        /// <summary>Loses the connection, and fails once to get it back.</summary>
        public void Break()
        {
            IsConnected = false;
            Disconnected?.Invoke();
            Reconnecting?.Invoke(1);
            ConnectFailed?.Invoke("refused");
        }

        /// <summary>Fails once more to get a lost connection back.</summary>
        public void FailAgain()
        {
            Reconnecting?.Invoke(2);
            ConnectFailed?.Invoke("refused");
        }

        public void Push(string json) => Received?.Invoke(json);

        /// <summary>The oldest packet that the client sent.</summary>
        public JObject Take(string? answer = null)
        {
            // Throws when nothing was sent, so a missing packet fails the test. An answer may be
            // given only to a packet that was sent with a callback.
            var (json, onAcknowledged) = Sent.Dequeue();
            if (answer is not null)
                onAcknowledged!(answer);
            return JObject.Parse(json);
        }

        public void Emit(string json, Action<string>? onAcknowledged) => Sent.Enqueue((json, onAcknowledged));

        /// <summary>
        /// Nothing waits to be delivered, since the test's calls raise the events at once.
        /// </summary>
        public void Pump() { }

        public void Dispose() => IsConnected = false;
    }
}
