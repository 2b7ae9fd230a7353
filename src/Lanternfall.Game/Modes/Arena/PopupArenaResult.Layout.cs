/*
 * Holds the nodes of the duel's result window and the switch between its outcomes. Four titles lie
 * in one place, and ShowBanner turns on one of them at most. Two ResultInfo panels wait hidden
 * below; after a ranked duel, SetUserInfo in the other half of the class turns on the one that
 * fits and fills it. The coroutines there call ShowBanner twice, first without an outcome and then
 * with the counted one.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Modes;

public sealed partial class PopupArenaResult
{
    /// <summary>
    /// Both panels are of the same make and differ only in which outcome turns them on.
    /// </summary>
    private readonly ResultInfo mWinResultInfo = new ResultInfo().Hidden();
    private readonly ResultInfo mLoseResultInfo = new ResultInfo().Hidden();
    /// <summary>
    /// Ranked and friendly duels share the same two words; the colours tell them apart, gold and
    /// bad for ranked, good and quiet for friendly.
    /// </summary>
    private readonly OutcomeTitle mObj_Win = new OutcomeTitle(ARENA_VICTORY, Theme.Gold).Hidden();
    private readonly OutcomeTitle mObj_Lose = new OutcomeTitle(ARENA_DEFEAT, Theme.Bad).Hidden();
    private readonly OutcomeTitle mObj_FriendWin = new OutcomeTitle(ARENA_VICTORY, Theme.Good).Hidden();
    private readonly OutcomeTitle mObj_FriendLose = new OutcomeTitle(ARENA_DEFEAT, Theme.Quiet).Hidden();
    private readonly Label mFriendlyNote = Kit.Body(ARENA_FRIENDLY).Centered().Hidden();

    /// <param name="isWin">The outcome that the server has counted; none while it has not.</param>
    private void ShowBanner(bool? isWin, bool isFriendly)
    {
        // A null outcome equals neither true nor false, so it hides all four titles. A ranked win
        // shows mObj_Win alone, and a friendly loss mObj_FriendLose alone.
        mObj_Win.Active = !isFriendly && isWin == true;
        mObj_Lose.Active = !isFriendly && isWin == false;
        mObj_FriendWin.Active = isFriendly && isWin == true;
        mObj_FriendLose.Active = isFriendly && isWin == false;
        mFriendlyNote.Active = isFriendly && isWin is not null;
        // Each call hides both standings, so a standing has to be shown after the banner or it
        // would vanish again.
        mWinResultInfo.Active = mLoseResultInfo.Active = false;
    }

    /// <summary>
    /// The popup gets no close handler, in step with the empty OnBackButton. The titles' stack has
    /// a fixed height, so the rest does not move when a title appears.
    /// </summary>
    protected override Node Build() =>
        Kit.Popup(EMPTY, onClose: null,
            Column(Theme.Padding,
                    Stack(mObj_Win, mObj_Lose, mObj_FriendWin, mObj_FriendLose).Height(96),
                    mFriendlyNote,
                    mWinResultInfo,
                    mLoseResultInfo,
                    Kit.Buttons(
                        Kit.Button(BACK_TO_LOBBY, OnClickLobby, Icons.Home).Named("ToLobby"),
                        Kit.MainButton(ARENA_BACK_TO_ARENA, OnClickSelectArena, Icons.Arena).Named("ToArena")))
                .Align(Align.Center)
                .Width(720));

    /// <summary>A big, shining word for the outcome.</summary>
    private sealed class OutcomeTitle(int textID, Color color) : Node
    {
        protected override Node Build() =>
            Stack(Kit.Rays(color.WithAlpha(0.5f), 220), Kit.Text(textID, TextStyle.Title).Colored(color).Centered());
    }

    /// <summary>
    /// The standing after the duel: the tier from before to now, the record, the points and the coins won. The points
    /// go without a caption, as their value names its unit.
    /// </summary>
    private sealed class ResultInfo : Node
    {
        /// <summary>
        /// Public because Show leaves it alone: SetUserInfo writes the share of wins after calling
        /// Show.
        /// </summary>
        public readonly Label Text_Percent = Kit.Strong().OneLine();
        private readonly Image Image_NationFlag = Kit.Icon(size: 32);
        private readonly Label Text_UserName = Kit.Heading().OneLine();
        /// <summary>
        /// This badge takes the present grade and is the larger of the two, 96 against 72.
        /// </summary>
        private readonly TierBadge Image_BeforeGradeIcon = new(size: 96, withName: false);
        private readonly TierBadge Image_AfterGradeIcon = new(size: 72, withName: false);
        private readonly Label Text_GradeName = Kit.Strong().Centered().OneLine();
        private readonly Label Text_Win = Kit.Strong().Colored(Theme.Good).OneLine();
        private readonly Label Text_Lose = Kit.Strong().Colored(Theme.Bad).OneLine();
        private readonly Label Text_GetExp = Kit.Strong().Colored(Theme.Gold).OneLine();
        private readonly Label Text_IncreaseExp = Kit.Strong().OneLine();
        private readonly Label Text_GetArenaPoint = Kit.Strong().OneLine();

        /// <summary>The coins held now, beside those that the duel brought; the coin is as large as in every amount.</summary>
        private readonly Amount mCurrentArenaPoint =
            Kit.Amount(Icons.ArenaPoint).With(amount => amount.Label.Colored(Theme.Gold)).Named("ArenaCoins");
        /// <summary>
        /// Set while Build runs, so Show must not be called on a panel that is not yet built.
        /// </summary>
        private Node Obj_Arrow = null!;

        /// <summary>
        /// The first emblem shows the tier now and the second the tier before; the second stands first, so that the
        /// arrow runs from before to now.
        /// </summary>
        public void Show(ArenaData d, string userName, Sprite? flag)
        {
            Image_NationFlag.Sprite = flag;
            Text_UserName.Text = userName;
            Image_BeforeGradeIcon.Show(d.Grade);
            // Any difference counts, a fall as well as a rise. With the same grade before and
            // after, the arrow and the old emblem are hidden and the present emblem stands alone.
            var changed = d.Grade != d.OldGrade;
            Obj_Arrow.Active = Image_AfterGradeIcon.Active = changed;
            if (changed)
                Image_AfterGradeIcon.Show(d.OldGrade);
            var tier = InterfaceUtility.GetArenaGrade(d.Grade);
            // The name and its colour are looked up by tier, so the level within the tier shows
            // only on the emblem.
            Text_GradeName.SetText(TIER_GRADE_NAMES[tier]).Colored(StaticResourceManager.Instance.ArenaTierColors[tier]);
            Text_Win.Text = StringTable.GetStringFormatKey(ARENA_WIN, "COUNT", d.Wins);
            Text_Lose.Text = StringTable.GetStringFormatKey(ARENA_LOSE, "COUNT", d.Loses);
            // Mind the names: Exp and GetExp are the arena points and their change, while Point
            // and GetPoint are the coins held and those from this duel.
            Text_GetExp.Text = InterfaceUtility.FormatPlainPoints(d.Exp);
            // The format has a part each for positive, negative and zero: 12 gives "+12", -8 gives
            // "-8" and 0 gives "0" without a sign.
            Text_IncreaseExp.Text = $"{d.GetExp:+0;-0;0}";
            Text_GetArenaPoint.Text = $"{d.GetPoint:+0;-0;0}";
            mCurrentArenaPoint.Set(d.Point);
        }

        /// <summary>
        /// The old grade's badge comes first in the row, then the arrow, then the present grade's
        /// badge. The points and the coins each stand beside their change from the duel.
        /// </summary>
        protected override Node Build() =>
            Kit.Well(Column(Theme.Gap,
                    Row(Theme.Gap, Image_NationFlag, Text_UserName).Justify(Align.Center),
                    Row(Theme.Padding,
                            Image_AfterGradeIcon,
                            Obj_Arrow = Kit.Icon(Icons.Right, 40),
                            Image_BeforeGradeIcon)
                        .Justify(Align.Center),
                    Text_GradeName,
                    Row(Theme.Margin,
                            Row(Theme.Gap, Text_GetExp, Text_IncreaseExp).Named("ArenaPoints"),
                            Kit.StatRow(ARENA_COINS, Row(Theme.Gap, mCurrentArenaPoint, Text_GetArenaPoint)))
                        .Justify(Align.Center),
                    Row(Theme.Margin, Text_Win, Text_Lose, Text_Percent).Justify(Align.Center)))
                .Padding(Theme.Padding);
    }
}
