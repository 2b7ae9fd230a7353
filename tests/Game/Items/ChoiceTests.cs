using Lanternfall.Engine.UI;
using Lanternfall.Game.Items;
using Lanternfall.Game.Lobby;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Tests;

public sealed class ChoiceTests : ItemsTest
{
    private static readonly MailData sMail = new() { ID = 9, RewardProtoID = SoulChoiceTicket };

    [Fact]
    public void AClassWithoutCandidatesLeavesNothingToChooseAndAFailureKeepsTheSoulPanelOpen()
    {
        Scenes.Active.Add(new SoulCharacterViewer());
        var panel = Add<MainSoulChoicePanel>();
        var result = panel.Open(sMail);
        Settle();

        Click(panel, nameof(CharacterType.Knight));
        Click(panel, CHOICE_CONFIRM);
        Assert.False(Box.IsUsing);

        Click(panel, nameof(CharacterType.Archer));
        Click(panel, CHOICE_CONFIRM);
        Click(Box, CONFIRM);
        Refuse();
        Assert.Equal((panel, false), (Windows.Top, result.IsDone));
    }

    [Fact]
    public void AFailureClosesTheItemPanel()
    {
        var panel = Add<MainItemChoicePanel>();
        var result = panel.Open(sMail, [ItemRepresentation.OfProto(40, 1), ItemRepresentation.OfProto(41, 1)]);

        Click(panel, CHOICE_CONFIRM);
        Click(Box, CONFIRM);
        Refuse();

        Assert.True(result.IsDone);
    }

    /// <summary>
    /// The souls' cards grow as far as the list's breadth lets them, and their rows stand in the middle of the list: at
    /// 1024 x 768 two rows once left a wide bare band under them.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void TheSoulsStandInTheMiddleOfTheirList(int width, int height)
    {
        Application.ScreenSize = new(width, height);
        Scenes.Active.Add(new SoulCharacterViewer());
        var panel = Add<MainSoulChoicePanel>();
        panel.Open(sMail);
        Settle();

        // A ticket of the finest grade offers six souls; the small world has one, so the list shows it six times.
        var souls = panel.Object.FindAllInChildren<SoulChoiceScrollView>().Single();
        souls.CellData = [.. Enumerable.Repeat(souls.CellData[0], 6)];
        Settle();

        var list = souls.ScrollView.ScreenRect;
        var cards = panel.Object.FindAllInChildren<SoulChoiceListCell>().Where(card => card.IsVisible).ToList();
        Assert.Equal(6, cards.Count);
        Assert.True(cards[0].ScreenRect.Width > SoulChoiceListCell.CardWidth, $"a card {cards[0].ScreenRect.Width} wide");
        var above = list.Top - cards.Max(card => card.ScreenRect.Top);
        var below = cards.Min(card => card.ScreenRect.Min.Y) - list.Min.Y;
        Assert.InRange(above - below, -1, 1);
    }

    /// <summary>Six books take two rows, which sit in the middle of the list rather than above an empty band.</summary>
    [Fact]
    public void TheBooksSitInTheMiddleOfTheirList()
    {
        var panel = Add<MainItemChoicePanel>();
        panel.Open(sMail, [.. Enumerable.Repeat(ItemRepresentation.OfProto(40, 1), 6)]);
        Settle();

        var list = panel.Object.FindAllInChildren<RewardScrollView>().Single().ScreenRect;
        var tiles = panel.Object.FindAllInChildren<RewardListCell>().Where(tile => tile.IsVisible).ToList();
        Assert.Equal(6, tiles.Count);
        var above = list.Top - tiles.Max(tile => tile.ScreenRect.Top);
        var below = tiles.Min(tile => tile.ScreenRect.Min.Y) - list.Min.Y;
        Assert.InRange(above - below, -1, 1);
    }

    /// <summary>
    /// The books' rows spread over the list, and the books grow with them across their tiles' breadth, leaving no wide
    /// gaps between small books (at 1024 x 768 they once kept their size in tiles half as tall again), and stay inside.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void TheBooksGrowWithTheirRows(int width, int height)
    {
        Application.ScreenSize = new(width, height);
        var panel = Add<MainItemChoicePanel>();
        panel.Open(sMail, [.. Enumerable.Repeat(ItemRepresentation.OfProto(40, 1), 6)]);
        Settle();

        var tiles = panel.Object.FindAllInChildren<RewardListCell>().Where(tile => tile.IsVisible).ToList();
        Assert.Equal(6, tiles.Count);
        Assert.All(tiles, tile =>
        {
            var (book, room) = (tile.Slot.ScreenRect, tile.ScreenRect);
            Assert.InRange(book.Width / room.Width, 0.95f, 1.001f);
            Assert.True(book.Y >= room.Y && book.Top <= room.Top + 0.01f, $"{book} leaves {room}");
        });
    }

    /// <summary>
    /// A rune ticket's choice names the kinds of rune as the rune pages, the upgrade and the mix do, in every language:
    /// it once offered "Attack" and "Element" where they offer "Offence" and "Elements".
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryLanguage))]
    public void TheRuneChoiceNamesTheKindsAsTheRuneScreensDo(SupportedLanguage language)
    {
        LocalizationBase.Language = language;
        int[] choiceTabs = [CHOICE_TAB_ATTACK, CHOICE_TAB_DEFENCE, CHOICE_TAB_SUPPORT, CHOICE_TAB_ELEMENT];

        Assert.Equal(SOUL_RUNE_GROUPS.Skip(1).Select(StringTable.GetString), choiceTabs.Select(StringTable.GetString));
    }

    [Fact]
    public void AnUnknownFirstCandidateEndsTheChoiceAtOnce() =>
        Assert.True(Add<MainItemChoicePanel>().Open(sMail, [ItemRepresentation.OfProto(999, 1)]).IsDone);
}
