/*
 * Lays the dialog out as two halves side by side: the stage over its rewards, and the team over
 * the actions. Building creates the nodes and keeps in fields those that change; Open and the
 * methods that it calls fill them, so the fields must not be used before Build has run. Buttons
 * and tabs call the dialog's own methods. Two places hold stacked nodes that take turns: the
 * stage's details with the element chart, and the running boosters with the reason for an empty
 * team.
 */
namespace Lanternfall.Game.Modes;

public sealed partial class PrepareBattleDialog
{
    private const float RewardSize = 68;
    private const float StepButtonSize = 40;
    /// <summary>
    /// Both feet share this height, so that the two panels over them end on one line. It must hold
    /// the two rows of Actions: the upper takes 4 + 32 = 36 from the top, the lower 64 from the
    /// bottom, which leaves 4 of the 104 between them.
    /// </summary>
    private const float FootHeight = 104;

    /// <summary>
    /// At 1024 x 768 the cards grow so far that the stage shows no bare band over them, their faces whole in the middle
    /// of the picture while it loses its sides, as the team screen's do.
    /// </summary>
    private const float CardsLongestStretch = 2.1f;

    /// <summary>
    /// The width also sizes the stage around the cards, and the height is handed to the node that
    /// stretches them with the window.
    /// </summary>
    private static readonly MemberStyle sCardStyle = new(108, 176);

    private Image mElementImage = null!;
    private Label mStageName = null!;
    private Node mPrevStageButton = null!;
    private Node mNextStageButton = null!;
    private TabGroup mInfoTabs = null!;
    private StageInfoDialog mStageInfo = null!;
    private Node mElementChart = null!;
    private TeamSoulSlotList mTeamSlots = null!;
    private LeaderSkillRow mLeaderSkill = null!;
    private PrepareBattleHelperFriendSlot mHelperSlot = null!;
    private Node mFirstRewardRoot = null!;
    private ItemSlot mFirstRewardSlot = null!;
    private Node mFirstRewardReceived = null!;
    private RewardScrollView mDropList = null!;
    private CheckBox mRepeatToggle = null!;
    private CostButton mStartButton = null!;

    /// <summary>
    /// The reason over the start while the team has no soul, in the place of the running boosters, which count for
    /// nothing without a team; the team panel has no line to spare for it.
    /// </summary>
    private readonly Label mTeamEmpty = Kit.Reason().Aligned(TextAlignment.Right).Named("TeamEmpty");

    private readonly BoosterIconList mBoosters = new();

    protected override Node Build() =>
        Row(Theme.Padding, Half(StagePanel(), Rewards()), Half(TeamPanel(), Actions()))
            .MaxSize(width: 1400);

    private static Node Half(Node panel, Node foot) => Column(gap: 12, panel.Grow(), foot.Height(FootHeight)).Grow();

    /// <summary>
    /// The details and the chart fill the same place; OnChangedValueInfoTab decides which of them
    /// shows.
    /// </summary>
    private Node StagePanel() =>
        Kit.Panel(Column(Theme.Gap,
                StageHeading(),
                Stack(mStageInfo = new StageInfoDialog(), mElementChart = new ElementChart()).Grow()))
            .Padding(12);

    private Node StageHeading()
    {
        var elements = StaticResourceManager.Instance.AttributeSprites[ElementalType.All];
        // The order of the tabs matters: the enemies must stay at index 0, which is StageInfoTab,
        // because the handler shows the element chart for any other index.
        mInfoTabs = Kit.Tabs(OnChangedValueInfoTab,
            [new Tab(default, Icons.Skull).Named("Enemies"), new Tab(default, elements).Named("Elements")]);
        mPrevStageButton = Kit.IconButton(Icons.Left, OpenPrevStage, StepButtonSize).Named("PrevStage");
        mNextStageButton = Kit.IconButton(Icons.Right, OpenNextStage, StepButtonSize).Named("NextStage");
        // Each arrow stands in a stack of fixed size, so the heading does not shift when ShowStage
        // turns an arrow off at a stage that cannot be visited.
        return Row(Theme.Gap,
            mElementImage = Kit.Icon(size: 40),
            mStageName = Kit.Heading().OneLine().Grow(),
            // A long name shrinks short of the arrows rather than run up against them.
            Stack(mPrevStageButton).Size(StepButtonSize).Margin(new(Left: Theme.Gap)),
            Stack(mNextStageButton).Size(StepButtonSize),
            mInfoTabs.Width(108));
    }

