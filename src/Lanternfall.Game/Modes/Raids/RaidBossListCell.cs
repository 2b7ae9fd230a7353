namespace Lanternfall.Game.Modes;

/// <summary>A raid boss that the player can join: who found it, its HP and the time that it has left.</summary>
public sealed class RaidBossListCell : ReuseCell<RaidData>
{
    public const float RowHeight = 112;

    /// <summary>How much longer than its height a row of a short list may grow to fill the list's room.</summary>
    public const float LongestGrowth = 1.5f;

    private const float PictureWidth = 150;
    private const float PictureHeight = 84;

    // The banner holds the boss right of its middle, so the frame, narrower than the banner, keeps its right end.
    private readonly Image mImage = new() { Fit = ImageFit.Cover, Focus = new(1, 0.5f) };
    private readonly Label mBossName = Kit.Strong().OneLine();
    private readonly Label mFinder = Kit.Small().Colored(Theme.Quiet).OneLine();
    private readonly Label mJoinCount = Kit.Small().Colored(Theme.Quiet).OneLine();
    private readonly Label mHpText = Kit.Text("", TextStyle.SmallStrong).OneLine();
    private readonly ProgressBar mHpBar = Kit.ProgressBar(Theme.Bad, 16);
    private readonly Label mTimeLeft = Kit.Text("", TextStyle.SmallStrong).Colored(Theme.Gold).OneLine();
    private CardButton mCard = null!;
    private Node mPicture = null!;
    private DateTime mExpireTime;

    public override void UpdateContent(RaidData item)
    {
        mBossName.Text = RaidText.BossName(item);
        mFinder.Text = StringTable.GetString(StringConstants.RAID_FOUND_BY).Replace("[#UserName]", item.FindUserName);
        mJoinCount.Text = StringTable.GetStringFormatKey(StringConstants.RAID_JOINED, "COUNT", item.JoinCount);
        mExpireTime = item.ExpireTime;
        mHpText.Text = $"{InterfaceUtility.FormatCurrency(item.CurrentBossHp)} / {InterfaceUtility.FormatCurrency(item.Proto.MaxHp)}";
        mHpBar.SetFillAmount((float)item.CurrentBossHp / item.Proto.MaxHp);
        this.LoadImageOnce(mImage, BundleNames.Raid, item.Proto.ListCellSprite);
        FitPicture();
        UpdateWhileVisible();
    }

    public void UpdateWhileVisible() => mTimeLeft.Text = InterfaceUtility.FormatTimeLeft(mExpireTime);

    public override void OnSelectionUpdate(bool selected) => mCard.IsSelected = selected;

    protected override void OnUpdate() => UpdateWhileVisible();

    protected override Node Build() =>
        mCard = Kit.CardButton(InvokeCellClick,
            Row(12,
                mPicture = Kit.FramedPicture(null, mImage).Size(PictureWidth, PictureHeight).Named("BossPicture"),
                Column(2,
                    mBossName,
                    Row(Theme.Padding, mFinder, mJoinCount),
                    Stack(mHpBar, mHpText.At(Anchor.Center))).Justify(Align.Center).Grow(),
                Column(0, Kit.Icon(Icons.Clock, 28).At(Anchor.Center), mTimeLeft).Width(96)));

    /// <summary>A row that a short list has lengthened shows its boss larger, in the banner's own shape.</summary>
    private void FitPicture()
    {
        var height = PictureHeight + Math.Max(0, (Height ?? RowHeight) - RowHeight);
        mPicture.Size(MathF.Round(height * PictureWidth / PictureHeight), height);
    }
}
