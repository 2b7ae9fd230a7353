using Lanternfall.Data;
using Lanternfall.Game.App;
using Lanternfall.Game.Data;
using Lanternfall.Game.Items;
using Lanternfall.Game.Lobby;
using Lanternfall.Game.Net;
using Lanternfall.Game.Social;
using Lanternfall.Game.UI;
using Lanternfall.Journeys.Summon;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Journeys;

public sealed partial class LanguagesJourney
{
    /// <summary>Gems for a summon of one and one of ten in every language.</summary>
    private const int SummonGems = 1_000 * 6;

    /// <summary>The most pieces of one craft, so that some are likely to crack.</summary>
    private const int Crafted = MakeItemRules.MAX_EQUIP_ITEM_COUNT;

    /// <summary>Enough for the helm to rise until its first option opens.</summary>
    private const int Whetstones = 80;

    /// <summary>Longer than the new-soul popup's arrival.</summary>
    private const float NewSoulArrivalSeconds = 1;

    private static int sLevelBefore;
    private static ItemData sEnchantBefore = null!;
    private static ItemData sEnchanted = null!;
    private static ItemData sOptionsBefore = null!;
    private static MakeItemResponse sCraft = null!;
    private static ItemData sUpgradedRune = null!;
    private static ItemData sMixedRune = null!;

