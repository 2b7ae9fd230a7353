/*
 * Checks the counts a player may ask of the forge, what its tabs list, and how results are
 * tallied. The count checks first call Own, which refills the shared Account and hands back a
 * recipe, and then put that recipe to MakeItemRules. The rules read gold and stacks from the
 * Account, so Own must come before them. The tab listing needs only the loaded recipes and the
 * tally only a result, so neither calls Own.
 */
using Lanternfall.Game.Items;
using static Lanternfall.Data.Tests.SheetWriter;

namespace Lanternfall.Game.Tests;

/// <summary>The forge's count controls, against a recipe of three tokens and 100 gold a piece.</summary>
public sealed class CraftingTests() : ItemsTest(sheets => sheets["recipe"] = Write<RecipeProto>(
    $"id={Sword} craft_type=WEAPON craft_gold=100 material01_id={ExpToken} material01_cnt=3 craft_item=10 sort=2",
    $"id={Helm} craft_type=ARMOR craft_gold=100 craft_item=11 sort=1",
    $"id={Book} craft_type=ETC craft_gold=1 material01_id={Ticket} material01_cnt=1 craft_item=42 sort=3"))
{
    private const int Sword = 1;
    private const int Helm = 2;
    private const int Book = 3;
    private const int ExpToken = 30;
    private const int Ticket = 31;

    private static int Limit(RecipeProto recipe) => MakeItemRules.LimitOf(recipe.ProductionType);

    [Theory]
    [InlineData(Sword, 10)]
    [InlineData(Book, 99)]
    public void PlusStopsAtTheTabsLimit(int recipeId, int limit)
    {
        // Tokens for 333 swords, tickets for 1,000 books and a million gold leave the tab's limit
        // as the only bound, and 200 presses are enough to run past 99.
        var recipe = Own(recipeId, gold: 1_000_000, tokens: 1000, tickets: 1000);

        var count = 1;
        for (var i = 0; i < 200; i++)
            count = MakeItemRules.Plus(recipe, count, Limit(recipe));

        Assert.Equal(limit, count);
    }

    /// <summary>Max takes the least that stock allows, never the tab's limit, and then less gold than is owned.</summary>
    [Theory]
    [InlineData(Sword, 10_000, 15, 5)]
    [InlineData(Sword, 300, 15, 2)]
    [InlineData(Sword, 10_000, 0, 1)]
    [InlineData(Sword, 0, 15, 5)]
    [InlineData(Helm, 100_000, 0, 10)]
    [InlineData(Helm, 450, 0, 4)]
    public void MaxFollowsStockThenGoldAndTheLimit(int recipeId, int gold, int tokens, int expected)
    {
        // Fifteen tokens at three a sword allow 5. With 300 gold that falls to 2, because 3 would
        // cost all 300 and the total must stay below what is owned. The helm takes no material, so
        // it starts from the limit of 10, and 450 gold brings it to 4.
        var recipe = Own(recipeId, gold, tokens);

        Assert.Equal(expected, MakeItemRules.Max(recipe, Limit(recipe)));
    }

    [Fact]
    public void GoldExactlyEnoughPassesTheCheckButNotMax()
    {
        var recipe = Own(Sword, gold: 300, tokens: 30);

        Assert.Equal((true, false, 2), (MakeItemRules.CanMake(recipe, 3), MakeItemRules.CanMake(recipe, 4),
            MakeItemRules.Max(recipe, Limit(recipe))));
    }

    /// <summary>A typed count is tested as typed: beyond the limit it gives the limit only if that many could be made.</summary>
    [Theory]
    [InlineData(0L, 1)]
    [InlineData(4L, 4)]
    [InlineData(40L, 10)]
    [InlineData(60L, 2)]
    [InlineData(-3L, 1)]
    [InlineData((long)int.MaxValue, 2)]
    [InlineData(3_000_000_000L, 2)]
    [InlineData(4_611_686_018_427_387_904L, 2)]
    [InlineData(-4_611_686_018_427_387_904L, 1)]
    public void TypedCountsAreTestedAsTypedInSixtyFourBits(long typed, int expected)
    {
        // This pays for 50 swords. So 40 could be made and is cut to 10, while 60 could not and
        // leaves the count at 2. The largest typed value is 2^62: times 100 gold it is 25 × 2^64,
        // which wraps to zero in 64 bits and would look free.
        var recipe = Own(Sword, gold: 5_000, tokens: 150);

        Assert.Equal(expected, MakeItemRules.Typed(recipe, 2, typed, Limit(recipe)));
    }

    [Fact]
    public void AMaterialNeverOwnedFailsTheCheckAndMinusHoldsAtOne()
    {
        // With zero tokens Own adds no stack, so the rules meet a missing entry and not a count of
        // zero.
        var recipe = Own(Sword, gold: 10_000, tokens: 0);

        Assert.Equal((false, 1, 1), (MakeItemRules.CanMake(recipe, 1), MakeItemRules.Minus(recipe, 1),
            MakeItemRules.Plus(recipe, 1, Limit(recipe))));
    }

    [Fact]
    public void TheFirstStackOfAKindIsTheOneThatCounts()
    {
        // The two stacks hold 303 tokens together, yet a second sword, needing six, is refused
        // because only the first stack's three are counted.
        var recipe = Own(Sword, gold: 10_000, tokens: 3);
        Account.Items[99] = new() { ID = 99, ProtoID = ExpToken, Count = 300 };

        Assert.Equal((true, false), (MakeItemRules.CanMake(recipe, 1), MakeItemRules.CanMake(recipe, 2)));
    }

    /// <summary>
    /// The expected numbers are the recipes' craft_item values, not their ids, and the ARMOR recipe
    /// is listed under Accessory.
    /// </summary>
    [Fact]
    public void ATabListsItsItemsByTheRecipesOrderAndNoOtherTab()
    {
        Assert.Equal([10], MakeItemRules.ItemsOf(MakeItemType.Weapon).Select(item => item.ID));
        Assert.Equal([11], MakeItemRules.ItemsOf(MakeItemType.Accessory).Select(item => item.ID));
        Assert.Empty(MakeItemRules.ItemsOf(MakeItemType.Event));
    }

    [Theory]
    [InlineData("SUCCESS", true)]
    [InlineData("", true)]
    [InlineData("FAIL", false)]
    [InlineData("CRACKED", false)]
    public void AnAttemptThatNamesNoOutcomeCountsAsASuccess(string outcome, bool succeeded)
    {
        var tally = new MakeTally().Add(new() { MakeResult = outcome });

        Assert.Equal((succeeded ? 1 : 0, succeeded ? 0 : 1, 1), (tally.Successes, tally.Failures, tally.Tries));
    }

    /// <summary>
    /// Clears old stacks before adding new ones, so that nothing held earlier changes a count.
    /// </summary>
    private static RecipeProto Own(int recipeId, int gold, int tokens, int tickets = 0)
    {
        Account.Gold = gold;
        Account.Items.Clear();
        if (tokens > 0)
            Account.Items[1] = new() { ID = 1, ProtoID = ExpToken, Count = tokens };
        if (tickets > 0)
            Account.Items[2] = new() { ID = 2, ProtoID = Ticket, Count = tickets };
        return DataManager.Recipes[recipeId];
    }
}
