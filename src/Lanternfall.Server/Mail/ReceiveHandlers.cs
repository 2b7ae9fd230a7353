namespace Lanternfall.Server;

public sealed record MailRequest(long MailId);

public sealed record ChoiceRequest(long MailId, int SelectId);

/// <summary>Taking what mail holds.</summary>
public static class ReceiveHandlers
{
    private enum MailResult
    {
        OK,
        MaxMailCount,
        MaxInventoryCount,
        NotGetMail,
    }

    public static Reply Receive(Player player, MailRequest request)
    {
        var mail = Take(player, request.MailId);
        Refuse.Unless(HasRoomFor(player, mail.Reward), GameError.MaxInventoryCount);

        var haul = new Haul(player, Carrier.Mail);
        if (mail.Reward.Item is UsableItemProto ticket)
            Tickets.Redeem(haul, ticket);
        else
            haul.Add(mail.Reward);

        return ReceiptOf(haul, MailResult.OK, [mail.Id]);
    }

    /// <summary>Leaves tickets, each of which has a screen of its own, and items for which there is no room.</summary>
    public static Reply ReceiveAll(Player player)
    {
        var plain = player.World.Mail.Waiting(player.Id).FindAll(mail => mail.Reward.Item is not UsableItemProto);
        var result = plain.Count == 0 ? MailResult.NotGetMail
            : plain.Count > Settings.MaxPostCount ? MailResult.MaxMailCount
            : MailResult.OK;
        var haul = new Haul(player, Carrier.Mail);
        var received = new List<long>();
        foreach (var mail in plain.Take(Settings.MaxPostCount))
        {
            if (!HasRoomFor(player, mail.Reward))
            {
                result = MailResult.MaxInventoryCount;
                continue;
            }

            player.World.Mail.MarkReceived(mail);
            haul.Add(mail.Reward);
            received.Add(mail.Id);
        }

        // The client does not merge this result, so it must not publish any progress.
        return result == MailResult.NotGetMail
            ? new(new { mailResult = $"{result}" })
            : ReceiptOf(haul, result, received);
    }

    public static Reply ReceiveChoice(Player player, ChoiceRequest request)
    {
        var ticket = (Take(player, request.MailId).Reward.Item as UsableItemProto)
            .OrRefuse(GameError.InvalidMailRewardInfo);
        var choice = Tickets.ChoicesOf(ticket).FirstOrDefault(choice => choice.ProtoId == request.SelectId)
            .OrRefuse(GameError.InvalidParameter);
        Refuse.Unless(HasRoomFor(player, choice), GameError.MaxInventoryCount);

        var haul = new Haul(player, Carrier.Mail);
        haul.Add(choice);
        return new(new
        {
            cardPieces = haul.PieceTotals(),
            getCharacterInfo = haul.NewSouls(),
            showItemInfos = haul.ItemsById(),
            achievements = player.PublishAchievements(),
        });
    }

    private static Mail Take(Player player, long id)
    {
        var mail = player.World.Mail.Find(player.Id, id).OrRefuse(GameError.InvalidMail);
        Refuse.Unless(mail.ReceivedAt == null, GameError.AlreadyRecvMailReward);
        player.World.Mail.MarkReceived(mail);
        return mail;
    }

    private static bool HasRoomFor(Player player, Reward reward) => reward.Item switch
    {
        null or SystemItemProto => true,
        UsableItemProto ticket => !Tickets.GivesItems(ticket) || !player.Inventory.IsFull,
        var item => player.Inventory.HasRoomFor(item),
    };

    private static Reply ReceiptOf(Haul haul, MailResult result, List<long> mailIds)
    {
        var player = haul.Player;
        return new(player.MoneyWire(), player.BoosterWire(), new
        {
            mailResult = $"{result}",
            mailIds,
            items = haul.ItemsById(),
            showRunes = haul.SummonedRunes,
            cardPieces = haul.Cards(),
            getCharacterInfo = haul.NewSouls(),
            getGold = haul.Gold,
            getBonusGem = haul.Gems,
            getFriendPoint = haul.Gained(SystemItemType.FRIENDPOINT),
            getArenaPoint = haul.Gained(SystemItemType.ARENAPOINT),
            getFriendRaidPoint = haul.Gained(SystemItemType.FRIENDRAIDPOINT),
            getClanRaidPoint = haul.Gained(SystemItemType.CLANRAIDPOINT),
            getMileage = haul.Gained(SystemItemType.MILEAGE),
            mileage = player.Wallet.Of(SystemItemType.MILEAGE),

            // The client lists these two as a reward whenever they are present.
            battlePoint = haul.Gained(SystemItemType.BATTLEPOINT) > 0 ? player.BattlePointWire() : null,
            arenaPoint = haul.Gained(SystemItemType.ARENATICKET) > 0 ? player.ArenaTicketWire() : null,
            quests = player.PublishQuests(),
        });
    }
}
