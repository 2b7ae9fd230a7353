namespace Lanternfall.Data;

/// <summary>A team of five.</summary>
public sealed class PartyData
{
    public const int Size = 5;

    [JsonProperty("partyType")] public string PartyType = "";
    [JsonProperty("teamId")] public int TeamID;

    /// <summary>Soul prototype ids, the leader first; 0 is an empty slot.</summary>
    [JsonIgnore] public int[] SoulIDs = new int[Size];

    [JsonExtensionData] private readonly Dictionary<string, JToken?> mExtensionData = [];

    [OnDeserialized]
    private void OnDeserialized(StreamingContext context) =>
        SoulIDs = JsonConverterUtil.GetArray(mExtensionData, "charId_{0}", 0, Size - 1, id => (int)id);
}
