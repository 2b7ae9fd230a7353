/*
 * Shows the chances of soul grades and rune levels in two tables of stars, bars and percentages.
 * Build places the two row columns in the window, and each Open refills them from SummonOdds
 * before showing it.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Items;

/// <summary>The odds of each grade of soul and each level of rune.</summary>
public sealed class PopupProbabilityInfo : WindowBase
{
    private readonly LinearGroup mSoulRows = Column(gap: 12);
    private readonly LinearGroup mRuneRows = Column(gap: 12);

    public override Type WindowType => Type.Popup;

    /// <summary>
    /// The row columns exist from construction, so filling them does not depend on Build having
    /// run.
    /// </summary>
    public WindowResult Open()
    {
        Fill(mSoulRows, SummonOdds.SoulGrades);
        Fill(mRuneRows, SummonOdds.RuneLevels);
        return Show();
    }

    public void Close() => Hide();

    public override void OnBackButton() => Close();

    protected override Node Build() =>
        Kit.Popup(SUMMON_ODDS_TITLE, Close,
            Column(Theme.Padding,
                    Table(SUMMON_TAB_SOUL, SummonArt.Pack(CardType.Soul), mSoulRows),
                    Table(SUMMON_TAB_RUNE, SummonArt.Pack(CardType.Rune), mRuneRows),
                    Kit.Small(SUMMON_ODDS_NOTE).Centered())
                .Width(680));

    private static Node Table(Caption heading, Sprite? pack, Node rows) =>
        Kit.Well(Row(Theme.Margin, Kit.Icon(pack, 120), Kit.Section(heading, rows).Grow()))
            .Padding((Theme.Padding, 12));

    /// <summary>
    /// A rune's level arrives as the grade, so it sets the bar's colour and the star count too.
    /// </summary>
    private static void Fill(Node rows, IEnumerable<(int Grade, float Percent)> odds)
    {
        // Without this, a second opening would add its rows below the first's.
        rows.DestroyChildren();
        foreach (var (grade, percent) in odds)
        {
            var bar = Kit.ProgressBar(SummonedCard.ColorOf(grade), height: 14);
            // The bar takes a fraction, so 2.5 percent fills 0.025 of it.
            bar.SetFillAmount(percent / 100);
            rows.Add(Row(Theme.Padding,
                    Kit.Stars().With(stars => stars.SetCount(grade)).Width(128),
                    bar.Grow(),
                    Kit.Strong(SummonOdds.Format(percent)).Aligned(TextAlignment.Right).Width(72))
                .Height(24));
        }
    }
}
