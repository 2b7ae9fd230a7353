namespace Lanternfall.Game.Data;

/// <summary>The icon of a price's currency.</summary>
public static class PaymentIconExtensions
{
    /// <summary>None for a currency that is no item.</summary>
    public static Sprite? GetPaymentIconSprite(this StorePaymentType type) =>
        DataManager.Items.TryGetValue(type.GetCurrencyItemID(), out var item)
            ? StaticResourceManager.Instance.GetSystemIcon(item.sIconName)
            : null;

    /// <summary>0 for a currency that is no item.</summary>
    public static int GetCurrencyItemID(this StorePaymentType type) => type switch
    {
        StorePaymentType.Gold => SystemItemProto.GOLD,
        StorePaymentType.Gem => SystemItemProto.GEM,
        StorePaymentType.MagicPower => SystemItemProto.MAGICPOWDER,
        StorePaymentType.ArenaPoint => SystemItemProto.ARENA_POINT,
        StorePaymentType.Mileage => SystemItemProto.MILEAGE,
        StorePaymentType.FriendRaidPoint => SystemItemProto.FRIENDRAID_POINT,
        StorePaymentType.FriendPoint => SystemItemProto.FRIEND_POINT,
        StorePaymentType.ClanPoint => SystemItemProto.CLAN_POINT,
        _ => 0,
    };
}

/// <summary>The player's battle point tickets.</summary>
public static class BattlePointExtensions
{
    public static int GetBattlePointTicketCount() =>
        DataManager.UserData.Items.Values.FirstOrDefault(item => item.ProtoID == SystemItemProto.BP_TICKET)?.Count ?? 0;
}
