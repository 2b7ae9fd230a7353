/*
 * Checks cells that stand for a member of an enumeration, either by its name or by its number.
 * Problems walks three tables of columns, then the star values of the sheet "sweep", whose
 * enumeration depends on the condition type beside them. Names go through Unknown and numbers
 * through Undefined, so a new column belongs in the table that fits how its sheet writes the
 * value. Column patterns must match a whole column name, and one that matches no column checks
 * nothing and reports nothing.
 */
using Lanternfall.Data;

namespace Lanternfall.Content.Tables;

/// <summary>Finds names and numbers that are no member of their enumeration, which the loader lets pass.</summary>
public static class NameCheck
{
    /// <summary>
    /// These cells hold a member's name. The text is looked up whole and not split at slashes, so a
    /// list of names in one cell would count as a single name.
    /// </summary>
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
        ("dispatch", "dispatch_locked", typeof(LockingType)),
        ("quest", "main_type", typeof(QuestMainType)),
        ("quest", "reward_type", typeof(RewardType)),
        ("quest", "quick_link", typeof(MainPanelType)),
        ("achievement", "category", typeof(AchievementProto.CategoryType)),
        ("achievement", "main_type", typeof(AchievementMainType)),
        ("achievement", "condition_type", typeof(AchievementConditionType)),
        ("achievement", @"reward_\d_type", typeof(RewardType)),
        ("achievement", "quick_link", typeof(MainPanelType)),
        ("achievement", "display", typeof(AchievementDisplay)),
        ("dailyreward", "MAINTYPE", typeof(RewardType)),
        ("store", "purchase_type", typeof(StorePurchaseType)),
        ("recipe", "craft_type", typeof(MakeItemType)),
        ("recipe", "grade", typeof(ItemTierType)),
    ];

    /// <summary>
    /// Rows of the sheet "item" share columns whose meaning depends on main_type: property_type_1
    /// names an ItemPropertyType for equipment but a ConsumablePropertyType for consumables. An
    /// item whose main_type is not listed here is not checked by this table.
    /// </summary>
    private static readonly (ItemType Items, string Columns, Type Names)[] sItemColumns =
    [
        (ItemType.EQUIPMENT, "sub_type", typeof(EquipmentItemType)),
        (ItemType.EQUIPMENT, "property_type_1", typeof(ItemPropertyType)),
        (ItemType.CONSUMABLE, "sub_type", typeof(ConsumableItemType)),
        (ItemType.CONSUMABLE, @"property_type_\d", typeof(ConsumablePropertyType)),
        (ItemType.SYSTEM, "sub_type", typeof(SystemItemType)),
        (ItemType.RUNE, "sub_type", typeof(RuneItemType)),
        (ItemType.RUNE, "property_type_2", typeof(ItemPropertyType)),
        (ItemType.USABLE, "sub_type", typeof(UsableItemType)),
    ];

    /// <summary>
    /// These cells hold a member's number, and only the first entry is read. Text that is no number
    /// reads as 0, so it passes if the enumeration has a member with the value 0.
    /// </summary>
    private static readonly (string Sheet, string Columns, Type Members)[] sNumberColumns =
    [
        ("item", "Job", typeof(CharacterType)),
        ("character", "Job", typeof(CharacterType)),
        ("character", "Attr", typeof(ElementalType)),
        ("character", "Locked", typeof(LockingType)),
        ("monster", "Job", typeof(CharacterType)),
        ("monster", "Attr", typeof(ElementalType)),
        ("monster", @"Property_Type_\d", typeof(ItemPropertyType)),
        ("world", "stage_type", typeof(StageType)),
        ("world", "difficulty", typeof(StageDifficulty)),
        ("world", "attr", typeof(ElementalType)),
        ("sweep", @"sweep_type\d", typeof(SweepType)),
        ("temple", "day_of_week", typeof(CustomDayOfWeek)),
        ("story", "position", typeof(StoryPositionType)),
        ("quest", "condition_id", typeof(ProgressCondition)),
        ("achievement", "trigger_id", typeof(ProgressCondition)),
        ("store", "goods_type", typeof(StoreGoodsType)),
        ("store", "payment_type", typeof(StorePaymentType)),
        ("store", "display_type", typeof(StoreDisplayType)),
        ("store", "display_area", typeof(StoreDisplayAreaType)),
        ("store", "lock_type", typeof(LockingType)),
        ("store", @"gem_bonus_type\d", typeof(StoreGemBonusType)),
    ];

    /// <summary>
    /// The item filter compares main_type with the exact name of the ItemType member, including its
    /// case. An item with a misspelt main_type therefore matches no entry of sItemColumns, and its
    /// other columns are skipped.
    /// </summary>
    public static IEnumerable<string> Problems(CheckedSheets sheets) =>
    [
        .. sColumns.SelectMany(column => Unknown(sheets.Cells(column.Sheet, column.Columns), column.Names)),
        .. sItemColumns.SelectMany(column => Unknown(
            sheets.Cells("item", column.Columns).Where(cell => cell.Row["main_type"].Text == column.Items.ToString()),
            column.Names)),
        .. sNumberColumns.SelectMany(column => sheets.Cells(column.Sheet, column.Columns)
            .SelectMany(cell => Undefined(cell, column.Members))),
        .. sheets.Cells("sweep", @"sweep_value\d").SelectMany(StarSubjects),
    ];

    /// <summary>The first value of a star condition may be an element or a class.</summary>
    private static IEnumerable<string> StarSubjects(Cell values) => values.StarType switch
    {
        SweepType.ATTR_EXCLUDE or SweepType.ATTR_SOUL_COUNT_JOIN or SweepType.ATTR_SOUL_COUNT_BELOW =>
            Undefined(values, typeof(ElementalType)),
        SweepType.CLASS_EXCLUDE or SweepType.CLASS_SOUL_COUNT_JOIN or SweepType.CLASS_SOUL_COUNT_BELOW =>
            Undefined(values, typeof(CharacterType)),
        _ => [],
    };

    /// <summary>
    /// Enum.IsDefined throws if the number's type differs from the enumeration's underlying type,
    /// so the enumerations passed here must be based on int. It also accepts declared values only,
    /// so a combination of flags without a member of its own would be reported.
    /// </summary>
    private static IEnumerable<string> Undefined(Cell cell, Type members) =>
        Enum.IsDefined(members, cell.Int) ? [] : [cell.Problem($"{cell.Int} is no {members.Name}")];

    /// <summary>
    /// A null from the lookup is the sign that the name is unknown; the message quotes the text, so
    /// that an empty or padded cell can be seen.
    /// </summary>
    private static IEnumerable<string> Unknown(IEnumerable<Cell> cells, Type names) => cells
        .Where(cell => SerializationInfo.GetValueOfEnum(names, cell.Text) is null)
        .Select(cell => cell.Problem($"\"{cell.Text}\" is no {names.Name}"));
}
