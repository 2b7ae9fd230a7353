namespace Lanternfall.Data;

/// <summary>A stage that the player has opened.</summary>
public sealed class OpenStageData
{
    private const int MaxStars = 3;
    private const uint AllStars = (1 << MaxStars) - 1;

    [JsonProperty("stageId")] public int ID;
    [JsonProperty("limitCount")] public int LimitCount;
    [JsonProperty("isCleared"), JsonConverter(typeof(IntToBooleanConverter))] public bool IsCleared;

    /// <summary>Not a count: one bit for each star earned.</summary>
    [JsonProperty("starCount")] public int StarCount;

    /// <summary>The sweeps left.</summary>
    [JsonProperty("sweepCount")] public int SweepCount;

    [JsonIgnore] public StageProto Proto => GameTables.Current.Stages[ID];

    public int GetStarEnableCount() => BitOperations.PopCount((uint)StarCount & AllStars);

    public List<int> GetStarEnableList() => [.. Enumerable.Range(0, MaxStars).Where(i => (StarCount & (1 << i)) != 0)];

    /// <summary>Sweeping and automatic play need every star.</summary>
    public bool OnAutoButtonAndSweep() => GetStarEnableCount() >= GameTables.Current.Sweeps[ID].Values.Length;
}
