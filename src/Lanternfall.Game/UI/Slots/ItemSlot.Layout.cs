namespace Lanternfall.Game.UI;

public sealed partial class ItemSlot
{
    // Shares of the slot's size.
    private const float IconInset = 0.12f;
    private const float FaceInset = 0.06f;
    private const float MarkInset = 0.08f;

    /// <summary>The tier's text in a large slot, as it stands in one of the kit's size.</summary>
    private const float TierShare = 16f / Theme.SlotSize;

    private Image mGradeBg = null!;
    private Image mIconImage = null!;
    private Box mStarShade = null!;
    private Image mGradeFrame = null!;
    private Node mMarks = null!;
    private ClassMark mClassMark = null!;
    private Label mTierText = null!;
    private Label mCountText = null!;
    private StarRow mStars = null!;
    private Box mShade = null!;

    protected override Node Build()
    {
        var text = size < Theme.SlotSize ? TextStyle.Tiny : TextStyle.SmallOutlined;
        this.Size(size).WithToolTip(toolTip);
        return Stack(
            mGradeBg = new Image(),
            mIconImage = new Image(),
            mStarShade = StarShade(),
            mGradeFrame = new Image(),
            mMarks = Stack(
                    mClassMark = new ClassMark(size * 0.36f).At(Anchor.TopLeft, -size * MarkInset, size * MarkInset)
                        .Hidden(),
                    // A slot drawn large for a showcase, and shrunk to its room, keeps its tier readable.
                    mTierText = Kit.Text("", size > Theme.SlotSize ? text with { Size = size * TierShare } : text)
                        .Colored(Theme.PaleGold)
                        .At(Anchor.TopRight, y: 3),
                    // Fonts with tall lines, such as Korean's, would set the count on the stars at any closer gap.
                    Column(gap: 0,
                            mCountText = Kit.Text("", text).OneLine().Aligned(TextAlignment.Right),
                            mStars = Kit.Stars(size: size * 0.19f).MaxSize(size * 0.84f).Justify(Align.Center).Hidden())
                        .At(Anchor.BottomEdge, y: -3)
                        .AtTextFloor(SpanSmallSlot))
                .Padding(size * MarkInset),
            mShade = new Box(Theme.Dim) { Radius = size * (Theme.Radius / Theme.SlotSize) }.Named("Shade").Hidden());
    }

    /// <summary>
    /// Where a small window's text is larger, a small slot's count runs over the inset that the marks keep, across the
    /// slot's whole width, so that a count of five figures reads whole.
    /// </summary>
    private void SpanSmallSlot(Node count, bool atFloor)
    {
        var over = atFloor && size < Theme.SlotSize ? -size * MarkInset : 0;
        count.Margin = new(over, 0, over, 0);
    }

    /// <summary>Darkens the foot of the picture, so that stars stand out against a face or a rune.</summary>
    private Box StarShade() =>
        new Box(Theme.Ink.WithAlpha(0)) { EndColor = Theme.Ink.WithAlpha(0.9f), Radius = size * IconInset }
            .Margin(new(size * FaceInset / 2, size * 0.55f, size * FaceInset / 2, size * FaceInset / 2))
            .Hidden();
}
