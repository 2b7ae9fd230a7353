/*
 * Drives the enchant and option change popups through a lobby whose server replies are written by
 * the test. The constructor completes the sheets, loads them and enters the lobby, so each test
 * starts with the popups ready to open. A test then gives items with Hold, opens a popup, and
 * either reads what it shows or clicks through to a request. Where a request goes out, the test
 * answers it and checks that the Account follows the reply. Stepping and settling between actions
 * lets windows and effects catch up.
 */
using Lanternfall.Data.Tests;
using Lanternfall.Engine.UI;
using Lanternfall.Game.Items;
using Lanternfall.Game.Lobby;
using Newtonsoft.Json.Linq;
using static Lanternfall.Data.Tests.SheetWriter;

namespace Lanternfall.Game.Tests;

/// <summary>
/// Enchanting and option changes in the lobby, on small tables: a helm whose steps take two whetstones and 100 gold,
/// Knight and Archer weapons and rings of one tier, and an attack option of four or ten percent.
/// </summary>
public sealed class ForgeTests : LobbyTest
{
    private const int Whetstone = 80;
    private const int Helm = 11;
    private const int KnightSword = 12;
    private const int ArcherBow = 13;
    private const int KnightRing = 14;
    private const int ArcherRing = 15;
    private const int StepGold = 100;

    /// <summary>
    /// The sheets must be complete before LoadWithThreeSouls reads them, and the lobby is entered
    /// only on loaded data. The enchant table has rows for helms and rings of tier 1 and none for
    /// weapons.
    /// </summary>
    public ForgeTests()
    {
        var sheets = SmallWorld.Sheets();
        sheets["item"] += "\n" + RowsOf(SmallWorld.Items(
            $"ID={Whetstone} main_type=CONSUMABLE sub_type=MATERIAL",
            $"ID={PopupItemOptionChange.OPTION_TICKET_ID} main_type=CONSUMABLE sub_type=MAGICSTONE",
            $"ID={PopupItemOptionChange.OPTION_LOCK_ID} main_type=CONSUMABLE sub_type=OPTIONLOCK",
            $"ID={KnightSword} main_type=EQUIPMENT sub_type=WEAPON tier=1 Job=1",
            $"ID={ArcherBow} main_type=EQUIPMENT sub_type=WEAPON tier=1 Job=3",
            $"ID={KnightRing} main_type=EQUIPMENT sub_type=RING tier=1 Job=1",
            $"ID={ArcherRing} main_type=EQUIPMENT sub_type=RING tier=1 Job=3"));
        sheets["enchant_equipment"] = Write<EnchantEquipmentProto>(
            $"ID=1 sub_type=HELM tier=1 invoke_val01_max=10 enchant_val=10 enchant_gold={StepGold} "
            + $"enchant_item_id={Whetstone} enchant_item_cnt=2 enchant_percent=0.85",
            $"ID=2 sub_type=RING tier=1 invoke_val01_max=10 enchant_val=10 enchant_item_id={Whetstone}");
        LoadWithThreeSouls(sheets, MainSoulPanel.TUTORIAL_SOUL_ID);
        EnterLobby();
    }

    private static PopupItemEnchant Enchant => Linker.ItemEnchantPopup;

    private static PopupItemOptionChange Change => Linker.ItemOptionChangePopup;

    /// <summary>
    /// By default this gives a single, unworn piece of grade 1. Tests keep the returned item for
    /// its ID, which replies and lookups need.
    /// </summary>
    private static ItemData Hold(int protoId, int count = 1, int grade = 1, int wornBy = 0) =>
        GiveItem(protoId, count, grade, wornBy);

    /// <summary>
    /// Fills the item's option slots from the first one on and changes the item in place. The item
    /// must already have at least as many slots as levels are given.
    /// </summary>
    private static ItemData Attacking(ItemData item, params int[] optionLevels)
    {
        for (var i = 0; i < optionLevels.Length; i++)
            item.Properties![i] = new() { ItemGrade = item.Grade, Type = ItemPropertyType.AttackBonusPercent, Level = optionLevels[i] };
        return item;
    }

