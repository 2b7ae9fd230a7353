/*
 * Writes a purchase reply into the account that DataManager holds and gathers what the player is
 * to be shown of it. Apply takes the goods and product limits first, then counters, balances and
 * tickets, and last quests, achievements and souls. Its steps share one ApplyResult: the goods go
 * into its Items list before the gold and gem gains are added behind them, and the new souls get a
 * list of their own.
 */
namespace Lanternfall.Game.Net;

/// <summary>Buys one unit of a product.</summary>
[ServerUri("/shop/buy"), InGameRequest]
public readonly record struct ShopBuyRequest(
    [property: JsonProperty("itemId")] int ItemID,
    [property: JsonProperty("platformId")] string PlatformID);

/// <summary>Everything that a purchase or a summon has changed.</summary>
public sealed class ShopBuyResponse
{
    /// <summary>
    /// Gold, PaidGem, BonusGem and Mileage are balances after the purchase and overwrite the
    /// account's, while GetGold, GetBonusGem and GetPaidGem only feed the reward list. With gold
    /// 1200 and getGold 200, the account is set to 1200 and the list is given a gain of 200.
    /// </summary>
    [JsonProperty("gold")] public int Gold;
    [JsonProperty("paidGem")] public int PaidGem;
    [JsonProperty("bonusGem")] public int BonusGem;
    [JsonProperty("getGold")] public int GetGold;
    [JsonProperty("getBonusGem")] public int GetBonusGem;
    [JsonProperty("getPaidGem")] public int GetPaidGem;
    [JsonProperty("mileage")] public int Mileage;
    [JsonProperty("getMileage")] public int GetMileage;
    [JsonProperty("magicPower")] public int MagicPower;
    [JsonProperty("arenaInfos")] public ArenaDataInfo ArenaData;
    [JsonProperty("rune_free_count")] public int RuneFreeCount;
    [JsonProperty("card_free_count")] public int CardFreeCount;
    [JsonProperty("clanRaidPoint")] public int ClanRaidPoint;
    [JsonProperty("friendRaidPoint")] public int FriendRaidPoint;
    /// <summary>
    /// Fills Account.ArenaTicket despite its JSON name; the arena's points come in arenaInfos.
    /// </summary>
    [JsonProperty("arenaPoint")] public IntervalPoint ArenaTicket;
    [JsonProperty("friendPoint")] public int FriendPoint;
    [JsonProperty("clanRaidTicket")] public IntervalPoint ClanRaidTicket;
    [JsonProperty("RaidTicket")] public IntervalPoint RaidTicket;
    [JsonProperty("items")] public List<ItemData> Items = [];

    /// <summary>The rune prototypes that a summon drew, for the reveal.</summary>
    [JsonProperty("showRunes")] public List<int> ShowRunes = [];

    [JsonProperty("cardPieceLists")] public Dictionary<int, CardData> ModifiedCardPieces = [];
    [JsonProperty("getCharacterInfo")] public Dictionary<int, BaseSoulData> ReceivedSouls = [];
    [JsonProperty("quests")] public Dictionary<int, QuestData> ModifiedQuests = [];
    [JsonProperty("achievements")] public Dictionary<int, AchievementData> ModifiedAchievements = [];
    [JsonProperty("stores")] public Dictionary<int, StoreProductData> Stores = [];
    [JsonProperty("instanceStores")] public Dictionary<int, InstanceStoreInfo> InstanceStoreInfos = [];

    /// <summary>How often each gem product has been bought, which decides whether the next is a first purchase.</summary>
    [JsonProperty("paymentInfo")] public Dictionary<int, int> PaymentInfo = [];
    [JsonProperty("accountExp")] public int AccountExp;
    [JsonProperty("send_chat")] public bool SendChat;

    /// <summary>
    /// Looked up at each use, so the reply holds no reference to the account.
    /// </summary>
    private static UserData Account => DataManager.UserData;

