namespace Lanternfall.Game.Modes;

/// <summary>What the souls brought back from a mission.</summary>
public sealed class PopupDispatchResult : WindowBase
{
    private readonly RewardScrollView mItems = new(RewardScrollView.FlushCenteredStrip);
    private readonly EmptyNote mNothing = Kit.EmptyNote(StringConstants.RESULT_NO_REWARDS).Hidden();
    private readonly Label mGoldByMail = Kit.Small(StringConstants.DISPATCH_GOLD_BY_MAIL).Centered().Hidden();

    public override Type WindowType => Type.Popup;

    /// <summary>Every find is listed, however many there are: the strip scrolls.</summary>
    /// <param name="items">The items found, as the reply lists them.</param>
    /// <param name="gemsFound">The gems found, which the reply adds to the purse rather than listing.</param>
    /// <param name="mailed">What went to the mailbox, gold among it: listed after the rest, each kind counted once.</param>
    /// <param name="goldByMail">The mission finds gold, which comes by mail, and the line under the finds says so.</param>
    public WindowResult Open(
        Dictionary<ulong, ItemData> items, int gemsFound = 0, IEnumerable<MailedReward>? mailed = null,
        bool goldByMail = false)
    {
        var result = Show();
        var gems = gemsFound > 0 ? [ItemRepresentation.OfProto(SystemItemProto.GEM, gemsFound)] : Array.Empty<ItemRepresentation>();
        var byMail = (mailed ?? []).GroupBy(find => find.ProtoID)
            .Select(finds => ItemRepresentation.OfProto(finds.Key, finds.Sum(find => find.GetCount)));
        mItems.CellData =
            [.. gems, .. items.Values.Select(item => ItemRepresentation.OfProto(item.ProtoID, item.GetCount)), .. byMail];
        mNothing.Active = mItems.CellData.Count == 0 && !goldByMail;
        mGoldByMail.Active = goldByMail;
        mItems.Pop();
        return result;
    }

    public void Close() => Hide();

    public override void OnBackButton() => Close();

    protected override Node Build() =>
        Kit.Popup(StringConstants.DISPATCH_RESULT_TITLE, Close,
            Column(Theme.Padding,
                    Stack(Kit.Rays(Theme.Gold.WithAlpha(0.5f), 360), mItems.Size(560, Theme.SlotSize), mNothing)
                        .Height(160),
                    mGoldByMail,
                    Kit.Buttons(Kit.MainButton(StringConstants.CONFIRM, Close).Named("ResultOk")))
                .Width(640));
}