    private Node TeamPanel()
    {
        // TeamHeading must come first: it creates mTeamSlots, which the stage on the next line and
        // the stretching node below both take. Arguments are evaluated in order, so moving the
        // heading down would hand them null.
        var content = Column(Theme.Gap,
                TeamHeading(),
                TeamStage.Around(mTeamSlots, sCardStyle.Width),
                Kit.Well(mLeaderSkill = new()),
                Kit.Section(StringConstants.PREPARE_HELPER, mHelperSlot = new(OnClickFriendListSlot)))
            .Justify(Align.Stretch);
        var cards = new TallerWithTheWindow(
            mTeamSlots, sCardStyle.Height, content, CardsLongestStretch, TeamStage.LegendRoom);
        return Kit.Panel(cards).Padding(12);
    }

    private Node TeamHeading()
    {
        var power = Kit.Amount(Icons.Power);
        // The list is given the name and power labels that the heading shows, so a refresh of the
        // team needs no further call for them.
        mTeamSlots = new(sCardStyle, _ => OnTeamSettingButton())
        {
            TeamNameText = Kit.Heading(),
            BattlePowerText = power.Label,
        };
        return Row(Theme.Padding,
            mTeamSlots.TeamNameText.OneLine(),
            Kit.Pill(power).At(Anchor.Center),
            Spacer(),
            Kit.Button(StringConstants.PREPARE_EDIT_TEAM, OnTeamSettingButton, Icons.Team).Compact());
    }

    private Node Rewards()
    {
        mFirstRewardReceived = new Box(Theme.Dim.WithAlpha(0.5f), Kit.Icon(Icons.Check, 44)) { Radius = Theme.Radius };
        // The thin divider belongs to this row, so it goes with the first reward when SetupReward
        // turns the row off, and the drops stand alone.
        mFirstRewardRoot = Row(gap: 12,
            Column(gap: 0,
                Kit.Text(StringConstants.FIRST_CLEAR, TextStyle.Tiny).Colored(Theme.Gold).Centered(),
                Stack(mFirstRewardSlot = new(RewardSize), mFirstRewardReceived).Size(RewardSize)),
            new Box(Theme.Quiet.WithAlpha(0.18f)).Width(1).Margin((0, Theme.Gap)));
        var strip = ListLayout.Strip(RewardSize, RewardSize) with { ContentPadding = new(Bottom: Theme.Gap) };
        mDropList = new(strip, makeCell: () => new(RewardSize));
        var dropsCaption = Kit.Text(StringConstants.PREPARE_DROPS, TextStyle.Tiny).Colored(Theme.Quiet);
        return Kit.Panel(Row(gap: 12, mFirstRewardRoot, Column(gap: 0, dropsCaption, mDropList).Grow()))
            .Padding(new(Theme.Padding, 6, Theme.Padding, 2));
    }

    /// <summary>
    /// The reason for an empty team lies across the place of the boosters, and RefreshTeamInfo
    /// turns the boosters off while it shows.
    /// </summary>
    private Node Actions() =>
        Stack(
            Row(Theme.Padding,
                mRepeatToggle = Kit.CheckBox(StringConstants.REPEAT_BATTLE, OnRepeatToggleButton).MinSize(height: 32),
                Stack(mBoosters, mTeamEmpty.At(Anchor.Across)).Grow()).At(Anchor.TopEdge, y: 4),
            Row(Theme.Padding,
                Kit.Button(StringConstants.SWEEP, OnClickSweep, Icons.Sweep).Height(64),
                mStartButton = Kit.CostButton(StringConstants.BATTLE_START, StartBattle, Icons.BattlePoint)
                    .Large().Height(64).Shining().Grow()).At(Anchor.BottomEdge));
}
