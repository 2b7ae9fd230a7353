/*
 * Checks small calculations of the challenge modes by calling static functions with plain values,
 * without building a screen: temple opening days, raid store prices, rank and time texts, tower
 * results and practice settings. The tests share no setup; the countdown test alone replaces the
 * global clock, with FixedClock, and puts it back afterwards.
 */
using Lanternfall.Game.Items;
using Lanternfall.Game.Modes;

namespace Lanternfall.Game.Tests;

/// <summary>The rules that the screens of the temples, the tower, practice and raids work out for themselves.</summary>
public sealed class ChallengeModeTests
{
    /// <summary>
    /// On Saturday with nothing chosen (0) the element temples are open; once one is chosen only
    /// that one stays so: 3 keeps AttrTuesday open and closes AttrMonday.
    /// </summary>
    [Theory]
    [InlineData(CustomDayOfWeek.Wednesday, CustomDayOfWeek.Wednesday, 0, true)]
    [InlineData(CustomDayOfWeek.Thursday, CustomDayOfWeek.Wednesday, 0, false)]
    [InlineData(CustomDayOfWeek.AttrWednesday, CustomDayOfWeek.Wednesday, 0, true)]
    [InlineData(CustomDayOfWeek.AttrTuesday, CustomDayOfWeek.Wednesday, 0, false)]
    [InlineData(CustomDayOfWeek.AttrTuesday, CustomDayOfWeek.Saturday, 0, true)]
    [InlineData(CustomDayOfWeek.AttrThursday, CustomDayOfWeek.Saturday, 0, true)]
    [InlineData(CustomDayOfWeek.AttrTuesday, CustomDayOfWeek.Saturday, 3, true)]
    [InlineData(CustomDayOfWeek.AttrMonday, CustomDayOfWeek.Saturday, 3, false)]
    [InlineData(CustomDayOfWeek.AttrMonday, CustomDayOfWeek.Sunday, 1, false)]
    public void ATempleOpensOnItsDayOrByTheChoiceOfAFreeDay(
        CustomDayOfWeek temple, CustomDayOfWeek today, int chosen, bool isOpen) =>
        Assert.Equal(isOpen, TempleCalendar.IsOpen(temple, today, chosen));

    /// <summary>
    /// The rise is per purchase on the base price, not compounded, and purchases are the limit less
    /// those left: 333 at 15 percent after 2 is 432.9, cut to 432. A limit of 0 with 1 left would
    /// count -1 purchases, and the price stays at 100.
    /// </summary>
    [Theory]
    [InlineData("100", 10, 5, 3, 120)]
    [InlineData("100", 10, 5, 5, 100)]
    [InlineData("100", 10, 0, 1, 100)]
    [InlineData("50", 20, 5, 0, 100)]
    [InlineData("333", 15, 3, 1, 432)]
    public void ARaidStorePriceRisesWithThePurchasesMadeAndNeverFallsBelowItsBase(
        string price, int rise, int limit, int left, int needed)
    {
        var product = new StoreProto
        {
            Goods_Price = price,
            IncreasePercent = rise,
            TotalLimitCount = limit,
            CurrentLimitCount = left,
        };

        Assert.Equal(needed, PointStore.PriceOf(product));
    }

    /// <summary>
    /// Rank 0 means no rank, so 0 to 5 is a rise and 5 to 0 a fall; an unchanged rank counts as up.
    /// </summary>
    [Theory]
    [InlineData(7, 3, true)]
    [InlineData(3, 7, false)]
    [InlineData(0, 5, true)]
    [InlineData(5, 0, false)]
    [InlineData(4, 4, true)]
    public void ASmallerRankIsBetterAndNoRankIsWorseThanAny(int oldRank, int newRank, bool isUp) =>
        Assert.Equal(isUp, InterfaceUtility.IsRankUp(oldRank, newRank));

    [Fact]
    public void NoRankYetReadsAsRank0OrADashAndARankWithItsSeparators()
    {
        Assert.Equal("-", InterfaceUtility.FormatRank(0));
        Assert.Contains("0", InterfaceUtility.FormatRank(0, dashForNone: false));
        Assert.Contains("1,234", InterfaceUtility.FormatRank(1234, dashForNone: false));
        Assert.Contains("1,234", InterfaceUtility.FormatRank(1234));
    }

    /// <summary>
    /// Hours run on past a day, so 90000 seconds reads 25:00:00, and a time already past reads as
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(3725, "01:02:05")]
    [InlineData(90000, "25:00:00")]
    [InlineData(0, "00:00:00")]
    [InlineData(-600, "00:00:00")]
    public void ARaidCountsDownToItsExpiryAndStopsThere(int secondsLeft, string shown)
    {
        var now = new DateTime(2031, 5, 14, 12, 0, 0, DateTimeKind.Utc);
        Clock.Calendar = new FixedClock(now);
        try
        {
            Assert.Equal(shown, InterfaceUtility.FormatTimeLeft(now.AddSeconds(secondsLeft)));
        }
        finally
        {
            // Clock.Calendar is shared, so a clock left fixed would stop time for tests that run
            // later.
            Clock.Calendar = TimeProvider.System;
        }
    }

    /// <summary>
    /// After a loss at floor 5 the cleared floor is 4; at floor 1 it stays 1 rather than 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(5, 4, 5)]
    public void ALostFloorTellsTheFloorClearedAndTheOneChallenged(int maxFloor, int cleared, int challenged) =>
        Assert.Equal((cleared, challenged), PopupInfinityTowerResult.FloorsAfterLoss(maxFloor));

    /// <summary>
    /// Halves go to the even second: 30.5 gives 30 and 31.5 gives 32. Hours appear only once there
    /// are some.
    /// </summary>
    [Theory]
    [InlineData(59.6f, "01:00")]
    [InlineData(30.5f, "00:30")]
    [InlineData(31.5f, "00:32")]
    [InlineData(3725f, "01:02:05")]
    public void AClearTimeIsShownRoundedHalfToEven(float seconds, string shown) =>
        Assert.Equal(shown, PopupInfinityTowerResult.ShownTime(seconds));

    /// <summary>
    /// A number outside 1 to 200 is moved to the nearer end, so "0" gives 1, but "-3", empty text
    /// and a number too large to parse keep the current level.
    /// </summary>
    [Theory]
    [InlineData("500", 7, 200)]
    [InlineData("0", 7, 1)]
    [InlineData("42", 7, 42)]
    [InlineData("", 7, 7)]
    [InlineData("-3", 7, 7)]
    [InlineData("99999999999", 7, 7)]
    public void ATypedPracticeLevelIsHeldToTheLevelsAndNonsenseKeepsTheLevel(
        string typed, int current, int level) => Assert.Equal(level, PracticePopup.LevelOf(typed, current));

    [Fact]
    public void FourElementChangesComeBackToTheFirst()
    {
        var element = ElementalType.Fire;
        var seen = new List<ElementalType>();
        // Each result is fed into the next call, so the list records one full round.
        for (var change = 0; change < 4; change++)
            seen.Add(element = PracticePopup.NextElement(element));

        Assert.Equal([ElementalType.Leaf, ElementalType.Earth, ElementalType.Water, ElementalType.Fire], seen);
        Assert.Equal(ElementalType.All, PracticePopup.NextElement(ElementalType.All));
    }

    private sealed class FixedClock(DateTime now) : TimeProvider
    {
        /// <summary>
        /// The DateTime converts implicitly, and its Utc kind gives an offset of zero; an
        /// unspecified kind would be read as local time.
        /// </summary>
        public override DateTimeOffset GetUtcNow() => now;
    }
}
