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
    private readonly Label mSenderText = Kit.Text("", TextStyle.SmallStrong).Colored(Theme.Quiet).OneLine().Named("Sender");
    private readonly Label mMessageText = Kit.Body().Balanced().With(label => label.Ellipsis = true);
    private readonly Label mAgeText = Kit.Text("", TextStyle.Tiny).Colored(Theme.Quiet).OneLine();
    private readonly Label mOwnAgeText = Kit.Text("", TextStyle.Tiny).Colored(Theme.Quiet).OneLine();
    private LinearGroup mLine = null!;
    private Node mSender = null!;
    private Node mGradeObj = null!;
    private Surface mBubble = null!;

    protected override Node Build() =>
        new Button(InvokeCellClick,
            mLine = Row(gap: Theme.Gap,
                mSender = Stack(mGradeObj = Standing()).Width(SenderWidth),
                mOwnAgeText,
                // A long message wraps inside its bubble in the room that the name leaves it; the name never gives
                // way to it, at whatever size the window's text is.
                mBubble = Kit.Card(Row(Theme.Gap, mSenderText, mMessageText.Grow()).Align(Align.Center))
                    .Padding((Theme.Padding, 1))
                    .MaxSize(width: WidestBubble),
                mAgeText));

    private Node Standing() => Stack(Stack(mGradeIcon, mGradeLevel).Size(46).At(Anchor.Center), mRankText);

    /// <summary>
    /// Every line reads alike: a bubble that names who it is from, then what was said. The player's own lines stand
    /// on the right in a gold-rimmed bubble, as in any chat; others' on the left, after their standing if they have
    /// one.
    /// </summary>
    private void Paint(Color color, bool isOwn, bool showsStanding)
    {
        mMessageText.Color = color;
        mBubble.SetSkin(isOwn ? Skin.SelectedCard : Skin.Card);
        mLine.Justify = isOwn ? Align.End : Align.Start;
        mSender.Active = showsStanding && !isOwn;
        mOwnAgeText.Active = isOwn;
        mAgeText.Active = !isOwn;
    }
}
