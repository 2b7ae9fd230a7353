/*
 * Shows the running result of a craft as three captioned numbers. Show writes a tally into the
 * labels that Build has set beside their captions, and it replaces the earlier figures rather than
 * adding to them, so the caller keeps the running total.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Items;

/// <summary>How many attempts of a craft came out, how many cracked, and how far the reveal has gone.</summary>
public sealed class MakeTallyBar : Node
{
    private readonly Label mText_Success = Kit.Strong().Colored(Theme.Good).OneLine();
    private readonly Label mText_Fail = Kit.Strong().Colored(Theme.Bad).OneLine();
    private readonly Label mText_Try = Kit.Strong().OneLine();

    public void Show(MakeTally tally, int tries)
    {
        mText_Success.Text = InterfaceUtility.FormatCurrency(tally.Successes);
        mText_Fail.Text = InterfaceUtility.FormatCurrency(tally.Failures);
        // The first number is successes plus failures: with 3 crafted and 1 failed out of 10 it
        // reads "4 / 10".
        mText_Try.Text = $"{tally.Tries} / {tries}";
    }

    protected override Node Build() =>
        Kit.Well(Row(Theme.Margin,
                    Count(CRAFTING_CRAFTED, mText_Success).Named("Crafted"),
                    Count(CRAFTING_FAILED, mText_Fail).Named("Failed"),
                    Count(CRAFTING_TRIES, mText_Try).Named("Tries"))
                .Justify(Align.Center))
            .Padding((Theme.Padding, Theme.Gap));

    private static Node Count(int caption, Label value) =>
        Row(Theme.Gap, Kit.Small(caption).Colored(Theme.Quiet).OneLine(), value);
}
