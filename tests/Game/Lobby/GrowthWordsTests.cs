using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Tests;

/// <summary>The words that teach a soul's growth, in every language the game is written in.</summary>
public sealed class GrowthWordsTests : InterfaceTest
{
    /// <summary>The middle one of the four candles a soul shares in the level-up popup, "Memory Candle" in English.</summary>
    private const int MemoryCandle = 9201003;

    /// <summary>
    /// Tallow's tip on levelling and the advice after a defeat send the player for the candles that the level-up popup
    /// asks for, by their name: they once spoke of "experience tokens", which nothing in the game is called.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryLanguage))]
    public void TheWordsThatSendForExperienceNameTheCandles(SupportedLanguage language)
    {
        LocalizationBase.Language = language;
        var candle = StringTable.GetString(MemoryCandle).Split(' ')[^1].ToLowerInvariant();

        foreach (var id in new[] { TUTORIAL_EXPTOKEN_USE_HELP, DEFEAT_TIP_NAMES[DefeatedTip.GET_EXP_TOKEN] })
        {
            var text = StringTable.GetString(id);
            Assert.Contains(candle, text.ToLowerInvariant());
        }
    }

    /// <summary>
    /// The button under an enchanting's outcome offers to enchant again in the enchant button's own word: it once read
    /// "Try Again", which after a success sounds as though it had failed.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryLanguage))]
    public void EnchantingAgainSaysEnchant(SupportedLanguage language)
    {
        LocalizationBase.Language = language;
        var enchant = StringTable.GetString(SKILL_ENCHANT_BUTTON).ToLowerInvariant();
        Assert.Contains(enchant, StringTable.GetString(SKILL_ENCHANT_AGAIN).ToLowerInvariant());
    }
}
