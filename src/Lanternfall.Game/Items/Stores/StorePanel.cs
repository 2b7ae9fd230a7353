using System.Globalization;

namespace Lanternfall.Game.Items;

/// <summary>
/// The general store: a tab for each category of products. The package tab opens the package store and comes back
/// when it closes; the instance store offers a few products of the server's choosing, renewed on a countdown or for gems.
/// </summary>
public sealed partial class StorePanel : WindowBase
{
    private const string ResetMode = ShopInstanceListRequest.ResetMode;

    private static readonly Wait.Delay sSecond = Wait.RealSeconds(1);

    private int mCurrentTabIndex;
    private int mLastTabIndex;
    private int mRemainRefreshTime;
    private TaskHandle? mInstanceCountdown;
    private TaskHandle? mInstanceLoad;
    private TaskHandle? mPackageWait;
    private WindowResult? mShown;
    private bool mIsListening;

    public override Type WindowType => Type.Panel;

    private static UserData Account => DataManager.UserData;

    private static ProtoGameSettings Settings => DataManager.GameSettings;

    private static MainWindowLinker Lobby => MainWindowLinker.Instance;

    private ItemPurchasePopup PurchasePopup => Lobby.ItemPurchasePopup;

    private StoreDisplayAreaType CurrentCategory => sTabs[mCurrentTabIndex].Category;

    /// <summary>
    /// Opens on the tab that was current when the store last closed. A store that is open already, as when its own
    /// currency counter or the bundles' gem offer leads to it, closes the bundles over it and only changes its tab.
    /// </summary>
    public WindowResult Open()
    {
        ListenToPurchases();
        if (mShown is { } shown && WindowManager.Instance.Windows.Contains(this))
        {
            LeavePackageStore();
            ShowCurrentTab();
            return shown;
        }

        mShown = Show();
        ShowCurrentTab();
        FillResetLine();
        mRefreshPriceText.SetText(Settings.InstanceStoreResetCost.ToString(CultureInfo.InvariantCulture));
        return mShown;
    }

    /// <summary>Opens on the first tab of the category, or on the remembered tab when no tab carries it.</summary>
    public WindowResult Open(StoreDisplayAreaType category)
    {
        var index = Array.FindIndex(sTabs, tab => tab.Category == category);
        if (index >= 0)
            mCurrentTabIndex = index;
        return Open();
    }

    public void Close()
    {
        StopAllTasks();
        (mInstanceCountdown, mInstanceLoad, mPackageWait, mShown) = (null, null, null, null);
        Hide();
    }

    public override void OnBackButton() => Close();

    public void OnTabClicked(int index)
    {
        (mLastTabIndex, mCurrentTabIndex) = (mCurrentTabIndex, index);
        var category = CurrentCategory;
        mCurrencies.ShowExtra(Currency.FriendPoints, category == StoreDisplayAreaType.FRIENDPOINT);
        mCurrencies.ShowExtra(Currency.ArenaPoints, category == StoreDisplayAreaType.ARENAPOINT);
        mCurrencies.ShowExtra(Currency.Mileage,
            category is not (StoreDisplayAreaType.FRIENDPOINT or StoreDisplayAreaType.ARENAPOINT));
        mInstanceTopBar.Active = false;
        switch (category)
        {
            case StoreDisplayAreaType.PACKAGE:
                Lobby.PackageStorePopup.Open();
                mPackageWait = StartTask(CoWaitPackageStore());
                break;
            case StoreDisplayAreaType.INSTANCE:
                LoadInstanceStore(mode: "");
                break;
            default:
                ShowProducts(DataManager.Stores.Values.Where(product =>
                    product.Display_Area_Type == category && product.Display_Type != StoreDisplayType.HIDE));
                break;
        }
    }

    public void OnBuyClicked(int index)
    {
        var product = mScrollView.CellData[index];
        if (product.Payment_Type is StorePaymentType.Free or StorePaymentType.Cash)
        {
            StartTask(CoBuy(product, 1));
            return;
        }

        PurchasePopup.Setup(product);
        PurchasePopup.Open();
    }

    /// <param name="bUsingGem">A reset for gems; otherwise the renewal that the countdown asks for.</param>
    public void RefreshInstanceStore(bool bUsingGem)
    {
        if (bUsingGem && InterfaceUtility.IsNotEnoughGem(Settings.InstanceStoreResetCost))
        {
            GlobalPopupManager.Instance.Notify(StringConstants.LACK_GEM_DESC);
            return;
        }

        // A purchase under way is left to finish, so that its reply is applied.
        mInstanceCountdown?.Stop();
        mInstanceLoad?.Stop();
        LoadInstanceStore(bUsingGem ? ResetMode : "");
        mTabGroup.SelectTabWithoutCallback(0);
    }

