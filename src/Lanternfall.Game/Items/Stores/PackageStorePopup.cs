/*
 * Shows the packages on sale and runs the purchase of one. Open starts CoOpen, which fetches the
 * packages, has PackageMenu link them into chains, matches the tabs to the result and selects one.
 * OnTabClicked and OnRelayTabClicked only change mCurrentStoreInfo and call Refresh, which redraws
 * everything from that field. CoBuy asks the server for the limits again, checks the limit and the
 * balance, and waits for the payment window before it hands over to StorePurchase. The click
 * handlers rely on the lists that CoOpen fills.
 */
using System.Globalization;

namespace Lanternfall.Game.Items;

/// <summary>
/// The packages that the server has on sale, a tab for each, with their banners, contents and limits. A chain of
/// packages shares one tab and shows each step on a row of its own, each for sale once the one before is sold out.
/// </summary>
public sealed partial class PackageStorePopup : WindowBase
{
    /// <summary>
    /// Matched as parts of InappID, case included: an id that contains ".growth" gets the period
    /// note in place of a contents list.
    /// </summary>
    private static readonly string[] sPeriodPackages = [".growth", ".expertpack", ".masterpack"];

    private List<EventStoreInfo> mStoreInfos = [];
    private List<EventStoreInfo> mPackageMenuItems = [];
    private int mCurrentClickedTab;
    /// <summary>
    /// The package on screen, which the buy button acts on: a tab's own package, or the chosen step
    /// of a chain.
    /// </summary>
    private EventStoreInfo? mCurrentStoreInfo;
    /// <summary>
    /// The copy of a chain's head whose RelayPackages lists the steps in order; null for a package
    /// that stands alone.
    /// </summary>
    private EventStoreInfo? mCurrentRelayStoreInfo;
    /// <summary>
    /// Address of the banner last loaded with success; null while another loads and after a
    /// failure.
    /// </summary>
    private string? mCurrentImageURL;

    public static PackageStorePopup Instance { get; private set; } = null!;

    public override Type WindowType => Type.Popup;

    private static UserData Account => DataManager.UserData;

    public void Open()
    {
        Show();
        // The window shows before the reply arrives, so the banner of the last visit is hidden
        // until a package is chosen.
        mBannerImage.Active = false;
        StartTask(CoOpen());
    }

    public void Close() => Hide();

    public override void OnBackButton() => Close();

    public void OnTabClicked(int index)
    {
        mCurrentClickedTab = index;
        mCurrentStoreInfo = mPackageMenuItems[index];
        mCurrentRelayStoreInfo = mCurrentStoreInfo.RelayInfo?.parentInfo;
        if (mCurrentRelayStoreInfo is { } head)
        {
            // The head is the first package linked into its chain, so step 0 is the package that
            // the tab has just selected. Moving the mark without the callback avoids a second
            // Refresh.
            mRelayTabGroup.SelectTabWithoutCallback(0);
            for (var i = 0; i < mRelayTabs.Length; i++)
            {
                mRelayTabs[i].Active = i < head.RelayPackages.Count;
                if (i < head.RelayPackages.Count)
                    mRelayTabs[i].Label.SetText(StepName(i)).Active = true;
            }
        }

        Refresh();
    }

    public void OnRelayTabClicked(int index)
    {
        // The step tabs show only for a package with RelayInfo, and OnTabClicked has then set the
        // head.
        mCurrentStoreInfo = mCurrentRelayStoreInfo!.RelayPackages[index];
        Refresh();
    }

    public void OnBuyClicked() => StartTask(CoBuy(mCurrentStoreInfo!));

    protected override void OnWake()
    {
        base.OnWake();
        Instance = this;
    }

    /// <summary>
    /// Only the file name of ImageName is used: "event/pack.png" gives "pack.png", under a folder
    /// named by the language in capitals, with "Fantasy" below it unless the toon pictures are on.
    /// </summary>
    private static string BannerAddress(EventStoreInfo package) => Address.Join(
        NetworkManager.ServerInfo!.CS_Path,
        LocalizationBase.Language.ToString().ToUpperInvariant()
        + (BundleNames.IsToonIllust ? "/" : "/Fantasy/") + Path.GetFileName(package.ImageName));

    private IEnumerator CoOpen()
    {
        var request = NetworkManager.Instance.SendRequest<GetEventStoreInfoRequest, GetEventStoreInfoResponse>(new());
        yield return request;
        if (!request.IsSucceeded)
        {
            Close();
            yield break;
        }

        var reply = request.Result;
        reply.Apply();
        if (reply.StoreInfos is not { Count: > 0 })
        {
            Log.Error(reply.StoreInfos is null
                ? "PackageStorePopup store infos is null"
                : "PackageStorePopup store infos count is 0");
            Close();
            yield break;
        }

        mStoreInfos = [.. reply.StoreInfos.Values];
        mPackageMenuItems = PackageMenu.Build(mStoreInfos);
        MakeTabs();

        // A menu that has grown shorter since the last visit starts again from its first tab.
        if (mCurrentClickedTab >= mPackageMenuItems.Count)
            mCurrentClickedTab = 0;
        // This only marks the tab. OnTabClicked is called by hand, so the package is drawn once
        // even when the index is the same as on the last visit.
        mTabGroup.SelectTabWithoutCallback(mCurrentClickedTab);
        OnTabClicked(mCurrentClickedTab);
    }

