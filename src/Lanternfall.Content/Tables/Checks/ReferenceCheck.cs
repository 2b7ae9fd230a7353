/*
 * Follows ids from a cell to the row they name, using CheckedSheets.Expect, which gives one
 * problem for a missing row and none otherwise. Problems starts with the fixed links of sRequired
 * and sOptional, then takes rewards and store products, where another cell of the row decides
 * which sheet is meant. Prices, the odds of boxes and the ids held in settings come last. Whether
 * 0 is accepted in a fixed link depends only on which of the two tables holds it.
 */
using System.Globalization;
using Lanternfall.Data;

namespace Lanternfall.Content.Tables;

/// <summary>Finds ids that name no row, and odds and prices that cannot be used.</summary>
public static class ReferenceCheck
{
    /// <summary>
    /// Columns is a pattern for whole column names. Without a TargetColumn the id is sought in the
    /// key column of the target; drop_group_id names DropID instead, because it refers to a group
    /// of rows, and one row with that value is enough.
    /// </summary>
    private sealed record Link(string Sheet, string Columns, string Target, string? TargetColumn = null);

    /// <summary>
    /// Here 0 is looked up like any other id. An empty cell reads as 0, so it is reported unless
    /// the target has a row 0.
    /// </summary>
    private static readonly Link[] sRequired =
    [
        new("character", @"DefaultAttack|Skill_ID_\d+", "skill"),
        new("character", "Passive", "passive"),
        new("monster", "Level", "stat"),
        new("enchant_equipment", "enchant_item_id", "item"),
        new("recipe", "craft_item", "item"),
        new("world", "using_monster_id", "monster"),
        new("temple", "stage_id", "world"),
        new("sweep", "stage_id", "world"),
        new("raidboss", "MoB_ID", "monster"),
        new("raidboss", "Level", "stat"),
        new("dispatch", "account_level", "account_stat"),
    ];

    /// <summary>In these, 0 stands for none.</summary>
    private static readonly Link[] sOptional =
    [
        new("character", "LeaderSkill", "leaderskill"),
        new("character", "EventStat", "event_stat"),
        new("character", "Synergy", "synergy"),
        new("monster", @"DefaultAttack|Skill_ID_\d+", "skill"),
        new("monster", "PassiveID", "passive"),
        new("skill", "upgrade_id", "skill"),
        new("skill", "req_(item|book)_id", "item"),
        new("passive", "upgrade_id", "passive"),
        new("passive", "req_(item|book)_id", "item"),
        new("enchant_equipment", "main_type", "item"),
        new("recipe", @"material\d+_id", "item"),
        new("world", "unlock_stage_id|(prev|next)_(link|chapter)_id", "world"),
        new("world", "clear_reward0[13]_id", "item"),
        new("world", "drop_group_id", "itemdrop", "DropID"),
        new("world", "story_link", "story", "group"),
        new("raidboss", @"Skill\d+", "skill"),
        new("dispatch", @"get_item\d", "item"),
        new("achievement", "unlock_id", "achievement"),
        new("achievement", "trigger_val|link_id", "world"),
        new("quest", "condition_val|link_id", "world"),
    ];

    /// <summary>
    /// Each entry pairs an id column with the column of the same row that tells what kind of thing
    /// the id names.
    /// </summary>
    private static readonly (string Sheet, string Type, string Id)[] sRewards =
    [
        ("itemdrop", "Main_Type", "Reference_ID"),
        ("world", "clear_reward02_type", "clear_reward02_id"),
        ("dailyreward", "MAINTYPE", "PROTO_ID"),
        ("quest", "reward_type", "reward_id"),
        ("achievement", "reward_0_type", "reward_0_id"),
        ("achievement", "reward_1_type", "reward_1_id"),
        ("achievement", "reward_2_type", "reward_2_id"),
    ];

    public static IEnumerable<string> Problems(CheckedSheets sheets) =>
    [
        .. sRequired.SelectMany(link => Broken(sheets, link, isOptional: false)),
        .. sOptional.SelectMany(link => Broken(sheets, link, isOptional: true)),
        .. Rewards(sheets),
        .. Products(sheets),
        .. Prices(sheets),
        .. Boxes(sheets),
        .. Settings(sheets),
    ];

