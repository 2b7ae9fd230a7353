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
    [InlineData(SupportedLanguage.RU, "0,833% · 2% · +3,5% · 36% · +1,200%")]
    [InlineData(SupportedLanguage.VT, "0,833% · 2% · +3,5% · 36% · +1,200%")]
    [InlineData(SupportedLanguage.TU, "%0,833 · %2 · +%3,5 · %36 · +%1,200")]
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
}
