/*
 * Fixed choices that StoreProto and RecipeProto use to classify products and recipes. The payment,
 * purchase-limit and crafting enums carry a string converter for JSON and an EnumMember text for
 * each value; the other enums have only their member names and numbers. StoreProtoExtensions
 * branches on payment, goods, display-area and purchase values, so a new member of those enums
 * needs a look at its cases.
 */
namespace Lanternfall.Data;

/// <summary>What a product sells.</summary>
public enum StoreGoodsType
{
    GEM = 1,
    CARD = 2,
    ITEM = 3,
    SELLITEM = 4,
    BUYITEM = 5,
    PACKAGE = 6,
    SYSTEM = 7,
    GACHA = 8,
    ARENAPOINT = 9,
    MILEAGE = 10,
    COLOSSEUMPOINT = 11,
    SOUL = 12,
    FRIENDRAIDPOINT = 13,
    GOLD = 14,
    CLANPOINT = 15,
}

/// <summary>The currency of a price.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum StorePaymentType
{
    [EnumMember(Value = "GOLD")] Gold = 1,
    [EnumMember(Value = "GEM")] Gem = 2,
    [EnumMember(Value = "CASH")] Cash = 3,
    /// <summary>
    /// The text is MAGICPOWDER, so it cannot be derived from the member's name.
    /// </summary>
    [EnumMember(Value = "MAGICPOWDER")] MagicPower = 4,
    [EnumMember(Value = "FREE")] Free = 5,
    [EnumMember(Value = "ARENAPOINT")] ArenaPoint = 6,
    [EnumMember(Value = "MILEAGE")] Mileage = 7,
    [EnumMember(Value = "COLOSSEUMPOINT")] ColosseumPoint = 8,
    [EnumMember(Value = "FRIENDRAIDPOINT")] FriendRaidPoint = 9,
    [EnumMember(Value = "FRIENDPOINT")] FriendPoint = 10,
    [EnumMember(Value = "CLANPOINT")] ClanPoint = 11,
}

/// <summary>Whether a product is listed.</summary>
public enum StoreDisplayType
{
    SHOW = 1,
    HIDE = 2,
}

/// <summary>The store tab that lists a product.</summary>
public enum StoreDisplayAreaType
{
    GEM = 1,
    CARD = 2,
    TICKET = 3,
    BUSTER = 4,
    PACKAGE = 5,
    EXCHANGE = 6,
    SUMMON = 7,
    ARENAPOINT = 8,
    MILEAGE = 9,
    COLOSSEUMPOINT = 10,
    INSTANCE = 11,
    FRIENDRAIDPOINT = 12,
    GOLD = 13,
    COUNSUMABLE = 14,
    FRIENDPOINT = 15,
    CLANPOINT = 16,
    Unknown = 99,
}

/// <summary>The period of a purchase limit.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum StorePurchaseType
{
    /// <summary>
    /// Zero, so a product whose field was never set has no period; IsPurchaseLimitProduct then
    /// counts it as limited only in the INSTANCE area.
    /// </summary>
    [EnumMember(Value = "NONE")] None = 0,
    [EnumMember(Value = "PERIOD")] Period = 1,
    [EnumMember(Value = "WEEKLY")] Weekly = 2,
    [EnumMember(Value = "DAILY")] Daily = 3,
}

/// <summary>What comes with a product as a bonus.</summary>
public enum StoreGemBonusType
{
    /// <summary>
    /// Numbered 1, so a bonus whose type was never filled in holds 0 and does not compare equal to
    /// NONE.
    /// </summary>
    NONE = 1,
    GOLD = 2,
    MP = 3,
    BP = 4,
    CARDPIECE = 5,
    GEM = 6,
}

/// <summary>The crafting tabs.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum MakeItemType
{
    [EnumMember(Value = "WEAPON")] Weapon = 0,
    /// <summary>
    /// The text is ARMOR, not the member's name.
    /// </summary>
    [EnumMember(Value = "ARMOR")] Accessory = 1,
    [EnumMember(Value = "RUNE")] Rune = 2,
    [EnumMember(Value = "SKILLBOOK")] SkillBook = 3,
    [EnumMember(Value = "ETC")] Etc = 4,
    [EnumMember(Value = "EVENT")] Event = 5,
}
