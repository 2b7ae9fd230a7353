namespace Lanternfall.Server;

public sealed record SweepRequest(int StageId, int TeamPos, int SweepCount);

/// <summary>Clearing a stage with all its stars several times at once, for tickets.</summary>
public static class SweepHandlers
{
    public static Reply Sweep(Player player, SweepRequest request)
    {
        var stage = player.Campaign.Enter(request.StageId);
        var progress = player.Campaign.Stages[stage.ID];
        var count = request.SweepCount;
        Refuse.Unless(count >= 1 && count <= Settings.MaxSweepCountPerTry, GameError.InvalidParameter);
        Refuse.Unless(progress.Stars == StageHandlers.AllStars, GameError.InvalidStageId);
        Refuse.Unless(count <= player.Campaign.SweepsLeft(stage.ID), GameError.LowStageLimitCount);

        var spoils = new Spoils(player, stage, player.Teams.Members(request.TeamPos));
        var tickets = player.Inventory.FindConsumable(ConsumableItemType.CLEARTICKET)
            .OrRefuse(GameError.NotEnoughMaterialCount);
        var price = count * Tables.Sweeps[stage.ID].TicketCount;
        Refuse.Unless(price <= tickets.Count, GameError.NotEnoughMaterialCount);
        player.SpendBattlePoints(count * stage.BattlePoint);
        for (var i = 0; i < count; i++)
            spoils.PayOneClear();

        // Paid last, so that a ticket among the drops joins this stack: the client expects never to hold two.
        player.Inventory.Consume(tickets, price);
        spoils.Drops.Note(tickets, gained: 0);
        progress.SweepsToday += count;
        player.Campaign.LastPlayedStage = stage.ID;
        return spoils.ReplyWith(new { sweepCount = player.Campaign.SweepsLeft(stage.ID) });
    }
}
