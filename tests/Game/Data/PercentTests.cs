using Lanternfall.Game.Items;
using Lanternfall.Game.Lobby;

namespace Lanternfall.Game.Tests;

public sealed class PercentTests : EngineTest
{
    /// <summary>
    /// The percentages that the game formats itself (odds, stats, bonuses, bars) write the language's decimal sign
    /// and put the percent sign where the language does.
    /// </summary>
    [Theory]
    [InlineData(SupportedLanguage.EN, "0.833% · 2% · +3.5% · 36% · +1,200%")]
    [InlineData(SupportedLanguage.TH, "0.833% · 2% · +3.5% · 36% · +1,200%")]
    [InlineData(SupportedLanguage.RU, "0,833% · 2% · +3,5% · 36% · +1\u00A0200%")]
    [InlineData(SupportedLanguage.VT, "0,833% · 2% · +3,5% · 36% · +1.200%")]
    [InlineData(SupportedLanguage.TU, "%0,833 · %2 · +%3,5 · %36 · +%1.200")]
    public void APercentageIsWrittenAsTheLanguageWritesIt(SupportedLanguage language, string expected)
    {
        LocalizationBase.Language = language;

        string[] shown =
        [
            SummonOdds.Format(0.833f), SummonOdds.Format(2),
            SoulTabStat.FormatAdded(SoulStatusType.Critical, 0, 0.035f)!, Percent.OfShare(0.364),
            DescriptionStringHelper.PropertyValue(ItemPropertyType.AttackBonusPercent, 1200),
        ];

        Assert.Equal(expected, string.Join(" · ", shown));
    }

    /// <summary>
    /// Whole numbers (balances, prices, counts, the battle's numbers) take the language's thousands sign, never the
    /// sign that its percentages use for decimals.
    /// </summary>
    [Theory]
    [InlineData(SupportedLanguage.EN, "1,550 · x3,000 · 10,300 · 2,146,502 · 4.2%")]
    [InlineData(SupportedLanguage.KR, "1,550 · x3,000 · 10,300 · 2,146,502 · 4.2%")]
    [InlineData(SupportedLanguage.TH, "1,550 · x3,000 · 10,300 · 2,146,502 · 4.2%")]
    [InlineData(SupportedLanguage.RU, "1\u00A0550 · x3\u00A0000 · 10\u00A0300 · 2\u00A0146\u00A0502 · 4,2%")]
    [InlineData(SupportedLanguage.TU, "1.550 · x3.000 · 10.300 · 2.146.502 · %4,2")]
    [InlineData(SupportedLanguage.VT, "1.550 · x3.000 · 10.300 · 2.146.502 · 4,2%")]
    public void AWholeNumberTakesTheLanguagesThousandsSign(SupportedLanguage language, string expected)
    {
        LocalizationBase.Language = language;
        string[] shown =
        [
            InterfaceUtility.FormatCurrency(1550), CountText.Times(NumberCulture.Whole(3000)),
            NumberCulture.Whole(10_300L), NumberCulture.Whole(2_146_501.6), Percent.Of(4.2),
        ];

        Assert.Equal(expected, string.Join(" · ", shown));
    }
}
