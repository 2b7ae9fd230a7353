/*
 * Speaks the server's HTTP protocol by hand for the tests. SignUp or SignIn comes first, as they
 * fetch the token that Try adds to each in-game request along with a rising sequence number.
 * Requests end in Exchange, which unpacks the reply. Send and SignIn then pass it through Checked,
 * which throws on a named error, while Try and Post hand the error back to the caller.
 */
using System.IO.Compression;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lanternfall.Tests;

/// <summary>A client that knows the wire forms and nothing of either side's code.</summary>
public sealed class WireClient(string address)
{
    public const int FirstStage = 10101011;

    public static HttpClient Http { get; } = new();

    public string Address { get; set; } = address;
    public string DeviceId { get; init; } = $"device-{Guid.NewGuid():N}";
    public string Token { get; set; } = "";
    public long Sequence { get; set; }

    public const string Name = "Wayfarer";

    /// <summary>
    /// Logs in twice with one DeviceId: the first login carries the name, and the second, in
    /// SignIn, yields the token that later requests use.
    /// </summary>
    public WireClient SignUp(string name = Name)
    {
        var options = JsonSerializer.Serialize(new { name });
        Post("/user/login", new { platform = "guest", uid = "", deviceId = DeviceId, options });
        return SignIn();
    }

    public WireClient SignIn(string platform = "guest", string uid = "")
    {
        Token = (string)Checked(
            Post("/user/login", new { platform, uid, deviceId = DeviceId, storeType = "google" }))["authToken"]!;
        // Try raises the number before using it, so the first request after signing in carries 2.
        Sequence = 1;
        return this;
    }

    public JsonNode Load() => Send("/user/load");

    public string Start(int stageId = FirstStage) =>
        (string)Send(
            "/adventure/start", new { stageId, teamPos = 1, friendUserId = 0, friendSoulSkinId = 0 })["battleToken"]!;

    /// <summary>
    /// Start runs while the body is being built, so right after sign-in it sends number 2 and this
    /// request number 3.
    /// </summary>
    public JsonNode Clear(int stageId = FirstStage, int starCount = 7) =>
        Send("/adventure/end", new { battleToken = Start(stageId), isWinResult = 1, starCount });

    /// <summary>An in-game request that must succeed.</summary>
    public JsonNode Send(string path, object? members = null) => Checked(Try(path, members));

    public JsonNode Try(string path, object? members = null)
    {
        // Without members this starts from an empty object, since null serializes to a null node.
        var body = JsonSerializer.SerializeToNode(members) ?? new JsonObject();
        body["authToken"] = Token;
        body["sequenceId"] = ++Sequence;
        return Post(path, body);
    }

    public JsonNode Post(string path, object body) => Post(path, JsonSerializer.SerializeToUtf8Bytes(body));

    public JsonNode Post(string path, byte[] body) =>
        Exchange(new HttpRequestMessage(HttpMethod.Post, Address + path) { Content = JsonBody(body) });

    public static ByteArrayContent JsonBody(byte[] body) =>
        new(body) { Headers = { { "Content-Type", "application/json" } } };

    public JsonNode Get(string path) => Exchange(new HttpRequestMessage(HttpMethod.Get, Address + path));

    public static string? ErrorOf(JsonNode reply) => (string?)reply["error"]?["name"];

    private static JsonNode Checked(JsonNode reply) =>
        ErrorOf(reply) is { } error ? throw new InvalidOperationException($"The server refused with {error}.") : reply;

    private static JsonNode Exchange(HttpRequestMessage request)
    {
        // A status outside 2xx throws here, so ErrorOf only sees refusals that come with a success
        // status.
        using var response = Http.Send(request).EnsureSuccessStatusCode();
        var text = new StreamReader(response.Content.ReadAsStream(), Encoding.UTF8).ReadToEnd();
        // Base64 starts at index 6; the character at index 0 is '1' when the decoded bytes are
        // zlib-compressed.
        Stream payload = new MemoryStream(Convert.FromBase64String(text[6..]));
        return JsonNode.Parse(text[0] == '1' ? new ZLibStream(payload, CompressionMode.Decompress) : payload)!;
    }
}
