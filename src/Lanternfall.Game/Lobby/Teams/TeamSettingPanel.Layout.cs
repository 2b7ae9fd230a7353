using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Lobby;

public sealed partial class TeamSettingPanel
{
    private const float RosterWidth = 456;

    /// <summary>
    /// At 1024 x 768 the hall's cards reach nearly from the tabs to the lower panel; the faces, in the middle of the
    /// picture, stay whole while it loses its sides.
    /// </summary>
    private const float CardsLongestStretch = 1.8f;

    private static readonly MemberStyle sMemberStyle = new(144, 232) { HasSkills = true, HasEventStats = true, EventStatsUnderCard = true };

    /// <summary>
    /// How far apart the cards may stand in a wide window, under the full width of the team tabs: at 1680 x 720 they
    /// once kept together in the middle of the panel with bare bands on both sides.
    /// </summary>
    private const float WidestCardGap = 96;

    private static readonly float sWidestTeam =
        PartyData.Size * sMemberStyle.Width + (PartyData.Size - 1) * WidestCardGap;

    private readonly LeaderSkillRow mLeaderSkill = new();

    private TabGroup mTeamIndexTabGroup = null!;
    private TeamSoulSlotList mTeam = null!;
    private Label mBattlePower = null!;
    private LinearGroup mSynergyDesc = null!;
    private Label mOwnedSoulCountText = null!;
    private DropDown mSubSortDropDown = null!;
    private Toggle mSortOrderToggle = null!;
    private TabGroup mSoulTypeTabGroup = null!;
    private SoulScrollView mScrollView = null!;

    protected override Node Build() =>
        Kit.FullPanel(TEAM_SETTING, Close,
            Row(Theme.Padding,
                Column(gap: 12,
                        mTeamIndexTabGroup = Kit.Tabs(OnTeamIndexChange, TEAM_NAME_TEXT.Select(name => new Tab(name))),
                        Members().Grow(),
                        Bonuses())
                    .Grow(),
                Column(Theme.Padding,
                        Roster().Grow(),
                        Row(Theme.Padding, Power().Grow(), Kit.MainButton(TEAM_DONE, Close).Large()))
                    .Width(RosterWidth)))
            .WithGuide(WebGuideLinkType.Soul)
            .With(frame => frame.Backdrop.Sprite = LobbyArt.TeamHall);

    private Node Members()
    {
        mTeam = new(sMemberStyle, OnPartyCellClicked);
        return new TallerWithTheWindow(
                mTeam, sMemberStyle.Height, mTeam.At(Anchor.Across).MaxSize(width: sWidestTeam), CardsLongestStretch,
                shortest: sMemberStyle.Height - TeamSoulSlot.BonusBandHeight - Theme.Gap)
            .Padding(new(Top: 12));
    }

    private Node Bonuses()
    {
        mSynergyDesc = Column(4).Named("ActiveSynergies");
        var synergies = new ScrollView(mSynergyDesc, horizontal: false, vertical: true);
        // The button stands on the heading's line, so that the synergies below take the panel's whole breadth and a
        // line of them seldom wraps.
        return Kit.Panel(Column(Theme.Gap,
            mLeaderSkill.Height(64),
            Row(Theme.Padding,
                Kit.SectionHeading(Kit.Strong(TEAM_ACTIVE_SYNERGIES)).Grow(),
                Kit.Button(SYNERGIES, OnClickSynergy, Icons.Team).Compact()).Align(Align.Center),
            synergies.Height(72)));
    }

    /// <summary>An active synergy, named, beside how many souls it takes, whom it helps and what it gives.</summary>
    private static Node ActiveSynergy(SynergyProto synergy) =>
        Row(Theme.Gap,
            Kit.Text(synergy.Name, TextStyle.SmallStrong).Colored(Theme.Gold).OneLine(),
            Kit.Small(synergy.GetDescription()).Colored(Theme.Good).Grow());

    private Node Roster()
    {
        mScrollView = new(OnCellClicked, () => CurrentStageType);
        mScrollView.SetEmptyText(SOUL_LIST_EMPTY);
        mScrollView.SetEndText(TEAM_LIST_NOTE);
        return Kit.Panel(Column(Theme.Gap,
                Row(Theme.Gap,
                    Kit.Icon(Icons.Souls, 36),
                    mOwnedSoulCountText = Kit.Strong().Grow(),
                    mSubSortDropDown = Kit.DropDown(OnSubOrderChange, [.. SOUL_SORT_NAMES]).Width(200).Named("SortKey"),
                    mSortOrderToggle = new SortDirectionToggle(OnOrderChange)),
                mSoulTypeTabGroup = Kit.ClassTabs(OnCharacterTypeChange),
                Kit.Well(mScrollView).Padding(0).Grow()))
            .Padding(12);
    }

    private Node Power() =>
        Kit.Panel(Row(Theme.Gap,
                Kit.Icon(Icons.Power, 48),
                Column(gap: -4, Kit.Small(BATTLE_POWER), mBattlePower = Kit.Heading().OneLine())
                    .Justify(Align.Center)
                    .Grow()))
            .Padding((12, 0));
}
