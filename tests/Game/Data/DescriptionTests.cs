/*
 * Checks the texts that the game builds from string table templates and values. Define writes a
 * template under TextId in the current language's table, and the object under test then looks it
 * up by that ID and fills it. A test that changes the language must therefore do so before it
 * calls Define. The last two tests use no template: one checks property lines, the other the
 * table's own error messages.
 */
namespace Lanternfall.Game.Tests;

public sealed class DescriptionTests : MirrorTest
{
    private const int TextId = -1;

    [Fact]
    public void NumberedPlaceholdersAreFilledInTurn()
    {
        // Two values fill {0}, twice, and {1}; {2} has no value and {x} no number, so both stay as
        // written.
        Define("{0} for {1}s, then {0} {x} {2}");

        var skill = new SkillProto { iDescription = TextId, DescriptionVal = ["150%", "3"] };

        Assert.Equal("150% for 3s, then 150% {x} {2}", skill.GetDescription());
    }

    /// <summary>
    /// "1,5%x" is not a percentage as a whole, so it stays untouched, while the plain number 4.2
    /// still takes the language's decimal sign.
    /// </summary>
    [Theory]
    [InlineData(SupportedLanguage.TU, "%150 · +%5 · 4,2 · 1,5%x · %0,5")]
    [InlineData(SupportedLanguage.EN, "150% · +5% · 4.2 · 1,5%x · 0.5%")]
    [InlineData(SupportedLanguage.RU, "150% · +5% · 4,2 · 1,5%x · 0,5%")]
    public void APercentageStandsAsTheLanguageWritesIt(SupportedLanguage language, string expected)
    {
        LocalizationBase.Language = language;
        Define("{0} · {1} · {2} · {3} · {4}");

        var skill = new SkillProto { iDescription = TextId, DescriptionVal = ["150%", "+5%", "4.2", "1,5%x", "0.5%"] };

        Assert.Equal(expected, skill.GetDescription());
    }

    /// <summary>
    /// Order counts, not the name in the brackets: a fourth value is dropped, and a placeholder
    /// without a value stays. "$1" must come out literally, not as a regex group reference.
    /// </summary>
    [Theory]
    [InlineData("", "[#A] [#] [#C]")]
    [InlineData("$1 2", "$1 2 [#C]")]
    [InlineData("a b c d", "a b c")]
    public void PositionalPlaceholdersTakeWhatThereIs(string contents, string expected)
    {
        Define("[#A] [#] [#C]");

        var values = contents.Split(' ', StringSplitOptions.RemoveEmptyEntries);

        Assert.Equal(expected, DescriptionStringHelper.GetRegexStringFormat(values, TextId));
    }

    [Fact]
    public void AnAchievementNamesItsStage()
    {
        Define("Clear [#STAGEID] [#COUNT] times ([#COUNT])");

        var achievement = new AchievementProto { MessageIndex = TextId, Count = 3, StageTrigger = { Value = 21 } };

        Assert.Equal("Clear 2-1 Warning 3 times (3)", achievement.GetDescription());
    }

    [Fact]
    public void AStarConditionNamesItsElement()
    {
        Define("[#Attr] x[#Count]");

        var condition = new SweepProto.SweepInfo
        {
            Type = SweepType.ATTR_SOUL_COUNT_JOIN,
            SweepName = TextId,
            SweepValue = [(int)ElementalType.Fire, 2],
        };

        Assert.Equal("Fire x2", condition.GetDescription());
    }

    [Fact]
    public void PropertyLinesShowWholeNumbers()
    {
        // Only the ending is compared, which leaves the property's name open. A range whose ends
        // are equal shrinks to one number.
        Assert.EndsWith(" +1200", DescriptionStringHelper.BuildPropertyString(ItemPropertyType.AttackBonus, 1200.4f));
        Assert.EndsWith(" +7%~15%", DescriptionStringHelper.BuildPropertyString(ItemPropertyType.Dodge, 7, 15));
        Assert.EndsWith(" +20", DescriptionStringHelper.BuildPropertyString(ItemPropertyType.AttackBonus, 20, 20));
    }

    [Fact]
    public void EveryErrorCodeHasAMessage()
    {
        var untold = Enum.GetValues<NetworkError>()
            .Where(code => code.GetStringIndexPart() is > 0 and < NetworkError.MinSystemStringIndex)
            .Where(code => !StringTable.HasKey((int)code.GetStringIndexPart(), SupportedLanguage.EN));

        // Pins the number of names, so adding or removing a code fails here until the count is
        // updated.
        Assert.Equal(143, Enum.GetNames<NetworkError>().Length);
        Assert.Empty(untold);
    }

    private static void Define(string text) => StringTable.GetTable(LocalizationBase.Language)!.Strings[TextId] = text;
}
