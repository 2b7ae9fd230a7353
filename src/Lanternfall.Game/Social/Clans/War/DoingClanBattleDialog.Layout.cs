using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

public sealed partial class DoingClanBattleDialog
{
    private readonly ClanInfo mMyClan = new(isMine: true);
    private readonly ClanInfo mMatchClan = new(isMine: false);
    private readonly Label mText_NoDuel = Kit.Small().Colored(Theme.Bad).Centered();
    private readonly Image mImage_MyEmblem = Kit.Icon(size: BannerEmblemSize).Named("MyEmblem");
    private readonly Image mImage_MatchEmblem = Kit.Icon(size: BannerEmblemSize);
    private Node mObj_NoDuel = null!;
    private ReuseScroller<ClanBattleData> mScrollVIew = null!;
    private ModeTeamPanel mTeam = null!;
    private TextButton mButton_Battle = null!;

    /// <summary>The duel's button says what it does with the count of duels ready, so that nothing names it twice.</summary>
    private Label mText_BattleCount => mButton_Battle.Label;

    protected override Node Build()
    {
        mScrollVIew = new(ListLayout.Rows(ClanBattleListCell.RowHeight + Theme.Gap), () => new ClanBattleListCell());
        mScrollVIew.SetEndText(CLAN_WAR_DUELS_NOTE);
        mTeam = new ModeTeamPanel(OnClickTeamSetting);
        mObj_NoDuel = Kit.Panel(mText_NoDuel).Padding((12, Theme.Gap)).Named("NoDuel");
        mButton_Battle = Kit.MainButton(BATTLE_START, OnClickBattle, Icons.Sword).Large().Named("Duel");
        return Row(Theme.Padding,
            Column(Theme.Gap,
                    Row(Theme.Gap, mMyClan.Grow(), Kit.Title(CLAN_WAR_VERSUS).Colored(Theme.Gold).OneLine().At(Anchor.Center),
                        mMatchClan.Grow()),
                    Kit.Panel(Kit.Well(mScrollVIew.Named("Duels")).Padding(4).Grow()).Padding(12).Grow())
                .Justify(Align.Stretch)
                .Grow(),
            Column(12,
                    mTeam,
                    WarBanner(),
                    Column(4, mObj_NoDuel, Kit.Grounded(mButton_Battle.Height(64))))
                .Justify(Align.Stretch)
                .Width(520));
    }

    private const float BannerEmblemSize = 80;
    private const float LargestBannerEmblem = 160;

    /// <summary>The share of the banner's height that the emblems take where the window leaves it tall.</summary>
    private const float BannerEmblemShare = 0.32f;

    private Node mWarBanner = null!;
    private Image mBannerSword = null!;

    /// <summary>
    /// The emblems grow with the banner's height, on a step of eight units, so that a tall window (1024 x 768) shows
    /// no wide bare panel around two small shields.
    /// </summary>
    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        var room = mWarBanner.Size.Y;
        if (room <= 0)
            return;

        var side = Math.Clamp(MathF.Floor(room * BannerEmblemShare / 8) * 8, BannerEmblemSize, LargestBannerEmblem);
        if (mImage_MyEmblem.Width == side)
            return;

        mImage_MyEmblem.Size(side);
        mImage_MatchEmblem.Size(side);
        mBannerSword.Size(side * 0.8f);
    }

    /// <summary>
    /// The two clans' emblems facing each other across a blade, over what a duel is; it takes the column's height
    /// between the team and the duel's button.
    /// </summary>
    private Node WarBanner() =>
        mWarBanner = Kit.Panel(Stack(
                Kit.Backlight(300),
                Column(Theme.Gap,
                        // The crests are the screen's figure, which a passing message keeps off.
                        new FigureGroup(Row(Theme.Padding, mImage_MyEmblem,
                                (mBannerSword = Kit.Icon(Icons.Sword, 64)).At(Anchor.Center), mImage_MatchEmblem))
                            .Named("Crests")
                            .At(Anchor.Center),
                        Kit.Small(CLAN_WAR_TEAM_HINT).Colored(Theme.Quiet).Centered())
                    .At(Anchor.Center)))
            .Padding(12)
            .Named("WarBanner")
            .Grow();
}

/// <summary>One clan of the war: emblem, level, name, master, and its wins and losses.</summary>
public sealed class ClanInfo(bool isMine) : Node
{
    private readonly Image mImage_Emblem = Kit.Icon(size: 64);
    private readonly Label mText_Level = Kit.Strong().Colored(Theme.Gold).OneLine();
    private readonly Label mText_Name = Kit.Heading().OneLine();
    private readonly Label mText_MasterName = Kit.Small().OneLine();
    private readonly Label mText_WinCount = Kit.Strong().Colored(Theme.Good).OneLine();
    private readonly Label mText_LoseCount = Kit.Strong().Colored(Theme.Bad).OneLine();

    public void Setup(Component owner, ClanData clan, string masterName, int wins, int losses)
    {
        owner.LoadEmblem(mImage_Emblem, clan.EmblemID);
        mText_Level.Text = $"Lv. {clan.Level}";
        mText_Name.Text = clan.Name;
        mText_MasterName.Text = masterName;
        mText_WinCount.Text = InterfaceUtility.FormatCurrency(wins);
        mText_LoseCount.Text = InterfaceUtility.FormatCurrency(losses);
    }

    protected override Node Build() =>
        Kit.Card(Row(12,
                mImage_Emblem,
                Column(2,
                        Row(Theme.Gap, mText_Level, mText_Name.Grow()),
                        Row(Theme.Gap, Kit.Icon(Icons.Crown, 22), mText_MasterName.Grow()),
                        Row(Theme.Gap, Kit.Small(CLAN_WAR_WINS).OneLine(), mText_WinCount, Kit.Small(CLAN_WAR_LOSSES).OneLine(),
                            mText_LoseCount))
                    .Grow()))
            .Padding(12)
            .With(card => card.SetSkin(isMine ? Skin.SelectedCard : Skin.Card));
}
