namespace Lanternfall.Game.Net;

/// <summary>The three skills of a soul that can be enchanted.</summary>
public enum SkillEnchantType
{
    Passive = 0,
    Active_1 = 1,
    Active_2 = 2,
}

/// <summary>Tries to raise an active skill, with the prototype of a chance booster or 0.</summary>
[ServerUri("/character/skill_levelup"), InGameRequest]
public readonly record struct SkillEnchantRequest(
    [property: JsonProperty("skinId")] int SoulProtoID,
    [property: JsonProperty("skillId")] int SkillID,
    [property: JsonProperty("useItemProtoId")] int UseItemID);

/// <summary>Tries to raise the passive, with the prototype of a chance booster or 0.</summary>
[ServerUri("/character/passive_levelup"), InGameRequest]
public readonly record struct PassiveSkillEnchantRequest(
    [property: JsonProperty("skinId")] int SoulProtoID,
    [property: JsonProperty("skillId")] int SkillID,
    [property: JsonProperty("useItemProtoId")] int UseItemID);

/// <summary>An attempt; a failed one is applied too. On success the sender gives the soul its new skill.</summary>
public sealed class SkillEnchantResponse
{
    [JsonProperty("result")] public bool Result;
    [JsonProperty("skillId")] public int SkillID;
    [JsonProperty("upgradeSkillId")] public int UpgradeSkillID;
    [JsonProperty("upgradeSkillLevel")] public int UpgradeSkillLevel;
    [JsonProperty("showItemInfos")] public List<ItemData> list_Items = [];
    [JsonProperty("gold")] public int Gold;
    [JsonProperty("achievements")] public Dictionary<int, AchievementData> ModifiedAchievements = [];

    public void Apply()
    {
        DataManager.UserData.Gold = Gold;
        ResponseUtility.StoreOrRemoveItems(list_Items);
        ResponseUtility.ApplyToUserData(ModifiedAchievements);
    }
}
