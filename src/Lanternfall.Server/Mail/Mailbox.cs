namespace Lanternfall.Server;

/// <summary>
/// Goes through a player's waiting mail without reading all of it, however much waits: a page at a time in the order
/// sent, passing over, from then on, each kind of reward that once was refused. Which kinds are refused follows from
/// the inventory, so the database can leave them out of the pages that come later.
/// </summary>
public static class Mailbox
{
    /// <summary>Tickets travel alone, so these are all the kinds of mail that hold one.</summary>
    public static readonly RewardKind[] TicketKinds =
        [.. Tables.Items.Values.OfType<UsableItemProto>().Select(ticket => new RewardKind(ticket.ID, 1))];

    /// <summary>Offers each mail to the taker until it has taken the count.</summary>
    /// <returns>The kinds passed over, those given among them.</returns>
    public static HashSet<RewardKind> TakeInOrder(
        Player player, int count, IEnumerable<RewardKind> passedOver, Func<Mail, bool> take)
    {
        var refused = passedOver.ToHashSet();
        var taken = 0;
        for (long lastRead = 0; taken < count;)
        {
            var page = player.World.Mail.Waiting(player.Id, MailFilter.AllBut(refused), count - taken, lastRead);
            if (page.Count == 0)
                break;

            foreach (var mail in page)
            {
                lastRead = mail.Id;
                if (take(mail))
                    taken++;
                else
                    refused.Add(RewardKind.Of(mail.Reward));
            }
        }

        return refused;
    }
}
