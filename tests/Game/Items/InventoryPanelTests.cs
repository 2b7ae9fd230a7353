/*
 * Drives the inventory panel through its handlers, its named controls and scripted server replies,
 * then checks the account, the list and what is on screen. The constructor fills a fresh bag
 * before the lobby opens, so a test can rely on IDs 1 to 5, given in the order of the Give calls.
 * Tests tap items by their place in the current list. Server work follows one order: press the
 * button, answer the box, serve the reply, then check. Layout tests set the screen size before
 * opening and settle before they measure.
 */
using Lanternfall.Data.Tests;
using Lanternfall.Engine.UI;
using Lanternfall.Game.Items;
using Lanternfall.Game.Lobby;
using Newtonsoft.Json;

namespace Lanternfall.Game.Tests;

/// <summary>
/// The inventory over the lobby: knight swords, archer bows and a helm of several grades, a stack of candles, and
/// magic powder to dismantle into. Sword 1 is worn by soul 1.
/// </summary>
public sealed class InventoryPanelTests : LobbyTest
{
    private const int KnightSword = 101;
    private const int ArcherBow = 102;
    private const int Helm = 103;
    private const int Candle = 104;
    private const int Powder = 105;

    public InventoryPanelTests()
    {
        // IDs come from the number of items held, so the bag must be empty here for the first
        // sword to get ID 1.
        Account.Items.Clear();
        GameInstance.TutorialSave.IsOpenFirstDismantle = false;
        // The rows are added to the tables already loaded. Tests rest on their fields: Job=1 ties
        // the sword to the knight, the helm has no Job, and the sell_gold values 40 and 90 add up
        // to the sale price checked below.
        foreach (var (id, proto) in ProtoDataParserSpecial.ParseItemProto(SmallWorld.Items(
            $"ID={KnightSword} main_type=EQUIPMENT sub_type=WEAPON Job=1 tier=2 sell_gold=40",
            $"ID={ArcherBow} main_type=EQUIPMENT sub_type=WEAPON Job=3 tier=1 sell_gold=10",
            $"ID={Helm} main_type=EQUIPMENT sub_type=HELM tier=4 sell_gold=90",
            $"ID={Candle} main_type=CONSUMABLE sub_type=EXPTOKEN",
            $"ID={Powder} main_type=CONSUMABLE sub_type=MAGICPOWDER")))
            DataManager.Items[id] = proto;

        // The first expansion costs 50 gems, which the 60 held here cover.
        DataManager.GameSettings.InventoryExpansionGemCost = [50, 100, 150];
        // Give returns the very object it stored, so setting the soul afterwards makes the stored
        // sword a worn one.
        Give(KnightSword, grade: ItemGradeType.Epic).EquippedSoulID = 1;
        Give(KnightSword, grade: ItemGradeType.Rare);
        Give(ArcherBow);
        Give(Helm, grade: ItemGradeType.Legend, stones: 2);
        Give(Candle, count: 12);
        (Account.Gold, Account.BonusGem, Account.CashGem) = (100, 30, 30);
        // The lobby is entered last, once the bag, the tables and the purse are complete.
        EnterLobby();
    }

    private static MainInventoryPanel Panel => Linker.InventoryPanel;

    private static InventoryTabItems Page => Panel.ItemsTab;

    /// <summary>
    /// Read from the page at each use, so it follows changes of tab, filter, toggle and stock.
    /// </summary>
    private static IReadOnlyList<ItemData> Listed => Page.ListedItems;

    private static ItemData Give(
        int protoID, int count = 1, ItemGradeType grade = ItemGradeType.Normal, int stones = 0)
    {
        // The next ID is free only while nothing has been removed from the bag; with five items
        // held it is 6.
        var id = (ulong)Account.Items.Count + 1;
        var item = new ItemData
        {
            ID = id,
            ProtoID = protoID,
            Count = count,
            Grade = (int)grade,
            UseEnchantStoneCount = stones,
        };
        return Account.Items[id] = item;
    }

    /// <summary>
    /// The panel takes a place in the list, not an item, so the item must be listed under the
    /// current tab, filter and toggle. One that is not listed would be passed as -1.
    /// </summary>
    private static void Tap(ItemData item) => Panel.OnClickCell(Listed.ToList().IndexOf(item));

