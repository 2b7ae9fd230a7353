using Lanternfall.Engine.UI;
using Lanternfall.Game.Items;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Tests;

/// <summary>The general store over the lobby, against a scripted server.</summary>
public sealed class StorePanelTests : LobbyTest
{
    private const int Purse = 80;
    private const int CartCandles = 81;
    private const int Oil = 82;
    private const int Bundle = 90;
    private const int SecondBundle = 91;
    private const int ThirdBundle = 92;
    private const int GemPouch = 93;
    private const int Locket = 94;
    /// <summary>Banners come from a content server, which these tests lack.</summary>
    private const string NoBanners = "CoLoadSpriteFromURL";

    private const string Refusal = """{"error": {"name": "InvalidParameter"}}""";

    public StorePanelTests()
    {
        Stock(Purse, StoreDisplayAreaType.GOLD, StoreGoodsType.GOLD, 1000, StorePaymentType.Gem, "10");
        Stock(CartCandles, StoreDisplayAreaType.INSTANCE, StoreGoodsType.GOLD, 1, StorePaymentType.Gold, "10", limit: 1);
        foreach (var package in (int[])[Bundle, SecondBundle, ThirdBundle])
            Stock(package, StoreDisplayAreaType.PACKAGE, StoreGoodsType.ITEM, 1, StorePaymentType.Gem, "30", limit: 1);
        Stock(Oil, StoreDisplayAreaType.COUNSUMABLE, StoreGoodsType.ITEM, 1, StorePaymentType.Gem, "10");
        Stock(GemPouch, StoreDisplayAreaType.GEM, StoreGoodsType.GEM, 100, StorePaymentType.Cash, "0.99");
        (Account.Gold, Account.BonusGem) = (100, 100);
        EnterLobby();
    }

    private static StoreProto Stock(int id, StoreDisplayAreaType area, StoreGoodsType goods, int count,
        StorePaymentType payment, string price, int limit = 0) => DataManager.Stores[id] = new()
        {
            ID = id,
            Display_Area_Type = area,
            Goods_Type = goods,
            Goods_Count = count,
            Payment_Type = payment,
            Goods_Price = price,
            TotalLimitCount = limit,
        };

    private static StorePanel Store => Linker.StorePanel;

    private static IReadOnlyList<StoreProto> Listed => Find<ReuseScroller<StoreProto>>(Store).CellData;

    private static string Cart(int remainSeconds) =>
        $$$"""{"instanceStores": {"{{{CartCandles}}}": {"limit_count": 1}}, "remainSec": {{{remainSeconds}}}, "instanceStoreResetCount": 3}""";

    private static PackageStorePopup Packages => Linker.PackageStorePopup;

    /// <summary>The packages on offer, each with one entry of contents and one purchase left.</summary>
    private static string Offer(params (int Id, string Contents)[] packages) => JsonConvert.SerializeObject(new
    {
        eventStoreInfos = packages.ToDictionary(package => package.Id, package => new
        {
            store_id = package.Id,
            name_id = GEM,
            purchase_type = "WEEKLY",
            limit_count = 1,
            items = new[] { JsonConvert.DeserializeObject(package.Contents) },
        }),
        stores = packages.ToDictionary(package => package.Id, _ => new { limit_count = 1 }),
    });

    private static string ShardsOf(int soul) => StringTable.GetString(SOUL_CARDPIECE_DESC)
        .Replace("[#SOULNAME]", StringTable.GetString(DataManager.Souls[soul].iName));

    private static string Sold(int gold) => $$"""{"gold": {{gold}}, "bonusGem": 90, "getGold": 1000}""";

    /// <summary>Answers the next request, which must go to the path, with more to come.</summary>
    private void Answer(string path, string reply)
    {
        var exchange = Receive();
        Assert.Contains(path, exchange.Line);
        exchange.Answer(Plain(reply));
    }

    private void Dismiss(string path, string error)
    {
        Answer(path, error);
        StepUntil(() => Box.IsUsing);
        Box.OnYesButton();
        Settle();
        ExpectWarning("InvalidParameter");
    }

