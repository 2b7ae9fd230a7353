/*
 * Lays out one row of the mailbox and switches its look. The reward slot stands on the left, the
 * words in the middle and the action on the right, where the button and the received mark share
 * one column. UpdateContent fills the controls and ends with ShowSeal, which picks between waiting
 * and received.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

public sealed partial class MailListCell
{
    /// <summary>
    /// MailScrollView lays out its rows by this height, so the slot and the padding must fit within
    /// it.
    /// </summary>
    public const float RowHeight = 96;

    private const float SlotSize = 76;
    private const float ActionWidth = 176;
    /// <summary>
    /// Used twice: as the width of the action column and as the postmark's distance from the right,
    /// so both move together.
    /// </summary>
    private const float PostmarkWidth = 128;
    private const float PostmarkHeight = 61;

    private readonly ItemSlot mRewardSlot = new(SlotSize);
    /// <summary>
    /// 76 * 1.9 = 144.4, so the glow reaches out past the slot on all sides.
    /// </summary>
    private readonly Image mTicketGlow = Kit.Glow(Theme.Amber.WithAlpha(0.8f), SlotSize * 1.9f).Pulsing();
    private readonly Label mMailTitle = Kit.Strong().ShrinksThenWraps(TextStyle.SmallStrong.Size);
    private readonly Label mMailContents = Kit.Small().Colored(Theme.Text);
    private readonly Label mReceiveTimeText = Kit.Small().Centered().OneLine();
    private readonly Label mLogText = Kit.Small().Centered().OneLine();
    private TextButton mReceiveButton = null!;
    private Node mReceivedMark = null!;

    /// <summary>
    /// The postmark lies between the words and the action, and the words end where it begins: a long Russian title
    /// once ran into its waves.
    /// </summary>
    protected override Node Build() =>
        Kit.Card(
                new Image(MailArt.Postmark) { Color = Theme.Quiet.WithAlpha(0.16f) }
                    .Size(PostmarkWidth, PostmarkHeight).Floating().At(Anchor.Right, x: -ActionWidth).Named("Postmark"),
                Row(Theme.Padding,
                    Stack(mTicketGlow, mRewardSlot).Size(SlotSize),
                    Column(gap: 2, mMailTitle, mMailContents)
                        .Justify(Align.Center)
                        .Margin(new Insets(Right: PostmarkWidth - Theme.Padding))
                        .Grow(),
                    Column(gap: 2,
                            mReceiveButton = Kit.GoodButton(MAIL_COLLECT, InvokeCellClick).Compact(),
                            mReceiveTimeText,
                            mReceivedMark = Column(gap: 2, Kit.Icon(Icons.Check).At(Anchor.Center), mLogText))
                        .Justify(Align.Center)
                        .Width(ActionWidth)))
            .Padding((12, Theme.Gap));

    /// <summary>A waiting mail has a gold title, and a waiting ticket glows.</summary>
    private void ShowSeal(bool isReceived, bool isTicket)
    {
        // The mark and the button are opposites, so a row shows one of them. Rows are reused, so
        // each call must set all of these values, or a row keeps the look of the mail it held
        // before.
        mReceivedMark.Active = isReceived;
        mReceiveButton.Active = !isReceived;
        mReceiveButton.Label.SetText(isTicket ? MAIL_OPEN : MAIL_COLLECT);
        mMailTitle.Color = isReceived ? Theme.Quiet : Theme.Gold;
        mTicketGlow.Active = isTicket && !isReceived;
    }
}
