/*
 * Checks how a language is chosen from the locale variables.
 */
namespace Lanternfall.Engine.Tests;

public sealed class PosixLocaleTests
{
    [Theory]
    [InlineData("", "", "ru_RU.UTF-8", "ru-RU")]
    [InlineData("th_TH.UTF-8", "", "en_GB.UTF-8", "th-TH")]
    [InlineData("", "ko_KR.UTF-8", "en_US.UTF-8", "ko-KR")]
    [InlineData("", "", "tr_TR@euro", "tr-TR")]
    [InlineData("C", "", "vi_VN.UTF-8", "en")]
    [InlineData("", "POSIX", "", "en")]
    [InlineData("", "", "", "en")]
    public void TheFirstVariableSetNamesTheLanguage(string all, string messages, string lang, string language)
    {
        // An empty value counts as unset, but "C" or "POSIX" counts as set and gives "en", even
        // when LANG names another language.
        var variables =
            new Dictionary<string, string> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };

        Assert.Equal(language, PosixLocale.Language(variables.GetValueOrDefault));
    }
}