    /// <summary>
    /// The name must exist in the panel, or this throws. Tests that expect a control to be missing
    /// call Find themselves.
    /// </summary>
    private static Node Named(string name) => Panel.Object.Find(name)!.Node!;

    private static string LabelOf(string name) => ((TextButton)Named(name)).Label.Text;

    /// <summary>
    /// Sorted by ID, so that comparisons do not depend on the panel's own sort order.
    /// </summary>
    private static ulong[] IdsOf(IEnumerable<ItemData> items) => [.. items.Select(item => item.ID).Order()];

    [Fact]
    public void TheLobbysBagAndTheInventoryLinkBothOpenThePanelOnEverything()
    {
        MainRootPanel.OnClickInventory();
        Assert.Same(Panel, Windows.Top);
        // Sword 1 is left out because it is worn, and the candles, ID 5, because they stand under
        // the consumable tab.
        Assert.Equal([2ul, 3ul, 4ul], IdsOf(Listed));
        // The panel has to be gone before the second route is tried, or the check after it would
        // pass without the link doing anything.
        Press(Key.Escape);

        MainWindowLinker.Goto(MainPanelType.Inventory);
        Assert.Equal((Panel, MainInventoryPanel.ButtonTabType.Standard), (Windows.Top, Panel.ButtonType));
    }

    /// <summary>
    /// Sword 2 is free and listed, so it arrives chosen with Dismantle on show. Sword 1 is worn, so
    /// nothing is chosen whether or not the toggle lists it, and Sell shows instead. All three
    /// cases end in the Select mode.
    /// </summary>
    [Theory]
    [InlineData(false, 2ul, "2", "Dismantle")]
    [InlineData(true, 1ul, "", "Sell")]
    [InlineData(false, 1ul, "", "Sell")]
    public void OpeningForAnItemChoosesItOnlyIfItIsListedAndNoSoulWearsIt(
        bool showWorn, ulong id, string chosen, string button)
    {
        // This first opening serves only to set the toggle; the item is handed over on the second.
        Panel.Open();
        ((Toggle)Named("ShowWorn")).IsOn = showWorn;
        Panel.Close();

        Panel.Open(Account.Items[id]);

        Assert.Equal(MainInventoryPanel.ButtonTabType.Select, Panel.ButtonType);
        // The IDs are joined into one string, so an empty selection compares equal to "".
        Assert.Equal(chosen, string.Join(" ", IdsOf(Page.SelectedItems)));
        Assert.True(Named(button).IsVisible);
    }

    [Fact]
    public void AWornItemShownInTheDetailIsNeverTakenIntoTheSelection()
    {
        Panel.Open();
        ((Toggle)Named("ShowWorn")).IsOn = true;
        // While browsing, a tap shows the item in the detail, worn or not.
        Tap(Account.Items[1]);
        Assert.Same(Account.Items[1], Page.DetailDialog.ShownItem);

        // False starts choosing for dismantling, true for selling. The same tap now means
        // choosing, which a worn item must not allow.
        Panel.OnClickStandard(false);
        Tap(Account.Items[1]);

        Assert.Empty(Page.SelectedItems);
        // With nothing chosen the button stays visible but cannot be pressed.
        Assert.False(((Control)Named("Dismantle")).Interactable);
    }

    /// <summary>
    /// Class tab 1 is the knight's list and 0 hides no class. The detail must follow the list: bow
    /// 3 leaves both under tab 1, while sword 2 stays in both.
    /// </summary>
    [Theory]
    [InlineData(1, 3ul, false)] // the knight's list hides the archer's bow
    [InlineData(1, 2ul, true)] // and keeps the knight's sword
    [InlineData(0, 3ul, true)]
    public void TheDetailLetsGoOfAnItemTheClassFilterHides(int classTab, ulong shown, bool kept)
    {
        Panel.Open();
        // Both the bow and the sword are listed under this item tab, which Tap needs before the
        // class filter is applied.
        Panel.OnValueChangeItemTab(1);
        Tap(Account.Items[shown]);

        Panel.OnValueChangeJobTab(classTab);

        // The result is compared with the expected flag, so one line covers both the item that
        // stays and the one let go.
        Assert.Equal(kept, Page.DetailDialog.ShownItem == Account.Items[shown]);
        Assert.Equal(kept, Listed.Contains(Account.Items[shown]));
    }

