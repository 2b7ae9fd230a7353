/*
 * Covers selling, dismantling and using inventory items, with a request and a response for each.
 * The responses merge little by themselves: a sale has no Apply, dismantling merges quests and
 * achievements, and using an item merges battle points. The sender must carry over whatever else
 * it needs from the response fields.
 */
namespace Lanternfall.Game.Net;

/// <summary>Sells items.</summary>
[ServerUri("/item/sell_item"), InGameRequest]
public readonly record struct SellItemRequest([property: JsonProperty("itemIds")] List<ulong> List_ItemIds);

/// <summary>The gold after a sale; the sender stores it and removes the items.</summary>
public sealed class SellItemResponse
{
    [JsonProperty("result")] public bool Result;
    /// <summary>
    /// Gold is the account's new total and GetGold the part that this sale brought: 100 held and 30
    /// earned give 130 and 30.
    /// </summary>
    [JsonProperty("gold")] public int Gold;
    [JsonProperty("getGold")] public int GetGold;
}

/// <summary>Breaks items down into materials.</summary>
[ServerUri("/item/dissolve_item"), InGameRequest]
public readonly record struct DismantleItemRequest([property: JsonProperty("itemIds")] List<ulong> List_ItemIds);

/// <summary>The materials gained; the sender stores them and removes the items.</summary>
public sealed class DismantleItemResponse
{
    [JsonProperty("result")] public bool Result;
    [JsonProperty("showItemInfos")] public List<ShowItemInfos> List_ShowItemInfos = [];
    [JsonProperty("achievements")] public Dictionary<int, AchievementData> Dic_Achievement = [];
    [JsonProperty("quests")] public Dictionary<int, QuestData> Dic_Quests = [];

    /// <summary>
    /// Leaves List_ShowItemInfos untouched, so calling this alone does not add the materials to the
    /// inventory.
    /// </summary>
    public void Apply()
    {
        ResponseUtility.ApplyToUserData(Dic_Quests);
        ResponseUtility.ApplyToUserData(Dic_Achievement);
    }

    /// <summary>A material stack after dismantling.</summary>
    public struct ShowItemInfos
    {
        [JsonProperty("id")] public ulong Id;
        [JsonProperty("proto_id")] public int ProtoId;
        /// <summary>
        /// TotalCount is the whole stack and GetCount only the gain: 10 held and 3 gained arrive as
        /// 13 and 3. Adding TotalCount to the held count would count the old stack twice.
        /// </summary>
        [JsonProperty("count")] public int TotalCount;
        [JsonProperty("getCount")] public int GetCount;
        [JsonProperty("equip_char_id")] public int EquipCharId;
    }
}

/// <summary>Uses one unit of a stack.</summary>
[ServerUri("/item/use"), InGameRequest]
public readonly struct ItemUseRequest(ulong itemID)
{
    [JsonProperty("itemId")] public ulong ItemID => itemID;
    /// <summary>
    /// Sent as 0 on every use, like Target, because the constructor takes only the item's id.
    /// </summary>
    [JsonProperty("selectId")] public ulong SelectedID => 0;
    [JsonProperty("target")] public ulong Target => 0;
}

/// <summary>An item's effect. Only the battle points are merged; the sender lowers the stack.</summary>
public sealed class ItemUseResponse
{
    [JsonProperty("result")] public bool Result;
    /// <summary>
    /// Stays null when the reply has no showItemInfos, so check it before use.
    /// </summary>
    [JsonProperty("showItemInfos")] public ItemData? ResultItem;
    [JsonProperty("gold")] public int Gold;
    [JsonProperty("bp")] public int BattlePoint;
    [JsonProperty("bpUpdatedDate")] public DateTime BattlePointUpdatedDate;
    [JsonProperty("achievements")] public Dictionary<int, AchievementData> ModifiedAchievements = [];
    [JsonProperty("quests")] public Dictionary<int, AchievementData> ModifiedQuests = [];
    [JsonProperty("ExpBoosterTime")] public int ExpBoosterTime;
    [JsonProperty("ExpBoosterExpire")] public DateTime ExpBoosterExpire;
    [JsonProperty("cardBoosterTime")] public int CardBoosterTime;
    [JsonProperty("cardBoosterExpire")] public DateTime CardBoosterExpire;
    [JsonProperty("itemBoosterTime")] public int ItemBoosterTime;
    [JsonProperty("itemBoosterExpire")] public DateTime ItemBoosterExpire;

    public void Apply()
    {
        // The value is a total, so it is assigned, not added. It is 0 when the reply carries no
        // bp, and the held points then stay as they are.
        if (BattlePoint > 0)
            DataManager.UserData.BattlePoint.Current = BattlePoint;
    }
}
