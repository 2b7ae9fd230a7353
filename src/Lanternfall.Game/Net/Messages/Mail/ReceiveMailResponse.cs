/*
 * Carries the rewards of received mail into DataManager.UserData and collects what the player
 * should be shown. Apply is the entry point: it merges quests and souls, then passes one reward
 * list through the currency, card piece and item steps, each of which adds its gains, and finally
 * updates the booster end times. Some currencies arrive as totals and are assigned, others only as
 * gains and are added, so Apply must run once per reply, or those gains are counted again.
 */
using Newtonsoft.Json.Converters;

namespace Lanternfall.Game.Net;

/// <summary>The rewards taken out of the mailbox. A total counts only when something of its kind was gained.</summary>
public sealed class ReceiveMailResponse
{
    /// <summary>How the receiving ended. A reply of <c>NotGetMail</c> is not to be applied.</summary>
    [JsonConverter(typeof(StringEnumConverter))]
    public enum ReceiveAllResult
    {
        OK = 0,
        MaxMailCount = 1,
        MaxInventoryCount = 2,
        NotGetMail = 3,
    }

    /// <summary>
    /// A reply without mailResult leaves this at OK, the zero value. Apply does not read it, so the
    /// caller has to check it first.
    /// </summary>
    [JsonProperty("mailResult")] public ReceiveAllResult ReceiveResult;
    [JsonProperty("showRunes")] public List<int> ShowRunes = [];
    [JsonProperty("items")] public Dictionary<ulong, ItemData> ReceivedItems = [];
    [JsonProperty("quests")] public Dictionary<int, QuestData> ModifiedQuests = [];
    [JsonProperty("mailIds")] public List<ulong> ReceivedMails = [];
    [JsonProperty("cardPieces")] public Dictionary<int, CardData> ModifiedCardPieces = [];
    [JsonProperty("getCharacterInfo")] public Dictionary<ulong, BaseSoulData> ReceivedSouls = [];
    [JsonProperty("gold")] public int TotalGolds;
    [JsonProperty("getGold")] public int GetGolds;
    [JsonProperty("getFriendPoint")] public int GetFriendPoint;
    [JsonProperty("paidGem")] public int PaidGem;
    [JsonProperty("getPaidGem")] public int GetPaidGem;
    [JsonProperty("bonusGem")] public int TotalBonusGem;
    [JsonProperty("getBonusGem")] public int GetBonusGem;
    [JsonProperty("getArenaPoint")] public int GetArenaPoints;
    [JsonProperty("getColosseumPoint")] public int GetColosseumPoints;
    [JsonProperty("getFriendRaidPoint")] public int GetFriendRaidPoints;
    [JsonProperty("getClanRaidPoint")] public int GetClanPoints;
    [JsonProperty("battlePoint")] public IntervalPoint? BattlePoint;
    [JsonProperty("arenaPoint")] public IntervalPoint? ArenaTicket;
    [JsonProperty("expBoosterTime")] public DateTime ExpBoosterTime;
    [JsonProperty("itemBoosterTime")] public DateTime ItemBoosterTime;
    [JsonProperty("cardBoosterTime")] public DateTime CardBoosterTime;
    [JsonProperty("mileage")] public int Mileage;
    [JsonProperty("getMileage")] public int GetMileage;

    private static UserData Account => DataManager.UserData;

    public ApplyResult Apply()
    {
        ResponseUtility.ApplyToUserData(ModifiedQuests);
        // The empty list made here is the one that the steps below fill through result.Items, so
        // the result is complete only at the end of Apply.
        var result = new ApplyResult([], ResponseUtility.ReceiveSouls(ReceivedSouls.Values));
        ReceiveCurrencies(result.Items);
        // Goes by the SkinID inside each entry, not by the dictionary's key.
        foreach (var pieces in ModifiedCardPieces.Values)
            ResponseUtility.ReceiveCardPieces(pieces.SkinID, pieces, result.Items);
        ResponseUtility.ReceiveItems(ReceivedItems.Values, result.Items);
        ExtendBooster(ref Account.Booster.ExpBoosterTime, ExpBoosterTime);
        ExtendBooster(ref Account.Booster.ItemBoosterTime, ItemBoosterTime);
        ExtendBooster(ref Account.Booster.CardBoosterTime, CardBoosterTime);
        return result;
    }

