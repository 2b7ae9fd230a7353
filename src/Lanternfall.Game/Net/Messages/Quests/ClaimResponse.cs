/*
 * Merges a claimed reward into the account and builds the list of gains to show. A derived reply
 * merges its own quests or achievements first, then calls ReceiveRewards. Gold and BonusGem are
 * new balances that overwrite the account's, while GetGold and GetBonusGem only feed the list.
 */
namespace Lanternfall.Game.Net;

/// <summary>What the rewards of missions and of achievements have in common.</summary>
public abstract class ClaimResponse
{
    [JsonProperty("bonusGem")] public int BonusGem;
    [JsonProperty("getBonusGem")] public int GetBonusGem;
    [JsonProperty("gold")] public int Gold;
    [JsonProperty("getGold")] public int GetGold;
    [JsonProperty("items")] public List<ItemData> ReceivedItems = [];
    [JsonProperty("arenaInfos")] public ArenaDataInfo ArenaInfos;
    [JsonProperty("sendMailInfos")] public List<MailedReward> SendMailInfo = [];

    protected List<ItemRepresentation> ReceiveRewards(ref bool isUsable)
    {
        var account = DataManager.UserData;
        var rewards = new List<ItemRepresentation>();
        // When an item ID occurs twice, only its last record is stored and shown.
        ResponseUtility.ReceiveItems(ReceivedItems.GroupBy(item => item.ID, (_, same) => same.Last()), rewards);
        rewards.AddRange(SendMailInfo.Select(mailed => mailed.ToRepresentation()));
        // Or-ing keeps a true that the caller passed in.
        isUsable |= SendMailInfo.Count > 0;
        rewards.AddGain(SystemItemProto.GOLD, GetGold);
        account.Gold = Gold;
        rewards.AddGain(SystemItemProto.GEM, GetBonusGem);
        account.BonusGem = BonusGem;
        if (ArenaInfos.Data is { } arena)
        {
            // The gain is the new total less the held one, so it must be taken before the
            // overwrite: 150 against 120 shows 30.
            rewards.AddGain(SystemItemProto.ARENA_POINT, arena.Point - account.ArenaInfos.Arena.Point);
            account.ArenaInfos.Arena.Point = arena.Point;
        }

        return rewards;
    }
}