    [Fact]
    public void TheSelectionStopsAtFiftyAndATapOnAChosenItemLetsItGo()
    {
        // 55 more bows join the three items already listed, which makes 58 and leaves eight taps
        // beyond the limit.
        foreach (var _ in Enumerable.Range(0, 55))
            Give(ArcherBow);
        Panel.Open();
        Panel.OnClickStandard(true);
        // The loop runs over a copy, so a list that changes under the taps cannot disturb it.
        foreach (var item in Listed.ToList())
            Tap(item);

        Assert.Equal(50, Page.SelectedItems.Count);
        Assert.EndsWith("(50/50)", LabelOf("Sell"));
        // A tap on a chosen item takes it out again, so the count falls from 50 to 49.
        Tap(Page.SelectedItems.First());
        Assert.EndsWith("(49/50)", LabelOf("Sell"));

        // In the Select mode Escape only drops the choice and returns to browsing; the panel
        // itself stays open.
        Press(Key.Escape);
        Assert.Equal((MainInventoryPanel.ButtonTabType.Standard, 0), (Panel.ButtonType, Page.SelectedItems.Count));
        Assert.Same(Panel, Windows.Top);
    }

    [Fact]
    public void ASaleShowsItsPriceThenTakesTheGoldAndTheItemsAndGoesBackToBrowsing()
    {
        Panel.Open();
        Panel.OnClickStandard(true);
        Tap(Account.Items[2]);
        Tap(Account.Items[4]);
        Panel.OnClickSell();
        Settle();
        // Sword 2 sells for 40 and helm 4 for 90, so the box must name 130 before anything is
        // sent.
        Assert.Contains("130", TextsOf(Box));

        Answer("Yes");
        // The reply carries both the new total, 100 + 130 = 230, and the gain alone.
        var sent = Serve("/item/sell_item", """{"result": true, "gold": 230, "getGold": 130}""");

        Assert.Equal("[2,4]", sent["itemIds"]!.ToString(Formatting.None));
        Assert.Equal((230, false, false), (Account.Gold, Account.Items.ContainsKey(2), Account.Items.ContainsKey(4)));
        Assert.Equal(MainInventoryPanel.ButtonTabType.Standard, Panel.ButtonType);
        Assert.DoesNotContain(Listed, item => item.ID is 2 or 4);
        Assert.True(Box.IsUsing);
    }

    [Fact]
    public void ARefusedSaleKeepsTheItemsTheChoiceAndTheMode()
    {
        Panel.Open();
        Panel.OnClickStandard(true);
        Tap(Account.Items[2]);
        Panel.OnClickSell();
        Answer("Yes");
        // The request is answered with an error, which brings up a message box. The test waits for
        // that box, dismisses it and lets the network come to rest before it looks for the
        // warning.
        Receive().Answer(Plain("""{"error": {"name": "AlreadyEquippedItem"}}"""));
        StepUntil(() => Box.IsUsing);
        Box.OnYesButton();
        StepUntil(() => Network.IsIdle);
        ExpectWarning("AlreadyEquippedItem");

        Assert.Equal((100, true), (Account.Gold, Account.Items.ContainsKey(2)));
        // A refusal leaves the panel as it was: still choosing, with sword 2 still chosen.
        Assert.Equal((MainInventoryPanel.ButtonTabType.Select, 1), (Panel.ButtonType, Page.SelectedItems.Count));
    }

    [Fact]
    public void DismantlingEstimatesThePowderAndReplacesTheStackWithTheNewTotal()
    {
        // Powder is already held, so the test can tell a replaced total from an added one. Its ID
        // is 6.
        var powder = Give(Powder, count: 7);
        // Opening for the helm chooses it at once, so no tap is needed.
        Panel.Open(Account.Items[4]);
        Panel.OnClickDismantle();
        Settle();
        // The estimate is shown before the request goes out, so it is worked out without the
        // server.
        Assert.Contains("460", TextsOf(Box));

        Answer("Yes");
        // The reply's count is the new total, 7 + 460 = 467, and getCount is the gain. Adding
        // count to the held stack would give 474 and fail the check below.
        Serve("/item/dissolve_item", $$"""
            {"result": true, "showItemInfos": [{"id": {{powder.ID}}, "proto_id": {{Powder}}, "count": 467, "getCount": 460}]}
            """);

        Assert.False(Account.Items.ContainsKey(4));
        Assert.Equal((467, 460), (Account.Items[powder.ID].Count, Account.Items[powder.ID].GetCount));
        Assert.Equal(MainInventoryPanel.ButtonTabType.Standard, Panel.ButtonType);
    }

