/*
 * Builds the view of the summon store: three pages on top of each other, and a side column with
 * tabs, two buttons and the guide's picture. Each page gets two paid offers below its free summon
 * or, for the event, a banner. Every offer reports the ID of its store row to OnSummonClicked,
 * which decides what happens. The nodes kept in fields are filled and switched later by the
 * panel's logic, so they must exist before ShowTab runs.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Items;

public sealed partial class SummonStorePanel
{
    private const float SideWidth = 200;

    // The rows of the store's table that the pages offer.
    private const int FreeSoul = 1;
    private const int OneSoul = 2;
    private const int TenSouls = 3;
    private const int FreeRune = 4;
    private const int OneRune = 5;
    private const int TenRunes = 6;
    private const int OneEventSoul = 7;
    private const int TenEventSouls = 8;

    private readonly Image mGuideImage = new();
    /// <summary>
    /// Built empty; ShowTab loads the picture from the server when the event tab is shown.
    /// </summary>
    private readonly Image mEventBanner = new Image { Fit = ImageFit.Cover }.Named("EventSummonBanner");
    private PanelFrame mFrame = null!;
    private TabGroup mTabGroup = null!;
    private SummonPage[] mPages = null!;
    private FreeSummonButton mFreeSoulButton = null!;
    private FreeSummonButton mFreeRuneButton = null!;
    private Node mProbabilityButton = null!;
    private Node mGachaListButton = null!;

    protected override Node Build()
    {
        // The free buttons are kept apart from their pages because the countdown and the ticket
        // checks update them directly.
        mFreeSoulButton = new(() => OnSummonClicked(FreeSoul));
        mFreeRuneButton = new(() => OnSummonClicked(FreeRune));
        mPages =
        [
            new(TabType.Soul, SUMMON_SOUL_TITLE, SUMMON_SOUL_DESC, Offers(mFreeSoulButton, OneSoul, TenSouls)),
            new(TabType.Rune, SUMMON_RUNE_TITLE, SUMMON_RUNE_DESC, Offers(mFreeRuneButton, OneRune, TenRunes)),
            new(TabType.Event, SUMMON_EVENT_TITLE, SUMMON_EVENT_DESC, Offers(Banner(), OneEventSoul, TenEventSouls)),
        ];
        return mFrame = Kit.FullPanel(SUMMON, Close, Stack([.. mPages, Side()])).WithGuide(WebGuideLinkType.Store);
    }

    /// <summary>
    /// The tabs must stand in the order of TabType, as OnTabClicked casts the clicked index to it
    /// and Offer finds a badge by the same number.
    /// </summary>
    private Node Side() =>
        Column(Theme.Gap,
                mTabGroup = Kit.SideTabs(OnTabClicked,
                    new Tab(SUMMON_TAB_SOUL, Icons.Souls),
                    new Tab(SUMMON_TAB_RUNE, SummonArt.Runestone("water")),
                    new Tab(SUMMON_TAB_EVENT, Icons.Gift)).Margin(new(Bottom: Theme.Gap)),
                mProbabilityButton = Kit.Button(SUMMON_ODDS, OnClickProbability, Icons.Stats).Compact(),
                mGachaListButton = Kit.Button(SUMMON_LIST, OnGachaListButton, Icons.Search).Compact(),
                Stack(Kit.Glow(Theme.Amber.WithAlpha(0.6f), 280), mGuideImage.Bobbing())
                    .Size(248, 280).Floating().At(Anchor.Bottom, y: -Theme.Padding))
            .Width(SideWidth)
            .At(Anchor.LeftEdge);

    private Node Offers(Node first, int one, int ten) =>
        Column(gap: 12,
            first,
            new SummonStoreProductCell(one, ButtonStyle.Plain, OnSummonClicked),
            new SummonStoreProductCell(ten, ButtonStyle.Main, OnSummonClicked));

    /// <summary>
    /// The whole banner is pressable and opens the event's details, which name the favoured souls
    /// and their rates.
    /// </summary>
    private Node Banner() =>
        Kit.Pressable(OnClickEventInfo,
                Kit.Well(mEventBanner).Padding(3),
                Kit.Pill(Row(4, Kit.Icon(Icons.Info, 22), Kit.Text(SUMMON_EVENT_INFO, TextStyle.SmallStrong)))
                    .At(Anchor.Bottom, y: Theme.Gap))
            .Height(124);
}
