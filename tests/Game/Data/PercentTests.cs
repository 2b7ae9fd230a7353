using Lanternfall.Game.Items;
using Lanternfall.Game.Lobby;

namespace Lanternfall.Game.Tests;

public sealed class PercentTests : EngineTest
{
    /// <summary>
    /// The percentages that the game formats itself (odds, stats, bonuses, bars) write the language's decimal sign
    /// and put the percent sign where the language does; whole numbers (balances, prices, counts, the battle's
    /// numbers) take the language's thousands sign, never the sign that its percentages use for decimals.
    /// </summary>
    [Theory]
    [InlineData(SupportedLanguage.EN, "0.833% · 2% · +3.5% · 36% · +1,200% | 1,550 · x3,000 · 2,146,502")]
    [InlineData(SupportedLanguage.KR, "0.833% · 2% · +3.5% · 36% · +1,200% | 1,550 · x3,000 · 2,146,502")]
    [InlineData(SupportedLanguage.TH, "0.833% · 2% · +3.5% · 36% · +1,200% | 1,550 · x3,000 · 2,146,502")]
    [InlineData(SupportedLanguage.RU,
        "0,833% · 2% · +3,5% · 36% · +1\u00A0200% | 1\u00A0550 · x3\u00A0000 · 2\u00A0146\u00A0502")]
    [InlineData(SupportedLanguage.VT, "0,833% · 2% · +3,5% · 36% · +1.200% | 1.550 · x3.000 · 2.146.502")]
    [InlineData(SupportedLanguage.TU, "%0,833 · %2 · +%3,5 · %36 · +%1.200 | 1.550 · x3.000 · 2.146.502")]
    public void ANumberIsWrittenAsTheLanguageWritesIt(SupportedLanguage language, string expected)
    {
        LocalizationBase.Language = language;

        string[] percentages =
        [
            SummonOdds.Format(0.833f), SummonOdds.Format(2),
            SoulTabStat.FormatAdded(SoulStatusType.Critical, 0, 0.035f)!, Percent.OfShare(0.364),
            DescriptionStringHelper.PropertyValue(ItemPropertyType.AttackBonusPercent, 1200),
        ];
        string[] wholes =
        [
            InterfaceUtility.FormatCurrency(1550), CountText.Times(NumberCulture.Whole(3000)),
            NumberCulture.Whole(2_146_501.6),
        ];

        Assert.Equal(expected, $"{string.Join(" · ", percentages)} | {string.Join(" · ", wholes)}");
    }
}
