/*
 * Plays the inventory panel from gifts to closing, then enters it again from a soul's equipment
 * page. The steps hand the open panel on to one another: LookThrough opens it and returns to the
 * tab of all items, Sell and DismantleByFilter pick their pieces from what that tab lists, and
 * BuyRoom closes it. DismantleFromASoul therefore starts outside the panel and gives itself a new
 * piece. Expected results are taken from Account and Page before each action and compared
 * afterwards.
 */
using Lanternfall.Data;
using Lanternfall.Game.App;
using Lanternfall.Game.Data;
using Lanternfall.Game.Items;
using Lanternfall.Game.UI;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Journeys;

/// <summary>
/// The player looks through the inventory, sells two pieces of equipment, lets the auto filter choose what to
/// dismantle, buys more room, and dismantles a piece straight from a soul's equipment page.
/// </summary>
public static class InventoryChapter
{
    private const int Gems = 200;

    private static UserData Account => DataManager.UserData;

    private static MainInventoryPanel Panel => MainWindowLinker.Instance.InventoryPanel;

    private static InventoryTabItems Page => Panel.ItemsTab;

    public static Driver Inventory(this Driver game)
    {
        ReceiveEquipment(game);
        LookThrough(game);
        Sell(game);
        DismantleByFilter(game);
        BuyRoom(game);
        DismantleFromASoul(game);
        return game;
    }

    /// <summary>The cheapest piece of each kind, of the classes named, and class-free armour and jewellery.</summary>
    private static IEnumerable<EquipmentItemProto> Starters() => DataManager.Items.Values
        .OfType<EquipmentItemProto>()
        .Where(item => item.Tier == 1)
        .GroupBy(item => (item.eSubType, item.eClassType))
        .Select(kind => kind.First())
        .Take(8);

    /// <summary>
    /// The ID is that of the owned item, not of its prototype, so two copies of one piece have
    /// different cells.
    /// </summary>
    private static string Cell(ItemData item) => $"Item{item.ID}";

    private static void ReceiveEquipment(Driver game)
    {
        // These are up to eight tier 1 pieces, the first found for each pair of subtype and class.
        // Two are sold later, and the filter needs some left over.
        foreach (var piece in Starters())
            game.ReceiveGift(piece.ID, 1);
        game.ReceiveGift(SystemItemProto.GEM, Gems);
        // LookThrough opens the first cell of the consumables tab, which must therefore not be
        // empty.
        var candle = DataManager.Items.Values.OfType<ConsumableItemProto>().First(item => item.ID != SystemItemProto.MAGICPOWDER);
        game.ReceiveGift(candle.ID, 3);
    }

    private static void LookThrough(Driver game)
    {
        game.Click(LOBBY_INVENTORY).WaitFor<PopupHelpTutorial>().Wait(1).Shot("inventory-help");
        game.Click(TUTORIAL_HELP_DONE).WaitUntilGone<PopupHelpTutorial>().Wait(1).Shot("inventory-panel");
        var first = Page.ListedItems[0];
        game.Click(Cell(first)).Wait(0.5f).Shot("inventory-detail");
        game.Check(Page.DetailDialog.ShownItem == first);
        // The same detail opened from a soul's equipment page does offer these two buttons, as the
        // enchanting chapter relies on; here they must be missing.
        game.Check(!game.Sees("EnchantItem") && !game.Sees("ChangeItemOptions"));

        game.Click("EquipSortKey").Shot("inventory-sort-keys").Click(INVENTORY_SORT_NAMES[(int)ItemSortOrder.Grade]);
        game.Click("EquipSortDirection").Wait(0.3f);
        // The chosen order is looked for in the saved settings, not only on the screen.
        game.Check(GameInstance.GameSave.InventoryEquipItemSort == ItemSortOrder.Grade);
        game.Click("Weapons").Click(nameof(CharacterType.Knight)).Wait(0.3f).Shot("inventory-knight-weapons");
        game.Click(nameof(CharacterType.ALL)).Click("Consumables").Wait(0.5f);
        game.Click(Cell(Page.ListedItems[0])).Wait(0.5f).Shot("inventory-consumables");
        game.Check(!game.Sees("ChooseToSell"));
        // Sell takes its two pieces from the listed items, so the consumables tab must be left
        // first.
        game.Click("AllItems").Wait(0.3f);
    }