    /// <summary>
    /// A cell may list several ids, which are looked up one by one: "0/12" checks only 12 in an
    /// optional link, but both 0 and 12 in a required one.
    /// </summary>
    private static IEnumerable<string> Broken(CheckedSheets sheets, Link link, bool isOptional) =>
        from cell in sheets.Cells(link.Sheet, link.Columns)
        from id in cell.Ints
        where id != 0 || !isOptional
        from problem in sheets.Expect(cell, id, link.Target, link.TargetColumn)
        select problem;

    /// <summary>
    /// NONE needs no id, CARD_PIECE names a character, and any other type, even a misspelt one, is
    /// looked up as an item. The spelling is left to NameCheck.
    /// </summary>
    private static IEnumerable<string> Rewards(CheckedSheets sheets) =>
        from reward in sRewards
        from cell in sheets.Cells(reward.Sheet, reward.Id)
        let type = cell.Row[reward.Type].Text
        where type != nameof(RewardType.NONE)
        from problem in sheets.Expect(cell, cell.Int, type == nameof(RewardType.CARD_PIECE) ? "character" : "item")
        select problem;

    /// <summary>
    /// Only these four kinds of goods have a sub type that is an id; for the others the number is
    /// not looked up.
    /// </summary>
    private static IEnumerable<string> Products(CheckedSheets sheets) =>
        sheets.Cells("store", "goods_sub_type").SelectMany(cell => (StoreGoodsType)cell.Row["goods_type"].Int switch
        {
            StoreGoodsType.ITEM or StoreGoodsType.SYSTEM => sheets.Expect(cell, cell.Int, "item"),
            StoreGoodsType.CARD or StoreGoodsType.SOUL => sheets.Expect(cell, cell.Int, "character"),
            _ => [],
        });

    /// <summary>The sheet holds prices as text, and all but those in real money are read as whole numbers.</summary>
    private static IEnumerable<string> Prices(CheckedSheets sheets) =>
        from cell in sheets.Cells("store", "goods_price")
        where cell.Row["payment_type"].Int != (int)StorePaymentType.Cash &&
            !uint.TryParse(cell.Text, CultureInfo.InvariantCulture, out _)
        select cell.Problem($"\"{cell.Text}\" is no whole price");

    /// <summary>A box always gives exactly one of its prizes.</summary>
    private static IEnumerable<string> Boxes(CheckedSheets sheets)
    {
        // A group without rows gives an empty sequence in the lookup, and its sum is 0, so a box
        // that names a missing group is reported below without a check of its own.
        var rates = sheets["itemdrop"].ToLookup(row => row["DropID"].Int, row => row["Drop_Rate"].Int);
        // Only items whose first property is ITEM_GROUP hold a drop group in property_value_1.
        // Rates of 50, 30 and 20 pass, while 50 and 30 are reported as 80.
        return
            from cell in sheets.Cells("item", "property_value_1")
            where cell.Row["property_type_1"].Text == nameof(ConsumablePropertyType.ITEM_GROUP)
            let total = rates[cell.Int].Sum()
            where total != 100
            select cell.Problem($"the rates of drop group {cell.Int} add up to {total}, not 100");
    }

    /// <summary>
    /// Levels are checked like ids, because the key column of both stat sheets is LEVEL: a
    /// MaxSoulLevel of 60 needs a row 60 in "stat".
    /// </summary>
    private static IEnumerable<string> Settings(CheckedSheets sheets)
    {
        // The last line reads only the first entry, since the second is a count; passing these
        // keys to Each would look up the count as an item too.
        return
        [
            .. Each("UnlockCharIDs", "character"),
            .. Each("(ConnectStay|WeeklyOpen)RewardIDS", "item"),
            .. Each("MaxSoulLevel|SoulLimitLevelPerGrade|SkillLvUpNeedSoulLv", "stat"),
            .. Each("UNLOCKCONTENTSLEVEL.*|DispatchOpenLevel", "account_stat"),
            .. sheets.Settings(ListCheck.ItemAndCountKeys).SelectMany(cell => sheets.Expect(cell, cell.Int, "item")),
        ];

        IEnumerable<string> Each(string keys, string target) =>
            sheets.Settings(keys).SelectMany(cell => cell.Ints.SelectMany(id => sheets.Expect(cell, id, target)));
    }
}
