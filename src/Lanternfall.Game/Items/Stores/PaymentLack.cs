using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Items;

/// <summary>What a greyed buy or exchange button says beside it when the balance does not cover the price.</summary>
public static class PaymentLack
{
    public static int TextOf(StorePaymentType payment) => payment switch
    {
        StorePaymentType.Gold => STORE_LACK_GOLD,
        StorePaymentType.ArenaPoint => STORE_LACK_ARENA_COINS,
        StorePaymentType.Mileage => STORE_LACK_MILEAGE,
        StorePaymentType.FriendPoint => STORE_LACK_FRIEND_POINTS,
        StorePaymentType.FriendRaidPoint => STORE_LACK_RAID_POINTS,
        StorePaymentType.ClanPoint => STORE_LACK_CLAN_POINTS,
        _ => STORE_LACK_GEMS,
    };
}