    /// <summary>A failed load hides the cart, and the next tab still shows its products.</summary>
    [Fact]
    public void AFailedCartLeavesTheOtherTabsTheirLists()
    {
        Store.Open();
        Dismiss("/shop/instanceList", Refusal);

        Click(Store, nameof(StoreDisplayAreaType.GOLD));
        Settle();

        Assert.True(Find<ReuseScroller<StoreProto>>(Store).IsVisible);
        Assert.Equal([Purse], Listed.Select(product => product.ID));
    }

    /// <summary>The package tab has no tab to return to, so the store goes back to the cart, now and on the next visit.</summary>
    [Fact]
    public void OpenedOnThePackageTabTheStoreReturnsToTheCart()
    {
        Store.Open(StoreDisplayAreaType.PACKAGE);
        Dismiss("/event/event_store_info", Refusal);
        Serve("/shop/instanceList", Cart(600));
        Store.Close();
        Settle();

        Store.Open();
        Serve("/shop/instanceList", Cart(600));

        Assert.Equal([CartCandles], Listed.Select(product => product.ID));
        Assert.False(Linker.PackageStorePopup.IsCanvasActive);
    }

    /// <summary>
    /// A price that the balance does not cover says so under the goods, as the exchanges do; a covered price and one in
    /// money say nothing.
    /// </summary>
    [Theory]
    [InlineData(StoreDisplayAreaType.FRIENDPOINT, true)]
    [InlineData(StoreDisplayAreaType.GOLD, false)]
    [InlineData(StoreDisplayAreaType.GEM, false)]
    public void APriceThatTheBalanceDoesNotCoverSaysSo(StoreDisplayAreaType area, bool isLacking)
    {
        Stock(Locket, StoreDisplayAreaType.FRIENDPOINT, StoreGoodsType.GOLD, 1, StorePaymentType.FriendPoint, "80");
        Store.Open(area);
        Settle();

        var lacks = Store.Object.FindAllInChildren<Label>().Where(label => label.Name == "Lack" && label.IsVisible);
        string[] expected = isLacking ? [StringTable.GetString(STORE_LACK_FRIEND_POINTS)] : [];
        Assert.Equal(expected, lacks.Select(label => label.Text));
        // Its buy button stays pressable but gives up the inviting gold that every payable price wears.
        var cards = Store.Object.FindAllInChildren<ProductListCell>().Where(card => card.IsVisible).ToList();
        Assert.NotEmpty(cards);
        Assert.All(cards, card => Assert.Equal(
            card.Object.FindAllInChildren<Label>().Any(label => label.Name == "Lack" && label.IsVisible),
            card.Object.FindAllInChildren<StoreBuyButton>().Single().Style == ButtonStyle.Plain));
        if (isLacking)
            Assert.True(Store.Object.FindAllInChildren<StoreBuyButton>().Single(button => button.Name == $"Buy{Locket}")
                .Interactable);
    }

    [Fact]
    public void UnitsAreBoughtOneByOneAndOnlyWhatArrivedIsShownOnce()
    {
        Store.Open(StoreDisplayAreaType.GOLD);
        Settle();

        Store.OnBuyConfirmClicked(DataManager.Stores[Purse], 3);
        Serve("/shop/buy", Sold(1100));
        Dismiss("/shop/buy", Refusal);
        Serve("/shop/buy", Sold(2100));
        StepUntil(() => Box.IsUsing);

        Assert.Contains("2,000", TextsOf(Box));
        Assert.Equal(2100, Account.Gold);
    }

    [Fact]
    public void APurchaseThatFailsEveryTimeShowsNoBox()
    {
        Store.Open(StoreDisplayAreaType.GOLD);
        Settle();

        Store.OnBuyConfirmClicked(DataManager.Stores[Purse], 2);
        Dismiss("/shop/buy", Refusal);
        Dismiss("/shop/buy", Refusal);
        Settle();

        Assert.False(Box.IsUsing);
        Assert.Same(Store, Windows.Top);
    }

    /// <summary>The cart renews itself at the end of its countdown, and leaves a purchase under way to finish.</summary>
    [Fact]
    public void TheCartsRenewalLetsAPurchaseUnderWayFinish()
    {
        Store.Open();
        Serve("/shop/instanceList", Cart(1));
        Store.OnBuyConfirmClicked(DataManager.Stores[CartCandles], 1);

        StepSeconds(3);
        Answer("/shop/buy", Sold(90));
        Answer("/shop/instanceList", Cart(600));
        Serve("/shop/instanceList", Cart(600));

        Assert.Equal(90, Account.Gold);
        Assert.Equal([CartCandles], Listed.Select(product => product.ID));
    }

