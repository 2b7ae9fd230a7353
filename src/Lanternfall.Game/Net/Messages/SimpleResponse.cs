namespace Lanternfall.Game.Net;

/// <summary>A reply that says only yes or no.</summary>
public struct SimpleResponse
{
    [JsonProperty("result")] public bool Result;
}
