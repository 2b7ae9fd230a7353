using static Lanternfall.Data.EquipmentItemType;

namespace Lanternfall.Data;

/// <summary>Which kinds of equipment each of a soul's five slots takes, for the client and the server alike.</summary>
public static class EquipmentSlots
{
    private static readonly EquipmentItemType[][] sKindsBySlot =
    [
        [WEAPON],
        [HELM, BRACELET, BOOTS],
        [HELM, BRACELET, BOOTS],
        [RING, EARRING, NECKLESS],
        [RING, EARRING, NECKLESS],
    ];

    /// <param name="slotIndex">0 to 4.</param>
    public static bool Admits(int slotIndex, EquipmentItemType kind) => sKindsBySlot[slotIndex].Contains(kind);

    /// <summary>The first slot that takes the kind, or the number of slots when none does.</summary>
    public static int FirstSlotOf(EquipmentItemType kind) => sKindsBySlot.TakeWhile(kinds => !kinds.Contains(kind)).Count();
}
