namespace Lanternfall.Data;

/// <summary>A change of a soul's card pieces: the new total and the amount gained.</summary>
public struct CardData
{
    [JsonProperty("skinId")] public int SkinID;
    [JsonProperty("count")] public int Count;
    [JsonProperty("getCount")] public int GetCount;
}
