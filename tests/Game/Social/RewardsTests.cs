/*
 * Tests the play-time ladder, the daily calendar and the first-week rewards of the lobby. The
 * constructor fills the shared game tables with small known values, then each lobby test sets
 * counters in Save and Account, opens a popup or lets the lobby open it, steps until the screen
 * settles and reads the cells and labels. The ladder's arithmetic and the caption's line break are
 * checked by calling their helpers directly.
 */
using Lanternfall.Data.Tests;
using Lanternfall.Engine.UI;
using Lanternfall.Game.Lobby;
using Lanternfall.Game.Social;

namespace Lanternfall.Game.Tests;

public sealed class RewardsTests : LobbyTest
{
    /// <summary>
    /// Must equal the length of the three ladder lists set in the constructor, since a claimed
    /// count of this size stands for a finished ladder.
    /// </summary>
    private const int StepCount = 3;

    public RewardsTests()
    {
        var settings = DataManager.GameSettings;
        // The three lists run in parallel: index 2 is the step of 1800 seconds that gives 200
        // gold.
        settings.ConnectStayTimesInSecond = [600, 1200, 1800];
        settings.ConnectStayRewards = [SmallWorld.Gold, SmallWorld.Gem, SmallWorld.Gold];
        settings.ConnectStayRewardCounts = [100, 10, 200];
        settings.SpecialOpenRewards = [.. Enumerable.Repeat(SmallWorld.Gem, 7)];
        settings.SpecialOpenRewardCounts = [.. Enumerable.Range(1, 7)];
        // Days are keyed from 1, not 0, and each has its own amount, 100 for day 1 up to 2800 for
        // day 28, so a label can be traced to its day. xUnit constructs the class anew for each
        // case, which also puts back days that a test removed.
        foreach (var day in Enumerable.Range(1, 28))
            DataManager.DailyRewards[day] = new() { ID = day, PROTO_ID = SmallWorld.Gold, COUNT = day * 100 };
    }

    /// <summary>
    /// Step times add up, so the steps end at 600, 1800 and 3600 seconds. With 2000 played two
    /// steps are done, the next index is 2 and 3600 - 2000 = 1600 seconds remain. At 3600 the index
    /// runs past the end to 3 with nothing remaining, and once all three are claimed both numbers
    /// are -1.
    /// </summary>
    [Theory]
    [InlineData(2000, 0, 2, 1600, false)]
    [InlineData(599, 0, 0, 1, false)]
    [InlineData(3600, 1, 3, 0, true)]
    [InlineData(9999, StepCount, -1, -1, true)]
    public void TheLadderCountsThePlayTimeOfEachStepAfterTheLast(
        int played, int claimed, int next, int remaining, bool satisfied)
    {
        (Save.LastPlayTimeInSecs, Account.StayConnectRewardedCount) = (played, claimed);

        Assert.Equal(
            (next, remaining, satisfied),
            (StayConnectRewardHelper.GetNextRewardIndex(), StayConnectRewardHelper.GetRemainTimeToNextReward(),
                StayConnectRewardHelper.IsSatisfiedTodayCondition()));
    }

    /// <summary>
    /// With all of yesterday's steps claimed, the countdown starts again only if it restarts after the new day's claims
    /// have been applied.
    /// </summary>
    [Fact]
    public void ANewDayOffersItsRewardsAndStartsTheCountdownAgain()
    {
        (Account.StayConnectRewardedCount, Account.DailyRefreshTime) = (StepCount, Clock.UtcNow.AddMinutes(-1));
        (Save.ShowDailyReward, Save.ShowSpecialAccessReward) = (true, true);
        // The refresh time is a minute in the past, so loading the lobby sends the day's refresh
        // request, which this test answers by hand to choose the new day's counts.
        LoadLobby();
        // The reply puts the next refresh a day ahead of the test clock.
        var tomorrow = $"{Clock.UtcNow.AddDays(1):yyyy-MM-dd HH:mm:ss}";
        var refresh = Receive();
        Assert.Contains("/user/initUser", refresh.Line);
        refresh.Answer(Plain($$"""
            {"initAt": "{{tomorrow}}", "attendCount": 3, "dayCount": 4, "connectStayReward": 0}
            """));

        // The lobby may have asked for new mail while the day's refresh was under way.
        StepUntil(() => Network.IsIdle || Server.HasRequest);
        // The mail request is optional, so it is answered only if it came; left open, it would
        // keep the network busy.
        if (Server.HasRequest)
            Serve("/user/new_mail", """{"result": false}""");
        Settle();

        var attendance = Linker.DailyAttendRewardPopup;
        // The two popups come one after the other: the calendar has to be skipped before the
        // first-week popup is expected on top.
        Assert.Equal(Windows.Top, attendance);
        Assert.True(attendance.Object.Find("Skip")!.IsActiveInHierarchy);
        var cells = Find<GridGroup>(attendance).Children.OfType<RewardListWithNameCell>().ToList();
        Assert.Equal(DataManager.DailyRewards.Count, cells.Count);
        // This is the attendCount of the reply; the dayCount, 4, is checked in the same way below.
        Assert.Equal(3, Save.LastDailyAttendRewarded);
        attendance.OnSkipTodayButton();
        Settle();

        Assert.Equal(Windows.Top, Linker.SpecialConnectRewardPopup);
        Assert.Equal(4, Save.LastSpecialAttendReward);
        Linker.SpecialConnectRewardPopup.Close();
        Settle();
        // Both flags were set at the start and must be off after the popups have been shown, or
        // they would be offered again.
        Assert.False(Save.ShowDailyReward || Save.ShowSpecialAccessReward);

        StepSeconds(1);
        Assert.True(Lobby.Object.Find("VigilCountdown")!.IsActiveInHierarchy);
        // Zero of three shows that the reply's connectStayReward replaced the three claims of
        // yesterday.
        Assert.Equal("0/3", TextsOf(Lobby.Object.Find("VigilCountdown")!.Node!)[0]);
    }

