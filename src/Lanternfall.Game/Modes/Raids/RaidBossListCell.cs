namespace Lanternfall.Game.Modes;

/// <summary>A raid boss that the player can join: who found it, its HP and the time that it has left.</summary>
public sealed class RaidBossListCell : ReuseCell<RaidData>
{
    public const float RowHeight = 112;

    // The banner holds the boss right of its middle, so the frame, narrower than the banner, keeps its right end.
    private readonly Image mImage = new() { Fit = ImageFit.Cover, Focus = new(1, 0.5f) };
    private readonly Label mBossName = Kit.Strong().OneLine();
    private readonly Label mFinder = Kit.Small().Colored(Theme.Quiet).OneLine();
    private readonly Label mJoinCount = Kit.Small().Colored(Theme.Quiet).OneLine();
    private readonly Label mHpText = Kit.Text("", TextStyle.SmallStrong).OneLine();
    private readonly ProgressBar mHpBar = Kit.ProgressBar(Theme.Bad, 16);
    private readonly Label mTimeLeft = Kit.Text("", TextStyle.SmallStrong).Colored(Theme.Gold).OneLine();
    private CardButton mCard = null!;
    private DateTime mExpireTime;

    public override void UpdateContent(RaidData item)
    {
        mBossName.Text = RaidText.BossName(item);
        mFinder.Text = StringTable.GetString(StringConstants.RAID_FOUND_BY).Replace("[#UserName]", item.FindUserName);
        mJoinCount.Text = StringTable.GetStringFormatKey(StringConstants.RAID_JOINED, "COUNT", item.JoinCount);
        mExpireTime = item.ExpireTime;
        mHpText.Text = $"{item.CurrentBossHp:N0} / {item.Proto.MaxHp:N0}";
        mHpBar.SetFillAmount((float)item.CurrentBossHp / item.Proto.MaxHp);
        this.LoadImageOnce(mImage, BundleNames.Raid, item.Proto.ListCellSprite);
        UpdateWhileVisible();
    }

    public void UpdateWhileVisible() => mTimeLeft.Text = InterfaceUtility.FormatTimeLeft(mExpireTime);

    public override void OnSelectionUpdate(bool selected) => mCard.IsSelected = selected;

    protected override void OnUpdate() => UpdateWhileVisible();

    protected override Node Build() =>
        mCard = Kit.CardButton(InvokeCellClick,
            Row(12,
                Kit.FramedPicture(null, mImage).Size(150, 84),
                Column(2,
                    mBossName,
                    Row(Theme.Padding, mFinder, mJoinCount),
                    Stack(mHpBar, mHpText.At(Anchor.Center))).Grow(),
                Column(0, Kit.Icon(Icons.Clock, 28).At(Anchor.Center), mTimeLeft).Width(96)));
}