    [Fact]
    public void TheGridCountsWholeStacksAndMarksAConsumableMadeForOneClass()
    {
        const int KnightCrest = 106;
        // The crest's row must be in the tables before the panel draws a cell for it.
        foreach (var (id, proto) in ProtoDataParserSpecial.ParseItemProto(
            SmallWorld.Items($"ID={KnightCrest} main_type=CONSUMABLE sub_type=JOBTOKEN Job=1")))
            DataManager.Items[id] = proto;
        var crest = Give(KnightCrest);
        var powder = Give(Powder, count: 1200);
        // The last gain differs from the stack's size, so a cell that showed 30 instead of 1200
        // would be caught.
        powder.GetCount = 30;
        Panel.Open();
        Panel.OnValueChangeItemTab(InventoryList.ConsumableTab);
        Settle();

        Node Cell(ItemData item) => Named($"Item{item.ID}");
        bool HasClassMark(ItemData item) => Cell(item).Object.FindAllInChildren<ClassMark>().Any(mark => mark.IsVisible);
        // A stack of one still shows its count.
        Assert.Equal(["1"], TextsOf(Cell(crest)));
        Assert.Equal([InterfaceUtility.FormatCurrency(1200)], TextsOf(Cell(powder)));
        // The crest has Job=1 and so carries the mark; the powder's row names no class.
        Assert.Equal((true, false), (HasClassMark(crest), HasClassMark(powder)));
    }

    [Fact]
    public void TheAutoFilterChoosesByClassAndGradeWhateverItsEnchantRowAndKeepsTheChoiceWhenCancelled()
    {
        Panel.Open();
        ((Toggle)Named("ShowWorn")).IsOn = true;
        Panel.OnClickStandard(false);
        // Bow 3 is chosen by hand first, so that both a kept and a replaced choice can be seen.
        Tap(Account.Items[3]);
        var filter = Linker.InventoryAutoSellFilter;

        Panel.OnClickAutoSelect();
        Settle();
        Assert.Contains("+0 or lower", TextsOf(filter));
        Click(filter, "FilterKnight");
        // Escape closes the filter without applying the knight's class; the bow remains chosen.
        Press(Key.Escape);
        Settle();
        Assert.Equal([3ul], IdsOf(Page.SelectedItems));

        Panel.OnClickAutoSelect();
        Settle();
        // The knight is not clicked again in this round, yet the confirmed result holds a knight's
        // sword and no bow.
        Click(filter, "FilterEnchant0");
        Click(filter, "FilterConfirm");
        Settle();
        // Confirming replaces the earlier choice: bow 3 goes and sword 2 comes in, while sword 1
        // stays out although the toggle lists it.
        Assert.Equal([2ul], IdsOf(Page.SelectedItems));
        Assert.EndsWith("(1/50)", LabelOf("Dismantle"));
    }

    [Fact]
    public void DismantlingFromASoulsEquipmentComesBackToTheSoulWithoutThePiece()
    {
        var save = GameInstance.TutorialSave;
        (save.IsOpenFirstSoulPanel, save.IsOpenFirstSoulTabEquip) = (false, false);
        var souls = Linker.SoulPanel;
        souls.Open();
        souls.SelectSoul(Account.AvailableSouls[1]);
        souls.RefreshTabs((int)MainSoulPanel.TabType.Equipment);
        souls.EquipTab.OnCellClicked(0);
        // Single demands that exactly one of the soul panel's detail dialogs is active, the one
        // the cell click opened.
        souls.Object.FindAllInChildren<EquipDetailDialog>().Single(dialog => dialog.IsCanvasActive).OnDisposeItemButton();
        Settle();
        Assert.Same(Panel, Windows.Top);
        // The inventory opens with the piece from the soul's list already chosen.
        Assert.Equal([2ul], IdsOf(Page.SelectedItems));

        Panel.OnClickDismantle();
        Answer("Yes");
        // No powder comes back in this reply, and the sword must still leave the bag.
        Serve("/item/dissolve_item", """{"result": true, "showItemInfos": []}""");
        // A second box follows the reply and is answered first. One Escape is then enough to leave
        // the inventory, because a finished dismantling has returned it to browsing.
        Answer("Yes");
        Press(Key.Escape);
        Settle();

        Assert.Same(souls, Windows.Top);
        Assert.Equal(1, souls.EquipTab.MaxItemCount);
    }

