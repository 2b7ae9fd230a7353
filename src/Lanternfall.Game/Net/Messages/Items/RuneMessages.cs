namespace Lanternfall.Game.Net;

/// <summary>Upgrades runes: how many to take from each stack.</summary>
[ServerUri("/item/up_rune"), InGameRequest]
public readonly record struct RuneUpgradeRequest([property: JsonProperty("itemIds")] Dictionary<ulong, int> Dic_Items);

/// <summary>Mixes runes: how many to take from each stack.</summary>
[ServerUri("/item/mix_rune"), InGameRequest]
public readonly record struct RuneMixRequest([property: JsonProperty("itemIds")] Dictionary<ulong, int> Dic_Items);

/// <summary>The resulting rune stack.</summary>
public sealed class RuneUpgradeOrMixResponse
{
    [JsonProperty("result")] public bool Result;
    [JsonProperty("showItemInfos")] public ItemData? ResultItem;
    [JsonProperty("gold")] public int Gold;
    [JsonProperty("achievements")] public Dictionary<int, AchievementData> ModifiedAchievements = [];

    /// <summary>The reply does not name the runes that were used up, so it takes the map that was sent.</summary>
    public void Apply(Dictionary<ulong, int> consumed)
    {
        var account = DataManager.UserData;
        foreach (var (id, count) in consumed)
            Consume(account, id, count);
        account.Gold = Gold;
        ResponseUtility.ApplyToUserData(ModifiedAchievements);
        if (ResultItem != null)
            account.UpdateItem(ResultItem.ID, ResultItem);
    }

    private static void Consume(UserData account, ulong id, int count)
    {
        if (!account.Items.TryGetValue(id, out var stack))
        {
            Log.Warning($"Rune stack {id} was used, but the account does not hold it");
            return;
        }

        stack.Count -= count;
        if (stack.Count <= 0)
            account.RemoveItem(id);
    }
}