    /// <summary>
    /// Shards show their soul, and contents that the tables lack are not shown at all; a menu that has grown shorter
    /// opens on its first tab and hides the tabs that it no longer has.
    /// </summary>
    [Fact]
    public void ThePackageStoreShowsWhatItKnowsAndForgetsTabsThatAreGone()
    {
        const string shards = """{"item_type": "CARD_PIECE", "item_proto": 1, "item_count": 5}""";
        const string unknown = """{"item_type": "ITEM", "item_proto": 99999, "item_count": 1}""";
        Packages.Open();
        Serve("/event/event_store_info", Offer((Bundle, shards), (SecondBundle, unknown), (ThirdBundle, shards)));
        var cells = Packages.Object.FindAllInChildren<PackageStoreItemCell>().ToList();
        Assert.Contains(ShardsOf(1), TextsOf(cells[0]));

        Click(Packages, "Package1");
        Settle();
        ExpectError("Can't find item proto: 99999");
        Assert.DoesNotContain(cells, cell => cell.IsVisible);
        Click(Packages, "Package2");
        Packages.Close();
        Settle();

        Packages.Open();
        Serve("/event/event_store_info", Offer((Bundle, shards)));
        Settle();
        string[] tabs = ["Package0", "Package1", "Package2"];
        Assert.Equal([true, false, false], tabs.Select(tab => Packages.Object.Find(tab)!.Node!.IsVisible));
        Assert.Contains(ShardsOf(1), TextsOf(cells[0]));
        ExpectError(NoBanners);
    }

    /// <summary>
    /// A chain's tab and banner name the step chosen, never the first step's over the second's contents, and its tabs
    /// count steps; a locked step says so over the mailbox line, which keeps the footer's width beside the button.
    /// </summary>
    [Fact]
    public void AChainNamesTheStepChosenEverywhere()
    {
        int[] names = [GEM, GOLD];
        Packages.Open();
        Serve("/event/event_store_info", JsonConvert.SerializeObject(new
        {
            eventStoreInfos = new Dictionary<int, object>
            {
                [Bundle] = Step(Bundle, names[0], next: SecondBundle),
                [SecondBundle] = Step(SecondBundle, names[1], next: 0),
            },
            stores = new Dictionary<int, object> { [Bundle] = new { limit_count = 1 }, [SecondBundle] = new { limit_count = 1 } },
        }));

        Click(Packages, "Step1");
        Settle();

        var texts = TextsOf(Packages);
        Assert.DoesNotContain(StringTable.GetString(names[0]), texts);
        Assert.Equal(2, texts.Count(text => text == StringTable.GetString(names[1])));
        Assert.Contains(StringTable.GetString(STORE_RELAY_STEP).Replace("[#STEP]", "2"), texts);
        var (locked, note) = (Packages.Object.Find("StepLocked")!.Node!, Packages.Object.Find("MailNote")!.Node!);
        Assert.True(locked.IsVisible);
        Assert.True(locked.ScreenRect.Y >= note.ScreenRect.Top);

        Click(Packages, "Step0");
        Settle();
        Assert.Equal(2, TextsOf(Packages).Count(text => text == StringTable.GetString(names[0])));
        Assert.False(locked.IsVisible);
        // The banner's download fails on a worker thread, as soon as it has asked.
        StepUntil(() => Logged.Exists(entry => entry.Text.Contains(NoBanners)));
        ExpectError(NoBanners);
    }

    [Fact]
    public void ABannerThatFailedIsAskedForAgainOnTheNextVisit()
    {
        for (var visit = 1; visit <= 2; visit++)
        {
            Packages.Open();
            Serve("/event/event_store_info", Offer((Bundle, """{"item_type": "GOLD", "item_proto": 0, "item_count": 500}""")));
            StepUntil(() => Logged.Count(entry => entry.Text.Contains(NoBanners)) == visit);
            ExpectError(NoBanners);
            Packages.Close();
            Settle();
        }
    }

    private static object Step(int id, int name, int next) => new
    {
        store_id = id,
        name_id = name,
        next_open_id = next,
        purchase_type = "ONE",
        limit_count = 1,
        items = new[] { new { item_type = "PAID_GEM", item_proto = 0, item_count = 100 } },
    };