    public void OnBuyConfirmClicked(StoreProto proto, int count)
    {
        StartTask(CoBuy(proto, count));
        PurchasePopup.Close();
    }

    private void ListenToPurchases()
    {
        if (mIsListening)
            return;

        PurchasePopup.OnBuyConfirmClick += OnBuyConfirmClicked;
        mIsListening = true;
    }

    private void ShowCurrentTab()
    {
        mTabGroup.SelectTabWithoutCallback(mCurrentTabIndex);
        OnTabClicked(mCurrentTabIndex);
    }

    /// <summary>The bundles give way to the tab that the store is asked for, which they do not return from.</summary>
    private void LeavePackageStore()
    {
        mPackageWait?.Stop();
        mPackageWait = null;
        if (WindowManager.Instance.Windows.Contains(Lobby.PackageStorePopup))
            Lobby.PackageStorePopup.Close();
    }

    private void ShowProducts(IEnumerable<StoreProto> products)
    {
        mScrollView.Active = true;
        mScrollView.CellData = [.. products.OrderBy(product => product.Sort)];
        mScrollView.SetEmptyText(StringConstants.STORE_EMPTY);
    }

    private void FillResetLine()
    {
        mText_ResetCount.SetText($"{StringTable.GetString(StringConstants.STORE_RESET)} "
            + $"({Account.StoreResetCount}/{Settings.StoreResetMaxCount})");
        mButton_Reset.Interactable = Account.StoreResetCount > 0;
    }

    private IEnumerator CoWaitPackageStore()
    {
        Log.Info("CoWaitPackageStore");
        // The bundles are open while on the stack, even while their checkout stands in their place.
        while (WindowManager.Instance.Windows.Contains(Lobby.PackageStorePopup))
            yield return null;

        Log.Info("CoWaitPackageStore mLastTabIndex : " + mLastTabIndex);

        // Opened on the package tab, the store has no other tab to return to.
        var back = sTabs[mLastTabIndex].Category == StoreDisplayAreaType.PACKAGE ? 0 : mLastTabIndex;
        mTabGroup.SelectTab(back);
    }

    private IEnumerator CoBuy(StoreProto product, int count)
    {
        if (product.Payment_Type == StorePaymentType.Cash)
        {
            var answer = Lobby.PaymentPopup.Open(product);
            yield return answer;
            if (answer.Value)
                yield return StorePurchase.CoBuy(product, 1);
        }
        else
        {
            yield return StorePurchase.CoBuy(product, count);
        }

        OnTabClicked(mCurrentTabIndex);
        FillResetLine();
    }

    private void LoadInstanceStore(string mode)
    {
        mInstanceCountdown?.Stop();
        mInstanceLoad = StartTask(CoLoadInstanceStore(mode));
    }

    private IEnumerator CoLoadInstanceStore(string mode)
    {
        mInstanceTopBar.Active = false;
        mScrollView.Active = false;
        var request = NetworkManager.Instance.SendRequest<ShopInstanceListRequest, ShopInstanceListResponse>(new(mode));
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        var reply = request.Result;
        reply.Apply();
        FillResetLine();
        mRemainRefreshTime = reply.RemainSec;
        mInstanceCountdown = StartTask(CoInstanceCountdown());
        if (CurrentCategory != StoreDisplayAreaType.INSTANCE)
            yield break;

        mInstanceTopBar.Active = true;
        ShowProducts(DataManager.Stores.Values.Where(product => reply.StoreInfos.ContainsKey(product.ID)));
        mScrollView.SetEmptyText(StringConstants.STORE_INSTANCE_EMPTY);
    }

    private IEnumerator CoInstanceCountdown()
    {
        yield return null;
        while (--mRemainRefreshTime >= 0)
        {
            ShowRemainTime();
            yield return sSecond;
        }

        mRemainRefreshTime = 0;
        ShowRemainTime();
        if (mCurrentTabIndex == 0)
            RefreshInstanceStore(bUsingGem: false);
    }

    private void ShowRemainTime() => mRefreshRemainTimeText.Text = StringTable.GetString(
        StringConstants.TIME_REMAIN_INITIALIZE_REWARD).Replace("[#TIME]", InterfaceUtility.FormatTimeSpan(mRemainRefreshTime));
}