    /// <summary>
    /// Bonus and paid gems count together: 30 + 19 = 49 falls one short of the price of 50, and 30
    /// + 20 = 50 just meets it.
    /// </summary>
    [Theory]
    [InlineData(19, false)]
    [InlineData(20, true)]
    public void AnExpansionIsBoughtOnlyWithGemsEnoughAndCountsItsSlots(int paidGems, bool isEnough)
    {
        Account.CashGem = paidGems;
        Panel.Open();
        Panel.OnClickExpansionInventory();
        Settle();
        Assert.Contains("50", TextsOf(Box));
        Answer("Price");

        if (!isEnough)
        {
            // Without enough gems a box is up and no request has gone out.
            Assert.True(Box.IsUsing && Network.IsIdle);
            return;
        }

        Serve("/user/increaseInventory", """{"result": true, "paidGem": 0, "bonusGem": 0, "inventoryExpansionCount": 1}""");
        // The 5 counts each stack once, the worn sword and the candles included, although the list
        // shows only three items. The 110 is the room after one expansion.
        Assert.Equal((1, "5/110"), (Account.InventoryExpansionCount, ((Label)Named("ItemCount")).Text));
    }

    [Fact]
    public void NoExpansionIsOfferedPastTheLast()
    {
        Account.InventoryExpansionCount = DataManager.GameSettings.MaxInventoryExpansionCount;
        Panel.Open();
        // The handler is called directly, past the disabled button, so its own check is tested as
        // well.
        Panel.OnClickExpansionInventory();
        Settle();

        Assert.False(((Control)Named("Expand")).Interactable || Box.IsUsing);
    }

    /// <summary>The detail leaves an option room for a long name beside four stars, such as "Damage to Bosses +8%".</summary>
    [Fact]
    public void AnOptionHasRoomForALongNameBesideFourStars()
    {
        var bow = Account.Items[3];
        // The properties are set before the panel opens, and only the first entry is filled.
        bow.Properties = new ItemData.Property[ItemPropertyProto.MAX_COUNT];
        bow.Properties[0] = new() { ItemGrade = 1, Type = ItemPropertyType.AttackBonusPercent, Level = 1 };
        Panel.Open();
        Tap(bow);
        Settle();

        var option = Named("ItemDetail").Object.FindAllInChildren<ItemPropertySlot>().First(slot => slot.IsVisible);
        var stars = option.Object.FindAllInChildren<StarRow>().Single();
        // The option has ItemGrade 1, so the row is set to four stars by hand; the layout must
        // settle again before it is measured.
        stars.SetCount(4);
        Settle();
        // The words, a gap, the spacer that takes what is left, a gap, the stars.
        var room = stars.ScreenRect.X - option.ScreenRect.X - 2 * Theme.Gap;
        var longest = Kit.Small("Damage to Bosses +8%").Measure().X;
        Assert.True(room >= longest, $"{room} units beside the stars, where the option needs {longest}");
    }

