using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

public sealed partial class MainClanRaidPanel
{
    private const float RankMarkSide = 64;

    private readonly Label mText_BossName = Kit.Heading().OneLine();
    private readonly Label mText_BossHp = Kit.Text("", TextStyle.SmallStrong).OneLine();
    private readonly Label mText_RemainTime = Kit.Strong().Colored(Theme.Gold).OneLine();
    private readonly Image mImage_Boss = new Image { Fit = ImageFit.Cover }.Named("BossPicture");
    private readonly ProgressBar mProgress_BossHpGuage = Kit.ProgressBar(Theme.Bad, 24);
    private readonly EmptyNote mNoRaid = Kit.EmptyNote(CLAN_RAID_NONE);
    private readonly Label mText_MyRankCaption = Kit.Strong(CLAN_RAID_MY_RANK).OneLine();
    private readonly Label mText_MyRank = Kit.Title().Colored(Theme.Gold).OneLine().Centered();
    private readonly Image mImage_MyRank = Kit.Icon(size: RankMarkSide);
    private readonly Label mText_MyPoints = Kit.Strong().Colored(Theme.Gold).OneLine().Named("MyPoints");
    private readonly Label mText_ClanDamage = Kit.Strong().OneLine().Named("ClanDamage");
    private Node mObj_Figures = null!;
    private Node mObj_MyRank = null!;
    private ModeTeamPanel mTeam = null!;
    private Node mRaidInfo_Root = null!;
    private Node mObj_NoRaid = null!;
    private Node mObj_Kill = null!;
    private CostButton mButton_BattleStart = null!;
    private TextButton mButton_MemberRanking = null!;

    protected override Node Build()
    {
        mButton_BattleStart = Kit.CostButton(RAID_ENTER, OnClickBattleStart, Icons.ClanRaidTicket).Large().Shining();
        mTeam = new ModeTeamPanel(OnClickTeamSetting) { Start = mButton_BattleStart };
        mButton_BattleStart.SetCost(1);
        mButton_MemberRanking = Kit.Button(CLAN_RAID_MEMBER_RANKING, OnClickMemberRanking, Icons.Sword).Named("MemberRanking");
        mObj_Kill = Stack(
                Kit.Rays(Theme.Gold.WithAlpha(0.4f), 320).Floating().At(Anchor.Center).Overlaying(),
                Kit.Plaque(Kit.Title(RAID_FELLED).Colored(Theme.Gold)).At(Anchor.Center))
            .Floating()
            .Hidden();
        mRaidInfo_Root = Kit.Panel(Column(Theme.Gap,
                    Row(Theme.Gap, Kit.Icon(Icons.Clan, 40), mText_BossName.Grow()),
                    Stack(Kit.FramedPicture(null, mImage_Boss), mObj_Kill).Grow(),
                    Stack(mProgress_BossHpGuage, mText_BossHp.At(Anchor.Center)),
                    Row(Theme.Gap, Spacer(), Kit.Icon(Icons.Clock, 28), mText_RemainTime))
                .Justify(Align.Stretch))
            .Padding(12)
            .Named("Boss");
        var body = Row(Theme.Padding,
            Stack(mRaidInfo_Root, mObj_NoRaid = Kit.Panel(mNoRaid).Hidden().Named("NoRaid")).Grow(),
            Column(12,
                    mTeam,
                    // The two rankings stand side by side, their captions at one size.
                    Kit.ButtonBar(
                        mButton_MemberRanking,
                        Kit.Button(CLAN_RAID_SEASON_RANKING, OnClickTotalRanking, Icons.Crown).Named("SeasonRanking")),
                    Standing(),
                    Row(Theme.Gap, Spacer(), mButton_BattleStart.Named("Attack").Height(64).Width(280)))
                .Justify(Align.Stretch)
                .Width(560));
        return Kit.FullPanel(CLAN_RAID, OnBackButton, body, Currency.ClanRaidTickets, Currency.ClanPoints);
    }

    /// <summary>
    /// The player's rank and points on the boss, or that the player has not hit it yet, the clan's damage so far, and what a
    /// hit earns; it takes the column's height between the rankings and the attack, and spreads its parts evenly over it,
    /// so that no empty band stays above or below them.
    /// </summary>
    private Node Standing() =>
        Kit.Panel(Stack(
                Kit.Backlight(260),
                // No gaps but the spacers' where the panel is short, at 1280 x 720: the rank stands beside its caption,
                // and the mark and the hint have air of their own.
                Column(gap: 0,
                        Spacer(),
                        Row(Theme.Padding,
                                mText_MyRankCaption,
                                mObj_MyRank = Stack(mText_MyRank.At(Anchor.Center), mImage_MyRank.At(Anchor.Center))
                                    .Height(RankMarkSide))
                            .Justify(Align.Center),
                        Spacer(),
                        mObj_Figures = Kit.Well(Column(Theme.Gap,
                                Kit.StatRow(CLAN_RAID_MY_POINTS, mText_MyPoints),
                                Kit.StatRow(CLAN_RAID_CLAN_DAMAGE, mText_ClanDamage)))
                            .Padding(12)
                            .Width(440),
                        Spacer(),
                        Kit.Small(CLAN_RAID_POINTS_HINT).Colored(Theme.Quiet).Centered())
                    .Justify(Align.Center)))
            .Padding(12)
            .Named("MyStanding")
            .Grow();
}
