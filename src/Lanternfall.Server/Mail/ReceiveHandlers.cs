/*
 * Hands over the rewards of mail, singly, in bulk, or as a choice offered by a ticket. Receive and
 * ReceiveChoice get their mail through Take, which marks it received, while ReceiveAll walks the
 * mailbox and marks each mail that fits. Rewards gather in a Haul, from which the reply is built.
 */
namespace Lanternfall.Server;

public sealed record MailRequest(long MailId);

public sealed record ChoiceRequest(long MailId, int SelectId);

/// <summary>Taking what mail holds.</summary>
public static class ReceiveHandlers
{
    /// <summary>
    /// The member names themselves go to the client as text, so renaming one changes the reply.
    /// </summary>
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
        Refuse.Unless(player.HasRoomFor(mail.Reward), GameError.MaxInventoryCount);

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
        var plain = MailFilter.AllBut(Mailbox.TicketKinds);

        // The client does not merge this result, so it must not publish any progress.
        if (player.World.Mail.Waiting(player.Id, plain, 1) is [])
            return new(new { mailResult = $"{MailResult.NotGetMail}" });

        var haul = new Haul(player, Carrier.Mail);
        var received = new List<long>();
        // Room is asked for again at each mail, before it is marked. Returning false leaves the
        // mail waiting and makes the mailbox pass over its kind for the rest of this run.
        Mailbox.TakeInOrder(player, Settings.MaxPostCount, Mailbox.TicketKinds, mail =>
        {
            if (!player.HasRoomFor(mail.Reward))
                return false;

            player.World.Mail.MarkReceived(mail);
            haul.Add(mail.Reward);
            received.Add(mail.Id);
            return true;
        });

        // Tells why the run ended: no plain mail left gives OK, a full count taken gives
        // MaxMailCount, and otherwise what remains had no room.
        var result = player.World.Mail.Waiting(player.Id, plain, 1) is [] ? MailResult.OK
            : received.Count == Settings.MaxPostCount ? MailResult.MaxMailCount
            : MailResult.MaxInventoryCount;
        return ReceiptOf(haul, result, received);
    }

    public static Reply ReceiveChoice(Player player, ChoiceRequest request)
    {
        // A mail whose reward is not a usable item has no choices and is refused.
        var ticket = (Take(player, request.MailId).Reward.Item as UsableItemProto)
            .OrRefuse(GameError.InvalidMailRewardInfo);
        // The selected id must be among the ticket's own choices, so a client cannot name an
        // arbitrary reward.
        var choice = Tickets.ChoicesOf(ticket).FirstOrDefault(choice => choice.ProtoId == request.SelectId)
            .OrRefuse(GameError.InvalidParameter);
        Refuse.Unless(player.HasRoomFor(choice), GameError.MaxInventoryCount);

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
        // A set ReceivedAt means the reward was handed out before; this check is what keeps one
        // mail from paying twice.
        Refuse.Unless(mail.ReceivedAt == null, GameError.AlreadyRecvMailReward);
        player.World.Mail.MarkReceived(mail);
        return mail;
    }

    /// <summary>
    /// Builds the shared reply of Receive and ReceiveAll. Gains come from the haul, while balances
    /// are read from the player, so it must be called after all rewards have been added.
    /// </summary>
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

            // The client shows any rise of these two as a reward of the mail, so they travel only with a gain.
            battlePoint = haul.Gained(SystemItemType.BATTLEPOINT) > 0 ? player.BattlePointWire() : null,
            arenaPoint = haul.Gained(SystemItemType.ARENATICKET) > 0 ? player.ArenaTicketWire() : null,
            quests = player.PublishQuests(),
        });
    }
}
