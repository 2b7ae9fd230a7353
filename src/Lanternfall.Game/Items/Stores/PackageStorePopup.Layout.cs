/*
 * Lays out the package store: a scrolling column of tabs on the left, and the banner, step tabs,
 * contents and footer of the chosen package on the right. Build makes the tab groups and the buy
 * button first, then Banner, Contents and Footer fill in the tree and assign the nodes that are
 * switched later. The step tabs, limit and lock start hidden; the refresh methods in the other
 * half of the class decide when they show.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Items;

public sealed partial class PackageStorePopup
{
    /// <summary>
    /// The contents are drawn by walking the cells, so a tenth entry of a package would have no
    /// cell and would not show.
    /// </summary>
    private const int MaxItemCount = 9;
    /// <summary>
    /// A chain's steps beyond the fourth get no tab, since OnTabClicked walks these tabs and not
    /// the steps.
    /// </summary>
    private const int RelayTabCount = 4;
    private const float MenuWidth = 296;
    private const float BannerWidth = 720;
    private const float BannerHeight = 190;
    private const float ContentsHeight = 88;
    private const float MenuHeight = 380;

    /// <summary>
    /// Tab i belongs to mPackageMenuItems[i]. The list only grows: surplus tabs are deactivated and
    /// used again when the menu is longer.
    /// </summary>
    private readonly List<Tab> mTabItems = [];
    private readonly Image mBannerImage = new Image { Fit = ImageFit.Cover }.Named("PackageBanner");
    private readonly Label mNameText = Kit.Heading().OneLine();
    private readonly Label mLimitText = Kit.Small().Colored(Theme.Gold).OneLine();
    private readonly Label mAttentionText = Kit.Small().Colored(Theme.Quiet).Balanced().Named("MailNote");
    private readonly Label mContentsTitle = Kit.Strong(STORE_PACKAGE_CONTENTS).OneLine();
    private readonly PackageStoreItemCell[] mItemCells = [.. Enumerable.Range(0, MaxItemCount).Select(_ => new PackageStoreItemCell())];
    private TabGroup mTabGroup = null!;
    private TabGroup mRelayTabGroup = null!;
    private Tab[] mRelayTabs = null!;
    private Node mItemView = null!;
    /// <summary>
    /// Holds the rows alone, while mItemView also takes in the title; Refresh turns the rows off
    /// and RefreshContents turns them on again.
    /// </summary>
    private Node mItemList = null!;
    private Node mLimitView = null!;
    private Node mRelayPackageObject = null!;
    private Node mRelayLockedObj = null!;
    private StoreBuyButton mBuyButton = null!;

    protected override Node Build()
    {
        // The groups and the button must exist before the tree is assembled, because the tree, and
        // Footer within it, takes them as children.
        mTabGroup = Kit.SideTabs(OnTabClicked);
        mRelayTabs = [.. Enumerable.Range(0, RelayTabCount).Select(i => new Tab(default).Named($"Step{i}"))];
        mRelayTabGroup = Kit.Tabs(OnRelayTabClicked, mRelayTabs);
        mBuyButton = new StoreBuyButton(OnBuyClicked).Named("BuyPackage");
        return Kit.Popup(STORE_TAB_PACKAGE, Close,
            Row(Theme.Padding,
                    // No taller than a package without steps, so that such a package leaves no empty band under it;
                    // level with the banner when the steps make the package taller.
                    new ScrollView(mTabGroup, horizontal: false, vertical: true)
                        .Width(MenuWidth)
                        .Height(MenuHeight)
                        .At(Anchor.Top),
                    Column(Theme.Gap,
                        Banner(),
                        mRelayPackageObject = mRelayTabGroup.Hidden(),
                        Contents(),
                        Footer()).Width(BannerWidth)));
    }

    private Node Banner() =>
        Kit.FramedPicture(null,
                mBannerImage,
                Kit.Pill(mNameText).Padding((Theme.Padding, Theme.Gap)).At(Anchor.BottomLeft, Theme.Gap, Theme.Gap))
            .Size(BannerWidth, BannerHeight);

    private Node Contents()
    {
        mItemList = Column(Theme.Gap, [.. mItemCells]);

        // One entry shows at once, across the whole width; a package of more contents scrolls.
        var rows = new ScrollView(mItemList, horizontal: false, vertical: true).Height(ContentsHeight);
        return mItemView = Column(Theme.Gap, mContentsTitle, rows);
    }

    private Node Footer()
    {
        // A step's lock stands where a package without steps shows its limit, so the mailbox line keeps its width.
        mLimitView = Row(0, Kit.Pill(mLimitText).Padding((Theme.Padding, 4))).Hidden();
        mRelayLockedObj = Row(0, Kit.Tag(STORE_RELAY_LOCKED, Theme.Bad)).Named("StepLocked").Hidden();
        return Row(Theme.Padding,
            Column(4, mLimitView, mRelayLockedObj, mAttentionText).Grow(),
            mBuyButton);
    }
}