    [Fact]
    public void AFailedLimitCheckGivesTheBuyButtonBack()
    {
        Packages.Open();
        Serve("/event/event_store_info", Offer((Bundle, """{"item_type": "GOLD", "item_proto": 0, "item_count": 500}""")));
        var buy = (Control)Packages.Object.Find("BuyPackage")!.Node!;
        Assert.True(buy.Interactable);

        Click(buy);
        Dismiss("/event/check_limit_count", Refusal);

        Assert.True(buy.Interactable);
        ExpectError(NoBanners);
    }

    /// <summary>
    /// A bundle that the gems do not cover offers the gem store before any payment is asked for, and saying yes leaves
    /// the bundles for the store's gem tab, which the bundles' closing does not take back.
    /// </summary>
    /// <summary>A chain of bundles shows its steps, which make the popup taller; the menu stays level with the banner.</summary>
    [Fact]
    public void TheMenuOfAChainOfBundlesStartsLevelWithTheBanner()
    {
        const string shards = """{"item_type": "CARD_PIECE", "item_proto": 1, "item_count": 5}""";
        var offer = JObject.Parse(Offer((Bundle, shards), (SecondBundle, shards)));
        offer["eventStoreInfos"]![$"{Bundle}"]!["next_open_id"] = SecondBundle;
        Packages.Open();
        Serve("/event/event_store_info", offer.ToString());
        Settle();

        Assert.True(Packages.Object.Find("Step1")!.Node!.IsVisible);
        var menu = Packages.Object.Find("Package0")!.Node!.Parent!.ScreenRect;
        Assert.Equal(Packages.Object.Find("PackageBanner")!.Node!.ScreenRect.Top, menu.Top, tolerance: Theme.Padding);
        ExpectError(NoBanners);
    }

    /// <summary>
    /// The menu's panel reaches down to the foot of a bundle of one entry, its tabs taller, leaving no bare band under
    /// its list.
    /// </summary>
    [Fact]
    public void TheMenuReachesTheFootOfAShortBundle()
    {
        Packages.Open();
        Serve("/event/event_store_info", Offer((Bundle, """{"item_type": "GOLD", "item_proto": 0, "item_count": 500}""")));
        Settle();

        var menu = Packages.Object.Find("Package0")!.Node!.Parent!.ScreenRect;
        var foot = Math.Min(Packages.Object.Find("MailNote")!.Node!.ScreenRect.Y,
            Packages.Object.Find("BuyPackage")!.Node!.ScreenRect.Y);
        Assert.Equal(foot, menu.Y, tolerance: 1);
        ExpectError(NoBanners);
    }

    [Fact]
    public void ABundleTheGemsDoNotCoverOffersTheGemStore()
    {
        Account.BonusGem = 20;
        Store.Open(StoreDisplayAreaType.PACKAGE);
        Serve("/event/event_store_info", Offer((Bundle, """{"item_type": "GOLD", "item_proto": 0, "item_count": 500}""")));
        Click(Packages, "BuyPackage");
        Serve("/event/check_limit_count", JsonConvert.SerializeObject(new { stores = new Dictionary<int, object> { [Bundle] = new { limit_count = 1 } } }));
        StepUntil(() => Box.IsUsing);

        Assert.Contains(StringTable.GetString(LACK_GEM_GO_TO_STORE_DESC), TextsOf(Box));
        Assert.False(Linker.PaymentPopup.IsCanvasActive);
        Box.OnYesButton();
        StepSeconds(1);

        Assert.Same(Store, Windows.Top);
        Assert.False(Packages.IsCanvasActive);
        Assert.Equal([GemPouch], Listed.Select(product => product.ID));
        Assert.DoesNotContain(Logged, entry => entry.Type == LogType.Warning);
        ExpectError(NoBanners);
    }

    [Fact]
    public void TheCheckoutNamesAGemCardAsTheCardDoes()
    {
        Store.Open(StoreDisplayAreaType.GEM);
        Settle();

        Click(Store, $"Buy{GemPouch}");
        StepUntil(() => Linker.PaymentPopup.IsCanvasActive);

        Assert.Contains(ProductOffer.Of(DataManager.Stores[GemPouch], Account).Name, TextsOf(Linker.PaymentPopup));
        Linker.PaymentPopup.OnBackButton();
        Settle();
    }

