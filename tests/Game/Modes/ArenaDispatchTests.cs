/*
 * Checks the arithmetic and texts of the arena and of dispatch missions by calling static helpers
 * with fixed inputs, with no panel opened and no server reply scripted. Most tests pass in all
 * that the helper needs. Those for soul bonuses, grades and development cards first write to the
 * shared DataManager.GameSettings or Account, so that setup must come before the call it serves.
 */
using Lanternfall.Game.Modes;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Tests;

public sealed class ArenaDispatchTests : MirrorTest
{
    /// <summary>
    /// Passed in as the current time, so the countdown does not depend on the machine's clock.
    /// </summary>
    private static readonly DateTime sNow = new(2031, 5, 14, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// 26 * 60 + 3 minutes is one day, two hours and three minutes, hence "D-1 02:03". An end
    /// already 90 minutes past reads as zero, not as a negative time.
    /// </summary>
    [Theory]
    [InlineData(-90, "D-0 00:00")]
    [InlineData(0, "D-0 00:00")]
    [InlineData(59, "D-0 00:59")]
    [InlineData(26 * 60 + 3, "D-1 02:03")]
    public void TheWeekCountsDownToItsEndAndStopsThere(int minutesLeft, string shown) =>
        Assert.Equal(shown, MainArenaPanel.WeekLeft(sNow.AddMinutes(minutesLeft), sNow));

    /// <summary>
    /// No duels at all must give 0 and not divide by zero. Two wins in three are 66.67 percent,
    /// shown as 66.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 5, 0)]
    [InlineData(1, 2, 33)]
    [InlineData(2, 1, 66)]
    [InlineData(4, 0, 100)]
    public void TheWinRateIsRoundedDown(int wins, int loses, int percent) =>
        Assert.Equal(percent, PopupArenaResult.WinPercent(wins, loses));

    /// <summary>
    /// Hours run on past 24 instead of turning into days, and a negative time reads as zero.
    /// </summary>
    [Theory]
    [InlineData(24 * 3600, "24:00:00")]
    [InlineData(30 * 3600 + 61, "30:01:01")]
    [InlineData(-5, "00:00:00")]
    public void DispatchTimesCountWholeHours(int seconds, string shown) =>
        Assert.Equal(shown, DispatchRows.Duration(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// The gem price shrinks with the running period: at 100 minutes, 20 of 60 are left, so 30 * 20
    /// / 60 = 10. A period just completed costs 0, as does a period of zero length. At the longest
    /// time there is no price at all, hence null.
    /// </summary>
    [Theory]
    [InlineData(60, 180, 100, 10)]
    [InlineData(60, 180, 30.5, 15)]
    [InlineData(60, 180, 119.5, 0)]
    [InlineData(60, 180, 120, 0)]
    [InlineData(60, 180, 180, null)]
    [InlineData(30, 30, 10, 20)]
    [InlineData(0, 60, 10, 0)]
    public void FinishingAtOnceCostsTheMinutesLeftOfThePeriod(int period, int most, double elapsed, int? cost)
    {
        var data = new DispatchData { RewardTime = period, MaxTime = most };

        var price = DispatchRows.ImmediateCost(data, gem: 30, TimeSpan.FromMinutes(elapsed));

        Assert.Equal(cost, price?.Cost);
        // Part minutes are dropped: 30.5 counts as 30, which leaves 30 of 60 and costs 15.
        if (price is { } known)
            Assert.Equal((int)elapsed, known.TotalMinutes);
    }

    /// <summary>A mission runs on past its first period, finding once a period, up to its longest time.</summary>
    [Theory]
    [InlineData(60, 180, 30, 0, 3)]
    [InlineData(60, 180, 125, 2, 3)]
    [InlineData(60, 180, 400, 3, 3)]
    [InlineData(0, 60, 10, 1, 1)]
    public void ARunningMissionCountsThePeriodsItHasDone(int period, int most, int elapsed, int done, int rounds) =>
        Assert.Equal((done, rounds), DispatchRows.Rounds(
            new DispatchData { RewardTime = period, MaxTime = most }, TimeSpan.FromMinutes(elapsed)));

    /// <summary>
    /// Grades 3, 4 and 5 pick the first, second and third value of a row: Leaf at grade 4 takes 22
    /// from the second training row. ElementalType.All still gets a value, but with text ID 0.
    /// </summary>
    [Theory]
    [InlineData(ElementalType.Fire, 5, DispatchType.Training, DISPATCH_TRAINING_FIRE, 30)]
    [InlineData(ElementalType.Fire, 3, DispatchType.Training, DISPATCH_TRAINING_FIRE, 10)]
    [InlineData(ElementalType.Water, 4, DispatchType.Jewel, DISPATCH_JEWEL_WATER, 2)]
    [InlineData(ElementalType.Leaf, 4, DispatchType.Training, DISPATCH_TRAINING_LEAF, 22)]
    [InlineData(ElementalType.All, 5, DispatchType.Jewel, 0, 3)]
    [InlineData(ElementalType.Earth, 5, DispatchType.Special, 0, 0)]
    public void ASoulBringsTheBonusOfItsElementAndGrade(
        ElementalType element, int grade, DispatchType kind, int textID, int value)
    {
        DataManager.GameSettings.DispathBonus =
        [
            new() { JewelValues = [1, 2, 3], TrainingValues = [10, 20, 30] },
            new() { JewelValues = [4, 5, 6], TrainingValues = [21, 22, 23] },
            new() { JewelValues = [7, 8, 9], TrainingValues = [31, 32, 33] },
            new() { JewelValues = [0, 2, 4], TrainingValues = [41, 42, 43] },
        ];
        var soul = new SoulProto { Elemental = element, iDefaultGrade = grade };

        Assert.Equal((textID, value), PopupDispatchSoulSetting.GetBonusValue(soul, kind));
    }

    /// <summary>
    /// A threshold belongs to the grade it opens: 1259 points stay in grade 8, which began at 1080,
    /// and 1260 make grade 9.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(99, 0, 0)]
    [InlineData(100, 1, 100)]
    [InlineData(1259, 8, 1080)]
    [InlineData(1260, 9, 1260)]
    [InlineData(5000, 13, 0)]
    public void PointsMakeTheGradeAndTheGaugeMeasuresTheStep(int points, int grade, int stepStart)
    {
        var settings = DataManager.GameSettings;
        (settings.ArenaIronScore, settings.ArenaBronzeScore, settings.ArenaSilverScore) = (0, [100, 210, 330], [460, 600, 750]);
        (settings.ArenaGoldScore, settings.ArenaPlatinumScore, settings.ArenaDiamondScore) =
            ([910, 1080, 1260], [1450, 1650, 1860], 2200);

        Assert.Equal((grade, stepStart), (settings.GradeOf(points), ArenaSteps.CurrentTierPoint(grade)));
        // Grade 8 ends at 1260 and grade 9 at the first platinum score. Grade 13 expects 0 for
        // both its start and its end.
        Assert.Equal(grade == 9 ? 1450 : grade >= 10 ? 0 : settings.GradeThresholds[grade + 1],
            ArenaSteps.NextTierPoint(grade));
    }

    [Fact]
    public void DevelopmentShowsEachKindAtItsLevelAndAnUnbuiltKindAtItsFirst()
    {
        // Only the jewel level is set, so training must show its level 1 row although a level 2
        // row exists.
        Account.DispatchJewelLevel = 2;
        DispatchProto Row(DispatchType type, int level) => new() { Type = type, Level = level };
        DispatchProto[] rows =
        [
            Row(DispatchType.Jewel, 1), Row(DispatchType.Jewel, 2), Row(DispatchType.Training, 1),
            Row(DispatchType.Training, 2), Row(DispatchType.Special, 1),
        ];

        var cards = MainDispatchDevelopPanel.CardsOf(rows);

        Assert.Equal([rows[1], rows[2], rows[4]], cards);
    }
}
