namespace Lanternfall.Game.Modes;

/// <summary>The friends who lend a soul, two to a row.</summary>
public sealed class StageFriendScrollView(Action<int> onCellClick)
    : ReuseScroller<FriendData>(ListLayout.Rows(104, columns: 2), () => new StageFriendListCell(), onCellClick);

/// <summary>A friend, and the soul that they lend for the class on show.</summary>
public sealed class StageFriendListCell : ReuseCell<FriendData>
{
    private CardButton mCard = null!;
    private LeaderSoulSlot mSoulSlot = null!;
    private Label mSoulName = null!;
    private Label mUserName = null!;
    private Image mNationIcon = null!;
    private Node mTick = null!;

    public override void UpdateContent(FriendData item)
    {
        mUserName.Text = item.Name;
        SetSoulData(item);
    }

    public void SetSoulData(FriendData data)
    {
        var soul = data.SoulData[data.SoulIndex];
        mNationIcon.Sprite = StaticResourceManager.Instance.NationIcons[(NationType)data.NationId];
        mSoulSlot.Setup(soul, illust: false);
        mSoulName.SetText(soul.Proto.iName);
    }

    public override void OnSelectionUpdate(bool selected) => mCard.IsSelected = mTick.Active = selected;

    protected override Node Build() =>
        mCard = Kit.CardButton(InvokeCellClick,
            Row(gap: 12,
                mSoulSlot = new LeaderSoulSlot(),
                Column(gap: 0,
                    mSoulName = Kit.Heading().OneLine(),
                    Row(Theme.Gap, mNationIcon = Kit.Icon(size: 28), mUserName = Kit.Small().OneLine()))
                    .Justify(Align.Center).Grow(),
                mTick = Kit.Icon(Icons.Check, 40)));
}
