using System.Runtime.Serialization;

namespace Lanternfall.Game.Net;

/// <summary>The server's refusal of a request.</summary>
public struct ErrorResponse
{
    [JsonIgnore] public NetworkError Type;
    [JsonProperty("message")] public string? Message;
    [JsonProperty("name")] public string? TypeString;

    /// <summary>The name may be in any case, several names joined by commas, or a number.</summary>
    [OnDeserialized]
    private void OnDeserialized(StreamingContext context) =>
        Type = Enum.TryParse(TypeString, ignoreCase: true, out NetworkError code) ? code : NetworkError.InvalidError;
}
