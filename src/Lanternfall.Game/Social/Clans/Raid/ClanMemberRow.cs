/*
 * Builds one row for a clan member and fills it from ClanMemberData. The constructor's flags fix
 * the columns when Build runs, and Setup then writes the member's values into the same nodes.
 * Setup sets each value and visibility anew, so a row can be given another member without keeping
 * traces of the last.
 */
namespace Lanternfall.Game.Social;

/// <summary>
/// A clan member in the clan screens' lists: optionally a rank, then the leader's face, level and name, flag and clan
/// grade, last visit on a line of its own, arena tier and optionally clan raid points, which end at the row's right as
/// the season's clan rows' do.
/// </summary>
public sealed class ClanMemberRow(bool isRanked = false, bool hasPoints = false) : Node
{
    public const float RowHeight = 80;

    private readonly Label mRankText = ClanText.RankLabel();
    private readonly Image mRankImage = Kit.Icon(size: 40);
    private readonly LeaderSoulSlot mLeaderSoul = new(64);
    private readonly Label mName = Kit.Strong().OneLine();
    private readonly Image mFlag = Kit.Icon(size: 24);
    private readonly Label mLastPlay = Kit.Small().Colored(Theme.Quiet).OneLine();
    private readonly Image mTierIcon = Kit.Icon(size: 40);
    private readonly Label mTierLevel = Kit.Outlined().OneLine();
    private readonly Label mTierName = Kit.Small().OneLine().Centered();
    private readonly Image mGradeIcon = Kit.Icon(size: 28);
    private readonly Label mGradeName = Kit.Small().OneLine();
    private readonly Label mPoints = Kit.Strong().Colored(Theme.Gold).OneLine().Aligned(TextAlignment.Right).Named("Points");

    public void Setup(ClanMemberData member)
    {
        // The leader is the entry under CharacterType.ALL. Without one the slot is hidden and not
        // set up, so what it held for an earlier member stays out of sight.
        mLeaderSoul.Active = member.Dic_SoulData.GetValueOrDefault(CharacterType.ALL) is not null;
        if (member.Dic_SoulData.GetValueOrDefault(CharacterType.ALL) is { } leader)
            mLeaderSoul.Setup(leader);
        mName.Text = ClanText.LevelAndName(member.Level, member.Name);
        mFlag.Sprite = StaticResourceManager.Instance.GetNationIcon(member.NationID);
        mLastPlay.Text = InterfaceUtility.LastLoginTime(member.LastUpdate);
        // The single Tier value yields both the grade and the level within it, and the call writes
        // them to the icon and the two labels.
        InterfaceUtility.SetArenaGradeInfo(InterfaceUtility.GetArenaGrade(member.Tier),
            InterfaceUtility.GetArenaGradeLevel(member.Tier), mTierIcon, mTierLevel, mTierName);
        mGradeIcon.Sprite = ClanText.GradeIcon(member.Grade);
        // A grade without an icon hides the image rather than leaving an empty one active.
        mGradeIcon.Active = mGradeIcon.Sprite is not null;
        // GradeName gives the number of a text, and 0 is taken as no name, so the label is emptied
        // instead of looking that number up.
        mGradeName.SetText(ClanText.GradeName(member.Grade) is var name and not 0 ? name : "");
        // Both marks start hidden, and only a ranked row goes on to have SetRankMark set them from
        // the member's rank.
        mRankText.Active = mRankImage.Active = false;
        if (isRanked)
            InterfaceUtility.SetRankMark(member.Rank, mRankText, mRankImage);
        // Written whatever hasPoints says; without that flag Build leaves the label out of the
        // row, so the text is not seen.
        mPoints.Text = InterfaceUtility.FormatPoints(member.RaidTotalPoint);
    }

    /// <summary>
    /// A null stands for a column that the row does without. The rank's text and image share one
    /// stack of fixed width, so the faces line up from row to row whichever of the two is shown.
    /// </summary>
    protected override Node Build() =>
        Row(12,
            isRanked ? Stack(mRankText, mRankImage.At(Anchor.Center)).Width(ClanText.RankWidth) : null,
            mLeaderSoul,
            Column(2,
                    mName,
                    Row(Theme.Gap, mFlag, mGradeIcon, mGradeName.Grow()),
                    Row(Theme.Gap, Kit.Icon(Icons.Clock, 20), mLastPlay.Grow()))
                .Justify(Align.Center)
                .Grow(),
            Column(0, Stack(mTierIcon, mTierLevel.At(Anchor.BottomRight)).Size(40).At(Anchor.Center), mTierName)
                .Justify(Align.Center)
                .Width(120),
            hasPoints ? mPoints.Width(140) : null).Height(RowHeight);
}