    /// <summary>
    /// Builds the item as a server reply would carry it, with its first option at level 2. The
    /// doubled braces come out as single ones, and Json.NET accepts the single quotes.
    /// </summary>
    private static string Wire(ItemData item, int level, int count = 1) =>
        $"{{'id': {item.ID}, 'proto_id': {item.ProtoID}, 'count': {count}, 'item_grade': {item.Grade}, "
        + $"'enchant_level': {level}, 'property_type_00': 'ATT_PCT_BONUS', 'property_level_00': 2}}";

    [Theory]
    [InlineData(2, "+10%")]
    [InlineData(3, null)]
    public void EveryThirdLevelRaisesTheSubOptionAndOtherLevelsShowNoChange(int level, string? after)
    {
        // Going from level 2 to 3 lifts the option from its level 1 to level 2, shown as +10%.
        // Going from 3 to 4 lifts nothing, so the change is null.
        var helm = Hold(Helm);
        (helm.EnchantLevel, helm.SubPropertyType, helm.SubPropertyLevel) = (level, ItemPropertyType.AttackBonusPercent, 1);

        Enchant.Open(helm);

        Assert.Equal((after, "85%"), (Enchant.Info.SubChange, Enchant.Info.SuccessText));
        Assert.Equal(($"+{level}", $"+{level + 1}"), Enchant.Info.LevelStep);
        // The popup previews the next level, and the item itself must keep its own.
        Assert.Equal(level, helm.EnchantLevel);
    }

    [Fact]
    public void AtTheTopLevelThePopupOffersNoStepAndNoMaterial()
    {
        // Ample gold and five whetstones rule out short stock as the reason for the refusal at the
        // top.
        Account.Gold = 10_000;
        DataManager.Items[Whetstone].iName = StringConstants.FORGE_MATERIAL;
        Hold(Whetstone, 5);
        var helm = Hold(Helm);
        helm.EnchantLevel = 9;
        // Opening at level 9 first proves that a material name does appear while a step remains.
        // Without this, the empty name at the top could merely mean that the whetstone has none.
        Enchant.Open(helm);
        Assert.NotEmpty(Enchant.Info.MaterialName);
        Enchant.Close();

        helm.EnchantLevel = EnchantEquipmentProtoSet.MaxEnchantLevel;
        Enchant.Open(helm);

        Assert.Equal(helm.MainPropertyValue, EnchantInfo.NextMainValue(helm));
        Assert.Equal((null, "", false), (Enchant.Info.MainChange, Enchant.Info.MaterialName, Enchant.CanEnchant));
        Assert.Equal(($"+{EnchantEquipmentProtoSet.MaxEnchantLevel}", null), Enchant.Info.LevelStep);
        Assert.Equal(EnchantEquipmentProtoSet.MaxEnchantLevel, helm.EnchantLevel);
    }

    /// <summary>The gear list's cell shows an item's enchant level once, and follows an enchant made in place.</summary>
    [Fact]
    public void TheGearListShowsTheEnchantLevelOnceAndFollowsAnEnchant()
    {
        var helm = Hold(Helm);
        helm.EnchantLevel = 3;
        var cell = Screen.Add(new EquipListCell());
        cell.UpdateContent(helm);
        Step();
        Assert.Single(TextsOf(cell), text => text == "+3");

        helm.EnchantLevel = 4;
        // The same cell gets the same object again, so it has to read the level afresh and not
        // skip the update because the item is unchanged. Listing all texts that start with a plus
        // also catches a leftover +3.
        cell.UpdateContent(helm);
        Step();
        Assert.Equal(["+4"], TextsOf(cell).Where(text => text.StartsWith('+')));
    }

