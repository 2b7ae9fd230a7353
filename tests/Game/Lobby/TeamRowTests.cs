/*
 * Shows parties in a row of team places and reads back its marks, event bonuses, invitations and
 * souls. Party 0 holds souls 1, 2 and 3 with two empty places, and party 1 is empty, so refreshing
 * from one to the other shows whether anything of the earlier souls is left. The element marks
 * come from a separate call, made after each refresh.
 */
using Lanternfall.Engine.UI;
using Lanternfall.Game.Lobby;

namespace Lanternfall.Game.Tests;

public sealed class TeamRowTests : LobbyTest
{
    /// <summary>How far a mark of strength floats above its place.</summary>
    private const float MarkBob = 4;

    private readonly TeamSoulSlotList mRow = new(MemberStyle.Card with { HasSkills = true, HasEventStats = true });

    public TeamRowTests() => Scenes.Active.Add(new Canvas(CanvasOrder.Windows, mRow));

    [Fact]
    public void ElementMarksDoNotOutliveTheirSoul()
    {
        mRow.RefreshMyTeamInfo(0, StageType.NONE, illust: false);
        mRow.SetupElement(ElementalType.Leaf);
        Assert.Equal("v.^..", Marks());

        // The element is set again for the empty party, so the marks must go because the souls are
        // gone, not because no element was given.
        mRow.RefreshMyTeamInfo(1, StageType.NONE, illust: false);
        mRow.SetupElement(ElementalType.Leaf);
        Assert.Equal(".....", Marks());
        Assert.Equal(0, mRow.BattlePower);
        Assert.False(mRow.GetSoulSlots(0).SoulSlot.IsTootipAvailable());
    }

    [Fact]
    public void AnEmptyPlaceShowsNoEventBonus()
    {
        // Soul 2 stands in the second place of party 0, hence the single true in the middle below.
        DataManager.Souls[2].EventStatID = 1;
        DataManager.EventStats[1] = new() { AttackPct = 0.1f };
        mRow.RefreshMyTeamInfo(0, StageType.INFINITY, illust: false);
        Assert.Equal([false, true, false], EventRows().Take(3));

        mRow.RefreshMyTeamInfo(1, StageType.INFINITY, illust: false);
        Assert.DoesNotContain(true, EventRows());
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 2)]
    public void EmptyPlacesInviteOnlyWhileASoulIsLeftOver(int owned, int invitations)
    {
        // A grade of 0 makes a soul count as not owned. The team uses three: with three owned none
        // is left over, and with four the one spare makes both empty places invite. This needs the
        // team's souls to come first in the collection.
        foreach (var soul in Account.AvailableSouls.Values.Skip(owned))
            soul.Grade = 0;

        mRow.RefreshMyTeamInfo(0, StageType.NONE, illust: false);

        Assert.Equal(invitations, mRow.Object.FindAllInChildren<SoulSlot>().Count(slot => slot.IsSelected));
    }

    [Fact]
    public void AShortListLeavesTheOtherPlacesAlone()
    {
        mRow.RefreshMyTeamInfo(0, StageType.NONE, illust: false);
        mRow.RefreshOtherTeamInfo([Account.SoulAt(6), Account.SoulAt(7)], StageType.NONE, illust: false);

        // Two souls replace the first two places, and soul 3 stays in the third.
        Assert.Equal([6, 7, 3], IdsOf(mRow.Souls));
    }

    /// <summary>A mark of strength hangs under the level in the corner of its card, even at the top of its bob.</summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    public void ElementMarksKeepUnderTheLevel(int width, int height)
    {
        Application.ScreenSize = new(width, height);
        mRow.RefreshMyTeamInfo(0, StageType.NONE, illust: false);
        mRow.SetupElement(ElementalType.Leaf);
        Settle();

        foreach (var place in Enumerable.Range(0, PartyData.Size).Select(place => mRow.GetSoulSlots(place).Object.Parent!))
        {
            // SingleOrDefault also fails when both marks show at once. A place with neither is
            // passed over.
            var mark = new[] { place.Find("Advantage")!, place.Find("Disadvantage")! }.SingleOrDefault(mark => mark.Active);
            if (mark is null)
                continue;

            var level = place.FindAllInChildren<Label>().Single(label => label.Text.StartsWith("Lv.")).ScreenRect;
            // Screen heights grow upwards, so Y is the lower edge: under a level whose lower edge
            // is at 100, a resting mark may reach 96 at most.
            Assert.True(mark.Node!.ScreenRect.Top + MarkBob <= level.Y, $"{mark.Node.ScreenRect} reaches the level {level}");
        }
    }

    private IEnumerable<bool> EventRows() => Enumerable.Range(0, PartyData.Size)
        .Select(place => mRow.GetSoulSlots(place).Object.FindAllInChildren<EventStatSlots>().Single().IsVisible);

    /// <summary>
    /// One character for each place in order: "v.^.." is a disadvantage in the first and an
    /// advantage in the third.
    /// </summary>
    private string Marks() => string.Concat(Enumerable.Range(0, PartyData.Size)
        .Select(place => mRow.GetSoulSlots(place).Object.Parent!)
        .Select(place => place.Find("Advantage")!.Active ? '^' : place.Find("Disadvantage")!.Active ? 'v' : '.'));
}
