namespace Lanternfall.Game.Social;

/// <summary>The pages of the mailbox, in the order of its tabs.</summary>
public enum MailTab
{
    Tickets,
    Currencies,
    Items,
    Log,
}

/// <summary>What a mail's reward means to the mailbox.</summary>
public static class MailRewards
{
    /// <summary>Whether Collect All would take anything: whatever the tab, it takes every waiting mail but tickets.</summary>
    public static bool AnyToCollectAtOnce(IEnumerable<MailData> waiting) =>
        waiting.Any(mail => mail.Tab is MailTab.Currencies or MailTab.Items);

    extension(MailData mail)
    {
        public bool HoldsCardPieces => mail.RewardType == RewardType.CARD_PIECE;

        /// <summary>The usable item that the mail holds, if it holds one.</summary>
        public UsableItemProto? Ticket => mail.RewardType == RewardType.ITEM
            ? DataManager.Items.GetValueOrDefault(mail.RewardProtoID) as UsableItemProto
            : null;

        /// <summary>Where the mail is listed while it waits. One without a reward is listed nowhere.</summary>
        public MailTab? Tab => mail switch
        {
            { RewardProtoID: 0 } => null,
            { Ticket: not null } => MailTab.Tickets,
            { RewardType: RewardType.ITEM or RewardType.CARD_PIECE } => MailTab.Items,
            _ => MailTab.Currencies,
        };

        /// <summary>Null when the tables do not know the reward.</summary>
        public int? RewardNameID => mail.HoldsCardPieces
            ? DataManager.Souls.GetValueOrDefault(mail.RewardProtoID)?.iName
            : DataManager.Items.GetValueOrDefault(mail.RewardProtoID)?.iName;
    }
}
