using Lanternfall.Data;

namespace Lanternfall.Content.Tables;

/// <summary>Finds misspelt members of enumerations, which the loader would quietly read as 0.</summary>
public static class NameCheck
{
    private static readonly (string Sheet, string Columns, Type Names)[] sColumns =
    [
        ("itemdrop", "Main_Type", typeof(RewardType)),
        ("property", "property", typeof(ItemPropertyType)),
        ("enchant_equipment", "sub_type", typeof(EquipmentItemType)),
        ("enchant_equipment", "enchant_locked", typeof(ProtoLockType)),
        ("equipstat", "sub_type", typeof(EquipmentItemType)),
        ("character", "EventContent", typeof(StageType)),
        ("skill", "(main|sub)_stat", typeof(SkillMultiplierType)),
        ("skill", "damage_type", typeof(DamageType)),
        ("skill", "skill_locked", typeof(ProtoLockType)),
        ("passive", "skill_locked", typeof(ProtoLockType)),
        ("synergy", "target", typeof(SynergyTargetType)),
        ("synergy", "Locked", typeof(LockingType)),
        ("world", "clear_reward02_type", typeof(RewardType)),
        ("world", "Stage_locked", typeof(ProtoLockType)),
        ("temple", "difficulty", typeof(StageDifficulty)),
        ("dispatch", "type", typeof(DispatchType)),
        ("quest", "main_type", typeof(QuestMainType)),
        ("quest", "reward_type", typeof(RewardType)),
        ("quest", "quick_link", typeof(MainPanelType)),
        ("achievement", "category", typeof(AchievementProto.CategoryType)),
        ("achievement", "main_type", typeof(AchievementMainType)),
        ("achievement", "condition_type", typeof(AchievementConditionType)),
        ("achievement", @"reward_\d_type", typeof(RewardType)),
        ("achievement", "quick_link", typeof(MainPanelType)),
        ("dailyreward", "MAINTYPE", typeof(RewardType)),
        ("store", "purchase_type", typeof(StorePurchaseType)),
        ("recipe", "craft_type", typeof(MakeItemType)),
        ("recipe", "grade", typeof(ItemTierType)),
    ];

    private static readonly (ItemType Items, string Columns, Type Names)[] sItemColumns =
    [
        (ItemType.EQUIPMENT, "sub_type", typeof(EquipmentItemType)),
        (ItemType.EQUIPMENT, "property_type_1", typeof(ItemPropertyType)),
        (ItemType.CONSUMABLE, "sub_type", typeof(ConsumableItemType)),
        (ItemType.CONSUMABLE, "property_type_1", typeof(ConsumablePropertyType)),
        (ItemType.SYSTEM, "sub_type", typeof(SystemItemType)),
        (ItemType.RUNE, "sub_type", typeof(RuneItemType)),
        (ItemType.RUNE, "property_type_2", typeof(ItemPropertyType)),
        (ItemType.USABLE, "sub_type", typeof(UsableItemType)),
    ];

    public static IEnumerable<string> Problems(CheckedSheets sheets) =>
    [
        .. sColumns.SelectMany(column => Unknown(sheets.Cells(column.Sheet, column.Columns), column.Names)),
        .. sItemColumns.SelectMany(column => Unknown(
            sheets.Cells("item", column.Columns).Where(cell => cell.Row["main_type"].Text == column.Items.ToString()),
            column.Names)),
    ];

    private static IEnumerable<string> Unknown(IEnumerable<Cell> cells, Type names) => cells
        .Where(cell => SerializationInfo.GetValueOfEnum(names, cell.Text) is null)
        .Select(cell => cell.Problem($"\"{cell.Text}\" is no {names.Name}"));
}
