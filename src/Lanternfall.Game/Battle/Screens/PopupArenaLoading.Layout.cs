/*
 * Builds the duel loading screen's nodes and its intro, and keeps the ones that change later in
 * fields. Build must run before ShowLoadingCanvas or ShowProgress, which write to the plates, team
 * lists and percent label that it creates. Side lays out each player's band from a DuellistPlate
 * and a team list, and the animator slides both bands in before the word lands between them.
 * IsReady reads mIntro, so the screen isn't ready until the intro has finished.
 */
namespace Lanternfall.Game.Battle;

public sealed partial class PopupArenaLoading
{
    private const float IntroSeconds = 1.5f;
    /// <summary>
    /// The word's landing, the sparks and the sound share this value, so moving it keeps the three
    /// together.
    /// </summary>
    private const float ClashTime = 0.6f;
    private const float SideTravel = 1400;

    private UiAnimator mIntro = null!;
    private DuellistPlate mMyInfo = null!;
    private DuellistPlate mOpponentInfo = null!;
    private TeamSoulSlotList mMySoulSlot = null!;
    private TeamSoulSlotList mOpponentsSoulSlot = null!;
    private Label mPercentText = null!;

    protected override Node Build()
    {
        // The plate comes first here and last in the other band, so the players stand at opposite
        // outer ends. The bands are 268 high and centred 176 from the middle, so each leaves 176 -
        // 134 = 42 clear, a gap of 84 where the word lands.
        var mine = Side(Theme.Water, mMyInfo = new(), mMySoulSlot = Team()).At(Anchor.Across, 0, 176);
        var theirs = Side(Theme.Bad, mOpponentsSoulSlot = Team(), mOpponentInfo = new()).At(Anchor.Across, 0, -176);
        var versus = Stack(Kit.Rays(Theme.Gold, 460), Kit.Text(StringConstants.BATTLE_VERSUS, BattleTheme.Outcome))
            .At(Anchor.Center, 0, 4);
        var sparks = Kit.Burst(Theme.Gold, count: 40, reach: 320);
        // The word begins at 0.35, unseen and four times its size, just before the bands settle at
        // 0.4, then shrinks to its own size as it fades in.
        mIntro = UiAnimator.Playing(
            new UiClip(WindowTriggers.In, IntroSeconds)
                .ShiftX(mine, (0, -SideTravel), (0.4f, 0, Ease.Out))
                .ShiftX(theirs, (0, SideTravel), (0.4f, 0, Ease.Out))
                .Scale(versus, (0.35f, 4), (ClashTime, 1, Ease.In))
                .Alpha(versus, (0.35f, 0), (ClashTime, 1))
                .Show(sparks, from: ClashTime)
                .Event(ClashTime, () => SoundManager.Instance.PlayUISound(Sounds.BattleStart)),
            usesRealTime: true);
        mPercentText = Kit.Outlined().Aligned(TextAlignment.Right).Size(96, 32)
            .At(Anchor.BottomRight, -Theme.Margin, Theme.Gap);
        // The sparks of the clash fly under the word.
        return Stack(new Image(Icons.Backdrop) { Fit = ImageFit.Cover }, mine, theirs, sparks, versus, mPercentText)
            .With(mIntro);
    }

    private static TeamSoulSlotList Team() => new TeamSoulSlotList(new(160, 220)).Width(848);

    private static Node Side(Color color, Node left, Node right)
    {
        var (strong, faint) = (color.Darker(0.35f).WithAlpha(0.92f), Theme.Night.WithAlpha(0.6f));
        // The type of the left node decides which way the gradient runs: the strong colour lies
        // under the plate and fades toward the team. A left node of another type is taken to mean
        // that the plate is on the right.
        var isPlateFirst = left is DuellistPlate;
        var (start, end) = isPlateFirst ? (strong, faint) : (faint, strong);
        return Stack(
                new Box(start) { EndColor = end, IsGradientSideways = true },
                new Box(color).At(Anchor.TopEdge).Height(3),
                new Box(color).At(Anchor.BottomEdge).Height(3),
                Row(Theme.Margin, left, right).At(Anchor.Center))
            .Height(268);
    }

    /// <summary>A player's tier, name, nation and points.</summary>
    private sealed class DuellistPlate : Node
    {
        private Image mNationFlag = null!;
        private Image mGradeIcon = null!;
        private Label mGradeLevel = null!;
        private Label mGradeName = null!;
        private Label mUserName = null!;
        private Label mTotalExp = null!;

        /// <summary>
        /// Turns a grade into a tier, which indexes the icon, name and colour tables alike, so all
        /// three need an entry for it. Level 0 means a tier without levels: the emblem's number is
        /// emptied and the name stands alone.
        /// </summary>
        public void Show(int grade, int points, string name, Sprite? flag)
        {
            var (tier, level) = (InterfaceUtility.GetArenaGrade(grade), InterfaceUtility.GetArenaGradeLevel(grade));
            mGradeIcon.Sprite = StaticResourceManager.Instance.ArenaTiers[tier];
            mGradeLevel.Text = level == 0 ? "" : $"{level}";
            // The name is set anew before the level is appended, so a second call can't pile up
            // levels.
            mGradeName.SetText(StringConstants.TIER_GRADE_NAMES[tier])
                .Colored(StaticResourceManager.Instance.ArenaTierColors[tier]);
            // The level on the emblem is named under it too, as the rankings name it: "Gold 2".
            if (level != 0)
                mGradeName.Text += $" {level}";
            mTotalExp.Text = $"{points}";
            mUserName.Text = name;
            mNationFlag.Sprite = flag;
            mNationFlag.Active = flag is not null;
        }

        /// <summary>
        /// The name's 280 and the flag's 36 take 316 of the plate's 328, which leaves 12 for the
        /// gap between them.
        /// </summary>
        protected override Node Build() => Column(4,
                Stack(
                    Kit.Glow(Theme.PaleGold.WithAlpha(0.5f), 220),
                    mGradeIcon = Kit.Icon(size: 120),
                    mGradeLevel = Kit.Text("", TextStyle.LargeOutlined).At(Anchor.BottomRight)),
                Row(Theme.Gap,
                    mNationFlag = Kit.Icon(size: 36),
                    mUserName = Kit.Text("", TextStyle.LargeOutlined).OneLine().MaxSize(280)),
                Row(Theme.Gap, mGradeName = Kit.Outlined(), Kit.Icon(Icons.ArenaPoint, 28), mTotalExp = Kit.Outlined()))
            .Align(Align.Center).Justify(Align.Center).Width(328);
    }
}
