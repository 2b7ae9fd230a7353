/*
 * Spends one battle-point ticket from a stack and adds its points to the player, refusing items of
 * any other kind.
 */
namespace Lanternfall.Server;

public sealed record UseRequest(long ItemId);

/// <summary>Using items. Boxes open as they are gained, so that leaves the battle-point ticket.</summary>
public static class ItemHandlers
{
    public static Reply Use(Player player, UseRequest request)
    {
        var stack = player.Inventory[request.ItemId];
        if (stack.Proto is not ConsumableItemProto { SubType: ConsumableItemType.BPTICKET } ticket)
            throw new Refusal(GameError.InvalidItemType);

        player.Inventory.Consume(stack, 1);
        // The result of Add decides: a ticket that adds no points is refused as already full.
        Refuse.Unless(player.BattlePoints.Add(ticket.MainPropertyValue) > 0, GameError.AlreadyBpFull);
        return new(new
        {
            result = true,
            showItemInfos = stack.ToWire(),
            gold = player.Wallet.Gold,
            bp = player.BattlePoints.Count,
            bpUpdatedDate = player.Now,
        });
    }
}