    /// <summary>The gem counter over the open store changes its tab, and the store still closes at one back.</summary>
    [Fact]
    public void TheOpenStoreOpenedAgainOnlyChangesItsTab()
    {
        var closed = Store.Open(StoreDisplayAreaType.GOLD);
        Settle();

        MainWindowLinker.Goto(MainPanelType.GemStore);
        Settle();

        Assert.Equal([GemPouch], Listed.Select(product => product.ID));
        Assert.DoesNotContain(Logged, entry => entry.Type == LogType.Warning);
        Store.OnBackButton();
        Settle();
        Assert.True(closed.IsDone);
        Assert.DoesNotContain(Store, Windows.Windows);
    }

    /// <summary>
    /// The ticket store sells tickets by the handful, and its cards show no count: each product's name, in every
    /// language, says more than one ticket's name does (the string ids of store rows 21 to 23 and of their tickets).
    /// </summary>
    [Theory]
    [InlineData(16000021, 9900007)]
    [InlineData(16000022, 9900010)]
    [InlineData(16000023, 9900012)]
    public void ATicketBundleIsNotNamedLikeOneTicket(int product, int ticket)
    {
        SupportedLanguage[] languages = [SupportedLanguage.EN, SupportedLanguage.KR, SupportedLanguage.RU,
            SupportedLanguage.TH, SupportedLanguage.TU, SupportedLanguage.VT];
        var alike = languages.Where(language =>
            StringTable.GetString(product, language) == StringTable.GetString(ticket, language));

        Assert.Empty(alike);
    }

    /// <summary>
    /// A page of a few products (the ticket tab) fills its room with its cards, which grow and lengthen down to the
    /// list's foot, their pictures with them and lit from behind; a full page keeps its cards' size.
    /// </summary>
    [Theory]
    [InlineData(3, 1280, 720)]
    [InlineData(3, 1024, 768)]
    [InlineData(12, 1280, 720)]
    [InlineData(12, 1024, 768)]
    public void APageOfAFewProductsFillsItsRoomAndAFullOneKeepsItsCards(int count, int width, int height)
    {
        Application.ScreenSize = new(width, height);
        for (var id = 200; id < 200 + count; id++)
            Stock(id, StoreDisplayAreaType.TICKET, StoreGoodsType.GOLD, 10, StorePaymentType.Gem, "10");
        Store.Open(StoreDisplayAreaType.TICKET);
        Settle();

        var list = Find<ReuseScroller<StoreProto>>(Store);
        var cards = list.ShownCells.Select(cell => cell.ScreenRect.Size / Canvas.ScaleFactor).ToList();
        var pictures = list.ShownCells.Select(cell => Find<StoreGoodsPicture>(cell).Scale.X).ToList();
        // Whatever their size, the cards of a line reach from the list's left edge to its right: a cart of six once
        // stood centred with a band at both sides.
        var (view, first) = (list.ScrollView.ScreenRect, list.ShownCells.Select(cell => cell.ScreenRect).ToList());
        var line = first.Where(card => Math.Abs(card.Top - first.Max(other => other.Top)) < 1).ToList();
        Assert.Equal(line.Min(card => card.X) - view.X, view.Right - line.Max(card => card.Right), tolerance: 1);
        Assert.InRange((line.Min(card => card.X) - view.X) / Canvas.ScaleFactor, 0, 8 + 0.5f);
        if (count > 6)
        {
            Assert.All(cards, card => Assert.Equal(new(ProductListCell.CardWidth, ProductListCell.CardHeight), card));
            Assert.All(pictures, scale => Assert.Equal(1, scale));
            Assert.All(list.ShownCells, cell => Assert.False(cell.Object.Find("Backlight")!.Node!.Active));
            Assert.All(list.ShownCells, cell => Assert.False(cell.Object.Find("Showcase")!.Node!.Active));
            return;
        }

        var foot = list.ShownCells.Min(cell => cell.ScreenRect.Y) - list.ScrollView.ScreenRect.Y;
        Assert.Equal(count, cards.Count);
        Assert.All(cards, card => Assert.True(card.X > ProductListCell.CardWidth * 1.2f, $"{card} stays small"));
        Assert.InRange(foot / Canvas.ScaleFactor, 0, Theme.Padding);
        Assert.All(pictures, scale => Assert.True(scale > 1.2f, $"a picture stays at {scale}"));
        // A card lengthened far beyond its shape lights its goods, so that it does not read hollow.
        Assert.All(list.ShownCells, cell => Assert.True(cell.Object.Find("Backlight")!.Node!.Active));
        // The room it gains is a showcase for its goods and counts, not a hollow between the count and the price.
        Assert.All(list.ShownCells, cell =>
        {
            var showcase = cell.Object.Find("Showcase")!.Node!;
            Assert.True(showcase.Active);
            Assert.True(showcase.ScreenRect.Height > cell.ScreenRect.Height / 2, $"{showcase.ScreenRect} in {cell.ScreenRect}");
        });
    }

