/*
 * Lays out the stage result screen: the leader's picture on the left, the banner and sheet beside
 * it, and a foot of buttons along the bottom edge. Build makes the sheet and the foot through
 * their own methods, which also assign the fields that the rest of the class fills and switches.
 * Parts passed through ForStages are gathered in mStageOnlyParts on the way, so that a daily
 * dungeon's result can drop them together. The entrance animation moves the finished groups, so it
 * is made after them.
 */
namespace Lanternfall.Game.Modes;

public sealed partial class PopupStageResult
{
    private const float SheetWidth = 792;
    private const float MenuIconSize = 52;

    /// <summary>
    /// Filled by ForStages while Build runs, so it is empty before that. A new part that makes no
    /// sense for a daily dungeon belongs in it.
    /// </summary>
    private readonly List<Node> mStageOnlyParts = [];
    private PopupRaidDiscover mRaidDiscover = null!;
    private Image mLeaderPicture = null!;
    private Node mLeaderLight = null!;
    private OutcomeBanner mBanner = null!;
    private Image mStageIcon = null!;
    private Label mStageName = null!;
    private Label mDifficultyText = null!;
    private StarConditionList mConditions = null!;
    private StageRewardScrollView mRewardList = null!;
    private StageResultTeam mSouls = null!;
    private CheckBox mRepeatToggle = null!;
    private ProgressBar mRepeatCountdown = null!;
    private CostButton mRestartButton = null!;
    private TextButton mNextStageButton = null!;
    private TextButton mDailyDungeonButton = null!;
    private UiAnimator mEntrance = null!;

    protected override Node Build()
    {
        var leader = Stack(mLeaderLight = Kit.Rays(Theme.Amber.WithAlpha(0.45f), 720), mLeaderPicture = new Image());
        // Sheet and Foot are called once each and kept in locals: a second call would replace the
        // fields and add its parts to the list again, and the animation must move the same nodes
        // that are returned below.
        var sheet = Sheet();
        var foot = Foot();
        // Each group starts off its place and slides to 0: the leader from 160 to the left in 0.5
        // seconds, the sheet from 120 to the right and the foot from 100 below in 0.4.
        mEntrance = UiAnimator.Playing(new UiClip("Entrance", 0.5f)
            .ShiftX(leader, new(0, -160), new(0.5f, 0, Ease.Out))
            .ShiftX(sheet, new(0, 120), new(0.4f, 0, Ease.Out))
            .ShiftY(foot, new(0, -100), new(0.4f, 0, Ease.Out)), usesRealTime: true);
        return Stack(
                Kit.Dim(),
                // The leader and the sheet keep the places above the foot that they have at 1280 x 720: a taller
                // window gives its height to the backdrop above the banner, not to a gap between sheet and foot.
                Stack(
                        leader.Size(480, 540).At(Anchor.Center, -400, 8),
                        Column(gap: 0, mBanner = new(), sheet).Width(SheetWidth).At(Anchor.Center, 220, 48)
                            .Named("Sheet"))
                    .Height(Canvas.ReferenceSize.Y).At(Anchor.BottomEdge),
                foot.At(Anchor.BottomEdge),
                (mRaidDiscover = new PopupRaidDiscover(OnToRaid)).At(Anchor.TopLeft, Theme.Margin, -Theme.Margin))
            .With(mEntrance);
    }

    /// <summary>
    /// The stage's icon and name, its star conditions, the rewards and the team, from top to
    /// bottom. Of these the conditions alone are for stages, so the rest also serves a daily
    /// dungeon.
    /// </summary>
    private Node Sheet() =>
        Kit.Panel(Column(Theme.Gap,
            Row(Theme.Padding,
                mStageIcon = Kit.Icon(size: 72),
                Column(gap: 0, mStageName = Kit.Heading().OneLine(), mDifficultyText = Kit.Body().Colored(Theme.Quiet))
                    .Justify(Align.Center).Grow(),
                ForStages(Kit.Well(mConditions = new()).Padding((12, 6)).Width(320))),
            Kit.Section(StringConstants.REWARD_LIST, mRewardList = new()).With(section => section.Gap = 0),
            mSouls = new()));

    private Node Foot()
    {
        mRepeatToggle = Kit.CheckBox(StringConstants.REPEAT_BATTLE, OnToggleRepeatBattle);
        // Starts undrawn, so no countdown shows until other code turns drawing on.
        mRepeatCountdown = Kit.ProgressBar(Theme.Good, height: 8).With(bar => bar.Drawn = false);
        // Added to the check box itself, so the bar moves and hides with it. At -8 with a height
        // of 8 it hangs right under the box's lower edge.
        mRepeatToggle.Add(mRepeatCountdown.Floating().At(Anchor.BottomEdge, y: -8));
        mRestartButton = Kit.CostButton(StringConstants.RESULT_PLAY_AGAIN, OnRestartButton, Icons.BattlePoint);
        mNextStageButton = Kit.MainButton(StringConstants.RESULT_NEXT_STAGE, OnNextStageButton).Large();
        mDailyDungeonButton = Kit.MainButton(StringConstants.RESULT_TO_DUNGEONS, OnToDailyDungeon, Icons.Temple).Large();
        // Fades from clear to solid ink, so the buttons stand out from the backdrop. The negative
        // top margin starts it 96 above the row, and it comes first in the row to lie behind the
        // buttons.
        var shade = new Box(Theme.Ink.WithAlpha(0)) { EndColor = Theme.Ink }.Floating().Margin(new(Top: -96));
        // The lobby exit and the dungeon button are not noted by ForStages, so they remain for a
        // daily dungeon. The spacer keeps the exits at the left and the battle buttons at the
        // right.
        return Row(Theme.Margin,
                shade,
                Exit(Icons.Home, StringConstants.RESULT_TO_LOBBY, OnToLobbyButton),
                ForStages(Exit(Icons.Globe, StringConstants.WORLD_MAP, OnWorldMapSelectButton)),
                ForStages(Exit(Icons.Map, StringConstants.RESULT_TO_STAGE, OnDungeonSelectButton)),
                Spacer(),
                ForStages(mRepeatToggle),
                ForStages(mRestartButton.Large()),
                ForStages(mNextStageButton),
                mDailyDungeonButton)
            .Align(Align.Center)
            .Padding(new(Theme.Margin, 0, Theme.Margin, Theme.Padding))
            .Named("Foot");
    }

    private static Node Exit(Sprite? icon, int text, Action onClick) => Kit.MenuButton(icon, text, onClick, MenuIconSize);

    /// <summary>Notes a part that a daily dungeon's result does without.</summary>
    private Node ForStages(Node part) => part.With(mStageOnlyParts.Add);
}
