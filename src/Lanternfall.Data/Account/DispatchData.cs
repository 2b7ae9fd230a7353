/*
 * Carries one mission as plain fields without logic; the list starts empty, so JSON without its
 * key leaves it empty and not null.
 */
namespace Lanternfall.Data;

/// <summary>A running dispatch mission.</summary>
public sealed class DispatchData
{
    [JsonProperty("ID")] public int ID;
    [JsonProperty("type")] public DispatchType Type;
    [JsonProperty("level")] public int Level;
    [JsonProperty("rewardTime")] public int RewardTime;
    [JsonProperty("maxTime")] public int MaxTime;
    [JsonProperty("skinIds")] public List<int> List_ProtoID = [];
    [JsonProperty("startTime")] public DateTime StartTime;
}
