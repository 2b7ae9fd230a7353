namespace Lanternfall.Game.Modes;

/// <summary>The friends who lend a soul, two to a row.</summary>
public sealed class StageFriendScrollView(Action<int> onCellClick)
    : ReuseScroller<FriendData>(ListLayout.Rows(104, columns: 2), () => new StageFriendListCell(), onCellClick);

/// <summary>A friend, and the soul that they lend for the class on show.</summary>
public sealed class StageFriendListCell : ReuseCell<FriendData>
{
    private CardButton mCard = null!;
    private LeaderSoulSlot mSoulSlot = null!;
    private LentSoulCaption mCaption = null!;
    private Node mTick = null!;

    public override void UpdateContent(FriendData item) => SetSoulData(item);

    public void SetSoulData(FriendData data)
    {
        var soul = data.SoulData[data.SoulIndex];
        mSoulSlot.Setup(soul);
        mCaption.Setup(data, soul);
    }

    public override void OnSelectionUpdate(bool selected) => mCard.IsSelected = mTick.Active = selected;

    protected override Node Build() =>
        mCard = Kit.CardButton(InvokeCellClick,
            Row(gap: 12,
                mSoulSlot = new LeaderSoulSlot(),
                mCaption = new LentSoulCaption().Grow(),
                mTick = Kit.Icon(Icons.Check, 40)));
}
