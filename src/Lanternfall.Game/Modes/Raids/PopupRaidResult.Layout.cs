/*
 * Builds the sheet that reports a finished raid battle. Pairs of nodes share one place, the felled
 * banner with the plain result title and the kept rank with the change of rank, and the code that
 * opens the popup switches on one of each pair. The labels are filled from the server's reply
 * before the entrance animation is restarted.
 */
namespace Lanternfall.Game.Modes;

public sealed partial class PopupRaidResult
{
    /// <summary>
    /// Has no sprite yet: Open gives it the raid's or the clan's icon according to the battle's
    /// stage type, and sets the points icon likewise.
    /// </summary>
    private readonly Image mIcon = Kit.Icon(size: 56);
    private readonly Image mPointsIcon = Kit.Icon(Icons.RaidPoint, 28);
    private readonly ProgressBar mHpBar = Kit.ProgressBar(Theme.Bad, 24);
    private readonly Label mHpText = Kit.Text("", TextStyle.SmallStrong).OneLine();
    private readonly Label mDamage = Kit.Title().OneLine();
    private readonly Label mGainedPoints = Kit.Strong().Colored(Theme.Good).OneLine();
    private readonly Label mTotalPoints = Kit.Strong().Colored(Theme.Gold).OneLine();
    private readonly Label mKeepRank = Kit.Heading().OneLine();
    private readonly Label mOldRank = Kit.Strong().Colored(Theme.Quiet).OneLine();
    private readonly Label mNewRank = Kit.Heading().OneLine();
    private readonly Image mUpMark = Kit.Icon(Icons.Up, 32);
    private readonly Image mDownMark = Kit.Icon(Icons.Down, 32);
    private Node mRankChange = null!;
    private Node mKill = null!;
    private Node mResultBanner = null!;
    private UiAnimator mEntrance = null!;

    protected override Node Build()
    {
        mKill = Stack(Kit.Rays(Theme.Gold.WithAlpha(0.45f), 300).Floating().At(Anchor.Center),
            Kit.Title(StringConstants.RAID_FELLED).Colored(Theme.Gold).Centered());
        mResultBanner = Kit.Title(StringConstants.RAID_RESULT).Centered();
        mRankChange = Row(Theme.Gap, mOldRank, Kit.Icon(Icons.Arrow, 24), mNewRank, mUpMark, mDownMark);
        // No close action is passed, and OnBackButton does nothing, so the confirm button is the
        // way out of the sheet.
        var sheet = Kit.Popup(default, onClose: null, Column(Theme.Padding,
                Row(Theme.Padding, mIcon, Stack(mKill, mResultBanner).Grow()),
                Stack(mHpBar, mHpText.At(Anchor.Center)),
                Kit.StatRow(StringConstants.RAID_DAMAGE, mDamage),
                Kit.StatRow(StringConstants.RAID_TOTAL_POINTS, Row(Theme.Gap, mPointsIcon, mTotalPoints, mGainedPoints)),
                Kit.Well(Stack(mKeepRank.At(Anchor.Center), mRankChange.At(Anchor.Center))).Height(56),
                Kit.Buttons(Kit.MainButton(StringConstants.CONFIRM, OnClickOk).Large().Named("RaidOk")))
            .Width(560));
        // Shifts the sheet from an offset of -60 to 0 within 0.4 seconds, easing out; CoEnd
        // restarts it once the result is filled in.
        mEntrance = UiAnimator.Playing(new UiClip("Entrance", 0.4f).ShiftY(sheet, new(0, -60), new(0.4f, 0, Ease.Out)),
            usesRealTime: true);
        return Stack(sheet).With(mEntrance);
    }
}