    private void MakeTabs()
    {
        // With three tabs and five packages this adds Package3 and Package4. If a later reply has
        // two packages, nothing is added, tabs 2 to 4 are deactivated and the group gets the first
        // two.
        while (mTabItems.Count < mPackageMenuItems.Count)
        {
            var package = mPackageMenuItems[mTabItems.Count];
            mTabItems.Add(new Tab(package.NameID).Height(Theme.ButtonHeight).Leading().Named($"Package{mTabItems.Count}"));
        }

        for (var i = 0; i < mTabItems.Count; i++)
            mTabItems[i].Active = i < mPackageMenuItems.Count;

        mTabGroup.RemakeToggles([.. mTabItems.Take(mPackageMenuItems.Count)]);
    }

    private void Refresh()
    {
        var package = mCurrentStoreInfo!;
        mItemList.Active = false;
        // Runs as a task of its own, so the texts, contents and button do not wait for the
        // picture.
        StartTask(CoLoadBanner(package));
        RefreshBuyButton();
        RefreshContents(package);

        // A chain's tab and banner name the step chosen: the head's name over a later step's contents read as that
        // step being on sale.
        mNameText.SetText(package.NameID);
        for (var i = 0; i < mPackageMenuItems.Count; i++)
            mTabItems[i].Label.SetText(i == mCurrentClickedTab ? package.NameID : mPackageMenuItems[i].NameID);
    }

    private static string StepName(int index) => StringTable.GetString(StringConstants.STORE_RELAY_STEP)
        .Replace("[#STEP]", (index + 1).ToString(CultureInfo.InvariantCulture));

    private IEnumerator CoLoadBanner(EventStoreInfo package)
    {
        var address = BannerAddress(package);
        mBannerImage.Active = true;
        if (address == mCurrentImageURL)
            yield break;

        // Cleared before the load, so that a failure does not leave an address whose picture may
        // no longer be the one shown.
        mCurrentImageURL = null;
        yield return this.LoadImageAsyncFromURL(mBannerImage, address);

        // Only a banner that arrived is kept; one that failed is asked for again on the next visit.
        if (mBannerImage.Color.A >= 1)
            mCurrentImageURL = address;
    }

    private void RefreshContents(EventStoreInfo package)
    {
        // Set ahead of the early return, so a chain keeps its step tabs even when its contents are
        // not listed.
        mRelayPackageObject.Active = package.RelayInfo is not null;
        if (package.Items is not { Count: > 0 } || sPeriodPackages.Any(package.InappID.Contains))
        {
            mItemView.Active = false;
            mAttentionText.SetText(StringConstants.STORE_PAY_ATTENTION_PERIOD);
            return;
        }

        mItemView.Active = true;
        mAttentionText.SetText(StringConstants.STORE_PAY_ATTENTION_PACKAGE);
        mItemList.Active = true;
        for (var i = 0; i < mItemCells.Length; i++)
        {
            if (i < package.Items.Count)
                mItemCells[i].Setup(package.Items[i]);
            else
                mItemCells[i].Active = false;
        }

        var limit = PackageMenu.LimitText(package, Account);
        mLimitView.Active = limit is not null && package.RelayInfo is null;
        mLimitText.Text = limit ?? "";
    }

    private void RefreshBuyButton()
    {
        var package = mCurrentStoreInfo!;
        var (isBuyable, isRelayLocked) = PackageMenu.StateOf(package, Account);
        var product = DataManager.Stores.GetValueOrDefault(package.StoreID);
        mRelayLockedObj.Active = isRelayLocked;
        // A locked step still shows its price, since it is buyable apart from the lock; only
        // Interactable holds it back.
        if (isBuyable && product is not null)
            mBuyButton.Setup(product);
        else
            mBuyButton.ShowText(StringConstants.STORE_PURCHASE_COMPLETED);
        mBuyButton.Interactable = isBuyable && !isRelayLocked && product is not null;
    }

    /// <summary>
    /// The package is fixed at the click, while the redraws follow mCurrentStoreInfo. The button is
    /// off from the start to stop a second press, so each way out has to refresh it.
    /// </summary>
    private IEnumerator CoBuy(EventStoreInfo package)
    {
        Log.Info("PackageStorePopup.OnBuyClicked " + package.InappID);
        mBuyButton.Interactable = false;
        var request = NetworkManager.Instance.SendRequest<CheckEventStoreLimitRequest, CheckEventStoreLimitResponse>(
            new(0));
        yield return request;
        if (!request.IsSucceeded)
        {
            RefreshBuyButton();
            yield break;
        }

        request.Result.Apply();
        // Checked again after the reply is applied, since the limit may have run out after the
        // button was drawn.
        if (!PackageMenu.StateOf(package, Account).IsBuyable)
        {
            yield return GlobalPopupManager.Instance.Notify(StringConstants.STORE_LIMIT_OVER);
            RefreshBuyButton();
            yield break;
        }

        var product = DataManager.Stores[package.StoreID];
        if (!product.HasEnoughMoney())
        {
            GlobalPopupManager.Instance.OpenLackPopup();
            RefreshBuyButton();
            yield break;
        }

        var answer = MainWindowLinker.Instance.PaymentPopup.Open(product);
        yield return answer;
        if (answer.Value)
            yield return StorePurchase.CoBuy(product, 1);

        // Runs after a refusal too, which turns the button on again.
        Refresh();
    }
}
