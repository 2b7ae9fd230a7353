namespace Lanternfall.Game.Modes;

public sealed partial class StageResultSoulSlot
{
    private const string LevelUpTrigger = "LevelUp";
    private const float CardWidth = 144;

    /// <summary>
    /// The badge may reach past the portrait, but keeps this far inside the card's frame, so that the badges of
    /// neighbouring cards stand apart; a long word shrinks to fit.
    /// </summary>
    private const float BadgeInset = Theme.Gap;

    private const float TagHeight = 24;

    /// <summary>
    /// The portrait keeps this much room under it for the tag, which then reaches over no more than its foot, under
    /// the face.
    /// </summary>
    private const float TagRoom = 16;

    /// <summary>
    /// Where a small window's text is larger, the tag may take two lines; the portrait then keeps this much room under
    /// it for the tag, which covers none of the face.
    /// </summary>
    private const float TagRoomAtFloor = 44;

    private SoulPortrait mPortrait = null!;
    private Label mLevelText = null!;
    private Label mEarnedText = null!;
    private Node mLevelUpMark = null!;
    private ProgressBar mExpBar = null!;
    private UiAnimator mAnimator = null!;

    protected override Node Build()
    {
        mLevelUpMark = Stack(
            Kit.Burst(Theme.Good, count: 10, reach: 60),
            Kit.Tag(StringConstants.LEVEL_UP, Theme.Good)
                .Padding((Theme.Gap / 2, 0))
                // Where a small window's text is larger, a long word takes a second line in a taller tag.
                .With(tag => tag.Label.WrapsAtFloor = true)
                .AtTextFloor((tag, atFloor) => (tag.Height, tag.MinSize) =
                    atFloor ? (null, new Vector2(0, TagHeight)) : ((float?)TagHeight, Vector2.Zero))
                .MaxSize(CardWidth - 2 * BadgeInset)
                .Shining());
        var face = Stack(
                mPortrait = new SoulPortrait(Theme.SlotSize, Theme.SlotSize).At(Anchor.Top),
                mLevelUpMark.Floating().At(Anchor.Bottom, y: -2))
            .AtTextFloor((face, atFloor) => face.Size(Theme.SlotSize, Theme.SlotSize + (atFloor ? TagRoomAtFloor : TagRoom)));
        mAnimator = Object.AddComponent(new UiAnimator(new UiClip(LevelUpTrigger, 0.35f)
            .Scale(face, new(0, 1.18f), new(0.35f, 1, Ease.Out))
            .Scale(mLevelUpMark, new(0, 0.4f), new(0.3f, 1, Ease.Back))));
        return Kit.Card(Column(gap: 2,
                face,
                Row(gap: 4,
                    mLevelText = Kit.Text("", TextStyle.SmallStrong).Grow(),
                    mEarnedText = Kit.Small().Colored(Theme.Good).OneLine()),
                mExpBar = Kit.ProgressBar(Theme.Water, height: 18)))
            .Padding(new(10, 12, 10, 10))
            .Width(CardWidth);
    }
}
