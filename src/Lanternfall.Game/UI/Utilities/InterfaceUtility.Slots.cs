using static Lanternfall.Data.RuneItemType;

namespace Lanternfall.Game.UI;

public static partial class InterfaceUtility
{
    private static readonly Dictionary<int, RuneItemType[]> sAvailableRuneTypeAtSlotIndex = new()
    {
        [1] = [POWER, MAGIC, CRITICALRATE, CRITICALDMG],
        [2] = [MAGDEF, PHYDEF, DODGE, HEALTH],
        [3] = [SPEED, RECOVERY, PENETRATE, HITRATE],
        [4] = [WATER, FIRE, TREE, EARTH],
    };

    /// <param name="slotIndex">0 to 4.</param>
    public static bool IsAvailableAtSlot(EquipmentItemType type, int slotIndex) =>
        EquipmentSlots.Admits(slotIndex, type);

    /// <param name="slotIndex">1 to 4.</param>
    public static bool IsAvailablAtTab(RuneItemType type, int slotIndex) =>
        sAvailableRuneTypeAtSlotIndex[slotIndex].Contains(type);

    /// <summary>The first slot that takes the type, or the number of slots when none does.</summary>
    public static int GetEquipmentIndexAtSlot(EquipmentItemType type) => EquipmentSlots.FirstSlotOf(type);
}
