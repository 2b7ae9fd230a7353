namespace Lanternfall.Game.Social;

public sealed partial class ChattingListCell
{
    public const float RowHeight = 58;

    private const float SenderWidth = 80;

    private readonly Image mGradeIcon = new();
    private readonly Label mGradeLevel = Kit.Text("", TextStyle.Tiny).At(Anchor.BottomRight);
    private readonly Label mRankText = Kit.Text("", TextStyle.Tiny).Centered().OneLine().At(Anchor.BottomEdge);
    private readonly Label mAnnounceText = Kit.Small().Centered().OneLine();
    private readonly Label mMessageText = Kit.Body().With(label => label.Ellipsis = true);
    private Node mGradeObj = null!;
    private Surface mBubble = null!;

    protected override Node Build() =>
        new Button(InvokeCellClick,
            Row(gap: 4,
                Stack(mGradeObj = Standing(), mAnnounceText).Width(SenderWidth),
                mBubble = Kit.Card(mMessageText).Padding((Theme.Padding, 1)).Grow()));

    private Node Standing() => Stack(Stack(mGradeIcon, mGradeLevel).Size(46).At(Anchor.Center), mRankText);

    /// <summary>Only what a player said has a bubble.</summary>
    private void Paint(Color color, bool isSpoken)
    {
        mMessageText.Color = color;
        mMessageText.FontSize = (isSpoken ? TextStyle.Body : TextStyle.Small).Size;
        mBubble.Background.Alpha = isSpoken ? 1 : 0.25f;
    }
}
