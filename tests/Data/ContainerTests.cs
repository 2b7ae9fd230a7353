/*
 * Pins down how the data layer's own collections, and the merge into a dictionary, treat order,
 * gaps and repeated keys.
 */
namespace Lanternfall.Data.Tests;

public sealed class ContainerTests
{
    [Fact]
    public void OfEqualKeysTheLatestComesFirst()
    {
        var list = new DuplicateSortedList<float, char> { { 2, 'a' }, { 1, 'b' }, { 2, 'c' }, { 2, 'd' }, { 3, 'e' } };

        // Remove by key returns false and takes nothing out, although three entries have key 2.
        // Those three then come newest first: d, c, a.
        Assert.False(list.Remove(2));
        Assert.Equal("bdcae", string.Concat(list.Values));
    }

    [Fact]
    public void AnEnumListIsIndexedByPositionAndPadded()
    {
        var list = new EnumList<ClanMemberGradeType, string?>("master") { [ClanMemberGradeType.General] = "general" };

        // General is at position 2, so setting it pads position 1 with null.
        Assert.Equal(["master", null, "general"], list.Select(pair => pair.Value));
        Assert.Throws<ArgumentOutOfRangeException>(() => list.GetFast(ClanMemberGradeType.General));
    }

    [Fact]
    public void ASerialDictionaryNeitherRepeatsNorAddsByIndexer()
    {
        var map = new SerialDictionary<int, string> { { 3, "a" }, { 1, "b" }, { 2, "c" } };

        Assert.Equal("key already exsits 3", Assert.Throws<ArgumentException>(() => map.Add(3, "d")).Message);
        Assert.Throws<ArgumentException>(() => map[4] = "d");
        Assert.True(map.Remove(1));
        Assert.Equal([new(3, "a"), new(2, "c")], map.ToList());
    }

    [Fact]
    public void AMergeKeepsTheLaterValueUnlessItsRuleObjects()
    {
        var byLength = new Dictionary<int, string> { [1] = "m" };

        byLength.ApplyModifications(["aa", "bb"], text => text.Length);
        // Before this call "bb" has replaced "aa" at key 2. Now the rule refuses "a", so key 1
        // keeps "m", while "ccc" has a new key and goes in.
        byLength.ApplyModifications(["a", "ccc"], text => text.Length, (_, _) => false);

        Assert.Equal(["m", "bb", "ccc"], byLength.Values);
    }
}