    /// <summary>The souls, their items and runes, the forge, the stores, summoning and the library.</summary>
    private static readonly Stop[] sItemScreens =
    [
        new("souls", game => OpenSoulTab(game, "Stats")),
        new("soul-not-leader", game => ChooseAnotherThanTheLeader(OpenSoulTab(game, "Stats"))),
        new("soul-skills", game => OpenSoulTab(game, "Skills")),
        new("soul-equipment", game => OpenSoulTab(game, "Equipment")),
        new("soul-runes", game => OpenSoulTab(game, "Runes")),
        new("soul-costumes", game => OpenSoulTab(game, "Costume")),
        new("soul-level-up", _ => Linker.SoulLevelUpPopup.Open(FirstSoul)),
        new("soul-level-up-result", _ => Linker.SoulLevelUpResultPopup.Open(FirstSoul, sLevelBefore)),
        new("soul-upgrade", _ => Linker.SoulUpgradePopup.Open(FirstSoul)),
        new("skill-enchant", _ => Linker.SkillEnchantPopup.Open(FirstSoul, SkillEnchantType.Active_1)),
        new("skill-enchant-success", _ => OpenSkillEnchantResult(isFail: false)),
        new("skill-enchant-failure", _ => OpenSkillEnchantResult(isFail: true)),
        new("new-soul", OpenNewSoul),
        new("item-enchant", _ => Linker.ItemEnchantPopup.Open(Owned(Helm))),
        new("item-enchant-success", _ => Linker.ItemEnchantResultPopup.Open(sEnchantBefore, sEnchanted, true)),
        new("item-enchant-failure", _ => Linker.ItemEnchantResultPopup.Open(sEnchanted, sEnchanted, false)),
        new("option-change", _ => Linker.ItemOptionChangePopup.Open(Owned(Helm))),
        new("option-change-result", _ => Linker.ItemOptionChangeResultPopup.Open(sOptionsBefore, Owned(Helm))),
        new("rune-upgrade", _ => Linker.RuneUpgradePopup.Open(Owned(Rune))),
        new("rune-upgrade-result", _ => Linker.RuneUpAndMixResultPopup.Open(sUpgradedRune, isUpgrade: true)),
        new("rune-mix", _ => Linker.RuneMixPopup.Open(Owned(Rune))),
        new("rune-mix-result", _ => Linker.RuneUpAndMixResultPopup.Open(sMixedRune, isUpgrade: false)),
        new("forge", game => OpenForgeTab(game, MakeItemType.Weapon)),
        new("forge-armour", game => OpenForgeTab(game, MakeItemType.Accessory)),
        new("forge-runes", game => OpenForgeTab(game, MakeItemType.Rune)),
        new("forge-manuals", game => OpenForgeTab(game, MakeItemType.SkillBook)),
        new("forge-supplies", game => OpenForgeTab(game, MakeItemType.Etc)),
        new("forge-festival", game => OpenForgeTab(game, MakeItemType.Event)),
        new("crafted-one", _ => OpenCraftAttempt(succeeded: true)),
        new("crafted-cracked", _ => OpenCraftAttempt(succeeded: false)),
        new("crafted-all", game => OpenCraftedAll(game)),
        new("material-drops", _ => Linker.MakeItemDropInfoPopup.Open(Owned(Helm).ProtoID)),
        new("inventory", game => OpenInventory(game)),
        new("inventory-item", game => OpenInventory(game).Click(Cell(Inventory.ItemsTab.ListedItems[0]))),
        new("inventory-consumables", game => OpenInventory(game).Click("Consumables")
            .Click(Cell(Inventory.ItemsTab.ListedItems[0]))),
        new("inventory-selling", game => OpenInventory(game).Click("ChooseToSell")),
        new("inventory-filter", game => OpenInventory(game).Click("ChooseToDismantle").Click("AutoSelect")),
        new("use-item", _ => GeneralUseItemPopup.Instance.OpenUseBattlePointTicket(isBattle: false)),
        new("store", game => OpenStore(game, StoreDisplayAreaType.INSTANCE)),
        new("gem-store", game => OpenStore(game, StoreDisplayAreaType.GEM)),
        new("gold-store", game => OpenStore(game, StoreDisplayAreaType.GOLD)),
        new("card-store", game => OpenStore(game, StoreDisplayAreaType.CARD)),
        new("ticket-store", game => OpenStore(game, StoreDisplayAreaType.TICKET)),
        new("supplies-store", game => OpenStore(game, StoreDisplayAreaType.COUNSUMABLE)),
        new("booster-store", game => OpenStore(game, StoreDisplayAreaType.BUSTER)),
        new("exchange-store", game => OpenStore(game, StoreDisplayAreaType.EXCHANGE)),
        new("arena-store", game => OpenStore(game, StoreDisplayAreaType.ARENAPOINT)),
        new("mileage-store", game => OpenStore(game, StoreDisplayAreaType.MILEAGE)),
        new("friend-store", game => OpenStore(game, StoreDisplayAreaType.FRIENDPOINT)),
        new("purchase", game => OpenStore(game, StoreDisplayAreaType.GOLD).Click($"Buy{Product(StoreDisplayAreaType.GOLD)}")
            .WaitFor("BuyConfirm")),
        new("payment", game => OpenStore(game, StoreDisplayAreaType.GEM).Click($"Buy{Product(StoreDisplayAreaType.GEM)}")
            .WaitFor("PaymentConfirm")),
        new("packages", game => OpenPackages(game)),
        new("teams", _ => Linker.TeamSettingPanel.Open(0, StageType.DUNGEON)),
        new("synergies", _ => Linker.SynergyInfoPopup.Open()),
        new("profile", _ => MainRootPanel.OnClickProfileButton()),
        new("summon", game => game.OpenSummonStore()),
        new("summon-runes", game => game.OpenSummonStore().Click(SUMMON_TAB_RUNE)),
        new("summon-events", game => game.OpenSummonStore().Click(SUMMON_TAB_EVENT)),
        new("summon-one", game => game.OpenSummonStore().BuySummon(1).TurnCards(), game => game.CollectCards()),
        new("summon-ten", game => game.OpenSummonStore().BuySummon(10).TurnCards(), game => game.CollectCards()),
        new("summon-list", _ => Linker.GachaListPopup.Open(withEvent: false)),
        new("summon-event", _ => Linker.SummonEventInfoPopup.Open()),
        new("probabilities", _ => Linker.ProbabilityInfoPopup.Open()),
        new("item-choice", game => OpenItemChoice(game)),
        new("rune-choice", game => OpenRuneChoice(game)),
        new("rune-chosen", game => Choose<PopupRuneChoiceResult>(OpenRuneChoice(game)), LeaveChoice),
        new("soul-choice", game => OpenSoulChoice(game)),
        new("soul-chosen", game => Choose<PopupSoulChoiceResult>(OpenSoulChoice(game)), LeaveChoice),
        new("library", game => OpenLibrary(game)),
        new("library-detail", _ => Linker.LibraryDetailPopup.Open(FirstSoul.Proto)),
        new("library-board", game => OpenLibraryTab(game, "BoardTab")),
        new("library-synergy", game => OpenLibraryTab(game, "SynergyTab")),
        new("library-soul", _ => Linker.LibrarySoulDetailPopup.Open(FirstSoul.Proto)),
        new("library-drops", _ => Linker.LibraryDropInfoPopup.Open(FirstSoul.Proto)),
    ];

