namespace Lanternfall.Data;

/// <summary>The progress of one achievement.</summary>
public class AchievementData
{
    [JsonProperty("status")] public ProgressStatus Status;
    [JsonProperty("progress")] public int ProgressStep;
    [JsonProperty("createdAt")] public DateTime StartDate;
    [JsonProperty("updatedAt")] public DateTime? UpdateDate;
}

/// <summary>The progress of one mission.</summary>
public sealed class QuestData : AchievementData
{
    [JsonProperty("qType")] public QuestType Type;
}
