namespace Lanternfall.Game.Modes;

/// <summary>One player in a raid ranking: rank, tier, flag, name and points.</summary>
/// <param name="isMine">The player's own row, which shows the player's own arena tier.</param>
/// <param name="rankText">How a rank that earns no medal reads: each ranking writes it its own way.</param>
/// <param name="showsTierName">Whether the tier's name, with its level, stands under the player's name.</param>
/// <param name="isRankWorded">
/// Whether the ranks read as a word and a number ("Rank 12"), which take a wider cell and a smaller size than a bare
/// number, so that "Место 12" or "Hạng 12" keeps one line at one size in every language.
/// </param>
public sealed class RaidRankRow(bool isMine, Func<int, string> rankText, bool showsTierName, bool isRankWorded) : Node
{
    public const float RowHeight = 56;

    /// <summary>How much taller than its height a row of a short ranking may grow to fill the ranking's room.</summary>
    public const float LongestGrowth = 1.5f;

    private readonly Label mRankText =
        (isRankWorded ? Kit.Strong().Colored(Theme.Gold) : Kit.Heading()).OneLine().Centered();
    private readonly Image mRankImage = Kit.Icon(size: 40);
    private readonly Image mTierIcon = Kit.Icon(size: 36);
    private readonly Label mTierLevel = Kit.Outlined().OneLine().Named("TierLevel");
    private readonly Label mTierName = Kit.Small().OneLine();
    private readonly Image mFlag = Kit.Icon(size: 28);
    private readonly Label mName = Kit.Strong().OneLine();
    private readonly Label mPoints = Kit.Strong().Colored(Theme.Gold).OneLine();

    /// <summary>The season's own row: a dash until the player has a rank.</summary>
    public static RaidRankRow SeasonOwn() =>
        new(isMine: true, rank => InterfaceUtility.FormatRank(rank), showsTierName: true, isRankWorded: true);

    public static RaidRankRow SeasonRow() =>
        new(isMine: false, rank => InterfaceUtility.FormatRank(rank, dashForNone: false), showsTierName: true,
            isRankWorded: true);

    /// <summary>The own row of one raid's attackers: a bare number, or a dash before the first blow.</summary>
    public static RaidRankRow RaidOwn() =>
        new(isMine: true, rank => rank == 0 ? InterfaceUtility.FormatRank(rank) : $"{rank}", showsTierName: false,
            isRankWorded: false);

    public static RaidRankRow RaidRow() =>
        new(isMine: false, rank => $"{rank}", showsTierName: false, isRankWorded: false);

    public void Setup(RaidRankData row)
    {
        InterfaceUtility.SetRaidRank(row.Rank, mRankText, mRankImage);
        if (mRankText.Active)
            mRankText.Text = rankText(row.Rank);

        var grade = isMine ? DataManager.UserData.ArenaInfos.Arena.Grade : row.Grade;
        var level = InterfaceUtility.GetArenaGradeLevel(grade);
        InterfaceUtility.SetArenaGradeInfo(
            InterfaceUtility.GetArenaGrade(grade), level, mTierIcon, mTierLevel, mTierName);
        if (level != 0)
            mTierName.Text += $" {level}";

        mFlag.Sprite = StaticResourceManager.Instance.GetNationIcon(row.NationID);
        mName.Text = row.UserName;
        mPoints.Text = InterfaceUtility.FormatPoints(row.Point);
    }

    protected override Node Build() =>
        Row(12,
            Stack(mRankText, mRankImage.At(Anchor.Center)).Width(isRankWorded ? 104 : 72),
            Stack(mTierIcon, mTierLevel.At(Anchor.BottomRight)).Size(40),
            mFlag,
            Column(0, mName, showsTierName ? mTierName : null).Justify(Align.Center).Grow(),
            mPoints).Height(RowHeight);
}
