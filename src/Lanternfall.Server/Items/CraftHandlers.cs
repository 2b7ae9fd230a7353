/*
 * Makes items from recipes in a fixed order: check the request and the materials, pay, then make.
 * What the result is decides the path: equipment is rolled piece by piece, anything else joins a
 * stack. Both return entries keyed by item id, and the reply adds what is left of the materials
 * and the gold.
 */
namespace Lanternfall.Server;

public sealed record MakeRequest(int MakeId, int MakeCount);

/// <summary>
/// The smith's recipes. Equipment is made one piece at a time and may fail, which still uses up its share of
/// gold and materials; anything that stacks is made all at once.
/// </summary>
public static class CraftHandlers
{
    private const int MaxEquipmentCount = 10;
    private const int MaxStackCount = 99;

    /// <summary>The chance in percent that a piece of equipment comes out whole, by the recipe's rank.</summary>
    private static readonly Dictionary<ItemTierType, int> sEquipmentSuccess = new()
    {
        [ItemTierType.COMMON] = 100,
        [ItemTierType.UNCOMMON] = 90,
        [ItemTierType.RARE] = 80,
        [ItemTierType.UNIQUE] = 70,
        [ItemTierType.EPIC] = 60,
    };

    public static Reply Make(Player player, MakeRequest request)
    {
        var recipe = Tables.Recipes.GetValueOrDefault(request.MakeId).OrRefuse(GameError.InvalidParameter);
        var result = Tables.Items[recipe.ResultItemId];
        // The limit follows the recipe's production type, whereas the path taken below follows the
        // class of the result item.
        var limit = recipe.ProductionType == MakeItemType.Etc ? MaxStackCount : MaxEquipmentCount;
        Refuse.Unless(request.MakeCount >= 1 && request.MakeCount <= limit, GameError.InvalidParameter);
        var count = request.MakeCount;
        // A need with ID 0 is an empty place in the recipe. The product is taken as a long so that
        // a large need times the count cannot overflow.
        var materials = recipe.NeedItems.Where(need => need.ID != 0)
            .Select(need => (Stack: player.Inventory.Items.Values.FirstOrDefault(item => item.ProtoId == need.ID),
                Count: (long)need.Count * count))
            .ToList();
        // A missing stack compares as false, so it is refused like one that is too small.
        Refuse.Unless(materials.All(need => need.Stack?.Count >= need.Count), GameError.NotEnoughMakeMaterialItem);

        // An overflowing price throws instead of wrapping round to a wrong amount.
        player.Wallet.Spend(SystemItemType.GOLD, checked(recipe.Gold * count));
        foreach (var (stack, used) in materials)
            player.Inventory.Consume(stack!, (int)used);
        var made = result is EquipmentItemProto equipment
            ? MakeEquipment(player, equipment, recipe, count)
            : MakeStack(player, result, count);

        // Failed attempts count towards the goal too, and the report precedes publishing so that
        // this reply shows it.
        player.Goals.Report(ProgressCondition.CraftItem, count);
        return new(player.PublishGoals(), new
        {
            resultItemInfos = made,
            showItemInfos = materials.ToDictionary(need => need.Stack!.Id, need => new
            {
                id = need.Stack!.Id,
                proto_id = need.Stack.ProtoId,
                count = need.Stack.Count,
                equip_char_id = need.Stack.WornBy,
            }),
            gold = player.Wallet.Gold,
        });
    }

    /// <summary>Each attempt under a key of its own; a failed one under a key that no item holds.</summary>
    private static Dictionary<int, object> MakeEquipment(
        Player player, EquipmentItemProto proto, RecipeProto recipe, int count)
    {
        // Room is asked for as if no attempt fails: with 45 of 50 places taken, 5 pieces pass and
        // 6 are refused.
        var inventory = player.Inventory;
        Refuse.Unless(inventory.Items.Count + count <= inventory.Capacity, GameError.MaxInventoryCount);
        var random = player.World.Random;
        // A grade that the table does not list succeeds at 100 percent.
        var chance = sEquipmentSuccess.GetValueOrDefault(recipe.Grade, 100);
        var attempts = Enumerable.Range(0, count)
            .Select(_ => random.Hits(chance) ? inventory.Add(EquipmentRolls.Roll(proto, random)) : null)
            .ToList();
        // Read after the list above has run every attempt, so the keys of failures lie beyond the
        // new items. If it is 43, two failures get 44 and 45; the inventory's own counter stays as
        // it was.
        var unused = inventory.LastId;
        return attempts.Select(item => item != null
                ? (Key: item.Id, Wire: Outcome(item.WireMembers(1), "SUCCESS"))
                : (Key: ++unused, Wire: Outcome(Failed(unused, proto), "FAIL")))
            .ToDictionary(attempt => attempt.Key, attempt => (object)attempt.Wire);
    }

    private static Dictionary<int, object> MakeStack(Player player, ItemProto proto, int count)
    {
        Refuse.Unless(player.Inventory.HasRoomFor(proto, count), GameError.MaxInventoryCount);
        var stack = player.Inventory.AddToStack(proto, count);
        return new() { [stack.Id] = Outcome(stack.WireMembers(count), "SUCCESS") };
    }

    private static Dictionary<string, object> Failed(int key, ItemProto proto) =>
        new() { ["id"] = key, ["proto_id"] = proto.ID, ["count"] = 0, ["getCount"] = 0 };

    /// <summary>
    /// Writes into the dictionary it is given and returns that same one.
    /// </summary>
    private static Dictionary<string, object> Outcome(Dictionary<string, object> wire, string result)
    {
        wire["makeResult"] = result;
        return wire;
    }
}
