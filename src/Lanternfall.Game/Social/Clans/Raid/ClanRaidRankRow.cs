namespace Lanternfall.Game.Social;

/// <summary>A member on the clan's boss: rank, arena tier, clan grade, level and name, and damage as points.</summary>
/// <param name="isOwnRow">
/// The player's own row, where no rank yet reads "-" rather than a rank of 0, and the points say that no attack was made.
/// </param>
public sealed class ClanRaidRankRow(bool isOwnRow = false) : Node
{
    public const float RowHeight = 56;

    private readonly Label mRankText = ClanText.RankLabel();
    private readonly Image mRankImage = Kit.Icon(size: 40);
    private readonly Image mTierIcon = Kit.Icon(size: 36);
    private readonly Label mTierLevel = Kit.Text("", TextStyle.Tiny).OneLine();
    private readonly Label mTierName = Kit.Small().OneLine();
    private readonly Image mGradeIcon = Kit.Icon(size: 28);
    private readonly Label mName = Kit.Strong().OneLine();
    private readonly Label mPoints = Kit.Strong().Colored(Theme.Gold).OneLine();

    public void Setup(RaidRankData row)
    {
        InterfaceUtility.SetRankMark(row.Rank, mRankText, mRankImage, dashForNone: isOwnRow);
        InterfaceUtility.SetArenaGradeInfo(InterfaceUtility.GetArenaGrade(row.ArenaGrade),
            InterfaceUtility.GetArenaGradeLevel(row.ArenaGrade), mTierIcon, mTierLevel, mTierName);
        mGradeIcon.Sprite = ClanText.GradeIcon((ClanMemberGradeType)row.Grade);
        mGradeIcon.Active = mGradeIcon.Sprite is not null;
        mName.Text = ClanText.LevelAndName(row.Level, row.UserName);
        var hasNoAttack = isOwnRow && row.Rank == 0;
        mPoints.Text = hasNoAttack
            ? StringTable.GetString(StringConstants.CLAN_RAID_NO_ATTACK_YET)
            : InterfaceUtility.FormatPoints(row.Point);
        mPoints.Colored(hasNoAttack ? Theme.Quiet : Theme.Gold);
    }

    protected override Node Build() =>
        Row(12,
            Stack(mRankText, mRankImage.At(Anchor.Center)).Width(ClanText.RankWidth),
            Stack(mTierIcon, mTierLevel.At(Anchor.BottomRight)).Size(40),
            mTierName.Width(110),
            mGradeIcon,
            mName.Grow(),
            mPoints).Height(RowHeight);
}
