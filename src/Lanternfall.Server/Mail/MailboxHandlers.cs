namespace Lanternfall.Server;

/// <summary>Looking into the mailbox. Mail beyond its limit waits outside until there is room.</summary>
public static class MailboxHandlers
{
    public static Reply HasNew(Player player) =>
        Reply.Result(Shown(player).Any(mail => mail.Id > player.LastSeenMailId));

    public static Reply Load(Player player)
    {
        var mails = Shown(player);
        var reply = ListOf(player, mails);
        player.LastSeenMailId = mails.Select(mail => mail.Id).Append(player.LastSeenMailId).Max();
        return reply;
    }

    public static Reply Log(Player player) =>
        ListOf(player, player.World.Mail.Received(player.Id, Settings.MaxPostCount));

    /// <summary>What can be taken comes in first, so that loot for a full inventory cannot block the mailbox.</summary>
    private static List<Mail> Shown(Player player) =>
    [
        .. player.World.Mail.Waiting(player.Id)
            .OrderByDescending(mail => player.HasRoomFor(mail.Reward))
            .Take(Settings.MaxPostCount)
            .OrderBy(mail => mail.Id),
    ];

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