    /// <summary>Each step says its amount once, in the line of its name, and not again on its icon.</summary>
    [Fact]
    public void AStepOfTheLadderSaysItsAmountOnce()
    {
        EnterLobby();
        var popup = Linker.StayConnectRewardPopup;
        popup.Open();
        Step();

        // The last slot is the step that gives 200, and exactly one of its texts may contain that
        // number.
        var texts = TextsOf(popup.Object.FindAllInChildren<StayConnectRewardItemSlot>().Last());
        Assert.Single(texts, text => text.Contains("200"));
    }

    /// <summary>An open ladder offers a step the moment its time is played, also when the next step is the shorter.</summary>
    [Fact]
    public void AnOpenLadderOffersAStepAsSoonAsItsTimeIsPlayed()
    {
        // The second step is shorter than the first, so when 1200 seconds are played the time left
        // to the following step is 600, not 1200.
        DataManager.GameSettings.ConnectStayTimesInSecond = [1200, 600, 1800];
        EnterLobby();
        (Save.LastPlayTimeInSecs, Account.StayConnectRewardedCount) = (0, 0);
        var popup = Linker.StayConnectRewardPopup;
        popup.Open();
        StepSeconds(1);
        var receive = popup.Object.FindAllInChildren<TextButton>()
            .Single(button => button.Label.Text == StringTable.GetString(StringConstants.STAY_CONNECT_RECEIVE));
        // Nothing is claimable at zero played time, which makes the later change of the button
        // meaningful.
        Assert.False(receive.Interactable);

        // The popup stays open while the played time jumps to the end of the first step, so the
        // button has to change through the popup's own updating, not through opening it again.
        Save.LastPlayTimeInSecs = 1200;
        StepSeconds(1);

        Assert.True(receive.Interactable);
    }

    [Fact]
    public void TheCalendarKeepsOneCellADayHoweverOftenItOpens()
    {
        EnterLobby();
        Account.AttendCount = 2;
        var popup = Linker.DailyAttendRewardPopup;
        for (var opening = 0; opening < 3; opening++)
        {
            // Settling after both opening and closing lets each finish before the next begins.
            popup.Open();
            Settle();
            popup.Close();
            Settle();
        }

        var cells = Find<GridGroup>(popup).Children.OfType<RewardListWithNameCell>().ToList();
        // Cells added afresh at each opening would make 84 instead of 28.
        Assert.Equal(DataManager.DailyRewards.Count, cells.Count);
        Assert.False(Save.ShowDailyReward);
    }

    /// <summary>A day received wears its tick over the icon, above the amount at its foot, which still reads.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void AReceivedDaysTickLeavesItsAmountInSight(int width, int height)
    {
        Application.ScreenSize = new(width, height);
        EnterLobby();
        // With two days attended, the first cell is a received one and wears the tick.
        Account.AttendCount = 2;
        var popup = Linker.DailyAttendRewardPopup;
        popup.Open();
        Settle();

        var cell = Find<GridGroup>(popup).Children.OfType<RewardListWithNameCell>().First();
        var tick = cell.Object.Find("Received")!.Node!.Children.Single();
        var amount = cell.Object.FindAllInChildren<Label>().Single(label =>
            label.IsVisible && label.Text == InterfaceUtility.FormatCurrency(DataManager.DailyRewards[1].COUNT));
        Assert.True(tick.IsVisible);
        // Y grows upward and is a rectangle's lower edge, so the tick's foot must not lie below
        // the amount's top, give or take half a unit.
        Assert.True(tick.ScreenRect.Y >= amount.ScreenRect.Top - 0.5f, $"the tick {tick.ScreenRect} lies over {amount.ScreenRect}");
    }

    /// <summary>A calendar that has more cells than days, as after a shorter calendar came, adds none.</summary>
    [Fact]
    public void ACalendarWithMoreCellsThanDaysGrowsNoFurther()
    {
        EnterLobby();
        var popup = Linker.DailyAttendRewardPopup;
        popup.Open();
        Settle();
        popup.Close();
        Settle();
        // Counted while all 28 days exist; removing days 15 to 28 then leaves 14 days for the
        // cells already built.
        var cells = Find<GridGroup>(popup).Children.Count();
        foreach (var day in Enumerable.Range(15, 14))
            DataManager.DailyRewards.Remove(day);

        for (var opening = 0; opening < 2; opening++)
        {
            popup.Open();
            Settle();
            popup.Close();
            Settle();
        }

        // Equality also demands that the spare cells are kept, not removed.
        Assert.Equal(cells, Find<GridGroup>(popup).Children.Count());
    }

    /// <summary>Every first-week caption breaks beside the name, so that one row's captions read alike.</summary>
    [Theory]
    [InlineData("A gift from Wren", "Wren", "A gift from\nWren")]
    [InlineData("렌의 선물", "렌", "렌의\n선물")]
    [InlineData("Wren adına bir hediye", "Wren", "Wren adına\nbir hediye")]
    [InlineData("Wren", "Wren", "Wren")]
    public void AFirstWeekCaptionPutsTheNameOnALineOfItsOwn(string caption, string name, string shown) =>
        Assert.Equal(shown, SpecialConnectRewardDaySlot.NameOnALineOfItsOwn(caption, name));
}
