namespace Lanternfall.Data;

/// <summary>A row of the sheet "recipe".</summary>
public sealed class RecipeProto
{
    [DataKey("id")] public int ID;
    [DataKey("craft_type")] public MakeItemType ProductionType;
    [DataKey("icon_name")] public string sIconName = "";
    [DataKey("craft_gold")] public int Gold;
    [DataKey("grade")] public ItemTierType Grade;
    [SubData(1, 6)] public ItemInfo[] NeedItems = [];
    [DataKey("craft_item")] public int ResultItemId;
    [DataKey("sort")] public int Sort;

    /// <summary>One material; an unused slot has id 0.</summary>
    public sealed class ItemInfo
    {
        [DataKey("material{0:d2}_id")] public int ID;
        [DataKey("material{0:d2}_cnt")] public int Count;
    }
}
