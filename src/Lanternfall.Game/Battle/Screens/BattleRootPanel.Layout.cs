/*
 * Builds the node tree of the battle screen and fills the fields through which the rest of the
 * panel reaches it. Build stacks the controls with the four banners; the controls are a command
 * field and two edges, moved by one animator with an In and an Out clip. The fields are null until
 * Build has run, so Setup and the banner calls must come after it. The controls start undrawn, and
 * ShowControls later draws them and triggers the In clip.
 */
namespace Lanternfall.Game.Battle;

public sealed partial class BattleRootPanel
{
    private const int TeamSize = 5;
    private const float EntranceSeconds = 0.4f;
    private const float EntranceTravel = 140;

    /// <summary>Wide enough for a system line in the longer languages, over the last three soul slots.</summary>
    public const float ChatStripWidth = 560;

    private Node mControls = null!;
    private UiAnimator mEntrance = null!;
    private BattleTopInfoArena mTopInfoArena = null!;
    private BattleTopInfoStage mTopInfoStage = null!;
    private BattleTopInfoRaid mTopInfoRaid = null!;
    private BattleBanner mStageStart = null!;
    private BattleBanner mWaveStart = null!;
    private BattleBanner mStageEndWin = null!;
    private BattleBanner mStageEndLose = null!;
    private BattleSoulSlot[] mBattleSoulSlots = null!;
    private BattleFriendSoulSlot mBattleFriendSoulSlot = null!;
    private BattleSwitch mAutoSkillToggle = null!;
    private BattleSwitch mFastModeToggle = null!;
    private Node mPauseButton = null!;
    private DragDropHandler mCommandReceiver = null!;

    /// <summary>The clock and a boss's health reach the very edge.</summary>
    public override float BannerInset => Theme.HeaderHeight + Theme.Padding;

    protected override Node Build() => Stack(
        mControls = Controls(),
        mStageStart = BattleBanner.Start(),
        mWaveStart = BattleBanner.Wave(),
        mStageEndWin = BattleBanner.Victory(),
        mStageEndLose = BattleBanner.Defeat());

    private Node Controls()
    {
        // The edges are made first because Pose captures them.
        var (top, bottom) = (TopEdge(), BottomEdge());
        // The clips run on real time, so that fast mode or a stopped battle clock does not change
        // their pace.
        mEntrance = new(Slide(WindowTriggers.In, 0, 1), Slide(WindowTriggers.Out, 1, 0)) { UsesRealTime = true };
        return Stack(mCommandReceiver = new DragDropHandler().Named("Field"), top, bottom)
            .With(mEntrance)
            .With(controls => controls.Drawn = false);

        // Out is the same track with its ends swapped, from 1 to 0.
        UiClip Slide(string name, float from, float to) =>
            new UiClip(name, EntranceSeconds).Track(Pose, (0, from), (EntranceSeconds, to, Ease.Out));

        // One number from 0 (away) to 1 (in place) drives both edges and the fade. At 0.25 the top
        // is shifted by 105, the bottom by -105, and the alpha is 0.25. mControls is read when a
        // clip plays, by which time Build has assigned it.
        void Pose(float shown)
        {
            top.Shift = new(0, EntranceTravel * (1 - shown));
            bottom.Shift = -top.Shift;
            mControls.Alpha = shown;
        }
    }

    /// <summary>
    /// The three bars start hidden, and SetupMode later picks the one to set up. The pause button
    /// stays undrawn until OnBattleStart, and shares its handler with the back button.
    /// </summary>
    private Node TopEdge() => Stack(
        mTopInfoStage = new BattleTopInfoStage().Hidden(),
        mTopInfoArena = new BattleTopInfoArena().Hidden(),
        mTopInfoRaid = new BattleTopInfoRaid().Hidden(),
        Row(12,
                mAutoSkillToggle = new BattleSwitch(Icons.Auto, StringConstants.BATTLE_SWITCH_AUTO, OnToggleAutoSkill),
                mFastModeToggle = new BattleSwitch(Icons.Fast, NormalLabel, OnToggleFastMode)
                    .Named("Speed"),
                mPauseButton = Kit.IconButton(Icons.Pause, OnBackButton).Named("Pause")
                    .With(pause => pause.Drawn = false))
            .At(Anchor.TopRight, -Theme.Padding, -12));

    /// <summary>
    /// A full row of slots is built whatever the team's size; SetupSlots switches off those without
    /// a soul.
    /// </summary>
    private Node BottomEdge() => Stack(
        Row(Theme.Gap, mBattleSoulSlots = Repeat(TeamSize, _ => new BattleSoulSlot())).At(Anchor.Bottom, 0, Theme.Gap),
        mBattleFriendSoulSlot = new BattleFriendSoulSlot().At(Anchor.BottomLeft, Theme.Margin, 140),
        Kit.IconButton(Icons.Chat, OnClickOpenChatting).Named("Chat").At(Anchor.BottomRight, -Theme.Padding, 114),
        new ChatMessageArea().Size(ChatStripWidth, 36).At(Anchor.BottomRight, -80, 120));
}
