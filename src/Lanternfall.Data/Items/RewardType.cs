/*
 * Names the kinds of reward, which travel as text: the member's name, or the EnumMember value
 * where one is given.
 */
namespace Lanternfall.Data;

/// <summary>What a reward or a drop gives.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum RewardType
{
    NONE = 0,
    GOLD = 1,
    GEM = 2,
    CARD_PIECE = 3,
    ITEM = 4,
    ARENA_POINT = 5,
    ARENA_TICKET = 6,
    BATTLE_POINT = 7,
    FRIEND_POINT = 8,
    CLAN_POINT = 9,
    FRIEND_RAID_POINT = 10,
    [EnumMember(Value = "FRIENDRAIDTICKET")] FRIEND_RAID_TICKET = 11,
    /// <summary>
    /// The text ARENAPOINT reads as this member, 12, while ARENA_POINT reads as 5.
    /// </summary>
    [EnumMember(Value = "ARENAPOINT")] ARENACOIN = 12,
    BONUS_GEM = 13,
    PAID_GEM = 14,
    MILEAGE = 15,
}