    /// <summary>A new piece's mark leaves its tier and its enchant level in sight: "New" had hidden a helm's T1.</summary>
    [Fact]
    public void TheGearListsNewMarkCoversNeitherTierNorEnchantLevel()
    {
        var helm = Hold(Helm);
        (helm.EnchantLevel, helm.IsNewlyAdded) = (3, true);
        var cell = Screen.Add(new EquipListCell().Size(Theme.SlotSize).At(Anchor.Center));
        cell.UpdateContent(helm);
        cell.OnSelectionUpdate(false);
        Step();

        var mark = cell.Object.FindAllInChildren<Tag>().Single(tag => tag.IsVisible).ScreenRect;
        // The patterns want at least one character after the T or the plus, which picks out the
        // tier and the level. The count of two matters, since the overlap check below would pass
        // on an empty list.
        var marks = cell.Object.FindAllInChildren<Label>()
            .Where(label => label.IsVisible && label.Text is ['T', _, ..] or ['+', _, ..]).ToList();
        Assert.Equal(2, marks.Count);
        // Where each mark's ink lies: the enchant level's label spans the slot's foot, its digits only the right end.
        var inks = marks.SelectMany(label => label.LineRects().Select(line => line.Transformed(label.LocalToScreen)));
        Assert.All(inks, ink => Assert.False(ink.Overlaps(mark), $"{ink} under {mark}"));
    }

    /// <summary>
    /// A fraction is kept when there is one, as 85.5% shows. Neither 0.45f nor 0.855f is exact in
    /// binary, so the text must not show the stray digits.
    /// </summary>
    [Theory]
    [InlineData(0.45f, "45%")]
    [InlineData(0.855f, "85.5%")]
    [InlineData(1f, "100%")]
    public void ChancesReadAsWholePercentages(float chance, string text) =>
        Assert.Equal(text, EnchantInfo.ChanceText(chance));

    [Theory]
    [InlineData(StepGold, 2, true, "2/2", false)]
    [InlineData(StepGold - 1, 2, false, "2/2", false)]
    [InlineData(StepGold, 1, false, "1/2", true)]
    [InlineData(StepGold, 1200, true, "1,200/2", false)]
    public void EnchantingWantsTheStepsGoldAndWhetstones(
        int gold, int whetstones, bool canEnchant, string held, bool isShort)
    {
        // A step costs 100 gold and two whetstones. The row with 99 gold is refused while its
        // whetstones are not marked short, so the short mark follows the material alone. Held
        // counts are grouped by thousands, as in 1,200.
        Account.Gold = gold;
        Hold(Whetstone, whetstones);

        Enchant.Open(Hold(Helm));

        Assert.Equal((canEnchant, (held, isShort)), (Enchant.CanEnchant, Enchant.Info.MaterialCount));
    }

    [Fact]
    public void AnEnchantUsesTheLastStackAndIsOfferedAgainBelowTheTop()
    {
        Account.Gold = 10_000;
        var helm = Hold(Helm);
        helm.EnchantLevel = 9;
        // Two equal stacks make it visible which one is sent as the material.
        var (first, last) = (Hold(Whetstone, 5), Hold(Whetstone, 5));
        Enchant.Open(helm);
        Settle();

        Click(Enchant, "EnchantEquipment");
        // The reply alone decides the new state: level 10, 9,900 gold, and three stones left in
        // the last stack. The first stack is not in the reply and must stay at five.
        var sent = Serve("/item/enchant_item",
            $"{{'enchantResult': 'SUCCESS', 'gold': 9900, 'use_stone': 12, 'items': [{Wire(helm, 10)}, "
            + $"{{'id': {last.ID}, 'proto_id': {Whetstone}, 'count': 3}}]}}");
        StepSeconds(1);

        Assert.Equal(last.ID, (ulong)sent["materialId"]!);
        Assert.Equal((10, 12, 3, 5, 9900), (Account.Items[helm.ID].EnchantLevel, helm.UseEnchantStoneCount,
            Account.Items[last.ID].Count, first.Count, Account.Gold));
        // After the reply 9,900 gold and eight whetstones remain, so neither is short when a retry
        // is refused at level 10.
        Assert.False(Linker.ItemEnchantResultPopup.CanRetry);
        Assert.False(Enchant.IsCanvasActive);
    }

