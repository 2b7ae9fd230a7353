namespace Lanternfall.Game.Net;

/// <summary>Spends card pieces on a soul's next grade.</summary>
[ServerUri("/character/grade_up"), InGameRequest]
public readonly record struct SoulUpgradeRequest([property: JsonProperty("skinId")] int ProtoID);

/// <summary>To be applied only when the result is true.</summary>
public sealed class SoulUpgradeResponse
{
    [JsonProperty("result")] public bool Result;
    [JsonProperty("cardPieces")] public Dictionary<int, int> ModifiedCardPieces = [];
    [JsonProperty("getCharacterInfo")] public Dictionary<int, BaseSoulData> ReceivedSouls = [];
    [JsonProperty("achievements")] public Dictionary<int, AchievementData> ModifiedAchievements = [];

    public void Apply()
    {
        ResponseUtility.ApplyToUserData(ModifiedAchievements);
        foreach (var (held, received) in ResponseUtility.PairWithHeld(ReceivedSouls))
        {
            held.Grade = received.Grade;
            held.Runes = received.Runes;
        }

        DataManager.UserData.OwnedCardPieces.ApplyModifications(ModifiedCardPieces);
    }
}

/// <summary>Feeds a soul experience tokens. Only the low 32 bits of the stack's id are sent.</summary>
[ServerUri("/character/use_exp_token"), InGameRequest]
public readonly struct SoulExpTokenRequest(int skinID, ulong itemID, int count)
{
    [JsonProperty("skinId")] public int SkinID => skinID;
    [JsonProperty("itemId")] public int ItemID => unchecked((int)itemID);
    [JsonProperty("count")] public int Count => count;
}

/// <summary>The soul's new level. The sender lowers the stack by the tokens used.</summary>
public sealed class SoulExpTokenResponse
{
    [JsonProperty("result")] public bool Result;
    [JsonProperty("useCount")] public int UseCount;
    [JsonProperty("characters")] public Dictionary<int, BaseSoulData> ReceivedSouls = [];
    [JsonProperty("achievements")] public Dictionary<int, AchievementData> ModifiedAchievements = [];
    [JsonProperty("quests")] public Dictionary<int, QuestData> ModifiedQuests = [];

    public void Apply()
    {
        ResponseUtility.ApplyToUserData(ModifiedAchievements);
        ResponseUtility.ApplyToUserData(ModifiedQuests);
        ResponseUtility.ApplySoulLevels(ReceivedSouls);
    }
}
