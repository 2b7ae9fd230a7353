namespace Lanternfall.Data;

/// <summary>A row of the sheet "property": one random property that equipment of a grade can carry.</summary>
public sealed class ItemPropertyProto
{
    public const int MAX_COUNT = 4;
    public const int MIN_LEVEL = 1;
    public const int MAX_LEVEL = 5;

    [DataKey("ID")] public int ID;
    [DataKey("property")] public ItemPropertyType type;
    [DataKey("potential_type")] public int ItemGrade;
    [DataRange("level_{0}", MIN_LEVEL, MAX_LEVEL)] public int[] ValueByLevel = [];
    [DataKey("prob_weapon")] public int prob_weapon;
    [DataKey("prob_boots")] public int prob_boots;
    [DataKey("prob_helm")] public int prob_helm;
    [DataKey("prob_ring")] public int prob_ring;
    [DataKey("prob_neckless")] public int prob_neckless;
    [DataKey("prob_earring")] public int prob_earring;
    [DataKey("prob_bracelet")] public int prob_bracelet;

    /// <summary>The value of a property at a level on an item of a grade; 0 for an empty entry.</summary>
    public static int ValueOf(int itemGrade, ItemPropertyType type, int level) =>
        type == ItemPropertyType.None
            ? 0
            : GameTables.Current.ItemProperties[itemGrade][type].ValueByLevel[level - MIN_LEVEL];
}