    private static UserData Account => DataManager.UserData;

    private static MainInventoryPanel Inventory => Linker.InventoryPanel;

    private static string Cell(ItemData item) => $"Item{item.ID}";

    /// <summary>
    /// What the result screens show once earned: a level risen, an enchant that took, options rolled, a craft that both
    /// made and cracked, and runes upgraded and mixed; with gems for the summons and a battle point ticket to use. Each
    /// visit to a choice panel takes a ticket of its own from the mail.
    /// </summary>
    private static void PrepareItemScreens(Driver game)
    {
        var token = DataManager.Items.Values.OfType<ConsumableItemProto>()
            .First(item => item.SubType == ConsumableItemType.EXPTOKEN);
        game.ReceiveGift(token.ID, 1).ReceiveGift(SystemItemProto.GEM, SummonGems)
            .ReceiveGift(SystemItemProto.BP_TICKET, 1).ReceiveGift(SystemItemProto.GOLD, 1_000_000);
        sLevelBefore = FirstSoul.Level;
        Linker.SoulLevelUpPopup.Open(FirstSoul);
        game.Click("Token1").Click("UseTokens").WaitFor<PopupSoulLevelUpResult>().ReturnToLobby();

        EnchantTheHelm(game);
        ChangeTheHelmsOptions(game);
        Craft(game);
        UpgradeAndMixRunes(game);
    }

    /// <summary>
    /// Enchants until the helm has risen at least once and has an option to roll, keeping it as it was before the last
    /// rise. A helm may come with its option already open.
    /// </summary>
    private static void EnchantTheHelm(Driver game)
    {
        var stone = DataManager.EnchantEquipments.GetEnchantItemId(Owned(Helm));
        game.ReceiveGift(stone, Whetstones);
        while (sEnchanted is null || !HasAnOption(Owned(Helm)))
        {
            var before = Owned(Helm);
            var material = Account.Items.Values.Last(item => item.ProtoID == stone);
            var reply = game.Send<EnchantItemRequest, EnchantItemResponse>(new(before.ID, material.ID));
            reply.Apply();
            if (reply.IsEnchanted)
                (sEnchantBefore, sEnchanted) = (before, reply.list_Items[0]);
        }
    }

    private static bool HasAnOption(ItemData item) =>
        item.Properties?.Any(option => option.Type != ItemPropertyType.None) ?? false;

    private static void ChangeTheHelmsOptions(Driver game)
    {
        game.ReceiveGift(PopupItemOptionChange.OPTION_TICKET_ID, 1);
        sOptionsBefore = Owned(Helm);
        var ticket = Account.Items.Values.First(item => item.ProtoID == PopupItemOptionChange.OPTION_TICKET_ID);
        game.Send<ItemOptionChangeRequest, ItemOptionChangeResponse>(new(sOptionsBefore.ID, ticket.ID, new bool[4]))
            .Apply();
    }

    /// <summary>
    /// Crafts of the finest weapon, which cracks now and then, until one has both made a piece and cracked; each is
    /// applied as the forge applies it.
    /// </summary>
    private static void Craft(Driver game)
    {
        var recipe = MakeItemRules.RecipeOf(MakeItemRules.ItemsOf(MakeItemType.Weapon)[^1].ID);
        do
        {
            foreach (var material in recipe.NeedItems.Where(material => material.ID != 0))
                game.ReceiveGift(material.ID, material.Count * Crafted);
            game.ReceiveGift(SystemItemProto.GOLD, recipe.Gold * Crafted);
            sCraft = game.Send<MakeItemRequest, MakeItemResponse>(new(recipe.ID, Crafted));
            sCraft.ShowItemsApply();
            foreach (var (id, item) in sCraft.Dic_ResultItems.Where(made => MakeOutcome.IsSuccess(made.Value)))
                Account.UpdateItem(id, item);
        }
        while (sCraft.Dic_ResultItems.Values.Select(MakeOutcome.IsSuccess).Distinct().Count() < 2);
    }

