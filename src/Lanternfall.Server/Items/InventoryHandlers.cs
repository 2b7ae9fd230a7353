/*
 * Sells inventory expansions for gems and turns unworn equipment into gold or magic powder. Sell
 * and Dismantle both begin with SpareEquipment, which checks the whole list before anything is
 * removed, so one bad id refuses the request. They then total the yield, remove the pieces and
 * credit the player.
 */
namespace Lanternfall.Server;

public sealed record ItemListRequest(long[] ItemIds);

/// <summary>Room in the inventory, and parting with equipment for gold or for magic powder.</summary>
public static class InventoryHandlers
{
    public static Reply Increase(Player player)
    {
        var inventory = player.Inventory;
        Refuse.Unless(inventory.Expansions < Settings.MaxInventoryExpansionCount, GameError.MaxInventoryCount);

        // The price is read at the current number of expansions, so the first purchase costs entry
        // 0; raising the number before this would charge for the following step.
        player.Wallet.Spend(SystemItemType.GEM, Settings.InventoryExpansionGemCost[inventory.Expansions]);
        inventory.Expansions++;
        return new(new
        {
            result = true,
            paidGem = player.Wallet.PaidGems,
            bonusGem = player.Wallet.Gems,
            inventoryExpansionCount = inventory.Expansions,
        });
    }

    public static Reply Sell(Player player, ItemListRequest request)
    {
        var items = SpareEquipment(player, request);
        var price = items.Sum(item => ((EquipmentItemProto)item.Proto).iSellGold);

        items.ForEach(player.Inventory.Remove);
        var gained = player.Wallet.Add(SystemItemType.GOLD, price);
        return new(new { result = true, gold = player.Wallet.Gold, getGold = gained });
    }

    public static Reply Dismantle(Player player, ItemListRequest request)
    {
        var items = SpareEquipment(player, request);
        var powder = items.Sum(item => DismantleYield.PowderOf(item.Proto.Tier, item.Grade, item.EnchantStones));

        // Removal comes before the room check below, so the slots just freed can hold a new powder
        // stack even if the inventory was full.
        items.ForEach(player.Inventory.Remove);
        var gains = new List<object>();
        if (powder > 0)
        {
            var proto = Tables.Items[SystemItemProto.MAGICPOWDER];
            Refuse.Unless(player.Inventory.HasRoomFor(proto, powder), GameError.MaxInventoryCount);
            // The wire form carries both the stack's new total and, as the gain, the powder from
            // this request.
            gains.Add(player.Inventory.AddToStack(proto, powder).ToWire(powder));
        }

        return new(new { result = true, showItemInfos = gains }, player.PublishGoals());
    }

    /// <summary>The named pieces of equipment, each once, none of them worn.</summary>
    private static List<Item> SpareEquipment(Player player, ItemListRequest request)
    {
        // A repeated id would be found twice and its yield summed twice, so [7, 7] is refused, as
        // is an empty list.
        Refuse.Unless(request.ItemIds.Length > 0 && request.ItemIds.Distinct().Count() == request.ItemIds.Length,
            GameError.InvalidParameter);
        var items = request.ItemIds.Select(id => player.Inventory[id]).ToList();
        Refuse.Unless(items.All(item => item.Proto is EquipmentItemProto), GameError.InvalidItemType);
        Refuse.Unless(items.All(item => item.WornBy == 0), GameError.AlreadyEquippedItem);
        return items;
    }
}