    private static void Sell(Driver game)
    {
        // ToList fixes the two pieces now. Without it the query would run again after the sale and
        // check whatever is listed by then.
        var (gold, sold) = (Account.Gold, Page.ListedItems.Take(2).ToList());
        game.Click("ChooseToSell");
        sold.ForEach(item => game.Click(Cell(item)));
        game.Wait(0.3f).Shot("inventory-selling").Click("Sell").WaitFor(CONFIRM).Wait(0.5f).Shot("inventory-sell-ask");
        // This first confirmation answers the question and the next one closes the notice. The
        // rise in gold between them shows that the sale has gone through.
        game.Click(CONFIRM).WaitUntil(() => Account.Gold > gold, what: "the sale").Wait(0.5f).Shot("inventory-sold");
        game.Click(CONFIRM).WaitUntil(() => !GlobalPopupManager.Instance.IsUsing);
        game.Check(sold.All(item => !Account.Items.ContainsKey(item.ID)));
    }

    /// <summary>Every piece of the lowest grade goes by the filter, whatever its class.</summary>
    private static void DismantleByFilter(Driver game)
    {
        // The expectation is worked out apart from the filter: if three listed pieces share the
        // lowest grade and a soul wears one, the filter must choose two.
        var grade = Page.ListedItems.Min(item => item.GradeType);
        var chosen = Page.ListedItems.Where(item => item.GradeType == grade && item.EquippedSoulID == 0).ToList();
        game.Click("ChooseToDismantle").Click("AutoSelect").WaitFor<InventoryAutoSellFilter>();
        game.Click($"Filter{grade}").Wait(0.5f).Shot("inventory-filter").Click("FilterConfirm").Wait(0.5f);
        game.CheckEqual(chosen.Count, Page.SelectedItems.Count).Shot("inventory-auto-chosen");

        var powder = PowderCount();
        game.Click("Dismantle").WaitFor(CONFIRM).Wait(0.5f).Shot("inventory-dismantle-ask").Click(CONFIRM);
        game.WaitUntil(() => chosen.All(item => !Account.Items.ContainsKey(item.ID)), what: "the dismantling");
        game.Wait(0.5f).Shot("inventory-dismantled").Click(CONFIRM).WaitUntil(() => !GlobalPopupManager.Instance.IsUsing);
        // The comparison lets the count stay equal, so it fails only if powder is lost.
        game.Check(PowderCount() >= powder);
    }

    /// <summary>
    /// Powder may lie in several stacks, which are added up; with no stack the sum is 0.
    /// </summary>
    private static int PowderCount() =>
        Account.Items.Values.Where(item => item.ProtoID == SystemItemProto.MAGICPOWDER).Sum(item => item.Count);

    private static void BuyRoom(Driver game)
    {
        var room = Account.MaxInventoryCount;
        game.Click("Expand").WaitFor("Price").Wait(0.5f).Shot("inventory-expand-ask").Click("Price");
        game.WaitUntil(() => Account.MaxInventoryCount > room, what: "the room").Wait(0.3f);
        // The label must show the owned count and the new limit: 12 items with room for 60 read
        // "12/60".
        game.CheckEqual($"{Account.Items.Count}/{Account.MaxInventoryCount}", ((Label)game.Find("ItemCount")).Text);

        game.Resize(1024, 768).Wait(1).Shot("inventory-1024");
        game.Click("ChooseToSell").Wait(0.3f).Shot("inventory-selling-1024").Press(Key.Escape);
        // The Escape before this one is pressed while choosing what to sell; only after this
        // second one is the panel expected to be gone.
        game.Resize(1280, 720).Wait(1).Press(Key.Escape).WaitUntilGone<MainInventoryPanel>();
    }

    /// <summary>From the equipment page the piece comes chosen; back from the inventory, the soul's page is there.</summary>
    private static void DismantleFromASoul(Driver game)
    {
        var soul = Account.OwnedSouls.First();
        // The soul's page must be able to list the piece, so it has to be free of class or of the
        // soul's own class.
        var piece = Starters().First(item => item.eClassType is CharacterType.ALL || item.eClassType == soul.Proto.eClassType);
        game.ReceiveGift(piece.ID, 1);
        var item = Account.Items.Values.Last(owned => owned.ProtoID == piece.ID);

        game.OpenSoulPanel().CloseSoulHelp().Click("Equipment").CloseSoulHelp().Click(Cell(item)).Wait(0.5f);
        game.Click("Dismantle").WaitFor<MainInventoryPanel>().Wait(1).Shot("inventory-from-soul");
        // The selection must hold this one item and nothing else; an empty selection or a second
        // piece fails.
        game.Check(Page.SelectedItems.SequenceEqual([item]));
        game.Click("Dismantle").Click(CONFIRM).WaitUntil(() => !Account.Items.ContainsKey(item.ID)).Click(CONFIRM);
        // Closing the inventory must lead back to the soul panel, and ReturnToLobby sets out from
        // there.
        game.WaitUntil(() => !GlobalPopupManager.Instance.IsUsing).Press(Key.Escape).WaitUntilGone<MainInventoryPanel>().WaitFor<Game.Lobby.MainSoulPanel>();
        game.ReturnToLobby();
    }
}