    [Theory]
    [InlineData(KnightSword, new[] { KnightSword })]
    [InlineData(KnightRing, new[] { KnightRing, ArcherRing })]
    public void OptionMaterialsAreStonesThenSparesOfTheSameKind(int kind, int[] spares)
    {
        // The item itself, the worn copy and the copy of grade 2 must all stay out of the list.
        // The four pieces after them are unworn and share the item's grade, so only their kind and
        // class decide: a sword rejects the bow, but a ring takes either class's ring.
        var item = Hold(kind);
        Hold(kind, wornBy: 1);
        Hold(kind, grade: 2);
        var fitting = new[] { KnightSword, ArcherBow, KnightRing, ArcherRing }.Select(proto => Hold(proto)).ToList();
        // The stone is given last and still has to be listed first.
        var stone = Hold(PopupItemOptionChange.OPTION_TICKET_ID, 3);

        var listed = PopupItemOptionChange.Candidates(Account.Items.Values, item);

        Assert.Equal([stone, .. fitting.Where(other => spares.Contains(other.ProtoID))], listed);
    }

    /// <summary>The popup hugs the options that the item has: the note on locks follows the last of them.</summary>
    [Fact]
    public void TheLockNoteFollowsTheLastOption()
    {
        Change.Open(Attacking(Hold(KnightRing), 1, 2));
        Settle();

        var last = Change.Object.Find("Option2")!.Node!.ScreenRect;
        var note = Change.Object.Find("LockHint")!.Node!.ScreenRect;
        // Y is a rectangle's foot and Top its upper edge, so this is the gap between the option
        // and the note below it. A negative gap would mean that they overlap.
        Assert.InRange(last.Y - note.Top, 0, Theme.Padding * 3);
    }

    /// <summary>One stone leaves the material list's room drawn as free places down to its foot, at 1024 x 768 too.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void OneMaterialLeavesTheListsFreePlacesDrawnDownToItsFoot(int width, int height)
    {
        // The size is set before the popup opens, so that it is laid out for that screen.
        Application.ScreenSize = new(width, height);
        Hold(PopupItemOptionChange.OPTION_TICKET_ID, 3);
        Change.Open(Attacking(Hold(KnightRing), 1, 2));
        Settle();

        var list = Change.Object.FindAllInChildren<OptionMaterialScrollView>().Single();
        var places = list.ShownCells.Select(cell => cell.ScreenRect).Concat(list.Vacancies.Select(place => place.ScreenRect)).ToList();
        Assert.Single(list.ShownCells);
        Assert.True(list.Vacancies.Count() >= 4);
        // The lowest place must end within one padding of the list's foot. Dividing by the scale
        // factor turns screen pixels into the units of Theme.Padding.
        Assert.InRange((places.Min(place => place.Y) - list.ScrollView.ScreenRect.Y) / Canvas.ScaleFactor, 0, Theme.Padding);
    }

    [Fact]
    public void LockingEveryOptionSendsNothing()
    {
        var ring = Attacking(Hold(KnightRing), 1, 2);
        // Five locks and a stone are held, so locking both options is the only thing left to stop
        // the change.
        Hold(PopupItemOptionChange.OPTION_LOCK_ID, 5);
        Hold(PopupItemOptionChange.OPTION_TICKET_ID);
        Change.Open(ring);
        Settle();
        Assert.False(Change.SaysNoLocks);
        // The stone is the only material listed, so it is cell 0.
        Change.OnClickCell(0);

        Click(Change, "Lock1");
        Click(Change, "Lock2");
        Click(Change, "ChangeOptions");
        Step();

        Assert.True(Network.IsIdle);
        Assert.Equal(StringTable.GetString(StringConstants.OPTION_CHANGE_DESC_CANTLOCKALL), ToastText());
    }

    /// <summary>
    /// Short of option locks, the player is offered the store's supplies, and comes back to unlocked options. The
    /// lock boxes stay live, so a line beside them says that none is held.
    /// </summary>
    [Fact]
    public void LockingBeyondTheLocksHeldOffersTheStore()
    {
        var ring = Attacking(Hold(KnightRing), 1, 2);
        Hold(PopupItemOptionChange.OPTION_TICKET_ID);
        Change.Open(ring);
        Settle();
        // No lock item was given, which is what the line beside the boxes reports.
        Assert.True(Change.SaysNoLocks);
        Change.OnClickCell(0);

        Click(Change, "Lock1");
        Click(Change, "ChangeOptions");
        StepUntil(() => Box.IsUsing);
        Assert.Contains(StringTable.GetString(StringConstants.OPTION_CHANGE_DESC_NO_LOCKITEM), TextsOf(Box));
        Answer("Yes");
        Settle();
        Assert.Same(Linker.StorePanel, Windows.Top);
        Linker.StorePanel.Close();
        Settle();

        Assert.Same(Change, Windows.Top);
        Assert.False(Change.Object.Find("Lock1")!.GetComponent<CheckBox>()!.IsOn);
        // Neither the offer nor the trip to the store may have sent the option change.
        Assert.True(Network.IsIdle);
    }

