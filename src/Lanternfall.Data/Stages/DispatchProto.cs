namespace Lanternfall.Data;

/// <summary>A row of the sheet "dispatch": one level of a dispatch mission.</summary>
public sealed class DispatchProto
{
    [DataKey("ID")] public int ID;
    [DataKey("type")] public DispatchType Type;
    [DataKey("image_resource")] public string ResourcesName = "";
    [DataKey("name")] public int Name;
    [DataKey("floor")] public int Level;
    [DataKey("use_gold")] public int UseGold;
    [DataKey("account_level")] public int NeedAccountLevel;
    [DataKey("dispatch_time")] public int TimeHour;
    [DataKey("get_exp")] public int GetExp;
    [DataKey("use_bp")] public int BattlePoint;
    [DataKey("use_gem")] public int ImmediateClearGem;
    [SubData(1, 5)] public ItemInfo[] ItemInfos = [];
    [DataKey("limit_gem_count")] public int ImmediateLimitCount;
    [DataKey("max_time")] public int LimitMaxTimeHour;
    [DataKey("dispatch_locked")] public string? LockType;

    public bool IsLock => LockType == "LOCK";

    /// <summary>The player's running dispatch of this mission, set by the dispatch panel.</summary>
    public DispatchData? Data { get; set; }

    /// <summary>The souls on the mission, set by the dispatch panel.</summary>
    public int[]? SoulProtos { get; set; }

    /// <summary>One possible reward.</summary>
    public sealed class ItemInfo
    {
        [DataKey("get_item{0}")] public int ItemProtoID;
        [DataKey("percent{0}")] public int Percent;
        [DataKey("count{0}")] public int Count;
    }
}
