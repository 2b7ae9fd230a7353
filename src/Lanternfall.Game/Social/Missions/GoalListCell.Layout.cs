using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

public abstract partial class GoalListCell<TData>
{
    public const float RowHeight = 112;

    /// <summary>
    /// How far a short list's rows grow to take up its panel, their words and buttons staying in the middle: a tab of
    /// three monthly missions once left a third of its panel bare under them.
    /// </summary>
    public static ListLayout Rows => ListLayout.Rows(RowHeight) with { GrowsToFill = 1.4f };

    private const float SlotSize = 72;
    private const float RewardGap = 4;
    private const float ActionWidth = 168;
    private const float StampSeconds = 0.6f;

    private readonly Label mTitle = Kit.Strong().OneLine();
    private readonly Label mDescription = Kit.Small().Colored(Theme.Text).OneLine();
    private readonly ProgressBar mProgress = Kit.ProgressBar(height: 14);
    // At the left of a column as wide as a long count: it follows its bar closely, and every row's bar is as long.
    private readonly Label mProgressText = Kit.Small().OneLine().Width(96);
    private readonly Image mGlow = Kit.Glow(Theme.Amber.WithAlpha(0.35f), 260).Pulsing();
    private readonly RewardListCell[] mRewardSlots =
        [.. Enumerable.Range(0, rewardSlots).Select(_ => new RewardListCell(SlotSize))];
    private readonly Label mShortfall = Kit.Shortfall();
    private TextButton mReceiveButton = null!;
    private TextButton mShortcutButton = null!;
    private Node mCompletedMark = null!;
    private Node mStamp = null!;

    protected override Node Build()
    {
        mStamp = Column(gap: 0, Kit.Icon(Icons.Check, 56).At(Anchor.Center), Kit.Strong(COMPLETED).Centered())
            .Floating()
            .At(Anchor.Right, x: -Theme.Padding)
            .Width(ActionWidth)
            .Hidden();
        CompleteAni = new UiAnimator(new UiClip("Complete", StampSeconds)
            .Show(mStamp)
            .Scale(mStamp, new(0, 2.2f), new(StampSeconds * 0.5f, 1, Ease.Out))
            .Alpha(mStamp, new(0, 0), new(StampSeconds * 0.3f, 1)))
        { DefaultState = "Complete", Enabled = false };
        return Kit.Card(
                mGlow.Floating().At(Anchor.Left, x: -60),
                Row(Theme.Padding,
                    Column(gap: 4,
                            mTitle,
                            mDescription,
                            Row(Theme.Gap, mProgress.Grow(), mProgressText).Align(Align.Center))
                        .Justify(Align.Center)
                        .Grow(),
                    // As wide as the most rewards a row has, so that every row's bar is as long as the others.
                    Row(RewardGap, mRewardSlots).Align(Align.Center).Justify(Align.End)
                        .Width(rewardSlots * SlotSize + (rewardSlots - 1) * RewardGap),
                    Stack(
                            mReceiveButton = Kit.GoodButton(QUEST_GET_REWARD, () => onClick(this), Icons.Gift)
                                .Named("Claim")
                                .At(Anchor.Center),
                            Column(gap: 4,
                                    mShortcutButton = Kit.Button(QUEST_GOTO, () => onClick(this), Icons.Right)
                                        .Named("Go"),
                                    mShortfall)
                                .Align(Align.Center)
                                .At(Anchor.Center),
                            mCompletedMark = Column(gap: 0,
                                    Kit.Icon(Icons.Check, 40).At(Anchor.Center),
                                    Kit.Small(COMPLETED).Centered().OneLine())
                                .At(Anchor.Center))
                        .Width(ActionWidth)),
                mStamp)
            .Padding((Theme.Padding, Theme.Gap))
            .With(CompleteAni);
    }
}
