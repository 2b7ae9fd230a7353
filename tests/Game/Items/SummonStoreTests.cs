/*
 * Drives the summon store panel as a player would: prepare the account, the clock or the product
 * table, open the panel, click, then read its texts and the network. The panel is built once per
 * test in the constructor, while the account and the tables are reached through statics, so they
 * are set before the opening that should show them.
 */
using Lanternfall.Game.Items;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Tests;

public sealed class SummonStoreTests : ItemsTest
{
    private readonly SummonStorePanel mStore;

    public SummonStoreTests() => mStore = Add<SummonStorePanel>();

    [Fact]
    public void AUsedFreeSummonCountsDownAndStaysOffUntilTheServerGivesItBack()
    {
        // More than a day, so that the hours must read 100 and not fold into days. The spare 30
        // seconds keep the minutes at 30 while the store opens.
        Account.DailyRefreshTime = Clock.UtcNow + new TimeSpan(100, 30, 30);
        mStore.Open();
        Assert.Contains(TextsOf(mStore), text => text.StartsWith("100:30:"));
        Assert.True(Sees(mStore, SUMMON_FREE_AGAIN_IN), "the clock says what it counts down to");

        // The wait ends while the store is open, so one step must clear the line without a
        // reopening.
        Account.DailyRefreshTime = Clock.UtcNow.AddSeconds(-1);
        StepSeconds(1);
        Assert.False(Sees(mStore, SUMMON_FREE_AGAIN_IN));
        Click(mStore, STORE_PRICE_FREE);

        Assert.Same(mStore, Windows.Top);
    }

    [Fact]
    public void AFreeSummonThatCameBackWhileTheStoreWasClosedShowsNoOldTime()
    {
        Account.DailyRefreshTime = Clock.UtcNow.AddHours(1);
        mStore.Open();
        mStore.Close();

        // The refresh time still lies an hour ahead, so the counts must win over the clock.
        Account.FreeCardPickCount = Account.FreeRunePickCount = 1;
        mStore.Open();

        Assert.True(Sees(mStore, STORE_PRICE_FREE));
    }

    /// <summary>
    /// A summon costs 20 gems: 19 is one short, 20 just enough to be asked.
    /// </summary>
    [Theory]
    [InlineData(19, "You do not have enough gems")]
    [InlineData(20, "You have 20 bonus and 0 paid gems")]
    public void APaidSummonAsksFirstAndBuysNothingWhenDeclined(int gems, string question)
    {
        Account.BonusGem = gems;
        mStore.Open();
        Settle();

        Click(Scenes.Find<SummonStoreProductCell>()!);
        Assert.Contains(TextsOf(Box), text => text.Contains(question));
        Press(Key.Escape);
        Settle();

        // An idle network shows that no purchase was sent.
        Assert.Equal((mStore, true), (Windows.Top, Network.IsIdle));
    }

    [Fact]
    public void AProductThatIsNoSummonIsBoughtAtOnceAndShownInTheRewardBox()
    {
        // Retyping the whole table makes whichever cell is found first a product that is no
        // summon.
        foreach (var product in DataManager.Stores.Values)
            product.Goods_Type = default;
        Account.BonusGem = 20;
        mStore.Open();
        Settle();

        Click(Scenes.Find<SummonStoreProductCell>()!);
        Assert.Contains("\"itemId\": 2", Reply("{'bonusGem': 0}"));

        StepUntil(() => Sees(Box, POPUP_MAIL_REWARD_DESCRIPTION));
        Assert.Equal(0, Account.BonusGem);
    }

    [Fact]
    public void TheOddsOfRunesLeaveOutTheHighestLevel() => Assert.Equal([(2, 20), (1, 10.5f)], SummonOdds.RuneLevels);
}
