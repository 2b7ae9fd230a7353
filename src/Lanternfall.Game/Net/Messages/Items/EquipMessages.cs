namespace Lanternfall.Game.Net;

/// <summary>Puts equipment into a slot counted from 0.</summary>
[ServerUri("/item/equip"), InGameRequest]
public readonly record struct EquipItemReqest(
    [property: JsonProperty("charId")] int SoulID,
    [property: JsonProperty("slot")] int SlotIndex,
    [property: JsonProperty("itemId")] ulong ItemID);

/// <summary>Takes equipment out of a slot counted from 0.</summary>
[ServerUri("/item/unequip"), InGameRequest]
public readonly record struct UnEquipItemReqest(
    [property: JsonProperty("charId")] int SoulID,
    [property: JsonProperty("slot")] int SlotIndex,
    [property: JsonProperty("itemId")] ulong ItemID);

/// <summary>Puts a rune into a slot counted from 1.</summary>
[ServerUri("/item/equip_rune"), InGameRequest]
public readonly record struct EquipRuneRequest(
    [property: JsonProperty("charId")] int SoulID,
    [property: JsonProperty("slot")] int SlotIndex,
    [property: JsonProperty("itemId")] ulong ItemID);

/// <summary>Takes a rune out of a slot counted from 1, for gold.</summary>
[ServerUri("/item/unequip_rune"), InGameRequest]
public readonly record struct UnEquipRuneRequest(
    [property: JsonProperty("charId")] int SoulID,
    [property: JsonProperty("slot")] int SlotIndex,
    [property: JsonProperty("itemId")] ulong ItemID);