    /// <summary>One upgrade and one mix of three copies with a rune of another kind, from runes of their own.</summary>
    private static void UpgradeAndMixRunes(Driver game)
    {
        const int Alike = 3;
        var perUpgrade = DataManager.GameSettings.RuneUpgradeCount;
        var other = DataManager.Items.Values.OfType<RuneItemProto>()
            .Where(rune => rune.eSubType == RuneItemType.HEALTH).MinBy(rune => rune.Level)!;
        game.ReceiveGift(Rune.ID, perUpgrade + Alike).ReceiveGift(other.ID, 1);

        Dictionary<ulong, int> upgraded = new() { [Owned(Rune).ID] = perUpgrade };
        var upgrade = game.Send<RuneUpgradeRequest, RuneUpgradeOrMixResponse>(new(upgraded));
        upgrade.Apply(upgraded);
        Dictionary<ulong, int> mixed = new() { [Owned(Rune).ID] = Alike, [Owned(other).ID] = 1 };
        var mix = game.Send<RuneMixRequest, RuneUpgradeOrMixResponse>(new(mixed));
        mix.Apply(mixed);
        (sUpgradedRune, sMixedRune) = (upgrade.ResultItem!, mix.ResultItem!);
    }

    /// <summary>Waits until the window is on top, reading away the help pages that a first visit brings.</summary>
    private static Driver WithoutHelp<T>(Driver game) where T : WindowBase => game.WaitUntil(() =>
    {
        if (WindowManager.Instance.Top is PopupHelpTutorial)
            game.Press(Key.Escape).Wait(Theme.EaseSeconds);
        return WindowManager.Instance.Top is T { CanTakeInput: true };
    }, what: $"{typeof(T).Name} without help pages over it");

    private static Driver OpenSoulTab(Driver game, string tab) =>
        WithoutHelp<MainSoulPanel>(WithoutHelp<MainSoulPanel>(game.OpenSoulPanel()).Click(tab).Wait(Theme.EaseSeconds));

    /// <summary>A soul that could be made the leader, with the button that does it beside its name.</summary>
    private static void ChooseAnotherThanTheLeader(Driver game)
    {
        var other = Account.OwnedSouls.First(soul =>
            soul.ProtoID != Account.LeaderSoulInfos[CharacterType.ALL].ProtoID);
        game.Click(other.Proto.sResourceName).WaitUntil(() => Linker.SoulPanel.CurrentSelectedSoul == other)
            .WaitFor("MakeLeader").Wait(Theme.EaseSeconds);
    }

    /// <summary>The popup's card and its details ease in for longer than a shot waits, so it is shot once settled.</summary>
    private static void OpenNewSoul(Driver game)
    {
        PopupSoulCollectComplete.Instance.Open(FirstSoul);
        game.Wait(NewSoulArrivalSeconds);
    }

    private static void OpenSkillEnchantResult(bool isFail)
    {
        var skill = FirstSoul.ActiveSkill_1;
        var next = isFail ? skill : EnchantRows.UpgradeOf(skill)!;
        Linker.SkillEnchantResultPopup.Open(FirstSoul, skill.ID, next.ID, SkillEnchantType.Active_1, isFail);
    }

    private static Driver OpenForgeTab(Driver game, MakeItemType tab)
    {
        WithoutHelp<MainMakeItemPanel>(game.Click(LOBBY_FORGE)).Click($"{tab}");
        return game.WaitUntil(() => Linker.MakeItemPanel.CurrentType == tab).Wait(Theme.EaseSeconds);
    }

    /// <summary>The first attempt that made a piece, or that cracked, with the tally up to it.</summary>
    private static void OpenCraftAttempt(bool succeeded)
    {
        var attempts = sCraft.Dic_ResultItems.Values.ToList();
        var shown = attempts.FindIndex(attempt => MakeOutcome.IsSuccess(attempt) == succeeded);
        var tally = attempts.Take(shown + 1).Aggregate(new MakeTally(), (sum, attempt) => sum.Add(attempt));
        Linker.MakeItemResultSinglePopup.Open(
            MakeItemType.Weapon, attempts[shown], tally.Successes, tally.Failures, attempts.Count);
    }