    public ApplyResult Apply()
    {
        var result = new ApplyResult();
        ReceiveGoods(result);
        ApplyCounters();
        ApplyCurrencies(result.Items);
        ApplyTickets();
        ResponseUtility.ApplyToUserData(ModifiedQuests);
        ResponseUtility.ApplyToUserData(ModifiedAchievements);
        result.list_NewSouls.AddRange(ResponseUtility.ReceiveSouls(ReceivedSouls));
        return result;
    }

    private void ReceiveGoods(ApplyResult result)
    {
        // The skin ID inside each entry names the card; the map's own key is not used.
        foreach (var pieces in ModifiedCardPieces.Values)
            ResponseUtility.ReceiveCardPieces(pieces.SkinID, pieces, result.Items);

        foreach (var item in Items)
        {
            // The reward list gets GetCount, while the account is handed the whole entry.
            result.Items.Add(item.GetItemRepresentation(item.GetCount));
            Account.UpdateItem(item.ID, item);
        }

        // The order matters for an ID in both maps: the first call replaces the whole state, the
        // second changes only its PurchaseLimitCount, so the instance store's limit wins and the
        // other members stay.
        StoreStates.Apply(Stores);
        StoreStates.Apply(InstanceStoreInfos);
        foreach (var productID in Stores.Keys.Concat(InstanceStoreInfos.Keys))
            ListUsableGoods(productID, result);
    }

    /// <summary>
    /// Usable goods and packages go to the mailbox, so the only trace of them here is the product's changed limit.
    /// </summary>
    private static void ListUsableGoods(int productID, ApplyResult result)
    {
        // Nothing is listed for an unknown product, a soul product, or one whose Goods_Sub_Type
        // matches no item. Goods that are not a UsableItemProto pass only if the product is
        // displayed as a package.
        if (!DataManager.Stores.TryGetValue(productID, out var product) || product.Goods_Type == StoreGoodsType.SOUL ||
            DataManager.Items.GetValueOrDefault(product.Goods_Sub_Type) is not { } goods ||
            (goods is not UsableItemProto && product.Display_Area_Type != StoreDisplayAreaType.PACKAGE))
            return;

        // The amount comes from the product's row, since the limit entries are used only for their
        // IDs here.
        result.Items.Add(goods.GetItemRepresentation(product.Goods_Count));
        // Set for a package too, even when its goods are not a UsableItemProto.
        result.isUsable = true;
    }

    private void ApplyCounters()
    {
        // Replaces the map instead of merging, so a product that the reply leaves out has no count
        // afterwards.
        Account.PaymentInfo = PaymentInfo;
        Account.FreeCardPickCount = CardFreeCount;
        Account.FreeRunePickCount = RuneFreeCount;
        Account.CurrentFriendRaidPoint = FriendRaidPoint;
        Account.ClanRaidPoint = ClanRaidPoint;
        Account.FriendPoint.Current = FriendPoint;
    }

    private void ApplyCurrencies(List<ItemRepresentation> rewards)
    {
        // Paid and bonus gems are both listed under GEM, though the account keeps their balances
        // apart.
        rewards.AddGain(SystemItemProto.GOLD, GetGold);
        rewards.AddGain(SystemItemProto.GEM, GetBonusGem);
        rewards.AddGain(SystemItemProto.GEM, GetPaidGem);
        Account.Gold = Gold;
        Account.BonusGem = BonusGem;
        Account.CashGem = PaidGem;
        Account.Mileage = Mileage;
        // Without arena data in the reply, the arena's points stay as they were.
        if (ArenaData.Data is { } arena)
            Account.ArenaInfos.Arena.Point = arena.Point;
    }

    private void ApplyTickets()
    {
        Account.ArenaTicket.ReplaceUnlessEmpty(ArenaTicket);
        Account.ClanRaidTicket.ReplaceUnlessEmpty(ClanRaidTicket);
        Account.RaidTicket.ReplaceUnlessEmpty(RaidTicket);
    }

    /// <summary>What to show of a purchase.</summary>
    public sealed class ApplyResult
    {
        public List<ItemRepresentation> Items { get; } = [];
        public List<BaseSoulData> list_NewSouls { get; } = [];

        /// <summary>A usable item was among the goods.</summary>
        public bool isUsable { get; internal set; }
    }
}