    /// <summary>
    /// The detail's heading ("Options", "Information") stands over the lines it names, under the item's name and the
    /// equipment's main lines, not over the name; an equipment without random options shows none.
    /// </summary>
    [Theory]
    [InlineData(3, false, true)]
    [InlineData(3, false, false)]
    [InlineData(5, true, true)]
    public void TheDetailsHeadingStandsOverTheLinesItNames(ulong item, bool consumable, bool named)
    {
        // Only the bow that should show a heading gets an option. The candles need none, as their
        // heading stands over the information text.
        if (!consumable && named)
        {
            Account.Items[item].Properties = new ItemData.Property[ItemPropertyProto.MAX_COUNT];
            Account.Items[item].Properties![0] = new() { ItemGrade = 1, Type = ItemPropertyType.AttackBonusPercent, Level = 1 };
        }

        Panel.Open();
        if (consumable)
            Panel.OnValueChangeItemTab(InventoryList.ConsumableTab);
        Tap(Account.Items[item]);
        Settle();

        // The detail holds more than one kind of information view; Single also proves that just
        // one of them is visible.
        var info = Named("ItemDetail").Object.FindAllInChildren<InfoItemBase>().Single(info => info.IsVisible);
        Assert.Equal(named, info.Heading.IsVisible);
        if (!named)
            return;

        // Screen coordinates grow upwards: Y is a rectangle's lower edge and Top its upper one.
        var caption = info.Heading.ScreenRect;
        var labels = info.Object.FindAllInChildren<Label>().Where(label => label.IsVisible && label != info.Heading).ToList();
        var name = StringTable.GetString(Account.Items[item].Proto!.iName);
        Assert.Equal(StringTable.GetString(consumable ? StringConstants.INFO : StringConstants.ITEM_OPTION_INFO),
            info.Heading.Text);
        // What the heading names stands under it; the rest (the name, the equipment's main lines) over it.
        var optionLines = info.Object.FindAllInChildren<ItemPropertySlot>().SelectMany(slot => slot.Object.FindAllInChildren<Label>());
        // Equipment lines are told by their option slot, not by position, so the position check
        // below proves something for them. For a consumable, position is all there is to go by.
        var isNamed = (Label label) => consumable ? label.ScreenRect.Top < caption.Y : optionLines.Contains(label);
        // Without this, the check on all labels would pass even if no line stood under the
        // heading.
        Assert.Contains(labels, label => isNamed(label));
        Assert.Equal(name, labels[0].Text);
        Assert.False(isNamed(labels[0]));
        // Each label must lie wholly on its own side of the heading, with half a unit of leeway
        // for rounding.
        Assert.All(labels, label => Assert.True(isNamed(label)
            ? label.ScreenRect.Top <= caption.Y + 0.5f
            : label.ScreenRect.Y >= caption.Top - 0.5f, $"{label.Text} and {info.Heading.Text}"));
    }

    /// <summary>
    /// However short an item's words, the detail fills its area: the item stands large in the room they leave, and
    /// they reach down to the area's foot (a candle's one line once left the area three-quarters empty).
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void TheDetailStandsTheItemLargeAboveItsWordsDownToItsFoot(ulong item, bool consumable)
    {
        Panel.Open();
        if (consumable)
            Panel.OnValueChangeItemTab(InventoryList.ConsumableTab);
        Tap(Account.Items[item]);
        Settle();

        var detail = Named("ItemDetail");
        var words = detail.Object.FindAllInChildren<InfoItemBase>().Single(info => info.IsVisible).ScreenRect;
        var slot = Named("Showcase").Object.FindAllInChildren<ItemSlot>().Single().ScreenRect;
        // Screen sizes are divided by the canvas scale, so they compare with the theme's units at
        // any resolution.
        Assert.Equal(Theme.Padding, (words.Y - detail.ScreenRect.Y) / Canvas.ScaleFactor, tolerance: 1);
        Assert.True(slot.Height / Canvas.ScaleFactor > Theme.SlotSize, $"{slot}");
        // The item's lower edge lies above the upper edge of the words, so the two do not overlap.
        Assert.True(slot.Y > words.Top, $"{slot} over {words}");
    }

    /// <summary>
    /// A few items leave the rest of the grid's room drawn as free places in whole lines, each where an item would
    /// stand: the storeroom once showed through behind a page of a few items.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void AFewItemsLeaveTheGridsFreePlacesDrawn(int width, int height)
    {
        Application.ScreenSize = new(width, height);
        Panel.Open();
        Settle();

        var grid = (InventoryScrollView)Named("Items");
        var items = grid.ShownCells.Select(cell => cell.ScreenRect).ToList();
        var free = grid.Vacancies.Select(place => place.ScreenRect).ToList();
        // Places whose upper edges match the first item's within one unit share its line, whether
        // filled or free.
        var perLine = items.Concat(free).Count(place => Math.Abs(place.Top - items[0].Top) < 1);
        var view = grid.ScrollView.ScreenRect;
        Assert.Equal(Listed.Count, items.Count);
        // Filled and free places together make whole lines. With three items and eight to a line,
        // 5, 13 or 21 free places would fit.
        Assert.Equal(0, (items.Count + free.Count) % perLine);
        // More than two lines' worth must be free; at eight to a line that is over 16, so at least
        // 21 beside three items.
        Assert.True(free.Count > perLine * 2, $"{free.Count} free places");
        Assert.All(free, place => Assert.Equal(items[0].Size, place.Size));
        Assert.All(free, place => Assert.InRange(place.Y, view.Y, view.Top));
        // A place counts as the same only if both X and Y match, since neighbours share one of the
        // two.
        Assert.DoesNotContain(free, place => items.Any(item => Math.Abs(item.X - place.X) < 1 && Math.Abs(item.Y - place.Y) < 1));
    }

