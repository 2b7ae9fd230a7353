namespace Lanternfall.Game.Items;

/// <summary>
/// What a recipe asks of the account for a count, and which count each of the panel's count controls leads to.
/// Counts are multiplied in 64 bits, so that no typed number can wrap round and pass.
/// </summary>
public static class MakeItemRules
{
    public const int MIN_ITEM_COUNT = 1;
    public const int MAX_EQUIP_ITEM_COUNT = 10;
    public const int MAX_CONSUMEABLE_ITEM_COUNT = 99;

    /// <summary>The count that Max gives a material row that asks for nothing.</summary>
    private const int UnlimitedRow = 9999;

    private static UserData Account => DataManager.UserData;

    public static int LimitOf(MakeItemType tab) =>
        tab == MakeItemType.Etc ? MAX_CONSUMEABLE_ITEM_COUNT : MAX_EQUIP_ITEM_COUNT;

    /// <summary>The recipe that makes an item; there is exactly one for each item that can be made.</summary>
    public static RecipeProto RecipeOf(int resultItemId) =>
        DataManager.Recipes.Values.Single(recipe => recipe.ResultItemId == resultItemId);

    /// <summary>The items that a tab makes, by the recipes' order, each once.</summary>
    public static List<ItemProto> ItemsOf(MakeItemType tab) =>
    [
        .. DataManager.Recipes.Values.Where(recipe => recipe.ProductionType == tab)
            .OrderBy(recipe => recipe.Sort)
            .Select(recipe => recipe.ResultItemId)
            .Distinct()
            .Select(id => DataManager.Items[id]),
    ];

    /// <summary>The stack that crafting takes a material from: the first of its kind in the account's order.</summary>
    public static ItemData? FirstOwned(int protoId) =>
        Account.Items.Values.FirstOrDefault(item => item.ProtoID == protoId);

    /// <summary>How many of an item the player has, over all its stacks.</summary>
    public static long OwnedCount(int protoId) =>
        Account.Items.Values.Where(item => item.ProtoID == protoId).Sum(item => (long)item.Count);

    public static long GoldFor(RecipeProto recipe, long count) => count * recipe.Gold;

    public static long Needed(RecipeProto.ItemInfo material, long count) => count * material.Count;

    public static bool HasGoldFor(RecipeProto recipe, long count) => Account.Gold >= GoldFor(recipe, count);

    /// <summary>Whether the first owned stack covers a material row for the count; an empty row always does.</summary>
    public static bool Covers(RecipeProto.ItemInfo material, long count) =>
        material.ID == 0 || FirstOwned(material.ID) is { } stack && stack.Count >= Needed(material, count);

    /// <summary>The material-and-gold check.</summary>
    public static bool CanMake(RecipeProto recipe, long count) =>
        HasGoldFor(recipe, count) && recipe.NeedItems.All(material => Covers(material, count));

    public static int Minus(RecipeProto recipe, int count) =>
        CanMake(recipe, Math.Max(count - 1, MIN_ITEM_COUNT)) ? Math.Max(count - 1, MIN_ITEM_COUNT) : count;

    public static int Plus(RecipeProto recipe, int count, int limit) =>
        CanMake(recipe, count + 1) ? Math.Min(count + 1, limit) : count;

    /// <summary>
    /// A typed count is tested as typed, then held within the range. A number beyond an int is tested as the
    /// nearest int: no stack or purse holds more, and its products stay within 64 bits.
    /// </summary>
    public static int Typed(RecipeProto recipe, int count, long typed, int limit)
    {
        var asked = Math.Clamp(typed, int.MinValue, int.MaxValue);
        return CanMake(recipe, asked) ? (int)Math.Clamp(asked, MIN_ITEM_COUNT, limit) : count;
    }

    /// <summary>
    /// The most that every material row allows, never above the tab's limit, then lowered until its gold is
    /// strictly below the account's.
    /// </summary>
    public static int Max(RecipeProto recipe, int limit)
    {
        var most = Math.Min(recipe.NeedItems.Min(material => MostOf(material, limit)), limit);
        for (var count = most; count >= 0; count--)
        {
            if (GoldFor(recipe, count) < Account.Gold)
                return Math.Max(count, MIN_ITEM_COUNT);
        }

        return most;
    }

    private static int MostOf(RecipeProto.ItemInfo material, int limit)
    {
        if (material.ID == 0)
            return UnlimitedRow;

        var owned = FirstOwned(material.ID)?.Count ?? 0;
        var covered = material.Count <= 0 ? limit : (int)Math.Min(owned / material.Count, limit);
        return covered == 0 ? MIN_ITEM_COUNT : covered;
    }
}