    /// <summary>The results come one after another, a second or less each: the shot waits for the last.</summary>
    private static void OpenCraftedAll(Driver game)
    {
        Linker.MakeItemResultMultiplePopup.Open(sCraft, MakeItemType.Weapon);
        game.Wait(Crafted);
    }

    private static Driver OpenInventory(Driver game) =>
        WithoutHelp<MainInventoryPanel>(game.Click(LOBBY_INVENTORY)).Wait(Theme.EaseSeconds);

    private static int Product(StoreDisplayAreaType area) => DataManager.Stores.Values
        .First(product => product.Display_Area_Type == area && product.Payment_Type is not StorePaymentType.Free).ID;

    private static Driver OpenStore(Driver game, StoreDisplayAreaType area)
    {
        Linker.StorePanel.Open(area);
        return game.WaitUntil(() => game.Sees("Products") && NetworkManager.Instance.IsIdle).Wait(Theme.EaseSeconds);
    }

    /// <summary>The package's banner comes from its address, after the packages themselves.</summary>
    private static void OpenPackages(Driver game)
    {
        Linker.StorePanel.Open(StoreDisplayAreaType.PACKAGE);
        game.WaitUntil(() => Screen.Shown<Image>().Any(image => image is { Fit: ImageFit.Cover, Texture: not null }
            && image.Object.FindInParents<PackageStorePopup>() is not null), what: "the package's banner");
    }

    /// <summary>The first of the stops that take a ticket from the mail, which first makes room for them.</summary>
    private static void OpenItemChoice(Driver game)
    {
        MakeRoomForTickets(game);
        var (books, count) = ((UsableItemProto)DataManager.Items[TicketErrands.SkillBookChoice]).GetSkillBookChoices();
        Linker.ItemChoicePanel.Open(game.SendGift(TicketErrands.SkillBookChoice),
            [.. books.Select(book => ItemRepresentation.OfProto(book.ID, count))]);
        game.Wait(Theme.EaseSeconds);
    }

    /// <summary>
    /// Takes the currencies that have piled up in the mail, the friends' points and the like, so that the tickets to
    /// come are among the mails shown; the gifts of gold that the mail stops of the languages to come take stay.
    /// </summary>
    private static void MakeRoomForTickets(Driver game) =>
        game.TakeMailThat(mail => mail.Tab == MailTab.Currencies && !IsGoldGift(mail));

    private static Driver OpenRuneChoice(Driver game)
    {
        Linker.MainRuneChoicePanel.Open(game.SendGift(TicketErrands.ThreeStarRuneChoice));
        return game.Wait(Theme.EaseSeconds);
    }

    private static Driver OpenSoulChoice(Driver game)
    {
        Linker.MainSoulChoicePanel.Open(game.SendGift(TicketErrands.FiveStarSoulChoice));
        return game.WaitUntil(() => Scenes.Find<Game.Battle.BattleActor>() is not null).Wait(1);
    }

    /// <summary>Takes the first on offer, greeting a soul that is new.</summary>
    private static void Choose<TResult>(Driver game) where TResult : ChoiceResultPopup
    {
        game.Click(CHOICE_CONFIRM).Click(CONFIRM);
        game.WaitUntil(() =>
        {
            if (WindowManager.Instance.Top is PopupSoulCollectComplete { CanTakeInput: true })
                game.Click(CONFIRM);
            return game.IsShown<TResult>() && NetworkManager.Instance.IsIdle;
        }, what: typeof(TResult).Name).Wait(Theme.EaseSeconds);
    }

    private static void LeaveChoice(Driver game) =>
        game.Click(CONFIRM).WaitUntilGone<ChoiceResultPopup>().WaitUntilGone<ChoicePanel>();

    private static Driver OpenLibrary(Driver game) => WithoutHelp<MainLibraryPanel>(game.Click(LOBBY_LIBRARY));

    private static void OpenLibraryTab(Driver game, string tab)
    {
        Linker.LibraryDetailPopup.Open(FirstSoul.Proto);
        game.Wait(Theme.EaseSeconds).Click(tab).WaitUntil(() => NetworkManager.Instance.IsIdle).Wait(Theme.EaseSeconds);
    }
}
