/*
 * Raises an item's enchant level or rerolls its random properties, each with a request naming the
 * item and a material, and a response whose Apply updates the account. Both responses merge
 * achievements and quests first and hand the items to StoreOrRemoveItems last. Only an enchant
 * also sets gold, as a new total and not a difference.
 */
namespace Lanternfall.Game.Net;

/// <summary>Tries to raise an item's enchant level.</summary>
[ServerUri("/item/enchant_item"), InGameRequest]
public readonly record struct EnchantItemRequest(
    [property: JsonProperty("baseId")] ulong ItemID,
    [property: JsonProperty("materialId")] ulong MaterialID);

/// <summary>An enchant attempt; a failed one is applied too. The first item is the enchanted one.</summary>
public sealed class EnchantItemResponse
{
    [JsonProperty("enchantResult")] public string Result = "";
    [JsonProperty("items")] public List<ItemData> list_Items = [];
    [JsonProperty("gold")] public int Gold;
    [JsonProperty("achievements")] public Dictionary<int, AchievementData> ModifiedAchievements = [];
    [JsonProperty("quests")] public Dictionary<int, QuestData> ModifiedQuests = [];
    [JsonProperty("use_stone")] public int UseStone;

    /// <summary>
    /// The match is exact, case included; any other text, or a reply without enchantResult, counts
    /// as not enchanted.
    /// </summary>
    [JsonIgnore] public bool IsEnchanted => Result == "SUCCESS";

    /// <summary>
    /// Runs the same steps whatever IsEnchanted says, so a caller that shows the outcome has to
    /// check that property itself.
    /// </summary>
    public void Apply()
    {
        DataManager.UserData.Gold = Gold;
        ResponseUtility.ApplyToUserData(ModifiedAchievements);
        ResponseUtility.ApplyToUserData(ModifiedQuests);
        ResponseUtility.StoreOrRemoveItems(list_Items);
    }
}

/// <summary>Rolls an item's four random properties again, except the locked ones.</summary>
[ServerUri("/item/change_item"), InGameRequest]
public readonly struct ItemOptionChangeRequest(ulong changeItemID, ulong materialID, IReadOnlyList<bool> lockSwitches)
{
    [JsonProperty("baseId")] public ulong ChangeItemID => changeItemID;
    [JsonProperty("materialId")] public ulong MaterialID => materialID;
    [JsonProperty("lock_01")] public string IsLock1 => LockText(0);
    [JsonProperty("lock_02")] public string IsLock2 => LockText(1);
    [JsonProperty("lock_03")] public string IsLock3 => LockText(2);
    [JsonProperty("lock_04")] public string IsLock4 => LockText(3);

    /// <summary>
    /// Index 0 to 3 stands for lock_01 to lock_04, so lockSwitches needs at least four entries, or
    /// a getter throws while the request is serialized. The switches true, false, false, true are
    /// sent as YES, NO, NO, YES.
    /// </summary>
    private string LockText(int index) => lockSwitches[index] ? "YES" : "NO";
}

/// <summary>The changed item, then its material.</summary>
public sealed class ItemOptionChangeResponse
{
    [JsonProperty("items")] public List<ItemData> list_Items = [];
    [JsonProperty("achievements")] public Dictionary<int, AchievementData> ModifiedAchievements = [];
    [JsonProperty("quests")] public Dictionary<int, QuestData> ModifiedQuests = [];

    public void Apply()
    {
        ResponseUtility.ApplyToUserData(ModifiedAchievements);
        ResponseUtility.ApplyToUserData(ModifiedQuests);
        ResponseUtility.StoreOrRemoveItems(list_Items);
    }
}
