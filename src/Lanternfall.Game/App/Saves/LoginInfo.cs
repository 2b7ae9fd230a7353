using System.Runtime.Serialization;
using Newtonsoft.Json.Serialization;

namespace Lanternfall.Game.App;

/// <summary>Who signed in, and where. A member that cannot be read keeps its default.</summary>
public sealed class LoginInfo
{
    [JsonProperty("platform")] public LoginPlatformType Type;
    [JsonProperty("serverName", NullValueHandling = NullValueHandling.Ignore)] public string ServerName = "";
    [JsonProperty("uid", NullValueHandling = NullValueHandling.Ignore)] public string UserID = "";

    [OnError]
    private void OnError(StreamingContext context, ErrorContext error) => error.Handled = true;
}
