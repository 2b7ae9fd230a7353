namespace Lanternfall.Game.Modes;

/// <summary>One player in a raid ranking: rank, tier, flag, name and points.</summary>
public sealed class RaidRankRow(bool isMine) : Node
{
    public const float RowHeight = 56;

    private readonly Label mRankText = Kit.Heading().OneLine().Centered();
    private readonly Image mRankImage = Kit.Icon(size: 40);
    private readonly Image mTierIcon = Kit.Icon(size: 36);
    private readonly Label mTierLevel = Kit.Text("", TextStyle.Tiny).OneLine();
    private readonly Image mFlag = Kit.Icon(size: 28);
    private readonly Label mName = Kit.Strong().OneLine();
    private readonly Label mPoints = Kit.Strong().Colored(Theme.Gold).OneLine();

    public void Setup(RaidRankData row)
    {
        InterfaceUtility.SetRaidRank(row.Rank, mRankText, mRankImage);
        var grade = isMine ? DataManager.UserData.ArenaInfos.Arena.Grade : row.Grade;
        InterfaceUtility.SetArenaGradeInfo(
            InterfaceUtility.GetArenaGrade(grade), InterfaceUtility.GetArenaGradeLevel(grade), mTierIcon, mTierLevel, null);
        mFlag.Sprite = StaticResourceManager.Instance.GetNationIcon(row.NationID);
        mName.Text = row.UserName;
        mPoints.Text = InterfaceUtility.FormatPoints(row.Point);
    }

    protected override Node Build() =>
        Row(12,
            Stack(mRankText, mRankImage.At(Anchor.Center)).Width(56),
            Stack(mTierIcon, mTierLevel.At(Anchor.BottomRight)).Size(40),
            mFlag,
            mName.Grow(),
            mPoints).Height(RowHeight);
}
