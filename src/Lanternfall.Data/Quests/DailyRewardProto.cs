namespace Lanternfall.Data;

/// <summary>A row of the sheet "dailyreward": the reward of the attendance day that its id names.</summary>
public sealed class DailyRewardProto
{
    [DataKey("ID")] public int ID;
    [DataKey("MAINTYPE")] public RewardType Type;
    [DataKey("PROTO_ID")] public int PROTO_ID;
    [DataKey("COUNT")] public int COUNT;
}
