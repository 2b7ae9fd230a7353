/*
 * Checks the text and state of a rune socket, and that the rune list shows each stack less the
 * copies in use.
 */
using Lanternfall.Game.Items;

namespace Lanternfall.Game.Tests;

public sealed class RuneWidgetTests : ItemsTest
{
    private static ItemData FourRunes => Account.Items[100];

    [Theory]
    [InlineData(false, true, 20, "Lv.20")]
    [InlineData(false, false, 20, "")]
    [InlineData(false, true, 0, "")]
    [InlineData(true, true, 20, "4")]
    public void OnlyAnEmptyOpenSocketNamesTheLevelThatItWaitsFor(bool isWorn, bool isOpened, int level, string text)
    {
        var slot = Screen.Add(new RuneSlot());

        slot.Setup(isWorn ? FourRunes : null, isOpened, level);

        Assert.Equal((text, isWorn, !isOpened), (string.Concat(TextsOf(slot)), slot.IsWear, slot.IsLocked));
    }

    [Fact]
    public void TheListCountsTheRunesThatNobodyWears()
    {
        // The list's callback captures this variable, so changing it later changes what the next
        // reload counts: 4 - 3 = 1, then 4 - 2 = 2.
        var worn = 3;
        var list = Screen.Add(new RuneScrollView(getUsedRuneCount: id => id == FourRunes.ID ? worn : 0));

        list.CellData = [FourRunes];
        Step();
        Assert.Equal(["1"], TextsOf(list));

        worn = 2;
        list.ReloadData(keepPosition: true);
        Assert.Equal(["2"], TextsOf(list));
    }
}
