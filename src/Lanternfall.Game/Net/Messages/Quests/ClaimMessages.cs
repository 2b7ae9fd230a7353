namespace Lanternfall.Game.Net;

/// <summary>Claims a mission's reward.</summary>
[ServerUri("/quest/get"), InGameRequest]
public readonly record struct QuestGetRewardRequest([property: JsonProperty("questId")] int QuestID);

/// <summary>A mission's reward.</summary>
public sealed class QuestGetRewardResponse : ClaimResponse
{
    [JsonProperty("quests")] public Dictionary<int, QuestData> ModifiedQuests = [];

    /// <summary>Returns the rewards to show; <paramref name="isUsable"/> is raised when some went by mail.</summary>
    public List<ItemRepresentation> Apply(ref bool isUsable)
    {
        ResponseUtility.ApplyToUserData(ModifiedQuests);
        return ReceiveRewards(ref isUsable);
    }
}

/// <summary>Claims an achievement's reward.</summary>
[ServerUri("/achievement/get"), InGameRequest]
public readonly record struct AchievementGetRewardRequest([property: JsonProperty("achievementId")] int AchievementID);

/// <summary>An achievement's reward.</summary>
public sealed class AchievementGetRewardResponse : ClaimResponse
{
    [JsonProperty("achievements")] public Dictionary<int, AchievementData> ModifiedAchievements = [];
    [JsonProperty("clanRaidTicket")] public IntervalPoint ClanRaidTicket;
    [JsonProperty("raidTicket")] public IntervalPoint RaidTicket;

    /// <summary>Returns the rewards to show; <paramref name="isUsable"/> is raised when some went by mail.</summary>
    public List<ItemRepresentation> Apply(ref bool isUsable)
    {
        ResponseUtility.ApplyToUserData(ModifiedAchievements);
        var rewards = ReceiveRewards(ref isUsable);
        DataManager.UserData.RaidTicket.ReplaceUnlessEmpty(RaidTicket);
        DataManager.UserData.ClanRaidTicket.ReplaceUnlessEmpty(ClanRaidTicket);
        return rewards;
    }
}

/// <summary>Claims a step, counted from 1, of the reward for staying connected.</summary>
[ServerUri("/user/connectStayReward"), InGameRequest]
public readonly record struct ConnectStayRewardRequest([property: JsonProperty("step")] int Step);

/// <summary>The item that the step gave.</summary>
public sealed class ConnectStayRewardResponse
{
    [JsonProperty("result")] public bool Result;
    [JsonProperty("proto_id")] public int ProtoID;
    [JsonProperty("count")] public int Count;
}
