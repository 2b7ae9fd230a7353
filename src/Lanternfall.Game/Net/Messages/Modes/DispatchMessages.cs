namespace Lanternfall.Game.Net;

/// <summary>Lists the running dispatches.</summary>
[ServerUri("/dispatch/dispatchList"), InGameRequest]
public readonly record struct DispatchListRequest;

/// <summary>The running dispatches.</summary>
public sealed class DispatchListResponse
{
    [JsonProperty("dispatchList")] public Dictionary<int, DispatchData> Dic_DispatchData = [];
}

/// <summary>Sends souls on a mission.</summary>
[ServerUri("/dispatch/start"), InGameRequest]
public readonly struct DispatchStartRequest(DispatchType type, int level, IReadOnlyList<int> soulIDs)
{
    [JsonProperty("type")] public string Type => SerializationInfo.GetStringOfEnumValue(type) ?? "";
    [JsonProperty("level")] public int Level => level;
    [JsonProperty("skinIds")] public IReadOnlyList<int> List_Proto => soulIDs;
}

/// <summary>A started dispatch.</summary>
public sealed class DispatchStartResponse
{
    [JsonProperty("battlePoint")] public IntervalPoint BattlePoint;
    [JsonProperty("startTime")] public DateTime StartTime;
    [JsonProperty("rewardTime")] public float RewardTimeMinute;
    [JsonProperty("maxTime")] public float MaxRewardTimeMinute;

    public void Apply() => DataManager.UserData.BattlePoint = BattlePoint;
}

/// <summary>Collects a dispatch; with a gem price, before its time is up.</summary>
[ServerUri("/dispatch/end"), InGameRequest]
public readonly record struct DispatchEndRequest(
    [property: JsonProperty("dispatchId")] int ID,
    [property: JsonProperty("dispatchTime")] int TotalMinutes,
    [property: JsonProperty("useGem")] int ImmediateGem);

/// <summary>What the souls brought back.</summary>
public sealed class DispatchEndResponse
{
    [JsonProperty("dispatchGemCount")] public int ImmediateCount;
    [JsonProperty("paidGem")] public int PaidGem;
    [JsonProperty("bonusGem")] public int BonusGem;
    [JsonProperty("items")] public Dictionary<ulong, ItemData> Dic_Items = [];
    [JsonProperty("characters")] public Dictionary<int, BaseSoulData> Dic_Souls = [];

    /// <summary>Finds that went to the mailbox, gold among them, so that the result can count them too.</summary>
    [JsonProperty("sendMailInfos")] public List<MailedReward> SendMailInfo = [];

    public void Apply()
    {
        var account = DataManager.UserData;
        account.DispatchImmediateCount = ImmediateCount;
        account.CashGem = PaidGem;
        account.BonusGem = BonusGem;
        foreach (var item in Dic_Items.Values)
            item.IsNewlyAdded = true;
        account.Items.ApplyModifications(Dic_Items);
        ResponseUtility.ApplySoulLevels(Dic_Souls);
    }
}

/// <summary>Calls the souls back empty-handed.</summary>
[ServerUri("/dispatch/cancel"), InGameRequest]
public readonly record struct DispatchCancelRequest([property: JsonProperty("dispatchId")] int ID);

/// <summary>Develops a family of missions to its next level.</summary>
[ServerUri("/dispatch/upgrade"), InGameRequest]
public readonly struct DispatchUpgradeRequest(DispatchType type)
{
    [JsonProperty("type")] public string Type => SerializationInfo.GetStringOfEnumValue(type) ?? "";
}

/// <summary>The gold left and the new level, which the sender stores itself.</summary>
public sealed class DispatchUpgradeResponse
{
    [JsonProperty("result")] public bool Result;
    [JsonProperty("gold")] public int Gold;
    [JsonProperty("level")] public int Level;

    public void Apply() => DataManager.UserData.Gold = Gold;
}