    /// <summary>
    /// A page of portrait packs or tickets says on each card what the goods give, in the item's own words, and its cards
    /// take only the room of their goods and words, level with each other, the goods large: lengthened to the list's
    /// foot, each once stood a small item in a tall, empty well.
    /// </summary>
    [Theory]
    [InlineData(StoreDisplayAreaType.CARD, 1024, 768)]
    [InlineData(StoreDisplayAreaType.TICKET, 1280, 720)]
    public void APackOfPortraitsOrTicketsSaysWhatItGivesOnACardOfItsContentsSize(
        StoreDisplayAreaType area, int width, int height)
    {
        Application.ScreenSize = new(width, height);
        const int Pack = 7000;
        DataManager.Items[Pack] = new ConsumableItemProto { ID = Pack, iDescription = STORE_PACKAGE_CONTENTS };
        for (var id = 200; id < 203; id++)
            Stock(id, area, StoreGoodsType.ITEM, 1, StorePaymentType.Gem, "10").Goods_Sub_Type = Pack;
        Store.Open(area);
        Settle();

        var list = Find<ReuseScroller<StoreProto>>(Store);
        var cells = list.ShownCells.ToList();
        var cards = cells.Select(cell => cell.Object.FindAllInChildren<Surface>()
            .Select(card => card.ScreenRect).MaxBy(rect => rect.Height)).ToList();
        Assert.Equal(3, cells.Count);
        Assert.All(cells, cell => Assert.Equal(StringTable.GetString(STORE_PACKAGE_CONTENTS),
            Find<Label>(cell.Object.Find("Gives")!.Node!).Text));
        Assert.All(cards, card => Assert.Equal(cards[0].Height, card.Height, tolerance: 0.5f));
        Assert.All(cards, card => Assert.Equal(cards[0].Y, card.Y, tolerance: 0.5f));
        // They hang from the top of their places, where the grid of every other page starts, and do not float mid-page.
        Assert.All(cells.Zip(cards), pair => Assert.InRange(
            (pair.First.ScreenRect.Top - pair.Second.Top) / Canvas.ScaleFactor, 0, Theme.Padding));
        Assert.All(cells.Zip(cards), pair => Assert.True(pair.Second.Height < pair.First.ScreenRect.Height * 0.9f,
            $"{pair.Second} fills {pair.First.ScreenRect}"));
        Assert.All(cells.Zip(cards), pair => Assert.True(
            Find<StoreGoodsPicture>(pair.First).ScreenRect.Width > pair.Second.Width * 0.6f, "the goods stay small"));
    }

    /// <summary>The currency bar, the battle point offer and a defeat tip each open the store on their own tab.</summary>
    [Fact]
    public void TheWaysIntoTheStoreOpenItsTabs()
    {
        MainWindowLinker.Goto(MainPanelType.GoldStore);
        Settle();
        Assert.Equal([Purse], Listed.Select(product => product.ID));
        Store.Close();

        GeneralUseItemPopup.Instance.OpenUseBattlePointTicket(isBattle: false);
        Settle();
        Box.OnYesButton();
        Settle();
        Assert.Equal([Oil], Listed.Select(product => product.ID));
        Store.Close();

        Linker.DefeatedHelpLink(DefeatedTip.GET_PACKAGE);
        Assert.Contains("/event/event_store_info", Receive().Line);
        Assert.Equal([Store, Packages], Windows.Windows.TakeLast(2));
    }
}