    [Fact]
    public void ASpareIsUsedUpOnlyAfterAYesAndTheEffectTakesNoInput()
    {
        var ring = Attacking(Hold(KnightRing), 1, 2);
        var spare = Hold(ArcherRing);
        Change.Open(ring);
        Settle();
        // The spare's cell is looked up by its place in the list, so the test does not rest on the
        // list's order.
        Change.OnClickCell(Change.Materials.ToList().IndexOf(spare));

        Click(Change, "ChangeOptions");
        StepUntil(() => Box.IsUsing);
        Answer("Yes");
        // Taking the request and answering it separately lets the test control when the reply
        // arrives. A count of 0 in the reply makes the client drop the spare from the Account.
        var exchange = Receive();
        exchange.Answer(Plain($"{{'items': [{Wire(ring, 0)}, {{'id': {spare.ID}, 'proto_id': {ArcherRing}, 'count': 0}}]}}"));
        StepUntil(() => Network.IsIdle);
        Step();
        // A click and Escape during the effect must both do nothing. The lack of a new request
        // below covers the click, and the result popup still being open covers Escape.
        Click(Change, "ChangeOptions");
        Press(Key.Escape);
        StepSeconds(2);

        Assert.Equal("NO", (string)JObject.Parse(exchange.Body)["lock_01"]!);
        Assert.False(Server.HasRequest);
        Assert.False(Account.Items.ContainsKey(spare.ID));
        var result = Linker.ItemOptionChangeResultPopup;
        Assert.True(result.IsCanvasActive);
        // The item's words stand level with its picture, leaving no band above the new options.
        var lines = result.Object.Find("ItemWords")!.Node!.Object.FindAllInChildren<Label>()
            .Where(line => line.IsVisible && line.Text.Length > 0).Select(line => line.ScreenRect).ToList();
        var picture = result.Object.FindAllInChildren<ItemSlot>().First(slot => slot.IsVisible).ScreenRect;
        Assert.Equal(picture.Center.Y, (lines.Min(line => line.Y) + lines.Max(line => line.Top)) / 2, tolerance: Theme.Gap);
        Click(result, "ChangeAgain");
        Settle();
        // The popup comes back, but the only spare is used up, so no further change can be made.
        Assert.Equal((true, false), (Change.IsCanvasActive, Change.CanChange));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheTutorialsOpenTheirPopupOnTheFirstWornItem(bool wearsOne, bool isEnchant)
    {
        // A wearer of 0 means that nobody wears the helm.
        Hold(Helm, wornBy: wearsOne ? MainSoulPanel.TUTORIAL_SOUL_ID : 0);
        var panel = Linker.SoulPanel;

        if (isEnchant)
            panel.OpenWithEnchantPopup();
        else
            panel.OpenWithOptionChangePopup();
        StepSeconds(1);
        // Help pages lie on top of the popup and are backed out of one by one, with a second for
        // each to close. The checks below would otherwise run with help still open.
        while (Windows.Top is PopupHelpTutorial help)
        {
            help.OnBackButton();
            StepSeconds(1);
        }

        Assert.Equal(MainSoulPanel.TUTORIAL_SOUL_ID, panel.CurrentSelectedSoul!.ProtoID);
        WindowBase popup = isEnchant ? Enchant : Change;
        // With nothing worn the popup stays shut, but the soul is still chosen and its gear tab
        // still opens.
        Assert.Equal(wearsOne, popup.IsCanvasActive);
        Assert.True(panel.EquipTab.IsCanvasActive);
    }

    /// <summary>
    /// Joins the toast's texts without a separator, so a comparison holds only when the expected
    /// message is all that is shown.
    /// </summary>
    private static string ToastText() => string.Concat(TextsOf(ToastManager.Instance.Object.Node!));
}
