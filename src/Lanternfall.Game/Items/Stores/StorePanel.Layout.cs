using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Items;

public sealed partial class StorePanel
{
    private const float SideWidth = 240;
    private const float TabHeight = 42;

    /// <summary>A page of a few products lets their cards grow into its room as far as this many times.</summary>
    private const float FewProductsZoom = 1.6f;

    /// <summary>
    /// Grown cards of a page of few products then lengthen to its foot as far as this many times, so that no empty band
    /// lies under them even in a tall window.
    /// </summary>
    private const float FewProductsLength = 2.4f;

    /// <summary>The tabs in order, the instance store first.</summary>
    private static readonly (StoreDisplayAreaType Category, int Caption)[] sTabs =
    [
        (StoreDisplayAreaType.INSTANCE, STORE_TAB_INSTANCE),
        (StoreDisplayAreaType.GEM, STORE_TAB_GEM),
        (StoreDisplayAreaType.GOLD, STORE_TAB_GOLD),
        (StoreDisplayAreaType.PACKAGE, STORE_TAB_PACKAGE),
        (StoreDisplayAreaType.CARD, STORE_TAB_CARD),
        (StoreDisplayAreaType.TICKET, STORE_TAB_TICKET),
        (StoreDisplayAreaType.COUNSUMABLE, STORE_TAB_CONSUMABLE),
        (StoreDisplayAreaType.BUSTER, STORE_TAB_BOOSTER),
        (StoreDisplayAreaType.EXCHANGE, STORE_TAB_EXCHANGE),
        (StoreDisplayAreaType.ARENAPOINT, STORE_TAB_ARENA),
        (StoreDisplayAreaType.MILEAGE, STORE_TAB_MILEAGE),
        (StoreDisplayAreaType.FRIENDPOINT, STORE_TAB_FRIEND),
    ];

    private readonly TopCurrencyList mCurrencies = new(Currency.FriendPoints, Currency.ArenaPoints, Currency.Mileage);
    private readonly Label mRefreshRemainTimeText = Kit.Strong().OneLine();
    private ReuseScroller<StoreProto> mScrollView = null!;
    private TabGroup mTabGroup = null!;
    private Node mInstanceTopBar = null!;
    private CostButton mButton_Reset = null!;
    private Label mText_ResetCount = null!;
    private Label mRefreshPriceText = null!;

    protected override Node Build()
    {
        var products = ListLayout.Tiles(ProductListCell.CardWidth, ProductListCell.CardHeight) with
        {
            ZoomsToFill = FewProductsZoom,
            GrowsToFill = FewProductsLength,
            // Lines reach from the list's left edge to its right, as a page of grown cards does: a cart of six cards
            // of their own size once stood centred with a band at both sides.
            SpreadsLines = true,
        };
        mScrollView = new(products, () => new ProductListCell(), OnBuyClicked);
        return new PanelFrame(STORE_TITLE, Close,
                Kit.Tray(Row(Theme.Padding,
                    Tabs(),
                    Column(Theme.Gap, InstanceTopBar(), Kit.Panel(mScrollView.Named("Products")).Padding(2).Grow())
                        .Grow())),
                mCurrencies)
            .WithGuide(WebGuideLinkType.Store);
    }

    private Node Tabs()
    {
        mTabGroup = Kit.SideTabs(OnTabClicked,
            sTabs.Select(tab => new Tab(tab.Caption, IconOf(tab.Category)).Named($"{tab.Category}")));
        for (var i = 0; i < sTabs.Length; i++)
            mTabGroup[i].Height(TabHeight);
        return mTabGroup.Width(SideWidth).At(Anchor.LeftEdge);
    }

    private static Sprite? IconOf(StoreDisplayAreaType category) => category switch
    {
        StoreDisplayAreaType.INSTANCE => Icons.Hourglass,
        StoreDisplayAreaType.GEM => Icons.Gem,
        StoreDisplayAreaType.GOLD => Icons.Gold,
        StoreDisplayAreaType.PACKAGE => Icons.Gift,
        StoreDisplayAreaType.CARD => Icons.Souls,
        StoreDisplayAreaType.TICKET => Icons.ArenaTicket,
        StoreDisplayAreaType.COUNSUMABLE => Icons.Chest,
        StoreDisplayAreaType.BUSTER => Icons.Rise,
        StoreDisplayAreaType.EXCHANGE => Icons.Swap,
        StoreDisplayAreaType.ARENAPOINT => Icons.ArenaPoint,
        StoreDisplayAreaType.MILEAGE => Icons.Mileage,
        _ => Icons.FriendPoint,
    };

    private Node InstanceTopBar()
    {
        mButton_Reset = Kit.CostButton(STORE_RESET, () => RefreshInstanceStore(bUsingGem: true), Icons.Gem)
            .Named("Restock");
        (mText_ResetCount, mRefreshPriceText) = (mButton_Reset.Label, mButton_Reset.Cost.Label);
        return mInstanceTopBar = Kit.Panel(Row(Theme.Padding,
                    Kit.Icon(Icons.Hourglass, 32),
                    mRefreshRemainTimeText.Grow(),
                    mButton_Reset.Compact()))
                .Padding((Theme.Padding, Theme.Gap))
                .Hidden();
    }
}
