/*
 * Sends a crafting order and brings the account in line with the answer. ShowItemsApply merges
 * quests, achievements, the gold total and the material stacks into DataManager.UserData, but it
 * leaves Dic_ResultItems alone, so storing the crafted items is a separate step for the caller.
 */
namespace Lanternfall.Game.Net;

/// <summary>Crafts a recipe a number of times.</summary>
[ServerUri("/item/make_item"), InGameRequest]
public readonly record struct MakeItemRequest(
    [property: JsonProperty("makeId")] int MakeId,
    [property: JsonProperty("makeCount")] int MakeCount);

/// <summary>The crafted items, which the sender stores itself, and what is left of the materials.</summary>
public sealed class MakeItemResponse
{
    [JsonProperty("resultItemInfos")] public Dictionary<ulong, ItemData> Dic_ResultItems = [];
    [JsonProperty("showItemInfos")] public Dictionary<int, ShowItemInfos> Dic_ShowItems = [];
    [JsonProperty("gold")] public int Gold;
    [JsonProperty("achievements")] public Dictionary<int, AchievementData> Dic_Achievement = [];
    [JsonProperty("quests")] public Dictionary<int, QuestData> Dic_Quests = [];

    public void ShowItemsApply()
    {
        var account = DataManager.UserData;
        ResponseUtility.ApplyToUserData(Dic_Quests);
        ResponseUtility.ApplyToUserData(Dic_Achievement);
        account.Gold = Gold;
        foreach (var material in Dic_ShowItems.Values)
        {
            // The reply gives what is left, not what was used: a stack of 5 with 2 spent arrives
            // as 3 and overwrites the count, while a stack used up arrives as 0 and is removed.
            if (material.Count == 0)
            {
                account.RemoveItem(material.Id);
            }
            else if (account.Items.TryGetValue(material.Id, out var held))
            {
                // Changes the held item object in place; a stack that the account does not hold is
                // skipped, not added.
                held.Count = material.Count;
                held.EquippedSoulID = material.EquipCharId;
            }
        }
    }

    /// <summary>A material stack after crafting.</summary>
    public struct ShowItemInfos
    {
        [JsonProperty("id")] public ulong Id;
        [JsonProperty("proto_id")] public int ProtoId;
        [JsonProperty("count")] public int Count;
        [JsonProperty("equip_char_id")] public int EquipCharId;
    }
}
