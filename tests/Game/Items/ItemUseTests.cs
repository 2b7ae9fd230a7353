/*
 * Exercises the popup that spends battle point tickets, from choosing a count to the server's
 * answers. Offer puts one stack in the bag and opens the popup; a test then clicks its controls
 * and, for real use, answers one request per ticket. The pending result that Offer returns
 * completes when the run ends, after the last ticket or the first refusal.
 */
using Lanternfall.Engine.UI;
using Lanternfall.Game.Items;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Tests;

public sealed class ItemUseTests : ItemsTest
{
    private const ulong StackID = 7;

    private readonly GeneralUseItemPopup mPopup;

    public ItemUseTests() => mPopup = Add<GeneralUseItemPopup>();

    /// <summary>
    /// The limit is the smaller of ten and the stack: 25 owned gives 10, and 3 owned gives 3.
    /// </summary>
    [Theory]
    [InlineData(25, 10)]
    [InlineData(3, 3)]
    public void TheCountStopsAtTenOrAtWhatIsOwned(int owned, int most)
    {
        Offer(owned);

        Click(mPopup, COUNT_MAX);
        // One more step after the maximum must not pass it.
        Click(mPopup, "More");

        Assert.Equal(most, Scenes.Find<CountField>()!.Value);
    }

    [Theory]
    [InlineData("", 2)]
    [InlineData("two", 2)]
    [InlineData("3", 3)]
    public void TypedTextThatIsNoCountKeepsTheCount(string typed, int count)
    {
        Offer(5);
        // The count opens at 1, so this makes it 2, the value that unusable text must leave in
        // place.
        Click(mPopup, "More");
        Click(mPopup, "Count");

        TextField.Focused!.Text = typed;
        Press(Key.Enter);

        Assert.Equal(count, Scenes.Find<CountField>()!.Value);
    }

    /// <summary>
    /// One success is enough for a true answer, even if a later ticket is refused; only a refusal
    /// of the first gives false.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(3, true)]
    public void UsingStopsAtTheFirstFailure(int successes, bool answer)
    {
        const int owned = 3;
        var result = Offer(owned);
        Click(mPopup, COUNT_MAX);
        Click(mPopup, USE_ITEM_CONFIRM);

        for (var i = 1; i <= successes; i++)
            Reply($"{{'bp': {10 + i}}}");
        // With all three tickets served no request is left to refuse.
        if (successes < owned)
            Refuse();

        StepUntil(() => result.IsDone);
        Assert.Equal((answer, 10 + successes), (result.Value, Account.BattlePoint.Current));
        // Only tickets the server accepted are spent: one success out of three leaves two, and the
        // stack disappears once none is left.
        Assert.Equal(owned - successes, GeneralUseItemPopup.GetBattlePointTicketItemCount());
        Assert.Equal(successes < owned, Account.Items.ContainsKey(StackID));
        Assert.True(Network.IsIdle);
    }

    /// <summary>The offer says how much Lamp Oil the bag holds, as the other offers say what the player has.</summary>
    [Fact]
    public void TheOfferSaysHowManyAreInTheBag()
    {
        Offer(1234);
        Settle();

        var owned = mPopup.Object.Find("Owned")!.Node!;
        Assert.Equal([InterfaceUtility.FormatCurrency(1234)], TextsOf(owned));
        Assert.True(owned.IsVisible);
    }

    /// <summary>Outside a battle, the notice offers the store, whose answer can be no.</summary>
    [Theory]
    [InlineData(true, BATTLE_POINTS_LACKING)]
    [InlineData(false, POPUP_NOTENOUGH_BP_TICKE_DESCRIPTION)]
    public void WithoutTicketsThereIsOnlyANotice(bool isBattle, int text)
    {
        // No ticket was put in the bag, so the popup itself must stay closed.
        mPopup.OpenUseBattlePointTicket(isBattle);

        Assert.Equal((true, !isBattle, false), (Sees(Box, text), Sees(Box, CANCEL), mPopup.IsUsing));
    }

    private WindowResult<bool> Offer(int owned)
    {
        Account.Items[StackID] = new() { ID = StackID, ProtoID = BattlePointTicket, Count = owned };
        return mPopup.OpenUseBattlePointTicket(isBattle: true);
    }
}
