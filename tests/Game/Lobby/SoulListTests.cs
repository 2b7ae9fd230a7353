/*
 * Checks the order and the filters that SoulScrollView.Sort gives the soul list. The constructor
 * makes souls 1, 2 and 7 stand out in one value each; a test then sorts and reads the ids back
 * from CellData as one string. The listed ids are single digits, so one character is one soul.
 */
using Lanternfall.Game.Lobby;
using static Lanternfall.Game.Lobby.SoulScrollView.SoulSortSubOrder;
using SortKey = Lanternfall.Game.Lobby.SoulScrollView.SoulSortSubOrder;

namespace Lanternfall.Game.Tests;

public sealed class SoulListTests : LobbyTest
{
    private readonly SoulScrollView mList = new(onCellClick: null);

    public SoulListTests()
    {
        Account.AvailableSouls[1].Grade = 4;
        Account.AvailableSouls[2].Level = 2;
        Account.AvailableSouls[7].GetTime = 9;
    }

    /// <summary>
    /// Soul 7 leads by GetTime, 2 by Level and 1 by Grade because of the constructor's values. Key
    /// 99 falls back to id order, which ascending turns into 7654321.
    /// </summary>
    [Theory]
    [InlineData(GetTime, StageType.NONE, "7453621")]
    [InlineData(EventBonus, StageType.NONE, "1234567")]
    [InlineData(EventBonus, StageType.INFINITY, "5213467")]
    [InlineData(Grade, StageType.NONE, "1453627")]
    [InlineData(Level, StageType.NONE, "2453671")]
    [InlineData(Health, StageType.NONE, "2614537")]
    [InlineData(Water, StageType.NONE, "4536271")]
    [InlineData(Fire, StageType.NONE, "3645271")]
    [InlineData(Leaf, StageType.NONE, "2745361")]
    [InlineData(Earth, StageType.NONE, "1453627")]
    [InlineData((SortKey)99, StageType.NONE, "1234567")]
    public void AscendingIsTheExactReverseOfDescending(SortKey key, StageType stageType, string descending)
    {
        mList.Sort(CharacterType.ALL, key, isDescending: true, stageType);
        Assert.Equal(descending, Listed());

        mList.Sort(CharacterType.ALL, key, isDescending: false, stageType);
        Assert.Equal(string.Concat(descending.Reverse()), Listed());
    }

    [Fact]
    public void FiltersLeaveOutOtherClassesOtherElementsAndSoulsInUse()
    {
        mList.Sort(CharacterType.Wizard, Grade, isDescending: true, StageType.NONE);
        Assert.Equal("7", Listed());

        mList.Sort(ElementalType.Fire, Health, isDescending: true, alreadyUseSouls: null);
        Assert.Equal("63", Listed());

        // Without 2 and 5 the rest come in id order, not as the 43671 that the Water row above
        // would leave.
        mList.Sort(ElementalType.All, Water, isDescending: true, alreadyUseSouls: [2, 5]);
        Assert.Equal("13467", Listed());
    }

    private string Listed() => string.Concat(IdsOf(mList.CellData));
}