    /// <summary>
    /// The grid's lines reach across its panel, their places within a few units of the kit's slot: seven columns of
    /// slots left a bare strip at the right, where an eighth missed by a few units. At 1024 x 768, where most of a line
    /// was left empty under the last, the lines also reach the panel's foot, and both sizes keep eight to a line.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, false, 8)]
    [InlineData(1024, 768, true, 8)]
    [InlineData(1920, 1080, false, 0)]
    [InlineData(1366, 768, false, 0)]
    public void TheGridsLinesReachAcrossItsPanel(int width, int height, bool reachesFoot, int columns)
    {
        Application.ScreenSize = new(width, height);
        Panel.Open();
        Settle();

        var grid = (InventoryScrollView)Named("Items");
        var places = grid.ShownCells.Select(cell => cell.ScreenRect)
            .Concat(grid.Vacancies.Select(place => place.ScreenRect)).ToList();
        // The top line is the one with the greatest Top, and it is full because free places are
        // counted in.
        var line = places.Where(place => Math.Abs(place.Top - places.Max(other => other.Top)) < 1).ToList();
        var (view, scale) = (grid.ScrollView.ScreenRect, Canvas.ScaleFactor);
        // The margins left and right of the line must be equal, so what is left over is shared
        // between the sides.
        Assert.Equal(view.Right - line.Max(place => place.Right), line.Min(place => place.X) - view.X, tolerance: 1);
        Assert.InRange((line.Min(place => place.X) - view.X) / scale, 0, 8 + 0.5f);
        // A slot's size may give way twice, once to fill the breadth and once to fill the length,
        // so both allowances are added.
        var leeway = RewardScrollView.Grid.SharesBreadthWithin + RewardScrollView.Grid.FillsLengthWithin;
        Assert.All(line, place => Assert.InRange(place.Width / scale,
            Theme.SlotSize - leeway - 0.01f, Theme.SlotSize + leeway + 0.01f));
        // Zero means that the size sets no fixed number of columns.
        if (columns > 0)
            Assert.Equal(columns, line.Count);
        if (reachesFoot)
            Assert.InRange((places.Min(place => place.Y) - view.Y) / scale, 0, 8 + 1);
    }

    [Fact]
    public void TheDetailOffersNoSmithyWorkTheSoulPanelKeepsForItself()
    {
        Panel.Open();
        Tap(Account.Items[2]);

        // The detail must be on show first, or the missing buttons below would prove nothing.
        Assert.True(Named("ItemDetail").IsVisible);
        Assert.Null(Panel.Object.Find("EnchantItem"));
        Assert.Null(Panel.Object.Find("ChangeItemOptions"));
    }

    [Fact]
    public void ConsumablesSortByTheirOwnSavedKeyAndOfferNeitherSaleNorClasses()
    {
        var save = GameInstance.GameSave;
        Panel.Open();
        // The order of these calls matters: each change is saved for the tab open at that moment.
        // Ascending goes to the equipment's key, and after the switch Grade goes to the
        // consumables' key, while each tab's other setting keeps its value.
        Panel.OnValueChangedSortOrder(false);
        Panel.OnValueChangeItemTab(InventoryList.ConsumableTab);
        Panel.OnValueChangedDropdown((int)ItemSortOrder.Grade);

        Assert.Equal((SortOrder.Ascending, SortOrder.Descending), (save.InventoryEquipSortOrder, save.InventoryEtcSortOrder));
        Assert.Equal((ItemSortOrder.Tier, ItemSortOrder.Grade), (save.InventoryEquipItemSort, save.InventoryEtcItemSort));
        Assert.Equal([5ul], IdsOf(Listed));
        Assert.False(Named("ChooseToSell").IsVisible || Named("ShowWorn").IsVisible || Named("Knight").IsVisible);
    }
}
