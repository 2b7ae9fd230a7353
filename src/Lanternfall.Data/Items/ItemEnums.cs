namespace Lanternfall.Data;

/// <summary>The five kinds of item.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum ItemType
{
    EQUIPMENT = 1,
    CONSUMABLE = 2,
    SYSTEM = 3,
    RUNE = 4,
    USABLE = 5,
}

/// <summary>An equipment slot. In a sheet "WEAPON" is the weapon, and only an empty cell is no slot.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum EquipmentItemType
{
    NONE = 0,
    WEAPON = 1,
    HELM = 2,
    BRACELET = 3,
    BOOTS = 4,
    EARRING = 5,
    NECKLESS = 6,
    RING = 7,
}

/// <summary>A mark of the item sheet that no rule reads.</summary>
public enum EquipmentValueType
{
    NONE = 0,
    GE = 1,
    SP = 2,
}

/// <summary>The rarity of an owned item.</summary>
public enum ItemGradeType
{
    Normal = 0,
    Rare = 1,
    Unique = 2,
    Epic = 3,
    Legend = 4,
}

/// <summary>The tier of a recipe's result.</summary>
public enum ItemTierType
{
    COMMON = 1,
    UNCOMMON = 2,
    RARE = 3,
    UNIQUE = 4,
    EPIC = 5,
}

/// <summary>The currency or point that a system item stands for.</summary>
public enum SystemItemType
{
    NONE = 0,
    GOLD = 1,
    GEM = 2,
    PIECE = 3,
    BATTLEPOINT = 4,
    MANA = 5,
    ARENAPOINT = 6,
    ARENATICKET = 7,
    COLOSSEUMPOINT = 8,
    FRIENDRAIDPOINT = 9,
    FRIENDRAIDTICKET = 10,
    CLANRAIDPOINT = 11,
    CLANRAIDTICKET = 12,
    FRIENDPOINT = 13,
    MILEAGE = 14,
}

/// <summary>What a parameter of a system item means.</summary>
public enum SystemPropertyType
{
    NONE = 0,
    CHARACTER_ID = 1,
    PIECE_TYPE = 2,
}

/// <summary>The kinds of ticket, booster and choice box.</summary>
public enum UsableItemType
{
    RUNERANDOMTICKET = 1,
    RUNESELECTTICKET = 2,
    OPTIONSUMMONTICKET = 3,
    SOULSELECTTICKET = 4,
    SOULRANDOMTICKET = 5,
    EXP_BOOSTER = 6,
    ITEM_BOOSTER = 7,
    CARD_BOOSTER = 8,
    BOOSTER_PACKAGE = 9,
    PREMIUMRUNEPACK = 10,
    PREMIUMCARDPACK = 11,
    SKILLBOOKSELECT = 12,
}

/// <summary>The rune families.</summary>
public enum RuneItemType
{
    NONE = 0,
    HEALTH = 1,
    SPEED = 2,
    POWER = 3,
    MAGIC = 4,
    PHYDEF = 5,
    MAGDEF = 6,
    DODGE = 7,
    PENETRATE = 8,
    CRITICALRATE = 9,
    CRITICALDMG = 10,
    HITRATE = 11,
    RECOVERY = 12,
    WATER = 13,
    FIRE = 14,
    TREE = 15,
    EARTH = 16,
}