    private void ReceiveCurrencies(List<ItemRepresentation> rewards)
    {
        // The gain decides whether the total is used. With 0 gained, TotalGolds may be just the
        // default 0, and assigning it would wipe out the held gold.
        if (Gained(SystemItemProto.GOLD, GetGolds))
            Account.Gold = TotalGolds;
        if (Gained(SystemItemProto.GEM, GetPaidGem))
            Account.CashGem = PaidGem;
        // Paid and bonus gems are listed under the same GEM item but kept in separate balances, so
        // each has its own check.
        if (Gained(SystemItemProto.GEM, GetBonusGem))
            Account.BonusGem = TotalBonusGem;
        // The reply holds no total for arena points, only the gain, so it is added to the held
        // value: 200 held and 50 gained give 250.
        if (Gained(SystemItemProto.ARENA_POINT, GetArenaPoints))
            Account.ArenaInfos.Arena.Point += GetArenaPoints;
        if (Gained(SystemItemProto.COLOSSEUM_POINT, GetColosseumPoints))
            Account.ArenaInfos.Colosseum.Point += GetColosseumPoints;
        if (Gained(SystemItemProto.FRIENDRAID_POINT, GetFriendRaidPoints))
        {
            // The same gain goes to both the current and the total points; keep the two additions
            // together.
            Account.CurrentFriendRaidPoint += GetFriendRaidPoints;
            Account.TotalFriendRaidPoint += GetFriendRaidPoints;
        }

        if (Gained(SystemItemProto.FRIEND_POINT, GetFriendPoint))
            Account.FriendPoint.Current += GetFriendPoint;
        if (Gained(SystemItemProto.MILEAGE, GetMileage))
            Account.Mileage = Mileage;
        // Passed by ref because Refill replaces the account's whole value, not just its count.
        Refill(ref Account.BattlePoint, BattlePoint, SystemItemProto.BATTLE_POINT, rewards);
        Refill(ref Account.ArenaTicket, ArenaTicket, SystemItemProto.ARENA_TICKET, rewards);
        if (Gained(SystemItemProto.CLAN_POINT, GetClanPoints))
        {
            Account.ClanRaidPoint += GetClanPoints;
            Account.TotalClanRaidPoint += GetClanPoints;
        }

        // Records the gain and tells whether there was one. AddGain is called even for an amount
        // of 0; only the caller's change to the account depends on the result.
        bool Gained(int itemProtoID, int amount)
        {
            rewards.AddGain(itemProtoID, amount);
            return amount > 0;
        }
    }

    private static void Refill(
        ref IntervalPoint held, IntervalPoint? received, int itemProtoID, List<ItemRepresentation> rewards)
    {
        if (received is not { } point)
            return;

        // The gain is worked out against the held points, so it must come before the assignment:
        // 30 held and 50 received list 20, while the other order would list 0.
        rewards.AddGain(itemProtoID, point.Current - held.Current);
        held = point;
    }

    /// <summary>
    /// Takes only an end time still in the future. A booster missing from the reply has the default
    /// DateTime, long past, and so leaves the held end alone. The comparison is with the clock, not
    /// with the held end.
    /// </summary>
    private static void ExtendBooster(ref DateTime end, DateTime received)
    {
        if (received > Clock.UtcNow)
            end = received;
    }

    /// <summary>The rewards to list, and the souls to reveal.</summary>
    public sealed record ApplyResult(List<ItemRepresentation> Items, List<BaseSoulData> List_NewSouls);
}
