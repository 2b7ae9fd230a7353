namespace Lanternfall.Data;

/// <summary>The state of a tower run.</summary>
public struct InfinityTowerData
{
    [JsonProperty("clearType"), JsonConverter(typeof(IntToBooleanConverter))] public bool IsCleared;
    [JsonProperty("totalCount")] public int TotalTicketCount;
}
