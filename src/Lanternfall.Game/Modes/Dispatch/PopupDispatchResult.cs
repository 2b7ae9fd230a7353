namespace Lanternfall.Game.Modes;

/// <summary>What the souls brought back from a mission.</summary>
public sealed class PopupDispatchResult : WindowBase
{
    private readonly RewardScrollView mItems = new(RewardScrollView.FlushCenteredStrip);
    private readonly EmptyNote mNothing = Kit.EmptyNote(StringConstants.RESULT_NO_REWARDS).Hidden();

    public override Type WindowType => Type.Popup;

    /// <summary>Every find is listed, however many there are: the strip scrolls.</summary>
    public WindowResult Open(Dictionary<ulong, ItemData> items)
    {
        var result = Show();
        mItems.CellData = [.. items.Values.Select(item => ItemRepresentation.OfProto(item.ProtoID, item.GetCount))];
        mNothing.Active = items.Count == 0;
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
                    Kit.Buttons(Kit.MainButton(StringConstants.CONFIRM, Close).Named("ResultOk")))
                .Width(640));
}
