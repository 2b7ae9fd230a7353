/*
 * Pins the exact text and numbers that InterfaceUtility's helpers give for countdowns, points,
 * last logins, arena grades, clan conditions, equipment slots and filtered words. Most cases sit
 * at a boundary where the unit, tier or wording changes.
 */
using Lanternfall.Engine.UI;

namespace Lanternfall.Game.Tests;

public sealed class InterfaceUtilityTests : MirrorTest
{
    /// <summary>
    /// Hours run on past a day instead of turning into days: 90061 s is 25 h, 1 min and 1 s.
    /// </summary>
    [Theory]
    [InlineData(59, "00:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(90061, "25:01:01")]
    [InlineData(360000, "100:00:00")]
    public void CountdownsShowHoursOnlyWhenThereAreSome(int seconds, string text) =>
        Assert.Equal(text, InterfaceUtility.FormatTimeSpan(seconds));

    /// <summary>One point is counted in the singular where the language has one, as in the raid's attackers list.</summary>
    [Theory]
    [InlineData(SupportedLanguage.EN, "1 pt", "0 pts", "1,200 pts")]
    [InlineData(SupportedLanguage.KR, "1점", "0점", "1,200점")]
    public void OnePointIsNoPlural(SupportedLanguage language, string one, string none, string many)
    {
        // Set before the formatting, which runs lazily inside the assertion.
        LocalizationBase.Language = language;
        Assert.Equal([one, none, many], new[] { 1, 0, 1200 }.Select(InterfaceUtility.FormatPoints));
    }

    /// <summary>
    /// Parts of a unit are dropped, so 59.5 minutes reads 59m. A login in the future, from negative
    /// minutes, reads 1m.
    /// </summary>
    [Theory]
    [InlineData(-5000, "1m ago")]
    [InlineData(59.5, "59m ago")]
    [InlineData(61, "1h ago")]
    [InlineData(30.9 * 24 * 60, "30d ago")]
    [InlineData(31.1 * 24 * 60, null)]
    public void TheLastLoginReadsInItsLargestUnit(double minutesAgo, string? text)
    {
        var time = Clock.UtcNow.AddMinutes(-minutesAgo);
        // A null text stands for the plain date, which depends on the day of the run and so cannot
        // be a constant.
        Assert.Equal(text ?? $"{time:yyyy-MM-dd}", InterfaceUtility.LastLoginTime(time));
    }

    /// <summary>
    /// Three levels make a tier between Iron at 0 and Diamond at 13, so 5 is Silver 2; 14, past the
    /// top, falls back to Iron.
    /// </summary>
    [Theory]
    [InlineData(0, ArenaTierGradeType.Iron, 0)]
    [InlineData(3, ArenaTierGradeType.Bronze, 3)]
    [InlineData(5, ArenaTierGradeType.Silver, 2)]
    [InlineData(10, ArenaTierGradeType.Platinum, 1)]
    [InlineData(13, ArenaTierGradeType.Diamond, 0)]
    [InlineData(14, ArenaTierGradeType.Iron, 0)]
    public void AnArenaGradeIsATierAndALevel(int grade, ArenaTierGradeType tier, int level) =>
        Assert.Equal((tier, level), (InterfaceUtility.GetArenaGrade(grade), InterfaceUtility.GetArenaGradeLevel(grade)));

    [Fact]
    public void ClanConditionsGoRoundInACycle()
    {
        var label = new Label();
        // One before zero, so that the first step lands on All.
        var tier = (ClanConditionArenaTier)(-1);
        // Nine conditions make the cycle, and the tenth step shows the return to All. The query is
        // lazy and advances tier, so it must be enumerated just once.
        var names = Enumerable.Range(0, 10).Select(_ =>
        {
            tier = InterfaceUtility.SetClanConditionArenaGrade(tier, label);
            return label.Text;
        });

        Assert.Equal("All Bronze3 Silver3 Gold1 Gold2 Gold3 Platinum1 Platinum2 Platinum3 All", string.Join(' ', names));
    }

    [Theory]
    [InlineData(EquipmentItemType.HELM, 1)]
    [InlineData(EquipmentItemType.NECKLESS, 3)]
    [InlineData(EquipmentItemType.NONE, 5)]
    public void EquipmentGoesToTheFirstSlotThatTakesIt(EquipmentItemType type, int slot) =>
        Assert.Equal(slot, InterfaceUtility.GetEquipmentIndexAtSlot(type));

    /// <summary>
    /// A digit for a letter and a doubled letter are still caught, one star per character, while
    /// longer words that merely contain a bad one stay.
    /// </summary>
    [Fact]
    public void TheFilterStarsOutBadWordsAndLeavesInnocentOnes() => Assert.Equal(
        "*****! An assassin from Scunthorpe", InterfaceUtility.GetFilteredBadWord("5hiit! An assassin from Scunthorpe"));
}
