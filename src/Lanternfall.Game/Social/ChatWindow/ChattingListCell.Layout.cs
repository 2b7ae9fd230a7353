namespace Lanternfall.Game.Social;

public sealed partial class ChattingListCell
{
    public const float RowHeight = 58;

    private const float SenderWidth = 80;

    /// <summary>A bubble holds a line of chat; beyond this a long one ends in an ellipsis.</summary>
    private const float WidestBubble = 620;

    private readonly Image mGradeIcon = new();
    private readonly Label mGradeLevel = Kit.Text("", TextStyle.Tiny).At(Anchor.BottomRight);
    private readonly Label mRankText = Kit.Text("", TextStyle.Tiny).Centered().OneLine().At(Anchor.BottomEdge);
    private readonly Label mAnnounceText = Kit.Small().Centered().OneLine();
    private readonly Label mMessageText = Kit.Body().With(label => label.Ellipsis = true);
    private readonly Label mAgeText = Kit.Text("", TextStyle.Tiny).Colored(Theme.Quiet).OneLine();
    private readonly Label mOwnAgeText = Kit.Text("", TextStyle.Tiny).Colored(Theme.Quiet).OneLine();
    private LinearGroup mLine = null!;
    private Node mSender = null!;
    private Node mGradeObj = null!;
    private Surface mBubble = null!;

    protected override Node Build() =>
        new Button(InvokeCellClick,
            mLine = Row(gap: Theme.Gap,
                mSender = Stack(mGradeObj = Standing(), mAnnounceText).Width(SenderWidth),
                mOwnAgeText,
                mBubble = Kit.Card(mMessageText).Padding((Theme.Padding, 1)).MaxSize(width: WidestBubble),
                mAgeText));

    private Node Standing() => Stack(Stack(mGradeIcon, mGradeLevel).Size(46).At(Anchor.Center), mRankText);

    /// <summary>
    /// The player's own lines stand on the right in gold, as in any chat; others' on the left, after their standing
    /// if they have one. Only what a player said has a bubble.
    /// </summary>
    private void Paint(Color color, bool isSpoken, bool isOwn, bool showsSender)
    {
        mMessageText.Color = color;
        mMessageText.FontSize = (isSpoken ? TextStyle.Body : TextStyle.Small).Size;
        mBubble.SetSkin(isOwn ? Skin.SelectedCard : Skin.Card);
        mBubble.Background.Alpha = isSpoken ? 1 : 0.25f;
        mLine.Justify = isOwn ? Align.End : Align.Start;
        mSender.Active = showsSender && !isOwn;
        mOwnAgeText.Active = isOwn;
        mAgeText.Active = !isOwn;
    }
}
