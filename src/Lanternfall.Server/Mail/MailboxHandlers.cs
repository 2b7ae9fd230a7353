/*
 * Tells a player whether there is new mail and lists waiting or received mail. HasNew and Load
 * share Shown, so mail held back by the limit does not count as new. LastSeenMailId separates read
 * from unread, and Load moves it forward.
 */
namespace Lanternfall.Server;

/// <summary>Looking into the mailbox. Mail beyond its limit waits outside until there is room.</summary>
public static class MailboxHandlers
{
    public static Reply HasNew(Player player) =>
        Reply.Result(Shown(player).Any(mail => mail.Id > player.LastSeenMailId));

    public static Reply Load(Player player)
    {
        var mails = Shown(player);
        // Built before LastSeenMailId moves, so that mail listed for the first time still goes out
        // as unread.
        var reply = ListOf(player, mails);
        // Appending the present value keeps Max from failing on an empty list and the mark from
        // ever going back.
        player.LastSeenMailId = mails.Select(mail => mail.Id).Append(player.LastSeenMailId).Max();
        return reply;
    }

    public static Reply Log(Player player) =>
        ListOf(player, player.World.Mail.Received(player.Id, Settings.MaxPostCount));

    /// <summary>
    /// What can be taken comes in first, so that loot for a full inventory cannot block the mailbox. Only a page is
    /// read, however much waits.
    /// </summary>
    private static List<Mail> Shown(Player player)
    {
        var shown = new List<Mail>();
        // Nothing is added to the inventory here, so each mail is judged against the same room,
        // not against what the others would fill.
        var blocked = Mailbox.TakeInOrder(player, Settings.MaxPostCount, [], mail =>
        {
            var fits = player.HasRoomFor(mail.Reward);
            if (fits)
                shown.Add(mail);
            return fits;
        });
        // Places left over go to the refused kinds: with a limit of 50 and 30 that fit, up to 20
        // blocked mails are shown too.
        if (shown.Count < Settings.MaxPostCount && blocked.Count > 0)
        {
            var filler = MailFilter.Only(blocked);
            shown.AddRange(player.World.Mail.Waiting(player.Id, filler, Settings.MaxPostCount - shown.Count));
        }

        return [.. shown.OrderBy(each => each.Id)];
    }

    private static Reply ListOf(Player player, List<Mail> mails) =>
        new(new { mails = mails.ConvertAll(mail => ToWire(player, mail)), lastMaxId = player.LastSeenMailId });

    private static object ToWire(Player player, Mail mail) => new
    {
        id = mail.Id,
        userId = player.Id,
        sender = mail.Letter.SenderId,
        senderName = mail.Letter.SenderName,
        title = mail.Letter.Title,
        content = mail.Letter.Content,
        createdAt = mail.SentAt,
        expireDate = mail.SentAt + Mail.Lifetime,
        recvDate = mail.ReceivedAt,
        isRecv = mail.ReceivedAt == null ? 0 : 1,
        isRead = mail.Id > player.LastSeenMailId ? 0 : 1,
        isDeleted = 0,
        rewardType = mail.Reward.Type,
        rewardProtoId = mail.Reward.ProtoId,
        rewardCount = mail.Reward.Count,
    };
}
